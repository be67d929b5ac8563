namespace Vorlakin.Game.Core;

// The ways out of a play, and the interstitial gate in front of them.
public sealed partial class Done_GameController
{
    /// <summary>The buttons under every result.</summary>
    public Node All_home_btn_Ingame = null!;

    /// <summary>The home button among them.</summary>
    public Node home_btn_ingame = null!;

    /// <summary>The button of the hint that leads from a defeat to the hangar.</summary>
    public Node BTN_UpgradeTutorial = null!;

    /// <summary>Runs <paramref name="action"/>, after an interstitial if one is due.</summary>
    public void ShowAds(Action? action)
    {
        var cleared = Store.GetInt(Keys.LevelsCleared);
        var first = watchToEarnCoin.LevelFirstShowAds;
        var isDue = PromptRules.IsInterstitialDue(cleared, mandangchon, first, watchToEarnCoin.LevelNextShowAds);
        Log.Error("Level_name" + cleared.Plain());
        Log.Error(cleared < first ? isDue ? "Ads 2222" : "Dont Ads 1111" : isDue ? "Ads 3333" : "Dont Show Ads 3333");
        if (isDue)
            ZK_Interface.Current.ShowInterstitialAd(action);
        else
            action?.Invoke();
    }

    public void HomeBtn()
    {
        var hasReturned = false;
        if (ControlSkin.controlSkin.ISTEST)
            Leave();
        else
            ShowAds(Leave);
        hasReturned = true;

        void Leave()
        {
            GoHome(toHangar: false);
            if (!hasReturned)
                ShowAdsOnBack();
        }
    }

    /// <summary>The upgrade button of a result: goes home, and on to the hangar on the first fighter, with its hint.</summary>
    public void UpgradeFromResult() => ShowAds(() =>
    {
        GoHome(toHangar: true);
        UIcontrol.showing_player = 0;
        menu_home.Hide();
        UIcontrol.Big_Shop?.Show();
        SetTutorialUpgrade();
        tutorialUpgradePanel.Hide();
    });

    /// <summary>Starts the hangar's upgrade hint, unless it is done.</summary>
    public void SetTutorialUpgrade() => tutorialUpgradeFighter1.OpenUpgrade();

    /// <summary>A hook for the arrival home without an interstitial.</summary>
    public void ShowAdsOnBack() { }

    public void Before_Replay_this_level() => CheckIsBoss();

    /// <summary>Replays whatever was being played.</summary>
    public void CheckIsBoss()
    {
        if (isplaywithBoss)
        {
            TitleCoinAndGem.Hide();
            Replay_this_level_boss();
        }
        else
        {
            Replay_this_level();
        }
    }

    public void Replay_this_level() => ShowAds(() =>
    {
        var playedDifficulty = difficulty;
        LeavePlay();
        Resume();
        DifficultySetting(playedDifficulty);
        Campaign.Show();
        inGame.Hide();
        if (isEndLess)
            PressEndlessBtn();
        luachontenman(isEndLess ? LevelCodes.Endless : mandangchon + 1);
        TitleCoinAndGem.Show();
    });

    public void Replay_this_level_boss() => ShowAds(() =>
    {
        LeavePlay();
        TitleCoinAndGem.Hide();
        StartRoutine(replay_with_boss());
        Game_state = true;
    });

    public void Next_Level()
    {
        LeavePlay();
        Resume();
        Campaign.Show();
        inGame.Hide();
        ShowLevelNumber();

        // Levels 4 and 6 unlock a mode, which the map announces.
        if (mandangchon is 3 or 5 || !thongtinwave.HasLevel(mandangchon + 1))
            return;
        chosenLvByRayCast.DardGround.Show();
        luachontenman(mandangchon + 2);
    }

    /// <summary>Goes from a boss result back to the boss select.</summary>
    public void NextLevel_BOSS()
    {
        LeavePlay();
        time_text.Text = time_text_boss.Text = language.TimeInGame;
        inGame.Hide();
        (boss_image ?? menu_home).Show();
    }

    /// <summary>Stops the level clock and takes the results away.</summary>
    public void Play_again()
    {
        is_check_time = false;
        time_level = 0;
        foreach (var screen in (Node[])[VictoryPanel, GameOverPanel, Result, All_home_btn_Ingame])
            screen.Hide();
    }

    /// <summary>Places the fighter for a fight against the boss on show, whatever the difficulty.</summary>
    public void Khieuchienboss(int capdo)
    {
        isplaywithBoss = true;
        Campaign.Hide();
        boss_image?.Hide();
        TitleCoinAndGem.Hide();
        inGame.Show();
        time_level = 0;
        dan = BossModeWeaponLevel;
        is_check_time = true;
        StartLevelClock();
        raw_image_boss.Show();
        ShowBossName();
        hoisinh();
    }

    public void Show_Hide_HomeBtnInGame(bool isShow)
    {
        All_home_btn_Ingame.SetActive(isShow);
        home_btn_ingame.SetActive(isShow);
    }

    /// <summary>Recycles the built level, and everything else that is out of the pool with it.</summary>
    public void Disable_levelmap()
    {
        if (parent_of_level_map.ChildCount == 0)
            return;

        DontGetSohieuWave = true;
        var root = parent_of_level_map[0];
        foreach (var waveObject in root.Children.ToArray())
        {
            RecycleChildren(waveObject);
            waveObject.Recycle();
        }

        root.Recycle();
        Pool.RecycleAll();
        DontGetSohieuWave = false;
    }

    /// <summary>Takes the bullets of the enemies' patterns out of play.</summary>
    public void Destroy_item_bullet()
    {
        if (luutru3.ChildCount > 0)
            RecycleChildren(luutru3[0]);
    }

    private static void RecycleChildren(Node parent)
    {
        foreach (var child in parent.Children.ToArray())
            child.Recycle();
    }

    /// <summary>What every exit does first: pays what is owed, then ends all that the play has running or on screen.</summary>
    private void LeavePlay()
    {
        dues.SettleAll();
        StopRoutines();
        CancelCalls();
        KillAllTweens();
        UIcontrol.Sound_muscic_nomal();
        Game_state = false;
        RecicleAfterSecond();
        score = 0;
        BonusCoin = 0;
        Play_again();
        Node[] screens =
        [
            VictoryStep1, VictoryPanel_Boss, GamOverPanel_Boss, nentrong2, GemEfect, raw_image_boss, raw_image_campaign,
            tutorialUpgradePanel, tutorialUpgradeFighter1.PanelTutorial_NextLevel, tutorialUpgradeFighter1.PanelTutorial_Replay,
        ];
        foreach (var screen in screens)
            screen.Hide();
        Default_State();
    }

    private void KillAllTweens()
    {
        Tweens.KillAll();

        // Rewards in flight would never land, and their pop-up never close.
        if (HieuungTien.IsActive && !ButTonOk.IsActive)
            hieuung.KetThuc();
    }

    private void GoHome(bool toHangar)
    {
        // A trial was started in the hangar, which is still open under it.
        var wasTrial = ControlSkin.controlSkin.ISTEST;
        var isHinted = toHangar && BTN_UpgradeTutorial.IsActiveInTree;
        LeavePlay();
        inGame.Hide();
        if (!wasTrial)
            menu_home.Show();
        menu_home.Parent!.Show();
        Array.Clear(ControlSkin.controlSkin.sohieuskinTamthoi);
        ControlSkin.controlSkin.ShopBTN.Show();
        isEndLess = false;

        // The first daily gift waits while the hint leads to the hangar.
        if (Store.GetInt(Keys.LevelsCleared) > 0 && !Store.Has(Keys.DailyGiftDate) && !isHinted)
            UIcontrol.Set_gold_daily();
    }

    private IEnumerator<Wait> replay_with_boss()
    {
        yield return Wait.Seconds(1);
        KillAllTweens();
        is_check_time = true;
        switch (UIcontrol.level_start)
        {
            case 1:
                UIcontrol.Press_Easy();
                break;
            case 2:
                UIcontrol.PressMedium();
                break;
            case 3:
                UIcontrol.PressHard();
                break;
        }
    }
}
