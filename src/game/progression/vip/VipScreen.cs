/*
 * Lays out the VIP screen and hands its pieces to the Control_VipSystem found on the stage. Build
 * creates the screen and passes each block's parent node to an Add method, which stores labels,
 * pictures and buttons in fields of that one object. Those fields are the link between layout and
 * behaviour: clicks call methods of the system, and whatever depends on the player's level is
 * written through them. The door on the home screen is added last, because it needs the finished
 * screen's root to show.
 */
namespace Vorlakin.Game.Progression;

/// <summary>Builds the VIP screen and its door on the home screen.</summary>
public static class VipScreen
{
    private const int RewardSlots = 3;

    public static void Build(Stage stage)
    {
        var vip = stage.Vip;
        (vip.controller, vip.UI, vip.language) = (stage.Game, stage.Menu, stage.Language);

        var screen = stage.Canvas.AddScreen("VipScreen", "VipTitle");
        AddSymbols(vip, screen.Body.AddChild("Symbols", 0, 410));
        AddProgress(vip, screen.Body.AddChild("Progress", 0, 170));
        // Taken from their centres, the panel spans 60 down to -720 (-330 ± 390) and the well
        // below it starts at -746 (-836 + 90), which leaves a gap of 26. A change to either height
        // must keep that gap.
        AddOffer(vip, screen.Body.AddPanel(980, 780).At(0, -330).Node);
        AddStanding(vip, screen.Body.AddWell(980, 180).At(0, -836).Node);
        AddOrderNote(vip, stage.Canvas);

        var door = stage.Home.AddEntry(HomeEntry.Vip).Sounding(null).Shows(screen.Root).OnClick(vip.SetVipOnEnable);
        vip.NoteVip = door.Node.AddBadge();
    }

    /// <summary>
    /// Level 3 gives "vip/level3". The large and the small symbols both take their name from here,
    /// so a higher HighestLevel needs one more picture under this naming.
    /// </summary>
    private static string SymbolOf(int level) => "vip/level" + level.Plain();

    private static void AddSymbols(Control_VipSystem vip, Node parent)
    {
        parent.AddRays(620);
        vip.All_main_symbol = parent.AddChild("Symbol").Add(new Sway { drift = new Vector2(0, 7), period = 3 }).Node;
        // Level 0 has a picture too, and the loop includes HighestLevel, so the child at index n
        // shows level n. Keep this order and add no other child before them.
        for (var level = 0; level <= Control_VipSystem.HighestLevel; level++)
            vip.All_main_symbol.AddPicture(SymbolOf(level)).With(new PopIn());
        vip.Previous = parent.AddIconButton("VipPrevious", "left", size: 124).At(-420, 0).Sounding(null).OnClick(vip.Prev_vip);
        vip.Next_ = parent.AddIconButton("VipNext", "right", size: 124).At(420, 0).Sounding(null).OnClick(vip.Next_vip);
    }

    private static void AddProgress(Control_VipSystem vip, Node parent)
    {
        vip.imageProgress = parent.AddProgress(620, 64, Palette.Gold);
        vip.textProgress = parent.AddLabel(null, 38, 560).Named("VipPoints");
        // The bar is 620 wide and ends 310 from its middle. These two labels start 20 beyond its
        // ends and are aligned towards it, so longer text grows outwards.
        vip.PreviousVip = parent.AddLabel(null, 42, 160, Align.Right).Tinted(Palette.Soft).At(-330, 0);
        vip.NextVip = parent.AddLabel(null, 42, 160, Align.Left).Tinted(Palette.Gold).At(330, 0);
        vip.YouNeedVp = parent.AddLabel(null, 38, 960).Tinted(Palette.Soft).At(0, -70);
    }

    private static void AddOffer(Control_VipSystem vip, Node panel)
    {
        panel.AddLabel("Benefit", 44, 800).Tinted(Palette.Gold).At(0, 328);
        vip.Info = panel.AddWell(880, 370).At(0, 104).Node.AddParagraph(null, 830, 350, 42);

        panel.AddLabel("RewardVip", 40, 500).Tinted(Palette.Gold).At(-180, -122);
        var cards = panel.AddGrid(176, 190, columns: 0).At(-180, -156);
        vip.Image_Text_Reward = new Label[RewardSlots];
        for (var slot = 0; slot < RewardSlots; slot++)
        {
            // The icon hangs from the amount's label, not from the card, so code that holds only
            // the label can reach it, and hiding the label hides both. Its height in the card is
            // -54 + 80 = 26.
            var amount = vip.Image_Text_Reward[slot] = cards.AddCard(164, 180).Node.AddLabel(null, 40, 140).At(0, -54);
            amount.Node.AddIcon(null, 104).At(0, 80);
        }

        // The three states share one size and one place, so just one of them may be shown at a
        // time. Only the claim button has an action; the other two merely tell the state and are
        // made impossible to press.
        vip.ClaimVip = AddState("VipClaim", "claim", Hue.Green, null).Sounding(null).Pulsing().OnClick(vip.EarnRewardVip);
        vip.Claimed = AddState("VipClaimed", "Claimed", Hue.Grey, "check");
        vip.notClaim = AddState("VipLocked", "VipLocked", Hue.Grey, "lock");
        vip.Claimed.Interactable = vip.notClaim.Interactable = false;

        Button AddState(string name, string key, Hue hue, string? icon) => panel.AddButton(name, key, hue, 330, 116, icon).At(275, -246);
    }

    private static void AddStanding(Control_VipSystem vip, Node well)
    {
        vip.SymbolSmaill = well.AddChild("Symbol", -380, 0);
        for (var level = 0; level <= Control_VipSystem.HighestLevel; level++)
            vip.SymbolSmaill.AddIcon(SymbolOf(level), 184);
        vip.YourVip = well.AddLabel(null, 40, 740, Align.Left).At(-270, 52);
        well.AddParagraph("VipSources", 730, 100, 34, Align.Left).Tinted(Palette.Soft).At(-270, -26);
    }

    /// <summary>
    /// The note hangs from the canvas, beside the VIP screen and not inside it, so the system shows
    /// and hides it separately through TuorialEarnVip.
    /// </summary>
    private static void AddOrderNote(Control_VipSystem vip, Node canvas)
    {
        (var note, vip.infoBackVip) = canvas.AddNotice("VipOrder", "VipOrderTitle", icon: "crown");
        vip.TuorialEarnVip = note.Root;
        note.Close.Sounding(null).OnClick(vip.TurnOfNote);
    }
}
