/*
 * Turns the text of a score into timed notes in two stages. Bars cuts a line into bars of signs,
 * and Score uses it for chord lines as well; Read then walks those signs against a section's
 * chords, asking NotesOf for pitches and VelocityOf for loudness. Times count from the section's
 * first bar, so Score shifts them to their place in the piece.
 */
namespace Vorlakin.Engine.Synthesis;

/// <summary>A note of a score. Its times are in bars.</summary>
internal readonly record struct PlayedNote(double Start, double Length, int Note, float Velocity);

/// <summary>Reads the lines of a score. Bars end with "|", and the signs of a bar share it equally.</summary>
internal static class Notation
{
    private const float Plain = 0.75f, Accented = 1, Ghost = 0.4f;

    public static string[][] Bars(string line) =>
    [
        .. line.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(bar => bar.All("xXo.".Contains)
                ? [.. bar.Select(sign => sign.ToString())]
                : bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
    ];

    /// <summary>The notes of <paramref name="line"/>, repeated for as many bars as there are chords.</summary>
    public static List<PlayedNote> Read(string line, Chord[][] chords, int lowest)
    {
        var bars = Bars(line);
        // The test for zero comes first, as the remainder would otherwise divide by it. Two bars
        // fit a section of eight, three do not.
        if (bars.Length == 0 || chords.Length % bars.Length != 0)
            throw new FormatException($"{bars.Length} bars do not fit a section of {chords.Length}: \"{line}\"");

        List<PlayedNote> notes = [];
        var firstHeld = 0;
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var signs = bars[bar % bars.Length];
            var length = 1.0 / signs.Length;
            for (var i = 0; i < signs.Length; i++)
            {
                if (signs[i] == "-")
                {
                    // Lengthens all notes of the latest sign, even across a bar line; after a rest
                    // there are none, so the rest just goes on.
                    for (var held = firstHeld; held < notes.Count; held++)
                        notes[held] = notes[held] with { Length = notes[held].Length + length };
                    continue;
                }

                firstHeld = notes.Count;
                // Integer division shares the signs among the bar's chords: with two chords and
                // eight signs, signs 0 to 3 take the first.
                var chord = chords[bar][i * chords[bar].Length / signs.Length];
                foreach (var note in NotesOf(signs[i].TrimEnd('!', '?'), chord, lowest))
                    notes.Add(new PlayedNote(bar + i * length, length, note, VelocityOf(signs[i])));
            }
        }

        return notes;
    }

    /// <summary>
    /// Stack never ends, so each use must bound it. Over C from 60, "*" gives 60, 64 and 67, and
    /// "d" gives 72.
    /// </summary>
    private static IEnumerable<int> NotesOf(string sign, Chord chord, int lowest) => sign switch
    {
        "." => [],
        "x" or "X" or "o" => [Notes.Reference],
        "*" => chord.Stack(lowest).Take(chord.Intervals.Length),
        [>= 'a' and <= 'h' and var letter] => [chord.Stack(lowest).ElementAt(letter - 'a')],
        [>= '0' and <= '9' and var digit] => [chord.Degree(digit - '0', lowest)],
        _ => [Notes.Parse(sign)],
    };

    private static float VelocityOf(string sign) => sign[^1] switch
    {
        'X' or '!' => Accented,
        'o' or '?' => Ghost,
        _ => Plain,
    };
}
