/*
 * Runs the home screen and the victory sequence live, waits fixed times, and compares positions or
 * animation names with what that moment should show. Waits add up within a test, so changing one
 * shifts the checks after it. The hen test also leaves home and returns to prove that the flight
 * restarts; the two victory tests call hienthiVictory and follow the banner and the panel in turn.
 */
namespace Vorlakin.Game.Tests;

/// <summary>The motions of home and of the results, as the live scene places them.</summary>
public sealed class SceneMotionTests
{
    [Fact]
    public void The_home_hen_waits_a_second_then_flies_its_curve_to_and_fro_from_the_start_at_each_showing()
    {
        using var run = GameRun.AtHome(7);
        var flight = run.Live<Controler_Chicken_home>().Single();
        var hen = flight.Node;
        // The flight is to restart when menu_home shows again, so the hen must lie beneath it. The
        // added slash keeps out a node whose name merely begins alike.
        Assert.StartsWith(run.Game.menu_home.Path + "/", hen.Path, StringComparison.Ordinal);
        Vector2 Place() => hen.Position.XY;
        var start = flight.curve[0] + new Vector2(0, flight.y);
        var end = flight.curve[^1] + new Vector2(0, flight.y);

        AssertNear(start, Place());
        run.Wait(0.9f);
        AssertNear(start, Place());

        // 0.9 + 0.1 + 5 makes 6 seconds: one of waiting and half of a ten-second flight out. The
        // end is then due at 11 seconds and the start again at 21.
        run.Wait(0.1f + 5);
        var middle = Place();
        Assert.InRange(middle.X, start.X + 0.5f, end.X - 0.5f);
        run.Wait(5);
        AssertNear(end, Place());
        run.Wait(10);
        AssertNear(start, Place());

        // Takes the hen away from its start before home is left, so that finding it there on
        // return proves a restart.
        run.Wait(4);
        run.Tap("CampaignMode");
        run.Tap("CampaignBack");
        Assert.True(run.Game.menu_home.IsActiveInTree);
        AssertNear(start, Place());
        run.Wait(1 + 5);
        AssertNear(middle, Place());
    }

    [Fact]
    public void The_victory_cup_lights_the_confetti_as_it_lands_and_then_rocks_until_the_banner_goes()
    {
        using var run = Plays.Home().StartPlay(2);
        run.Game.hienthiVictory();
        var banner = run.Game.VictoryStep1;
        var confetti = banner.FindChild("Confetti")!;
        var cup = banner.FindChild("Trophy")!.Get<Rig>();
        Assert.True(banner.IsActiveInTree);
        Assert.False(confetti.IsActive);
        Assert.Equal("enter", cup.Animation);

        run.Wait(0.35f);
        Assert.True(confetti.IsActiveInTree);
        Assert.Equal("enter", cup.Animation);

        run.Wait(0.5f);
        Assert.Equal(("idle", true), (cup.Animation, cup.Loop));

        run.WaitUntil(() => !banner.IsActive);
        // Reads the confetti's own flag, because IsActiveInTree would be false under a hidden
        // banner anyway.
        Assert.False(confetti.IsActive);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(501)]
    public void A_victory_panel_knocks_its_hen_in_half_a_second_after_it_shows_and_then_lets_it_sulk(int code)
    {
        using var run = Plays.Home().StartPlay(code);
        run.Game.hienthiVictory();
        var panel = run.Game.isplaywithBoss ? run.Game.VictoryPanel_Boss : run.Game.VictoryPanel;
        // The half second is counted from the panel's showing, so that moment has to be reached
        // first.
        run.WaitUntil(() => panel.IsActiveInTree);
        var hen = panel.FindChild("Hen")!.Get<Rig>();
        Assert.Equal("beaten", hen.Animation);

        run.Wait(0.55f);
        Assert.Equal(("beaten-in", false), (hen.Animation, hen.Loop));
        run.Wait(1);
        Assert.Equal(("beaten", true), (hen.Animation, hen.Loop));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.02f, $"expected {expected}, was {actual}");
}
