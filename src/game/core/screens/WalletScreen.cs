/*
 * Builds the gold and gem counters and three panels for a shortage, and stores them on the game
 * controller. The counters' plus buttons open the coin shop at the tab of their currency. This has
 * to run before RewardScreen.Build, which reads the counters' icons through game.gold and
 * game.gem.
 */
namespace Vorlakin.Game.Core;

/// <summary>The gold and gems at the top of the view, and the panels that say when they are not enough.</summary>
public static class WalletScreen
{
    public static void Build(Stage stage)
    {
        var game = stage.Game;
        var header = game.TitleCoinAndGem = stage.Canvas.AddChild("Wallet", 0, Kit.TopRow).Hide();
        header.Order = Orders.Header;
        game.gold = AddCounter(game, header.AddChild("Gold", -175, 0), "coin", 370, Done_GameController.GoldTab);
        game.gem = AddCounter(game, header.AddChild("Gems", 215, 0), "gem", 300, Done_GameController.GemTab);

        game.buymore1 = AddShortage(stage, "NotEnoughGold", "BuyMore1", "coins", out var shop);
        game.buymore2 = AddShortage(stage, "NotEnoughGems", "BuyMore2", "gems", out _);
        game.buymore3 = AddShortage(stage, "NotEnoughGoldPaused", "BuyMore1", "coins", out _);

        // Moves the shop button from the middle to the right, to make room for the free offer,
        // which only this panel has.
        game.ShopBtnFAQ = shop.At(185, -290);
        var free = shop.Parent!.AddButton("NotEnoughGoldFree", "FreeLuckyBox", Hue.Blue, 350, icon: "gift").At(-185, -290);
        // Closes the panel first; if freeRewards is null, nothing else happens.
        game.FreeBtnFAQ = free.Hides(game.buymore1).OnClick(() => game.freeRewards?.Show()).Node;
        // The two stay side by side in the middle, however wide their words make them.
        shop.Parent!.Add(new Flow(free.Node.Get<Image>(), shop.Get<Image>()) { Gap = 30 });
    }

    private static Label AddCounter(Done_GameController game, Node counter, string icon, float width, int shopTab)
    {
        // For gold, 370 wide, the amount is 210 wide and centred at 105, so it runs from 0 to 210
        // and ends short of the plus button at 153.
        var amount = counter.AddPill(icon, width).At(width / 2 - 80, 0);
        amount.Size = new Vector2(width - 160, 0);
        // The button is only 64 wide, so a child hit area of 110 makes it easier to press.
        counter.AddIconButton("More" + counter.Name, "plus", Hue.Green, 64).At(width / 2 - 32, 6).OnClick(() => game.OpenCoinShop(shopTab))
            .Node.AddChild("Reach").Add(new HitArea(new Vector2(110)));
        return amount;
    }

    private static Node AddShortage(Stage stage, string name, string messageKey, string icon, out Node shopButton)
    {
        var game = stage.Game;
        var sheet = stage.Canvas.AddPopup(name, "Wallet.NotEnough", 840, 940, order: Orders.Popup + 50);
        sheet.Body.AddBox("kit/glow", 380, 380).Tinted(Palette.Edge).At(0, 170);
        sheet.Body.AddIcon(icon, 220).At(0, 170).With(new Sway { rock = 4 });
        sheet.Body.AddLabel(messageKey, 48, 740).At(0, -20);
        sheet.Body.AddParagraph("BuyMore3", 740, 110, 42).Tinted(Palette.Soft).At(0, -115);
        shopButton = sheet.Body.AddButton(name + "Shop", "BuyMore4", Hue.Green, 350).At(0, -290).OnClick(game.BuyMore).Node;
        sheet.Root.WhenShown(() => Sfx.Play(Sound.Named("ui/refuse")));
        // PopUpSauKhiChet is read when the link runs and not here, because the wallet is built
        // before the other play screens and none of them could have set it yet.
        stage.Link(() => sheet.Root.Add(new StopCountTime { controler = game, SaveMe = game.PopUpSauKhiChet }));
        return sheet.Root;
    }
}
