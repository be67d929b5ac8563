/*
 * Samples the home scene while it moves and compares what is drawn with the footprints of the
 * tappable controls. Both tests start a fresh run at home, take the control boxes once, then
 * alternate a measurement with a short wait, so they rely on the controls staying put while the
 * hen or the lock moves.
 */
namespace Vorlakin.Game.Tests;

/// <summary>Home's figures as the live scene draws them, against its controls.</summary>
public sealed class HomeSceneryTests
{
    [Theory]
    [InlineData("en", 7)]
    [InlineData("vi", 1)]
    public void The_flying_hen_passes_behind_no_control_in_its_wait_or_its_flight(string language, int levelsCleared)
    {
        using var run = GameRun.AtHome(levelsCleared, language: language);
        var hen = run.Live<Controler_Chicken_home>().Single().Node;
        var controls = run.Tappable().Select(target => (target.Control.Node.Name, Box: GameRun.Footprint(target.Control))).ToList();
        // Guards the empty case: with no controls listed, nothing could be met and the test would
        // pass without checking anything.
        Assert.Contains(controls, control => control.Name == "OpenDailyGift");

        // The wait, then one whole flight out and back.
        var met = new SortedSet<string>();
        // 89 samples a quarter of a second apart span 22 seconds, enough for a one-second wait and
        // ten seconds each way.
        for (var step = 0; step <= 88; step++)
        {
            // A hen that draws nothing becomes an empty box, which fails the next assertion
            // instead of counting as clear of the controls.
            var box = Drawn.EdgesOf(hen) ?? default;
            Assert.False(box.IsEmpty);
            met.UnionWith(controls.Where(control => !control.Box.Intersect(box).IsEmpty).Select(control => control.Name));
            run.Wait(0.25f);
        }

        Assert.Empty(met);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    public void The_lock_of_a_locked_mode_lies_wholly_on_its_button_clear_of_every_other_control(string language)
    {
        using var run = GameRun.AtHome(1, save =>
        {
            save.Delete(MenuKeys.BossTutorialSeen);
            save.Delete(TutorialBoss.EndlessOpened);
        }, language: language);
        var controls = run.Tappable().Select(target => (target.Control.Node.Name, Box: GameRun.Footprint(target.Control))).ToList();
        Assert.Contains(controls, control => control.Name == "CampaignMode");
        foreach (var mode in (string[])["Boss", "Endless"])
        {
            var button = controls.Single(control => control.Name == mode + "LockedButton").Box;
            // Only this mode's own button is left out, so the lock must also keep clear of the
            // other mode's locked button.
            var others = controls.Where(control => control.Name != mode + "LockedButton").ToList();

            // Once round its rocking.
            for (var step = 0; step <= 12; step++)
            {
                var drawn = Drawn.BoxOf(run.Find(mode + "Locked/Lock"))!.Value;
                Assert.True(button.Contains(drawn), $"The lock of {mode} at {drawn} leaves its button at {button}.");
                Assert.Empty(others.Where(control => !control.Box.Intersect(drawn).IsEmpty).Select(control => control.Name));
                run.Wait(0.2f);
            }
        }
    }
}
