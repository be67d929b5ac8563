/*
 * Builds the lucky-box screen and wires its buttons to the code that pays for and opens boxes.
 * Build makes the opening view and the rates panel once, then AddRow adds a card for each kind
 * that shares them. Each row puts its widgets and its OpenLuckyBox into the arrays of stage.Menu
 * at the kind's number, and UIcontroler later refreshes stocks and prices through those arrays.
 * The rates panel reads the same LuckyBox array, so a row must be in place before its rates are
 * shown.
 */
namespace Vorlakin.Game.Progression;

/// <summary>Builds the shelf of the five lucky boxes, and the panel of their drop rates.</summary>
public static class BoxScreen
{
    private const float RowWidth = 1000, RowHeight = 296, TextLeft = -180, ButtonY = -68;

    public static Node Build(Stage stage, Node menus)
    {
        var screen = menus.AddScreen("BoxScreen", "LuckyBoxTitle");
        var opening = new BoxOpening(stage);
        var rates = AddRates(stage, screen.Root, opening.Box);
        var shelf = screen.Body.AddGrid(RowWidth, RowHeight + 12, columns: 1).At(0, Kit.ScreenTop);
        var prices = new SizeGroup();
        foreach (var kind in BoxTable.Kinds)
            AddRow(stage, shelf, kind, opening, rates, prices);

        // The box that a first visit finds counts too.
        var store = menus.World.Store;
        // UpdateLuckyBox stores 1 under the first key when it is missing, so until then a missing
        // key stands for one waiting box.
        Watcher.AddBadge(
            stage.Home.AddEntry(HomeEntry.Boxes).Shows(screen.Root),
            () => !store.Has(Keys.Boxes[0]) || Keys.Boxes.Any(key => store.GetInt(key) > 0));
        return screen.Root;
    }

    /// <param name="prices">The gems and the videos that the boxes cost, which all go at one size.</param>
    private static void AddRow(Stage stage, Node shelf, BoxKind kind, BoxOpening opening, ShowInfoBox rates, SizeGroup prices)
    {
        // The kind's number indexes the menu arrays, the stock keys and each prize's weights and
        // amounts, so it must equal the kind's place in all of them.
        var (menu, k) = (stage.Menu, kind.Kind);
        var row = shelf.AddCard(RowWidth, RowHeight).Named("Box" + k.Plain()).With(new PopIn { fromScale = 0.9f, delay = 0.05f * k }).Node;
        var stand = row.AddWell(280, RowHeight - 32).At(-344, 0).Node;
        stand.AddRays(264, kind.Glow.WithAlpha(0.8f));
        var chest = stand.AddChild("Chest", 0, -96).Scaled(0.43f).Add(new Rig(BoxOpening.RigKey, "rest", kind.Name));
        row.AddLabel(kind.NameKey, 48, 540, Align.Left).Tinted(kind.Glow).At(TextLeft, 100);
        row.AddParagraph("i" + kind.NameKey, 530, 76, 32, Align.Left).Tinted(Palette.Soft).At(TextLeft, 30).LineHeight = 1.1f;
        row.AddIconButton("BoxRates" + k.Plain(), "info", Hue.Violet, 96).At(416, 80).OnClick(() => rates.Show(k));

        // This button spans -180 to 464. The gem button (-180 to 100) and the video button (120 to
        // 464) fill the same span, as UpdateEachBox shows either this one or those two.
        var fromStock = row.AddButton("OpenBox" + k.Plain(), "OpenLuckyBox", Hue.Green, 644, 104).At(142, ButtonY).Pulsing(0.015f);
        var forGems = row.AddButton("BuyBox" + k.Plain(), null, Hue.Orange, 280, 104, "gem").At(-40, ButtonY);
        var forVideos = row.AddButton("WatchForBox" + k.Plain(), null, Hue.Blue, 344, 104, "video").At(292, ButtonY);
        // UpdateVideoBox overwrites the caption with the bare number of videos left, so the words
        // beside it need their own label.
        forVideos.Node.Get<Flow>().Items.Add(forVideos.Node.AddLabel("Boxes.ToGo", 38));
        prices.Add(forGems.Caption);
        prices.Add(forVideos.Caption);
        fromStock.Node.WhenShown(() => chest.Play("wait", loop: true)).WhenHidden(() => chest.Play("rest", loop: true));
        menu.SL[k] = fromStock.Node.AddBadge("+00")[0].Get<Label>();
        (menu.Free[k], menu.PaidByGem[k], menu.VideoBox[k]) = (fromStock.Hidden().Node, forGems.Node, forVideos.Node);

        // The arrays run parallel by prize place and are new for each box: ApplyCaps writes zeros
        // into newSX, which must not reach BoxTable.
        var box = menu.LuckyBox[k] = row.Add(new OpenLuckyBox
        {
            typeBox = k,
            UI = menu,
            buymore2 = stage.Game.buymore2,
            box = opening.Box,
            Show = opening.Root,
            anhKhung = opening.Frames,
            anhKhungGoc = opening.FrameSprites,
            GemCanDung = kind.Gems,
            PriceBoxByVideo = kind.Videos,
            PriceEachVideo = kind.GemsPerVideo,
            PriceGem = forGems.Caption,
            CountDownVideo = forVideos.Caption,
            nameOfProbability = BoxKeys.WeightPrefix(kind),
            nameOfTime = BoxKeys.Draws(kind),
            tenPhanThuong = [.. BoxTable.Prizes.Select(prize => prize.Key)],
            soLuongPhanThuong = [.. BoxTable.Prizes.Select(prize => prize.Amounts[k])],
            newSX = [.. BoxTable.Prizes.Select(prize => prize.Weights[k])],
        });
        fromStock.OnClick(box.KiemTraSLBox);
        // The price falls with videos watched: an epic box costs 20 - 5 * 2 = 10 gems after five.
        // Paying sets the count back to 0.
        forGems.OnClick(box.OpenLuckyCountNormalBox);
        // The kind is added to the first reward's number, so the box rewards must follow each
        // other in kind order.
        forVideos.OnClick(() => stage.Ads.ShowVideoAd(VideoReward.FirstBox + k));
    }

    private static ShowInfoBox AddRates(Stage stage, Node screen, BoxLucKy box)
    {
        var sheet = stage.Canvas.AddPopup("DropRates", "DropRateInfomation", 1640, 1020);
        sheet.Root[1].At(0, -56);
        var list = sheet.Body.AddList("Rates", 944, 1330, 133, columns: 2).At(0, -104);
        for (var prize = 0; prize < BoxTable.Prizes.Count; prize++)
        {
            var row = list.Content.AddBox("kit/row", 462, 123).Named("Rate" + prize.Plain()).Node;
            // ShowInfoBox finds these widgets by place, so the order of adding matters: texts
            // before icon, and within the texts rate, amount, name.
            var texts = row.AddChild("Texts");
            texts.AddLabel(null, 42, 130, Align.Right).Tinted(Palette.Gold).At(208, -24);
            texts.AddLabel(null, 40, 180, Align.Left).At(-104, -24);
            texts.AddParagraph(null, 324, 46, 32, Align.Left).Tinted(Palette.Soft).At(-104, 28);
            row.AddIcon(null, 96).At(-168, 0);
        }

        // The headings lie on one spot, and Show leaves only the chosen kind's active.
        var rates = screen.Add(new ShowInfoBox
        {
            boxLucky = box,
            openLuckies = stage.Menu.LuckyBox,
            Title = [.. BoxTable.Kinds.Select(kind => sheet.Body.AddLabel(kind.NameKey, 52, 900).Tinted(kind.Glow).At(0, 676).Node)],
            panel = sheet.Root,
            AllGroup = list.Content,
        });
        sheet.Body.AddParagraph("Boxes.ThreeDraws", 900, 50, 34).Tinted(Palette.Soft).At(0, 606);
        return rates;
    }
}
