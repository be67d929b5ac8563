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

    /// <summary>The scale of the hint's own hand.</summary>
    private const float HandSize = 0.8f;

    private const float BubbleHeight = 230, TextHeight = 110, TextY = -34, TitleY = 60;

    /// <summary>The room that a bubble which fills its band leaves above and below it.</summary>
    private const float BandMargin = 16;

    /// <summary>How much smaller a figure stands beside a bubble, and how far it sinks so as to look out over the same edge.</summary>
    private const float FigureScale = 0.7f, FigureSink = 40;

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

    /// <summary>Whether the bubble grows to fill its band from top to bottom. A band lower than the bubble shrinks it.</summary>
    public bool fillsPlace;

    /// <summary>What the bubble takes the place of: hidden while the hint shows, since the hint leaves nothing of it to press or read.</summary>
    public Node[] insteadOf = [];

    /// <summary>
    /// A figure that looks out where the bubble goes. While the hint shows it stands smaller at the band's left, and
    /// the bubble at its right, low in the band, as though it spoke.
    /// </summary>
    public Func<Node?>? figure;

    private Vector2 bubbleSize;
    private Label text = null!, title = null!;
    private Vector2 textSize;
    private float textY;
    private bool hasTitle;
    private Button? target;
    private int? orderOfTarget;
    private readonly List<Node> hidden = [];
    private HandRest resting = null!;
    private (Node Node, Vector3 Place, Vector3 Scale)? aside;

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
        hand.Node.AddHand().Scaled(HandSize);

        var hint = panel.Add(new Hint { hand = hand, pointer = pointer, bubble = bubble, text = text, title = title });
        hint.resting = new HandRest(hand.Node[0], HandSize);
        (hint.bubbleSize, hint.textSize, hint.textY, hint.hasTitle) = (bubble.Get<Image>().Size, text.Size, text.Node.LocalPosition.Y, titleKey != null);
        hand.OnClick(() => hint.target?.Click());
        return hint;
    }

    /// <summary>The box in the view of what shows of <paramref name="node"/>'s widgets, or null when none shows.</summary>
    public static Rect? BoxOf(Node node) => node.AllInTree<Widget>().Where(widget => widget.Node.IsActiveInTree)
        .Aggregate((Rect?)null, (box, widget) => box?.Union(widget.ViewBox) ?? widget.ViewBox);

    /// <summary>The band of the view, across its width, between what shows of two nodes, one above the other.</summary>
    public static Func<Rect?> Between(Node above, Node below) => () =>
        (BoxOf(above), BoxOf(below)) is ({ } top, { } bottom) && top.Bottom > bottom.Top
            ? new Rect(0, bottom.Top, View.Width, top.Bottom)
            : null;

    /// <summary>The band of the view, across its width, from its foot to what shows of a node.</summary>
    public static Func<Rect?> Below(Node above) => () => BoxOf(above) is { } top ? new Rect(0, 0, View.Width, top.Bottom) : null;

    /// <summary>The button that the hint points at, or null while it points at none.</summary>
    public Button? Target => target;

    public void PointAt(Button button)
    {
        LetGo();
        (target, orderOfTarget) = (button, button.Node.Order);
        resting.Forget();
        Node.Show();
    }

    protected override void OnLateStep()
    {
        if (!pointer.SetActive(target is { IsUsable: true }).IsActive)
            return;

        var button = target!.Node;
        button.Order = Orders.Hint + 1;
        hand.Node.Position = button.Position;
        hand.Node.Get<HitArea>().Size = button.Get<Widget>().Size;
        foreach (var other in insteadOf.Where(other => other.IsActive))
            hidden.Add(other.Hide());

        // A button that shows a hand of its own keeps that one alone.
        if (hand.Node[0].SetActive(button.FindChild("Hand") is not { IsActive: true }).IsActive)
            resting.Rest(node => node.IsInside(button) || node.IsInside(Node));
        bubble.At(0, hand.Node.LocalPosition.Y + bubbleOffset);
        if (place?.Invoke() is { } band)
        {
            var room = band.Height - 2 * BandMargin;
            var height = fillsPlace ? MathF.Max(bubbleSize.Y, room) : MathF.Min(bubbleSize.Y, room);
            bubble.Get<Image>().Size = bubbleSize with { Y = height };
            // The title rises with the bubble's top, and the words take the room that the bubble gains beneath it; with
            // no title, they take all of it.
            var gain = (height - bubbleSize.Y) / 2;
            var (grows, sinks) = hasTitle ? (gain, gain / 2) : (2 * gain, 0);
            title.Node.LocalPosition = title.Node.LocalPosition with { Y = TitleY + gain / 2 };
            text.Size = textSize with { Y = textSize.Y + grows };
            text.Node.LocalPosition = text.Node.LocalPosition with { Y = textY - sinks };
            var centre = band.Centre;
            if (figure?.Invoke() is { } speaker)
            {
                // Beside the figure, which looks out over the band's lower edge.
                centre = new Vector2(band.Right - BandMargin - bubbleSize.X / 2, band.Bottom + BandMargin + height / 2);
                StandAside(speaker, (band.Left + centre.X - bubbleSize.X / 2) / 2);
            }

            bubble.Position = Canvas.ViewToWorld(centre) with { Z = bubble.Position.Z };
        }
    }

    /// <summary>Stands a figure, smaller and a little lower, with its middle at <paramref name="x"/> across the view.</summary>
    private void StandAside(Node speaker, float x)
    {
        if (aside?.Node != speaker)
        {
            PutBack();
            aside = (speaker, speaker.LocalPosition, speaker.LocalScale);
        }

        var (place, scale) = (aside.Value.Place, aside.Value.Scale);
        speaker.LocalScale = scale * FigureScale;
        speaker.LocalPosition = place with { Y = place.Y - FigureSink };
        speaker.Position = speaker.Position with { X = Canvas.ViewToWorld(new Vector2(x, 0)).X };
    }

    private void PutBack()
    {
        if (aside is var (speaker, place, scale))
            (speaker.LocalPosition, speaker.LocalScale) = (place, scale);
        aside = null;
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
        foreach (var other in hidden)
            other.Show();
        hidden.Clear();
        PutBack();
    }
}
