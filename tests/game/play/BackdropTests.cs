/*
 * Checks that the satellite under the teal backdrop moves left and down at the speeds of its two
 * movers, and that it wraps round sideways. The backdrop is redrawn by hiding and showing it until
 * teal comes up, at most 30 times.
 */
namespace Vorlakin.Game.Tests;

public class BackdropTests
{
    [Fact]
    public void The_teal_sky_s_satellite_drifts_left_as_it_falls_and_comes_back_from_the_right()
    {
        using var run = Plays.Home().StartPlay(3);
        var backdrops = run.Find("Backdrops");
        for (var draws = 0; !run.IsShown("Backdrops/teal") && draws < 30; draws++)
            backdrops.Hide().Show();
        Assert.True(run.IsShown("Backdrops/teal"), "The teal sky was never drawn.");
        var satellite = run.Find("Backdrops/teal/satellite");
        var drifter = Assert.Single(backdrops.AllInTree<NewMoveBackGroundLeft>());
        Assert.Same(satellite, drifter.Node);

        var faller = satellite.Get<NewMoveBackGround>();
        run.WaitUntil(() => run.Game.speedBgrIngame == 1, 20);
        satellite.Position = Vector3.Zero;
        run.Wait(2);
        Assert.Equal(-2 * drifter.speedy, satellite.Position.X, 0.001f);
        Assert.Equal(-2 * faller.speedy, satellite.Position.Y, 0.001f);

        // From -7.99 the half second of drift carries it past the left end, where 16 is added to
        // X, so the drift goes on from the right without a jump.
        satellite.Position = satellite.Position.WithX(-7.99f);
        run.Wait(0.5f);
        Assert.Equal(16 - 7.99f - 0.5f * drifter.speedy, satellite.Position.X, 0.001f);
    }
}
