/*
 * Builds both item shops from the same ItemShelf, and two purchase panels, and stores their nodes
 * on the game controller. The shelf writes its cards into the controller's arrays by item number,
 * and the in-play shop reads those arrays back straight after. The pre-play shop adds the
 * difficulties, the start button with its locked notice, and the goal of an endless run. Whatever
 * depends on saved progress or the chosen mode is worked out when the shop is shown, since the
 * build runs only once.
 */
namespace Vorlakin.Game.Core;

/// <summary>The pre-play shop, the in-play shop and their purchase panels.</summary>
public static class ShopScreens
{
    /// <summary>
    /// The position is the difficulty's number: it picks the slot in the controller's arrays and is
    /// passed to DifficultySetting, so a new order here would change what each button sets.
    /// </summary>
    private static readonly (string Key, Hue Hue)[] Difficulties =
        [("normalMode", Hue.Blue), ("HardMode", Hue.Orange), ("Hellmode", Hue.Red)];

    public static void Build(Stage stage)
    {
        var game = stage.Game;
        BuildPrePlayShop(stage);
        BuildInPlayShop(stage);

        (game.BuyPanelMiniShop, game.loaiItem, game.giaItemText) = AddPurchasePanel(stage, "BuyItem");
        // A second name for the same node, so hiding or showing one does so to the other.
        game.panel_buy_plane = game.BuyPanelMiniShop;
        (game.BuyPanel, game.loaiItem2, game.giaItem2) = AddPurchasePanel(stage, "BuySupply");
        // The parent of the pictures is the panel's body, so this count stays in view whichever
        // picture is shown.
        game.soLuongSapMua = game.loaiItem2.Parent!.AddIcon("results/burst", 110).At(130, 130).Node.AddLabel(null, 50, 70);
    }

    private static void BuildPrePlayShop(Stage stage)
    {
        var game = stage.Game;
        var sheet = stage.Canvas.AddScreen("MiniShop", null, PlayScreens.ShopOrder);
        sheet.Close.OnClick(game.Khongsudungqua);
        (game.miniShop, game.level) = (sheet.Root, sheet.Title);

        game.allOfMinishop = sheet.Body.AddPanel(ItemShelf.Width, ItemShelf.Height).At(0, 120).Node;
        // Fills ItemBTN, checkItems and soluongqua by item number, so these arrays need a slot for
        // each of Items.Count items.
        new ItemShelf("Item", game.ItemBTN, game.checkItems, game.soluongqua).Build(game, game.allOfMinishop, "Start_with_fighter");

        game.groupDificulty = sheet.Body.AddChild("Difficulties", 0, -436);
        for (var difficulty = 0; difficulty < Difficulties.Length; difficulty++)
            AddDifficulty(game, difficulty);

        game.StartMiniShop = sheet.Body.AddButton("StartPlay", "startgame", Hue.Green, 560, 150, "play").At(0, -614).Pulsing(0.025f)
            .OnClick(game.StartPlay).Node;

        // Shares the place of the start button, so only one of the two should be visible at a
        // time; this one starts hidden.
        var locked = game.LockModeMiniShop = sheet.Body.AddWell(ItemShelf.Width, 150).Named("Locked").At(0, -614).Hidden().Node;
        locked.AddParagraph(null, 780, 120, 40).At(60, 0);
        locked.AddIcon("lock", 96).At(-410, 0);

        game.sowave = AddFact(sheet.Body, "flag", -250);
        game.rewards = AddFact(sheet.Body, "coin", 250).Tinted(Palette.Gold);
        AddEndlessGoal(game, sheet);
    }

    /// <summary>Where an endless run sets out from, and the box that waits at the next milestone, below the start.</summary>
    private static void AddEndlessGoal(Done_GameController game, Sheet sheet)
    {
        // Width is 1000 - 60 = 940, and Edge is 940 / 2 - 40 = 430, the distance from the card's
        // centre to its inner margin on either side.
        const float Width = ItemShelf.Width - 60, Edge = Width / 2 - 40;
        var goal = sheet.Body.AddCard(Width, 210).Named("EndlessGoal").At(0, -740).Node;
        goal.AddIcon("results/infinity", 130).At(-Edge + 55, 0);
        goal.AddLabel("hightestWave", 36, 300, Align.Left).Tinted(Palette.Soft).At(-Edge + 130, 36);
        var best = goal.AddLabel(null, 68, 300, Align.Left).Tinted(Palette.Gold).At(-Edge + 130, -34);
        goal.AddBox("kit/round", 6, 150).Tinted(Palette.Night.WithAlpha(0.5f));

        var next = goal.AddChild("Next");
        var milestone = next.AddLabel(null, 46, 290, Align.Right).At(Edge - 150, 34);
        var box = next.AddLabel(null, 34, 290, Align.Right).Tinted(Palette.Soft).At(Edge - 150, -32);
        var picture = next.AddIcon(null, 140).At(Edge - 65, 4);
        // Runs at each showing, so the goal follows the current mode and the best wave saved by
        // then.
        sheet.Root.WhenShown(Show);

        void Show()
        {
            goal.SetActive(game.isEndLess);
            var wave = goal.World.Store.GetInt(Keys.BestWave);
            best.Says(wave.Plain());
            // Counts the milestones already reached. A best wave just short of the first gives 0,
            // and one exactly on it gives 1, so the goal moves on to the second. The clamp holds
            // any higher wave at MilestoneCount.
            var row = Math.Clamp(wave / Done_GameController.WavesPerMilestone, 0, Done_GameController.MilestoneCount);
            next.SetActive(row < Done_GameController.MilestoneCount);
            // With the last milestone reached there is no next one to name, and row would point
            // past the last milestone; the node is already hidden, so its old texts do no harm.
            if (row == Done_GameController.MilestoneCount)
                return;
            milestone.Localize("wave" + ((row + 1) * Done_GameController.WavesPerMilestone).Plain());
            box.Localize(EndlessScreen.BoxNames[row]);
            picture.Sprite = Kit.Icon("rewards/box" + row.Plain());
        }
    }

    private static void AddDifficulty(Done_GameController game, int difficulty)
    {
        var (key, hue) = Difficulties[difficulty];
        // Difficulties 0, 1 and 2 stand at -335, 0 and 335.
        var place = game.groupDificulty.AddChild("Difficulty", (difficulty - 1) * 335, 0);
        // Added before the button so that it lies behind it. It starts hidden, and the controller
        // gets it through BtnDifficulty to mark the choice.
        var ring = place.AddBox("kit/round", 326, 138).Tinted(Color.White).At(0, -6).Hidden();
        game.BtnDifficulty[difficulty] = ring.Node;

        var button = place.AddButton("Difficulty" + difficulty.Plain(), key, hue, 290, 106, "star-white").Sounding("ui/toggle");
        // The button is as wide as its name asks, and the ring of the chosen one goes round it.
        ring.Node.WhenShown(() => ring.Size = ring.Size with { X = button.Node.Get<Image>().Size.X + 20 });
        button.OnClick(() => game.DifficultySetting(difficulty));
        // Not null, because the button above is made with the "star-white" icon.
        game.StarOnBtn[difficulty] = button.Look.Icon!;
        game.colorStar[difficulty] = Palette.Deep.WithAlpha(0.75f);
        // The three request labels lie on the same spot below the group, so no more than one
        // should be visible at a time.
        game.Request[difficulty] = game.groupDificulty.AddLabel(null, 36, 900).Tinted(Palette.Soft).At(0, -310);
    }

    /// <summary>A label with its own icon and ground, which go when it is hidden.</summary>
    private static Label AddFact(Node parent, string icon, float x)
    {
        // The label is shifted by 30 and its ground back by 30, so the ground is centred on x. At
        // x = -250 it reaches from -485 to -15, and its twin at 250 from 15 to 485.
        var fact = parent.AddLabel(null, 42, 360).At(x + 30, -846);
        var ground = fact.Node.AddBox("kit/pill", 470, 84).At(-30, 0).Node;
        // The ground is a child of the label, so it would be drawn over the text; the label's
        // order, one higher, keeps the text on top.
        ground.Order = PlayScreens.ShopOrder;
        ground.AddIcon(icon, 76).At(-190, 0);
        fact.Node.Order = PlayScreens.ShopOrder + 1;
        return fact;
    }

    private static void BuildInPlayShop(Stage stage)
    {
        var game = stage.Game;
        var sheet = stage.Canvas.AddPopup("Supplies", "ShopInGame", 1240, ItemShelf.Width, closable: false, PlayScreens.ShopOrder);
        game.shopInGame = sheet.Root;
        // The wallet comes and goes with this shop, so the player sees the gold while buying.
        sheet.Root.WhenShown(() => game.TitleCoinAndGem.Show()).WhenHidden(() => game.TitleCoinAndGem.Hide());

        var shelf = new ItemShelf("Supply", game.ItemBTN2, game.checkItems2, game.soluongqua2);
        var cards = shelf.Build(game, sheet.Body.AddChild("Shelf", 0, 70), "Item.SwitchFighter");
        // Relies on shelf.Build having filled ItemBTN2 and soluongqua2. The hidden cover is added
        // last, at the size of the button, so that it lies over the whole card.
        foreach (var (item, card) in cards.Index())
        {
            var size = game.ItemBTN2[item].Get<Image>().Size;
            // The parent is the pill round the number, so hiding it takes both away.
            game.GroupText[item] = game.soluongqua2[item].Node.Parent!;
            game.nenMoItem[item] = card.AddBox("kit/round", size.X, size.Y).Tinted(Palette.Night.WithAlpha(0.35f)).Hidden().Node;
        }

        sheet.Body.AddButton("SuppliesDone", "Resume", Hue.Green, 520, 136, "play").At(0, -480).Sounding(null).Hides(sheet.Root)
            .OnClick(() => game.TatChucnangKhisudung(false)).OnClick(() => game.QuayLaiManChoi(false));
    }

    private static (Node Root, Node Pictures, Label Price) AddPurchasePanel(Stage stage, string name)
    {
        var sheet = stage.Canvas.AddPopup(name + "Panel", "BUY", 900, 800);
        sheet.Body.AddRays(440).At(0, 190);
        var pictures = sheet.Body.AddChild("Items");
        // Offers are added in item order and all start hidden, so child n of the pictures belongs
        // to item n. Another child added here would shift that match.
        for (var item = 0; item < Items.Count; item++)
        {
            var offer = pictures.AddChild("Offer").Hide();
            offer.AddIcon(Items.IconKey(item), 230).At(0, 190).With(new Sway { drift = new Vector2(0, 8) });
            ItemShelf.AddName(offer, item, 56, 660).At(0, 10);
            offer.AddParagraph(ItemShelf.InfoKey(item), 660, 130, 40).Tinted(Palette.Soft).At(0, -105);
        }

        // Both panels call the same YesOrNo2, which is not told the panel or the item; the
        // controller must know these from its own state.
        var buy = sheet.Body.AddPriceButton(name, "BUY", "coin", width: 440).At(0, -300).Sounding(null).OnClick(stage.Game.YesOrNo2);
        return (sheet.Root, pictures, buy.Price);
    }
}
