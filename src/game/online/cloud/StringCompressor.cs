using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Vorlakin.Game.Online;

/// <summary>The form of every user-data value: Base64 of the text's length in bytes, little-endian, and then its GZip stream.</summary>
public static class StringCompressor
{
    /// <summary>Far above any save. The prefix comes from outside and decides how much memory is taken.</summary>
    public const int MaxLength = 8 << 20;

    private const int PrefixSize = sizeof(int);

    public static string CompressString(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        using var buffer = new MemoryStream();
        buffer.Write(new byte[PrefixSize]);
        using (var gzip = new GZipStream(buffer, CompressionLevel.Optimal, leaveOpen: true))
            gzip.Write(bytes);

        var encoded = buffer.ToArray();
        BinaryPrimitives.WriteInt32LittleEndian(encoded, bytes.Length);
        return Convert.ToBase64String(encoded);
    }

    /// <exception cref="FormatException">The text is not in the encoded form.</exception>
    public static string DecompressString(string compressedText)
    {
        var encoded = Convert.FromBase64String(compressedText);
        if (!BinaryPrimitives.TryReadInt32LittleEndian(encoded, out var length) || length is < 0 or > MaxLength)
            throw new FormatException("The value has no valid length prefix.");

        try
        {
            var bytes = new byte[length];
            using var gzip = new GZipStream(new MemoryStream(encoded, PrefixSize, encoded.Length - PrefixSize), CompressionMode.Decompress);
            gzip.ReadAtLeast(bytes, length, throwOnEndOfStream: false);
            return Encoding.UTF8.GetString(bytes);
        }
        catch (InvalidDataException exception)
        {
            throw new FormatException("The value holds no GZip stream.", exception);
        }
    }
}
