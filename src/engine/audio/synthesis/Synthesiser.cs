using System.Runtime.CompilerServices;

namespace Vorlakin.Engine.Synthesis;

/// <summary>Turns layers into sound: oscillator, drive, filters, envelope.</summary>
internal sealed class Synthesiser
{
    /// <summary>Sweeps and envelopes are worked out once for this many frames.</summary>
    private const int BlockFrames = 16;

    /// <summary>Time constants in a decay: after it, a fiftieth of the level is left.</summary>
    private const float DecaySteepness = 4;

    private const float FormantResonance = 5;

    /// <summary>The highest pitch, in turns a frame.</summary>
    private const float MaxStep = 0.24f;

    private readonly Layer layer;
    private readonly float length;
    private readonly float transpose;
    private readonly Filter[] formants;
    private Oscillator first, second;
    private Filter lowpass, highpass, bandpass;

    private Synthesiser(Layer layer, float held, float semitones, uint seed)
    {
        this.layer = layer;
        length = layer.Length ?? held;
        transpose = Notes.Ratio(semitones);
        formants = new Filter[layer.Formants.Length];
        first = new Oscillator(layer.Wave, seed, startPhase: 0);
        second = new Oscillator(layer.Wave, ~seed, startPhase: 0.17f);
    }

    /// <summary>Adds the layers to <paramref name="target"/>, as a note held that long and moved by that many semitones.</summary>
    public static void Play(Layer[] layers, Span<Vector2> target, float held = 0, float semitones = 0)
    {
        uint seed = 0;
        foreach (var layer in layers)
        {
            foreach (var strike in layer.Strikes())
            {
                var start = Math.Min(Stereo.Frames(strike.Start), target.Length);
                new Synthesiser(layer, held, semitones + strike.Semitones, ++seed).Strike(target[start..], strike.Gain);
            }
        }
    }

    private static float SecondsOf(int frames) => (float)frames / Sound.SampleRate;

    private static float Decayed(float time, float decay) => MathF.Exp(-DecaySteepness * time / decay);

    private static float Swell(Wobble wobble, float time) => wobble.Delay > 0 ? MathF.Min(time / wobble.Delay, 1) : 1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Strike(Span<Vector2> target, float gain)
    {
        var frames = Math.Min(Stereo.Frames(length + layer.Release), target.Length);
        var sides = Stereo.Pan(layer.Pan) * gain;
        Span<Vector2> scratch = stackalloc Vector2[BlockFrames];
        float level = 0;
        for (var start = 0; start < frames; start += BlockFrames)
        {
            var block = scratch[..Math.Min(BlockFrames, frames - start)];
            var time = SecondsOf(start);
            var progress = MathF.Min(time / (layer.Sweep ?? length), 1);
            Oscillate(block, time, progress);
            Shape(block, progress);

            var slope = (Envelope(SecondsOf(start + block.Length)) - level) / block.Length;
            for (var i = 0; i < block.Length; i++)
            {
                target[start + i] += block[i] * sides * level;
                level += slope;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Oscillate(Span<Vector2> block, float time, float progress)
    {
        var hertz = layer.Pitch.At(progress) * transpose;
        if (layer.Vibrato is { } vibrato)
            hertz *= Notes.Ratio(vibrato.Depth * Swell(vibrato, time) * MathF.Sin(MathF.Tau * vibrato.Rate * time));
        var step = MathF.Min(hertz / Sound.SampleRate, MaxStep);
        var (ratio, bend) = layer.Fm is { } fm ? (fm.Ratio, fm.Index * Decayed(time, fm.Decay) / MathF.Tau) : (0, 0);

        if (layer.Detune == 0)
        {
            foreach (ref var frame in block)
                frame = new Vector2(first.Next(step, ratio, bend));
            return;
        }

        var spread = Notes.Ratio(layer.Detune / 100);
        foreach (ref var frame in block)
        {
            var (flat, sharp) = (first.Next(step / spread, ratio, bend), second.Next(step * spread, ratio, bend));
            frame = new Vector2(0.9f * flat + 0.35f * sharp, 0.35f * flat + 0.9f * sharp);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Shape(Span<Vector2> block, float progress)
    {
        if (layer.Drive > 0)
        {
            foreach (ref var frame in block)
                frame *= (1 + layer.Drive) * Vector2.One / (Vector2.One + layer.Drive * Vector2.Abs(frame));
        }

        if (formants.Length > 0)
            Voice(block, progress);
        if (layer.Bandpass != null)
        {
            bandpass.Tune(layer.Bandpass.At(progress), layer.Resonance);
            foreach (ref var frame in block)
                frame = bandpass.Bandpass(frame);
        }

        if (layer.Lowpass != null)
        {
            lowpass.Tune(layer.Lowpass.At(progress), layer.Bandpass == null ? layer.Resonance : 0.7f);
            foreach (ref var frame in block)
                frame = lowpass.Lowpass(frame);
        }

        if (layer.Highpass != null)
        {
            highpass.Tune(layer.Highpass.At(progress), 0.7f);
            foreach (ref var frame in block)
                frame = highpass.Highpass(frame);
        }
    }

    private void Voice(Span<Vector2> block, float progress)
    {
        for (var i = 0; i < formants.Length; i++)
            formants[i].Tune(layer.Formants[i].At(progress), FormantResonance);
        foreach (ref var frame in block)
        {
            var vowel = Vector2.Zero;
            foreach (ref var formant in formants.AsSpan())
                vowel += formant.Bandpass(frame);
            frame = 2 * vowel;
        }
    }

    private float Envelope(float time)
    {
        var held = MathF.Min(time, length);
        var level = held < layer.Attack
            ? held / layer.Attack
            : layer.Sustain + (1 - layer.Sustain) * Decayed(held - layer.Attack, layer.Decay ?? length);
        if (time > length)
            level *= MathF.Max(1 - (time - length) / layer.Release, 0);
        if (layer.Tremolo is { } tremolo)
            level *= 1 - tremolo.Depth * Swell(tremolo, time) * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tremolo.Rate * time));
        return level;
    }
}
