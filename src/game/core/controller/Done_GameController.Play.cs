namespace Vorlakin.Game.Core;

// The course of a play: its start, the fighter's lives, the clock, and pausing.
public sealed partial class Done_GameController
{
    /// <summary>The ids of the two tweens of the opening flight, which the player's first touch ends.</summary>
    public const string FlyInId = "123", FlyBackId = "456";

    private const float FlightSeconds = 2.5f;
    private const float FlyBackDelay = 3.5f;
    private const float RespawnSeconds = 2;
    private const int EndlessExtraLives = 2;
    private const int LowestVipWithMoreAttack = 4;

    private static readonly Vector3 LaunchPad = new(0, -4, 0);

    /// <summary>The level clock, in whole seconds.</summary>
    public int time_level;

    /// <summary>The level clock may run.</summary>
    public bool is_check_time = true;

    /// <summary>How often the fighter has been placed in this play.</summary>
    public int solandunghoisinh2;

    /// <summary>The two legs of the opening flight: up, and back.</summary>
    public Tween? movePlayer1, movePlayer2;

    private Routine? placement;
    private Routine? levelClock;

    /// <summary>The start button of the pre-play shop.</summary>
    public void StartPlay()
    {
        ChosenLvCampaign = false;
        QuayLaiManChoi(true);
        Khoidong();
        TatChucnangKhisudung(true);
        campaign2.Show();
        Endless.Hide();
    }

    /// <summary>Goes from a shop to the play, where the chosen items then take effect.</summary>
    public void QuayLaiManChoi(bool isMini)
    {
        if (Store.GetInt(Keys.LevelsCleared) > 0)
            UIcontrol.click.Play();
        Game_state = true;
        StartRoutine(TrungGianMiniShop(isMini));
    }

    /// <summary>Leaves the menus, places the fighter and starts the chosen level.</summary>
    public void Khoidong()
    {
        TitleCoinAndGem.Hide();
        Campaign.Hide();
        inGame.Show();
        hoisinh();
        batdauchoi();
        miniShop.Hide();
    }

    /// <summary>Clears the marks of the items just used. After the in-play shop the game resumes in slow motion.</summary>
    public void TatChucnangKhisudung(bool isMini)
    {
        for (var i = 0; i < checkItems2.Length; i++)
        {
            if (!checkItems2[i].IsActive)
                continue;
            checkItems2[i].Hide();
            ItemBTN2[i].Show();
            nenMoItem[i].Show();
        }

        if (!isMini)
            Clock.TimeScale = 0.1f;
    }

    /// <summary>Starts the clocks and builds the chosen level.</summary>
    public void batdauchoi()
    {
        StartRoutine(DemGiayRaQua());
        (time_level, Game_state, is_check_time) = (0, true, true);
        levelClock?.Stop();
        StartLevelClock();

        if (isplaywithBoss)
        {
            SinhWave(Boss);
        }
        else if (!isDataLevel)
        {
            SinhWave(thongtinwave);
        }
        else if (ControlSkin.controlSkin.ISTEST)
        {
            SinhWaveTestFighter(Xml_TestFighter);
        }
        else if (isEndLess)
        {
            SinhWaveEndLess(thongtinwave2);
            congmang(EndlessExtraLives);
        }
        else
        {
            SinhWaveTest(thongtinwave2);
        }

        ShowTimeOrDificul();
        countToPush++;
        if (isCountRate)
            counttoRate++;
    }

    /// <summary>Spends a life: brings the fighter back with a weaker weapon or, after the last one, offers a revive.</summary>
    public void hoisinh()
    {
        CountingTimeLost = false;
        Clock.TimeScale = 1;
        mang--;
        Updatemang();
        Turn_Off_Fire();
        HideImagePlayer();
        player.Position = LaunchPad;
        player.Hide();
        placement?.Stop();

        Game_state = mang > 0;
        if (!Game_state)
        {
            player_die.Play();
            defeat.Play();
            SauKhiChet();
            return;
        }

        // An endless run loses half of its weapon levels, and keeps the odd one.
        dan = isEndLess ? (dan + 1) / 2 : dan - 1;
        placement = StartRoutine(waitspaw());
    }

    /// <summary>Places the fighter, the first time with its opening flight, and then arms and shields it.</summary>
    public IEnumerator<Wait> waitspaw()
    {
        player.Show();
        playerdied = false;
        if (solandunghoisinh2 == 0)
        {
            FlyIn();
            yield return Wait.Seconds(FlyBackDelay + FlightSeconds);
        }
        else
        {
            yield return Wait.Seconds(RespawnSeconds);
            ShowImagePlayer(loaibaybay);
            hoisinh_sound.Play();
        }

        Addition_Bullet(0);
        game.vodich();
        if (Store.GetInt(Keys.Vip) >= LowestVipWithMoreAttack)
            effectSystem.ShowEffectVip(SystemEffectVip.AttackBanner);
        Done_DestroyByContact.isDie = false;
        Updatemang();
        solandunghoisinh2++;
    }

    /// <summary>Sets the level clock going, unless it is going already.</summary>
    public void StartLevelClock()
    {
        if (levelClock is not { IsDone: false })
            levelClock = StartRoutine(Time_On_Level());
    }

    public void Pause()
    {
        if (!player.IsActive || Store.GetInt(Keys.LevelsCleared) <= 0)
            return;

        click.Play();
        pausepanel.Show();
        Clock.TimeScale = 0;
        UIcontrol.TatNhacVaAm();
    }

    public void Resume() => ShowAds(Unpause);

    public void HidePausePanel() => pausepanel.Hide();

    public void OpenShopInGame()
    {
        if (!player.IsActive)
            return;

        // The pre-play shop's items may still be waiting, and a second choice of one would swallow the first.
        UseChosenItems();
        click.Play();
        Game_state = false;
        shopInGame.Show();
        Clock.TimeScale = 0;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused && Game_state)
            Pause();
    }

    protected override void OnAppQuit()
    {
        dues.SettleAll();
        if (miniShop.IsActive || shopInGame.IsActive)
            Khongsudungqua();
    }

    private void Unpause()
    {
        HidePausePanel();
        if (shopInGame.IsActive)
            return;

        Clock.TimeScale = 1;
        UIcontrol.Sound_muscic_nomal();
    }

    private IEnumerator<Wait> Time_On_Level()
    {
        while (mang > 0 && is_check_time)
        {
            time_level++;
            time_text.Text = time_text_boss.Text = language.TimeInGame + time_level.Plain();
            yield return Wait.Seconds(1);
        }
    }

    private void FlyIn()
    {
        // A fighter on trial is shown from the start, though its item takes effect only later.
        var trial = Array.LastIndexOf(quasudung, true);
        ShowImagePlayer(Items.IsTrial(trial) ? Items.FighterOf(trial) : loaibaybay);
        loaibaybay = 0;

        player.Position = LaunchPad;
        movePlayer1 = player.MoveTo(new Vector3(0, -1, 0), FlightSeconds).WithId(FlyInId);
        movePlayer2 = player.MoveTo(LaunchPad, FlightSeconds).Delayed(FlyBackDelay).WithId(FlyBackId);
        Sfx.Play(Sound.Named("player/fly-in"));
        player.ScaleTo(1.5f, FlightSeconds);
        player.ScaleTo(1, FlightSeconds).Delayed(FlyBackDelay);
    }

    private void ReadDeveloperKeys()
    {
        if (!Game_state || !(Store.Has(Keys.Tester) || ZK_DevControl.Current.devMode))
            return;

        if (Input.WasKeyPressed(Key.W))
            hienthiVictory();
        if (Input.WasKeyPressed(Key.A))
            DestroyByNewAtomBoom();
        if (Input.WasKeyPressed(Key.B))
            Addition_Bullet(1);
    }
}
