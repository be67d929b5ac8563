/*
 * Builds the widgets of the promotions and wires them to the components that run them: a turning
 * tile, a home popup with a row of icons, a full-screen picture, a push popup and a more-games
 * icon. The builders place widgets, hand them over and connect clicks, while StoreManager,
 * StoreHome and the tile's own component load and choose the games. The push popup and the
 * more-games icon are handed to the ads hub instead.
 */
using Vorlakin.Game.Online.Tavrendo;

namespace Vorlakin.Game.Online;

/// <summary>Everything that shows another game. All of it stays hidden until the service has a game to promote.</summary>
public static class PromotionScreens
{
    public static readonly Template Cell = new("PromotedGame", root =>
    {
        var card = root.AddCard(150, 150);
        // The cell starts without a game; StoreHomeCeil.SetGame gives it icon and click once
        // StoreHome has the list.
        root.Add(new StoreHomeCeil { imgMoreGame = card.Node.AddIcon("games", 122).At(0, 3), btn = card.AsButton("PickPromotion") });
    });

    public static readonly Template FullScreen = new("FullPromotion", root =>
    {
        root.Order = Orders.Popup;
        var full = root.Add(new StoreFull { imgBlack = root.AddShade().Node, IconView = root.AddIcon(null, 1000) });
        full.IconView.AsButton("OpenFullPromotion").OnClick(full.OnClick);
        // Hangs under the picture, so it stays hidden until StoreFull.Apply reveals that; a click
        // destroys the whole promotion.
        full.IconView.Node.AddIconButton("FullPromotionClose", "close", Hue.Red, 100).At(450, 560).OnClick(full.OnClickClose);
    });

    private const float TileSize = 150;

    /// <summary>Adds the tile that turns through the promoted games.</summary>
    public static Node AddTile(Node parent)
    {
        var root = parent.AddChild("PromotionTile");
        var picture = AddFramedPicture(root);
        var player = root.Add(new PromotionPlayer(picture));
        // Tile and player share one picture: the player sets its sprite, while the tile hides its
        // node on activation and shows it through Reveal when the player has something.
        var tile = root.Add(new StoreItemUi { IconView = picture, isAutoRandom = true, videoPlayer = player });
        picture.AsButton("OpenPromotion").OnClick(tile.OnClick);
        picture.Node.AddIconButton("PromotionTileClose", "close", Hue.Red, 96).At(TileSize * 0.94f, 0).OnClick(tile.OnClickClose);
        return root;
    }

    /// <summary>Adds the ads hub's more-games icon.</summary>
    public static Node AddMoreGames(Node parent, ZK_Interface hub)
    {
        hub.IconObj = AddFramedPicture(parent).Hidden();
        return hub.IconObj.AsButton("MoreGames").OnClick(hub.clickMoreGame).Node;
    }

    /// <summary>Builds the promotion that opens over the home screen, and the door to it.</summary>
    public static void BuildHome(Stage stage)
    {
        var sheet = stage.Home.Root.AddPopup("HomePromotion", "PromotionTitle", 1260, 920);
        var screen = sheet.Body.AddWell(820, 480).At(0, 250).Node.AddIcon("games");
        // A 16 to 9 shape (784 / 16 = 441 / 9 = 49), and the size PromotionPlayer passes to
        // OpenVideo.
        screen.Size = new Vector2(784, 441);
        // StoreHome sits outside the sheet, which it hides at its start and then waits for the
        // list. The video player sits inside, so hiding the sheet disposes of the video and
        // showing it opens the video again.
        var store = stage.Root.AddChild("HomePromotions").Add(new StoreHome
        {
            content = sheet.Root,
            door = stage.Home.AddEntry(HomeEntry.MoreGames).Hidden(),
            videoPlayer = screen.Node.Add(new PromotionPlayer(screen)),
            title = sheet.Body.AddLabel(null, 56, 800).Named("PromotedName").At(0, -55),
            moreGamePrefab = Cell,
            parentMoreGame = sheet.Body.AddList("PromotedGames", 820, 250, 164, columns: 5).At(0, -260).Content,
        });
        store.door.OnClick(store.Show);
        sheet.Body.AddButton("DownloadPromotion", "DownLoad", Hue.Green, 520, 132, "download").At(0, -490).OnClick(store.OnClickDownload);
    }

    public static void BuildPush(Stage stage)
    {
        var (hub, sheet) = (stage.Ads, stage.Canvas.AddPopup("Push", "PushTitle", 1080));
        sheet.Body.AddRays(560).At(0, 210);
        hub.Push_panel = sheet.Root;
        hub.push_avt = sheet.Body.AddIcon("games", 280).At(0, 220).With(new Sway { rock = 3 });
        hub.push_name = sheet.Body.AddLabel(null, 60, 740).Named("PushName").At(0, 0);
        sheet.Body.AddParagraph("PushPrompt", 740, 110, 42).At(0, -110);
        hub.push_coin = sheet.Body.AddAmount("coin", 72).Tinted(Palette.Gold);
        hub.push_coin.Node.Parent!.At(0, -230);

        // The button pays at every press, so it goes with the first.
        var open = sheet.Body.AddButton("PushOpen", "PushOpen", Hue.Green, 520, 132).At(0, -400).Sounding("rewards/coins");
        open.OnClick(hub.click_download_push).OnClick(stage.Game.ReceivedPush).Hides(open.Node).Hides(sheet.Root);
    }

    private static Image AddFramedPicture(Node parent)
    {
        var picture = parent.AddIcon(null, TileSize);
        // The frame measures 170 around a picture of 150, and as the picture's child it is hidden
        // and shown with it.
        picture.Node.AddBox("kit/frame", TileSize + 20, TileSize + 20).Tinted(Palette.Gold);
        return picture;
    }
}
