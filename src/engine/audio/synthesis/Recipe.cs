namespace Vorlakin.Engine.Synthesis;

/// <summary>What an effect's recipe and a score have in common: a length, a level and manners in the mix.</summary>
internal abstract record Composition
{
    /// <summary>Decibels: an effect's loudness, or the gain on a score's tracks.</summary>
    public required float Level { get; init; }

    /// <summary>How many copies may sound at once; one more cuts the oldest short.</summary>
    public int Voices { get; init; } = 2;

    /// <summary>The semitones by which each play may be off, so that repeats do not tire the ear.</summary>
    public float Vary { get; init; }

    /// <summary>How far the music steps back while this sounds, from 0 to 1.</summary>
    public float Duck { get; init; }

    /// <summary>Checks the composition and returns its length in seconds.</summary>
    public abstract float Measure();
}

/// <summary>A sound effect.</summary>
internal sealed record Recipe : Composition
{
    private const int AudibleEchoes = 5;

    public required Layer[] Layers { get; init; }

    public Space? Reverb { get; init; }
    public Space? Echo { get; init; }

    /// <summary>The length of a sound made for looping: whatever lasts longer is laid over its start.</summary>
    public float? Loop { get; init; }

    private float RingingLength => Layers.Max(layer => layer.End(0)) + MathF.Max(Reverb?.Time * 0.6f ?? 0, Echo?.Time * AudibleEchoes ?? 0);

    public override float Measure()
    {
        if (Layers.Length == 0 || Layers.Any(layer => layer.Length is not > 0))
            throw new FormatException("A recipe needs layers, and each of them a length.");
        return Loop ?? RingingLength;
    }

    /// <summary>Left and right samples in turn.</summary>
    public short[] Render()
    {
        var frames = new Vector2[Stereo.Frames(MathF.Max(RingingLength, Loop ?? 0))].AsSpan();
        Synthesiser.Play(Layers, frames);
        if (Echo != null)
            new Echo().Reset(Echo.Time).Add(frames, frames, Echo.Amount);
        if (Reverb != null)
            new Reverb().Reset(Reverb.Time).Add(frames, frames, Reverb.Amount);
        Filter.ForRumble.Highpass(frames);
        Stereo.FadeOut(frames, 0.005f);
        return Stereo.Master(Loop is { } loop ? Stereo.Fold(frames, Stereo.Frames(loop)) : frames, Level);
    }
}

/// <summary>A reverb that dies away in that time, or an echo that comes after it.</summary>
internal sealed record Space(float Time, float Amount);
