/*
 * Renders layers into a caller's buffer by adding to what is there. Play strikes one synthesiser
 * once for each strike of each layer: Strike resets the state, then AddTo runs blocks through
 * Oscillate, Shape and Envelope until the strike or the target ends. Oscillators, filters, frame
 * and level carry over between blocks and between calls, so one strike can be rendered in pieces.
 */
using System.Runtime.CompilerServices;

namespace Vorlakin.Engine.Synthesis;

/// <summary>Turns one strike of a layer into sound: oscillator, drive, filters, envelope. It can be struck again.</summary>
internal sealed class Synthesiser
{
    /// <summary>Sweeps and envelopes are worked out once for this many frames.</summary>
    private const int BlockFrames = 32;

    /// <summary>Time constants in a decay: after it, a fiftieth of the level is left.</summary>
    private const float DecaySteepness = 4;

    private const float FormantResonance = 5;

    /// <summary>The highest pitch, in turns a frame.</summary>
    private const float MaxStep = 0.24f;

    private readonly Filter[] formants = new Filter[Layer.MaxFormants];
    /// <summary>
    /// Null until the first Strike; AddTo does not reach it before then, because frameCount is
    /// still 0.
    /// </summary>
    private Layer layer = null!;
    private float length, transpose, level;
    private Vector2 sides;
    private int frame, frameCount;
    private Oscillator first, second;
    private Filter lowpass, highpass, bandpass;

    public bool IsSounding => frame < frameCount;

    /// <summary>Adds the layers to <paramref name="target"/>, as a note held that long and moved by that many semitones.</summary>
    public static void Play(Layer[] layers, Span<Vector2> target, float held = 0, float semitones = 0)
    {
        var synthesiser = new Synthesiser();
        uint seed = 0;
        foreach (var layer in layers)
        {
            foreach (var strike in layer.Strikes())
            {
                synthesiser.Strike(layer, held, semitones + strike.Semitones, new Vector2(strike.Gain), ++seed);
                // A strike that starts past the end gets an empty span instead of an exception,
                // and a tail that does not fit is dropped.
                synthesiser.AddTo(target[Math.Min(Stereo.Frames(strike.Start), target.Length)..]);
            }
        }
    }

    public void Strike(Layer struck, float held, float semitones, Vector2 gain, uint seed)
    {
        (layer, length, transpose, sides) = (struck, struck.Length ?? held, Notes.Ratio(semitones), Stereo.Pan(struck.Pan) * gain);
        (frame, frameCount, level) = (0, Stereo.Frames(length + layer.Release), 0);
        (first, second) = (new Oscillator(layer.Wave, seed, startPhase: 0), new Oscillator(layer.Wave, ~seed, startPhase: 0.17f));
        // Without this reset, the previous strike's filter memory would ring into this one.
        lowpass = highpass = bandpass = default;
        Array.Clear(formants);
    }

    public void Silence() => frameCount = 0;

    /// <summary>Adds the strike's next frames, or as many as it has left.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<Vector2> target)
    {
        Span<Vector2> scratch = stackalloc Vector2[BlockFrames];
        while (IsSounding && !target.IsEmpty)
        {
            // With 100 frames left and a target of 40, the blocks are 32 and 8, and the next call
            // resumes at frame 40.
            var block = scratch[..Math.Min(BlockFrames, Math.Min(frameCount - frame, target.Length))];
            var time = SecondsOf(frame);
            var progress = MathF.Min(time / (layer.Sweep ?? length), 1);
            Oscillate(block, time, progress);
            Shape(block, progress);

            frame += block.Length;
            // The envelope is taken at the block's end and approached in a straight line, so the
            // gain does not jump between blocks. Even an attack of 0 climbs from 0 over the first
            // block.
            var (from, to) = (level, Envelope(SecondsOf(frame)));
            var slope = (to - from) / block.Length;
            for (var i = 0; i < block.Length; i++)
                target[i] += block[i] * sides * (from + slope * i);
            level = to;
            target = target[block.Length..];
        }
    }

    private static float SecondsOf(int frames) => (float)frames / Sound.SampleRate;

    private static float Decayed(float time, float decay) => MathF.Exp(-DecaySteepness * time / decay);

    /// <summary>
    /// The test for a delay of 0 avoids 0 / 0 at time 0, which would give NaN.
    /// </summary>
    private static float Swell(Wobble wobble, float time) => wobble.Delay > 0 ? MathF.Min(time / wobble.Delay, 1) : 1;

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
            foreach (ref var sample in block)
                sample = new Vector2(first.Next(step, ratio, bend));
            return;
        }

        // Detune is in hundredths of a semitone and applies both ways: 10 puts the oscillators 20
        // apart.
        var spread = Notes.Ratio(layer.Detune / 100);
        foreach (ref var sample in block)
        {
            var (flat, sharp) = (first.Next(step / spread, ratio, bend), second.Next(step * spread, ratio, bend));
            // Each side leans towards one oscillator; 0.81 + 0.12 keeps its power near that of a
            // single one.
            sample = new Vector2(0.9f * flat + 0.35f * sharp, 0.35f * flat + 0.9f * sharp);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Shape(Span<Vector2> block, float progress)
    {
        if (layer.Drive > 0)
        {
            // Lifts quiet samples and leaves full scale at 1: with a drive of 3, 0.2 becomes 0.8 /
            // 1.6 = 0.5.
            foreach (ref var sample in block)
                sample *= (1 + layer.Drive) * Vector2.One / (Vector2.One + layer.Drive * Vector2.Abs(sample));
        }

        if (layer.Formants.Length > 0)
            Voice(block, progress);
        if (layer.Bandpass != null)
        {
            bandpass.Tune(layer.Bandpass.At(progress), layer.Resonance);
            foreach (ref var sample in block)
                sample = bandpass.Bandpass(sample);
        }

        if (layer.Lowpass != null)
        {
            // The layer's resonance belongs to the bandpass if there is one, and only otherwise to
            // the lowpass.
            lowpass.Tune(layer.Lowpass.At(progress), layer.Bandpass == null ? layer.Resonance : 0.7f);
            foreach (ref var sample in block)
                sample = lowpass.Lowpass(sample);
        }

        if (layer.Highpass != null)
        {
            highpass.Tune(layer.Highpass.At(progress), 0.7f);
            highpass.Highpass(block);
        }
    }

    private void Voice(Span<Vector2> block, float progress)
    {
        for (var i = 0; i < layer.Formants.Length; i++)
            formants[i].Tune(layer.Formants[i].At(progress), FormantResonance);
        foreach (ref var sample in block)
        {
            var vowel = Vector2.Zero;
            // By reference, so that each filter's memory stays in the array; all of them hear the
            // same unfiltered sample.
            foreach (ref var formant in formants.AsSpan(0, layer.Formants.Length))
                vowel += formant.Bandpass(sample);
            sample = 2 * vowel;
        }
    }

    private float Envelope(float time)
    {
        // Time stops at the length, so the release fades from whatever height was reached: an
        // attack of 0.2 cut at 0.1 fades from 0.5.
        var held = MathF.Min(time, length);
        var height = held < layer.Attack
            ? held / layer.Attack
            : layer.Sustain + (1 - layer.Sustain) * Decayed(held - layer.Attack, layer.Decay ?? length);
        // With a release of 0 the division gives infinity, which Max turns into silence.
        if (time > length)
            height *= MathF.Max(1 - (time - length) / layer.Release, 0);
        // Tremolo only lowers the level: a depth of 0.4 swings it between 1 and 0.6, starting at
        // 1.
        if (layer.Tremolo is { } tremolo)
            height *= 1 - tremolo.Depth * Swell(tremolo, time) * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tremolo.Rate * time));
        return height;
    }
}
