using System.Runtime.InteropServices;

namespace Vorlakin.Engine;

/// <summary>A piece of a sprite, placed in the view.</summary>
public struct Quad
{
    public Sprite Sprite;

    /// <summary>The corners in view pixels, y up, named after the picture's own.</summary>
    public Vector2 BottomLeft, BottomRight, TopRight, TopLeft;

    /// <summary>The piece of the sprite's bounds that is shown, from 0 to 1, y up.</summary>
    public Rect Piece;

    /// <summary>See <see cref="Engine.Color.Pack"/>.</summary>
    public uint Color;
}

public enum Typeface
{
    ExtraBold,
    SemiBold,
}

/// <summary>
/// One line of text in one colour. <c>Transform</c> takes its pixels, from the left
/// end of the baseline and y up, to the view.
/// </summary>
/// <remarks><c>Size</c> is the height of the em; <c>Outline</c> is how far the outline reaches beyond the letters.</remarks>
public readonly record struct TextRun(
    ReadOnlyMemory<char> Text, Typeface Typeface, float Size, Matrix3x2 Transform, Color Color,
    float Outline = 0, Color OutlineColor = default);

/// <summary>A stretch of quads, or of text runs, that share a sorting order and a clip rectangle.</summary>
public record struct DrawBatch(bool IsText, int Start, int Count, Rect Clip, int Order);

/// <summary>One frame as the host draws it: the batches from back to front. It is refilled without allocating.</summary>
public sealed class DrawList
{
    private static readonly Comparison<(DrawBatch Batch, int Sequence)> BackToFront = (a, b) =>
        a.Batch.Order != b.Batch.Order ? a.Batch.Order.CompareTo(b.Batch.Order) : a.Sequence - b.Sequence;

    private readonly List<Quad> quads = [];
    private readonly List<TextRun> texts = [];
    private readonly List<DrawBatch> batches = [];
    private readonly List<(DrawBatch Batch, int Sequence)> unsorted = [];
    private readonly Painter painter;

    public DrawList() => painter = new Painter(this);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);
    public ReadOnlySpan<TextRun> Texts => CollectionsMarshal.AsSpan(texts);

    internal void Clear()
    {
        quads.Clear();
        texts.Clear();
        batches.Clear();
    }

    /// <summary>Adds a world on top of what is there, or only what one of its nodes and their descendants draw.</summary>
    internal void Paint(World world, Node? only = null)
    {
        painter.Paint(world, only);
        unsorted.Sort(BackToFront);
        foreach (var (batch, _) in unsorted)
            batches.Add(batch);
        unsorted.Clear();
    }

    internal void Add(in Quad quad, in PaintState state)
    {
        Extend(isText: false, quads.Count, state);
        quads.Add(quad);
    }

    internal void Add(in TextRun text, in PaintState state)
    {
        Extend(isText: true, texts.Count, state);
        texts.Add(text);
    }

    private void Extend(bool isText, int index, in PaintState state)
    {
        if (unsorted.Count > 0)
        {
            ref var last = ref CollectionsMarshal.AsSpan(unsorted)[^1].Batch;
            if (last.IsText == isText && last.Order == state.Order && last.Clip == state.Clip)
            {
                last.Count++;
                return;
            }
        }

        unsorted.Add((new DrawBatch(isText, index, 1, state.Clip, state.Order), unsorted.Count));
    }
}
