/*
 * Changes settings through the buttons a player taps, then reads the effect on the audio sources,
 * the player and the menu. Relaunching the same run separates what is kept from what is not:
 * volume and steering come back, while a mute is dropped.
 */
namespace Vorlakin.Game.Tests;

public class SettingsTests
{
    [Fact]
    public void Mute_survives_a_pause_but_not_a_relaunch()
    {
        using var run = GameRun.AtHome();
        run.Tap("OpenSettings");
        run.Tap("MusicOn");
        // Mutes the click as well; Sound_muscic_nomal must then give back the sounds yet leave the
        // music muted, as chosen by the tap above.
        run.Menu.TatNhacVaAm();
        Assert.True(run.Menu.click.Mute);

        run.Menu.Sound_muscic_nomal();
        Assert.All(run.Game.music.AllInTree<AudioSource>(), source => Assert.True(source.Mute));
        Assert.All(run.Game.sound.AllInTree<AudioSource>(), source => Assert.False(source.Mute));
        Assert.True(run.CanTap("MusicOff") && run.CanTap("SoundOn"));

        run.Relaunch();
        Assert.False(run.Game.Music_Menu.Mute);
    }

    [Fact]
    public void Volume_and_steering_take_effect_at_once_and_after_a_relaunch()
    {
        using var run = GameRun.AtHome();
        Assert.False(run.Menu.player.ismove);
        run.Tap("OpenSettings");
        run.Tap("SoundVolume");
        run.Tap("Steering1");
        AssertSettings();

        // The settings are opened again because AssertSettings also looks up the steering tabs.
        run.Relaunch().WaitForHome().Tap("OpenSettings");
        AssertSettings();

        void AssertSettings()
        {
            Assert.All(run.Game.sound.AllInTree<AudioSource>(), source => Assert.Equal(0.5f, source.Volume, 0.01f));
            Assert.Equal(1, run.Game.Music_Menu.Volume);
            Assert.True(run.Menu.player.ismove);
            Assert.Equal(1, run.Find("Steering").Get<Tabs>().Chosen);
        }
    }

    [Fact]
    public void The_quit_button_asks_the_host_to_close()
    {
        var asked = 0;
        using var run = GameRun.AtHome(options: new WorldOptions { Platform = new Platform { RequestQuit = () => asked++ } });
        run.Tap("OpenSettings");
        run.Tap("Quit");
        Assert.Equal(1, asked);
    }
}
