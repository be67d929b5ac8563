using System.Buffers.Binary;
using System.Text;

namespace Vorlakin.Engine;

/// <summary>How wide each letter of a typeface is, read from its TrueType file, so that text is laid out without a window.</summary>
public sealed class FontMetrics
{
    /// <summary>The height of a capital in ems. Text is centred by it, since that is where the eye puts the middle.</summary>
    public const float CapHeight = 0.714f;

    private static readonly Lazy<FontMetrics>[] Loaded =
        [.. Enum.GetValues<Typeface>().Select(face => new Lazy<FontMetrics>(() => new FontMetrics(File.ReadAllBytes(PathOf(face)))))];

    private readonly Dictionary<char, float> advances = [];
    private readonly byte[] file;
    private readonly float missingAdvance;

    private FontMetrics(byte[] file)
    {
        this.file = file;
        var (unitsPerEm, metricCount, metrics) = (Word(Table("head") + 18), Word(Table("hhea") + 34), Table("hmtx"));
        missingAdvance = AdvanceOf(glyph: 0);
        foreach (var (letter, glyph) in CharacterMap())
            advances[letter] = AdvanceOf(glyph);

        float AdvanceOf(int glyph) => (float)Word(metrics + 4 * Math.Min(glyph, metricCount - 1)) / unitsPerEm;
    }

    public static FontMetrics Of(Typeface face) => Loaded[(int)face].Value;

    public static string PathOf(Typeface face) => Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{face}.ttf");

    public bool Has(char letter) => advances.ContainsKey(letter);

    /// <summary>How far the pen moves after a letter, in ems.</summary>
    public float Advance(char letter) => advances.GetValueOrDefault(letter, missingAdvance);

    /// <summary>The width of a text in ems.</summary>
    public float Width(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var letter in text)
            width += Advance(letter);
        return width;
    }

    /// <summary>Walks the segments of the format 4 character map, which covers all 16-bit characters.</summary>
    private IEnumerable<(char Letter, int Glyph)> CharacterMap()
    {
        var maps = Table("cmap");
        var map = Enumerable.Range(0, Word(maps + 2)).Select(i => maps + Long(maps + 8 + 8 * i)).First(start => Word(start) == 4);
        var stride = Word(map + 6);
        for (var ends = map + 14; ends < map + 14 + stride; ends += 2)
        {
            var (first, delta, indexAt) = (Word(ends + 2 + stride), Word(ends + 2 + 2 * stride), ends + 2 + 3 * stride);
            for (var code = first; code <= Word(ends) && code < char.MaxValue; code++)
            {
                var index = Word(indexAt) == 0 ? code : Word(indexAt + Word(indexAt) + 2 * (code - first));
                if (index != 0)
                    yield return ((char)code, (index + delta) & ushort.MaxValue);
            }
        }
    }

    private int Table(string tag) =>
        Long(Enumerable.Range(0, Word(4)).Select(i => 12 + 16 * i).First(entry => Encoding.ASCII.GetString(file, entry, 4) == tag) + 8);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
}
