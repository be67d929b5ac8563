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

    /// <summary>
    /// The box of the view around the widgets that show on and under the node. A bare tap area draws nothing, as the one
    /// round an open list that closes it at a tap anywhere, and so takes no room.
    /// </summary>
    internal static Rect? BoxOf(Node node)
    {
        Rect? box = null;
        Add(node);
        return box;

        void Add(Node part)
        {
            foreach (var component in part.Components)
            {
                if (component is Widget { IsLive: true } widget and not (HitArea or Mask))
                    box = box?.Union(widget.ViewBox) ?? widget.ViewBox;
            }

            foreach (var child in part.Children)
            {
                if (child.IsActive)
                    Add(child);
            }
        }
    }

    protected override void OnActivate() => World.Local<Covers>().Open(this);

    protected override void OnDeactivate() => World.Local<Covers>().Close(this);

    // Parts beneath may come, go or move while it is open, and its own ribbon fits its title in a late step.
    protected override void OnLateStep() => World.Local<Covers>().Follow(this);
}

/// <summary>The pop-ups of a world that are open, and what the foremost of them veils.</summary>
internal sealed class Covers
{
    /// <summary>How far beyond a control's box what shows in its place may reach, in view pixels.</summary>
    private const float Frame = 24;

    /// <summary>How far beyond a control's own box its badge or its name may reach, in view pixels.</summary>
    private const float Overhang = 160;

    private const int StepsBetweenLooks = 8;

    private readonly List<Cover> open = [];
    private HashSet<Node> veiled = [], wanted = [];
    private Cover? followed;
    private int steps;

    public void Open(Cover cover)
    {
        open.Add(cover);
        Refresh();
    }

    public void Close(Cover cover)
    {
        open.Remove(cover);
        followed = null;
        Refresh();
    }

    /// <summary>
    /// Looks again at what the foremost covers, in the step in which it opened, for its parts are shown after it, and then
    /// every few steps, which is soon enough for what comes and goes beneath.
    /// </summary>
    public void Follow(Cover cover)
    {
        if (cover != Foremost() || (cover == followed && ++steps < StepsBetweenLooks))
            return;

        (followed, steps) = (cover, 0);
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
            {
                var taken = new List<Rect>();
                Collect(canvas.Node, top.Node, outline.Grown(Cover.Reach), taken);
                if (taken.Count > 0)
                    CollectFrames(canvas.Node, top.Node, taken);
            }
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

    /// <summary>Finds the controls and ribbons beneath <paramref name="top"/> that stand in <paramref name="area"/>.</summary>
    private void Collect(Node node, Node top, Rect area, List<Rect> taken)
    {
        foreach (var child in node.Children)
        {
            if (!IsBeneath(child, top))
                continue;

            if (!Stands(child))
                Collect(child, top, area, taken);
            else if (IsNear(child, area) && !child.IsDrawnAfter(top) && Cover.BoxOf(child) is { } box && !box.Intersect(area).IsEmpty
                && wanted.Add(child))
                taken.Add(box.Grown(Frame));
        }
    }

    /// <summary>
    /// Finds what shows in the place of a veiled control, which would otherwise be left standing in its hole: the ring
    /// round a chosen button, or the face of a chosen tab that is drawn over the tab itself.
    /// </summary>
    private void CollectFrames(Node node, Node top, List<Rect> taken)
    {
        foreach (var child in node.Children)
        {
            if (!IsBeneath(child, top) || wanted.Contains(child) || Stands(child))
                continue;

            if (child.Find<Widget>() is { IsLive: true } widget && Within(widget.ViewBox) && Cover.BoxOf(child) is { } box && Within(box)
                && !child.IsDrawnAfter(top))
                wanted.Add(child);
            else
                CollectFrames(child, top, taken);
        }

        bool Within(Rect box) => taken.Exists(place => place.Contains(box));
    }

    /// <summary>Whether the node's own box comes near enough to the area for what hangs from it, such as a tile's name, to reach it.</summary>
    private static bool IsNear(Node node, Rect area) => node.Find<Widget>() is not { } widget || !widget.ViewBox.Grown(Overhang).Intersect(area).IsEmpty;

    /// <summary>A node to look into for what <paramref name="top"/> covers: all but itself and the other pop-ups, which are veiled whole.</summary>
    private static bool IsBeneath(Node node, Node top) => node.IsActive && node != top && node.Find<Cover>() is not { IsLive: true };

    /// <summary>A control, which reads as a part of any panel beside it, or a title ribbon. A list is only the ground of its parts.</summary>
    private static bool Stands(Node node) =>
        node.Find<Control>() is { } control ? control is not (ScrollView or Scrollbar) : node.Find<Image>()?.Sprite?.Name == "kit/ribbon";
}
