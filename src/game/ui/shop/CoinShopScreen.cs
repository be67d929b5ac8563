namespace Vorlakin.Game.Ui;

/// <summary>
/// Builds the coin shop, with a tab for gold, one for items, one for bonuses and one for gems, and the free rewards.
/// Nothing here costs real money: gold and gems come from videos, trades and the like rewards.
/// </summary>
public static class CoinShopScreen
{
    private const float Width = 980, CardWidth = 470, CardHeight = 660, CardGap = 24;

    /// <summary>Where a card's button stands, under its picture, words and amount.</summary>
    private const float ButtonY = -235;

    /// <summary>The middle of the room between the tabs and the foot of the screen, where each page stands centred.</summary>
    private const float PageCentre = -215;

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
        foreach (var (index, key) in tabs.Index())
        {
            // The tabs' own faces, so that a long name keeps the whole width.
            var face = normal.AddBox("kit/button-blue", 0, 110);
            face.Node.AddLabel(key, 42).At(0, 4);
            face.AsButton("ShopTab" + index.Plain()).OnClick(() => menu.Press_three_btn(index));
            // The chosen tab answers a tap as the kit's tabs do, choosing itself again.
            var chosen = pressed.AddBox("kit/button-orange", 0, 110);
            chosen.Node.AddLabel(key, 42).At(0, 4);
            chosen.AsButton("ShopTabChosen" + index.Plain()).OnClick(() => menu.Press_three_btn(index));
        }

        // The tabs take a little more than the pages' width, so that the longer names keep their size.
        normal.Spreading(Width + 30, 10);
        pressed.Spreading(Width + 30, 10);
        menu.threeGroupCoinShop =
        [
            AddGoldPage(screen.Body, game, economy),
            AddItemPage(screen.Body, game),
            AddBonusPage(screen.Body, menu),
            AddGemPage(screen.Body, economy),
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

    /// <summary>A page of offer cards, two to a row, whose block stands centred on <paramref name="centre"/>.</summary>
    private static Node AddPage(Node body, string name, float centre = PageCentre)
    {
        return body.AddCentredGrid(CardWidth + CardGap, CardHeight + CardGap, columns: 2, name).At(0, centre);
    }

    private static Node AddGoldPage(Node body, Done_GameController game, watchtoEarnCoins economy)
    {
        var page = AddPage(body, "GoldPage");
        economy.ShowCoinShop = AddVideoCard(page, "ShopCoinsVideo", "coins", "shop.video.gold", VideoReward.ShopCoins, economy.ShopCoins);
        var prices = new List<Label>();
        foreach (var (gems, gold) in Trades)
        {
            var card = AddCard(page, "coins", "shop.trade");
            card.Amount.Says(gold.Grouped());
            var button = card.Node.AddPriceButton($"Trade{gems.Plain()}", "shop.buy", "gem", Hue.Green, 300, 150).At(0, ButtonY);
            button.Price.Text = gems.Plain();
            button.OnClick(() => Pay(game, Keys.Gem, gems, () => Earn_gift.Earn(Keys.Gold, gold), game.buymore2));
            prices.Add(button.Price);
        }

        prices.AtOneSize();
        return page;
    }

    /// <summary>Single units of every item, into stock, at the pre-play shop's prices. Buying chooses nothing for a play.</summary>
    private static Node AddItemPage(Node body, Done_GameController game)
    {
        const int Columns = 4;
        const float Cell = Width / Columns, Height = 410;
        var page = body.AddCentredGrid(Cell, Height + 20, Columns, "ItemPage").At(0, PageCentre);
        var prices = new List<Label>();
        for (var item = 0; item < Items.Count; item++)
        {
            var index = item;
            var card = page.AddCard(Cell - 14, Height).Node;
            card.AddIcon(null, 150).At(0, 105).Sprite = Items.IconOf(item);
            ItemShelf.AddName(card, item, 34, Cell - 50).At(0, 4);
            var stock = card.AddLabel(null, 36, 200).Tinted(Palette.Soft).At(0, -46);
            var buy = card.AddPriceButton("BuyItem" + item.Plain(), "shop.buy", "coin", Hue.Green, 210, 120).At(0, -130);
            buy.Price.Text = Items.PriceOf(item).Grouped();
            prices.Add(buy.Price);
            card.WhenShown(ShowStock);
            buy.OnClick(() => Pay(game, Keys.Gold, Items.PriceOf(index), () => Earn_gift.Earn(Keys.Present(index), 1), game.buymore1))
                .OnClick(ShowStock);

            void ShowStock() => stock.Text = "×" + card.World.Store.GetInt(Keys.Present(index)).Plain();
        }

        prices.AtOneSize();
        return page;
    }

    private static Node AddBonusPage(Node body, UIcontroler menu)
    {
        var page = AddPage(body, "BonusPage");
        menu.ImageOflike = AddOnce(page, "Like", "like", 40, "shop.like", MenuKeys.LikePaid, menu.Dalike);
        menu.ImageOflikepage = AddOnce(page, "FanPage", "friends", 1000, "shop.fans", MenuKeys.FanPagePaid, menu.LikeDienDan);
        return page;

        // A reward paid once: its button stays, greyed, once it has paid.
        static Node AddOnce(Node page, string name, string icon, int gold, string key, string paidKey, Action pay)
        {
            var card = AddCard(page, icon, key);
            card.Amount.Says(gold.Grouped());
            var button = card.Node.AddButton(name, "shop.claim", Hue.Green, 300, 130).At(0, ButtonY);
            button.Sounding(null).OnClick(pay).OnClick(Refresh);
            button.Node.WhenShown(Refresh);
            return button.Node.AddBadge();

            void Refresh() => button.Interactable = !button.World.Store.Has(paidKey);
        }
    }

    private static Node AddGemPage(Node body, watchtoEarnCoins economy)
    {
        // One offer, shown larger, over rays, with the note beneath it, all centred together.
        const float NoteHeight = 130, Scale = 1.35f;
        var page = body.AddChild("GemPage", 0, PageCentre);
        var rays = page.AddRays(1000, Palette.Edge.WithAlpha(0.45f)).Node;
        economy.ShowGemShop = AddVideoCard(page, "ShopGemsVideo", "gems", "shop.video.gems", VideoReward.ShopGems, economy.ShopGems);
        page[1].At(0, (NoteHeight + CardGap) / 2).Scaled(Scale);
        rays.At(0, page[1].LocalPosition.Y + 190 * Scale);
        page.AddParagraph("shop.gems.note", Width - 80, NoteHeight, 40).Tinted(Palette.Soft).At(0, -(CardHeight * Scale + CardGap) / 2);
        return page;
    }

    /// <summary>The free coins and free gems, each after a video and then a wait.</summary>
    private static void BuildFreeRewards(Stage stage, Node menus)
    {
        var (game, economy) = (stage.Game, stage.Economy);
        var sheet = menus.AddPopup("FreeRewards", "home.free", CardHeight + 200, 1040);
        var cards = sheet.Body.AddCentredGrid(CardWidth + CardGap, CardHeight, columns: 2).At(0, -60);
        economy.ShowCoinFree = AddVideoCard(cards, "FreeCoinsVideo", "coins", "shop.video.gold", VideoReward.FreeCoins, economy.FreeCoins);
        economy.ShowGemFree = AddVideoCard(cards, "FreeGemsVideo", "gems", "shop.video.gems", VideoReward.FreeGems, economy.FreeGems);
        game.freeRewards = sheet.Root;
        stage.Home.AddEntry(HomeEntry.FreeRewards).Shows(sheet.Root);
    }

    /// <summary>An offer paid for with a video, and then with a wait whose countdown shows over its button.</summary>
    private static Label AddVideoCard(Node page, string name, string icon, string key, int reward, Cooldown cooldown)
    {
        var card = AddCard(page, icon, key);
        var button = cooldown.Button = card.Node.AddButton(name, "UpgradeByVideo", Hue.Blue, 300, 124, "video").At(0, ButtonY);
        cooldown.Countdown = card.Node.AddLabel(null, 38, CardWidth - 60).Named(name + "Countdown").Tinted(Palette.Cyan).At(0, -118);
        button.OnClick(() => ZK_Interface.Current.ShowVideoAd(reward));
        return card.Amount;
    }

    /// <summary>A card with a big picture, what it offers and its amount, over room for its button.</summary>
    private static (Node Node, Label Amount) AddCard(Node page, string icon, string key)
    {
        var card = page.AddCard(CardWidth, CardHeight).Node;
        card.AddBox("kit/glow", 300, 300).Tinted(Palette.Edge.WithAlpha(0.6f)).At(0, 190);
        card.AddIcon(icon, 200).At(0, 190);
        var caption = card.AddLabel(key, 38, CardWidth - 50).Tinted(Palette.Soft).At(0, 30);
        (caption.Size, caption.Wraps) = (new Vector2(CardWidth - 50, 100), true);
        var amount = card.AddLabel(null, 64, CardWidth - 60).Tinted(Palette.Gold).At(0, -52);
        return (card, amount);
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
