namespace Vorlakin.Engine;

/// <summary>A control that a tap at <paramref name="Point"/> of the view would reach now.</summary>
public readonly record struct TapTarget(Control Control, Vector2 Point);

// What lies under a point of the view.
public sealed partial class Widgets
{
    /// <summary>Where in a widget's visible box a tap is tried, the centre first.</summary>
    private static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    private readonly HashSet<Widget> live = [];

    /// <summary>The foremost widget that blocks the pointer at a point of the view.</summary>
    public Widget? HitTest(Vector2 point)
    {
        Widget? front = null;
        foreach (var widget in live)
        {
            if (widget.BlocksPointer && widget.Contains(point) && WindowOf(widget).Contains(point)
                && (front == null || widget.Node.IsDrawnAfter(front.Node)) && !widget.Node.IsVeiledInTree)
                front = widget;
        }

        return front;
    }

    /// <summary>A point of the view at which a tap reaches <paramref name="control"/>; none if it is covered, clipped or off.</summary>
    public Vector2? TapPoint(Control control)
    {
        if (!control.IsUsable)
            return null;

        return control.Node.AllInTree<Widget>()
            .Where(widget => widget is { IsLive: true, BlocksPointer: true })
            .Select(widget => widget.ViewBox.Intersect(WindowOf(widget)))
            .Where(box => !box.IsEmpty)
            .SelectMany(box => Probes.SelectMany(y => Probes.Select(x => (Vector2?)(box.Min + new Vector2(x, y) * box.Size))))
            .FirstOrDefault(point => ControlOf(HitTest(point!.Value)) == control);
    }

    /// <summary>Every control under <paramref name="root"/> that a player could tap or drag now, in tree order.</summary>
    public List<TapTarget> TapTargets(Node root)
    {
        var targets = new List<TapTarget>();
        Collect(root);
        return targets;

        void Collect(Node node)
        {
            if (node.Find<Control>() is { } control && TapPoint(control) is { } point)
                targets.Add(new TapTarget(control, point));
            foreach (var child in node.Children.Where(child => child.IsActive))
                Collect(child);
        }
    }

    /// <summary>The usable controls whose widgets that block the pointer show, unclipped, in some of <paramref name="area"/>.</summary>
    /// <remarks>The masks above a widget are sought only for one that meets the area, as few do.</remarks>
    public IEnumerable<Control> ControlsMeeting(Rect area) => live
        .Where(widget => widget is { IsLive: true, BlocksPointer: true } && widget.ViewBox.Intersect(area) is { IsEmpty: false } meeting
            && !meeting.Intersect(WindowOf(widget)).IsEmpty && !widget.Node.IsVeiledInTree)
        .Select(ControlOf).OfType<Control>().Distinct();

    /// <summary>
    /// The widgets that show, unclipped, in some of <paramref name="area"/>, whether or not they block the pointer, each
    /// with the part of the view where it shows: of a label, only its letters.
    /// </summary>
    public IEnumerable<(Widget Widget, Rect Shown)> ShownMeeting(Rect area) => live
        .Where(widget => widget.IsLive && widget is not Mask && (widget is Label || !widget.ViewBox.Intersect(area).IsEmpty))
        .Select(widget => (Widget: widget, Shown: Shown(widget)))
        .Where(shown => !shown.Shown.Intersect(area).IsEmpty)
        .Select(shown => shown with { Shown = shown.Shown.Intersect(WindowOf(shown.Widget)) })
        .Where(shown => !shown.Shown.Intersect(area).IsEmpty);

    private static Rect Shown(Widget widget) => widget switch
    {
        Label { Text.Length: 0 } or Label { Color.A: 0 } => default,
        Label label => label.InView(label.LetterBox),
        _ => widget.ViewBox,
    };

    internal void Add(Widget widget) => live.Add(widget);

    internal void Remove(Widget widget) => live.Remove(widget);

    private static Control? ControlOf(Widget? widget) =>
        widget?.Node.FindInParents<Control>() is { IsUsable: true } control ? control : null;

    /// <summary>The part of the view that the masks above a widget leave to it; nothing for one that is not on a canvas.</summary>
    private static Rect WindowOf(Widget widget)
    {
        var window = View.Bounds;
        for (var node = widget.Node; node != null; node = node.Parent)
        {
            if (node.Find<Canvas>() != null)
                return window;
            if (node.Find<Mask>() is { IsLive: true } mask)
                window = window.Intersect(mask.ViewBox);
        }

        return new Rect(0, 0, -1, -1);
    }
}
