namespace Vorlakin.Game.Scenes;

public sealed partial class Stage
{
    /// <summary>A source for the recipe <paramref name="key"/> in the sound group, where mute and volume reach it.</summary>
    public AudioSource AddSound(string name, string key, bool loop = false) =>
        Game.sound.AddChild(name).Add(new AudioSource { Clip = Sound.Named(key), Loop = loop });

    /// <summary>A looping source for the score <paramref name="key"/> in the music group.</summary>
    public AudioSource AddMusic(string name, string key) =>
        Game.music.AddChild(name).Add(new AudioSource { Clip = Sound.Named(key), Loop = true });
}
