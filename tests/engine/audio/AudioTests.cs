using Vorlakin.Engine.Synthesis;

namespace Vorlakin.Engine.Tests;

public sealed class AudioTests : WorldTest
{
    private const float Silence = 1e-3f;

    private readonly Mixer mixer = new();
    private readonly short[] stepSamples = new short[2 * Sound.SampleRate / Clock.StepsPerSecond];

    [Fact]
    public void ASourceKeepsTimeWithoutSamplesAndWhileTheGameIsPaused()
    {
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
        var source = AddSource(Rendered(Tone(0.5f) with { Loop = 0.5f }));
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
        var source = AddSource(Rendered(Tone(4)));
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
        var (quiet, loud) = (Rendered(Tone(4) with { Level = -30 }), Rendered(Tone(4)));
        AddSource(loud).Play();
        var game = HearAfterRamps();
        var dialog = World.OpenDialog(new Scene("Ad", root => root.Add(new AudioSource { Clip = quiet, Loop = true, PlayOnActivate = true })));
        Assert.InRange(HearAfterRamps(), Silence, game / 2);
        dialog.CloseDialog();
        Assert.Equal(game, HearAfterRamps(), 0.005f);
    }

    [Fact]
    public void CopiesOfASoundAreLimited()
    {
        var source = AddSource(Rendered(Tone(4) with { Level = -40, Voices = 2 }));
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
        var sounds = Enumerable.Range(0, 80).Select(i => Rendered(Tone(0.5f, 100 + 37 * i) with { Level = -6 })).ToArray();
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
        Chord[][] chords = [[Chord.Parse("Am")], [Chord.Parse("F"), Chord.Parse("G7")]];
        var notes = Notation.Read(line.Contains('|') ? line : line + "|.", chords, Notes.Parse("A3"));
        Assert.Equal(expected, string.Join(' ', notes.Select(note => $"{note.Start * 4}:{note.Note}:{note.Length * 4}")));
    }

    [Fact]
    public void EverySoundRendersCleanlyAtTheLengthThatItClaims() => Parallel.ForEach(
        Sound.Keys(World.Assets),
        new ParallelOptions { MaxDegreeOfParallelism = 2 },
        key =>
        {
            var sound = Sound.Load(new Assets(World.Assets.Folder), key);
            var samples = sound.Render();
            var (peak, sum) = (0, 0L);
            foreach (var sample in samples)
                (peak, sum) = (Math.Max(peak, Math.Abs((int)sample)), sum + sample);

            Assert.True(MathF.Abs(samples.Length / 2f / Sound.SampleRate - sound.Length) < 0.001f, $"{key} has another length.");
            Assert.True(peak is > 1000 and < 30000, $"{key} peaks at {peak}.");
            Assert.True(Math.Abs(sum / samples.Length) < 30, $"{key} has an offset.");
            Assert.True(Math.Abs(samples[0] - samples[^2]) <= peak / 5, $"{key} clicks at its ends.");
        });

    private static Recipe Tone(float seconds, float hertz = 300) =>
        new() { Level = -20, Layers = [new Layer { Pitch = new Curve(hertz), Length = seconds, Sustain = 1 }] };

    private static Sound Rendered(Recipe recipe)
    {
        var sound = new Sound("tone", recipe);
        sound.Render();
        return sound;
    }

    private AudioSource AddSource(Sound? clip) => Scene.AddChild("Source").Add(new AudioSource { Clip = clip });

    private float HearAfterRamps()
    {
        Hear(0.2f);
        return Hear(0.1f);
    }

    /// <summary>Steps the world and the mixer together, and returns the highest peak.</summary>
    private float Hear(float seconds)
    {
        var peak = 0;
        for (var step = MathF.Round(seconds * Clock.StepsPerSecond); step > 0; step--)
        {
            World.Step();
            mixer.Listen(World);
            mixer.Mix(stepSamples);
            foreach (var sample in stepSamples)
                peak = Math.Max(peak, Math.Abs((int)sample));
        }

        return peak / (float)short.MaxValue;
    }
}
