using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Vorlakin.Desktop;

namespace Vorlakin.Playtest;

/// <summary>Where a node shows on the view: the box around its pictures' solid ink and its letters, as the real renderer draws them.</summary>
public static class Drawn
{
    /// <summary>Ink fainter than this is glow or shadow, which may lie over other things.</summary>
    private const uint Faint = 96;

    /// <summary>Each sprite's solid ink, as a share of its box. It depends on the content alone.</summary>
    private static readonly ConcurrentDictionary<Sprite, Rect?> Inks = new();

    private static readonly Lazy<Rasteriser> Painter = new(() => new Rasteriser(Assets.Shared, new Log()));

    /// <summary>
    /// The box of what the node and its descendants draw now, also beyond the view, of the sprites that <paramref name="counts"/>
    /// (all by default); none if they draw nothing.
    /// </summary>
    public static Rect? BoxOf(Node node, Func<Sprite, bool>? counts = null)
    {
        var list = DrawnAlone(node);
        Rect? box = null;
        foreach (var quad in list.Quads)
        {
            if ((counts == null || counts(quad.Sprite)) && InkOf(quad) is { } ink)
                box = box?.Union(ink) ?? ink;
        }

        foreach (var text in list.Texts)
        {
            var width = FontMetrics.Of(text.Typeface).Width(text.Text.Span) * text.Size;
            var letters = new Rect(0, 0, width, FontMetrics.CapHeight * text.Size).Grown(text.Outline);
            var drawn = Around([.. Corners(letters).Select(corner => Vector2.Transform(corner, text.Transform))]);
            box = box?.Union(drawn) ?? drawn;
        }

        return box;
    }

    /// <summary>The box of the pictures that the node and its descendants draw now, to their edges, clear or not; none if they draw none.</summary>
    public static Rect? EdgesOf(Node node)
    {
        Rect? box = null;
        foreach (var quad in DrawnAlone(node).Quads)
        {
            var edges = EdgesOf(quad);
            box = box?.Union(edges) ?? edges;
        }

        return box;
    }

    private static DrawList DrawnAlone(Node node)
    {
        var list = new DrawList();
        node.World.Draw(list, node);
        return list;
    }

    private static Rect EdgesOf(in Quad quad) => Around(quad.BottomLeft, quad.BottomRight, quad.TopRight, quad.TopLeft);

    private static Rect? InkOf(in Quad quad)
    {
        if (quad.Piece != Rect.Unit)
            return EdgesOf(quad);
        if (Inks.GetOrAdd(quad.Sprite, Measure) is not { } share)
            return null;

        var (origin, across, up) = (quad.BottomLeft, quad.BottomRight - quad.BottomLeft, quad.TopLeft - quad.BottomLeft);
        return Around([.. Corners(share).Select(corner => origin + corner.X * across + corner.Y * up)]);
    }

    private static Rect? Measure(Sprite sprite)
    {
        var (bitmap, _) = Painter.Value.Paint(sprite);
        using (bitmap)
        {
            var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
            var (left, top, right, bottom) = (bitmap.Width, bitmap.Height, -1, -1);
            for (var y = 0; y < bitmap.Height; y++)
            {
                for (var x = 0; x < bitmap.Width; x++)
                {
                    if (pixels[y * bitmap.Width + x] >> 24 >= Faint)
                        (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
                }
            }

            // Rows run from the top of the picture, shares from its bottom.
            return right < 0 ? null : new Rect(
                (float)left / bitmap.Width, 1 - (bottom + 1f) / bitmap.Height, (right + 1f) / bitmap.Width, 1 - (float)top / bitmap.Height);
        }
    }

    private static Vector2[] Corners(Rect rect) => [rect.Min, new(rect.Right, rect.Bottom), rect.Max, new(rect.Left, rect.Top)];

    private static Rect Around(params ReadOnlySpan<Vector2> points)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return Rect.Between(min, max);
    }
}
