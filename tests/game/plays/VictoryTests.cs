/*
 * Checks what a finished play stores and pays in the campaign, boss, endless and trial modes.
 * Tests set the score, waves or bonus directly, call hienthiVictory or lose the last life, and
 * then wait, leave, quit or kill the run. Coins arrive seconds after the result, while records and
 * counters may be stored sooner, so many cases interrupt that gap. Whatever the exit, the sum must
 * be paid once.
 */
namespace Vorlakin.Game.Tests;

public class VictoryTests
{
    /// <summary>
    /// With seven levels cleared, level 8 is new and raises the count. Level 5 is a repeat and pays
    /// little, and level 4 earns a star at a higher difficulty without raising the count.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 2520, 8, 1)]
    [InlineData(5, 0, 222, 7, 0)]
    [InlineData(4, 1, 1980, 7, 1)]
    [InlineData(4, 2, 2160, 7, 1)]
    public void A_won_level_pays_twice_and_a_first_clear_earns_a_star(int code, int difficulty, int coins, int cleared, int newStars)
    {
        using var run = Plays.Home().StartPlay(code, difficulty);
        (run.Game.score, run.Game.BonusCoin, run.Game.time_level) = (500, 10, 37);

        run.Game.hienthiVictory();
        // The second call must change nothing: a victory reported twice is still one victory.
        run.Game.hienthiVictory();
        run.Wait(12);

        // For level 8 this is 2 * (2520 + 10) = 5060, so a bonus held before the victory is
        // doubled with the coins.
        Assert.Equal(2 * (coins + 10), run.Gold);
        // The record and the total are equal because no other level has a score. Today's campaign
        // gold counts the coins once, without the bonus or the doubling.
        Assert.Equal(
            [cleared, 7 + newStars, 3200, 3200, coins, 1],
            run.Stored(Keys.LevelsCleared, Keys.CampaignStars, Keys.HighScore(code - 1), Keys.TotalScore,
                Keys.CampaignGoldToday, Keys.Quest(2)));
        Assert.False(run.Game.IsFirstClear(difficulty));
        Assert.Equal(run.Gold.Grouped(), run.Game.tienthudc1.Text);
    }

    [Fact]
    public void Points_scored_after_the_victory_reach_the_record_that_it_shows()
    {
        using var run = Plays.Home().StartPlay(5);
        (run.Game.score, run.Game.time_level) = (3400, 21);
        run.Game.hienthiVictory();
        run.Wait(2);
        // The points come two seconds into the result, so the record must be taken from the final
        // score and not from the score at the moment of victory.
        run.Game.score += 200;
        run.Wait(10);

        Assert.Equal(run.Game.total_victory.Text, run.Game.high_score.Text);
        Assert.Equal(run.Game.total_victory.Text, run.Stored(Keys.HighScore(4)).Grouped());
    }

    [Fact]
    public void Drumsticks_caught_after_the_victory_are_paid_once_and_shown_as_paid()
    {
        using var run = Plays.Home().StartPlay(5);
        run.Game.BonusCoin = 10;
        run.Game.hienthiVictory();
        run.Wait(2);
        run.Game.AddCoinBonus(4);
        run.Wait(10);

        // The ten from before the victory are doubled and the four caught later are not: 2 * 232 +
        // 4 = 468.
        Assert.Equal(2 * (222 + 10) + 4, run.Gold);
        Assert.Equal(run.Gold.Grouped(), run.Game.tienthudc1.Text);
    }

    [Theory]
    [InlineData(3, "ResultHome", 186)]
    [InlineData(3, "VictoryReplay", 186)]
    [InlineData(3, null, 186)]
    [InlineData(501, "NextBoss", 1000)]
    [InlineData(501, null, 1000)]
    public void Leaving_a_victory_at_the_first_chance_pays_all_of_it_once(int code, string? exit, int coins)
    {
        using var run = Plays.Home().StartPlay(code);
        run.Game.hienthiVictory();

        if (exit == null)
        {
            run.World.Quit();
        }
        else
        {
            run.WaitUntil(() => run.CanTap(exit));
            // In the campaign the button opens before all coins are paid, so leaving has to settle
            // the rest. Boss mode is exempt from this check.
            Assert.True(run.Gold < 2 * coins || run.Game.isplaywithBoss);
            run.Tap(exit);
            // The pause gives a result that is still running time to pay again or to open its
            // panel over the next screen.
            run.Wait(5);
            Assert.False(run.IsShown("VictoryPanel") || run.IsShown("BossVictoryPanel") || run.IsShown("VictoryBanner"));
        }

        Assert.Equal(2 * coins, run.Gold);
    }

    /// <summary>
    /// A win at difficulty 1 lifts the boss from 0 to 2 stars. A win at difficulty 0 against 2
    /// stored stars changes none and brings only the small sum.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1500, 3, 2)]
    [InlineData(2, 0, 120, 0, 2)]
    public void A_boss_pays_gems_and_full_coins_only_at_a_new_difficulty(int starsBefore, int difficulty, int coins, int gems, int stars)
    {
        using var run = Plays.Home(9, (Keys.BossStars(0), starsBefore), (Keys.BossStars(1), 1)).StartPlay(501, difficulty);

        run.Game.hienthiVictory();
        run.Wait(8);

        // The total is one higher than this boss's stars because the second boss starts with one
        // star of its own.
        Assert.Equal([2 * coins, gems, stars, stars + 1], run.Stored(Keys.Gold, Keys.Gem, Keys.BossStars(0), Keys.BossStarTotal));
        Assert.Equal(gems > 0, run.Game.firstBonus.IsActiveInTree);
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(4, null)]
    [InlineData(6, null)]
    [InlineData(60, null)]
    public void Next_opens_the_next_shop_but_stays_on_a_live_map_after_an_unlock_and_after_the_last_level(int code, int? next)
    {
        using var run = Plays.Home(59).StartPlay(code);
        run.Game.hienthiVictory();

        run.Tap("NextLevel");
        run.CloseAnyAd();
        run.Wait(2);

        // The chosen level counts from zero, hence the one added. A closed shop gives null, which
        // is what the cases that stay on the map expect.
        Assert.Equal(next, run.Game.miniShop.IsActive ? run.Game.mandangchon + 1 : null);
        if (next != null)
            return;
        // Opening a level from the map proves that it still takes touches and is not covered by
        // something left over.
        run.TapLevel(code);
        run.WaitUntil(() => run.CanTap("StartPlay"));
    }

    [Fact]
    public void A_boss_replay_from_pause_starts_clean_and_with_sound()
    {
        using var run = Plays.Home().StartPlay(501);
        var game = run.Game;
        run.Wait(2);
        game.score = 900;

        run.TapAll("Pause", "PauseReplay");
        run.WaitUntil(() => game.player.IsActive);
        run.Wait(5);

        // A single child under the map means that the level left behind was removed before the new
        // one was built.
        Assert.Equal((0, 1, true), (game.score, game.parent_of_level_map.ChildCount, game.isplaywithBoss));
        Assert.Equal(0, game.solandunghoisinh2);
        Assert.False(game.click.Mute);
    }

    [Fact]
    public void Leaving_a_won_trial_early_does_not_end_the_next_play()
    {
        using var run = Plays.Home().StartPlay(LevelCodes.Trial, fighter: 4).WaitUntilArmed();
        run.Game.hienthiVictory();

        run.Tap("Pause");
        Assert.False(run.CanTap("PauseReplay"));
        run.Tap("PauseHome");
        // Seven seconds of the new play give a victory still pending from the trial the chance to
        // end it wrongly.
        run.StartPlay(2).Wait(7);

        Assert.True(run.Game.Game_state);
        Assert.Equal(0, run.Gold);
    }

    /// <summary>
    /// A lost run does not count the wave it died in, so wave 11 gives a best of 10. A cleared run
    /// counts its last wave, so 50 stays 50.
    /// </summary>
    [Theory]
    [InlineData(11, false, 10, 1400)]
    [InlineData(0, false, 0, 0)]
    [InlineData(50, true, 50, 21000)]
    public void An_endless_run_pays_by_its_waves_and_touches_no_campaign_key(int wave, bool cleared, int best, int coins)
    {
        using var run = Plays.Home().StartPlay(LevelCodes.Endless);
        (run.Game.soHieuWave, run.Game.score) = (wave, 700);

        if (cleared)
            run.Game.hienthiVictory();
        else
            run.Lose();
        run.Tap("EndlessReplay");

        Assert.Equal([best, 2 * coins], run.Stored(Keys.BestWave, Keys.Gold));
        Assert.Equal([7, 0, 0], run.Stored(Keys.LevelsCleared, Keys.HighScore(0), Keys.Quest(2)));
        run.Tap("MiniShopBack");
        // Each ten waves open one milestone: a best of 10 gives one button, 50 gives all five and
        // 0 none.
        Assert.Equal(best / 10, Enumerable.Range(0, 5).Count(row => run.CanTap("ClaimMilestone" + row)));
    }

    /// <summary>
    /// The moments are spread over the result's course, from its first instant until its final
    /// screen, and the named exits leave by a button or by closing the window.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(2, null)]
    [InlineData(3.9f, null)]
    [InlineData(4.5f, null)]
    [InlineData(5.1f, null)]
    [InlineData(9, null)]
    [InlineData(2, "closed")]
    [InlineData(0, "ResultHome")]
    [InlineData(9, "EndlessReplay")]
    public void A_won_endless_run_pays_its_coins_and_keeps_its_best_wave_once_however_it_ends(float seconds, string? leaving)
    {
        using var run = Plays.Home(levelsCleared: 3).StartPlay(LevelCodes.Endless);
        (run.Game.soHieuWave, run.Game.BonusCoin) = (12, 10);
        run.Game.hienthiVictory();
        run.Game.AddCoinBonus(4);
        run.Wait(seconds);
        if (leaving == "EndlessReplay")
        {
            var game = run.Game;
            // The bonus is added once, 10 + 4 = 14, and only the coins for the waves are doubled.
            Assert.Equal(
                ["12", "12", (2 * ResultRules.EndlessCoins(12) + 14).Grouped()],
                [game.ResultWave.Text, game.ResultHighWave.Text, game.ResultCoin.Text]);
        }

        if (leaving == "closed")
        {
            run.World.Quit();
        }
        else if (leaving != null)
        {
            run.Tap(leaving);
            run.CloseAnyAd();
        }

        run.Relaunch(killed: true).WaitForHome();
        int[] won = [2 * ResultRules.EndlessCoins(12) + 14, 12, 1];
        Assert.Equal(won, run.Stored(Keys.Gold, Keys.BestWave, PlayQuests.EndlessRunsToday));

        // Only a run killed before its result paid shows its coins at the next launch; one killed at 5.1 s may have paid half.
        if (seconds != 5.1f)
            Assert.Equal(leaving == null && seconds < 5, run.CanTap("RewardOk"));
        if (run.CanTap("RewardOk"))
            run.Tap("RewardOk");

        // The second launch proves that the debt was struck off when it was paid, so neither gold
        // nor the run count grows again.
        run.Relaunch(killed: true).WaitForHome();
        Assert.Equal(won, run.Stored(Keys.Gold, Keys.BestWave, PlayQuests.EndlessRunsToday));
        Assert.False(run.CanTap("RewardOk"));
    }

    /// <summary>A result whose coins come seconds after what it counts or stores at once.</summary>
    public enum Ending { Campaign, Boss, Endless }

    [Theory]
    [InlineData(Ending.Campaign, 2.8f)]
    [InlineData(Ending.Campaign, 5.7f)]
    [InlineData(Ending.Boss, 3)]
    [InlineData(Ending.Endless, 0.5f)]
    public void A_result_killed_before_its_coins_pays_them_in_the_reward_pop_up_at_the_next_launch(Ending ending, float seconds)
    {
        using var run = Plays.Home(levelsCleared: 3).StartPlay(ending switch { Ending.Boss => 501, Ending.Endless => LevelCodes.Endless, _ => 4 });
        (run.Game.soHieuWave, run.Game.BonusCoin) = (12, ending == Ending.Campaign ? 10 : 0);
        if (ending == Ending.Endless)
            run.Lose();
        else
            run.Game.hienthiVictory();
        run.Wait(seconds);

        // A drumstick caught after the victory is paid with its coins: once in the campaign, twice in boss mode.
        if (ending != Ending.Endless)
            run.Game.AddCoinBonus(4);
        // Taken before the kill, so that the comparison after the relaunch shows whether paying
        // the debt also counts the win a second time.
        var stored = run.Stored(Keys.LevelsCleared, Keys.BossStars(0), Keys.Quest(2));
        // An endless run lost in wave 12 is paid for 11 waves. The other two modes double the
        // level's coins but treat the late four differently.
        var due = ending switch
        {
            Ending.Campaign => 2 * (run.Game.tiencong + 10) + 4,
            Ending.Boss => 2 * (run.Game.tiencong + 4),
            _ => 2 * ResultRules.EndlessCoins(11),
        };
        // Without this check a result that had not yet worked out its coins would make the
        // expected sum meaninglessly small.
        Assert.True(run.Game.tiencong > 0 || ending == Ending.Endless);

        run.Relaunch(killed: true).WaitForHome();
        // The gold is in the store while the pop-up is still open, so pressing its button only
        // confirms, and a kill at this point loses nothing.
        Assert.Equal((due, true), (run.Gold, run.CanTap("RewardOk")));
        Assert.True(run.Stored(ending switch { Ending.Boss => Keys.BossStars(0), Ending.Endless => Keys.BestWave, _ => Keys.HighScore(3) }) > 0);
        Assert.Equal(stored, run.Stored(Keys.LevelsCleared, Keys.BossStars(0), Keys.Quest(2)));

        run.Tap("RewardOk");
        run.Relaunch(killed: true).WaitForHome();
        Assert.Equal((due, false), (run.Gold, run.CanTap("RewardOk")));
    }
}
