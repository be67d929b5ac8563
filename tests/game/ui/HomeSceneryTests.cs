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
        Assert.Contains(controls, control => control.Name == "OpenDailyGift");

        // The wait, then one whole flight out and back.
        var met = new SortedSet<string>();
        for (var step = 0; step <= 88; step++)
        {
            var box = Drawn.EdgesOf(hen) ?? default;
            Assert.False(box.IsEmpty);
            met.UnionWith(controls.Where(control => !control.Box.Intersect(box).IsEmpty).Select(control => control.Name));
            run.Wait(0.25f);
        }

        Assert.Empty(met);
    }
}
