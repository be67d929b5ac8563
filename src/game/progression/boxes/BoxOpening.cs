/*
 * Lays out the popup in which a lucky box is opened and keeps its lights and sounds in time with
 * the chest's rig. The kind must be chosen on Box before Root is shown, since showing Root runs
 * Reset, which reads it. A tap then starts the opening, and the rig's events drive the rest:
 * BoxLucKy reveals the prizes on "open", while Accompany answers the other cues. The OK button
 * hides Root, and the same nodes serve the next box.
 */
namespace Vorlakin.Game.Progression;

/// <summary>The stage on which a lucky box opens, with its lights and sounds.</summary>
public sealed class BoxOpening
{
    public const string RigKey = "boxes/chest";

    private const int Slots = 3;
    private const float FloorY = -420, MouthY = -170, CardY = 400, CardStep = 340, CardDelay = 0.22f;

    private readonly Label title;
    private readonly Image halo, rays;
    private readonly Node gathering, burst, prompt;

    public BoxOpening(Stage stage)
    {
        Root = stage.Canvas.AddChild("BoxOpening").Hide();
        Root.Order = Orders.Popup;

        // The sky covers the wallet too, which has counted the prizes already.
        Root.AddSky().With(new PopIn { fromScale = 1, seconds = 0.12f });
        halo = Root.AddBox("kit/glow", 1500, 1500).At(0, MouthY).With(new Sway { pulse = 0.06f });
        rays = Root.AddRays(2000).At(0, MouthY).With(new PopIn { fromScale = 0.1f, seconds = 0.4f });
        Root.AddPicture("boxes/pedestal").At(0, FloorY);

        var rig = Root.AddChild("Chest", 0, FloorY).Scaled(1.2f).Add(new Rig(RigKey));
        Root.AddChild("Air", 0, MouthY).AddTwinkles(480);
        gathering = AddGathering(Root.AddChild("Gathering", 0, MouthY));
        burst = AddBurst(Root.AddChild("Burst", 0, MouthY));

        // Over the rig, whose lid flies off through it.
        title = Root.AddRibbon(null);
        // The label sits inside the ribbon, so its parent is moved to carry both. The text stays
        // empty until Reset names the kind.
        title.Node.Parent!.At(0, 780).Add(new PopIn());

        var cover = Root.AddChild("Cover").Add(new HitArea(View.Size)).Node;
        var tap = cover.AddHiddenButton("TapBox", View.Width, View.Height);
        // The prompt is the button's own node, so hiding it on the first tap removes the words and
        // the button together, and a second tap cannot restart the opening. The cover around it
        // stays until "open" and keeps blocking taps.
        prompt = tap.Node;
        prompt.AddLabel("Boxes.Tap", 64, 960).At(0, -760).With(new Sway { pulse = 0.05f, period = 1 });

        // The order of idle matters: four phases for kinds 0 and 1, then four for kinds from 2 up.
        // Kind 3 opens with entry 2 + 4 = 6, "grand-open". Skins follow BoxTable.Kinds, because
        // STT indexes both.
        Box = rig.Node.Add(new BoxLucKy
        {
            skeletonGraphic = rig,
            chande = cover,
            cumAnh = Root.AddChild("Prizes"),
            idle = ["drop", "wait", "open", "opened", "drop", "wait", "grand-open", "opened"],
            event1 = "open",
            mySkinName = [.. BoxTable.Kinds.Select(kind => kind.Name)],
            anh = [.. BoxTable.Prizes.Select(prize => new Prize(prize.Key, 0).Picture)],
            nhac = stage.AddSound("BoxRattle", "rewards/box-shake"),
            image = new Image[Slots],
            text = new Label[Slots],
            names = new Label[Slots],
        });
        // Fills the image, text and name arrays, which are created above with empty places.
        for (var slot = 0; slot < Slots; slot++)
            AddCard(slot);
        // The delay of 3 * 0.22 = 0.66 seconds brings the button in after the last card has set
        // off at 0.44.
        Box.cumAnh.AddButton("BoxOk", "OK", Hue.Green, 460, 140).At(0, -770).With(new PopIn { delay = Slots * CardDelay })
            .Sounding("rewards/claim").Hides(Root);

        tap.Hides(prompt).OnClick(Box.Mohop);
        rig.Subscribe(Accompany);
        Root.WhenShown(Reset);
    }

    public Node Root { get; }
    public BoxLucKy Box { get; }
    public Image[] Frames { get; } = new Image[Slots];
    public Sprite[] FrameSprites { get; } = [Sprite.Named("boxes/frame0"), Sprite.Named("boxes/frame1"), Sprite.Named("boxes/frame2")];

    /// <summary>Light that is sucked into the box while it swells.</summary>
    private static Node AddGathering(Node node) => node.Add(new ParticleEmitter("effects/streak")
    {
        Rate = 70,
        Life = 0.4f,
        Radius = (560, 760),
        Speed = -1200,
        Size = (1.5f, 3),
        Angle = 90,
        FacesOutward = true,
        Color = Palette.Gold,
        Blend = Blend.Additive,
    }).Node;

    private static Node AddBurst(Node node)
    {
        Bursts.Flash(node, Color.White, size: 16, seconds: 0.35f);
        Bursts.Shockwave(node, Palette.Gold, size: 8, seconds: 0.6f);
        Bursts.Sparks(node, Palette.Gold, count: 36, speed: 4200, size: 2, seconds: 0.7f);
        node.AddFountain("icons/coin", 14, (0.4f, 0.7f));
        node.AddFountain("icons/gem", 6, (0.35f, 0.55f));
        node.AddConfetti();
        return node;
    }

    /// <summary>A prize, which springs from the box to its place after the one before it.</summary>
    private void AddCard(int slot)
    {
        // Slots 0, 1 and 2 land at x -340, 0 and 340, with the middle one 40 higher.
        var place = new Vector2((slot - 1) * CardStep, CardY + (slot == 1 ? 40 : 0));
        var card = Box.cumAnh.AddChild("Prize" + slot.Plain(), place.X, place.Y);
        // The offset is relative to the card's place, so subtracting the place starts every card
        // at the box's mouth: slot 0 begins at (340, -570) from its own position.
        card.Add(new PopIn { fromScale = 0.1f, fromOffset = new Vector2(0, MouthY) - place, seconds = 0.45f, delay = slot * CardDelay });
        card.Add(new Sway { drift = new Vector2(0, 8), period = 2.4f, phase = slot / 3f });
        Frames[slot] = card.AddPicture("boxes/frame0");
        Box.image[slot] = card.AddIcon(null, 180).At(0, 78);
        Box.text[slot] = card.AddLabel(null, 56, 260).At(0, -62);
        Box.names[slot] = card.AddParagraph(null, 256, 84, 32).At(0, -146);
        Box.names[slot].LineHeight = 1.1f;
        // Waits as long as the card's own delay, so each star sound, 1 to 3, falls together with
        // its card.
        card.WhenShown(() => Box.CallAfter(slot * CardDelay, () => Sfx.Play(Sound.Named("rewards/star" + (slot + 1).Plain()))));
    }

    /// <summary>
    /// Undoes what the last opening left behind. Rays, gathering, burst and prizes must be hidden
    /// so that their cues can show them afresh, and the cover and prompt return because the last
    /// tap and "open" hid them. The halo is only tinted and stays lit throughout.
    /// </summary>
    private void Reset()
    {
        var kind = BoxTable.Kinds[Box.STT];
        title.Localize(kind.NameKey);
        (halo.Color, rays.Color) = (kind.Glow.WithAlpha(0.55f), kind.Glow.WithAlpha(0.8f));
        foreach (var node in (Node[])[rays.Node, gathering, burst, Box.cumAnh])
            node.Hide();
        Box.chande.Show();
        prompt.Show();
    }

    /// <summary>Answers the rig's events with sound and light.</summary>
    private void Accompany(string cue)
    {
        // Cue names must match the rig's events exactly; others pass without effect here,
        // including "open", which BoxLucKy handles. "charge" starts the gathering light and
        // "burst" replaces it with the burst and rays.
        switch (cue)
        {
            case "land":
                Sfx.Play(Sound.Named("ui/stamp"));
                break;
            case "charge":
                Sfx.Play(Sound.Named("rewards/box-charge"));
                gathering.Show();
                break;
            case "burst":
                Sfx.Play(Sound.Named("rewards/box-open"));
                gathering.Hide();
                burst.Show();
                rays.Node.Show();
                break;
            case "cheep":
                Sfx.Play(Sound.Named("hens/chick"));
                break;
        }
    }
}
