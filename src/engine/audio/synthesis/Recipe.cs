namespace Vorlakin.Engine.Synthesis;

/// <summary>What an effect's recipe and a score have in common: a length, a way to be rendered, and manners in the mix.</summary>
internal abstract record Composition
{
    /// <summary>The loudness in decibels below full scale.</summary>
    public required float Level { get; init; }

    /// <summary>How many copies may sound at once; one more cuts the oldest short.</summary>
    public int Voices { get; init; } = 2;

    /// <summary>The semitones by which each play may be off, so that repeats do not tire the ear.</summary>
    public float Vary { get; init; }

    /// <summary>How far the music steps back while this sounds, from 0 to 1.</summary>
    public float Duck { get; init; }

    /// <summary>Checks the composition and returns its length in seconds.</summary>
    public abstract float Measure();

    /// <summary>Left and right samples in turn.</summary>
    public abstract short[] Render();
}

/// <summary>A sound effect.</summary>
internal sealed record Recipe : Composition
{
    /// <summary>The ear judges a short sound by its loudest tenth of a second.</summary>
    private const float LoudnessWindow = 0.1f;

    private const float EchoFeedback = 0.4f;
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

    public override short[] Render()
    {
        var frames = new Vector2[Stereo.Frames(MathF.Max(RingingLength, Loop ?? 0))].AsSpan();
        Synthesiser.Play(Layers, frames);
        if (Echo != null)
            Room.Echo(frames, frames, Echo.Time, EchoFeedback, Echo.Amount);
        if (Reverb != null)
            Room.Reverb(frames, frames, Reverb.Time, Reverb.Amount);
        Stereo.RemoveRumble(frames);
        Stereo.FadeOut(frames, 0.005f);
        return Stereo.Master(Loop is { } loop ? Stereo.Fold(frames, Stereo.Frames(loop)) : frames, Level, LoudnessWindow);
    }
}

/// <summary>A reverb that dies away in that time, or an echo that comes after it.</summary>
internal sealed record Space(float Time, float Amount);
