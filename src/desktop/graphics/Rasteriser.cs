/*
 * Paints a sprite's source with Skia, be it SVG, an encoded image or raw pixels, and cuts the
 * result into a tile for the atlas. TileOf calls Paint, which picks a painter by the type of the
 * source; every painter gets its bitmap from BitmapFor, which keeps it small enough for a page.
 * Paint lets failures through to its caller, while TileOf turns them into a log entry and a clear
 * tile.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Vorlakin.Desktop;

/// <summary>Turns the sources of sprites into pixels. Safe to call from several threads.</summary>
/// <param name="detail">The pixels that art gets for each pixel of the view.</param>
public sealed class Rasteriser(Assets assets, Log log, float detail = 1)
{
    /// <summary>
    /// Leaves room on a page for the gutter on both sides of a tile.
    /// </summary>
    private const int LargestSide = Atlas.PageSize - 2 * Tile.Gutter;

    private readonly SvgComposer composer = new(assets);

    /// <summary>The sprite's tile. A picture that cannot be drawn is logged with the reason, and stays clear.</summary>
    public Tile TileOf(Sprite sprite, int zoom = 1)
    {
        try
        {
            var (bitmap, bounds) = Paint(sprite, zoom);
            using (bitmap)
            {
                // A single group is painted within the whole drawing's view box, so most of it may
                // be empty and is cut off. Other pictures keep their full box.
                var box = sprite.Source is SvgSource { Group: not null } ? Pixels.InkOf(bitmap) : bitmap.Info.Rect;
                // Cutting copies the pixels, so the bitmap can be disposed of straight after.
                return Tile.Cut(sprite, bounds, bitmap, box) with { Zoom = zoom };
            }
        }
        catch (Exception exception)
        {
            if (sprite.Source is SvgSource svg)
                log.Fault(exception is ContentException ? exception.Message : new ContentException(svg.File, exception.Message).Message);
            else
                log.Error($"The picture {sprite.Name} cannot be shown: {exception.Message}");

            // One clear pixel stands for the sprite's full bounds, so the caller gets a tile even
            // now.
            using var clear = Pixels.NewBitmap(1, 1);
            return Tile.Cut(sprite, sprite.Bounds, clear, clear.Info.Rect) with { Zoom = int.MaxValue };
        }
    }

    /// <summary>The sprite's whole picture, and the box around the pivot that it shows.</summary>
    public (SKBitmap Bitmap, Rect Bounds) Paint(Sprite sprite, int zoom = 1) => sprite.Source switch
    {
        SvgSource svg => PaintSvg(svg, sprite.Resolution * detail * zoom),
        EncodedSource file => (PaintImage(SKImage.FromEncodedData(file.Bytes)), sprite.Bounds),
        PixelSource raw => (PaintImage(ImageOf(raw)), sprite.Bounds),
        _ => throw new NotSupportedException($"{sprite.Source.GetType().Name} is no known source of pixels"),
    };

    /// <summary>
    /// The raw colours are not premultiplied; drawing them into the bitmap converts them.
    /// </summary>
    private static SKImage? ImageOf(PixelSource raw) =>
        SKImage.FromPixelCopy(new SKImageInfo(raw.Width, raw.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), raw.Rgba);

    private static SKBitmap BitmapFor(Vector2 size)
    {
        // Only ever shrinks, and both sides by the same factor, so the proportions hold.
        size *= MathF.Min(1, LargestSide / MathF.Max(size.X, size.Y));
        // A thin picture of 300 by 0.4 becomes 300 by 1, not an empty bitmap.
        return Pixels.NewBitmap(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
    }

    private static SKBitmap PaintImage(SKImage? image)
    {
        // Takes over the image and disposes of it. A null means that Skia could not make one.
        using var owned = image ?? throw new FormatException("it is no picture");
        var bitmap = BitmapFor(new Vector2(image.Width, image.Height));
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawImage(image, bitmap.Info.Rect, new SKSamplingOptions(SKFilterMode.Linear));
        return bitmap;
    }

    private (SKBitmap, Rect) PaintSvg(SvgSource source, float resolution)
    {
        var file = assets.Parse(source.File, XElement.Parse);
        var bounds = Sprite.ViewBoxOf(file);
        var svg = composer.Compose(file, source);
        // Sizes the picture in view box units, which the scale below relies on. The composed
        // element is a new one, so the parsed file is not altered.
        svg.SetAttributeValue("width", bounds.Width);
        svg.SetAttributeValue("height", bounds.Height);

        using var drawing = new SKSvg();
        var picture = drawing.FromSvg(svg.ToString(SaveOptions.DisableFormatting)) ?? throw new FormatException("it is no SVG picture");
        var bitmap = BitmapFor(bounds.Size * resolution);
        using var canvas = new SKCanvas(bitmap);
        // Scales by the bitmap's real size, not by the resolution: a width of 10.3 at 2 rounds to
        // 21 pixels, and the drawing must fill them all.
        canvas.Scale(bitmap.Width / bounds.Width, bitmap.Height / bounds.Height);
        canvas.DrawPicture(picture);
        return (bitmap, bounds);
    }
}
