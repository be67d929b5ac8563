namespace Vorlakin.Engine.Synthesis;

/// <summary>A piece of music in four-four time: tracks that play lines, in sections, in an order.</summary>
internal sealed record Score : Composition
{
    private const int BeatsPerBar = 4;
    private const float ReverbSeconds = 1.8f;

    /// <summary>A dotted eighth, which falls between the notes.</summary>
    private const float EchoBeats = 0.75f;

    private const float EchoFeedback = 0.38f;

    /// <summary>The time that the last notes get to die away.</summary>
    private const float RingSeconds = 1.6f;

    private const float LoudnessWindow = 3;

    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }

    /// <summary>The ringing of a loop's end sounds over its start; a jingle's follows it.</summary>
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

    public override short[] Render()
    {
        var mix = new Vector2[Stereo.Frames(Seconds + (Loop ? 2 : 1) * RingSeconds)];
        var (toReverb, toEcho) = (new Vector2[mix.Length], new Vector2[mix.Length]);
        foreach (var (name, track) in Tracks)
        {
            // Music repeats itself, so each note of each length is synthesised once.
            Dictionary<(int Note, float Held), Vector2[]> played = [];
            var gain = Stereo.Pan(track.Pan) * Stereo.Decibels(track.Gain) * track.Instrument.Gain;
            foreach (var note in NotesOf(name))
            {
                var held = (float)(note.Length * BarSeconds) * track.Hold;
                if (!played.TryGetValue((note.Note, held), out var frames))
                    played[(note.Note, held)] = frames = track.Instrument.Play(note.Note + track.Transpose, held);
                var start = Stereo.Frames(Swung(note.Start) * BarSeconds);
                Stereo.Add(mix.AsSpan(start), frames, gain * note.Velocity);
                if (track.Reverb > 0)
                    Stereo.Add(toReverb.AsSpan(start), frames, gain * note.Velocity * track.Reverb);
                if (track.Echo > 0)
                    Stereo.Add(toEcho.AsSpan(start), frames, gain * note.Velocity * track.Echo);
            }
        }

        Room.Echo(toEcho, mix, EchoBeats * 60 / Tempo, EchoFeedback, amount: 1);
        Room.Reverb(toReverb, mix, ReverbSeconds, amount: 1);
        Stereo.RemoveRumble(mix);
        Stereo.FadeOut(mix, RingSeconds / 2);
        return Stereo.Master(Loop ? Stereo.Fold(mix, Stereo.Frames(Seconds)) : mix, Level, LoudnessWindow);
    }

    /// <summary>All that one track plays, from the first bar to the last.</summary>
    public IEnumerable<PlayedNote> NotesOf(string track)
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
