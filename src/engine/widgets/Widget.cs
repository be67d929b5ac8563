namespace Vorlakin.Engine;

/// <summary>Something with a box, measured in pixels of art. On a canvas it can stand in the pointer's way.</summary>
public abstract class Widget : Drawable
{
    public virtual Vector2 Size { get; set; }

    /// <summary>The point of the box that sits on the node, from (0, 0) at the lower left to (1, 1).</summary>
    public virtual Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Takes the pointer, however transparent, and hands it to the nearest <see cref="Control"/> on or above its node.</summary>
    public bool BlocksPointer { get; set; }

    public virtual Rect Box => Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The upright rectangle of the view that the box covers, for a widget on a canvas, also when it is turned.</summary>
    public Rect ViewBox => InView(Box);

    /// <summary>The upright rectangle of the view around a rectangle of the widget's own pixels of art, for a widget on a canvas.</summary>
    public Rect InView(Rect local)
    {
        var (a, b) = (ToView(local.Min), ToView(local.Max));
        var (c, d) = (ToView(new Vector2(local.Left, local.Top)), ToView(new Vector2(local.Right, local.Bottom)));
        return Rect.Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));

        Vector2 ToView(Vector2 point) => Canvas.WorldToView(Node.ToWorldPoint(point.WithZ()));
    }

    /// <summary>The width that the widget takes in a <see cref="Flow"/>.</summary>
    internal virtual float UsedWidth => Size.X;

    /// <summary>Whether a point of the view lies in the box. Nothing lies in a box that is scaled to nothing.</summary>
    internal bool Contains(Vector2 point)
    {
        ref readonly var m = ref Node.ToWorld;
        return Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var toLocal)
            && Box.Contains(Vector2.Transform(Canvas.ViewToWorld(point).XY, toLocal));
    }

    protected internal override void OnActivate() => World.Widgets.Add(this);

    protected internal override void OnDeactivate() => World.Widgets.Remove(this);
}

/// <summary>Cuts its node's descendants off at its box, for the eye and for the pointer.</summary>
public sealed class Mask : Widget
{
    protected internal override void Draw(Painter painter)
    {
        var toView = painter.ArtToView(Node);
        var window = Rect.Between(Vector2.Transform(Box.Min, toView), Vector2.Transform(Box.Max, toView));
        painter.State.Clip = painter.State.Clip.Intersect(window);
    }
}

/// <summary>A box that draws nothing and takes the pointer.</summary>
public sealed class HitArea : Widget
{
    public HitArea(Vector2 size) => (Size, BlocksPointer) = (size, true);

    protected internal override void Draw(Painter painter)
    {
    }
}
