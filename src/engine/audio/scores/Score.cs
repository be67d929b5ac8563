namespace Vorlakin.Engine.Synthesis;

/// <summary>A piece of music in four-four time: tracks that play lines, in sections, in an order.</summary>
internal sealed record Score : Composition
{
    private const int BeatsPerBar = 4;

    /// <summary>A dotted eighth, which falls between the notes.</summary>
    private const float EchoBeats = 0.75f;

    /// <summary>The time that the last notes get to die away.</summary>
    private const float RingSeconds = 1.6f;

    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }

    /// <summary>False for a jingle, whose length takes in the ringing of its end.</summary>
    public bool Loop { get; init; } = true;

    /// <summary>How late every second sixteenth comes, as a share of its length.</summary>
    public float Swing { get; init; }

    public required Dictionary<string, Track> Tracks { get; init; }

    /// <summary>For each section its "chords", a line for each track that plays, and the section that it is otherwise "like".</summary>
    public required Dictionary<string, Dictionary<string, Line>> Sections { get; init; }

    public required string[] Order { get; init; }

    private double BarSeconds => BeatsPerBar * 60.0 / Tempo;
    private double Seconds => Order.Sum(section => ChordsOf(section).Length) * BarSeconds;

    public override float Measure()
    {
        if (Sections.Values.SelectMany(lines => lines.Keys).Except(["chords", "like", .. Tracks.Keys]).FirstOrDefault() is { } stray)
            throw new FormatException($"There is no track \"{stray}\".");
        return (float)Seconds + (Loop ? 0 : RingSeconds);
    }

    /// <summary>Works every line out into the strikes of its instrument's layers.</summary>
    public Arrangement Arrange()
    {
        var cues =
            from pair in Tracks
            let track = pair.Value
            let gain = Stereo.Pan(track.Pan) * Stereo.Decibels(Level + track.Gain) * track.Instrument.Gain
            from note in NotesOf(pair.Key)
            from layer in track.Instrument.Layers
            from strike in layer.Strikes()
            select new Cue(
                Stereo.Frames(Swung(note.Start) * BarSeconds + strike.Start),
                track,
                layer,
                Held: (float)(note.Length * BarSeconds) * track.Hold,
                Semitones: note.Note + track.Transpose - Notes.Reference + strike.Semitones,
                gain * note.Velocity * strike.Gain);
        return new Arrangement([.. cues.OrderBy(cue => cue.Frame)], Stereo.Frames(Measure()), EchoBeats * 60 / Tempo);
    }

    /// <summary>All that one track plays, from the first bar to the last.</summary>
    private IEnumerable<PlayedNote> NotesOf(string track)
    {
        var bar = 0;
        foreach (var section in Order)
        {
            var chords = ChordsOf(section);
            foreach (var note in Notation.Read(LineOf(section, track) ?? ".", chords, Notes.Parse(Tracks[track].Lowest)))
                yield return note with { Start = note.Start + bar };
            bar += chords.Length;
        }
    }

    private double Swung(double bars)
    {
        const int Sixteenths = 16;
        return Math.Abs(bars * Sixteenths % 2 - 1) < 1e-6 ? bars + Swing / Sixteenths : bars;
    }

    private Chord[][] ChordsOf(string section) =>
    [
        .. Notation.Bars(LineOf(section, "chords") ?? throw new FormatException($"The section \"{section}\" has no chords."))
            .Select(bar => bar.Select(Chord.Parse).ToArray()),
    ];

    private string? LineOf(string section, string track)
    {
        if (!Sections.TryGetValue(section, out var lines))
            throw new FormatException($"There is no section \"{section}\".");
        return lines.TryGetValue(track, out var line) ? line.Text
            : lines.TryGetValue("like", out var model) ? LineOf(model.Text, track)
            : null;
    }
}

/// <summary>One player of a score and its place in the mix.</summary>
internal sealed record Track
{
    public required Instrument Instrument { get; init; }

    /// <summary>Decibels. All instruments are equally loud at 0.</summary>
    public float Gain { get; init; }

    public float Pan { get; init; }
    public float Reverb { get; init; }
    public float Echo { get; init; }

    /// <summary>Where chords and bass lines are built up from.</summary>
    public string Lowest { get; init; } = "C4";

    /// <summary>Semitones.</summary>
    public int Transpose { get; init; }

    /// <summary>The share of its written length for which a note is held.</summary>
    public float Hold { get; init; } = 0.9f;
}
