namespace Vorlakin.Engine;

/// <summary>
/// Plays sounds. It keeps its own time, whatever the time scale, so it behaves the same with and without a speaker.
/// Hiding its node stops it.
/// </summary>
public sealed class AudioSource : Component
{
    private float volume = 1;
    private bool mute;
    private bool loop;

    // Times are counted in the world's steps.
    private int clipEnd;
    private int oneShotsEnd;
    private int clipSteps;
    private bool isLooping;
    private int? pausedAt;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public Sound? Clip { get; set; }

    /// <summary>Clips that take turns as the <see cref="Clip"/>, for a sound that is heard all the time.</summary>
    public Sound[] Takes { get; set; } = [];

    public bool PlayOnActivate { get; set; }

    /// <summary>Repeats the clip without a gap. Cleared while it plays, the clip runs to its end.</summary>
    public bool Loop
    {
        get => loop;
        set
        {
            if (loop == value)
                return;
            loop = value;
            if (Node == null || !HasClipLeft)
                return;

            if (clipEnd <= Now)
                clipEnd = Now + clipSteps - (Now - clipEnd) % clipSteps;
            isLooping = value;
            Send(value ? SoundAction.Loop : SoundAction.EndLoop);
        }
    }

    /// <summary>From 0 to 1. It also reaches what is already sounding.</summary>
    public float Volume
    {
        get => volume;
        set => SetLoudness(Maths.Clamp01(value), mute);
    }

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get => mute;
        set => SetLoudness(volume, value);
    }

    /// <summary>True while the clip or a one-shot sounds, and false while paused.</summary>
    public bool IsPlaying => pausedAt == null && HasSoundLeft;

    private int Now => pausedAt ?? Clock.Frame;
    private bool HasClipLeft => isLooping || Now < clipEnd;
    private bool HasSoundLeft => HasClipLeft || Now < oneShotsEnd;
    private bool CanPlay => Enabled && Node.IsActiveInTree;

    /// <summary>Resumes the clip if it is paused, and otherwise plays it from its start.</summary>
    public void Play()
    {
        if (Clip is not { } clip || !CanPlay)
            return;

        var resumesClip = pausedAt != null && HasClipLeft;
        Resume();
        if (resumesClip)
            return;

        if (isLooping)
            Stop();
        clipSteps = StepsOf(clip);
        clipEnd = Now + clipSteps;
        isLooping = loop;
        Send(loop ? SoundAction.PlayLooped : SoundAction.Play, clip);
        if (Takes.Length > 0)
            Clip = Takes[(Array.IndexOf(Takes, clip) + 1) % Takes.Length];
    }

    /// <summary>Plays <paramref name="sound"/> once, over whatever else this source plays.</summary>
    public void PlayOneShot(Sound sound, float volume = 1)
    {
        if (!CanPlay)
            return;

        if (pausedAt != null)
            Stop();
        oneShotsEnd = Math.Max(oneShotsEnd, Now + StepsOf(sound));
        Send(SoundAction.PlayOneShot, sound, Maths.Clamp01(volume));
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        pausedAt = Now;
        Send(SoundAction.Pause);
    }

    public void Stop()
    {
        if (HasSoundLeft)
            Send(SoundAction.Stop);
        (clipEnd, oneShotsEnd, isLooping, pausedAt) = (0, 0, false, null);
    }

    protected internal override void OnActivate()
    {
        if (PlayOnActivate)
            Play();
    }

    protected internal override void OnDeactivate() => Stop();

    private static int StepsOf(Sound sound) => Math.Max(1, (int)MathF.Ceiling(sound.Length * Clock.StepsPerSecond));

    private void Resume()
    {
        if (pausedAt is not { } since)
            return;

        var held = Clock.Frame - since;
        (clipEnd, oneShotsEnd, pausedAt) = (clipEnd + held, oneShotsEnd + held, null);
        Send(SoundAction.Resume);
    }

    private void SetLoudness(float newVolume, bool newMute)
    {
        if (newVolume == volume && newMute == mute)
            return;
        (volume, mute) = (newVolume, newMute);
        if (Node != null && HasSoundLeft)
            Send(SoundAction.SetVolume);
    }

    private void Send(SoundAction action, Sound? sound = null, float gain = 1) =>
        World.Sounds.Add(new SoundCommand(action, this, sound, mute ? 0 : volume, gain, World.Depth));
}
