/*
 * Reaches the developer tools through the pause screen's hidden buttons, as a tester would, and
 * checks what they switch on and store. Developer mode and the cheat panel are opened by counted
 * taps, while the wave kill button is enabled straight from the save. Results are read from the
 * running game or from the stored keys.
 */
namespace Vorlakin.Game.Tests;

public class DeveloperTests
{
    [Fact]
    public void Developer_mode_needs_exactly_seven_taps()
    {
        using var run = Plays.Home().StartPlay(2);
        run.Tap("Pause");

        // The eighth tap is part of the check: it must switch the mode off again, so a count of
        // seven or more is not enough.
        for (var taps = 1; taps <= 8; taps++)
        {
            run.Tap("HiddenDevMode");
            Assert.Equal((taps == 7, taps == 7), (ZK_DevControl.Current.devMode, run.CanTap("DevLog")));
        }
    }

    [Fact]
    public void The_cheat_panel_changes_nothing_until_every_field_is_a_number()
    {
        using var run = Plays.Home(11, (Keys.ClearedHard(0), 1)).StartPlay(2);
        run.TapAll(["Pause", .. Enumerable.Repeat("HiddenCheatArm", 4), .. Enumerable.Repeat("HiddenCheatOpen", 3)]);
        Fill("CheatGold", "900");
        Fill("CheatLevel", "4");
        Fill("CheatDropFactor", "2.5");

        // 2.5 is refused because the factor must be a whole number, and that one field holds back
        // the valid gold and level too.
        run.TapAll("CheatWaveKill", "CheatOk");
        Assert.Equal([0, 11, 0], run.Stored(Keys.Gold, Keys.LevelsCleared, Keys.Tester));

        Fill("CheatDropFactor", "30");
        run.Tap("CheatOk");
        // Entering level 4 stores three levels as cleared.
        Assert.Equal(
            [900, 3, 4, 30, 1],
            run.Stored(Keys.Gold, Keys.LevelsCleared, Keys.CampaignStars, Keys.BulletDropFactor, Keys.WaveKillButton));

        void Fill(string field, string text)
        {
            run.Tap(field);
            // The backspaces empty the field first; otherwise 30 typed after 2.5 would read 2.530.
            run.Type(new string('\b', 8) + text);
        }
    }

    [Fact]
    public void The_wave_kill_button_ends_a_wave_on_every_second_press_up_to_the_victory()
    {
        using var run = Plays.Home(7, (Keys.WaveKillButton, 1)).StartPlay(1);
        var game = run.Game;
        game.congmang(100);

        for (var wave = 1; wave <= game.thongtinwave.countWaveEachLV[0]; wave++)
        {
            run.WaitUntil(() => game.soHieuWave == wave && game.soLuongEnemy > 0);
            run.Tap("CheatKillWave");
            run.Wait(3);
            // The first press alone must leave the wave standing even after three seconds; the
            // second one ends it.
            Assert.Equal(wave, game.soHieuWave);
            run.Tap("CheatKillWave");
        }

        run.WaitUntil(() => run.CanTap("NextLevel"), 15);
    }
}
