namespace Vorlakin.Engine;

/// <summary>The way in which a scroll view's content goes on beyond what is seen at first.</summary>
public enum ScrollAxis
{
    Down,
    Up,
    Right,
}

/// <summary>
/// Slides <paramref name="content"/> behind <paramref name="window"/> by drag and wheel. The content's local position is
/// the whole state, zero at the start, so moving the node from code scrolls the view and raises its handlers too.
/// </summary>
public class ScrollView(Mask window, Node content, ScrollAxis axis = ScrollAxis.Down) : Control
{
    private const float WheelPixels = 160;

    /// <summary>The share of its remaining way that gliding content covers in a step.</summary>
    private const float GlideShare = 0.12f;

    /// <summary>In pixels a step: content that is faster than this is caught by a touch, rather than tapped.</summary>
    private const float FlyingSpeed = 8;

    private Action<float>? scrolled;
    private float? reported;
    private float? target;
    private float placed;
    private float grip;
    private float speed;

    public Node Content => content;

    /// <summary>The content's length along the axis. Without one it is that of the content's <see cref="Grid"/>.</summary>
    public float? ContentLength { get; set; }

    public float WindowLength => axis == ScrollAxis.Right ? window.Size.X : window.Size.Y;

    /// <summary>How far the content can travel.</summary>
    public float Range => MathF.Max(0, (ContentLength ?? GridLength) - WindowLength);

    /// <summary>How far the content has travelled from its start.</summary>
    public float Offset
    {
        get => Math.Clamp(RawOffset, 0, Range);
        set
        {
            target = null;
            Place(value);
        }
    }

    /// <summary>Exactly 0 at the bottom or the left end, and 1 at the top or the right end.</summary>
    public float Value
    {
        get => Flip(Range > 0 ? Offset / Range : 0);
        set => Offset = Flip(value) * Range;
    }

    internal virtual bool IsFlying => target is { } end && MathF.Abs(end - Offset) * GlideShare > FlyingSpeed;

    private Vector2 Travel => axis switch { ScrollAxis.Down => Vector2.UnitY, ScrollAxis.Up => -Vector2.UnitY, _ => -Vector2.UnitX };

    private float RawOffset => Vector2.Dot(content.LocalPosition.XY, Travel);

    private float GridLength => content.Find<Grid>() is { } grid ? MathF.Abs(Vector2.Dot(grid.Size, Travel)) : 0;

    /// <summary>Adds a handler that gets the new <see cref="Value"/>, late in each step in which the content has moved.</summary>
    public ScrollView OnScroll(Action<float> handler)
    {
        scrolled += handler;
        return this;
    }

    public void GlideTo(float offset)
    {
        Place(RawOffset);
        target = Math.Clamp(offset, 0, Range);
    }

    internal override bool TakesDrag(Vector2 travel) => Range > 0;

    internal override void OnDragBegin(Vector2 local) => (grip, speed, target) = (Offset - Vector2.Dot(local, Travel), 0, null);

    internal override void OnDrag(Vector2 local)
    {
        var before = Offset;
        Place(grip + Vector2.Dot(local, Travel));
        speed = float.Lerp(speed, Offset - before, 0.4f);
    }

    internal override void OnDragEnd() => Settle(Offset + speed / GlideShare);

    internal virtual void OnWheel(float notches) =>
        GlideTo((target ?? Offset) + notches * (axis == ScrollAxis.Up ? WheelPixels : -WheelPixels) / PixelScale);

    /// <summary>Lets content that has been let go come to rest, given where its speed would carry it.</summary>
    private protected virtual void Settle(float offset) => GlideTo(offset);

    private float PixelScale => Node.Scale.Y * View.PixelsPerUnit;

    protected internal override void OnDeactivate()
    {
        base.OnDeactivate();
        Offset = target ?? RawOffset;
    }

    protected internal override void OnLateStep()
    {
        if (RawOffset != placed)
            target = null;

        if (target is { } end && MathF.Abs(end - Offset) > 0.5f && end <= Range)
            Place(Offset + (end - Offset) * GlideShare);
        else
            Offset = target ?? RawOffset;

        if (reported == Offset)
            return;
        reported = Offset;
        scrolled?.Invoke(Value);
    }

    private float Flip(float share) => axis == ScrollAxis.Down ? 1 - share : share;

    private void Place(float offset)
    {
        placed = Math.Clamp(offset, 0, Range);
        content.LocalPosition = (Travel * placed).WithZ();
    }
}

/// <summary>A row of pages, each as wide as a cell of the content's <see cref="Grid"/>, that always comes to rest on one.</summary>
public sealed class SnapList : ScrollView
{
    private readonly Grid grid;
    private Action<int>? turned;

    public SnapList(Mask window, Grid pages) : base(window, pages.Node, ScrollAxis.Right) => grid = pages;

    public int Page { get; private set; }

    /// <summary>Adds a handler that hears when the player turns to another page.</summary>
    public SnapList OnPage(Action<int> handler)
    {
        turned += handler;
        return this;
    }

    /// <summary>Turns to a page without raising the page handlers.</summary>
    public void GoTo(int page, bool atOnce = false)
    {
        // The window may be wider than a page; the last page must reach the first one's place all the same.
        ContentLength = WindowLength + (grid.Count - 1) * grid.Cell.X;
        Page = Math.Clamp(page, 0, Math.Max(0, grid.Count - 1));
        if (atOnce || !IsLive)
            Offset = Page * grid.Cell.X;
        else
            GlideTo(Page * grid.Cell.X);
    }

    // An upright swipe over the row is meant for something else, and a page's short glide is no fling to be caught: a
    // touch during it is a new one, which may be meant for something else too.
    internal override bool TakesDrag(Vector2 travel) => base.TakesDrag(travel) && MathF.Abs(travel.X) > MathF.Abs(travel.Y);

    internal override bool IsFlying => false;

    internal override void OnWheel(float notches) => Turn(Page - MathF.Sign(notches));

    // A swipe turns one page, however far and fast it went.
    private protected override void Settle(float offset) => Turn(Math.Clamp((int)MathF.Round(offset / grid.Cell.X), Page - 1, Page + 1));

    protected internal override void OnActivate() => GoTo(Page, atOnce: true);

    private void Turn(int page)
    {
        var before = Page;
        GoTo(page);
        if (Page != before)
            turned?.Invoke(Page);
    }
}

/// <summary>Shows and sets where a vertical scroll view stands, along a track that is centred on the node.</summary>
public sealed class Scrollbar(ScrollView view, float length, Image thumb) : Control
{
    private const float ShortestThumb = 60;

    /// <inheritdoc cref="ScrollView.Value"/>
    public float Value
    {
        get => view.Value;
        set => view.Value = value;
    }

    internal override bool DragsAtOnce => true;

    private float Play => length - thumb.Size.Y;

    internal override void OnDrag(Vector2 local)
    {
        if (Play > 0)
            Value = local.Y / Play + 0.5f;
    }

    protected internal override void OnLateStep()
    {
        thumb.Enabled = view.Range > 0;
        thumb.Size = thumb.Size with { Y = MathF.Max(ShortestThumb, length * view.WindowLength / (view.WindowLength + view.Range)) };
        thumb.Node.LocalPosition = new Vector3(0, (Value - 0.5f) * Play, 0);
    }
}
