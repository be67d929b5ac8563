namespace Vorlakin.Game.Ui;

/// <summary>
/// Marks a pop-up, which covers what lies beneath it. Of pop-ups open one over another, only the foremost shows: the
/// others stay open and go on as they were, unseen, until it closes. A screen beneath the foremost stays, dimmed, but
/// its controls and ribbons within <see cref="Reach"/> of the pop-up's outline are veiled, so that none of them stands
/// beside the pop-up's own as if it were one of them.
/// </summary>
public sealed class Cover : Component
{
    /// <summary>How near to a pop-up's outline a covered control or ribbon may come, in view pixels.</summary>
    public const float Reach = 16;

    /// <summary>What makes the pop-up's outline: its panel, ribbon and buttons, with all that they hold.</summary>
    public Node[] outline = [];

    /// <summary>The box of the view around the outline's pictures as they stand now; none while none of them shows.</summary>
    public Rect? Outline()
    {
        Rect? box = null;
        foreach (var part in outline)
        {
            if (part.IsActiveInTree && BoxOf(part) is { } drawn)
                box = box?.Union(drawn) ?? drawn;
        }

        return box;
    }

    /// <summary>The box of the view around the widgets that show on and under the node.</summary>
    internal static Rect? BoxOf(Node node)
    {
        Rect? box = null;
        foreach (var widget in node.AllInTree<Widget>())
        {
            if (widget.IsLive && widget.Node.IsActiveInTree)
                box = box?.Union(widget.ViewBox) ?? widget.ViewBox;
        }

        return box;
    }

    protected override void OnActivate() => World.Local<Covers>().Open(this);

    protected override void OnDeactivate() => World.Local<Covers>().Close(this);

    // Parts beneath may come, go or move while it is open, and its own ribbon fits its title in a late step.
    protected override void OnLateStep() => World.Local<Covers>().Follow(this);
}

/// <summary>The pop-ups of a world that are open, and what the foremost of them veils.</summary>
internal sealed class Covers
{
    /// <summary>How far beyond a control's box what frames it may reach, in view pixels.</summary>
    private const float Frame = 24;

    private readonly List<Cover> open = [];
    private HashSet<Node> veiled = [], wanted = [];

    public void Open(Cover cover)
    {
        open.Add(cover);
        Refresh();
    }

    public void Close(Cover cover)
    {
        open.Remove(cover);
        Refresh();
    }

    public void Follow(Cover cover)
    {
        if (cover == Foremost())
            Refresh();
    }

    private Cover? Foremost()
    {
        Cover? foremost = null;
        foreach (var cover in open)
        {
            if (foremost == null || cover.Node.IsDrawnAfter(foremost.Node))
                foremost = cover;
        }

        return foremost;
    }

    private void Refresh()
    {
        wanted.Clear();
        if (Foremost() is { } top)
        {
            foreach (var cover in open)
            {
                if (cover != top)
                    wanted.Add(cover.Node);
            }

            if (top.Outline() is { } outline && top.Node.FindInParents<Canvas>() is { } canvas)
                Collect(canvas.Node, top.Node, outline.Grown(Cover.Reach));
        }

        foreach (var node in veiled)
        {
            if (!wanted.Contains(node))
                node.IsVeiled = false;
        }

        foreach (var node in wanted)
            node.IsVeiled = true;
        (veiled, wanted) = (wanted, veiled);
    }

    /// <summary>
    /// Finds the controls and ribbons beneath <paramref name="top"/> that stand in <paramref name="area"/>, with what frames
    /// each of them: a sibling that lies within its box, such as the ring round a chosen button.
    /// </summary>
    private void Collect(Node node, Node top, Rect area)
    {
        List<Rect>? taken = null;
        foreach (var child in node.Children)
        {
            if (!child.IsActive || child == top || child.Find<Cover>() is { IsLive: true })
                continue;

            if (!Stands(child))
                Collect(child, top, area);
            else if (!child.IsDrawnAfter(top) && Cover.BoxOf(child) is { } box && !box.Intersect(area).IsEmpty && wanted.Add(child))
                (taken ??= []).Add(box.Grown(Frame));
        }

        if (taken == null)
            return;

        foreach (var child in node.Children)
        {
            if (child.IsActive && !Stands(child) && Cover.BoxOf(child) is { } box && taken.Exists(place => place.Contains(box)))
                wanted.Add(child);
        }
    }

    /// <summary>A control, which reads as a part of any panel beside it, or a title ribbon. A list is only the ground of its parts.</summary>
    private static bool Stands(Node node) =>
        node.Find<Control>() is { } control ? control is not (ScrollView or Scrollbar) : node.Find<Image>()?.Sprite?.Name == "kit/ribbon";
}
