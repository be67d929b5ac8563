namespace Vorlakin.Game.Ui;

/// <summary>
/// Rests a hand's fingertip on the middle of a button, the hand's parent, turned where it would reach over no other
/// control or text, nor out of the view, and hide the least of the button's own words: rather a little smaller than
/// turned further. Where it would in every turn, it hangs straight.
/// </summary>
/// <param name="size">The hand's own scale.</param>
public sealed class HandRest(Node hand, float size)
{
    /// <summary>
    /// How far a hand may turn about its fingertip, in degrees, the likeliest first: hanging below the button, ever
    /// flatter to its side, and last reaching down from above it. Each is tried to the right, then to the left.
    /// </summary>
    private static readonly float[] Tilts = [0, 20, 40, 60, 80, 140, 160];

    /// <summary>The shares of its size that a hand may shrink to, where it fits in a turn at none larger.</summary>
    private static readonly float[] Sizes = [1, 0.85f, 0.75f];

    private static readonly Pose Straight = new(1, 0, 1);

    /// <summary>
    /// How many steps a pose is kept on a button that stays where it is, before it is sought again among what may have
    /// come or gone around it: a search looks through every widget that shows.
    /// </summary>
    private const int StepsKept = 30;

    /// <summary>What each pose reaches of the view, around the fingertip, which the same poses reach on any button.</summary>
    private List<(Pose Pose, Rect Reach)>? reaches;

    private Vector2? restsOn;
    private int kept;

    /// <summary>Has the next rest seek its pose afresh, as on a button that the hand has only now come to.</summary>
    public void Forget() => restsOn = null;

    /// <param name="isOwn">Tells the nodes that the hand may cover: the button's own, with its caption.</param>
    public void Rest(Func<Node, bool> isOwn)
    {
        hand.LocalPosition = Vector3.Zero;
        var tip = Canvas.WorldToView(hand.Position);
        if (restsOn == tip && ++kept < StepsKept)
            return;

        (restsOn, kept) = (tip, 0);
        reaches ??= [.. Tilts.SelectMany(tilt => Sizes.SelectMany(share => ((float[])[1, -1]).Select(side => new Pose(share, tilt, side))))
            .Select(pose => (pose, Offset(ReachIn(pose), -tip)))];

        var placed = reaches.Select(pose => (pose.Pose, Reach: Offset(pose.Reach, tip))).ToList();
        // What any pose could cover is sought once, and each pose then looks among that.
        var near = hand.World.Widgets.ShownMeeting(placed.Select(pose => pose.Reach).Aggregate((a, b) => a.Union(b)))
            .Where(shown => !shown.Widget.Node.IsInside(hand))
            .Select(shown => (shown.Shown, Hides: Hides(shown.Widget, isOwn), IsText: shown.Widget is Label)).ToList();
        var (best, least) = (Straight, float.PositiveInfinity);
        foreach (var (pose, reach) in placed)
        {
            if (reach.Intersect(View.Bounds) != reach || near.Any(shown => shown.Hides && Meet(shown.Shown, reach)))
                continue;

            var words = near.Where(shown => shown.IsText).Sum(shown => Area(shown.Shown.Intersect(reach)));
            // A likelier pose keeps its place unless a later one hides much less.
            if (words < least / 2 || float.IsPositiveInfinity(least))
                (best, least) = (pose, words);
            if (words == 0)
                break;
        }

        Take(best);
    }

    /// <summary>The part of the view that what shows of a node's widgets takes, through every swing of their sway.</summary>
    public static Rect ReachOf(Node node) => node.AllInTree<Widget>().Where(widget => widget.Node.IsActiveInTree)
        .Select(widget =>
        {
            var box = widget.ViewBox;
            for (var above = widget.Node; above != node.Parent && above != null; above = above.Parent)
                box = above.Find<Sway>()?.Reach(box) ?? box;
            return box;
        })
        .Aggregate((a, b) => a.Union(b));

    /// <summary>Whether covering a widget would hide a text, or a control of another than the one pointed at.</summary>
    private static bool Hides(Widget widget, Func<Node, bool> isOwn) => !isOwn(widget.Node)
        && (widget is Label || widget.Node.FindInParents<Control>() is { IsUsable: true } and not ScrollView);

    private Rect ReachIn(Pose pose)
    {
        Take(pose);
        return ReachOf(hand);
    }

    private void Take(Pose pose)
    {
        hand.LocalScale = new Vector3(size * pose.Share * pose.Side, size * pose.Share, hand.LocalScale.Z);
        hand.LocalEuler = new Vector3(0, 0, pose.Tilt * pose.Side);
    }

    private static Rect Offset(Rect box, Vector2 by) => Rect.Between(box.Min + by, box.Max + by);

    private static float Area(Rect box) => box.IsEmpty ? 0 : box.Width * box.Height;

    private static bool Meet(Rect a, Rect b) => !a.Intersect(b).IsEmpty;

    /// <param name="Share">Of the hand's own size.</param>
    /// <param name="Tilt">In degrees, towards its side.</param>
    /// <param name="Side">1 on the right, -1 mirrored to the left.</param>
    private readonly record struct Pose(float Share, float Tilt, float Side);
}
