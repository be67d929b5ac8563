namespace Vorlakin.Game.Core;

// From a level code to a mode, a difficulty and the reward on offer.
public sealed partial class Done_GameController
{
    /// <summary>The values of <see cref="difficulty"/>.</summary>
    public const int Normal = 0, Hard = 1, Hell = 2;

    private const int BossModeWeaponLevel = 13;
    private const float MarkerFlightSeconds = 1.8f;

    private static readonly Color EarnedStar = new(1, 0.92f, 0.016f);

    /// <summary>A level code has been taken, and others are ignored until the play starts or is reset.</summary>
    public bool ChosenLvCampaign;

    /// <summary>The highest difficulty that is open for the chosen level.</summary>
    public int DontBeChoise;

    /// <summary>The factor of hard on rewards and on the price of a revive.</summary>
    public float coefficientMonneyHard = 1.1f;

    /// <summary>The same for hell.</summary>
    public float coefficientMonneyHell = 1.2f;

    /// <summary>The reward or price that was last worked out.</summary>
    public int money;

    /// <summary>The drop cooldown of each campaign level.</summary>
    public int[] listSecondsCount = null!;

    /// <summary>The stars that open each campaign level on hard, and on hell.</summary>
    public int[] StarRequestHard = null!, StarRequestHell = null!;

    /// <summary>Chooses what to play by one of the <see cref="LevelCodes"/>. A code that names no level changes nothing.</summary>
    public void luachontenman(int a)
    {
        if (ChosenLvCampaign)
            return;

        if (thongtinwave.HasLevel(a - LevelCodes.FirstCampaign))
            ChooseCampaignLevel(a - LevelCodes.FirstCampaign);
        else if (thongtinwave2.HasLevel(a - LevelCodes.FirstDataLevel))
            ChooseDataLevel(a - LevelCodes.FirstDataLevel);
        else if (a == LevelCodes.Endless)
            ChooseEndless();
        else if (a == LevelCodes.Trial)
            ChooseTrial();
        else if (Boss.HasLevel(a - LevelCodes.FirstBoss))
            ChooseBoss(a - LevelCodes.FirstBoss);
        else
            return;

        ChosenLvCampaign = true;
    }

    /// <summary>Picks the highest difficulty that is open for the chosen level.</summary>
    public void AutoChoise()
    {
        var stars = Store.GetInt(Keys.CampaignStars);
        DontBeChoise = Normal;
        if (!IsFirstClear(Normal) && stars >= StarRequestHard[mandangchon])
        {
            var hasStarsForHell = stars >= StarRequestHell[mandangchon];
            DontBeChoise = !IsFirstClear(Hard) && hasStarsForHell ? Hell : Hard;
            if (!IsFirstClear(Hard) && !hasStarsForHell)
                Log.Info($"StarCampaign{stars.Plain()} StartRequestHell{StarRequestHell[mandangchon].Plain()}");
        }

        DifficultySetting(DontBeChoise);
    }

    /// <summary>Shows difficulty <paramref name="a"/> in the pre-play shop, and takes it unless it is locked.</summary>
    public void DifficultySetting(int a)
    {
        SetBtnDifficulty(a);
        StarOnBtn[Normal].Color = mandangchon < Store.GetInt(Keys.LevelsCleared) ? EarnedStar : colorStar[Normal];
        StarOnBtn[Hard].Color = IsFirstClear(Hard) ? colorStar[Hard] : EarnedStar;
        StarOnBtn[Hell].Color = IsFirstClear(Hell) ? colorStar[Hell] : EarnedStar;

        ShowStartButton(a <= DontBeChoise);
        if (a > DontBeChoise)
        {
            LockModeMiniShop[0].Get<Label>().Text = LockReason(a);
        }
        else
        {
            difficulty = a;
            var name = a switch { Normal => language.normalMode, Hard => language.HardMode, _ => language.Hellmode };
            Difficulty_InGame.Text = language.ModeInGame + name;
        }

        ChosenLV(a);
        ShowStarRequest(a);
    }

    /// <summary>Highlights one difficulty's button.</summary>
    public void SetBtnDifficulty(int a)
    {
        for (var i = 0; i < BtnDifficulty.Length; i++)
            BtnDifficulty[i].SetActive(i == a);
    }

    /// <summary>Shows the stars that a difficulty asks for.</summary>
    public void ShowStarRequest(int a)
    {
        for (var i = 0; i < Request.Length; i++)
            Request[i].Node.SetActive(i == a);
        if (a != Normal)
            Request[a].Text = language.Request + (a == Hard ? StarRequestHard : StarRequestHell)[mandangchon].Plain();
    }

    /// <summary>Shows what the chosen level pays at difficulty <paramref name="a"/>.</summary>
    public void ChosenLV(int a) => rewards.Text = language.Reward + Addmonney(IsFirstClear(a), a).Plain();

    /// <summary>The gold for clearing the chosen level.</summary>
    public int Addmonney(bool isnew, int difficulty) => money = LevelRewards.Coins(mandangchon, isnew, CoinFactor(difficulty));

    /// <summary>The factor of a difficulty on rewards and on the price of a revive.</summary>
    public float CoinFactor(int difficulty) =>
        difficulty switch { Normal => 1, Hard => coefficientMonneyHard, Hell => coefficientMonneyHell, _ => 0 };

    /// <summary>Whether a win of the chosen level at this difficulty would be its first.</summary>
    public bool IsFirstClear(int difficulty) => difficulty switch
    {
        Normal => mandangchon == Store.GetInt(Keys.LevelsCleared),
        Hard => Store.GetInt(Keys.ClearedHard(mandangchon)) == 0,
        _ => Store.GetInt(Keys.ClearedHell(mandangchon)) == 0,
    };

    /// <summary>Shows the star total wherever it stands.</summary>
    public void Update_Star_Campaign()
    {
        foreach (var label in Star_Campaign)
            label.Text = Store.GetInt(Keys.CampaignStars).Plain();
    }

    private void RecountStars()
    {
        var extraStars = SumOfStored(Keys.ClearedHard, LevelHolder.MaxLevels) + SumOfStored(Keys.ClearedHell, LevelHolder.MaxLevels);
        Log.Info("count_star" + extraStars.Plain());
        PlayerPrefsE.SetInt(Keys.CampaignStars, extraStars + Store.GetInt(Keys.LevelsCleared));
    }

    private void ChooseCampaignLevel(int index)
    {
        ChooseLevelOf(thongtinwave, index);
        ShowLevelFacts(true);
        ZK_Interface.Current.showRankMode = "Campaign";
        SoGiayDemDeRaQua = listSecondsCount[index];
        AutoChoise();
        ArrangeShop(withDifficulties: true, bodyHeight: 120, startHeight: -614);
        UIcontrol.Setvitrimaybay();
        maybay.MoveTo(UIcontrol.vitrimaybay[index + 1], MarkerFlightSeconds);
        UIcontrol.allLV[index]?.Get<controler_spin_levelmap>().Open();
    }

    private void ChooseDataLevel(int index)
    {
        ChooseLevelOf(thongtinwave2, index);
        ShowStartButton(true);
        miniShop.Show();
        Campaign.Hide();
    }

    private void ChooseEndless()
    {
        (mandangchon, isplaywithBoss, isEndLess, isDataLevel) = (0, false, true, true);
        level.Text = level1.Text = language.ENDLESS;
        ShowLevelFacts(false);
        ZK_Interface.Current.showRankMode = "Endless";
        SoGiayDemDeRaQua = 3;
        openDoor.Play();
        ShowStartButton(true);
        ArrangeShop(withDifficulties: false, bodyHeight: 60, startHeight: -500);
        miniShop.Show();
    }

    private void ChooseTrial()
    {
        ChooseLevelOf(Xml_TestFighter, 0);
        rewards.Text = language.Reward + (Store.GetInt(Keys.LevelsCleared) == 0 ? "1000" : "150");
        miniShop.Hide();
    }

    private void ChooseBoss(int index)
    {
        (mandangchon, isplaywithBoss, isEndLess, isDataLevel) = (index, true, false, false);
        ShowBossName();
        boss_image?.Hide();
        dan = BossModeWeaponLevel;
        StartPlay();
    }

    private void ChooseLevelOf(LevelHolder holder, int index)
    {
        (mandangchon, isplaywithBoss, isEndLess, isDataLevel) = (index, false, false, holder is XmlLevelHolder);
        ShowLevelNumber();
        sowave.Text = language.Sowave + holder.countWaveEachLV[index].Plain();
        openDoor.Play();
    }

    private void ShowLevelNumber()
    {
        level.Text = language.Level + (mandangchon + 1).Plain();
        level1.Text = language.Level1 + (mandangchon + 1).Plain();
    }

    private void ShowBossName()
    {
        Level_boss.Text = language.NameBossInGame + language.NameBoss[UIcontrol.showing_boss];
        CombatPower.Text = language.CombatPowerIngame;
    }

    private void ShowLevelFacts(bool show)
    {
        sowave.Node.SetActive(show);
        rewards.Node.SetActive(show);
    }

    private void ArrangeShop(bool withDifficulties, float bodyHeight, float startHeight)
    {
        groupDificulty.SetActive(withDifficulties);
        allOfMinishop.At(0, bodyHeight);
        StartMiniShop.At(0, startHeight);
    }

    private void ShowStartButton(bool isOpen)
    {
        StartMiniShop.SetActive(isOpen);
        LockModeMiniShop.SetActive(!isOpen);
    }

    private string LockReason(int difficulty)
    {
        if (difficulty == Hard || Store.Has(Keys.ClearedHard(mandangchon)))
            return language.notEnoughStar;
        return Store.GetInt(Keys.CampaignStars) < StarRequestHell[mandangchon] ? language.NotEnoughNotCompleted : language.NotCompleteHard;
    }
}
