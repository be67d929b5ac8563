namespace Vorlakin.Game.Workshop;

/// <summary>Swaps one sound for another in all audio sources on and under its node.</summary>
public sealed class FixAudio : Component
{
    public Sound? clip, clipReplace;

    public void Fix()
    {
        foreach (var source in Node.AllInTree<AudioSource>().Where(source => source.Clip == clip))
            source.Clip = clipReplace;
    }
}
