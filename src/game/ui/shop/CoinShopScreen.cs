namespace Vorlakin.Game.Ui;

/// <summary>
/// Builds the coin shop, with a tab for gold, one for items, one for bonuses and one for gems, and the free rewards.
/// Nothing here costs real money: gold and gems come from videos, trades and the like rewards.
/// </summary>
public static class CoinShopScreen
{
    private const float Width = 980, RowHeight = 200;

    /// <summary>Gems for gold: a bigger trade pays a little more for each gem.</summary>
    private static readonly (int Gems, int Gold)[] Trades = [(10, 2_000), (50, 11_000), (100, 24_000)];

    public static void Build(Stage stage, Node menus)
    {
        var (menu, game, economy) = (stage.Menu, stage.Game, stage.Economy);
        var screen = menus.AddScreen("CoinShop", "home.shop", order: Orders.Screen + 60);
        screen.Root.Show().Add<ANI_SCALE>();
        var close = screen.Root.Add(new CheckTruongHop
        {
            dungchungTieuDeCoinGem = game.TitleCoinAndGem,
            BuyGemSpaw = game.buymore2,
        });
        stage.Link(() => close.Giulaitieude = [game.menu_home, game.Campaign, game.Endless, menu.Big_Shop!, game.boss_image!]);
        stage.Link(() => close.Fighter = menu.Big_Shop!);
        screen.Root.Add(new Setlaicoin { UI = menu });
        screen.Close.OnClick(close.Dong);
        screen.Root.WhenShown(() => game.TitleCoinAndGem.Show());
        (menu.Coin_Shop, game.coinShop) = (screen.Root, screen.Root);

        string[] tabs = ["shop.gold", "shop.items", "shop.bonus", "shop.gems"];
        var normal = screen.Body.AddChild("Tabs", 0, Kit.ScreenTop - 60);
        var pressed = screen.Body.AddChild("ChosenTabs", 0, Kit.ScreenTop - 60);
        (menu.groupBtnCoinShop, menu.groupBTNCoinShop2) = (normal, pressed);
        var tabWidth = Width / tabs.Length;
        foreach (var (index, key) in tabs.Index())
        {
            var x = (index - (tabs.Length - 1) / 2f) * tabWidth;
            // The tabs' own faces, so that a long name keeps the whole width.
            var face = normal.AddBox("kit/button-blue", tabWidth - 12, 110).At(x, 0);
            face.Node.AddLabel(key, 42, tabWidth - 30).At(0, 4);
            face.AsButton("ShopTab" + index.Plain()).OnClick(() => menu.Press_three_btn(index));
            pressed.AddBox("kit/button-orange", tabWidth - 12, 110).At(x, 0).Node.AddLabel(key, 42, tabWidth - 30).At(0, 4);
        }

        var top = Kit.ScreenTop - 240;
        menu.threeGroupCoinShop =
        [
            AddGoldPage(screen.Body, top, game, economy),
            AddItemPage(screen.Body, top, game),
            AddBonusPage(screen.Body, top, menu),
            AddGemPage(screen.Body, top, economy),
        ];
        foreach (var (index, page) in menu.threeGroupCoinShop.Index())
        {
            page.SetActive(index == 0);
            normal[index].SetActive(index != 0);
            pressed[index].SetActive(index == 0);
        }

        stage.Home.AddEntry(HomeEntry.Shop).Sounding(null).OnClick(() => game.OpenCoinShop(Done_GameController.GoldTab));
        BuildFreeRewards(stage, menus);
    }

    private static Node AddPage(Node body, string name, float top) => body.AddGrid(Width, RowHeight, columns: 1, name).At(0, top);

    private static Node AddGoldPage(Node body, float top, Done_GameController game, watchtoEarnCoins economy)
    {
        var page = AddPage(body, "GoldPage", top);
        economy.ShowCoinShop = AddVideoRow(page, "ShopCoinsVideo", "coins", "shop.video.gold", VideoReward.ShopCoins, economy.ShopCoins);
        foreach (var (gems, gold) in Trades)
        {
            var row = AddRow(page, "coins", gold.Grouped(), "shop.trade");
            var button = row.AddPriceButton($"Trade{gems.Plain()}", "shop.buy", "gem", Hue.Green, 290, 150).At(300, 0);
            button.Price.Text = gems.Plain();
            button.OnClick(() => Pay(game, Keys.Gem, gems, () => Earn_gift.Earn(Keys.Gold, gold), game.buymore2));
        }

        return page;
    }

    /// <summary>Single units of every item, into stock, at the pre-play shop's prices. Buying chooses nothing for a play.</summary>
    private static Node AddItemPage(Node body, float top, Done_GameController game)
    {
        const int Columns = 4;
        var page = body.AddGrid(Width / Columns, 300, Columns, "ItemPage").At(0, top + 20);
        for (var item = 0; item < Items.Count; item++)
        {
            var index = item;
            var card = page.AddCard(Width / Columns - 14, 286).Node;
            card.AddIcon(null, 110).At(0, 70).Sprite = Items.IconOf(item);
            var stock = card.AddLabel(null, 36, 200).Tinted(Palette.Soft).At(0, 2);
            var buy = card.AddPriceButton("BuyItem" + item.Plain(), "shop.buy", "coin", Hue.Green, 220, 110).At(0, -84);
            buy.Price.Text = Items.PriceOf(item).Grouped();
            card.WhenShown(ShowStock);
            buy.OnClick(() => Pay(game, Keys.Gold, Items.PriceOf(index), () => Earn_gift.Earn(Keys.Present(index), 1), game.buymore1))
                .OnClick(ShowStock);

            void ShowStock() => stock.Text = "×" + card.World.Store.GetInt(Keys.Present(index)).Plain();
        }

        return page;
    }

    private static Node AddBonusPage(Node body, float top, UIcontroler menu)
    {
        var page = AddPage(body, "BonusPage", top);
        menu.ImageOflike = AddOnce(page, "Like", "like", 40, "shop.like", MenuKeys.LikePaid, menu.Dalike);
        menu.ImageOflikepage = AddOnce(page, "FanPage", "friends", 1000, "shop.fans", MenuKeys.FanPagePaid, menu.LikeDienDan);
        return page;

        // A reward paid once: its button stays, greyed, once it has paid.
        static Node AddOnce(Node page, string name, string icon, int gold, string key, string paidKey, Action pay)
        {
            var button = AddRow(page, icon, gold.Grouped(), key).AddButton(name, "shop.claim", Hue.Green, 290, 130).At(300, 0);
            button.Sounding(null).OnClick(pay).OnClick(Refresh);
            button.Node.WhenShown(Refresh);
            return button.Node.AddBadge();

            void Refresh() => button.Interactable = !button.World.Store.Has(paidKey);
        }
    }

    private static Node AddGemPage(Node body, float top, watchtoEarnCoins economy)
    {
        var page = AddPage(body, "GemPage", top);
        economy.ShowGemShop = AddVideoRow(page, "ShopGemsVideo", "gems", "shop.video.gems", VideoReward.ShopGems, economy.ShopGems);
        page.AddParagraph("shop.gems.note", Width - 80, RowHeight - 40, 38).Tinted(Palette.Soft);
        return page;
    }

    /// <summary>The free coins and free gems, each after a video and then a wait.</summary>
    private static void BuildFreeRewards(Stage stage, Node menus)
    {
        var (game, economy) = (stage.Game, stage.Economy);
        var sheet = menus.AddPopup("FreeRewards", "home.free", 640, 1000);
        var rows = sheet.Body.AddGrid(Width - 60, RowHeight, columns: 1).At(0, 180);
        economy.ShowCoinFree = AddVideoRow(rows, "FreeCoinsVideo", "coins", "shop.video.gold", VideoReward.FreeCoins, economy.FreeCoins);
        economy.ShowGemFree = AddVideoRow(rows, "FreeGemsVideo", "gems", "shop.video.gems", VideoReward.FreeGems, economy.FreeGems);
        game.freeRewards = sheet.Root;
        stage.Home.AddEntry(HomeEntry.FreeRewards).Shows(sheet.Root);
    }

    private static Label AddVideoRow(Node page, string name, string icon, string key, int reward, Cooldown cooldown)
    {
        var row = page.AddCard(Width - 60, RowHeight - 16).Node;
        row.AddIcon(icon, 130).At(-370, 0);
        row.AddLabel(key, 38, 380, Align.Left).Tinted(Palette.Soft).At(-290, 36);
        var amount = row.AddLabel(null, 52, 380, Align.Left).Tinted(Palette.Gold).At(-290, -30);
        var button = cooldown.Button = row.AddButton(name, "UpgradeByVideo", Hue.Blue, 300, 140, "video").At(300, 0);
        cooldown.Countdown = row.AddLabel(null, 40, 300, Align.Right).Named(name + "Countdown").Tinted(Palette.Cyan).At(-40, -30);
        button.OnClick(() => ZK_Interface.Current.ShowVideoAd(reward));
        return amount;
    }

    private static Node AddRow(Node page, string icon, string amount, string key)
    {
        var row = page.AddCard(Width - 60, RowHeight - 16).Node;
        row.AddIcon(icon, 130).At(-370, 0);
        row.AddLabel(key, 38, 380, Align.Left).Tinted(Palette.Soft).At(-290, 36);
        row.AddLabel(null, 52, 380, Align.Left).Tinted(Palette.Gold).At(-290, -30).Says(amount);
        return row;
    }

    private static void Pay(Done_GameController game, string currency, int price, Action grant, Node shortage)
    {
        if (game.World.Store.GetInt(currency) < price)
        {
            shortage.Show();
            return;
        }

        Earn_gift.Earn(currency, -price);
        grant();
        Sfx.Play(Sound.Named("rewards/coins"));
        game.UpdateGold();
    }
}
