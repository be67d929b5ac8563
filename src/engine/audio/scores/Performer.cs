using System.Runtime.CompilerServices;

namespace Vorlakin.Engine.Synthesis;

/// <summary>One strike of a layer, and the frame at which it comes.</summary>
internal readonly record struct Cue(int Frame, Track Track, Layer Layer, float Held, float Semitones, Vector2 Gain);

/// <summary>A score made ready to play: its cues in order.</summary>
internal sealed record Arrangement(Cue[] Cues, int Frames, float EchoSeconds);

/// <summary>
/// Synthesises a score as it is heard. So music takes neither memory nor loading time, and a loop has no seam: its
/// last notes simply ring on over its first.
/// </summary>
internal sealed class Performer
{
    private const int Polyphony = 48;
    private const int BlockFrames = 64;
    private const float ReverbSeconds = 1.8f;

    private readonly Synthesiser[] synthesisers = [.. Enumerable.Range(0, Polyphony).Select(_ => new Synthesiser())];
    private readonly Track[] tracks = new Track[Polyphony];
    private readonly Echo echo = new();
    private readonly Reverb reverb = new();
    private readonly Vector2[] note = new Vector2[BlockFrames], toEcho = new Vector2[BlockFrames], toReverb = new Vector2[BlockFrames];
    private Arrangement arrangement = null!;
    private Filter rumble;
    private int frame, nextCue;

    public void Begin(Arrangement piece)
    {
        (arrangement, frame, nextCue, rumble) = (piece, 0, 0, Filter.ForRumble);
        echo.Reset(piece.EchoSeconds);
        reverb.Reset(ReverbSeconds);
        foreach (var synthesiser in synthesisers)
            synthesiser.Silence();
    }

    /// <summary>Fills <paramref name="frames"/> with what comes next, and returns false once the piece is over.</summary>
    public bool Play(Span<Vector2> frames, bool isLooping)
    {
        frames.Clear();
        var cues = arrangement.Cues;
        while (!frames.IsEmpty)
        {
            if (frame == arrangement.Frames && isLooping)
                (frame, nextCue) = (0, 0);
            for (; nextCue < cues.Length && cues[nextCue].Frame <= frame; nextCue++)
                Strike(cues[nextCue]);

            // A block ends at the next cue, which puts every note on its exact frame.
            var until = Math.Min(nextCue < cues.Length ? cues[nextCue].Frame : int.MaxValue, arrangement.Frames);
            var count = Math.Min(Math.Min(frames.Length, BlockFrames), until > frame ? until - frame : BlockFrames);
            PlayBlock(frames[..count]);
            frames = frames[count..];
            frame += count;
        }

        return frame <= arrangement.Frames;
    }

    private void Strike(in Cue cue)
    {
        var free = Array.FindIndex(synthesisers, static synthesiser => !synthesiser.IsSounding);
        if (free < 0)
            return;
        synthesisers[free].Strike(cue.Layer, cue.Held, cue.Semitones, cue.Gain, seed: (uint)nextCue + 1);
        tracks[free] = cue.Track;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PlayBlock(Span<Vector2> block)
    {
        Array.Clear(toEcho);
        Array.Clear(toReverb);
        var dry = note.AsSpan(0, block.Length);
        for (var i = 0; i < synthesisers.Length; i++)
        {
            if (!synthesisers[i].IsSounding)
                continue;
            dry.Clear();
            synthesisers[i].AddTo(dry);
            Stereo.Add(block, dry, 1);
            Stereo.Add(toEcho, dry, tracks[i].Echo);
            Stereo.Add(toReverb, dry, tracks[i].Reverb);
        }

        echo.Add(toEcho.AsSpan(0, block.Length), block);
        reverb.Add(toReverb.AsSpan(0, block.Length), block);
        rumble.Highpass(block);
    }
}
