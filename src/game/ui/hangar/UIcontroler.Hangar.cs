using System.Globalization;

namespace Vorlakin.Game.Ui;

// The hangar: the fighters, buying them, and their two upgrades.
public sealed partial class UIcontroler
{
    /// <summary>Where a fighter's power and level limit start.</summary>
    public const int FirstUpgradeLevel = 10;

    private const int FreeFighters = 3;
    private const int UpgradesQuest = 105;

    public int total_num_player = 7;

    /// <summary>The fighter type that the hangar shows.</summary>
    public int showing_player;

    /// <summary>The hangar screen.</summary>
    public Node? Big_Shop;

    public Strength_Player[] strength_player = FighterTables.Build();

    /// <summary>The campaign level that each fighter's purchase needs.</summary>
    public int[] levelToActiveFighter = [.. FighterTables.LevelToBuy];

    public int PriceVideoGem = FighterTables.VideoGems;

    /// <summary>The gold that each video takes off a gold step, by fighter.</summary>
    public int[] PriceVideoCoin = [.. FighterTables.VideoGold];

    /// <summary>Per fighter: its small icon, in its plain and its chosen look.</summary>
    public Node[] typeplayer_mini = [], typeplayer_mini2 = [];

    /// <summary>Per fighter: its large view, which the preview flies, and its price stand.</summary>
    public Node[] typeplayer_2_type = [], giamaybay = [];

    /// <summary>
    /// Three parents with one child per fighter, of which only the shown fighter's is active: its name plate above the
    /// bay, the light of its bay, and the stand that it hovers over.
    /// </summary>
    public Node topPlayer = null!, midPlayer = null!, botPlayer = null!;

    /// <summary>The fighters' bays side by side, one to a page, turned by a sideways swipe. Its page is the fighter on show.</summary>
    public SnapList chosenByDrag = null!;

    /// <summary>How far along the fighters the list has turned.</summary>
    public Image Fighter_Bar = null!;

    /// <summary>The upgrade side, for an owned fighter, and the buy side, for one that is not.</summary>
    public Node streng = null!, buy_plane = null!;

    public FireAnim? fireanim;

    public Node Previous = null!, Next = null!;

    public Label limitLv = null!, power = null!, price_limitLv = null!, price_power = null!;

    /// <summary>The videos still needed for each next step; its node's parent is the video button.</summary>
    public Label Price_Video_LimitLv = null!, Price_Video_power = null!;

    public Node maxbtn_lv = null!, maxbtn_pow = null!, upgrade_lv = null!, upgrade_pow = null!;

    public Label priceGoldPlane = null!;

    /// <summary>On the buy side: the combat power that the fighter comes with, and the level that its sale waits for.</summary>
    public Label PlanePower = null!, PlaneLock = null!;
    public Image BieuTuongMua = null!, ImageLimitLv = null!, ImagePower = null!;

    /// <summary>The two rows of level marks. Child i is mark i, and its child 0 is the mark's filled look.</summary>
    public Node limitlv_image = null!, power_image = null!;

    public Label Fighter_CP = null!, Total_CP = null!;

    /// <summary>The hangar's power hand and limit hand.</summary>
    public Node[] TutorialStep = new Node[2];

    /// <summary>The hand on the explainer of combat power, and the hint that leads a beaten player through the first upgrades.</summary>
    public PressHand? explainerHand;

    /// <inheritdoc cref="explainerHand"/>
    public Node? upgradeHint;

    /// <summary>The marks elsewhere that say that an upgrade can be taken.</summary>
    public Node[] NoteUpgrade = [];

    public Node ILIMIT = null!, IPOWER = null!, NOTEBUYFIGHTER = null!;

    public bool Step1, Step2;
    public bool[] isEnoughtLimitLV = new bool[7], isEnoughtPower = new bool[7], isEnoughtToBuyFighter = new bool[7];

    public Node Lock_Upgade_And_Level = null!;
    public Label lock_text = null!;

    private int Shown => showing_player;
    private Strength_Player Table => strength_player[Shown];

    /// <summary>Seeds whichever of the fighters' keys are absent, and reports each fighter after its levels and after its owner.</summary>
    public void SetSpace_buy()
    {
        for (var fighter = 0; fighter < total_num_player; fighter++)
        {
            Seed(Keys.LimitLv(fighter), FirstUpgradeLevel);
            Seed(Keys.Power(fighter), FirstUpgradeLevel);
            Earn_gift.UpFighter(fighter);
        }

        for (var fighter = 0; fighter < total_num_player; fighter++)
        {
            Seed(Keys.FighterOwned(fighter), fighter < FreeFighters ? 1 : 0);
            Earn_gift.UpFighter(fighter);
        }

        void Seed(string key, int value)
        {
            if (!Store.Has(key))
                PlayerPrefsE.SetInt(key, value);
        }
    }

    /// <summary>For developers: takes away all upgrades and bought fighters.</summary>
    public void HackResetLevel_Player()
    {
        for (var fighter = 0; fighter < total_num_player; fighter++)
        {
            PlayerPrefsE.SetInt(Keys.LimitLv(fighter), FirstUpgradeLevel);
            PlayerPrefsE.SetInt(Keys.Power(fighter), FirstUpgradeLevel);
            PlayerPrefsE.SetInt(Keys.FighterOwned(fighter), fighter < FreeFighters ? 1 : 0);
        }
    }

    public void OpenPlayer()
    {
        if (streng == null)
            return;
        for (var fighter = 0; fighter < total_num_player; fighter++)
        {
            typeplayer_2_type[fighter].Hide();
            giamaybay[fighter].Hide();
            typeplayer_mini[fighter].Show();
            typeplayer_mini2[fighter].Hide();
        }

        MovePlayer(Shown);
        typeplayer_mini[Shown].Hide();
        typeplayer_mini2[Shown].Show();
        typeplayer_2_type[Shown].Show();
        giamaybay[Shown].Show();
        if (chosenByDrag.Page != Shown)
            chosenByDrag.GoTo(Shown);

        var isOwned = Store.GetInt(Keys.FighterOwned(Shown)) == 1;
        streng.SetActive(isOwned);
        buy_plane.SetActive(!isOwned);
        if (!isOwned)
        {
            PriceOfPlane();
            ShowForSale();
        }
        if (Big_Shop is { IsActiveInTree: true } && fireanim is { IsLive: true })
            fireanim.FireNow(Shown);
        Show_strength();
        Log.Info("FIGHTER" + Shown.Plain());
        Previous.SetActive(Shown != 0);
        Next.SetActive(Shown != total_num_player - 1);
    }

    public void NextPlayer() => ChosenPlayer((Shown + 1) % total_num_player);

    public void PreviousPlayer() => ChosenPlayer((Shown + total_num_player - 1) % total_num_player);

    public void ChosenPlayer(int index)
    {
        fly.Play();
        showing_player = index < 0 ? total_num_player - 1 : index;
        OpenPlayer();
    }

    /// <summary>The list of bays has come to rest on another fighter.</summary>
    public void MoveByDrag() => ChosenPlayer(chosenByDrag.Page);

    public void MoveBarFighter(float x, float y) => Fighter_Bar.Fill = x;

    /// <summary>Shows fighter <paramref name="index"/>'s child of each of the three parents, and hides the others.</summary>
    public void MovePlayer(int index)
    {
        foreach (var parent in (Node[])[topPlayer, midPlayer, botPlayer])
        {
            for (var fighter = 0; fighter < total_num_player; fighter++)
                parent[fighter].Hide();
            parent[index].Show();
        }
    }

    public void PriceOfPlane()
    {
        priceGoldPlane.Text = Table.priceGold.Grouped();
        BieuTuongMua.Sprite = Kit.Icon(Table.isBuyByGem ? "gem" : "coin");
    }

    /// <summary>What a fighter that is not owned brings, and until which level it waits.</summary>
    private void ShowForSale()
    {
        PlanePower.Text = "<color=yellow>" + language.Fighter_CP + "</color>" + ShowCP_Fighter(Shown).Grouped();
        var level = levelToActiveFighter[Shown];
        PlaneLock.Node.Parent!.SetActive(LevelsCleared < level);
        PlaneLock.Text = language.PassLevel + level.Plain();
    }

    public void BuyByGold()
    {
        var level = levelToActiveFighter[Shown];
        if (LevelsCleared < level)
        {
            ShowUpgradeLock(language.PassLevel + level.Plain());
            return;
        }

        var currency = Table.isBuyByGem ? Keys.Gem : Keys.Gold;
        if (Store.GetInt(currency) < Table.priceGold)
        {
            (Table.isBuyByGem ? Controller.buymore2 : Controller.buymore1).Show();
            return;
        }

        Sfx.Play(Sound.Named("ui/purchase"));
        Earn_gift.Earn(currency, -Table.priceGold);
        Controller.UpdateGold();
        PlayerPrefsE.SetInt(Keys.FighterOwned(Shown), 1);
        Earn_gift.UpFighter(Shown);
        PlayerPrefsE.SetInt(Keys.FighterOwned(Shown) + "_countEnemy", Store.GetInt(Keys.Quest(0)));
        OpenPlayer();
    }

    /// <summary>The campaign level that the next power step of a fighter needs.</summary>
    public int PowerNeed(int fighter) => strength_player[fighter].firstLvUpgradePower + 2 * Level(fighter, true) - 20;

    /// <summary>The campaign level that the next limit step of a fighter needs.</summary>
    public int LimitNeed(int fighter) => strength_player[fighter].fistLvUpgradeLvMax + 3 * Level(fighter, false) - 30;

    /// <summary>What the next step costs now: its price less what the videos watched toward it took off.</summary>
    public int StepCost(int fighter, bool isPower)
    {
        var table = strength_player[fighter];
        var step = Level(fighter, isPower) - FirstUpgradeLevel;
        var videos = Store.GetInt(VideoKey(fighter, isPower, step));
        var isGem = (isPower ? table.isGemPrice_power : table.isGemprice_limitlv)[step];
        var full = (isPower ? table.price_power : table.price_limitlv)[step];
        return full - videos * (isGem ? PriceVideoGem : PriceVideoCoin[fighter]);
    }

    public void Show_strength()
    {
        if (streng == null)
            return;
        var (powerLevel, limit) = (Level(Shown, true), Level(Shown, false));
        ShowMarks(limitlv_image, limit, Table.max_LimitLv);
        ShowMarks(power_image, powerLevel, Table.max_power);
        limitLv.Text = limit.Plain() + "/" + Table.max_LimitLv.Plain();
        power.Text = powerLevel.Plain() + "/" + Table.max_power.Plain();
        ShowStep(false, limit, Table.max_LimitLv, maxbtn_lv, upgrade_lv, Price_Video_LimitLv, ImageLimitLv, price_limitLv);
        ShowStep(true, powerLevel, Table.max_power, maxbtn_pow, upgrade_pow, Price_Video_power, ImagePower, price_power);
        Fighter_CP.Text = "<color=yellow>" + language.Fighter_CP + "</color>" + ShowCP_Fighter(Shown).Grouped();
        Total_CP.Text = "<color=yellow>" + language.total_CP + "</color>" + Total_CP_int().Grouped();
        var bonus = (int)MathF.Round((SystemVip.BenefitFloat(VipBenefit.AttackFactor) - 1) * 100);
        var hasBonus = Store.GetInt(Keys.Vip) > 3;
        foreach (var text in (Label[])[Fighter_CP, Total_CP])
        {
            var child = text.Node[0];
            child.SetActive(hasBonus);
            if (hasBonus)
                child.Get<Label>().Text = "<color=#20E8F1FF> +" + bonus.Plain() + "% " + language.VipEffect + "</color>";
        }

        CheckShowNoteUpgrade();
        CheckToShowNote();
        Earn_gift.UpFighter(Shown);
    }

    public void BeforeCheckUpgradePower() => BeforeVideo(true);

    public void BeforeCheckUpgradeLimitLv() => BeforeVideo(false);

    public void Upgrade_power_By_Video() => CountVideo(true);

    public void Upgrade_LimitLV_By_Video() => CountVideo(false);

    public void Upgrade_power() => UpgradeByCurrency(true);

    public void Upgrade_limitlv() => UpgradeByCurrency(false);

    private static string VideoKey(int fighter, bool isPower, int step) =>
        "Fighter" + fighter.Plain() + (isPower ? "VideoPower" : "VideoLimitLV") + step.Plain();

    /// <summary>A level as stored, read within its table: a save may hold one past the maximum, or below the start.</summary>
    private int Level(int fighter, bool isPower)
    {
        var table = strength_player[fighter];
        var stored = Store.GetInt(isPower ? Keys.Power(fighter) : Keys.LimitLv(fighter));
        return Math.Clamp(stored, FirstUpgradeLevel, isPower ? table.max_power : table.max_LimitLv);
    }

    /// <summary>Shows one mark for each level up to the maximum, filled up to the level.</summary>
    private static void ShowMarks(Node row, int level, int max)
    {
        foreach (var mark in row.Children)
        {
            mark.Hide();
            mark[0].Hide();
        }

        for (var mark = 0; mark < level && mark < row.ChildCount; mark++)
            row[mark][0].Show();
        for (var mark = 0; mark < max && mark < row.ChildCount; mark++)
            row[mark].Show();
        row.Get<LevelMarks>().Arrange();
    }

    private void ShowStep(bool isPower, int level, int max, Node maxMark, Node upgrade, Label videos, Image currency, Label price)
    {
        var isMax = level >= max;
        maxMark.SetActive(isMax);
        upgrade.SetActive(!isMax);
        videos.Node.Parent!.Parent!.SetActive(!isMax);
        if (isMax)
            return;
        var step = level - FirstUpgradeLevel;
        var table = Table;
        videos.Text = ((isPower ? table.CountVideoPower : table.CountVideoLimitLv)[step] - Store.GetInt(VideoKey(Shown, isPower, step))).Plain();
        var isGem = (isPower ? table.isGemPrice_power : table.isGemprice_limitlv)[step];
        currency.Sprite = Kit.Icon(isGem ? "gem" : "coin");
        price.Text = StepCost(Shown, isPower).ToString("#,##0", CultureInfo.InvariantCulture);
    }

    private bool IsOpen(int fighter, bool isPower)
    {
        var need = isPower ? PowerNeed(fighter) : LimitNeed(fighter);
        if (LevelsCleared >= need)
            return true;
        ShowUpgradeLock(language.PassLevel + need.Plain() + language.toContinueUpgrading);
        return false;
    }

    private void ShowUpgradeLock(string message)
    {
        lock_text.Text = message;
        Lock_Upgade_And_Level.Show();
        click.Play();
    }

    private void BeforeVideo(bool isPower)
    {
        if (IsOpen(Shown, isPower))
            ZK_Interface.Current.ShowVideoAd(isPower ? VideoReward.PowerUpgrade : VideoReward.LimitUpgrade);
        FinishPress(isPower);
    }

    private void CountVideo(bool isPower)
    {
        var table = Table;
        var level = Level(Shown, isPower);
        if (level >= (isPower ? table.max_power : table.max_LimitLv))
            return;
        var step = level - FirstUpgradeLevel;
        var key = VideoKey(Shown, isPower, step);
        PlayerPrefsE.SetInt(key, Store.GetInt(key) + 1);
        if (Store.GetInt(key) == (isPower ? table.CountVideoPower : table.CountVideoLimitLv)[step])
        {
            Sfx.Play(Sound.Named("ui/upgrade"));
            RaiseLevel(isPower);
        }

        Show_strength();
    }

    private void UpgradeByCurrency(bool isPower)
    {
        if (IsOpen(Shown, isPower))
        {
            var step = Level(Shown, isPower) - FirstUpgradeLevel;
            var isGem = (isPower ? Table.isGemPrice_power : Table.isGemprice_limitlv)[step];
            var currency = isGem ? Keys.Gem : Keys.Gold;
            var cost = StepCost(Shown, isPower);
            if (Store.GetInt(currency) >= cost)
            {
                Sfx.Play(Sound.Named("ui/upgrade"));
                RaiseLevel(isPower);
                Earn_gift.Earn(currency, -cost);
                Controller.UpdateGold();
                Show_strength();
                ZK_Interface.Current.Upgrade_By_Currency();
            }
            else
            {
                (isGem ? Controller.buymore2 : Controller.buymore1).Show();
            }
        }

        FinishPress(isPower);
    }

    private void RaiseLevel(bool isPower)
    {
        PlayerPrefsE.SetInt(isPower ? Keys.Power(Shown) : Keys.LimitLv(Shown), Level(Shown, isPower) + 1);
        if (isPower)
            ZK_Interface.Current.UpgradePowerFighter(Shown + 1);
        else
            ZK_Interface.Current.UpgradeLimitLevelFighter(Shown + 1);
        Earn_gift.Earn(Keys.Quest(UpgradesQuest), 1);
    }

    /// <summary>Whatever came of it, the press ends the hangar's hand on that button.</summary>
    private void FinishPress(bool isPower)
    {
        TutorialStep[isPower ? 0 : 1]?.Hide();
        PlayerPrefsE.SetInt(isPower ? "TutorialStep1" : "TutorialStep2", 1);
        CheckTutorialUograde();
        CheckShowNoteUpgrade();
        CheckShowNoteUpgrade();
    }
}
