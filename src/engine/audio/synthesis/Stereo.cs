using System.Runtime.CompilerServices;

namespace Vorlakin.Engine.Synthesis;

/// <summary>A stretch of sound in the making: a left (X) and a right (Y) level for each frame.</summary>
internal static class Stereo
{
    /// <summary>The highest peak of a finished sound, a decibel below full scale.</summary>
    public const float Ceiling = 0.89f;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Sound.SampleRate);

    public static float Decibels(float level) => MathF.Pow(10, level / 20);

    /// <summary>The gains of both sides for a position from -1 (left) to 1 (right), with the same power everywhere.</summary>
    public static Vector2 Pan(float position) => new(MathF.Sqrt(1 - position), MathF.Sqrt(1 + position));

    /// <summary>Adds as much of <paramref name="source"/> as fits.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(Span<Vector2> target, ReadOnlySpan<Vector2> source, float gain)
    {
        if (gain == 0)
            return;
        for (int i = 0, count = Math.Min(target.Length, source.Length); i < count; i++)
            target[i] += source[i] * gain;
    }

    /// <summary>Lays what rings on after <paramref name="loopFrames"/> over the start, so that the loop has no seam.</summary>
    public static Span<Vector2> Fold(Span<Vector2> frames, int loopFrames)
    {
        for (var start = loopFrames; start < frames.Length; start += loopFrames)
            Add(frames[..loopFrames], frames[start..], 1);
        return frames[..loopFrames];
    }

    public static void FadeOut(Span<Vector2> frames, float seconds)
    {
        var count = Math.Min(Frames(seconds), frames.Length);
        for (var i = 0; i < count; i++)
            frames[^(i + 1)] *= (float)i / count;
    }

    /// <summary>The root mean square of the loudest window of that many seconds, with the bass counted less, as by the ear.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Loudness(ReadOnlySpan<Vector2> frames, float window = 0.1f)
    {
        const int Hops = 4;
        var hop = Frames(window / Hops);
        var filter = new Filter(hertz: 90, resonance: 0.5f);
        Span<double> energies = stackalloc double[Hops];
        double loudest = 0;
        for (var start = 0; start < frames.Length; start += hop)
        {
            double energy = 0;
            foreach (var frame in frames.Slice(start, Math.Min(hop, frames.Length - start)))
                energy += filter.Highpass(frame).LengthSquared();
            energies[start / hop % Hops] = energy;
            loudest = Math.Max(loudest, energies[0] + energies[1] + energies[2] + energies[3]);
        }

        return (float)Math.Sqrt(loudest / (2 * hop * Hops));
    }

    /// <summary>Brings the sound to <paramref name="level"/> decibels and rounds off the peaks that then stand too high.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static short[] Master(ReadOnlySpan<Vector2> frames, float level)
    {
        var gain = Decibels(level) / MathF.Max(Loudness(frames), 1e-6f);
        var samples = new short[frames.Length * 2];
        for (var i = 0; i < frames.Length; i++)
            (samples[2 * i], samples[2 * i + 1]) = (Quantise(frames[i].X * gain), Quantise(frames[i].Y * gain));
        return samples;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static short Quantise(float value)
    {
        const float Knee = 0.6f, Room = Ceiling - Knee;
        var excess = MathF.Abs(value) - Knee;
        if (excess > 0)
            value = MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), value);
        return (short)MathF.Round(value * short.MaxValue);
    }
}
