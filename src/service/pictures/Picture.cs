/*
 * Paints shapes into a buffer of pixels and encodes it as a PNG. Ellipse and Box only supply a
 * signed distance, in picture units and negative inside the shape; Paint turns it into each
 * pixel's cover and blends the colour over what is there, so later shapes lie on top. ToPng reads
 * the buffer without changing it.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;

namespace Vorlakin.Service;

/// <summary>A square picture painted with smooth-edged ellipses and boxes, in coordinates from 0 to 100, y down.</summary>
internal sealed class Picture(int size)
{
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(start =>
        Enumerable.Range(0, 8).Aggregate((uint)start, (crc, _) => (crc >> 1) ^ ((crc & 1) * 0xEDB88320)))];

    /// <summary>Premultiplied colours.</summary>
    private readonly Vector4[] pixels = new Vector4[size * size];

    /// <summary>
    /// The distance is exact for a circle only: with radii 10 and 20, a point 2 units past the long
    /// end measures 1, so the edge is softer there.
    /// </summary>
    public void Ellipse(float x, float y, float radiusX, float radiusY, uint rgb) =>
        Paint(rgb, point => (((point - new Vector2(x, y)) / new Vector2(radiusX, radiusY)).Length() - 1) * Math.Min(radiusX, radiusY));

    public void Box(float x, float y, float halfWidth, float halfHeight, float rounding, uint rgb) => Paint(rgb, point =>
    {
        // Measured from a box smaller by the rounding, which is then taken off: for half sides 50
        // and 36 rounded by 12, the sharp corner is (12, 12) beyond, so 16.97 - 12 = 4.97 outside.
        var beyond = Vector2.Abs(point - new Vector2(x, y)) - new Vector2(halfWidth - rounding, halfHeight - rounding);
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - rounding;
    });

    public byte[] ToPng()
    {
        var rows = new MemoryStream();
        // Disposed before rows is read, as that writes the end of the compressed stream.
        using (var zlib = new ZLibStream(rows, CompressionLevel.Fastest))
        {
            // The leading 0 marks a row as unfiltered.
            foreach (var row in pixels.Chunk(size))
                zlib.Write([0, .. row.SelectMany(ToBytes)]);
        }

        ReadOnlySpan<byte> eightBitRgba = [8, 6, 0, 0, 0];
        return
        [
            0x89, .. "PNG\r\n\x1A\n"u8,
            .. Chunk([.. "IHDR"u8, .. BigEndian((uint)size), .. BigEndian((uint)size), .. eightBitRgba]),
            .. Chunk([.. "IDAT"u8, .. rows.ToArray()]),
            .. Chunk([.. "IEND"u8]),
        ];
    }

    private static byte[] ToBytes(Vector4 pixel)
    {
        // PNG wants colours not multiplied by alpha; a clear pixel would divide by zero.
        var color = pixel.W > 0 ? pixel / pixel.W * 255 : Vector4.Zero;
        return [(byte)color.X, (byte)color.Y, (byte)color.Z, (byte)(pixel.W * 255)];
    }

    /// <summary>
    /// The length leaves out the four type bytes, but the checksum covers them: IEND has length 0.
    /// </summary>
    private static byte[] Chunk(byte[] typeAndData) =>
    [
        .. BigEndian((uint)typeAndData.Length - 4),
        .. typeAndData,
        .. BigEndian(~typeAndData.Aggregate(uint.MaxValue, (crc, next) => CrcTable[(byte)(crc ^ next)] ^ (crc >> 8))),
    ];

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    private void Paint(uint rgb, Func<Vector2, float> distance)
    {
        var color = new Vector4((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, 255) / 255;
        var unitsPerPixel = 100f / size;
        for (var i = 0; i < pixels.Length; i++)
        {
            // An edge through the pixel's centre gives 0.5; half a pixel outside gives 0, half a
            // pixel inside 1.
            var cover = 0.5f - distance(new Vector2(i % size + 0.5f, i / size + 0.5f) * unitsPerPixel) / unitsPerPixel;
            if (cover > 0)
                pixels[i] = Vector4.Lerp(pixels[i], color, Math.Min(cover, 1));
        }
    }
}
