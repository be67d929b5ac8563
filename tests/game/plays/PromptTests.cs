/*
 * Checks the panels that come up uninvited: the interstitial on the way home, two requests for a
 * rating and the hint over a replay button. Each test builds a fresh run, brings the game's
 * counters or stored marks to the point where a prompt may be due, then reads the screen and the
 * store. Tests about rating or the replay hint first delete the stored mark, since its presence
 * ends the prompt.
 */
namespace Vorlakin.Game.Tests;

public class PromptTests
{
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(1, 2, true)]
    [InlineData(3, 2, false)]
    [InlineData(4, 1, true)]
    public void Going_home_waits_for_an_interstitial_when_one_is_due(int cleared, int code, bool isDue)
    {
        using var run = Plays.Home(cleared).StartPlay(code);

        run.TapAll("Pause", "PauseHome");

        Assert.Equal(isDue ? 1 : 0, run.Stored("ShowInterAdsCount"));
        Assert.Equal(run.World.Dialog == null, run.Game.menu_home.IsActive);
        run.CloseAnyAd();
        run.WaitUntil(() => run.CanTap("CampaignMode"), 1);
    }

    [Fact]
    public void The_early_rating_is_asked_for_at_the_third_and_every_fifth_win_until_it_is_given()
    {
        using var run = GameRun.AtHome(5, save => save.Delete(Keys.Rated));
        var asked = new List<int>();

        // The third and fifth requests are put off and the tenth is accepted, so wins 15 and 20
        // must pass in silence.
        for (var win = 1; win <= 20; win++)
        {
            run.Game.Rate();
            if (!run.IsShown("RatePanel"))
                continue;
            asked.Add(win);
            run.Tap(win < 10 ? "RateLater" : "RateNow");
        }

        Assert.Equal([3, 5, 10], asked);
    }

    [Fact]
    public void The_five_star_panel_comes_late_returns_every_third_play_and_pays_once()
    {
        using var run = GameRun.AtHome(35, save => save.Delete(Keys.Rated));
        var game = run.Game;
        game.RandomRate = 40;
        Assert.False(IsAskedAfter(level: 38, plays: 0));
        Assert.True(IsAskedAfter(level: 41, plays: 0));
        run.Tap("FiveStarLater");
        Assert.True(game.isCountRate);
        Assert.False(IsAskedAfter(level: 41, plays: 5));
        Assert.True(IsAskedAfter(level: 41, plays: 6));

        run.Tap("FiveStarNow");

        Assert.Equal([1000, 10], run.Stored(Keys.Gold, Keys.Gem));
        Assert.True(run.CanTap("RewardOk"));
        // Nine is again a multiple of three, as six was, so only the accepted rating can keep the
        // panel away here.
        Assert.False(IsAskedAfter(level: 41, plays: 9));

        // The game counts levels from zero, so level 41 is stored as 40.
        bool IsAskedAfter(int level, int plays)
        {
            (game.mandangchon, game.counttoRate) = (level - 1, plays);
            game.Rate();
            return run.IsShown("FiveStarPanel");
        }
    }

    [Theory]
    [InlineData(2, "DefeatReplay")]
    [InlineData(LevelCodes.Endless, "EndlessReplay")]
    [InlineData(LevelCodes.FirstBoss, "BossDefeatReplay")]
    public void The_replay_hint_lies_on_the_replay_button_of_the_mode(int code, string button)
    {
        using var run = GameRun.AtHome(7, save => save.Delete(Keys.ReplayHintDone)).StartPlay(code);
        run.Lose();
        run.Wait(2);
        Assert.Equal(run.Find(button).Position.XY, run.Find("ReplayHint").Position.XY);

        run.Tap("ReplayHint");

        Assert.True(run.Store.Has(Keys.ReplayHintDone));
        Assert.False(run.IsShown(button) || run.IsShown("ReplayHintPanel"));
    }
}
