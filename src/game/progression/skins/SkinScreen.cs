/*
 * Builds the nodes of the skins screen and stores them in the fields of ControlSkin and of each
 * fighter's Skin, whose methods later show, hide and fill them. Pages and previews start hidden,
 * and OpenSkins and OpenSkin choose among them. Handlers on nodes that show or hide, together with
 * watchers, keep the gold pick, the padlocks, the badges and the progress bar in step with the
 * saved data. The screen also stands in for the hangar, so closing it puts back the fighter and
 * the hangar that it found.
 */
namespace Vorlakin.Game.Progression;

/// <summary>Builds the skins screen: a row of fighters, and for each a carousel of its looks beside a firing preview.</summary>
public static class SkinScreen
{
    /// <summary>An even number, so that the two looks take turns all the way round.</summary>
    private const int Cards = 6;

    /// <summary>
    /// The column spans x -19 to 451 and the preview's well -455 to -45, so both fit side by side
    /// in the panel, which is 1000 wide.
    /// </summary>
    private const float CarouselY = 230, PanelY = -480, ColumnX = 216, ColumnWidth = 470;

    public static void Build(Stage stage, Node menus)
    {
        var skins = stage.Skins;
        var screen = menus.AddScreen("SkinScreen", "SkinFighter");
        var body = screen.Body;
        skins.skin = screen.Root;

        body.AddRays(760, Palette.Edge).At(0, CarouselY);
        AddPreviews(stage, body.AddPanel(1000, 900).At(0, PanelY).Node.AddWell(410, 810).At(-250, 0).Node);
        var picker = body.AddGrid(144, 140, columns: 0).At(0, Kit.ScreenTop);
        // Set before the loop, since AddPage adds to it. OpenSkins compares a child's place with
        // the fighter's number, so this node may hold nothing but pages, in the order of
        // Fighters.All.
        skins.pages = body.AddChild("Pages");
        foreach (var fighter in Fighters.All)
            AddPage(stage, fighter, AddPick(skins, picker, fighter));
        body.AddIconButton("SkinLeft", "left").At(-470, CarouselY).Sounding(null).OnClick(skins.Next);
        body.AddIconButton("SkinRight", "right").At(470, CarouselY).Sounding(null).OnClick(skins.Previous);
        AddCelebration(skins, body.AddChild("Celebration", 0, CarouselY).Hide());

        var notice = stage.Canvas.AddNotice("MissingPieces", "Skins.MissingTitle", "Skins.Missing", "puzzle").Sheet;
        skins.thongBaoChuaDuManh = notice.Root.WhenShown(() => Sfx.Play(Sound.Named("ui/refuse")));
        StandInForHangar(stage.Menu, screen, skins);
        Watcher.AddBadge(
            stage.Home.AddEntry(HomeEntry.Skins).OnClick(skins.OPEN),
            () => skins.myskin.Any(fighter => fighter.tungSkin[Skin.Special].CanBeAssembled));
    }

    /// <summary>An open hangar gives way to this screen, and comes back on the fighter that it showed.</summary>
    private static void StandInForHangar(UIcontroler menu, Sheet screen, ControlSkin skins)
    {
        (int Fighter, bool IsOpen)? hangar = null;
        // OpenSkins shows the screen before it writes showing_player, so the hangar's own fighter
        // can still be read here. If the hangar was open on fighter 2 and the player picks 5,
        // closing returns to 2 with the hangar open.
        screen.Root.WhenShown(() =>
        {
            // The screen is shown again after a trial, without having been closed.
            hangar ??= (menu.showing_player, menu.Big_Shop is { IsActive: true });
            menu.Big_Shop?.Hide();
        });
        screen.Close.OnClick(skins.CloseSkins).OnClick(() =>
        {
            menu.showing_player = hangar!.Value.Fighter;
            menu.Big_Shop?.SetActive(hangar.Value.IsOpen);
            // Forgotten so that the next opening records the hangar anew; otherwise ??= would keep
            // the old fighter.
            hangar = null;
        });
    }

    private static void AddPreviews(Stage stage, Node well)
    {
        var size = new Vector2(396, 796);
        // Both previews share one well, 14 larger each way than they are, and OpenSkin hides both
        // before it shows one.
        stage.Skins.wornPreview = HangarPreview.Add(stage.Game, well, size).Hidden().Node;
        stage.Skins.lockedPreview = HangarPreview.Add(stage.Game, well, size, inSkin: true).Hidden().Node;
    }

    /// <summary>
    /// Returns the card, so that the fighter's page can recolour it.
    /// </summary>
    private static Image AddPick(ControlSkin skins, Node picker, Fighter fighter)
    {
        var card = picker.AddCard(134, 130);
        card.Node.AddIcon(null, 108).Sprite = fighter.Picture();
        Watcher.AddBadge(
            card.AsButton("SkinsOf" + fighter.Type.Plain()).OnClick(() => skins.OpenSkins(fighter.Type)),
            () => skins.myskin[fighter.Type].tungSkin[Skin.Special].CanBeAssembled);
        return card;
    }

    private static void AddPage(Stage stage, Fighter fighter, Image pick)
    {
        var (skins, widgets) = (stage.Skins, stage.Skins.myskin[fighter.Type]);
        var page = skins.pages.AddChild(fighter.Name + "Skins").Hide();
        // OpenSkins leaves one page active and CloseSkins hides them all, so the gold card follows
        // the page without being told of the choice.
        page.WhenShown(() => pick.Sprite = Sprite.Named("kit/card-gold")).WhenHidden(() => pick.Sprite = Sprite.Named("kit/card"));

        widgets.group = page.AddChild("Carousel", 0, CarouselY).Add(new Mask { Size = new Vector2(820, 480) }).Node;
        for (var card = 0; card < Cards; card++)
            AddCard(widgets, fighter, card);

        var column = page.AddChild("About", ColumnX, PanelY);
        widgets.NameKill = column.AddLabel(null, 64, ColumnWidth).Named("SkinName").Tinted(Palette.Gold).At(0, 360);
        widgets.Mota = column.AddParagraph(null, ColumnWidth, 250, 36).At(0, 176);
        AddWorkshop(stage, fighter, widgets.muaVaGhep = column.AddChild("Workshop"));

        var wardrobe = widgets.MacSkinObject = column.AddChild("Wardrobe");
        // This button and the worn mark share one place; CheckUseSkin shows one and hides the
        // other.
        widgets.hienThiUseSkin = wardrobe.AddButton("WearSkin", "Use", Hue.Green, 440, 130).At(0, -150)
            .Sounding("ui/equip").OnClick(skins.MacSkin).Node;
        var worn = widgets.UnUsedSkin = wardrobe.AddChild("Worn");
        worn.AddWell(440, 130).At(0, -150).Node.AddAmount("tick", 48, 400).Localize("Skins.Worn").Tinted(Palette.Green);
        var takeOff = worn.AddButton("TakeOffSkin", "UnUses", Hue.Blue, 440, 116).At(0, -320)
            .Sounding("ui/equip").OnClick(skins.UnUsedSkin);
        // The standard look can be worn too, but there is nothing to take off then, so only the
        // mark stays.
        worn.Add(new Watcher(() => takeOff.Node.SetActive(skins.sohieu[fighter.Type] == Skin.Special)));
    }

    private static void AddCard(Skin widgets, Fighter fighter, int index)
    {
        // The card at index CentreCard sits at x 0 and gets look 0, the standard one, because
        // twice any whole number is even. Its neighbours get look 1.
        var look = (index + ControlSkin.CentreCard) % 2;
        var card = widgets.group.AddCard(220, 270).At((index - ControlSkin.CentreCard) * ControlSkin.CardStep, 0).Node;
        // Added before the padlock, and the frame before anything else in the picture, because the
        // carousel finds the picture and its highlight as child 0.
        var picture = card.AddIcon(null, 190);
        picture.Sprite = fighter.Picture(skin: look == Skin.Special);
        picture.Node.AddBox("kit/frame", 220, 270).Tinted(Palette.Gold);
        var padlock = card.AddIcon("lock", 56).At(72, -96).Node;
        // The watcher sits on the page, not on the padlock that it switches, so hiding the padlock
        // leaves the watcher's own node active.
        widgets.group.Parent!.Add(new Watcher(() => padlock.SetActive(!widgets.tungSkin[look].IsOwned)));
    }

    private static void AddWorkshop(Stage stage, Fighter fighter, Node workshop)
    {
        var widgets = stage.Skins.myskin[fighter.Type];
        var special = widgets.tungSkin[Skin.Special];
        var bar = workshop.AddProgress(380, 64, Palette.Cyan);
        bar.Node.Parent!.At(30, -20);
        widgets.SoManhGhep = workshop.AddLabel(null, 40, 300).Named("SkinPieces").At(40, -20);
        workshop.AddIcon(null, 116).At(-168, -20).Sprite = Prize.Piece(fighter.Type).Picture;
        // Without the cast, whole-number division would give 0 until the pieces are enough; 4 of 6
        // gives about 0.67. Every special skin needs at least 5 pieces, so the divisor is not
        // zero.
        workshop.WhenShown(() => bar.Fill = (float)special.PiecesHeld / special.somanhcanthiet);
        workshop.AddButton("CraftSkin", "Craft", Hue.Green, 440, 130, "puzzle").At(0, -166).OnClick(() => stage.Skins.Ghep(Skin.Special));

        // A trial lends a fighter through its item, and the first fighter has none.
        if (fighter.Type > 0)
            workshop.AddButton("TrySkin", "TestSkin", Hue.Blue, 440, 116, "video").At(0, -326)
                .OnClick(() => stage.Ads.ShowVideoAd(VideoReward.FighterTrial));
    }

    private static void AddCelebration(ControlSkin skins, Node party)
    {
        Bursts.Flash(party, Color.White, size: 10, seconds: 0.5f);
        Bursts.Shockwave(party, Palette.Gold, size: 5, seconds: 0.6f);
        party.AddConfetti();
        // Puts the party away with the screen, so that it is not still active at the next opening.
        party.Parent!.WhenHidden(() => party.Hide());
        skins.Assembled += () =>
        {
            // Hiding first makes a party that is still showing start again.
            party.Hide().Show();
            Sfx.Play(Sound.Named("ui/unlock"));
        };
    }
}
