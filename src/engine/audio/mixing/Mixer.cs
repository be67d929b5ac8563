using System.Runtime.CompilerServices;
using Vorlakin.Engine.Synthesis;

namespace Vorlakin.Engine;

/// <summary>
/// Mixes what a world plays into one stream. The game's thread calls <see cref="Listen"/> and the speaker's calls
/// <see cref="Mix"/>; neither allocates.
/// </summary>
public sealed class Mixer
{
    /// <summary>The most voices at once, those that are fading out included.</summary>
    private const int MaxVoices = 48;

    /// <summary>A level's track on hold, a boss's, a jingle, a dialog's music, and two that are fading out.</summary>
    private const int MaxScores = 6;

    /// <summary>Copies of a sound that start closer than this would only add up to one loud copy.</summary>
    private const int RetriggerFrames = Sound.SampleRate / 30;

    private const int BlockFrames = 64;

    /// <summary>The share of the way that the music goes in one block when it steps back, and when it returns.</summary>
    private const float DuckSpeed = 0.03f, ReturnSpeed = 0.003f;

    private readonly Lock gate = new();
    private readonly Voice[] voices = new Voice[MaxVoices];
    private readonly Performer[] performers = [.. Enumerable.Range(0, MaxScores).Select(_ => new Performer())];
    private readonly Vector2[] block = new Vector2[BlockFrames];
    private readonly Limiter limiter = new();
    private Noise chance = new(1);
    private long frame;
    private float musicGain = 1;

    /// <summary>Voices of worlds beneath this depth are held, as their worlds are.</summary>
    private int heardDepth;

    /// <summary>Takes over what <paramref name="world"/> and its dialogs have asked for since the last call.</summary>
    public void Listen(World world)
    {
        var top = world;
        while (top.Dialog is { } dialog)
            top = dialog;

        lock (gate)
        {
            foreach (ref readonly var command in world.Sounds.Take())
                Obey(command);
            heardDepth = world.HasFocus ? top.Depth : int.MaxValue;

            // A closed dialog's last tap may ring out, but nobody is left to stop its music.
            foreach (ref var voice in voices.AsSpan())
                voice.IsEnding |= voice.Depth > top.Depth && (voice.IsLooping || voice.IsPaused || voice.Sound is { IsMusic: true });
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next left and right samples in turn.</summary>
    public void Mix(Span<short> output)
    {
        lock (gate)
        {
            for (var start = 0; start < output.Length; start += 2 * BlockFrames)
                MixBlock(output.Slice(start, Math.Min(2 * BlockFrames, output.Length - start)));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MixBlock(Span<short> output)
    {
        var frames = block.AsSpan(0, output.Length / 2);
        frames.Clear();
        float duck = 0;
        foreach (ref var voice in voices.AsSpan())
        {
            if (voice.Sound is not { } sound)
                continue;
            voice.AddTo(frames, isHeld: voice.Depth < heardDepth, sound.IsMusic && sound.Duck == 0 ? musicGain : 1);
            duck = MathF.Max(duck, sound.Duck * voice.Level);
        }

        musicGain += (1 - duck - musicGain) * (1 - duck < musicGain ? DuckSpeed : ReturnSpeed);
        frame += frames.Length;
        for (var i = 0; i < frames.Length; i++)
        {
            var limited = limiter.Next(frames[i]) * short.MaxValue;
            (output[2 * i], output[2 * i + 1]) = ((short)limited.X, (short)limited.Y);
        }
    }

    private void Obey(in SoundCommand command)
    {
        if (command.Sound is { } sound)
        {
            Start(sound, command);
            return;
        }

        foreach (ref var voice in voices.AsSpan())
        {
            if (voice.Source == command.Source)
                voice.Obey(command);
        }
    }

    private void Start(Sound sound, in SoundCommand command)
    {
        var isLooping = command.Action == SoundAction.PlayLooped;
        var isLasting = isLooping || sound.IsMusic;

        // What is not ready or cannot be heard now is better left out than played late.
        if (sound is { Samples: null, Arrangement: null } || (!isLasting && command.Volume == 0))
            return;

        int copies = 0, oldestCopy = 0;
        for (var i = 0; i < voices.Length; i++)
        {
            if (voices[i].Sound != sound || voices[i].IsEnding)
                continue;
            if (!isLasting && frame - voices[i].StartedAt < RetriggerFrames)
                return;
            if (copies++ == 0 || voices[i].StartedAt < voices[oldestCopy].StartedAt)
                oldestCopy = i;
        }

        if (copies >= sound.Voices)
            voices[oldestCopy].IsEnding = true;
        var performer = sound.Arrangement is { } arrangement ? Engage(arrangement) : null;
        voices[SeatForNewVoice()] = new Voice(command, frame, speed: Notes.Ratio(sound.Vary * chance.Next()), performer);
    }

    /// <summary>Starts a performer on a piece: an idle one, or else the one that has played longest.</summary>
    private Performer Engage(Arrangement arrangement)
    {
        var (chosen, chosenSeat) = (performers[0], SeatOf(performers[0]));
        foreach (var performer in performers)
        {
            var seat = SeatOf(performer);
            if (chosenSeat >= 0 && (seat < 0 || voices[seat].StartedAt < voices[chosenSeat].StartedAt))
                (chosen, chosenSeat) = (performer, seat);
        }

        if (chosenSeat >= 0)
            voices[chosenSeat].Free();
        chosen.Begin(arrangement);
        return chosen;
    }

    private int SeatOf(Performer performer)
    {
        var seat = voices.Length - 1;
        while (seat >= 0 && voices[seat].Performer != performer)
            seat--;
        return seat;
    }

    /// <summary>A free seat, or else that of the oldest effect, which by now is only a tail.</summary>
    private int SeatForNewVoice()
    {
        var seat = 0;
        for (var i = 0; i < voices.Length; i++)
        {
            if (voices[i].Sound == null)
                return i;
            if (voices[i].Claim < voices[seat].Claim)
                seat = i;
        }

        return seat;
    }
}
