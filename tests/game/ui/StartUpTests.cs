/*
 * Launches the game on a save prepared by the test, then reads the screens and the store to see
 * what loading led to. Save values go in through the launch callback, before the game starts. The
 * new-day test also writes to the store of a running game and relaunches it with the clock moved.
 */
namespace Vorlakin.Game.Tests;

public class StartUpTests
{
    [Fact]
    public void The_loading_scene_shows_the_real_progress_and_holds_until_the_content_is_ready()
    {
        var ready = 0.5f;
        using var run = new GameRun(new WorldOptions { Platform = new Platform { ContentProgress = () => ready } });
        run.Wait(10);
        // Content at 0.5 fills 0.45 of the bar, and the long wait before this must not carry it
        // further.
        Assert.Equal(0.45f, run.Live<LoadingFirst>().Single().progress.Fill, 0.001f);

        // The platform callback captures this variable, so assigning it is how the running game
        // learns that its content is complete.
        ready = 1;
        run.FinishLoading();
        Assert.Single(run.World.Log.Lines, line => line.Text.StartsWith("Pro :", StringComparison.Ordinal));
        Assert.Empty(run.Tappable());
    }

    [Fact]
    public void A_new_player_goes_straight_into_level_1_with_seeded_fighters()
    {
        using var run = GameRun.Launch(save =>
        {
            save.SetInt("Q10", 77);
            save.SetInt(Keys.BestWave, 20);
        });
        run.Wait(PopupPaper.FillDelay + 0.2f);

        Assert.True(run.Game.inGame.IsActiveInTree);
        Assert.False(run.IsShown("Home") || run.IsShown("Campaign") || run.IsShown("Load"));
        Assert.Equal(FirstPlay.FirstLives, run.Game.mang);
        // Range(9, 4) reads Q9 to Q12. Q10 was saved as 77 and keeps it, so seeding fills only
        // what is missing.
        Assert.Equal([100000, 77, 100000, 100000], Enumerable.Range(9, 4).Select(quest => run.Store.GetInt($"Q{quest}")));
        // The fallback of -1 tells a fighter stored as 0 from one with no entry.
        Assert.Equal([1, 1, 1, 0, 0, 0, 0], Enumerable.Range(0, 7).Select(fighter => run.Store.GetInt($"damua{fighter}", -1)));
        Assert.Equal((10, 10), (run.Store.GetInt("power6"), run.Store.GetInt("limitlv6")));
        Assert.False(run.Store.Has("begindaily"));
    }

    [Fact]
    public void A_player_with_a_level_cleared_comes_home_with_upgrades_kept()
    {
        using var run = GameRun.Launch(save =>
        {
            save.SetInt(Keys.LevelsCleared, 1);
            save.SetInt("power0", 12);
            save.SetInt("damua4", 1);
        }).WaitForHome();
        run.Wait(1);

        Assert.True(run.IsShown("Home"));
        Assert.False(run.Game.inGame.IsActiveInTree);
        Assert.Equal((12, 1), (run.Store.GetInt("power0"), run.Store.GetInt("damua4")));
    }

    [Theory]
    [InlineData(0, 5, 5)]
    [InlineData(3, 5, 6)]
    [InlineData(-1, 5, 6)]
    [InlineData(1, 27, 0)]
    public void Any_other_date_is_one_new_day(int daysLater, int day, int expectedDay)
    {
        using var run = GameRun.Launch(save => save.SetInt(Keys.LevelsCleared, 1));
        foreach (var key in (string[])["received_daily_gift", "Q106", "LVQ122"])
            run.Store.SetInt(key, 1);
        run.Store.SetInt("countday", day);
        run.Relaunch(TimeSpan.FromDays(daysLater));

        // Zero days later keeps the marks. Going back a day clears them just as going forward
        // does, and day 27 wraps to 0.
        var kept = daysLater == 0 ? 1 : 0;
        Assert.Equal(expectedDay, run.Store.GetInt("countday"));
        Assert.Equal((kept, kept, kept), (run.Store.GetInt("received_daily_gift"), run.Store.GetInt("Q106"), run.Store.GetInt("LVQ122")));
        var draw = Enumerable.Range(0, 20).Select(slot => run.Store.GetInt($"NoOfQuest{slot}")).ToArray();
        // Slots 0-7, 8-13, 14-16 and 17-19 are sorted separately. Joined they give 0 to 19 only if
        // each group is a shuffle of its own numbers.
        Assert.Equal(Enumerable.Range(0, 20), [.. draw[..8].Order(), .. draw[8..14].Order(), .. draw[14..17].Order(), .. draw[17..].Order()]);
    }

    [Fact]
    public void Each_like_is_paid_once()
    {
        using var run = GameRun.AtHome();
        var before = run.Store.GetInt(Keys.Gold);
        foreach (var like in (Action[])[run.Menu.Dalike, run.Menu.LikeDienDan, run.Menu.Dalike, run.Menu.LikeDienDan])
            like();
        // Both likes are called twice, yet 1040 is the sum of one payment for each.
        Assert.Equal(before + 1040, run.Store.GetInt(Keys.Gold));
    }
}
