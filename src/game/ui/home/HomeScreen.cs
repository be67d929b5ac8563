/*
 * Builds the home screen and hands the menu controller what it needs from the stage. The static
 * Build fills the controller's references first, then constructs the screen and stores it in the
 * stage, because the later steps and builders read it from there. The constructor lays out the
 * logo, the mode buttons and three empty docks. Doors come afterwards through AddEntry, in
 * whatever order they are asked for, and the enum's order alone settles each one's dock and place.
 */
namespace Vorlakin.Game.Ui;

/// <summary>The doors from home to the other screens, in the order in which they stand.</summary>
public enum HomeEntry
{
    /// <summary>
    /// The order carries three meanings: the value indexes Entries, the comparisons in DockOf split
    /// the docks by it, and AddEntry sorts doors within a dock by it. Moving or inserting a member
    /// means moving its row in Entries too.
    /// </summary>
    DailyGift,
    Quests,
    Boxes,
    Wheel,
    Vip,
    Leaderboard,
    Friends,
    MoreGames,
    Shop,
    Inventory,
    Hangar,
    Skins,
    FreeRewards,
}

/// <summary>Home: the logo, the three modes, and three docks that hold a door for each screen that asks for one.</summary>
public sealed class HomeScreen
{
    private const float DockX = 438;

    /// <summary>The icon and the text key of each <see cref="HomeEntry"/>.</summary>
    private static readonly (string Icon, string Key)[] Entries =
    [
        ("calendar", "home.gift"), ("quests", "home.quests"), ("chest", "home.boxes"), ("wheel", "home.wheel"),
        ("crown", "home.vip"), ("podium", "home.ranks"), ("friends", "Friends"), ("games", "home.games"),
        ("shop", "home.shop"), ("bag", "Inventory"), ("hangar", "home.hangar"), ("paint", "Skin"), ("gift", "home.free"),
    ];

    private readonly Node leftDock, rightDock, bottomDock;
    private readonly SortedSet<HomeEntry> added = [];

    private HomeScreen(Stage stage, Node menus)
    {
        var game = stage.Game;
        Root = game.menu_home = menus.AddChild("Home").Hide().WhenShown(() => game.TitleCoinAndGem.Show());
        Root.AddSky();
        HomeScenery.Build(Root.AddChild("Scenery"), stage.Menu);

        Logo = Root.AddChild("Logo", 0, 640).Scaled(0.94f).Add(new PopIn { seconds = 0.5f }).Node;
        Logo.AddPicture("home/logo").With(new Sway { drift = new Vector2(0, 8), period = 3 });

        // Each box is given by two opposite corners around the screen's centre: this one is 880 by
        // 190, and the two below are 426 by 150 with a gap of 28 between them.
        Campaign = AddMode("CampaignMode", "CampaignTxt", "home/campaign", Hue.Green, new Rect(-440, -486, 440, -296));
        Boss = AddMode("BossMode", "BossTxt", "home/boss", Hue.Red, new Rect(-440, -686, -14, -536));
        Endless = AddMode("EndlessMode", "Endlesstxt", "home/endless", Hue.Blue, new Rect(14, -686, 440, -536));
        Campaign.OnClick(() => stage.FirstPlay.AutoSelect());
        Endless.Hides(Root).OnClick(game.PressEndlessBtn);
        AddProgressLine(Campaign);

        leftDock = AddDock("LeftDock", new Vector2(-DockX, 470), new Vector2(180, 176), columns: 1);
        rightDock = AddDock("RightDock", new Vector2(DockX, 470), new Vector2(180, 176), columns: 1);
        bottomDock = AddDock("BottomDock", new Vector2(0, -728), new Vector2(208, 186), columns: 0);
        Root.AddIconButton("OpenSettings", "settings").At(462, Kit.TopRow + 4).Shows(SettingsPanel.Build(stage, menus));
    }

    public Node Root { get; }
    public Node Logo { get; }
    public Button Campaign { get; }
    public Button Boss { get; }
    public Button Endless { get; }

    public static void Build(Stage stage)
    {
        var menu = stage.Menu;
        (menu.Controller, menu.language, menu.SystemVip) = (stage.Game, stage.Language, stage.Vip);
        (menu.sound, menu.music) = (stage.Game.sound, stage.Game.music);
        menu.click = stage.AddSound("MenuClick", "ui/tap");
        menu.sound_gold = stage.AddSound("MenuGold", "rewards/coins");
        menu.fly = stage.AddSound("MenuWhoosh", "ui/swoosh");
        menu.dailyGiftxuathien = stage.AddSound("GiftAppears", "ui/notice");
        menu.dailyGiftthanhcong = stage.AddSound("GiftClaimed", "rewards/fanfare");
        menu.dailyTaskthanhcong = stage.AddSound("TaskClaimed", "rewards/claim");
        stage.Link(() => menu.player = stage.Game.player.Get<PlayerControll>());

        var menus = stage.Canvas.AddChild("Menus");
        menus.Order = Orders.Home;
        stage.Home = new HomeScreen(stage, menus);
        BossScreen.Build(stage, menus);
        // The boss button gets its handlers here, not in the constructor. Its picture is looked up
        // at the click, so it need not be set yet when this runs.
        stage.Home.Boss.Hides(stage.Home.Root).OnClick(() => stage.Game.boss_image!.Show()).OnClick(stage.Menu.ShowAutoBossOnClickBoss);
        ModeLocks.Build(stage, stage.Home, menus);
        HangarScreen.Build(stage, menus);
        CoinShopScreen.Build(stage, menus);
        // The door exists only if some screen has asked for it, under the name that AddEntry
        // gives; without it, the badge is skipped.
        stage.Link(() => stage.Home.Root.FindChild("OpenFriends")?.AddBadge("+").Add<ShowCoinLogin>());
    }

    /// <summary>Adds the door of a screen in its own place, whoever asks first. Its node is named "Open" and the entry.</summary>
    public Button AddEntry(HomeEntry entry)
    {
        var (icon, key) = Entries[(int)entry];
        var dock = DockOf(entry);
        var button = dock.AddTile($"Open{entry}", key, icon, entry == HomeEntry.Hangar ? Hue.Orange : Hue.Violet, dock == bottomDock ? 140 : 120);
        // Counts the doors already in this dock that belong before the new one. With DailyGift and
        // Wheel present, Quests gets index 1 and lands between them.
        button.Node.SiblingIndex = added.Count(other => other < entry && DockOf(other) == dock);
        added.Add(entry);
        return button;
    }

    /// <summary>Tells under the campaign's name how far the player has come.</summary>
    private static void AddProgressLine(Button campaign)
    {
        var line = campaign.Node.AddLabel(null, 40, 480).At(campaign.Caption.Node.LocalPosition.X, -46);
        campaign.Caption.Node.LocalPosition += new Vector3(0, 28, 0);
        // Listens for refills only while the line is shown, and drops the same handler on hiding,
        // so that repeated visits don't pile up handlers.
        line.Node.WhenShown(Write).WhenShown(() => PopupPaper.Current.Filled += Write).WhenHidden(() => PopupPaper.Current.Filled -= Write);

        // Shows the level to play next, capped at the last: with none cleared it is 1, and with
        // all cleared it stays at the map's count.
        void Write() => line.Text = Texts.Format(
            "home.progress", Math.Min(line.World.Store.GetInt(Keys.LevelsCleared) + 1, MapLayout.Levels), MapLayout.Levels);
    }

    private Node DockOf(HomeEntry entry) => entry < HomeEntry.Vip ? leftDock : entry < HomeEntry.Shop ? rightDock : bottomDock;

    private Node AddDock(string name, Vector2 top, Vector2 cell, int columns)
    {
        // Zero columns marks the bottom dock, which slides in from below; the side docks come from
        // the side on which they stand.
        var outward = columns == 0 ? new Vector2(0, -200) : new Vector2(MathF.Sign(top.X) * 200, 0);
        var dock = Root.AddGrid(cell.X, cell.Y, columns, name).At(top.X, top.Y);
        return dock.Add(new PopIn { fromScale = 1, fromOffset = outward, seconds = 0.4f }).Node;
    }

    /// <summary>A big button whose picture stands out over its left end.</summary>
    private Button AddMode(string name, string key, string picture, Hue hue, Rect box)
    {
        var button = Root.AddButton(name, key, hue, box.Width, box.Height).At(box.Centre.X, box.Centre.Y).With(new PopIn { delay = 0.05f });
        var pictureSize = box.Height * (box.Width > 500 ? 1.5f : 1.14f);
        // The 36 is 4 left of the picture, 4 between it and the caption, and 28 at the right end.
        // For the campaign: 880 - 285 - 36 = 559.
        var room = box.Width - pictureSize - 36;
        button.Node.AddIcon(picture, pictureSize).At(pictureSize / 2 + 4 - box.Width / 2, pictureSize * 0.09f)
            .With(new Sway { rock = 3, period = 2.6f, phase = (int)hue * 0.3f });
        button.Caption.At(box.Width / 2 - 28 - room / 2, 0).Size = new Vector2(room, 0);
        return button;
    }
}
