using System.Runtime.CompilerServices;
using Vorlakin.Engine.Synthesis;

namespace Vorlakin.Engine;

/// <summary>One copy of a sound in the mixer. Every change of its level is a short ramp, as a jump would click.</summary>
internal struct Voice(in SoundCommand start, long startedAt, float speed, Performer? performer)
{
    private const float EffectRampSeconds = 0.02f, MusicRampSeconds = 0.12f;

    private readonly float gain = start.Gain;
    private readonly bool isOneShot = start.Action == SoundAction.PlayOneShot;
    private float volume = start.Volume;
    private double position;

    /// <summary>None for a free seat.</summary>
    public Sound? Sound { get; private set; } = start.Sound;

    public object? Source { get; private set; } = start.Source;

    /// <summary>Who plays it, if it is music.</summary>
    public Performer? Performer { get; private set; } = performer;

    public int Depth { get; } = start.Depth;
    public long StartedAt { get; } = startedAt;
    public bool IsLooping { get; private set; } = start.Action == SoundAction.PlayLooped;
    public bool IsPaused { get; private set; }
    public bool IsEnding { get; set; }

    /// <summary>Where the ramp stands. A loop has no attack of its own, so it fades in.</summary>
    public float Level { get; private set; } = start.Action == SoundAction.PlayLooped ? 0 : start.Volume * start.Gain;

    /// <summary>When the seats run out, the voice with the lowest claim gives up its own.</summary>
    public readonly long Claim => IsEnding ? -1 : IsLooping || Sound is { IsMusic: true } ? long.MaxValue : StartedAt;

    public void Obey(in SoundCommand command)
    {
        volume = command.Volume;
        switch (command.Action)
        {
            case SoundAction.Pause or SoundAction.Resume:
                IsPaused = command.Action == SoundAction.Pause;
                break;
            case SoundAction.Loop or SoundAction.EndLoop:
                IsLooping = command.Action == SoundAction.Loop && !isOneShot;
                break;
            case SoundAction.Stop:
                IsEnding = true;
                break;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<Vector2> frames, bool isHeld, float groupGain)
    {
        var isStill = IsEnding || IsPaused || isHeld;
        if (isStill && Level == 0)
        {
            if (IsEnding)
                Free();
            return;
        }

        var rampFrames = (Performer == null ? EffectRampSeconds : MusicRampSeconds) * Sound.SampleRate;
        var from = Level;
        Level = Maths.MoveTowards(from, isStill ? 0 : volume * gain, frames.Length / rampFrames);
        var slope = (Level - from) / frames.Length;

        Span<Vector2> own = stackalloc Vector2[frames.Length];
        var goesOn = Performer?.Play(own, IsLooping) ?? Read(Sound!.Samples!, own);
        for (var i = 0; i < frames.Length; i++)
            frames[i] += own[i] * ((from + slope * i) * groupGain);
        if (!goesOn)
            Free();
    }

    public void Free() => (Sound, Source, Performer, IsLooping, Level) = (null, null, null, false, 0);

    /// <summary>Resamples an effect's next frames, and returns false at its end.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Read(short[] samples, Span<Vector2> frames)
    {
        var count = samples.Length / 2;
        foreach (ref var frame in frames)
        {
            var index = (int)position;
            var next = index + 1 < count ? index + 1 : 0;
            var here = new Vector2(samples[2 * index], samples[2 * index + 1]);
            frame = Vector2.Lerp(here, new Vector2(samples[2 * next], samples[2 * next + 1]), (float)(position - index)) / short.MaxValue;
            position += speed;
            if (position < count)
                continue;
            if (!IsLooping)
                return false;
            position -= count;
        }

        return true;
    }
}
