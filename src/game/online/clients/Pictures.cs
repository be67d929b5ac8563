using System.Buffers.Binary;

namespace Vorlakin.Game.Online;

/// <summary>Makes sprites of downloaded pictures. A few bytes can claim a huge picture, so the size is read before any decoding.</summary>
public static class Pictures
{
    public const int MaxSide = 2048;

    /// <summary>None for anything but a PNG or a JPEG of a sensible size.</summary>
    public static Sprite? Decode(byte[] bytes) => SizeOf(bytes) is ( > 0 and <= MaxSide and var width, > 0 and <= MaxSide and var height)
        ? new Sprite("download", Rect.Around(default, new Vector2(width, height)), new EncodedSource(bytes))
        : null;

    private static (int Width, int Height) SizeOf(ReadOnlySpan<byte> bytes) => bytes switch
    {
        [0x89, (byte)'P', (byte)'N', (byte)'G', ..] when bytes.Length >= 24 && bytes[12..].StartsWith("IHDR"u8) =>
            (BinaryPrimitives.ReadInt32BigEndian(bytes[16..]), BinaryPrimitives.ReadInt32BigEndian(bytes[20..])),
        [0xFF, 0xD8, .. var segments] => JpegSize(segments),
        _ => default,
    };

    private static (int Width, int Height) JpegSize(ReadOnlySpan<byte> segments)
    {
        while (segments is [0xFF, var marker, _, _, _, _, _, _, _, ..])
        {
            var isFrameHeader = marker is >= 0xC0 and <= 0xCF and not (0xC4 or 0xC8 or 0xCC);
            if (isFrameHeader)
                return (BinaryPrimitives.ReadUInt16BigEndian(segments[7..]), BinaryPrimitives.ReadUInt16BigEndian(segments[5..]));
            segments = segments[Math.Min(segments.Length, 2 + BinaryPrimitives.ReadUInt16BigEndian(segments[2..]))..];
        }

        return default;
    }
}
