/*
 * Tests sounds from their notation and rendering to what the mixer puts out. Most tests put an
 * AudioSource into the world and call Hear, which steps the world and mixes the same span, so that
 * game time and heard time advance together. The peaks it returns are compared with each other or
 * with Silence. The tests of the sound library leave the mixer out and examine the rendered
 * samples, or what a Performer plays, directly.
 */
using Vorlakin.Engine.Synthesis;

namespace Vorlakin.Engine.Tests;

public sealed class AudioTests : WorldTest
{
    /// <summary>
    /// A share of full scale: peaks of up to 32 out of 32767 count as silent.
    /// </summary>
    private const float Silence = 1e-3f;

    private readonly Mixer mixer = new();
    /// <summary>
    /// One step of sound, left and right interleaved. The buffer is reused so that Hear adds no
    /// allocation to the tests that count them.
    /// </summary>
    private readonly short[] stepSamples = new short[2 * Sound.SampleRate / Clock.StepsPerSecond];

    private IEnumerable<Sound> Library => Sound.Keys(World.Assets).Select(Sound.Named);

    [Fact]
    public void ASourceKeepsTimeWithoutSamplesAndWhileTheGameIsPaused()
    {
        // The sound is not prepared, so it has no samples and only its length can end it. Of its 1
        // s, 0.6 and 0.35 leave it playing at 0.95, and 0.1 more ends it; the 5 s of pause do not
        // count.
        var source = AddSource(new Sound("tone", Tone(1)));
        World.Clock.TimeScale = 0;
        source.Play();
        Run(0.6f);
        source.Pause();
        Assert.False(source.IsPlaying);

        Run(5);
        source.Play();
        Run(0.35f);
        Assert.True(source.IsPlaying);
        Run(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Null(source.Clip!.Samples);
    }

    [Fact]
    public void ALoopSoundsUntilItIsEndedOrHidden()
    {
        // The loop repeats every 0.5 s, so at 2.1 s it is in its fifth pass. Let go there, it
        // plays that pass out to 2.5 s: it still sounds at 2.4 s and is silent in the last tenth
        // before 2.7 s.
        var source = AddSource(Prepared(Tone(0.5f) with { Loop = 0.5f }));
        source.Loop = true;
        source.Play();
        Hear(2.1f);
        source.Loop = false;
        Assert.True(Hear(0.3f) > Silence && source.IsPlaying);
        Assert.True(HearAfterRamps() < Silence && !source.IsPlaying);

        source.Loop = true;
        source.Play();
        Assert.True(HearAfterRamps() > Silence);
        source.Node.Hide();
        source.Play();
        Assert.True(HearAfterRamps() < Silence && !source.IsPlaying);
    }

    [Fact]
    public void VolumeMuteAndFocusReachWhatIsAlreadySounding()
    {
        // The 5.1 s without focus are longer than the whole tone, so the last check passes only if
        // the tone stands still meanwhile.
        var source = AddSource(Prepared(Tone(4)));
        source.PlayOneShot(source.Clip!);
        var full = HearAfterRamps();
        source.Volume = 0.5f;
        Assert.Equal(full / 2, HearAfterRamps(), 0.005f);
        source.Mute = true;
        Assert.True(HearAfterRamps() < Silence);

        source.Mute = false;
        World.SetFocus(false);
        Hear(5);
        Assert.True(Hear(0.1f) < Silence);
        World.SetFocus(true);
        Assert.Equal(full / 2, HearAfterRamps(), 0.005f);
    }

    [Fact]
    public void ADialogIsHeardInPlaceOfTheGameAndTakesItsLoopsAlong()
    {
        // The jingle is 10 dB below the game's tone, about a third of its amplitude, so a peak
        // under half the game's shows that the game has fallen silent. As the jingle loops, it
        // would still add to the last peak if closing the dialog did not end it.
        var (quiet, loud) = (Prepared(Tone(4) with { Level = -30 }), Prepared(Tone(4)));
        AddSource(loud).Play();
        var game = HearAfterRamps();
        var jingle = new AudioSource { Clip = quiet, Loop = true, PlayOnActivate = true };
        var dialog = World.OpenDialog(new Scene("Ad", root => root.Add(jingle)));
        Assert.InRange(HearAfterRamps(), Silence, game / 2);
        dialog.CloseDialog();
        Assert.Equal(game, HearAfterRamps(), 0.005f);
    }

    [Fact]
    public void CopiesOfASoundAreLimited()
    {
        // The level is low so that even 21 copies at once would add up without reaching the
        // ceiling, and a broken limit would show in the peak.
        var source = AddSource(Prepared(Tone(4) with { Level = -40, Voices = 2 }));
        source.Play();
        var one = HearAfterRamps();
        for (var i = 0; i < 10; i++)
        {
            // The tone has a whole number of waves in this time, so its copies add up.
            source.Play();
            source.Play();
            Hear(0.1f);
        }

        Assert.Equal(2 * one, HearAfterRamps(), one / 10);
    }

    [Fact]
    public void ACrowdOfLoudSoundsNeitherClipsNorAllocates()
    {
        var source = AddSource(null);
        var sounds = Enumerable.Range(0, 80).Select(i => Prepared(Tone(0.5f, 100 + 37 * i) with { Level = -6 })).ToArray();
        // The lower bound makes sure that the crowd is heard at all. This first round also lets
        // buffers and compiled code settle, so that the second can be measured for allocations.
        Assert.InRange(PlayAll(), 0.7f, Stereo.Ceiling + Silence);

        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayAll();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        float PlayAll()
        {
            float peak = 0;
            for (var i = 0; i < sounds.Length; i++)
            {
                source.PlayOneShot(sounds[i]);
                // Listening only after every twentieth sound lets twenty start together.
                peak = MathF.Max(peak, i % 20 == 19 ? Hear(0.1f) : 0);
            }

            return peak;
        }
    }

    [Theory]
    [InlineData("C4 - . Eb4", "0:60:2 3:63:1")]
    [InlineData("x.X.|....", "0:69:1 2:69:1")]
    [InlineData("1 5 8 - | - 1 3 7", "0:57:1 1:64:1 2:69:3 5:65:1 6:71:1 7:77:1")]
    [InlineData("* . . . | * . a d", "0:57:1 0:60:1 0:64:1 4:57:1 4:60:1 4:65:1 6:59:1 7:67:1")]
    public void ALineIsReadAgainstItsChords(string line, string expected)
    {
        // The first bar is all Am; the second is F for its first half and G7 for the other. So in
        // the third line the 1 at position 5 is the F, 65, and the 3 at position 6 is the B of G7,
        // 71.
        Chord[][] chords = [[Chord.Parse("Am")], [Chord.Parse("F"), Chord.Parse("G7")]];
        // A line of one bar gets an empty second one, to match the two bars of chords.
        var notes = Notation.Read(line.Contains('|') ? line : line + "|.", chords, Notes.Parse("A3"));
        // Starts and lengths count in bars, so four times that gives quarters. The 8 of the third
        // line starts at 2 and is held by two dashes across the bar line, which makes its length
        // 3.
        Assert.Equal(expected, string.Join(' ', notes.Select(note => $"{note.Start * 4}:{note.Note}:{note.Length * 4}")));
    }

    [Fact]
    public void EveryEffectRendersCleanlyAtTheLengthThatItClaims() => Assert.All(Library.Where(sound => !sound.IsMusic), sound =>
    {
        sound.Prepare();
        var samples = sound.Samples!;
        // Widened to int first, because Math.Abs throws on the lowest short.
        var peak = samples.Max(sample => Math.Abs((int)sample));
        Assert.Equal(sound.Length, samples.Length / 2f / Sound.SampleRate, 0.001f);
        Assert.InRange(peak, 1000, 30000);
        // An average far from zero would mean a constant offset in the wave.
        Assert.InRange(samples.Average(sample => sample), -30, 30);
        // Compares the left channel of the first and the last frame, as samples are interleaved.
        Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, peak / 5);
    });

    [Fact]
    public void EveryScoreCanBePlayedAndIsAboutAsLoudAsTheOthers() => Assert.All(Library.Where(sound => sound.IsMusic), sound =>
    {
        sound.Prepare();
        var (performer, frames) = (new Performer(), new Vector2[Stereo.Frames(10)]);
        performer.Begin(sound.Arrangement!);
        performer.Play(frames, isLooping: false);
        Assert.InRange(Stereo.Loudness(frames, window: 3), Stereo.Decibels(-27), Stereo.Decibels(-17));
    });

    [Fact]
    public void EveryLoopingScoreLastsAWhileInSectionsAndCarriesOnOverItsJoint() => Assert.All(Library.Where(sound => sound.Composition is Score { Loop: true }), sound =>
    {
        var score = (Score)sound.Composition;
        Assert.True(sound.Length >= 45, $"{sound} lasts {sound.Length:0.0} s.");
        Assert.True(score.Order.Distinct().Count() >= 2, $"{sound} has a single section.");

        // Once through and two seconds more, as the mixer plays a loop.
        sound.Prepare();
        var (performer, joint) = (new Performer(), Stereo.Frames(sound.Length));
        var frames = new Vector2[joint + Stereo.Frames(2)];
        performer.Begin(sound.Arrangement!);
        performer.Play(frames, isLooping: true);

        // No quarter of a second near the joint is quieter than all but the quietest hundredth of the piece.
        var window = Stereo.Frames(0.25f);
        // Sorted from quiet to loud, so an index is a rank: a piece of 45 s has 180 windows, and
        // the one at index 1 is the bound.
        var levels = Enumerable.Range(0, joint / window).Select(i => Rms(frames.AsSpan(i * window, window))).Order().ToArray();
        // Four windows before the joint's own and three after it, which the two extra seconds
        // cover.
        var nearJoint = Enumerable.Range(joint / window - 4, 8).Min(i => Rms(frames.AsSpan(i * window, window)));
        Assert.True(nearJoint >= levels[levels.Length / 100], $"{sound} falls to {nearJoint / levels[levels.Length / 2]:0.00} of its usual level at its joint.");

        // Nor does its wave jump there further than it does anywhere in the first time through.
        var steepest = Enumerable.Range(1, joint - 1).Max(i => (frames[i] - frames[i - 1]).Length());
        Assert.True((frames[joint] - frames[joint - 1]).Length() <= steepest, $"{sound} clicks at its joint.");
    });

    [Fact]
    public void AScoreLoopsOnTheBeatWithoutAllocatingAndEndsWhenItIsLetGo()
    {
        // At 240 beats a minute the bar lasts 1 s and its only stroke falls at 0.5 s, fading
        // within 0.1 s. After five whole bars the first half second is therefore silent and the
        // second has the stroke. Let go at 6.25 s, the score still plays its stroke at 6.5 s and
        // ends with the bar.
        var drum = new Instrument(new Patch { Layers = [new Layer { Length = 0.1f }] });
        var score = new Score
        {
            Level = -20,
            Tempo = 240,
            Order = ["only"],
            Tracks = new() { ["drum"] = new() { Instrument = drum } },
            Sections = new() { ["only"] = new() { ["chords"] = new("C"), ["drum"] = new("..x.") } },
        };
        var source = AddSource(Prepared(score));
        source.Loop = true;
        source.Play();
        Hear(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var (offBeat, onBeat) = (Hear(0.5f), Hear(0.5f));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(offBeat < Silence && onBeat > 0.05f);

        Hear(0.25f);
        source.Loop = false;
        Assert.True(Hear(0.75f) > 0.05f && Hear(2) < Silence);
    }

    private static float Rms(ReadOnlySpan<Vector2> frames)
    {
        // Both channels are summed but divided by frames, so (1, 1) throughout gives 1.41. An
        // empty span would give NaN.
        double energy = 0;
        foreach (var frame in frames)
            energy += frame.LengthSquared();
        return (float)Math.Sqrt(energy / frames.Length);
    }

    /// <summary>
    /// At 300 Hz a tenth of a second holds 30 whole waves, enough for Hear to find the true peak.
    /// </summary>
    private static Recipe Tone(float seconds, float hertz = 300) =>
        new() { Level = -20, Layers = [new Layer { Pitch = new Curve(hertz), Length = seconds, Sustain = 1 }] };

    private static Sound Prepared(Composition composition)
    {
        var sound = new Sound("tone", composition);
        sound.Prepare();
        return sound;
    }

    private AudioSource AddSource(Sound? clip) => Scene.AddChild("Source").Add(new AudioSource { Clip = clip });

    private float HearAfterRamps()
    {
        // The first 0.2 s let changes of volume settle and their peak is thrown away. A call
        // advances the world by 0.3 s in all, which tests must count in their timing.
        Hear(0.2f);
        return Hear(0.1f);
    }

    /// <summary>Steps the world and the mixer together, and returns the highest peak.</summary>
    private float Hear(float seconds)
    {
        var peak = 0;
        for (var step = MathF.Round(seconds * Clock.StepsPerSecond); step > 0; step--)
        {
            // The world steps first, so that the mixer hears what this step changed.
            World.Step();
            mixer.Listen(World);
            mixer.Mix(stepSamples);
            foreach (var sample in stepSamples)
                peak = Math.Max(peak, Math.Abs((int)sample));
        }

        return peak / (float)short.MaxValue;
    }
}
