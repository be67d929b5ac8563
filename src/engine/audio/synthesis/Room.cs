using System.Runtime.CompilerServices;

namespace Vorlakin.Engine.Synthesis;

/// <summary>Echoes that bounce from side to side and grow duller.</summary>
internal sealed class Echo
{
    private const float Feedback = 0.4f, Brightness = 0.45f;
    private const float LongestSeconds = 0.75f;

    private readonly Vector2[] line = new Vector2[Stereo.Frames(LongestSeconds)];
    private int length, at;
    private Vector2 dulled;

    public Echo Reset(float delay)
    {
        (length, at, dulled) = (Math.Clamp(Stereo.Frames(delay), 1, line.Length), 0, Vector2.Zero);
        Array.Clear(line);
        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(ReadOnlySpan<Vector2> source, Span<Vector2> target, float amount = 1)
    {
        for (var i = 0; i < source.Length; i++, at = at + 1 == length ? 0 : at + 1)
        {
            dulled += (line[at] - dulled) * Brightness;
            line[at] = new Vector2((source[i].X + source[i].Y) / 2 + Filter.Floor + dulled.Y * Feedback, dulled.X * Feedback);
            target[i] += dulled * amount;
        }
    }
}

/// <summary>The reverberation of a hall: eight delay lines that feed one another.</summary>
internal sealed class Reverb
{
    private const float Brightness = 0.6f;

    /// <summary>In frames: primes, so that the lines' echoes never line up.</summary>
    private static readonly int[] LineLengths = [1151, 1327, 1559, 1801, 2063, 2357, 2689, 3011], DiffuserLengths = [149, 379, 563];

    private readonly DelayLine[] lines = [.. LineLengths.Select(length => new DelayLine(length))];
    private readonly DelayLine[] diffusers = [.. DiffuserLengths.Select(length => new DelayLine(length))];
    private readonly float[] losses = new float[LineLengths.Length], outputs = new float[LineLengths.Length];

    // Bass in a reverb is only mud.
    private Filter thinner;

    /// <summary>Empties the hall, and has it die away in <paramref name="seconds"/>.</summary>
    public Reverb Reset(float seconds)
    {
        thinner = new Filter(hertz: 200, resonance: 0.7f);
        for (var k = 0; k < lines.Length; k++)
        {
            lines[k].Clear();
            (losses[k], outputs[k]) = (Stereo.Decibels(-60f * LineLengths[k] / Sound.SampleRate / seconds), 0);
        }

        foreach (var diffuser in diffusers)
            diffuser.Clear();
        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(ReadOnlySpan<Vector2> source, Span<Vector2> target, float amount = 1)
    {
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

        public readonly void Clear() => Array.Clear(samples);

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
