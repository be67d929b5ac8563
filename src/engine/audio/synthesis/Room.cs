using System.Runtime.CompilerServices;

namespace Vorlakin.Engine.Synthesis;

/// <summary>The space around a sound.</summary>
internal static class Room
{
    /// <summary>The lengths of the reverb's delay lines in frames: primes, so that their echoes never line up.</summary>
    private static readonly int[] LineLengths = [1151, 1327, 1559, 1801, 2063, 2357, 2689, 3011];

    private static readonly int[] DiffuserLengths = [149, 379, 563];

    /// <summary>Adds echoes of <paramref name="source"/> that bounce from side to side and grow duller.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Echo(ReadOnlySpan<Vector2> source, Span<Vector2> target, float delay, float feedback, float amount)
    {
        const float Brightness = 0.45f;
        var line = new Vector2[Stereo.Frames(delay)];
        var dulled = Vector2.Zero;
        for (int i = 0, at = 0; i < source.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
        {
            dulled += (line[at] - dulled) * Brightness;
            line[at] = new Vector2((source[i].X + source[i].Y) / 2 + dulled.Y * feedback, dulled.X * feedback) + new Vector2(Filter.Floor);
            target[i] += dulled * amount;
        }
    }

    /// <summary>Adds the reverberation of <paramref name="source"/>, which dies away in <paramref name="seconds"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Reverb(ReadOnlySpan<Vector2> source, Span<Vector2> target, float seconds, float amount)
    {
        const float Brightness = 0.6f;
        var lines = LineLengths.Select(length => new DelayLine(length)).ToArray();
        var diffusers = DiffuserLengths.Select(length => new DelayLine(length)).ToArray();
        var losses = LineLengths.Select(length => Stereo.Decibels(-60f * length / Sound.SampleRate / seconds)).ToArray();
        var outputs = new float[lines.Length];

        // Bass in a reverb is only mud.
        var thinner = new Filter(hertz: 200, resonance: 0.7f);
        for (var i = 0; i < source.Length; i++)
        {
            var dry = thinner.Highpass(source[i]);
            var input = (dry.X + dry.Y) / 4 + Filter.Floor;
            foreach (ref var diffuser in diffusers.AsSpan())
                input = diffuser.Diffuse(input);

            float sum = 0;
            for (var k = 0; k < lines.Length; k++)
                sum += outputs[k] += (lines[k].Oldest * losses[k] - outputs[k]) * Brightness;

            // A reflection about the mean feeds every line into all the others and loses no energy.
            var reflected = input - 2 * sum / lines.Length;
            for (var k = 0; k < lines.Length; k++)
                lines[k].Push(outputs[k] + reflected);
            var wet = new Vector2(outputs[0] - outputs[2] + outputs[4] - outputs[6], outputs[1] - outputs[3] + outputs[5] - outputs[7]);
            target[i] += wet * amount;
        }
    }

    private struct DelayLine(int length)
    {
        private readonly float[] samples = new float[length];
        private int at;

        public readonly float Oldest => samples[at];

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Push(float sample)
        {
            samples[at] = sample;
            at = at + 1 == samples.Length ? 0 : at + 1;
        }

        /// <summary>An all-pass filter: smears a click into many without colouring it.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Diffuse(float input)
        {
            const float Spread = 0.6f;
            var output = Oldest - Spread * input;
            Push(input + Spread * output);
            return output;
        }
    }
}
