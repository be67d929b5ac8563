/*
 * Assembles the gift calendar, its day tiles and the pop-up that offers to double a gift, and
 * hands the nodes to the menu, whose methods later open, mark and claim them. Build lays the tiles
 * first, then adds the component that writes the numbers and prizes into them, and the offer last.
 * Those readers find nodes by child index, so the order in which AddTile and AddOffer add children
 * must match what they expect.
 */
namespace Vorlakin.Game.Progression;

/// <summary>Builds the gift calendar and its offer to double the gift.</summary>
public static class GiftScreen
{
    private const float TileWidth = 246, TileHeight = 186;
    private const int DaysInAWeek = 7;

    public static void Build(Stage stage, Node menus)
    {
        var menu = stage.Menu;

        // It opens by itself, over whichever screen is showing.
        var screen = menus.AddScreen("GiftScreen", "dailygift", Orders.Header - 1);
        var tiles = screen.Body.AddGrid(TileWidth + 10, TileHeight + 10, columns: 4).At(0, Kit.ScreenTop + 4);
        for (var day = 0; day < UIcontroler.CalendarDays; day++)
            AddTile(tiles, day);

        screen.Root.Add<Reset_daily>();
        (menu.DailyGift, menu.AllDay, menu.closeDailyGift) = (screen.Root, tiles, screen.Close.Node);
        menu.ImageDailyGift = screen.Root.Add(new SetImageToDailyGIFT
        {
            AllDay = tiles,
            moingay = [.. GiftTable.Days.Select((day, index) =>
                new ThongSoMoiNgay(index + 1, day.First.Key, day.First.Amount, day.Second.Key, day.Second.Amount))],
        });

        var tomorrow = screen.Body.AddLabel("Gift.Tomorrow", 44, 960).Tinted(Palette.Gold).At(0, -852).Node;
        // The label and the button share one place, so each is hidden while the other shows; the
        // menu activates the button only while a gift is due.
        menu.claimDailyGift = screen.Body.AddButton("ClaimGift", "claimdailygift", Hue.Green, 560, 140, "gift").At(0, -848).Pulsing(0.025f)
            .OnClick(menu.BeforeDisableDaily).Node.WhenShown(() => tomorrow.Hide()).WhenHidden(() => tomorrow.Show());
        menu.noteDailyGift = stage.Home.AddEntry(HomeEntry.DailyGift).Shows(screen.Root).Node.AddBadge();
        AddOffer(stage);
    }

    private static void AddTile(Node tiles, int day)
    {
        var card = tiles.AddCard(TileWidth, TileHeight).Named("Day" + (day + 1).Plain()).With(new PopIn { delay = 0.012f * day });
        var tile = card.Node;
        // The index starts at 0, so index 6 gives (6 + 1) % 7 = 0 and the seventh tile gets the
        // week's end colours.
        var endsWeek = (day + 1) % DaysInAWeek == 0;
        // The colour is chosen at each showing, because the stored day moves on; the day check
        // stores the new day before it opens the calendar.
        tile.WhenShown(() => card.Sprite = Sprite.Named(day == tile.World.Store.GetInt(MenuKeys.GiftDay) ? "kit/card-gold" : "kit/card"));

        // The tick must stay child 0 and the dark cover, added last, child 3: the menu collects
        // its marks by these indexes.
        var received = tile.AddIcon("tick", 88).At(0, -4).Hidden();
        received.Node.Order = Orders.Header;

        var heading = tile.AddBox("kit/round", TileWidth - 24, 44).Tinted(endsWeek ? Color.Hex(0xd92c8a) : Palette.Deep)
            .At(0, TileHeight / 2 - 34).Node;
        // Added before the word so that the number is child 0 of the heading, where the day is
        // written; the flow still lists the word first.
        var number = heading.AddLabel(null, 32);
        heading.Add(new Flow(heading.AddLabel("day", 32), number) { Gap = 10 });

        var prizes = tile.AddChild("Prizes");
        // Each pass adds a frame and then an amount, so the second prize has children 2 and 3; the
        // icon follows the glow as the frame's child 1.
        foreach (var x in (float[])[-54, 54])
        {
            var frame = prizes.AddChild("Frame", x, -6);
            frame.AddBox("kit/glow", 130, 130).Tinted((endsWeek ? Palette.Gold : Palette.Edge).WithAlpha(0.8f));
            frame.AddIcon(null, 84);
            prizes.AddChild("Amount", x, -60).AddLabel(null, 32, 106).Outline = 0.14f;
        }

        tile.AddBox("kit/round", TileWidth - 4, TileHeight - 4).Tinted(Palette.Night.WithAlpha(0.6f)).Hidden();
    }

    private static void AddOffer(Stage stage)
    {
        var menu = stage.Menu;
        var sheet = stage.Canvas.AddPopup("GiftOffer", "titleX2Daily", 1000);
        menu.PopUpX2DailyGift = sheet.Root;

        var frames = sheet.Body.AddGrid(300, 320, columns: 0).At(0, 350);
        for (var slot = 0; slot < menu.Child.Length; slot++)
        {
            var frame = frames.AddCard(260, 290).Node;
            frame.AddRays(300);
            // The menu keeps this inner node, not the frame, and reaches the frame as its parent
            // to hide it when the prize is a box.
            var content = menu.Child[slot] = frame.AddChild("Prize");
            content.AddIcon(null, 160).At(0, 30);
            content.AddLabel(null, 50, 220).At(0, -96);
            frame.AddBadge("×2").Scaled(1.4f);
        }

        sheet.Body.AddParagraph("infoX2DailyGift", 720, 130).At(0, -60);
        sheet.Body.AddButton("DoubleGift", "WatchVideo", Hue.Green, 580, 136, "video").At(0, -220).Pulsing(0.025f)
            .OnClick(() => stage.Ads.ShowVideoAd(VideoReward.DoubleDailyGift));
        sheet.Body.AddButton("PlainGift", "Nothanks", Hue.Blue, 440, 104).At(0, -380).OnClick(menu.DisableX1);
    }
}
