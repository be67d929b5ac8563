namespace Vorlakin.Engine.Synthesis;

/// <summary>A chord symbol such as "Am", "F#m7" or "C/E". Its notes are semitones above C, in any octave.</summary>
internal sealed record Chord(int Root, int[] Intervals, int Bass)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["m7b5"] = [0, 3, 6, 10],
    };

    public static Chord Parse(string symbol)
    {
        var parts = symbol.Split('/');
        var root = Notes.ParsePitchClass(parts[0], out var quality);
        return Qualities.TryGetValue(quality, out var intervals)
            ? new Chord(root, intervals, parts.Length > 1 ? Notes.ParsePitchClass(parts[1], out _) : root)
            : throw new FormatException($"\"{symbol}\" is not a chord.");
    }

    /// <summary>
    /// The chord's notes from <paramref name="lowest"/> up, without end. Chords stacked from the same note share what they
    /// can and move the rest by a step, which is good voice leading for free.
    /// </summary>
    public IEnumerable<int> Stack(int lowest)
    {
        for (var note = lowest; ; note++)
        {
            if (Intervals.Contains(StepsUp(Root, note)))
                yield return note;
        }
    }

    /// <summary>For a bass line: 1 is the bass note at or above <paramref name="lowest"/>; 3, 5, 7 and 8 lie above that.</summary>
    public int Degree(int degree, int lowest)
    {
        var bass = lowest + StepsUp(lowest, Bass);
        return degree switch
        {
            1 => bass,
            3 or 5 => bass + StepsUp(bass, Root + Intervals[degree / 2]),
            7 => bass + StepsUp(bass, Root + (Intervals.Length > 3 ? Intervals[3] : 10)),
            8 => bass + Notes.Octave,
            _ => throw new FormatException($"A chord has no degree {degree}."),
        };
    }

    private static int StepsUp(int from, int to) => ((to - from) % Notes.Octave + Notes.Octave) % Notes.Octave;
}
