namespace Vorlakin.Engine;

/// <summary>A band of a sprite along points. The sprite's x runs along the band, from the first point on, and its y across.</summary>
public abstract class Strip : Drawable, ITinted
{
    /// <summary>Keeps a runaway repeat count from flooding the frame with slivers.</summary>
    private const float MostRepeats = 64;

    public Sprite Sprite { get; set; } = Sprite.White;
    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; }

    /// <summary>The width at the first point, in world units, whatever the node's scale.</summary>
    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    /// <summary>Sets both widths.</summary>
    public float Width
    {
        set => StartWidth = EndWidth = value;
    }

    /// <summary>How often the sprite repeats over the whole length.</summary>
    public float TextureRepeats { get; set; } = 1;

    /// <summary>The length of one repeat in world units. When set, it holds over <see cref="TextureRepeats"/>.</summary>
    public float? TileLength { get; set; }

    /// <summary>How far into the sprite the band starts, in repeats.</summary>
    public float TextureOffset { get; set; }

    /// <summary>Repeats a second at which the sprite travels towards the last point.</summary>
    public float ScrollSpeed { get; set; }

    private protected void DrawAlong(Painter painter, ReadOnlySpan<Vector2> viewPoints, float endOpacity = 1)
    {
        var length = 0f;
        for (var i = 1; i < viewPoints.Length; i++)
            length += Vector2.Distance(viewPoints[i - 1], viewPoints[i]);
        if (!(length > 0) || float.IsInfinity(length))
            return;

        var pixelsPerUnit = painter.State.Projection.X.AsVector2().Length();
        var repeats = Math.Clamp(length / pixelsPerUnit / TileLength ?? TextureRepeats, 0.001f, MostRepeats);
        var offset = Maths.Repeat(TextureOffset - ScrollSpeed * Clock.Time, 1);
        var travelled = 0f;
        var last = EdgeAt(viewPoints, 0, 0);
        for (var i = 1; i < viewPoints.Length; i++)
        {
            travelled += Vector2.Distance(viewPoints[i - 1], viewPoints[i]);
            var next = EdgeAt(viewPoints, i, travelled / length);
            DrawLeg(painter, last, next, Color.WithAlpha(Color.A * float.Lerp(1, endOpacity, travelled / length)));
            last = next;
        }

        Edge EdgeAt(ReadOnlySpan<Vector2> points, int index, float share)
        {
            var arriving = (points[index] - points[Math.Max(index - 1, 0)]).Normalized;
            var leaving = (points[Math.Min(index + 1, points.Length - 1)] - points[index]).Normalized;
            var heading = (arriving + leaving).Normalized;

            // A corner is mitred, within reason, so that the band keeps its width on both legs.
            var mitre = 1 / MathF.Max(0.5f, MathF.Max(Vector2.Dot(heading, arriving), Vector2.Dot(heading, leaving)));
            var side = heading.Perpendicular * (mitre * float.Lerp(StartWidth, EndWidth, share) * pixelsPerUnit / 2);
            return new Edge(points[index] - side, points[index] + side, offset + share * repeats);
        }
    }

    // A sprite in an atlas cannot wrap, so the leg is cut wherever a repeat ends.
    private void DrawLeg(Painter painter, Edge from, Edge to, Color color)
    {
        for (var start = from; start.U < to.U;)
        {
            var repeat = MathF.Floor(start.U);
            var u = MathF.Min(repeat + 1, to.U);
            var share = (u - from.U) / (to.U - from.U);
            var end = new Edge(Vector2.Lerp(from.Right, to.Right, share), Vector2.Lerp(from.Left, to.Left, share), u);
            painter.Draw(Sprite, new Rect(start.U - repeat, 0, u - repeat, 1), start.Right, end.Right, end.Left, start.Left, color, Blend);
            start = end;
        }
    }

    private readonly record struct Edge(Vector2 Right, Vector2 Left, float U);
}
