namespace Vorlakin.Engine;

/// <summary>A line through points: a beam, a laser, an aiming line.</summary>
public sealed class LineRenderer : Strip
{
    private Vector3[] points = new Vector3[2];

    /// <summary>Whether the points are in the node's space rather than the world's.</summary>
    public bool IsLocal { get; set; }

    /// <summary>Two at first. Points that remain keep their places.</summary>
    public int PointCount
    {
        get;
        set
        {
            field = value;
            if (points.Length < value)
                Array.Resize(ref points, value);
        }
    } = 2;

    public Span<Vector3> Points => points.AsSpan(0, PointCount);

    public void SetPoints(params ReadOnlySpan<Vector3> through)
    {
        PointCount = through.Length;
        through.CopyTo(points);
    }

    protected internal override void Draw(Painter painter)
    {
        Span<Vector2> inView = stackalloc Vector2[PointCount];
        for (var i = 0; i < inView.Length; i++)
            inView[i] = painter.ToView(IsLocal ? Node.ToWorldPoint(points[i]) : points[i]);
        DrawAlong(painter, inView);
    }
}
