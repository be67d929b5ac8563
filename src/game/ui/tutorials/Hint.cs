namespace Vorlakin.Game.Ui;

/// <summary>
/// Points a hand and a speech bubble at a real button, which it lifts out of the dark. The hand is itself a button:
/// it presses the real one first, and then runs what was added to it. Nothing shows until the real button can be pressed.
/// </summary>
public sealed class Hint : Component
{
    /// <summary>The distance at which the bubble just clears a button.</summary>
    public const float Clearance = 235;

    /// <summary>The bubble's usual width: room for a short sentence, with the screen's edges clear of it.</summary>
    public const float BubbleWidth = 900;

    /// <summary>How far inside a button's lower right corner a hand's fingertip rests.</summary>
    public const float HandInset = 12;

    private const float BubbleHeight = 230, CoverMargin = 24;

    public Button hand = null!;
    public Node pointer = null!;
    public Node bubble = null!;

    /// <summary>How far above the button the bubble goes; below it, where above would hide what the player should read.</summary>
    public float bubbleOffset = Clearance;

    /// <summary>
    /// A band of the view for the bubble to cover whole, in place of lying by the button: where a bubble of its own size
    /// would leave buttons half hidden.
    /// </summary>
    public Func<Rect?>? cover;

    private Vector2 bubbleSize;
    private Button? target;
    private int? orderOfTarget;

    /// <summary>Adds a hidden hint whose hand is named <paramref name="name"/>. A firm one leaves nothing else to press.</summary>
    public static Hint Build(Node canvas, string name, string? titleKey, string textKey, bool firm = true, float width = BubbleWidth)
    {
        var panel = canvas.AddChild(name + "Panel").Hide();
        panel.Order = Orders.Hint;
        if (firm)
            panel.AddChild("Blocker").Add(new HitArea(View.Size));

        var pointer = panel.AddChild("Pointer").Hide();
        if (firm)
            pointer.AddShade(0.45f);

        // A wide margin inside the bubble: a line that reaches its rounded ends looks squeezed, so it wraps instead.
        var text = pointer.AddBubble(textKey, width, titleKey == null ? 120 : BubbleHeight).At(0, titleKey == null ? 0 : -34);
        (text.Size, text.FontSize) = (new Vector2(width - 160, 110), 38);
        var bubble = text.Node.Parent!;
        bubble.AddLabel(titleKey, 48, width - 80).Tinted(Palette.Gold).At(0, 60);

        var hand = pointer.AddHiddenButton(name, 0, 0);
        hand.Node.Order = Orders.Hint + 2;
        hand.Node.AddHand().Scaled(0.8f);

        var hint = panel.Add(new Hint { hand = hand, pointer = pointer, bubble = bubble });
        hint.bubbleSize = bubble.Get<Image>().Size;
        hand.OnClick(() => hint.target?.Click());
        return hint;
    }

    public void PointAt(Button button)
    {
        LetGo();
        (target, orderOfTarget) = (button, button.Node.Order);
        Node.Show();
    }

    protected override void OnLateStep()
    {
        if (!pointer.SetActive(target is { IsUsable: true }).IsActive)
            return;

        var button = target!.Node;
        button.Order = Orders.Hint + 1;
        hand.Node.Position = button.Position;
        var size = hand.Node.Get<HitArea>().Size = button.Get<Widget>().Size;
        // Near the lower right corner, where it hides the least of the button's words. A button that shows a hand of its
        // own, which stands there too, keeps that one alone.
        hand.Node[0].LocalPosition = new Vector3(MathF.Max(0, size.X / 2 - HandInset), -MathF.Max(0, size.Y / 2 - HandInset), 0);
        hand.Node[0].SetActive(button.FindChild("Hand") is not { IsActive: true });
        bubble.At(0, hand.Node.LocalPosition.Y + bubbleOffset);
        if (cover?.Invoke() is { } band)
        {
            bubble.Get<Image>().Size = Vector2.Max(bubbleSize, band.Size + new Vector2(CoverMargin));
            bubble.Position = Canvas.ViewToWorld(band.Centre) with { Z = bubble.Position.Z };
        }
    }

    protected override void OnDeactivate()
    {
        LetGo();
        pointer.Hide();
    }

    private void LetGo()
    {
        target?.Node.Order = orderOfTarget;
        target = null;
    }
}
