using SkiaSharp;

namespace Vorlakin.Desktop;

/// <summary>A sprite's pixels, ready for the atlas: all mip levels, each with a gutter that keeps the neighbours out.</summary>
/// <param name="Bounds">What the pixels cover, around the sprite's pivot.</param>
/// <param name="Width">The width without the gutter.</param>
public sealed record Tile(Sprite Sprite, Rect Bounds, int Width, int Height, Pixels[] Levels)
{
    public const int LevelCount = 4;

    /// <summary>A pixel of the smallest level. Tiles are sized and placed in multiples of it, so that their levels line up.</summary>
    public const int Grain = 1 << (LevelCount - 1);

    public const int Gutter = Grain / 2;

    /// <summary>How many times its usual detail the sprite was rasterised with.</summary>
    public int Zoom { get; init; } = 1;

    /// <summary>Cuts a tile from a <paramref name="box"/> of a bitmap that shows <paramref name="bounds"/>.</summary>
    public static Tile Cut(Sprite sprite, Rect bounds, SKBitmap bitmap, SKRectI box)
    {
        var levels = new Pixels[LevelCount];
        levels[0] = Pixels.Framing(bitmap, box, Gutter, Padded(box.Width), Padded(box.Height));
        for (var i = 1; i < LevelCount; i++)
            levels[i] = levels[i - 1].Halved();

        var (across, down) = (bounds.Width / bitmap.Width, bounds.Height / bitmap.Height);
        var covered = box == bitmap.Info.Rect ? bounds : new Rect(
            bounds.Left + box.Left * across, bounds.Top - box.Bottom * down, bounds.Left + box.Right * across, bounds.Top - box.Top * down);
        return new Tile(sprite, covered, box.Width, box.Height, levels);
    }

    private static int Padded(int size) => (size + 2 * Gutter + Grain - 1) / Grain * Grain;
}
