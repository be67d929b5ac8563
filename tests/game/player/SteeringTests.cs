/*
 * Checks how touches move the fighter in both control modes, which ismove selects: by the same
 * distance as the finger, or towards the finger. Flying gives an armed fighter in level 1, and At
 * turns world coordinates into view points so that gestures and expected positions use the same
 * units.
 */
namespace Vorlakin.Game.Tests;

public sealed class SteeringTests
{
    [Fact]
    public void A_drag_from_anywhere_moves_the_fighter_by_as_much_up_to_the_edge()
    {
        using var run = Flying(follows: false);
        var start = run.Game.player.Position;
        run.Drag(At(-2, 1), At(-1, 1.5f));
        AssertAt(run, start.X + 1, start.Y + 0.5f);

        // The finger travels 5 across and 6 down, more than the field allows, so the fighter stops
        // at the corner (2.7, -4.7).
        run.Drag(At(-2.5f, 3), At(2.5f, -3));
        AssertAt(run, 2.7f, -4.7f);

        // While paused, a drag may neither move the fighter nor set the clock going again.
        run.Game.Pause();
        run.Drag(At(2.7f, -4.9f), At(0, -4.9f));
        AssertAt(run, 2.7f, -4.7f);
        Assert.Equal(0, run.World.Clock.TimeScale);
    }

    [Fact]
    public void In_the_following_mode_the_fighter_glides_to_the_finger_and_then_stays_above_it()
    {
        using var run = Flying(follows: true);

        // A touch lifted during its glide must not spare the next one its own.
        run.Tap(At(-2, -3));
        run.Wait(0.3f);
        run.Press(At(1, -2));
        run.MoveTo(At(1.5f, -2));
        Assert.True(run.Game.player.Position.X < 0);
        run.Wait(0.2f);
        // The glide ends half a unit above the point first pressed, (1, -2), although the finger
        // slid to 1.5 meanwhile. Later movements are followed directly.
        AssertAt(run, 1, -1.5f);

        run.MoveTo(At(2, -1));
        AssertAt(run, 2, -0.5f);
    }

    [Fact]
    public void In_the_following_mode_a_touch_that_begins_on_a_button_never_moves_the_fighter()
    {
        using var run = Flying(follows: true);
        var start = run.Game.player.Position;
        // The drag ends far from the button and takes thirty steps, enough for the fighter to give
        // itself away if the touch were taken up midway.
        run.Drag(Canvas.WorldToView(run.Game.player.Get<PlayerControll>().buton[0].Position), At(0, 0), steps: 30);

        AssertAt(run, start.X, start.Y);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_players_first_touch_ends_the_hint_pays_once_and_brings_the_first_wave(bool follows)
    {
        using var run = GameRun.Launch();
        run.WaitUntil(() => run.IsShown("DragHint"));
        run.Game.player.Get<PlayerControll>().ismove = follows;
        run.Wait(8);
        Assert.Equal(0, run.Game.soLuongEnemy);

        var gold = run.Store.GetInt(Keys.Gold);
        run.Tap(At(0, -3));
        // A second tap follows at once, and the gift must still be paid a single time.
        run.Tap(At(1, -3));
        run.Wait(2.4f);
        Assert.False(run.IsShown("FirstFlightHint"));
        Assert.Equal(gold + watchtoEarnCoins.Current.FirstPlay_GiftGold_Number, run.Store.GetInt(Keys.Gold));
        run.WaitUntil(() => run.Game.soLuongEnemy > 0);
    }

    private static GameRun Flying(bool follows)
    {
        var run = GameRun.AtHome().StartPlay(1).WaitUntilArmed();
        run.Step();
        run.Game.player.Get<PlayerControll>().ismove = follows;
        return run;
    }

    private static Vector2 At(float x, float y) => Canvas.WorldToView(new Vector3(x, y, 0));

    private static void AssertAt(GameRun run, float x, float y) =>
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), run.Game.player.Position.XY), 0.001f);
}
