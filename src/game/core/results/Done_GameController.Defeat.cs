namespace Vorlakin.Game.Core;

// The results of a lost play, and of an endless run however it ends.
public sealed partial class Done_GameController
{
    /// <summary>The first of the defeat buttons that wait for the end of the sequence.</summary>
    private const int FirstLateButton = 2;

    public Node GameOverPanel = null!;
    public Node GamOverPanel_Boss = null!;

    /// <summary>The result of an endless run.</summary>
    public Node Result = null!;

    /// <summary>The flash that opens a defeat in boss mode.</summary>
    public Node nentrong2 = null!;

    public Node[] four_btn_on_Defeat = new Node[4], four_btn_on_Defeat_Boss = new Node[4];

    /// <summary>The button of the results that pays a random sum for a video.</summary>
    public Node VideoRandom = null!;

    /// <summary>The captions of the campaign's defeat panel.</summary>
    public Label DF_Score_Title = null!, DF_High_Score_Title = null!, DF_Coin_title = null!;

    /// <summary>Its numbers.</summary>
    public Label _endScoreText = null!, time_total_lost = null!, total_defeat = null!, high_score_loss = null!, coin_lost = null!;

    /// <summary>The numbers of an endless run's result.</summary>
    public Label ResultTime = null!, ResultWave = null!, ResultHighWave = null!, ResultCoin = null!;

    /// <summary>The time on the defeat panel of boss mode.</summary>
    public Label time_total_boss = null!;

    private int WavesSurvived => state_Idle_Win_Lost == Won ? soHieuWave : Math.Max(soHieuWave - 1, 0);

    /// <summary>Declines the revive: the play is lost.</summary>
    public void TuChoiHoiSinh()
    {
        CountingTimeLost = false;
        PopUpSauKhiChet.Hide().Scaled(0);
        VictoryStep1.Hide();
        RecicleAfterSecond();
        state_Idle_Win_Lost = Lost;
        if (isplaywithBoss)
            Died_on_BOSS();
        else
            _PlayerDied();
    }

    /// <summary>Starts the result of a lost level or of an endless run.</summary>
    public void _PlayerDied()
    {
        raw_image_campaign.Hide();
        playerdied = true;
        Turn_Off_Fire();
        StartRoutine(Wait_for_defeat());
    }

    /// <summary>Starts the result of a lost boss fight.</summary>
    public void Died_on_BOSS()
    {
        raw_image_boss.Hide();
        playerdied = true;
        StartRoutine(wait_for_defeat_boss());
    }

    public IEnumerator<Wait> Wait_for_defeat()
    {
        // The record is kept at once, and shown at its moment.
        Action showRecord = isEndLess ? ShowBestWave : ShowDefeatScore;
        if (isEndLess)
        {
            // A run that was won has kept what it won already, when it was won.
            if (state_Idle_Win_Lost != Won)
                StoreEndlessRun();
            Result.Show();
        }
        else
        {
            RaiseRecord(Keys.HighScore(mandangchon), score);
            dues.Add(showRecord);
            DF_Score_Title.Text = language.YourScore;
            DF_High_Score_Title.Text = Texts.Get("Result.HighScore");
            DF_Coin_title.Text = language.YourReward;
            GameOverPanel.Show();
        }

        RayCastTarget_NoColor.Show();
        yield return Wait.Seconds(0.1f);

        Show_Prioritize_rate_push_offer();
        tiencong = 0;
        All_home_btn_Ingame.Show();
        HideImagePlayer();
        Dark_ground_ingame.Show();
        yield return Wait.Seconds(0.5f);

        _endScoreText.Text = score.Plain();
        yield return Wait.Seconds(0.2f);

        Add(0, time_level, time_total_lost, 1);
        yield return Wait.Seconds(0.2f);

        dues.Settle(showRecord);
        yield return Wait.Seconds(0.1f);

        if (isEndLess)
            dues.Settle(PayEndlessCoins);
        else
            coin_lost.Text = "0";
        EndDefeatSequence(four_btn_on_Defeat);
    }

    public IEnumerator<Wait> wait_for_defeat_boss()
    {
        nentrong2.Show();
        RayCastTarget_NoColor.Show();
        yield return Wait.Seconds(0.1f);

        Show_Prioritize_rate_push_offer();
        GamOverPanel_Boss.Show();
        yield return Wait.Seconds(0.4f);

        Show_Hide_HomeBtnInGame(true);
        Dark_ground_ingame.Show();
        time_total_boss.Text = time_level.Plain();
        yield return Wait.Seconds(0.1f);

        nentrong2.Hide();
        EndDefeatSequence(four_btn_on_Defeat_Boss);
    }

    /// <summary>Empties the numbers of the results.</summary>
    public void Reset_text()
    {
        Label[] numbers =
        [
            scoreVictory, time_total, bonus_victory, total_victory, high_score, time_total_boss_vic,
            time_total_lost, total_defeat, high_score_loss, coin_lost, time_total_boss,
            ResultWave, ResultHighWave, ResultCoin, ResultTime,
        ];
        foreach (var number in numbers)
            number.Text = "";
    }

    /// <summary>
    /// The last wave of an endless run is cleared: what the run has won is kept at once, and after the banner the run
    /// ends with its usual result, which shows it.
    /// </summary>
    private IEnumerator<Wait> FinishEndlessRun()
    {
        StoreEndlessRun();
        dues.Add(ShowEndlessResult);
        yield return Wait.Seconds(ClearLevelSeconds);
        FlyOff();
        yield return Wait.Seconds(1);
        dues.Settle(ShowEndlessResult);

        void ShowEndlessResult() => _PlayerDied();
    }

    /// <summary>Keeps the best wave and counts the run, and promises its coins to the result that shows them.</summary>
    private void StoreEndlessRun()
    {
        RaiseRecord(Keys.BestWave, WavesSurvived);
        dues.Add(ShowBestWave);
        dues.Add(PayEndlessCoins, Prize.Gold(2 * ResultRules.EndlessCoins(WavesSurvived) + BonusCoin));
        PlayQuests.Count(PlayQuests.EndlessRunsToday);
    }

    private void EndDefeatSequence(Node[] buttons)
    {
        RayCastTarget_NoColor.Hide();
        foreach (var button in buttons.AsSpan(FirstLateButton))
            button.Show();
        SubmitScore();
    }

    private void ShowDefeatScore()
    {
        total_defeat.Text = score.Grouped();
        RaiseRecord(Keys.HighScore(mandangchon), score);
        high_score_loss.Text = Store.GetInt(Keys.HighScore(mandangchon)).Grouped();
    }

    private void ShowBestWave()
    {
        var best = Store.GetInt(Keys.BestWave);
        ResultTime.Text = time_level.Plain();
        ResultWave.Text = WavesSurvived.Grouped();
        ResultHighWave.Text = best.Grouped();
        UpdateHighWave();
        ZK_Interface.Current.LogEventInt("HighestWaveEndless", best);
    }

    /// <summary>Pays the coins, and promises them once more under the "x2" mark.</summary>
    private void PayEndlessCoins()
    {
        Log.Info("sohieuwave  " + soHieuWave.Plain());
        tiencong = ResultRules.EndlessCoins(WavesSurvived);
        ResultCoin.Text = tiencong.Plain();
        PayGold(tiencong);
        StartRoutine(X2ALL(ResultCoin, EndlessAnchor, tiencong, BonusCoin, 0));
    }
}
