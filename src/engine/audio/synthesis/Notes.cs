namespace Vorlakin.Engine.Synthesis;

/// <summary>Note names. A note is a number of semitones, with C4 at 60.</summary>
internal static class Notes
{
    public const int Octave = 12;

    /// <summary>A4, the note at which a layer sounds as written.</summary>
    public const int Reference = 69;

    public const float ReferenceHertz = 440;

    /// <summary>Reads "C4", "F#5" or "Bb2".</summary>
    public static int Parse(string name)
    {
        var pitchClass = ParsePitchClass(name, out var rest);
        return rest is [>= '0' and <= '9' and var octave]
            ? pitchClass + (octave - '0' + 1) * Octave
            : throw new FormatException($"\"{name}\" is not a note.");
    }

    /// <summary>Reads the letter and accidental at the start of <paramref name="name"/>, as semitones above C.</summary>
    public static int ParsePitchClass(string name, out string rest)
    {
        if (name is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"\"{name}\" does not begin with a note.");

        var accidental = name is [_, '#', ..] ? 1 : name is [_, 'b', ..] ? -1 : 0;
        rest = name[(accidental == 0 ? 1 : 2)..];
        return "C D EF G A B".IndexOf(name[0], StringComparison.Ordinal) + accidental;
    }

    /// <summary>The factor on a frequency that moves it by <paramref name="semitones"/>.</summary>
    public static float Ratio(float semitones) => float.Exp2(semitones / Octave);
}
