/*
 * Joins labelled pictures into one bitmap. Sheet.Of goes through the cells twice: first it shrinks
 * the tall ones, gives each a position and grows the sheet's size to fit, and then it draws them
 * on a bitmap of that size. A Cell carries its label, its picture and whether it must start a row.
 */
using SkiaSharp;

namespace Vorlakin.Playtest;

/// <summary>One picture of a sheet.</summary>
internal sealed record Cell(string Label, SKBitmap Picture)
{
    public bool StartsRow { get; init; }

    /// <summary>
    /// True only at full size, so a cell that has been scaled down no longer counts as a screen.
    /// </summary>
    public bool IsScreen => Picture is { Width: View.Width, Height: View.Height };

    public Cell Scaled(float scale) => this with
    {
        Picture = Picture.Resize(
            new SKSizeI((int)(Picture.Width * scale), (int)(Picture.Height * scale)), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)),
    };
}

/// <summary>Lays labelled pictures out in rows.</summary>
internal static class Sheet
{
    private const int MostWidth = 2000;
    private const int Gap = 10;
    private const int LabelHeight = 26;
    private const float LargeCellScale = 0.45f;

    private static readonly SKFont Font = new(SKTypeface.FromFile(FontMetrics.PathOf(Typeface.SemiBold)), 17);

    public static SKBitmap Of(IEnumerable<Cell> cells)
    {
        var placed = new List<(Cell Cell, int X, int Y)>();
        var (x, y, width, height) = (Gap, Gap, 0, 0);
        foreach (var cell in cells.Select(cell => cell.Picture.Height > View.Height / 2 ? cell.Scaled(LargeCellScale) : cell))
        {
            // A label wider than its picture widens the cell, so that it cannot run into the next
            // one.
            var room = Math.Max(cell.Picture.Width, (int)Font.MeasureText(cell.Label)) + Gap;
            // The test for x > Gap keeps a row from being left empty: a first cell that starts a
            // row, or one wider than the sheet, stays where it is. Three cells 900 wide start at
            // 10, 920 and, since 1830 + 910 passes 2000, at 10 in the next row.
            if (x > Gap && (cell.StartsRow || x + room > MostWidth))
                (x, y) = (Gap, height);
            placed.Add((cell, x, y));
            x += room;
            (width, height) = (Math.Max(width, x), Math.Max(height, y + LabelHeight + cell.Picture.Height + Gap));
        }

        var sheet = new SKBitmap(width, height);
        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x0d, 0x0a, 0x24));
        foreach (var (cell, left, top) in placed)
        {
            using var image = SKImage.FromBitmap(cell.Picture);
            // Text is placed by its baseline, so the font size is added to keep the label inside
            // its band above the picture.
            canvas.DrawText(cell.Label, left, top + Font.Size, SKTextAlign.Left, Font, ink);
            canvas.DrawImage(image, left, top + LabelHeight, SKSamplingOptions.Default);
        }

        return sheet;
    }
}
