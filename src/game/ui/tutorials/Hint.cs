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

    /// <summary>Where a hand may rest on a button, as shares of the way from its middle to its corners, the likeliest first.</summary>
    private static readonly Vector2[] RestingPlaces =
        [.. ((float[])[1, -1, 0.6f, -0.6f, 0.2f]).SelectMany(x => ((float[])[-1, -0.5f, 0, 0.5f, 1]).Select(y => new Vector2(x, y)))];

    private const float BubbleHeight = 230, TextHeight = 110, TextY = -34, TitleY = 60;

    /// <summary>The room that a bubble which fills its band leaves above and below it.</summary>
    private const float BandMargin = 16;

    public Button hand = null!;
    public Node pointer = null!;
    public Node bubble = null!;

    /// <summary>How far above the button the bubble goes; below it, where above would hide what the player should read.</summary>
    public float bubbleOffset = Clearance;

    /// <summary>
    /// A band of the view for the bubble to lie in the middle of, in place of lying by the button: where a bubble by the
    /// button would hide other controls.
    /// </summary>
    public Func<Rect?>? place;

    /// <summary>Whether the bubble grows to fill its band from top to bottom, to cover whole what lies there.</summary>
    public bool fillsPlace;

    private Vector2 bubbleSize;
    private Label text = null!, title = null!;
    private Vector2 textSize;
    private float textY;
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
        var text = pointer.AddBubble(textKey, width, titleKey == null ? 120 : BubbleHeight).At(0, titleKey == null ? 0 : TextY);
        (text.Size, text.FontSize) = (new Vector2(width - 160, TextHeight), 38);
        var bubble = text.Node.Parent!;
        var title = bubble.AddLabel(titleKey, 48, width - 80).Tinted(Palette.Gold).At(0, TitleY);

        var hand = pointer.AddHiddenButton(name, 0, 0);
        hand.Node.Order = Orders.Hint + 2;
        hand.Node.AddHand().Scaled(0.8f);

        var hint = panel.Add(new Hint { hand = hand, pointer = pointer, bubble = bubble, text = text, title = title });
        (hint.bubbleSize, hint.textSize, hint.textY) = (bubble.Get<Image>().Size, text.Size, text.Node.LocalPosition.Y);
        hand.OnClick(() => hint.target?.Click());
        return hint;
    }

    /// <summary>
    /// Rests a hand's fingertip on a button of <paramref name="size"/>, the hand's parent: near its lower right corner,
    /// where the hand hides the least of its words, or else higher up the button, at its left side with the hand turned
    /// over, or nearer its middle, where the hand would reach over no other control. Where it would everywhere, it
    /// stays at the corner.
    /// </summary>
    /// <param name="isOwn">Tells the controls that the hand may cover: the button's own.</param>
    public static void Rest(Node hand, Vector2 size, Func<Control, bool> isOwn)
    {
        var corner = new Vector2(MathF.Max(0, size.X / 2 - HandInset), MathF.Max(0, size.Y / 2 - HandInset));
        foreach (var place in RestingPlaces.Append(RestingPlaces[0]))
        {
            hand.LocalPosition = (corner * place).WithZ();
            hand.LocalScale = hand.LocalScale with { X = MathF.Abs(hand.LocalScale.X) * MathF.Sign(place.X + 0.5f) };
            if (BoxOf(hand) is not { } box || !hand.World.Widgets.ControlsMeeting(box).Any(control => !isOwn(control) && control is not ScrollView))
                return;
        }
    }

    /// <summary>The box in the view of what shows of <paramref name="node"/>'s widgets, or null when none shows.</summary>
    public static Rect? BoxOf(Node node) => node.AllInTree<Widget>().Where(widget => widget.Node.IsActiveInTree)
        .Aggregate((Rect?)null, (box, widget) => box?.Union(widget.ViewBox) ?? widget.ViewBox);

    /// <summary>The band of the view, across its width, between what shows of two nodes, one above the other.</summary>
    public static Func<Rect?> Between(Node above, Node below) => () =>
        (BoxOf(above), BoxOf(below)) is ({ } top, { } bottom) && top.Bottom > bottom.Top
            ? new Rect(0, bottom.Top, View.Width, top.Bottom)
            : null;

    /// <summary>The button that the hint points at, or null while it points at none.</summary>
    public Button? Target => target;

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
        // A button that shows a hand of its own keeps that one alone.
        if (hand.Node[0].SetActive(button.FindChild("Hand") is not { IsActive: true }).IsActive)
            Rest(hand.Node[0], size, control => control == target || control.Node.IsInside(Node));
        bubble.At(0, hand.Node.LocalPosition.Y + bubbleOffset);
        if (place?.Invoke() is { } band)
        {
            var height = fillsPlace ? MathF.Max(bubbleSize.Y, band.Height - 2 * BandMargin) : bubbleSize.Y;
            bubble.Get<Image>().Size = bubbleSize with { Y = height };
            // The title rises with the bubble's top, and the words take the room that the bubble gains beneath them.
            var gain = (height - bubbleSize.Y) / 2;
            title.Node.LocalPosition = title.Node.LocalPosition with { Y = TitleY + gain / 2 };
            text.Size = textSize with { Y = textSize.Y + gain };
            text.Node.LocalPosition = text.Node.LocalPosition with { Y = textY - gain / 2 };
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
