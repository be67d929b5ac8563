namespace Vorlakin.Engine.Synthesis;

internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Pulse,
    Noise,

    /// <summary>Sparse clicks, as many a second as the pitch says: debris, sparks, eggshell.</summary>
    Crackle,
}

/// <summary>One oscillator of a recipe with its envelope and filters. Times are seconds; docs/content.md explains each field.</summary>
internal sealed record Layer
{
    public const int MaxFormants = 4;

    public Waveform Wave { get; init; }
    public Curve Pitch { get; init; } = new(Synthesis.Notes.ReferenceHertz);
    public float Gain { get; init; } = 1;
    public float Pan { get; init; }

    public float At { get; init; }

    /// <summary>The time until the release. An instrument may leave it to the note.</summary>
    public float? Length { get; init; }

    /// <summary>The time that the curves take, when it is not the length.</summary>
    public float? Sweep { get; init; }

    public float Attack { get; init; } = 0.002f;

    /// <summary>The time in which the level falls nearly all the way to the sustain, when it is not the length.</summary>
    public float? Decay { get; init; }

    public float Sustain { get; init; }
    public float Release { get; init; } = 0.015f;

    public Curve? Lowpass { get; init; }
    public Curve? Highpass { get; init; }
    public Curve? Bandpass { get; init; }
    public float Resonance { get; init; } = 0.7f;

    /// <summary>The resonances of a throat, which turn a buzz into a vowel.</summary>
    public Curve[] Formants
    {
        get;
        init => field = value.Length <= MaxFormants ? value : throw new FormatException($"A layer has at most {MaxFormants} formants.");
    } = [];

    public Wobble? Vibrato { get; init; }
    public Wobble? Tremolo { get; init; }
    public Modulator? Fm { get; init; }

    /// <summary>Doubles the oscillator, this many cents flat on the left and sharp on the right.</summary>
    public float Detune { get; init; }

    public float Drive { get; init; }

    /// <summary>Plays the layer once for each of these notes; "." is a rest.</summary>
    public string? Notes { get; init; }

    public int Repeat { get; init; } = 1;
    public float Every { get; init; }

    /// <summary>The semitones by which each repeat is higher than the last.</summary>
    public float Climb { get; init; }

    /// <summary>The factor by which each repeat is louder than the last.</summary>
    public float Fade { get; init; } = 1;

    /// <summary>Every sounding of this layer.</summary>
    public IEnumerable<(float Start, float Semitones, float Gain)> Strikes()
    {
        var names = Notes?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? ["A4"];
        for (var i = 0; i < names.Length * Repeat; i++)
        {
            if (names[i % names.Length] is not "." and var name)
            {
                var semitones = Synthesis.Notes.Parse(name) - Synthesis.Notes.Reference + i * Climb;
                yield return (At + i * Every, semitones, Gain * MathF.Pow(Fade, i));
            }
        }
    }

    /// <summary>When the last strike has died away, for a note held for <paramref name="held"/> seconds.</summary>
    public float End(float held) => Strikes().Max(strike => strike.Start) + (Length ?? held) + Release;
}

/// <summary>A slow wave on the pitch (depth in semitones) or on the level (depth from 0 to 1), which may swell over a delay.</summary>
internal sealed record Wobble(float Rate, float Depth, float Delay = 0);

/// <summary>A sine at a multiple of the pitch that bends the phase: bells and metal. Its index dies away over the decay.</summary>
internal sealed record Modulator(float Ratio, float Index, float Decay = float.PositiveInfinity);
