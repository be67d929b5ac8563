namespace Vorlakin.Game.Core;

/// <summary>Plays one-shot effects that need no source of their own, under the player's mute and volume.</summary>
public sealed class Sfx : Component
{
    public const string MutedKey = "am", VolumeKey = "VolumeSound";

    public AudioSource source = null!;

    /// <summary>No menu controller looks after this source, so it reads the stored settings itself.</summary>
    private bool standsAlone;

    public static void Play(Sound sound, float volume = 1)
    {
        var sfx = World.Current.FindSingle<Sfx>() ?? StandAlone(World.Current);
        if (sfx.standsAlone)
            (sfx.source.Mute, sfx.source.Volume) = (sfx.Store.GetInt(MutedKey) == 1, sfx.Store.GetFloat(VolumeKey, 1));
        sfx.source.PlayOneShot(sound, volume);
    }

    protected override void OnCreate() => World.SetSingle(this);

    /// <summary>The loading scene and dialogs have no sound group.</summary>
    private static Sfx StandAlone(World world)
    {
        var node = world.Root.AddChild("Effects");
        return node.Add(new Sfx { source = node.Add<AudioSource>(), standsAlone = true });
    }
}
