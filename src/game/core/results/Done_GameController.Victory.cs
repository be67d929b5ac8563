namespace Vorlakin.Game.Core;

// A won play: what every victory shares, and the campaign's rewards and result.
public sealed partial class Done_GameController
{
    private const float TrialExitSeconds = 7;
    private const float ClearLevelSeconds = 3;
    private const float CampaignDoublingSeconds = 5.6f;
    private const int LevelsInTotalScore = 20;

    /// <summary>Where the level map stood at the last victory.</summary>
    public Vector3 Position_LevelMap;

    /// <summary>The banner that announces a victory until the fighter has flown off.</summary>
    public Node VictoryStep1 = null!;

    public Node VictoryPanel = null!;

    /// <summary>Blocks touches while a result sequence is at its start.</summary>
    public Node RayCastTarget_NoColor = null!;

    /// <summary>Dims the play behind a result.</summary>
    public Node Dark_ground_ingame = null!;

    public Label scoreVictory = null!;
    public Label time_total = null!;
    public Label bonus_victory = null!;
    public Label total_victory = null!;
    public Label high_score = null!;

    /// <summary>The coins on the campaign's victory panel.</summary>
    public Label tienthudc1 = null!;

    public Button NextLevel = null!;

    private int TotalWithTimeBonus => score + ResultRules.TimeBonus(time_level == 0 ? ResultRules.UntimedSeconds : time_level);

    /// <summary>Ends the play as won.</summary>
    public void hienthiVictory()
    {
        // A wave can end in the slow motion after the in-play shop, which would drag the result out for over a minute.
        if (Clock.TimeScale > 0)
            Clock.TimeScale = 1;

        if (ControlSkin.controlSkin.ISTEST)
        {
            CancelCalls(HomeBtn);
            CallAfter(TrialExitSeconds, HomeBtn);
            VictoryStep1.Show();
        }
        else if (state_Idle_Win_Lost == Undecided)
        {
            FreezeWonPlay();
            if (mang > 0)
                CelebrateWin();
        }

        LevelMap.Position = Position_LevelMap;
    }

    /// <summary>Works out the coins of a won campaign level, and unlocks what its first clear opens.</summary>
    public void AutoChoise3()
    {
        if (difficulty is >= Normal and <= Hell)
        {
            var firstClear = IsFirstClear(difficulty);
            tiencong = Addmonney(firstClear);
            if (firstClear)
                StoreFirstClear();
            if (!firstClear || difficulty == Normal)
                ScrollMapToLevel();
            StartRoutine(X2ALL(tienthudc1, CampaignAnchor, tiencong, BonusCoin, CampaignDoublingSeconds));
        }

        Update_Star_Campaign();
    }

    /// <summary>The coins of the level being played, at its difficulty.</summary>
    public int Addmonney(bool isnew) => Addmonney(isnew, difficulty);

    public IEnumerator<Wait> Wait_for_victory()
    {
        StoreVictoryScore();
        dues.Add(ShowVictoryScore);
        dues.Add(Nhantiencampaign, Prize.Gold(tiencong + BonusCoin));

        // A boss takes longer to blow up.
        yield return Wait.Seconds(ResultRules.EndsWithBoss(mandangchon) ? 6 : 4);
        Show_Prioritize_rate_push_offer();
        Show_Hide_HomeBtnInGame(true);
        FlyOff();
        yield return Wait.Seconds(0.5f);

        Dark_ground_ingame.Show();
        VictoryPanel.Show();
        yield return Wait.Seconds(0.3f);

        scoreVictory.Text = score.Grouped();
        yield return Wait.Seconds(0.5f);

        if (time_level == 0)
            time_level = ResultRules.UntimedSeconds;
        time_total.Text = time_level.Plain();
        Add(0, ResultRules.TimeBonus(time_level), bonus_victory, ResultRules.TimeBonusStep);
        total_victory.Text = TotalWithTimeBonus.Grouped();
        yield return Wait.Seconds(0.3f);

        dues.Settle(ShowVictoryScore);
        yield return Wait.Seconds(0.3f);

        SubmitScore();
        tienthudc1.Text = (doubledCoins + tiencong + BonusCoin).Grouped();
        tutorialUpgradeFighter1.NextLevelTutorial.Get<Button>().Interactable = true;
        NextLevel.Interactable = true;
        dues.Settle(Nhantiencampaign);
        Turn_Off_Fire();
    }

    /// <summary>Takes the victory banner away.</summary>
    public void Close() => VictoryStep1.Hide();

    /// <summary>Clears what is left of the level.</summary>
    public void RecicleAfterSecond()
    {
        Disable_levelmap();
        Destroy_item_bullet();
    }

    private static void SubmitScore()
    {
        ZK_Interface.Current.panel = "rank";
        ZK_Interface.Current.SubmitScore();
    }

    private void FreezeWonPlay()
    {
        Position_LevelMap = LevelMap.Position;
        state_Idle_Win_Lost = Won;
        CallAfter(ClearLevelSeconds, RecicleAfterSecond);
        RayCastTarget_NoColor.Show();
        TitleCoinAndGem.Show();
        VictoryStep1.Show();
        game.vodich();
        Game_state = false;
        Turn_Off_Fire();
        victory.Play();
    }

    private void CelebrateWin()
    {
        ModeHud.Hide();
        player.Show();
        is_check_time = false;
        tiencong = 0;
        if (isplaywithBoss)
            WinBossFight();
        else if (isEndLess)
            StartRoutine(FinishEndlessRun());
        else
            WinLevel();
    }

    private void WinLevel()
    {
        PlayQuests.Count(PlayQuests.CampaignWins, PlayQuests.CampaignWinsToday);
        AutoChoise3();
        Earn_gift.Earn(Keys.CampaignGoldToday, tiencong);
        UIcontrol.Unlock_Boss();
        if (ResultRules.EndsWithBoss(mandangchon))
            PlayQuests.Count(PlayQuests.BossesBeaten);
        UpdateGold();
        Updatequa();
        StartRoutine(Wait_for_victory());
    }

    private void StoreFirstClear()
    {
        Earn_gift.Earn(Keys.CampaignStars, 1);
        VipSystem.CountFirstClear(difficulty);
        if (difficulty != Normal)
        {
            PlayerPrefsE.SetInt(difficulty == Hard ? Keys.ClearedHard(mandangchon) : Keys.ClearedHell(mandangchon), 1);
            return;
        }

        PlayerPrefsE.SetInt(Keys.LevelsCleared, mandangchon + 1);
        PlayerPrefsE.SetInt(PlayQuests.LevelsCleared, mandangchon + 1);
        ZK_Interface.Current.LogLevel(mandangchon + 1);
    }

    private void ScrollMapToLevel()
    {
        const int FirstScrolledLevel = 3;
        const float ScrollPerLevel = -340;
        if (mandangchon >= FirstScrolledLevel)
            UIcontrol.Scroll.LocalPosition = UIcontrol.Scroll.LocalPosition.WithY(ScrollPerLevel * mandangchon);
    }

    private void StoreVictoryScore()
    {
        RaiseRecord(Keys.HighScore(mandangchon), TotalWithTimeBonus);
        PlayerPrefsE.SetInt(Keys.TotalScore, SumOfStored(Keys.HighScore, LevelsInTotalScore));
    }

    /// <summary>The record is kept at the victory's first step, and raised again by what was scored since.</summary>
    private void ShowVictoryScore()
    {
        StoreVictoryScore();
        high_score.Text = Store.GetInt(Keys.HighScore(mandangchon)).Grouped();
    }

    private int SumOfStored(Func<int, string> keyOf, int count) => Enumerable.Range(0, count).Sum(index => Store.GetInt(keyOf(index)));

    /// <summary>Stores <paramref name="value"/> if it beats the record.</summary>
    private void RaiseRecord(string key, int value)
    {
        if (value > Store.GetInt(key))
            PlayerPrefsE.SetInt(key, value);
    }

    private void FlyOff()
    {
        player.Get<PlayerControll>().iscontrol = false;
        player.MoveTo(new Vector3(player.Position.X, player.Position.Y + 15, 0), 1).Linear().OnComplete(Close);
        fly2.Play();
        Turn_Off_Fire();
    }
}
