namespace Vorlakin.Game.Ui;

/// <summary>Builds the hints of the pre-play shop, the revive offer and the results, over those screens' buttons.</summary>
public static class PlayHints
{
    /// <summary>
    /// The start hint's bubble goes under the start button, over the level's facts, and wide enough to hide them whole:
    /// above the button, it would hide the difficulties, which lie close to it.
    /// </summary>
    private const float StartHintBelow = -206, StartHintWidth = 1000;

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
            Add("ReviveHint", "Tutorial_PlayAgain", "makeLife", hints.ReSpawByTutorial, fromBelow: false);
        (hints.PanelTutorial_NextLevel, hints.NextLevelTutorial) =
            Add("NextLevelHint", "Tutorial_next", "Tutorial_next2", hints.NextLevel_);
        // Over the hen, between the wallet and the panel: beneath the panel lie the ways home and to a video.
        hints.PanelTutorial_NextLevel.Get<Hint>().place = Hint.Between(game.TitleCoinAndGem, game.VictoryPanel);
        (hints.PanelTutorial_Start, hints.StartTutorial) =
            Add("StartHint", "LestFighter", "Tutorial_start", hints.Start_, offset: StartHintBelow, width: StartHintWidth);
        (hints.PanelTutorial_Replay, hints.ReplayTutorial) =
            Add("ReplayHint", "Tutorial_PlayAgain", "Tutorial_PlayAgain1", hints.Replay_);
        var replay = hints.PanelTutorial_Replay.Get<Hint>();
        replay.place = () => replay.Target?.Node.Parent is { } sheet ? Hint.Between(game.TitleCoinAndGem, sheet)() : null;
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

        (Node Panel, Node Hand) Add(
            string name, string titleKey, string textKey, Action done, bool fromBelow = true, float? offset = null, float width = Hint.BubbleWidth)
        {
            var hint = Hint.Build(root, name, titleKey, textKey, width: width);
            hint.bubbleOffset = offset ?? (fromBelow ? -Hint.Clearance : Hint.Clearance);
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
        // All three read in one place, over the title and the fighter's name, where they hide no control: beside the
        // buttons they would hide the other upgrades, and below, the row of fighters.
        var band = TitleBand(stage.Game.TitleCoinAndGem, menu.topPlayer);
        (hints.Power, hints.BtnPower) = Add("PowerHint", "Tutorial_Upgrade_Power", "Tutorial_Upgrade_Power1", hints.PowerFirst);
        (hints.LimitLv, hints.BtnLimitlv) = Add("LimitHint", "Tutorial_Upgrade_Limit", "Tutorial_Upgrade_Limit1", hints.LimitFirst);
        (hints.BackPanel, hints.BackTutorial) = Add("BackHint", "Tutorial_BackUpgrade", "Tutorial_BackUpgrade1", hints.PressBackTutorial);

        (Node Panel, Node Hand) Add(string name, string titleKey, string textKey, Action done)
        {
            var hint = Hint.Build(hints.PanelTutorialUpgradeFighter1, name, titleKey, textKey, width: HangarHintWidth);
            (hint.place, hint.fillsPlace) = (band, true);
            return (hint.Node, hint.hand.OnClick(done).Node);
        }
    }

    /// <summary>The band from under the wallet to the foot of the fighter's name plate, which the bubble covers whole.</summary>
    private static Func<Rect?> TitleBand(Node wallet, Node plates) => () =>
        (Hint.BoxOf(wallet), Hint.BoxOf(plates)) is ({ } above, { } plate)
            ? new Rect(0, plate.Bottom - NamePlateMargin, View.Width, above.Bottom)
            : null;
}
