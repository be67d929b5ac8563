/*
 * Tests two shapes for overlap and finds where a line first meets one. Both kinds share one form:
 * a circle has a zero Half, a box a zero Radius. Overlaps and Entry use ToLocal to measure along a
 * shape's own axes, where a turned box lies straight. Axis must have length 1, or those measures
 * are scaled.
 */
namespace Vorlakin.Engine;

/// <summary>A circle or a turned box in the world.</summary>
internal readonly record struct Shape(Vector2 Centre, Vector2 Axis, Vector2 Half, float Radius)
{
    public Rect Bounds
    {
        get
        {
            // Each half side adds its own extent in x and y: a box of half (2, 1) turned by 45
            // degrees reaches 0.707 * 2 + 0.707 * 1 = 2.12 both ways.
            var reach = Vector2.Abs(Axis) * Half.X + Vector2.Abs(Axis.Perpendicular) * Half.Y + new Vector2(Radius);
            return new Rect(Centre.X - reach.X, Centre.Y - reach.Y, Centre.X + reach.X, Centre.Y + reach.Y);
        }
    }

    private bool IsCircle => Half == Vector2.Zero;

    public static Shape Circle(Vector2 centre, float radius) => new(centre, Vector2.UnitX, Vector2.Zero, radius);

    public static Shape Box(Vector2 centre, Vector2 axis, Vector2 half) => new(centre, axis, half, 0);

    /// <summary>Whether the shapes overlap; and if so, the way in which and how far this one must move to be clear.</summary>
    public bool Overlaps(in Shape other, out Vector2 normal, out float depth)
    {
        // The code below expects any circle to be this shape. Swapping the two reverses who must
        // move, hence the negated normal.
        if (!IsCircle && other.IsCircle)
        {
            var overlaps = other.Overlaps(this, out normal, out depth);
            normal = -normal;
            return overlaps;
        }

        if (IsCircle)
        {
            var local = other.ToLocal(Centre - other.Centre);
            // The clamp gives the box's nearest point to the centre. For another circle Half is
            // zero, so the gap is the whole offset.
            var gap = local - Vector2.Clamp(local, -other.Half, other.Half);
            // A zero gap has no direction and would divide by zero, so it goes on to the axis
            // test.
            if (gap != Vector2.Zero)
            {
                var distance = gap.Length();
                normal = (other.Axis * gap.X + other.Axis.Perpendicular * gap.Y) / distance;
                depth = Radius + other.Radius - distance;
                return depth >= 0;
            }
        }

        // Two boxes, or a centre inside the other shape: the way out is along the axis of least overlap.
        (normal, depth) = (Vector2.UnitY, float.MaxValue);
        foreach (var axis in (ReadOnlySpan<Vector2>)[other.Axis, other.Axis.Perpendicular, Axis, Axis.Perpendicular])
        {
            var apart = Vector2.Dot(Centre - other.Centre, axis);
            // A negative overlap is a gap on this axis. It then becomes the least depth, and the
            // result is false; touching, at exactly 0, counts as overlap.
            var overlap = ReachAlong(axis) + other.ReachAlong(axis) - MathF.Abs(apart);
            if (overlap < depth)
                (normal, depth) = (apart < 0 ? -axis : axis, overlap);
        }

        return depth >= 0;
    }

    /// <summary>The share of the way from <paramref name="start"/> at which a line enters the shape: 0 if it starts inside.</summary>
    public float? Entry(Vector2 start, Vector2 way) => IsCircle
        ? CircleEntry(start - Centre, way)
        : BoxEntry(ToLocal(start - Centre), ToLocal(way));

    private Vector2 ToLocal(Vector2 offset) => new(Vector2.Dot(offset, Axis), Vector2.Dot(offset, Axis.Perpendicular));

    private float ReachAlong(Vector2 axis) => Vector2.Dot(Vector2.Abs(ToLocal(axis)), Half) + Radius;

    private float? CircleEntry(Vector2 start, Vector2 way)
    {
        var outside = start.LengthSquared() - Radius * Radius;
        if (outside <= 0)
            return 0;

        var approach = -Vector2.Dot(start, way);
        var discriminant = approach * approach - way.LengthSquared() * outside;
        // A zero way gives an approach of 0 and leaves here, before the division by its length.
        if (approach <= 0 || discriminant < 0)
            return null;

        // The smaller root is the way in. From (-5, 0) along (10, 0) to radius 1: (50 - 10) / 100
        // = 0.4.
        var share = (approach - MathF.Sqrt(discriminant)) / way.LengthSquared();
        return share <= 1 ? share : null;
    }

    private float? BoxEntry(Vector2 start, Vector2 way)
    {
        // Starting from the line's own range, 0 to 1, gives 0 for a start inside and null for a
        // box beyond the end.
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 2; axis++)
        {
            // A line parallel to these sides never crosses them, so only its start decides, and
            // nothing is divided by zero.
            if (way[axis] == 0)
            {
                if (MathF.Abs(start[axis]) > Half[axis])
                    return null;
                continue;
            }

            var (a, b) = ((-Half[axis] - start[axis]) / way[axis], (Half[axis] - start[axis]) / way[axis]);
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }

        return enter <= leave ? enter : null;
    }
}
