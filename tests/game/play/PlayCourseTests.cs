/*
 * Checks the course of a play outside its waves: choosing a level and difficulty, losing a life,
 * the level clock, the tester's win key and the trial mode. Each case prepares a save through
 * GameRun.AtHome, then drives the shop or the play and compares controller fields or stored keys.
 * Level codes count from 1 while the controller's arrays and mandangchon count from 0, hence the
 * subtractions of one.
 */
namespace Vorlakin.Game.Tests;

public class PlayCourseTests
{
    [Theory]
    [InlineData(6, false, 99, 0)]
    [InlineData(3, false, 99, 1)]
    [InlineData(3, true, 99, 2)]
    [InlineData(3, true, 7, 1)]
    [InlineData(3, true, 0, 0)]
    public void A_level_opens_on_its_highest_open_difficulty(int code, bool isHardCleared, int stars, int difficulty)
    {
        // Hard asks for 5 stars and hell for 10. On level 3, 99 stars open hell only if hard is
        // cleared; 7 stars stop at hard and 0 at normal. Level 6 stays on normal whatever the
        // stars.
        using var run = GameRun.AtHome(5, save => save.SetInt(Keys.ClearedHard(code - 1), isHardCleared ? 1 : 0));
        (run.Game.StarRequestHard[code - 1], run.Game.StarRequestHell[code - 1]) = (5, 10);
        run.Store.SetInt(Keys.CampaignStars, stars);

        Assert.Equal(difficulty, run.OpenShop(code).Game.difficulty);
    }

    [Fact]
    public void A_locked_difficulty_says_why_and_does_not_lock_the_endless_mode_after_it()
    {
        using var run = GameRun.AtHome(7).OpenShop(8);
        run.Game.DifficultySetting(2);
        Assert.Equal((0, false), (run.Game.difficulty, run.CanTap("StartPlay")));
        Assert.Contains(run.Game.language.NotEnoughNotCompleted, run.ShownTexts());

        // Leaves the shop of level 8 with the refused difficulty still the last one asked for,
        // which is the state that must not block the endless mode.
        run.Game.Khongsudungqua();
        run.OpenShop(LevelCodes.Endless).Tap("StartPlay");
        Assert.True(run.Game.Game_state);
    }

    [Fact]
    public void A_code_that_names_no_level_leaves_the_choice_open()
    {
        using var run = GameRun.AtHome();
        foreach (var code in (int[])[0, 61, 160, 200, 202, 500, 516])
            run.Game.luachontenman(code);

        // Opening level 2 must give index 1, so none of the codes above may have left a choice
        // behind that stands in its way.
        Assert.Equal(1, run.OpenShop(2).Game.mandangchon);
    }

    [Theory]
    [InlineData(2, 5, 4)]
    [InlineData(2, 1, 1)]
    [InlineData(LevelCodes.Endless, 5, 3)]
    [InlineData(LevelCodes.Endless, 4, 2)]
    public void A_lost_life_costs_weapon_levels_and_returns_the_fighter_shielded(int code, int before, int after)
    {
        using var run = GameRun.AtHome(7).StartPlay(code).StandBy(mortal: true);
        var game = run.Game;
        (game.dan, game.mang) = (before, 2);
        EnemyShots.Egg.Spawn(game.luutru2, game.player.Position);
        // Waits out the loss and the return, so the tuple describes the new fighter. A campaign
        // level takes one weapon level but never goes below 1, and the endless mode takes two: 5
        // becomes 3.
        run.WaitUntilArmed();

        Assert.Equal((after, 1, true), (game.dan, game.mang, game.game.battu.istrue));
    }

    [Fact]
    public void One_level_clock_runs_through_pauses_and_a_quick_revive()
    {
        using var run = GameRun.AtHome(save: save => save.SetInt(Keys.Gold, 5000))
            .WithWaves(2, "hens 30 fixed health=99999 calm=99").StartPlay(2);
        var start = run.World.Clock.Time;
        run.WaitUntilArmed();
        run.Tap("Pause");
        run.Wait(3);
        run.Tap("Resume");
        run.Game.hoisinh();
        run.Game.Add_turn_by_2k_gold();
        run.Wait(10.5f);

        // The level clock shows the second that has begun: 12.6 seconds of world time give 13. If
        // the pause or the revive started a second counter beside the first, time_level would run
        // ahead of this.
        Assert.Equal((int)(run.World.Clock.Time - start) + 1, run.Game.time_level);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void The_win_key_works_only_for_a_tester_in_a_play(bool isTester, bool isPlaying, bool wins)
    {
        using var run = GameRun.AtHome();
        if (isTester)
            run.Store.SetInt(Keys.Tester, 1);
        if (isPlaying)
            run.StartPlay(2);
        run.HitKey(Key.W);

        Assert.Equal(wins, run.Game.state_Idle_Win_Lost == Done_GameController.Won);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_trial_lends_its_fighter_costs_nothing_and_goes_home_by_itself(int fighter)
    {
        using var run = GameRun.AtHome(3);
        var before = Stock();
        run.StartPlay(LevelCodes.Trial, fighter: fighter).WaitUntilArmed();
        Assert.Equal((fighter, 9, 9999), (run.Game.loaibaybay, run.Game.dan, run.Game.mang));
        Assert.False(run.Game.newKhien.IsActive);

        Assert.Equal(Outcome.Won, new Sortie(run, new Bot(run, BotSkill.Ace)).Fly());
        // Nothing is tapped after the win, so the home menu must come back by itself before the
        // stock is compared.
        run.WaitUntil(() => run.CanTap("CampaignMode"));
        Assert.Equal(before, Stock());

        // Reads the eleven present counters, the gold, the cleared levels and one quest from the
        // store. The arrays are compared by content, so a change in one entry fails the test.
        int[] Stock() =>
        [
            .. Enumerable.Range(0, 11).Select(Keys.Present)
                .Concat([Keys.Gold, Keys.LevelsCleared, Keys.Quest(0)]).Select(key => run.Store.GetInt(key)),
        ];
    }
}
