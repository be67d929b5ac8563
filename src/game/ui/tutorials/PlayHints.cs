namespace Vorlakin.Game.Ui;

/// <summary>Builds the hints of the pre-play shop, the revive offer and the results, over those screens' buttons.</summary>
public static class PlayHints
{
    /// <summary>
    /// The start hint's bubble takes the place of the difficulties, between the items and the start button, as wide as
    /// the items and with no title, to say its line in the room there: the hint leaves no difficulty to press.
    /// </summary>
    private const float StartHintWidth = 1000;

    /// <summary>A result's bubble is narrow enough to leave its hen room beside it.</summary>
    private const float ResultHintWidth = 670;

    /// <summary>The hangar's bubbles pass between its arrows, and reach a little below the name plate that they cover.</summary>
    private const float HangarHintWidth = 680, NamePlateMargin = 24;

    public static void Build(Stage stage)
    {
        var game = stage.Game;
        var root = stage.Canvas.AddChild("Hints");
        var hints = game.tutorialUpgradeFighter1 = root.Add(new TutorialUpgradeFighter1
        {
            SaveMeBtn = Find("Revive"),
            NextLevel = game.NextLevel.Node,
            Start = game.StartMiniShop,
            Replay = Find("DefeatReplay"),
            Replay2 = Find("BossDefeatReplay"),
            Replay3 = Find("EndlessReplay"),
        });
        (hints.PanelTutorial_SaveMe, hints.SaveMeTutorial) =
            Add("ReviveHint", "Tutorial_PlayAgain", "makeLife", hints.ReSpawByTutorial);
        // Under the offer: within it, the bubble would hide its question or its countdown.
        hints.PanelTutorial_SaveMe.Get<Hint>().place = Hint.Below(game.PopUpSauKhiChet.FindChild("Body")!);
        (hints.PanelTutorial_NextLevel, hints.NextLevelTutorial) =
            Add("NextLevelHint", "Tutorial_next", "Tutorial_next2", hints.NextLevel_, width: ResultHintWidth);
        // Between the wallet and the panel, where the hen looks out: beneath the panel lie the ways home and to a video.
        var next = hints.PanelTutorial_NextLevel.Get<Hint>();
        (next.place, next.figure) = (Hint.Between(game.TitleCoinAndGem, game.VictoryPanel), () => game.VictoryPanel.FindChild("Hen"));
        (hints.PanelTutorial_Start, hints.StartTutorial) =
            Add("StartHint", null, "Tutorial_start", hints.Start_, width: StartHintWidth);
        var start = hints.PanelTutorial_Start.Get<Hint>();
        (start.place, start.fillsPlace, start.insteadOf) = (Hint.Between(game.allOfMinishop, game.StartMiniShop), true, [game.groupDificulty]);
        (hints.PanelTutorial_Replay, hints.ReplayTutorial) =
            Add("ReplayHint", "Tutorial_PlayAgain", "Tutorial_PlayAgain1", hints.Replay_, width: ResultHintWidth);
        var replay = hints.PanelTutorial_Replay.Get<Hint>();
        replay.place = () => replay.Target?.Node.Parent is { } sheet ? Hint.Between(game.TitleCoinAndGem, sheet)() : null;
        replay.figure = () => replay.Target?.Node.Parent?.FindChild("Hen");
        game.miniShop.Add(new FirstEnableMiniShop { tutorialUpgradeFighter1 = hints });

        // Only a suggestion: the player may as well replay or go home.
        var upgrade = Hint.Build(root, "UpgradeHint", null, "Upgradetutorial", firm: false);
        upgrade.bubbleOffset = -385;
        (game.tutorialUpgradePanel, game.BTN_UpgradeTutorial) = (upgrade.Node, upgrade.hand.Node);
        game.tutorialUpgradeScript = upgrade.Node.Add(new TutorialUpgrade
        {
            BTN_Campaign = Find("DefeatUpgrade"),
            BTN_Boss = Find("BossDefeatUpgrade"),
            BTN_Result = Find("EndlessUpgrade"),
            myBtnUpgrade = upgrade.hand.Node,
        });

        stage.Link(() => AddHangarHint(stage, root, hints));

        Node Find(string button) => stage.Canvas.FindChild(button)!;

        (Node Panel, Node Hand) Add(string name, string? titleKey, string textKey, Action done, float width = Hint.BubbleWidth)
        {
            var hint = Hint.Build(root, name, titleKey, textKey, width: width);
            return (hint.Node, hint.hand.OnClick(done).Node);
        }
    }

    /// <summary>The hints over the hangar's power button, its limit button and its way out.</summary>
    private static void AddHangarHint(Stage stage, Node root, TutorialUpgradeFighter1 hints)
    {
        var menu = stage.Menu;
        hints.PanelTutorialUpgradeFighter1 = menu.upgradeHint = root.AddChild("HangarHints").Hide();
        hints.PanelTutorialUpgradeFighter1.WhenShown(menu.CheckTutorialUograde).WhenHidden(menu.CheckTutorialUograde);
        (hints.BTN_Power, hints.BTN_Limit) = (menu.upgrade_pow, menu.upgrade_lv);
        hints.BTN_Back = menu.Big_Shop!.FindChild("HangarBack")!;
        // All three read in one place, in place of the title and the fighter's name, where they hide no control: beside
        // the buttons they would hide the other upgrades, and below, the row of fighters.
        var band = TitleBand(stage.Game.TitleCoinAndGem, menu.topPlayer);
        Node[] title = [menu.Big_Shop.FindChild("ribbon")!, menu.topPlayer];
        (hints.Power, hints.BtnPower) = Add("PowerHint", "Tutorial_Upgrade_Power", "Tutorial_Upgrade_Power1", hints.PowerFirst);
        (hints.LimitLv, hints.BtnLimitlv) = Add("LimitHint", "Tutorial_Upgrade_Limit", "Tutorial_Upgrade_Limit1", hints.LimitFirst);
        (hints.BackPanel, hints.BackTutorial) = Add("BackHint", "Tutorial_BackUpgrade", "Tutorial_BackUpgrade1", hints.PressBackTutorial);

        (Node Panel, Node Hand) Add(string name, string titleKey, string textKey, Action done)
        {
            var hint = Hint.Build(hints.PanelTutorialUpgradeFighter1, name, titleKey, textKey, width: HangarHintWidth);
            (hint.place, hint.fillsPlace, hint.insteadOf) = (band, true, title);
            return (hint.Node, hint.hand.OnClick(done).Node);
        }
    }

    /// <summary>The band from under the wallet to the foot of the fighter's name plate, which the bubble fills.</summary>
    private static Func<Rect?> TitleBand(Node wallet, Node plates) => () => Hint.BoxOf(wallet) is { } above
        ? new Rect(0, Canvas.WorldToView(plates.Position).Y - plates.FindInTree<Image>()!.Size.Y / 2 - NamePlateMargin, View.Width, above.Bottom)
        : null;
}
