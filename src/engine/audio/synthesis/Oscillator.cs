using System.Runtime.CompilerServices;

namespace Vorlakin.Engine.Synthesis;

/// <summary>Makes one waveform, with the jumps of saws and squares smoothed so that they do not alias.</summary>
internal struct Oscillator(Waveform wave, uint seed, float startPhase)
{
    private const float PulseWidth = 0.25f;

    private Noise noise = new(seed);
    private float phase = startPhase;
    private float modulatorPhase;

    /// <summary>The sine of a phase in turns, 0 to 1: a refined parabola, good to a thousandth.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sine(float phase)
    {
        var x = 1 - 2 * phase;
        var parabola = 4 * x * (1 - MathF.Abs(x));
        return parabola * (0.775f + 0.225f * MathF.Abs(parabola));
    }

    /// <summary>The next sample, <paramref name="step"/> turns on, with the phase bent by up to <paramref name="bend"/> turns.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(float step, float modulatorRatio, float bend)
    {
        var at = phase;
        phase = Wrap(phase + step);
        if (bend > 0)
        {
            at = Wrap(at + bend * Sine(modulatorPhase));
            modulatorPhase = Wrap(modulatorPhase + step * modulatorRatio);
        }

        return wave switch
        {
            Waveform.Sine => Sine(at),
            Waveform.Triangle => 1 - 4 * MathF.Abs(Wrap(at + 0.25f) - 0.5f),
            Waveform.Saw => Saw(Wrap(at + 0.5f), step),
            Waveform.Square => Saw(Wrap(at + 0.5f), step) - Saw(at, step),
            Waveform.Pulse => Saw(Wrap(at + PulseWidth), step) - Saw(at, step),
            Waveform.Noise => noise.Next(),
            _ => MathF.Abs(noise.Next()) < step ? 8 * noise.Next() : 0,
        };
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Wrap(float turns) => turns - MathF.Floor(turns);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Saw(float at, float step)
    {
        // A cubic spline, four samples wide, stands in for the jump.
        var distance = MathF.Min(at, 1 - at) / step;
        if (distance >= 2)
            return 2 * at - 1;

        var (outer, inner) = (2 - distance, MathF.Max(1 - distance, 0));
        var correction = (outer * outer * outer * outer - 4 * inner * inner * inner * inner) / 12;
        return 2 * at - 1 + (at < 0.5f ? correction : -correction);
    }
}

/// <summary>Chance for the ear only, apart from the world's, so that sound never changes a game.</summary>
internal struct Noise(uint seed)
{
    private uint state = seed * 2654435761 | 1;

    /// <summary>A value from -1 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
