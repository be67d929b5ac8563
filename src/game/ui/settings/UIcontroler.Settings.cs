namespace Vorlakin.Game.Ui;

// Mute, volume and the way of steering.
public sealed partial class UIcontroler
{
    /// <summary>The two audio groups. Every child carries one source.</summary>
    public Node sound = null!, music = null!;

    public Node onsound = null!, offsound = null!, onmusic = null!, offmusic = null!;

    public Slider SoundVolume = null!, MusicVolume = null!;

    /// <summary>The volume of each source of a group with its slider at the top.</summary>
    public float[] SoundValue = [], MusicValue = [];

    /// <summary>Shown while a drag moves the fighter from wherever it is.</summary>
    public Node touch = null!;

    /// <summary>Shown while the fighter follows the pointer.</summary>
    public Node drag = null!;

    public PlayerControll player = null!;

    /// <summary>Mutes the sounds, or lets them be heard.</summary>
    public void am(bool muted) => Switch(sound, MenuKeys.SoundMuted, onsound, offsound, muted);

    /// <summary>Mutes the music, or lets it be heard.</summary>
    public void nhac(bool muted) => Switch(music, MenuKeys.MusicMuted, onmusic, offmusic, muted);

    /// <summary>Brings both groups back to the player's choice.</summary>
    public void Sound_muscic_nomal()
    {
        am(Store.GetInt(MenuKeys.SoundMuted) != 0);
        nhac(Store.GetInt(MenuKeys.MusicMuted) != 0);
    }

    /// <summary>Silences everything for a pause, and leaves the player's choice alone.</summary>
    public void TatNhacVaAm()
    {
        Mute(sound, true);
        Mute(music, true);
    }

    public void VolumeSound() => KeepVolume(MenuKeys.SoundVolume, SoundVolume);

    public void VolumeMusic() => KeepVolume(MenuKeys.MusicVolume, MusicVolume);

    public void UpdateVolume()
    {
        Scale(sound, SoundValue, SoundVolume.Value);
        Scale(music, MusicValue, MusicVolume.Value);

        static void Scale(Node group, float[] volumes, float share)
        {
            for (var i = 0; i < volumes.Length; i++)
                group[i].Get<AudioSource>().Volume = Maths.Lerp(0, volumes[i], share);
        }
    }

    public void UpdateSlider()
    {
        SoundVolume.Value = Stored(MenuKeys.SoundVolume);
        MusicVolume.Value = Stored(MenuKeys.MusicVolume);

        float Stored(string key)
        {
            if (!Store.Has(key))
                PlayerPrefsE.SetFloat(key, 1);
            return Store.GetFloat(key);
        }
    }

    /// <summary>Takes the sources' present volumes as their full ones, and applies the stored sliders.</summary>
    public void ImportSoundValue()
    {
        SoundValue = [.. SourcesOf(sound).Select(source => source.Volume)];
        MusicValue = [.. SourcesOf(music).Select(source => source.Volume)];
        UpdateSlider();
        UpdateVolume();
    }

    /// <summary>Chooses the steering: 0 is the relative drag, anything else has the fighter follow the pointer.</summary>
    public void SetMove(int mode)
    {
        PlayerPrefsE.SetInt(MenuKeys.FollowsPointer, mode != 0 ? 1 : 0);
        ControlSetUp();
    }

    public void ControlSetUp()
    {
        var follows = Store.GetInt(MenuKeys.FollowsPointer) != 0;
        touch.SetActive(!follows);
        drag.SetActive(follows);
        player.ismove = follows;
    }

    private static IEnumerable<AudioSource> SourcesOf(Node group) => group.Children.Select(child => child.Get<AudioSource>());

    private static void Mute(Node group, bool muted)
    {
        foreach (var source in SourcesOf(group))
            source.Mute = muted;
    }

    private static void Switch(Node group, string key, Node on, Node off, bool muted)
    {
        Mute(group, muted);
        PlayerPrefsE.SetInt(key, muted ? 1 : 0);
        on.SetActive(!muted);
        off.SetActive(muted);
    }

    private void KeepVolume(string key, Slider slider)
    {
        PlayerPrefsE.SetFloat(key, slider.Value);
        UpdateVolume();
    }
}
