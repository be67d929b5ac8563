namespace Vorlakin.Game.Ui;

/// <summary>Builds the hangar: the fighters' bays with the wheel beside them, the row of all seven, and the upgrades or the price.</summary>
public static class HangarScreen
{
    private const float RowWidth = 980, RowHeight = 216, IconCell = 140;

    /// <summary>
    /// A bay of the list, which is also the window of its firing preview. The list's own window is as wide as the
    /// screen, so that a fighter on its way in or out is cut off only at the screen's edges.
    /// </summary>
    private const float BayWidth = 700, BayHeight = 500, BayY = 300;

    /// <summary>Where a fighter hovers in its bay, over its stand, with room beneath for its flames.</summary>
    private const float FighterY = -40, StandY = FighterY - 120;

    public static void Build(Stage stage, Node menus)
    {
        var (menu, game) = (stage.Menu, stage.Game);
        var screen = menus.AddScreen("Hangar", "home.hangar");
        menu.Big_Shop = screen.Root;
        screen.Close.OnClick(() => game.menu_home.Show());

        // The wheel lies under the bays, so that a fighter swiped to the left passes over it.
        var wheelStand = screen.Body.AddChild("WheelStand");
        AddBays(screen.Body, menu, game);
        menu.Previous = screen.Body.AddIconButton("PreviousFighter", "left", Hue.Blue, 110).At(-420, 580).OnClick(menu.PreviousPlayer).Node;
        menu.Next = screen.Body.AddIconButton("NextFighter", "right", Hue.Blue, 110).At(420, 580).OnClick(menu.NextPlayer).Node;
        stage.Link(() => AddWheel(wheelStand, menu, game));
        AddIcons(screen.Body.AddChild("Fighters", 0, -70), menu);

        menu.streng = screen.Body.AddChild("Upgrades", 0, -280);
        var powerRow = AddRow(menu.streng, 0, "Power", "Power", Palette.Green, Marks(menu, table => table.max_power));
        (menu.power, menu.power_image, menu.maxbtn_pow) = (powerRow.Level, powerRow.Marks, powerRow.Max);
        (menu.upgrade_pow, menu.price_power, menu.ImagePower) = (powerRow.Upgrade.Node, powerRow.Upgrade.Price, PriceIcon(powerRow.Upgrade));
        menu.Price_Video_power = powerRow.Video.Price;
        powerRow.Upgrade.OnClick(menu.Upgrade_power);
        powerRow.Video.OnClick(menu.BeforeCheckUpgradePower);
        var limitRow = AddRow(menu.streng, 1, "LimitLv", "Limit", Palette.Cyan, Marks(menu, table => table.max_LimitLv));
        (menu.limitLv, menu.limitlv_image, menu.maxbtn_lv) = (limitRow.Level, limitRow.Marks, limitRow.Max);
        (menu.upgrade_lv, menu.price_limitLv, menu.ImageLimitLv) = (limitRow.Upgrade.Node, limitRow.Upgrade.Price, PriceIcon(limitRow.Upgrade));
        menu.Price_Video_LimitLv = limitRow.Video.Price;
        limitRow.Upgrade.OnClick(menu.Upgrade_limitlv);
        limitRow.Video.OnClick(menu.BeforeCheckUpgradeLimitLv);
        Label[] prices = [menu.price_power, menu.Price_Video_power, menu.price_limitLv, menu.Price_Video_LimitLv];
        prices.AtOneSize();
        (menu.IPOWER, menu.ILIMIT) = (powerRow.Upgrade.Node.AddBadge(), limitRow.Upgrade.Node.AddBadge());
        menu.TutorialStep = [AddHand(powerRow.Upgrade), AddHand(limitRow.Upgrade)];
        var power = menu.streng.AddCard(RowWidth, 160).At(0, -2 * RowHeight - 10).Node;
        menu.Fighter_CP = AddPower(power, 36);
        menu.Total_CP = AddPower(power, -36);
        AddExplainer(stage, menus, power.AddIconButton("ExplainPower", "question", Hue.Blue, 100).At(410, 0));

        menu.buy_plane = screen.Body.AddChild("Purchase", 0, -420);
        menu.buy_plane.AddCard(RowWidth, 400);
        menu.PlanePower = menu.buy_plane.AddLabel(null, 44, 900).At(0, 125);
        menu.PlaneLock = menu.buy_plane.AddAmount("lock", 38);
        menu.PlaneLock.Tinted(Palette.Soft).Node.Parent!.At(0, 55);
        var buy = menu.buy_plane.AddPriceButton("BuyFighter", "Buyfighter", "coin", Hue.Green, 460, 170).At(-215, -85).OnClick(menu.BuyByGold);
        (menu.priceGoldPlane, menu.BieuTuongMua) = (buy.Price, PriceIcon(buy));
        menu.NOTEBUYFIGHTER = buy.Node.AddBadge();

        // A video lends the fighter for one trial, in its plain look.
        menu.buy_plane.AddButton("TryFighter", "TestSkin", Hue.Blue, 400, 150, "video").At(245, -85)
            .OnClick(() => stage.Ads.ShowVideoAd(VideoReward.PlainFighterTrial));

        var (sheet, message) = menus.AddNotice("UpgradeLocked", "map.locked");
        (menu.Lock_Upgade_And_Level, menu.lock_text) = (sheet.Root, message);

        var door = stage.Home.AddEntry(HomeEntry.Hangar).Shows(screen.Root).Hides(stage.Home.Root);
        menu.NoteUpgrade = [door.Node.AddBadge()];
        screen.Root.WhenShown(() => game.TitleCoinAndGem.Show()).Add(new OpenPlayerByOnEnable { UI = menu });
        screen.Root.WhenShown(menu.CheckTutorialUograde);
    }

    /// <summary>
    /// A bay for each fighter, side by side in a list that a sideways swipe turns, with the bar of how far it has
    /// turned beneath it, and the name plates above. The bay on show is lit: it holds the firing preview over the
    /// fighter's stand, in the light of its own colour. The others hold their fighter parked in the dark, to be seen
    /// while the list turns.
    /// </summary>
    private static void AddBays(Node body, UIcontroler menu, Done_GameController game)
    {
        var count = menu.total_num_player;
        var list = body.AddSnapList("Bays", View.Width, BayHeight, BayWidth).At(0, BayY);
        menu.chosenByDrag = list.OnPage(_ => menu.MoveByDrag());
        list.OnScroll(value => menu.MoveBarFighter(value, 0));
        var bays = new Node[count];
        var parked = new Node[count];
        for (var fighter = 0; fighter < count; fighter++)
        {
            bays[fighter] = list.Content.AddChild("Bay" + fighter.Plain());
            parked[fighter] = bays[fighter].AddIcon(null, 190).Tinted(Palette.Dim.WithAlpha(0.7f)).At(0, FighterY).Node;
            parked[fighter].Get<Image>().Sprite = Fighters.All[fighter].Picture();
        }

        // The fighter hovers over its stand, and its flames go behind its price stand.
        var lit = bays[0].AddChild("Lit");
        menu.midPlayer = lit.AddChild("Light", 0, FighterY + 10);
        menu.botPlayer = lit.AddChild("Stands", 0, StandY);
        foreach (var fighter in Fighters.All)
        {
            var light = menu.midPlayer.AddChild("Light" + fighter.Type.Plain()).Hide();
            light.AddRays(520, fighter.Plain.Color.WithAlpha(0.35f));
            light.AddBox("kit/glow", 420, 420).Tinted(fighter.Plain.Color.WithAlpha(0.3f));
            AddStand(menu.botPlayer, fighter);
        }

        menu.fireanim = HangarPreview.Add(game, lit.AddChild("Preview"), new Vector2(BayWidth, BayHeight), fighterHeight: FighterY + BayHeight / 2);
        menu.typeplayer_2_type = menu.fireanim.pictures;
        var tags = lit.AddChild("PriceStands", 0, StandY - 48);
        menu.giamaybay = [.. menu.strength_player.Select((table, fighter) => AddPriceStand(tags, fighter, table))];
        lit.Add(new LitBay { menu = menu, bays = bays, parked = parked });

        // A stop on the bar for each fighter, so that it reads as where the list stands among them.
        const float BarLength = BayWidth - 160;
        var bar = body.AddProgress(BarLength, 20, Palette.Gold);
        bar.Node.Parent!.At(0, BayY - BayHeight / 2 - 22);
        for (var fighter = 0; fighter < count; fighter++)
            bar.Node.Parent!.AddBox("kit/disc", 18, 18).Tinted(Palette.Soft).At((fighter / (count - 1f) - 0.5f) * (BarLength - 14), 0);
        menu.Fighter_Bar = bar;

        // The stop of the fighter on show is marked, the first one too, where nothing of the bar is filled yet.
        var mark = bar.Node.Parent!.AddChild("ShownStop");
        mark.AddBox("kit/glow", 70, 70).Tinted(Palette.Gold.WithAlpha(0.5f));
        mark.AddBox("kit/disc", 34, 34).Tinted(Palette.Gold);
        mark.AddBox("kit/ring", 34, 34).Tinted(Palette.Ink);
        mark.Add(new BarMark { bar = bar, length = BarLength - 14 });

        menu.topPlayer = body.AddChild("NamePlates", 0, 580);
        foreach (var fighter in Fighters.All)
        {
            var plate = menu.topPlayer.AddChild("Plate" + fighter.Type.Plain()).Hide();
            plate.AddBox("kit/pill", 500, 88);
            plate.AddLabel(null, 56, 440).Tinted(Palette.Gold).Says(fighter.Name);
        }
    }

    /// <summary>The lit pad that a fighter hovers over.</summary>
    private static void AddStand(Node stands, Fighter fighter)
    {
        var stand = stands.AddChild("Stand" + fighter.Type.Plain()).Hide();
        stand.AddBox("kit/glow", 420, 110).Tinted(fighter.Plain.Color.WithAlpha(0.55f));
        stand.AddBox("kit/disc", 300, 52).Tinted(Palette.Deep);
        stand.AddBox("kit/ring", 300, 52).Tinted(fighter.Plain.Color.WithAlpha(0.8f));
    }

    /// <summary>The plate in front of a fighter's stand: its price while it is for sale, then that it is owned.</summary>
    private static Node AddPriceStand(Node tags, int fighter, Strength_Player table)
    {
        var tag = tags.AddChild("PriceStand" + fighter.Plain()).Hide();
        tag.AddBox("kit/pill", 250, 64);
        var price = tag.AddAmount(table.isBuyByGem ? "gem" : "coin", 36).Says(table.priceGold.Grouped());
        var owned = tag.AddLabel("hangar.owned", 34).Tinted(Palette.Green).Node;
        tag.Add(new PriceStand { fighter = fighter, price = price.Node.Parent!, owned = owned });
        return tag;
    }

    /// <summary>A row of level marks long enough for the highest maximum of any fighter.</summary>
    private static int Marks(UIcontroler menu, Func<Strength_Player, int> max) => menu.strength_player.Max(max);

    /// <summary>
    /// The wheel of fighters at the left, turned by swipes over the hangar: a dark disc with a rim and spokes, and the
    /// fighter in front, the largest, at its left. The arrows and the row choose a fighter without turning it.
    /// </summary>
    private static void AddWheel(Node stand, UIcontroler menu, Done_GameController game)
    {
        const float Radius = 118, X = -335, Y = 330, Icon = 200;
        var count = menu.total_num_player;
        var disc = stand.AddChild("WheelDisc", X, Y);
        disc.AddBox("kit/glow", 2 * Radius + 150, 2 * Radius + 150).Tinted(Palette.Edge.WithAlpha(0.25f));
        disc.AddBox("kit/disc", 2 * Radius + 70, 2 * Radius + 70).Tinted(Palette.Night.WithAlpha(0.75f));
        disc.AddBox("kit/ring", 2 * Radius + 70, 2 * Radius + 70).Tinted(Palette.Edge.WithAlpha(0.55f));
        disc.AddBox("kit/ring", 2 * Radius, 2 * Radius).Tinted(Palette.Dim.WithAlpha(0.6f));
        var spokes = disc.AddChild("Spokes");
        for (var place = 0; place < count; place++)
        {
            var spoke = spokes.AddChild("Spoke" + place.Plain());
            spoke.LocalEuler = new Vector3(0, 0, 360f / count * place);
            spoke.AddBox("kit/bar", Radius - 40, 8).Tinted(Palette.Dim.WithAlpha(0.6f)).At(-Radius / 2, 0);
        }

        disc.AddBox("kit/disc", 44, 44).Tinted(Palette.Edge);
        disc.AddBox("kit/disc", 24, 24).Tinted(Palette.Gold);

        var wheel = stand.AddChild("Wheel", X, Y);
        for (var fighter = 0; fighter < count; fighter++)
            wheel.AddChild("Place" + fighter.Plain(), Radius, 0).AddIcon(null, Icon).Sprite = Fighters.All[fighter].Picture();
        var turning = wheel.Add(new SetPositon
        {
            ui = menu,
            coinShop = game.coinShop!.Get<Setlaicoin>(),
            TutorialStep2 = menu.TutorialStep[1],
            upgradeHint = game.tutorialUpgradeFighter1.PanelTutorialUpgradeFighter1,
            scale1 = 0.62f,
            scale2 = 0.36f,
            scale3 = 0.24f,
        });
        spokes.Add(new TurnsWith { wheel = turning.Node });
    }

    /// <summary>The pop-up that tells what combat power is, and shows it growing with the levels.</summary>
    private static void AddExplainer(Stage stage, Node menus, Button open)
    {
        var sheet = menus.AddPopup("PowerExplainer", "CombatPowerIngame", 1160, 940);
        var explainer = sheet.Root.Add(new TutorialCP
        {
            language = stage.Language,
            UI = stage.Menu,
            Tutorial = sheet.Body.AddParagraph(null, 820, 330, 38, Align.Left).At(-410, 290),
            Power_char = AddPips(sheet.Body, "Power", 30, Palette.Green),
            LimitLv_char = AddPips(sheet.Body, "LimitLv", -110, Palette.Cyan),
            CP1 = sheet.Body.AddLabel(null, 42, 820, Align.Left).At(-410, -240),
            CP2 = sheet.Body.AddLabel(null, 42, 820, Align.Left).At(-410, -305),
            coin = sheet.Body.AddAmount("coin", 46, 400),
        });
        explainer.coin.Node.Parent!.At(0, -410);
        explainer.Power_text = explainer.Power_char.Parent!.AddLabel(null, 38, 140, Align.Right).At(410, 10);
        explainer.Limit_text = explainer.LimitLv_char.Parent!.AddLabel(null, 38, 140, Align.Right).At(410, -130);
        (explainer.count, explainer.CountDown2) = (0, 0);
        explainer.ControlPower(0);
        explainer.ControlTextPower(0);
        explainer.ControlLimitLv(0);
        explainer.ControlTexLimitLv(0);
        explainer.UPCP(0);
        explainer.Curency(0);
        open.Shows(sheet.Root);

        var hand = open.Node.AddHand().Scaled(0.6f).Add(new RestingHand { button = open }).Node;
        var press = stage.Menu.explainerHand = open.Node.Add(new PressHand { TutorialStep = "TutorialCP", a = hand });
        press.isDue = () => !stage.Menu.IsUpgradeTaught;
        open.OnClick(press.Press);
    }

    private static Node AddPips(Node body, string key, float y, Color color)
    {
        const float Pip = 30;
        body.AddLabel(key, 36, 400, Align.Left).Tinted(Palette.Gold).At(-410, y + 40);
        var bar = body.AddChild(key + "Pips", -Pip * (TutorialCP.Pips - 1) / 2 - 70, y - 10);
        for (var pip = 0; pip < TutorialCP.Pips; pip++)
            bar.AddBox("kit/track", Pip - 4, 44).At(pip * Pip, 0).Node.AddBox("kit/bar", Pip - 12, 34).Tinted(color).Node.Hide();
        return bar;
    }

    private static Image PriceIcon(Button button) => button.Price.Node.Parent![0].Get<Image>();

    private static void AddIcons(Node row, UIcontroler menu)
    {
        var count = menu.total_num_player;
        (menu.typeplayer_mini, menu.typeplayer_mini2) = (new Node[count], new Node[count]);
        for (var fighter = 0; fighter < count; fighter++)
        {
            var index = fighter;
            var card = row.AddCard(IconCell - 12, IconCell - 12).At((fighter - (count - 1) / 2f) * IconCell, 0);
            var button = card.AsButton("Fighter" + fighter.Plain()).OnClick(() => menu.ChosenPlayer(index));
            menu.typeplayer_mini[fighter] = button.Node.AddChild("Plain");
            menu.typeplayer_mini[fighter].AddIcon(null, 96).Tinted(Palette.Soft).Sprite = Fighters.All[fighter].Picture();
            menu.typeplayer_mini2[fighter] = button.Node.AddChild("Chosen").Hide();
            menu.typeplayer_mini2[fighter].AddBox("kit/ring", IconCell + 6, IconCell + 6).Tinted(Palette.Gold);
            menu.typeplayer_mini2[fighter].AddIcon(null, 112).Sprite = Fighters.All[fighter].Picture();
        }
    }

    private static (Label Level, Node Marks, Node Max, Button Upgrade, Button Video) AddRow(
        Node panel, int index, string key, string name, Color color, int markCount)
    {
        var row = panel.AddCard(RowWidth, RowHeight - 14).At(0, -index * RowHeight).With(new PopIn { delay = 0.05f * index }).Node;
        row.AddLabel(key, 40, 300, Align.Left).Tinted(Palette.Gold).At(-460, 48);
        var level = row.AddLabel(null, 40, 150, Align.Right).At(-40, 48);
        var marks = row.AddChild(name + "Marks", -460, -30).Add(new LevelMarks()).Node;
        for (var mark = 0; mark < markCount; mark++)
            marks.AddBox("kit/round", LevelMarks.Width, LevelMarks.Height).Tinted(Palette.Night).Node
                .AddBox("kit/round", LevelMarks.Width, LevelMarks.Height).Tinted(color).Node.Hide();
        var upgrade = row.AddPriceButton(name + "Upgrade", "UpgradeByCoin", "coin", Hue.Green, 250, 160).At(105, 0);
        var video = row.AddPriceButton(name + "Video", "UpgradeByVideo", "video", Hue.Blue, 200, 160).At(355, 0);
        var max = row.AddLabel("hangar.max", 56, 440).Tinted(Palette.Green).At(230, 0).Node;
        return (level, marks, max, upgrade, video);
    }

    /// <summary>A hand towards the button's lower right corner, where it leaves the price to be read.</summary>
    private static Node AddHand(Button button) =>
        button.Node.AddHand().Scaled(0.7f).Add(new RestingHand { button = button }).Node.Hide();

    /// <summary>A line of combat power on the left, and at its child 0, the VIP bonus on the right, short of the explainer's button.</summary>
    private static Label AddPower(Node card, float y)
    {
        var text = card.AddLabel(null, 40, 470, Align.Left).At(-460, y);
        text.Node.AddLabel(null, 32, 300, Align.Right).At(790, 0).Node.Hide();
        return text;
    }
}
