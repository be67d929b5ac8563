/*
 * Builds three made-up screens straight from the kit, with no game behind them. Show gives each
 * build method a canvas in a world of its own, runs that world for a second and snaps it. The
 * positions are set by hand, so a part that changes size may need its neighbours moved.
 */
namespace Vorlakin.Playtest;

/// <summary>Every part of the kit that screens are built from.</summary>
internal sealed class KitShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("kit/parts", studio => Show(studio, Parts)),
        new("kit/lists", studio => Show(studio, Lists)),
        new("kit/popup", studio => Show(studio, Popup)),
    ];

    private static void Show(Studio studio, Action<Node> build)
    {
        var world = new World(new WorldOptions { Platform = new Platform { Language = studio.Language } });
        // The canvas is built as a scene's content, so the parts live under a scene root as they
        // would in a game.
        world.Scenes.Load(new Scene("Kit", root => build(Canvas.Create(root))));
        // One second of steps lets the parts that move or lay themselves out do so before the
        // snap.
        for (var step = 0; step < Clock.StepsPerSecond; step++)
            world.Step();
        studio.Snap(world);
    }

    private static void Parts(Node canvas)
    {
        canvas.AddSky();
        // What AddPill returns sits inside the pill, so it is the parent that has to be moved. The
        // rows, the amounts, the progress bar and the bubble are placed in the same way.
        canvas.AddPill("coin", 320).Says("2,594").Node.Parent!.At(-320, 870);
        canvas.AddPill("gem").Says("15").Node.Parent!.At(20, 870);
        canvas.AddIconButton("Pause", "pause").At(450, 870).Node.AddBadge();
        var panel = canvas.AddPanel(1020, 1700).At(0, -80).Node;
        // Three to a row, by the number of the hue: hue 4 goes to column 1 of row 1, at x = 0 and
        // y = 590. A new hue gets its button without a change here.
        foreach (var hue in Enum.GetValues<Hue>())
            panel.AddButton("Hue", "Resume", hue, 290, 112).At((int)hue % 3 * 310 - 310, 730 - (int)hue / 3 * 140);
        panel.AddButton("Video", "WatchVideo", Hue.Blue, 480, icon: "video").At(-215, 425);
        panel.AddPriceButton("Buy", "Upgrade", "coin", width: 400).At(255, 425).Price.Says("12,500");
        panel.AddTabs("Tabs", 910, "DailyTask", "Achievement", "Skin").At(0, 260);
        panel.AddRow("Yourscore", 910).Says("12,450").Node.Parent!.At(0, 130);
        panel.AddRow("YourReward", 910, "coin").Says("2,700").Tinted(Palette.Gold).Node.Parent!.At(0, 15);
        panel.AddSlider("Slider", 440).At(-210, -100).Value = 0.6f;
        panel.AddToggle("On").At(170, -100).IsOn = true;
        panel.AddToggle("Off").At(370, -100);
        panel.AddDropdown("Choice", 440, "English", "Tiếng Việt").At(-235, -220);
        panel.AddInput("Input", "SignIn", 440).At(235, -220);
        var bar = panel.AddProgress(910);
        (bar.Fill, bar.Node.Parent!.LocalPosition) = (0.35f, new Vector3(0, -325, 0));

        foreach (var (index, look) in ((string[])["card", "card-gold", "card-dim"]).Index())
        {
            // Cards 190 wide stand 205 apart, at -360, -155 and 50. The last ends at 145, which
            // leaves room for the ring, whose left edge is at 165.
            var card = panel.AddBox("kit/" + look, 190, 240).At(index * 205 - 360, -495).Node;
            card.AddIcon("gift", 120).At(0, 34);
            card.AddAmount("gem", 38, 160).Says("25").Node.Parent!.At(0, -68);
        }

        var ring = panel.AddBox("kit/ring", 130, 130).Tinted(Palette.Cyan).At(230, -495);
        (ring.FillKind, ring.Fill) = (FillKind.Radial, 0.62f);
        panel.AddTile("Tile", "home.wheel", "wheel").At(390, -475).Node.AddBadge("12");
        // There is no text key, because the paragraph is joined from two texts and only the first
        // is coloured.
        panel.AddParagraph(null, 900, 150).At(0, -715).Says($"<color=yellow>{Texts.Get("total_CP")}</color>{Texts.Get("Total_CPDN")}");
    }

    private static void Lists(Node canvas)
    {
        var screen = canvas.AddScreen("Screen", "Title_LeaderBoard");
        screen.Root.Show();
        // Panels are placed by their centre, so going down by 320, half the height, puts the top
        // edge at ScreenTop.
        var list = screen.Body.AddPanel(1000, 640).At(0, Kit.ScreenTop - 320).Node.AddList("Full", 900, 560, 124);
        // Twelve rows, each 112 high, come to more than twice the list's height of 560, so the
        // offset below has something to scroll.
        for (var row = 1; row <= 12; row++)
            list.Content.AddRow("Wave", 890, height: 112).Says(row.Plain());
        list.Offset = 200;
        screen.Body.AddPanel(1000, 480).At(0, -290).Node.AddList("Empty", 900, 400, 124, "Info_Friend");
        var pages = screen.Body.AddSnapList("Pages", 1080, 360, 420).At(0, -740);
        foreach (var icon in (string[])["chest", "trophy", "crown", "rocket"])
            pages.Content.AddCard(390, 340).Node.AddIcon(icon, 200);
        // Comes after the loop, when the cards are in the list, and shows the pages away from the
        // first one.
        pages.GoTo(1);
    }

    private static void Popup(Node canvas)
    {
        canvas.AddSky();
        var popup = canvas.AddPopup("Popup", "Victory", 900);
        // No menu is here to open the pop-up, so it is shown by hand.
        popup.Root.Show();
        popup.Body.AddRays(520).At(0, 140);
        popup.Body.AddIcon("star", 240).At(0, 140);
        popup.Body.AddParagraph("Tutorial_next2", 720, 140).At(0, -110);
        popup.Body.AddIconButton("Replay", "replay", size: 128).At(-290, -300);
        popup.Body.AddButton("Next", "Resume", Hue.Green, 540).At(90, -300).Node.AddHand().At(200, -20);
        popup.Root.AddBubble("Tutorial_start").Node.Parent!.At(0, -740);
    }
}
