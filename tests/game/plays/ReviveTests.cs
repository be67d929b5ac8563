/*
 * Covers what happens between the last life and the result: the offer to revive, its price, its
 * countdown and the video that replaces payment. Most tests reach the offer through LoseLastLife,
 * which leaves one life and then calls the game's own death handler. From there a button, the
 * clock or a victory decides whether play goes on.
 */
namespace Vorlakin.Game.Tests;

public class ReviveTests
{
    [Fact]
    public void The_first_revive_costs_gold_the_next_two_gems_and_the_fourth_death_is_final()
    {
        using var run = Plays.Home(7, (Keys.Gold, 1680), (Keys.Gem, 12)).StartPlay(8);
        // Level 8 asks 1680 gold, the whole stock, and then 5 gems each time: 12, 12 - 5 = 7, 7 -
        // 5 = 2.
        foreach (var gemsLeft in (int[])[12, 7, 2])
        {
            run.LoseLastLife();
            run.Tap("Revive");
            Assert.Equal((0, gemsLeft, 1), (run.Gold, run.Stored(Keys.Gem), run.Game.mang));
        }

        var seconds = run.Game.time_level;
        run.Wait(3);
        Assert.Equal(seconds + 3, run.Game.time_level);

        run.Game.score = 640;
        run.LoseLastLife();
        // Nobody declines here: the replay button is reached directly because no fourth offer
        // opens.
        run.WaitUntil(() => run.CanTap("DefeatReplay"), 2);
        Assert.Equal([640, 0], run.Stored(Keys.HighScore(7), Keys.TotalScore));
    }

    [Fact]
    public void The_countdown_holds_under_a_panel_runs_once_and_declines_at_zero()
    {
        using var run = Plays.Home().StartPlay(8);
        run.LoseLastLife();
        Assert.Equal("12", run.Game.CountTimeToLost.Text);

        run.Wait(2.2f);
        run.TapAll("Revive", "NotEnoughGoldClose", "Revive");
        // Twenty seconds would outlast the countdown of 12, so it must stand still under the
        // panel. Only the 2.2 seconds before it count, and 9.8 shows as 10.
        run.Wait(20);
        run.TapAll("NotEnoughGoldClose", "Revive", "NotEnoughGoldClose");
        Assert.Equal("10", run.Game.CountTimeToLost.Text);

        run.Wait(9.8f);
        Assert.True(run.IsShown("ReviveOffer"));
        // The seconds outside the panel now add up to 2.2 + 9.8 + 0.4 = 12.4, just past the limit.
        run.Wait(0.4f);
        Assert.True(run.IsShown("DefeatPanel"));
    }

    [Fact]
    public void A_video_revives_without_the_countdown_ending_under_it()
    {
        using var run = Plays.Home().StartPlay(8);
        run.LoseLastLife();

        run.Tap("ReviveByVideo");
        run.Wait(20);
        run.CloseAnyAd();
        run.Wait(1);

        Assert.Equal((1, 1, true), (run.Game.mang, run.Game.solandunghoisinh, run.Game.Game_state));
        Assert.True(run.CanTap("Pause"));
    }

    [Theory]
    [InlineData("Revive", "VictoryPanel", 8)]
    [InlineData("DeclineRevive", "DefeatPanel", 7)]
    public void When_the_last_enemy_falls_after_the_last_life_the_offer_decides_the_level(string button, string result, int cleared)
    {
        using var run = Plays.Home(7, (Keys.Gold, 5000)).StartPlay(8);
        run.LoseLastLife();
        // The victory arrives while the offer is open and must wait for the answer.
        run.Game.hienthiVictory();
        run.Wait(4);

        run.Tap(button);
        run.Wait(9);

        Assert.True(run.IsShown(result) && run.CanTap("ResultHome"));
        Assert.Equal(cleared, run.Stored(Keys.LevelsCleared));
    }

    [Fact]
    public void The_gold_price_falls_in_bands_but_never_below_a_band_s_floor()
    {
        using var run = Plays.Home();
        (int Index, int New, int Replay)[] prices =
        [
            (0, 840, 16), (1, 960, 112), (14, 2520, 268), (15, 2520, 268),
            (29, 3780, 392), (30, 3779, 391), (45, 4590, 471), (59, 4950, 505),
        ];

        foreach (var price in prices)
        {
            run.Game.mandangchon = price.Index;
            Assert.Equal(price, (price.Index, run.Game.Gold_Reborn(true), run.Game.Gold_Reborn(false)));
        }
    }
}
