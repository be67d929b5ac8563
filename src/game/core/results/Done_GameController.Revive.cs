namespace Vorlakin.Game.Core;

// The offer of another life: the first costs gold, the later ones gems, or a video.
public sealed partial class Done_GameController
{
    /// <summary>One more than the number that the countdown shows first.</summary>
    public const int ReviveCountdownStart = 13;

    /// <summary>The tabs of the coin shop.</summary>
    public const int GoldTab = 0, GemTab = 3;

    public int countDown;

    /// <summary>The number that the countdown showed last.</summary>
    public int countDown2;

    /// <summary>The last gold price of a revive.</summary>
    public float fl;

    /// <summary>The last gem price of a revive.</summary>
    public int gemReborn;

    /// <summary>The share of the level's reward that the last gold price was.</summary>
    public float hesotheoLV;

    /// <summary>The floor of the last gold price.</summary>
    public int maxtheoLv;

    /// <summary>The revive offer.</summary>
    public Node PopUpSauKhiChet = null!;

    /// <summary>The button that revives for a video.</summary>
    public Node QuangCaoHoiSinh = null!;

    /// <summary>The currency beside the price of a revive.</summary>
    public Image anhgemHoiSinh = null!;

    public Sprite goldImage = null!, gemImage = null!;

    /// <summary>The price of a revive.</summary>
    public Label GoldHoiSinh = null!;

    public Label CountTimeToLost = null!;

    /// <summary>The "not enough" panels: of gold, of gems, and of gold while the game is paused.</summary>
    public Node buymore1 = null!, buymore2 = null!, buymore3 = null!;

    /// <summary>The two ways to more gold on <see cref="buymore1"/>.</summary>
    public Node FreeBtnFAQ = null!, ShopBtnFAQ = null!;

    public Node? coinShop;

    /// <summary>The screen of rewards for videos.</summary>
    public Node? freeRewards;

    private Routine? reviveCountdown;

    /// <summary>The last life is lost: offers a revive, if one is left.</summary>
    public void SauKhiChet()
    {
        TitleCoinAndGem.Show();
        PopUpSauKhiChet.Scaled(0).Show().ScaleTo(1, 0.5f);
        if (!Store.Has(Keys.ReviveHintDone))
        {
            ShowRevivePrice(goldImage, Texts.Get("Revive.Free"), offerVideo: false);
            CountTimeToLost.Text = "";
            tutorialUpgradeFighter1.TutorialSaveMeShow();
            return;
        }

        CountTimeLost();
        if (solandunghoisinh >= watchToEarnCoin.limit_saveme + VipSystem.BenefitInt(VipBenefit.Revives))
            TuChoiHoiSinh();
        else if (solandunghoisinh == 0)
            ShowRevivePrice(goldImage, ((int)SetTienHoiSinh()).Grouped(), offerVideo: true);
        else
            ShowRevivePrice(gemImage, SetGem().Grouped(), offerVideo: Store.Has(Keys.FreeUser));
    }

    /// <summary>Counts down to declining the offer.</summary>
    public IEnumerator<Wait> Time_On_Lost()
    {
        while (countDown >= 0 && Clock.TimeScale != 0 && CountingTimeLost)
        {
            countDown2 = --countDown;
            CountTimeToLost.Text = countDown.Plain();
            if (countDown == 0)
                TuChoiHoiSinh();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Starts the countdown afresh.</summary>
    public void CountTimeLost() => CountDownFrom(ReviveCountdownStart);

    /// <summary>Resumes the countdown at the number that it showed last.</summary>
    public void CountTimeLost2()
    {
        Log.Info("Vao day");
        CountDownFrom(countDown2 + 1);
    }

    /// <summary>The revive button: pays in gold the first time and in gems after that.</summary>
    public void Add_turn_by_2k_gold()
    {
        if (solandunghoisinh > 0)
        {
            if (!TryBuyRevive(Keys.Gem, SetGem(), "RevivalByGem"))
                buymore2.Show();
        }
        else if (TryBuyRevive(Keys.Gold, Store.Has(Keys.ReviveHintDone) ? (int)SetTienHoiSinh() : 0, "RevivalByGold"))
        {
            ZK_Interface.Current.Respawn();
        }
        else
        {
            buymore1.Show();
            FreeBtnFAQ.Show();
            ShopBtnFAQ.Show();
        }
    }

    /// <summary>Counts a revive and brings the HUD and the clock back. The caller gives the life and places the fighter.</summary>
    public void WatchAdsToAddturn()
    {
        solandunghoisinh++;
        ModeHud.Show();
        Dark_ground_ingame.Hide();
        All_home_btn_Ingame.Hide();
        (isplaywithBoss ? GamOverPanel_Boss : GameOverPanel).Hide();
        is_check_time = true;
        StartLevelClock();

        // The last enemy fell after the last life did. With nothing left to fight, the revive collects that victory.
        if (state_Idle_Win_Lost == Won)
        {
            state_Idle_Win_Lost = Undecided;
            CallAfter(0, hienthiVictory);
        }
    }

    /// <summary>Goes from a "not enough" panel to the coin shop.</summary>
    public void BuyMore()
    {
        buymore1.Hide();
        buymore2.Hide();
        buymore3.Hide();
        OpenCoinShop(solandunghoisinh == 0 ? GoldTab : GemTab);
    }

    public void OpenCoinShop(int tab)
    {
        coinShop?.Show();
        UIcontrol.Press_three_btn(tab);
    }

    /// <summary>The gold price of the first revive.</summary>
    public float SetTienHoiSinh() => fl = difficulty is >= Normal and <= Hell ? Gold_Reborn(IsFirstClear(difficulty)) : 0;

    /// <summary>The gem price of the next revive.</summary>
    public int SetGem() => gemReborn = solandunghoisinh switch
    {
        <= 1 => watchToEarnCoin.Revival_Gems_Number,
        2 => watchToEarnCoin.Revival_Gems_Number1,
        3 => watchToEarnCoin.Revival_Gems_Number2,
        4 => watchToEarnCoin.Revival_Gems_Number3,
        _ => watchToEarnCoin.Revival_Gems_Number4,
    };

    /// <summary>The gold price of a revive on the level being played.</summary>
    public int Gold_Reborn(bool isnew)
    {
        var factor = CoinFactor(difficulty) * HesoTheoLv(mandangchon + 1);
        var price = (int)(factor * LevelRewards.BaseReward(mandangchon, isnew));
        var floor = MaxTheoLv(mandangchon, isnew);
        Log.Info($"mandangchon{mandangchon.Plain()}    {price.Plain()}    {floor.Plain()}");
        return money = Math.Max(price, floor);
    }

    /// <summary>The floor of the gold price, by level index.</summary>
    public int MaxTheoLv(int Level, bool isNew) => maxtheoLv = RevivePrice.Floor(Level, isNew);

    /// <summary>The share of the reward that a revive costs, by level number.</summary>
    public float HesoTheoLv(int Level) => hesotheoLV = RevivePrice.Share(Level - 1) ?? hesotheoLV;

    private void CountDownFrom(int start)
    {
        reviveCountdown?.Stop();
        countDown = start;
        CountingTimeLost = true;
        reviveCountdown = StartRoutine(Time_On_Lost());
    }

    private void ShowRevivePrice(Sprite currency, string price, bool offerVideo)
    {
        anhgemHoiSinh.Sprite = currency;
        GoldHoiSinh.Text = price;
        QuangCaoHoiSinh.SetActive(offerVideo);
    }

    private bool TryBuyRevive(string currency, int price, string eventName)
    {
        if (price > Store.GetInt(currency))
            return false;

        ZK_Interface.Current.LogEventString(eventName);
        Earn_gift.Earn(currency, -price);
        UpdateGold();
        TitleCoinAndGem.Hide();
        PopUpSauKhiChet.Hide().Scaled(0);

        // Placing the fighter spends one of the two.
        congmang(2);
        WatchAdsToAddturn();
        hoisinh();
        return true;
    }
}
