using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vorlakin.Desktop;

/// <summary>Premultiplied RGBA pixels, top row first.</summary>
public sealed record Pixels(uint[] Data, int Width, int Height)
{
    /// <summary>A cleared bitmap in the layout that textures have.</summary>
    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>The smallest box that holds all ink and one clear pixel around it; a single pixel if there is none.</summary>
    public static SKRectI InkOf(SKBitmap bitmap)
    {
        var all = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (left, top, right, bottom) = (bitmap.Width, bitmap.Height, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = all.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                (left, top, right, bottom) = (Math.Min(left, first), Math.Min(top, y), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
        }

        return bottom == 0 ? new SKRectI(0, 0, 1, 1) : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 1, bottom + 1), bitmap.Info.Rect);
    }

    /// <summary>Copies a box of a bitmap in behind a gutter, and repeats its edges out to the borders.</summary>
    public static Pixels Framing(SKBitmap bitmap, SKRectI box, int gutter, int width, int height)
    {
        var source = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var data = GC.AllocateUninitializedArray<uint>(width * height);
        for (var y = 0; y < height; y++)
        {
            var from = source.Slice((box.Top + Math.Clamp(y - gutter, 0, box.Height - 1)) * bitmap.Width + box.Left, box.Width);
            var to = data.AsSpan(y * width, width);
            to[..gutter].Fill(from[0]);
            from.CopyTo(to[gutter..]);
            to[(gutter + box.Width)..].Fill(from[^1]);
        }

        return new Pixels(data, width, height);
    }

    /// <summary>The next mip level: each pixel is the mean of four.</summary>
    public Pixels Halved()
    {
        // Two channels at a time, each with a spare byte above it for the sum.
        const uint Lanes = 0x00FF00FF;
        const uint Half = 0x00020002;

        var half = new Pixels(new uint[Data.Length / 4], Width / 2, Height / 2);
        for (var y = 0; y < half.Height; y++)
        {
            for (int x = 0, at = 2 * y * Width; x < half.Width; x++, at += 2)
            {
                var (a, b, c, d) = (Data[at], Data[at + 1], Data[at + Width], Data[at + Width + 1]);
                var even = (a & Lanes) + (b & Lanes) + (c & Lanes) + (d & Lanes) + Half;
                var odd = (a >> 8 & Lanes) + (b >> 8 & Lanes) + (c >> 8 & Lanes) + (d >> 8 & Lanes) + Half;
                half.Data[y * half.Width + x] = (even >> 2 & Lanes) | (odd >> 2 & Lanes) << 8;
            }
        }

        return half;
    }
}
