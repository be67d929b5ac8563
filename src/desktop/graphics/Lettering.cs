using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Vorlakin.Desktop;

/// <summary>Turns text runs into quads. Each glyph is rasterised when first needed, at about the size at which it is seen.</summary>
internal sealed class Lettering(GraphicsDevice device) : IDisposable
{
    private const int PageSize = 2048;
    private const int Margin = 2;

    /// <summary>Glyphs are drawn this much larger than they are seen, which keeps them sharp between pixels.</summary>
    private const float Oversampling = 1.4f;

    // Sizes go in steps of half an octave, so that a text which grows needs few of them.
    private const int SmallestStep = 7;
    private const int LargestStep = 15;

    private readonly Texture2D page = new(device, PageSize, PageSize);
    private readonly Skyline space = new(PageSize, 4);
    private readonly Dictionary<(Typeface, char, int SizeStep, int OutlineHalves), Glyph> glyphs = [];
    private readonly SKFont[] fonts = [.. Enum.GetValues<Typeface>().Select(OpenFont)];

    /// <summary>True once a glyph has found no room: <see cref="Clear"/>, and lay the frame out again.</summary>
    public bool IsFull { get; private set; }

    public void Clear()
    {
        glyphs.Clear();
        space.Clear();
        IsFull = false;
    }

    /// <summary>Adds all outlines before any letter, so that none covers a neighbour.</summary>
    public void Add(ReadOnlySpan<TextRun> runs, float windowScale, QuadBuffer quads)
    {
        foreach (ref readonly var run in runs)
        {
            if (run.Outline > 0)
                Add(run, run.Outline, run.OutlineColor, windowScale, quads);
        }

        foreach (ref readonly var run in runs)
            Add(run, 0, run.Color, windowScale, quads);
    }

    public void Dispose()
    {
        page.Dispose();
        Array.ForEach(fonts, font => font.Dispose());
    }

    private static SKFont OpenFont(Typeface typeface) =>
        new(SKTypeface.FromFile(FontMetrics.PathOf(typeface)))
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    private void Add(in TextRun run, float outline, Color color, float windowScale, QuadBuffer quads)
    {
        var seen = run.Size * windowScale * MathF.Max(run.Transform.X.Length(), run.Transform.Y.Length());
        if (!(seen >= 1))
            return;

        var step = Math.Clamp((int)MathF.Ceiling(2 * MathF.Log2(seen * Oversampling)), SmallestStep, LargestStep);
        var em = MathF.Pow(2, step / 2f);
        var outlineHalves = (int)MathF.Ceiling(2 * outline * em / run.Size);
        var (right, up, pen) = (run.Transform.X * (run.Size / em), run.Transform.Y * (run.Size / em), run.Transform.Translation);
        var quad = new Quad { Piece = Rect.Unit, Color = color.Pack() };
        foreach (var letter in run.Text.Span)
        {
            var key = (run.Typeface, letter, step, outlineHalves);
            if (!glyphs.TryGetValue(key, out var glyph))
                glyphs[key] = glyph = Rasterise(fonts[(int)run.Typeface], letter, em, outlineHalves / 2f);

            if (glyph.Patch != null)
            {
                quad.BottomLeft = pen + right * glyph.Box.Left + up * glyph.Box.Bottom;
                quad.BottomRight = quad.BottomLeft + right * glyph.Box.Width;
                quad.TopRight = quad.BottomRight + up * glyph.Box.Height;
                quad.TopLeft = quad.BottomLeft + up * glyph.Box.Height;
                quads.Add(glyph.Patch, quad);
            }

            pen += right * glyph.Advance;
        }
    }

    private Glyph Rasterise(SKFont font, char letter, float em, float outline)
    {
        font.Size = em;
        var id = font.GetGlyph(letter);
        var advance = font.MeasureText([id]);
        using var shape = font.GetGlyphPath(id);
        if (shape is not { IsEmpty: false })
            return new Glyph(null, default, advance);

        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, outline + Margin, outline + Margin), outwards: true);
        if (space.Place(box.Width, box.Height) is not { } at)
        {
            IsFull = true;
            return new Glyph(null, default, advance);
        }

        using var bitmap = Pixels.NewBitmap(box.Width, box.Height);
        using var canvas = new SKCanvas(bitmap);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * outline };
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(shape, ink);
        ink.Style = SKPaintStyle.Stroke;
        if (outline > 0)
            canvas.DrawPath(shape, ink);
        page.SetData(0, new Xna.Rectangle(at.X, at.Y, box.Width, box.Height), bitmap.Bytes, 0, bitmap.ByteCount);

        // The quad stops one pixel short of the cell, so that filtering never reaches a neighbour.
        box.Inflate(-1, -1);
        return new Glyph(Patch.Of(page, at.X + 1, at.Y + 1, box.Width, box.Height), new Rect(box.Left, -box.Bottom, box.Right, -box.Top), advance);
    }

    /// <summary>In pixels of the size that it was rasterised at. A space has no patch.</summary>
    private readonly record struct Glyph(Patch? Patch, Rect Box, float Advance);
}
