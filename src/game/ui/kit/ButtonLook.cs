namespace Vorlakin.Game.Ui;

/// <summary>
/// Makes a button answer: it brightens under the pointer, sinks with all its children when pressed, greys when it is not
/// interactable, and clicks. With a hue it also draws the thick edge that the face sinks onto.
/// </summary>
public sealed class ButtonLook : Drawable
{
    public const float Depth = 12;

    private const float HoverGlow = 0.16f;
    private const float Easing = 0.45f;

    private static readonly int[] EdgeColors = [0x2a8a1f, 0x1d4fb0, 0xc2560c, 0xa01438, 0x3c2a9c, 0x484468];

    private readonly Button button;
    private readonly Image face;
    private readonly Sprite edge = Sprite.Named("kit/button-base");
    private readonly Sprite[] faces = [.. Enum.GetNames<Hue>().Select(hue => Sprite.Named($"kit/button-{hue.ToLowerInvariant()}"))];
    private float sunk;

    public ButtonLook(Button button, Image face, Hue? hue)
    {
        (this.button, this.face, Hue) = (button, face, hue);
        button.Clicked += PlayClick;
    }

    /// <summary>None for a picture or a card that acts as a button.</summary>
    public Hue? Hue { get; set; }

    public Sound? ClickSound { get; set; } = Sound.Named("ui/tap");

    public Label? Caption { get; init; }

    public Image? Icon { get; init; }

    protected override bool GoesFirst => true;

    private Hue? ShownHue => Hue == null || button.Interactable ? Hue : Ui.Hue.Grey;

    protected override void OnActivate()
    {
        (sunk, face.Glow) = (0, 0);
        OnLateStep();
    }

    protected override void OnLateStep()
    {
        sunk = float.Lerp(sunk, button.IsPressed ? 1 : 0, Easing);
        face.Glow = Maths.MoveTowards(face.Glow, button.IsHovered && !button.IsPressed ? HoverGlow : 0, HoverGlow / 4);
        if (ShownHue is { } hue)
            face.Sprite = faces[(int)hue];
    }

    protected override void Draw(Painter painter)
    {
        if (ShownHue is not { } hue)
        {
            painter.Displace(Node, Matrix3x2.CreateScale(1 - 0.06f * sunk));
            return;
        }

        var toView = painter.ArtToView(Node);
        if (face.Enabled)
        {
            var box = face.Box with { Bottom = face.Box.Bottom - Depth, Top = face.Box.Top - Depth };
            Image.DrawSliced(painter, edge, box, toView, Color.Hex(EdgeColors[(int)hue]) * face.Color);
        }

        painter.Displace(Node, Matrix3x2.CreateTranslation(toView.Y * (-0.8f * Depth * sunk)));
    }

    private void PlayClick()
    {
        if (ClickSound != null)
            Sfx.Play(ClickSound);
    }
}
