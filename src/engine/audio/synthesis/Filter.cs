using System.Runtime.CompilerServices;

namespace Vorlakin.Engine.Synthesis;

/// <summary>A two-pole state-variable filter for both sides, which stays stable however fast it is swept.</summary>
internal struct Filter
{
    /// <summary>An inaudible offset that keeps a decaying state out of the denormal numbers, which are very slow.</summary>
    public const float Floor = 1e-15f;

    private float damping, a1, a2, a3;
    private Vector2 bandState, lowState;

    public Filter(float hertz, float resonance) => Tune(hertz, resonance);

    /// <summary>As a high-pass, it removes the offset and the rumble that no speaker plays but that eat headroom.</summary>
    public static Filter ForRumble => new(hertz: 28, resonance: 0.7f);

    public void Tune(float hertz, float resonance)
    {
        var g = MathF.Tan(MathF.PI * MathF.Min(hertz / Sound.SampleRate, 0.45f));
        damping = 1 / resonance;
        a1 = 1 / (1 + g * (g + damping));
        a2 = g * a1;
        a3 = g * a2;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 Lowpass(Vector2 input) => Step(input, out _);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 Highpass(Vector2 input) => input - Step(input, out var band) - damping * band;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Highpass(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
            frame = Highpass(frame);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 Bandpass(Vector2 input)
    {
        Step(input, out var band);
        return damping * band;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector2 Step(Vector2 input, out Vector2 band)
    {
        var difference = input + new Vector2(Floor) - lowState;
        band = a1 * bandState + a2 * difference;
        var low = lowState + a2 * bandState + a3 * difference;
        bandState = 2 * band - bandState + new Vector2(Floor);
        lowState = 2 * low - lowState;
        return low;
    }
}
