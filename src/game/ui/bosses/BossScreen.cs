namespace Vorlakin.Game.Ui;

/// <summary>Builds the boss select: the boss on show, a row of all fifteen, and a row for each difficulty.</summary>
public static class BossScreen
{
    private const float RowWidth = 960, RowHeight = 222, ListWindow = 840, ListCell = 120, StandWidth = 740;

    /// <summary>The lock message's panel, and how far its lower edge lies under the middle of the view.</summary>
    private const float LockHeight = 920, LockFoot = 380;

    public static void Build(Stage stage, Node menus)
    {
        var (menu, game) = (stage.Menu, stage.Game);
        var screen = menus.AddScreen("BossSelect", "BossTxt");
        game.boss_image = screen.Root;
        screen.Close.OnClick(() => game.menu_home.Show());
        screen.Root.WhenShown(() => game.TitleCoinAndGem.Show()).WhenShown(menu.OpenBoss);

        screen.Body.AddRays(680, Palette.Edge.WithAlpha(0.5f)).At(0, 350);
        var stand = screen.Body.AddSnapList("Stand", StandWidth, 560, StandWidth).At(0, 330);
        menu.chosenBoss = stand.OnPage(_ => menu.MoveByDragBoss());
        menu.typeboss_2_type = [.. Enumerable.Range(0, menu.total_num_boss).Select(boss => AddEntry(stand.Content.AddChild("Page"), boss))];
        menu.ChosenBoss_bar = screen.Body.AddProgress(ListWindow - 120, 20, Palette.Gold).At(0, -138);
        stand.OnScroll(value => menu.MoveBar(value, 0));
        menu.star_of_boss = [.. Enumerable.Range(0, menu.total_num_boss).Select(_ => new Boss())];
        menu.txtNameOfBoss = screen.Body.AddLabel(null, 60, 700).Tinted(Palette.Gold).At(0, 70);
        menu.previousBTN = screen.Body.AddIconButton("PreviousBoss", "left", Hue.Blue, 120).At(-440, 330).OnClick(menu.PreviousBoss).Node;
        menu.nextBTN = screen.Body.AddIconButton("NextBoss", "right", Hue.Blue, 120).At(440, 330).OnClick(menu.NextBoss).Node;

        var window = screen.Body.AddWell(ListWindow + 40, 136).At(0, -50).Node;
        window.Add(new Mask { Size = new Vector2(ListWindow, 130) });
        // Bosses 0 to 6 show at first; the row follows the arrows from boss 5 on.
        menu.listBtnBoss = window.AddChild("BossList", (ListWindow - ListCell) / 2 + ListCell, 0);
        for (var boss = 0; boss < menu.total_num_boss; boss++)
            AddListButton(menu, boss);

        var rows = screen.Body.AddChild("Difficulties", 0, -272);
        (menu.start1, menu.coin1, menu.FirstBonus[0]) = AddRow(rows, 0, "EaseInGame", Hue.Green, menu.Press_Easy);
        (menu.start2, menu.coin2, menu.FirstBonus[1]) = AddRow(rows, 1, "MediumInGame", Hue.Orange, menu.PressMedium);
        (menu.start3, menu.coin3, menu.FirstBonus[2]) = AddRow(rows, 2, "HardInGame", Hue.Red, menu.PressHard);

        // The lock stands over the boss that it names, and reaches up to hold the whole figure under its ribbon.
        var (sheet, message) = menus.AddNotice("BossLocked", "map.locked", height: LockHeight);
        sheet.Body.At(0, LockHeight / 2 - LockFoot);
        (menu.dark_background, menu.Panel_of_lock, menu.text_of_boss) = (sheet.Root, sheet.Body, message);
    }

    /// <summary>A boss's picture: its portrait (child 0) and glow (child 1) when open, a dark shape with a lock otherwise.</summary>
    private static Node AddEntry(Node stand, int boss)
    {
        var entry = stand.AddChild("Boss" + boss.Plain()).Hide();
        var portrait = entry.AddChild("Portrait").Hide();
        portrait.Add(new Sway { drift = new Vector2(0, 10), period = 3 });
        BossTable.AddPortrait(portrait, boss, height: 440);
        var open = entry.AddChild("Open").Hide();
        var locked = entry.AddChild("Locked");
        BossTable.AddPortrait(locked, boss, height: 440).Add<TintGroup>().Color = Palette.Night.WithAlpha(0.92f);
        locked.AddIcon("lock", 150).With(new Sway { rock = 4 });
        open.WhenShown(() => locked.Hide()).WhenHidden(() => locked.Show());
        return entry;
    }

    private static void AddListButton(UIcontroler menu, int boss)
    {
        var button = menu.listBtnBoss.AddButton("BossButton" + boss.Plain(), null, Hue.Violet, 104, 104).At((boss - menu.total_num_boss / 2) * ListCell, 0);
        // A smaller figure keeps the two-digit buttons in their cells.
        (button.Caption.FontSize, button.Caption.Text) = (40, (boss + 1).Plain());
        var selected = button.Node.AddBox("kit/ring", 124, 124).Tinted(Palette.Gold).Node.Hide();
        selected.SiblingIndex = 0;
        button.OnClick(() => menu.Chon_Boss(boss));
    }

    private static (Node Star, Label Reward, Node FirstClear) AddRow(Node rows, int index, string key, Hue hue, Action start)
    {
        var row = rows.AddCard(RowWidth, RowHeight - 18).At(0, -index * RowHeight).With(new PopIn { delay = 0.05f * index }).Node;
        row.AddIcon("star-empty", 140).At(-385, 0);
        var star = row.AddIcon("star", 140).At(-385, 0).Node;
        var reward = row.AddAmount("coin", 52, 340);
        reward.Node.Parent!.At(-100, -26);
        var firstClear = row.AddLabel("boss.first", 34, 340).Tinted(Palette.Green).At(-100, 50).Node;
        row.AddButton("Start" + key, key, hue, 340, 140).At(280, 0).OnClick(start);
        return (star, reward, firstClear);
    }
}
