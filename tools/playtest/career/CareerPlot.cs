/*
 * Turns the reports of a career into a single PNG file. Write sizes the canvas from the table of
 * charts, hands each entry its own rectangle, and saves the picture once all are drawn. DrawChart
 * scales its vertical axis to the highest value among the levels, with NiceCeiling choosing the
 * step between grid lines. The horizontal axis spans the whole campaign, so a career that ends
 * early leaves the right side empty.
 */
using System.Globalization;
using SkiaSharp;

namespace Vorlakin.Playtest;

/// <summary>
/// Draws a career as charts over the levels, one above the other: plays, deaths, gold and what was bought. A level given
/// up at is pale.
/// </summary>
public static class CareerPlot
{
    /// <summary>
    /// Gap has to hold a chart's title and the level numbers of the chart above it; Margin leaves
    /// room on the left for the scale.
    /// </summary>
    private const int Width = 1200, ChartHeight = 240, Margin = 120, Top = 80, Gap = 80;

    private static readonly SKColor Ground = new(0x1b, 0x10, 0x2e), Grid = new(0x3a, 0x2a, 0x58), Ink = new(0xe8, 0xe0, 0xf4);

    /// <summary>
    /// Drawn from top to bottom in this order; the picture's height follows from the number of
    /// entries.
    /// </summary>
    private static readonly (string Title, Func<CareerReport, double> Value, SKColor Colour)[] Charts =
    [
        ("Plays", level => level.Plays, new SKColor(0x4f, 0xc3, 0xf7)),
        ("Deaths", level => level.Deaths, new SKColor(0xff, 0x4f, 0x8b)),
        ("Gold after the level", level => level.Gold, new SKColor(0xff, 0xc8, 0x3d)),
        ("Upgrade steps and fighters bought before the level", level => level.Bought, new SKColor(0x7c, 0xe0, 0x7a)),
    ];

    public static void Write(IReadOnlyList<CareerReport> levels, string title, string path)
    {
        var height = Top + Charts.Length * (ChartHeight + Gap);
        using var surface = SKSurface.Create(new SKImageInfo(Width, height));
        var canvas = surface.Canvas;
        canvas.Clear(Ground);
        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-SemiBold.ttf"));
        using var font = new SKFont(typeface, 22);
        using var heading = new SKFont(typeface, 30);
        using var text = new SKPaint { Color = Ink, IsAntialias = true };
        canvas.DrawText(title, Margin, 48, SKTextAlign.Left, heading, text);

        foreach (var (index, chart) in Charts.Index())
        {
            // Half the gap goes above the chart for its title. The first chart runs from 80 + 40 =
            // 120 down to 360, the second from 440.
            var area = new SKRect(Margin, Top + index * (ChartHeight + Gap) + Gap / 2, Width - 40, 0);
            area.Bottom = area.Top + ChartHeight;
            DrawChart(canvas, area, levels, chart, font, text);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // Opened only after drawing and encoding, so a failure there leaves an earlier picture at
        // this path as it was.
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    private static void DrawChart(
        SKCanvas canvas, SKRect area, IReadOnlyList<CareerReport> levels,
        (string Title, Func<CareerReport, double> Value, SKColor Colour) chart, SKFont font, SKPaint text)
    {
        // At least 1, so that a career with no levels or only zeros still has a scale to divide
        // by.
        var highest = Math.Max(levels.Count == 0 ? 1 : levels.Max(chart.Value), 1);
        // A highest value of 130 gives 32.5, so steps of 50, three lines above the base and a top
        // of 150.
        var step = NiceCeiling(highest / 4);
        var lines = (int)Math.Ceiling(highest / step);
        var top = step * lines;
        using var grid = new SKPaint { Color = Grid, StrokeWidth = 1, IsAntialias = true };
        for (var line = 0; line <= lines; line++)
        {
            var y = area.Bottom - area.Height * line / lines;
            canvas.DrawLine(area.Left, y, area.Right, y, grid);
            canvas.DrawText((step * line).ToString("#,##0.#", CultureInfo.InvariantCulture), area.Left - 10, y + 8, SKTextAlign.Right, font, text);
        }

        canvas.DrawText(chart.Title, area.Left, area.Top - 16, SKTextAlign.Left, font, text);
        var slot = area.Width / LevelHolder.MaxLevels;
        using var bar = new SKPaint { Color = chart.Colour, IsAntialias = true };
        foreach (var level in levels)
        {
            var left = area.Left + (level.Level - 1) * slot;
            var barTop = area.Bottom - (float)(area.Height * chart.Value(level) / top);
            // The paint is shared by the bars, so its colour is set anew for each.
            bar.Color = level.Cleared ? chart.Colour : chart.Colour.WithAlpha(110);
            canvas.DrawRect(new SKRect(left + slot * 0.15f, barTop, left + slot * 0.85f, area.Bottom), bar);
            if (level.Level % 10 == 0 || level.Level == 1)
                canvas.DrawText(level.Level.ToString(CultureInfo.InvariantCulture), left + slot / 2, area.Bottom + 22, SKTextAlign.Center, font, text);
        }
    }

    /// <summary>1, 2 or 5 times a power of ten, at or above the value, and at least 1.</summary>
    private static double NiceCeiling(double value)
    {
        var power = Math.Pow(10, Math.Floor(Math.Log10(Math.Max(value, 1))));
        // The 10 catches what lies above five times the power: 70 has a power of 10 and becomes
        // 100.
        return new[] { 1, 2, 5, 10 }.Select(step => step * power).First(step => step >= value);
    }
}
