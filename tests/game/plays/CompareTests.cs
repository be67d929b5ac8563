/*
 * Checks the figures used to compare fighters and difficulties, from the raw damage count up to
 * the verdicts drawn from it. Two tests attach a DamageMeter to a running game, strike hens or
 * bosses directly with Vacham, and step the run before reading the meter. The others need no game:
 * they feed plain numbers to Lost, Rank, Climb and Tally.Of and compare whole results. TallyOf and
 * Report build inputs in which only the figures under test vary.
 */
namespace Vorlakin.Game.Tests;

public class CompareTests
{
    [Fact]
    public void The_damage_meter_counts_what_hits_take_a_kill_only_for_the_health_left_and_time_only_while_a_hen_shows()
    {
        using var run = GameRun.AtHome().WithWaves(2, "hens 30").StartPlay(2).StandBy();
        var meter = DamageMeter.Attach(run);
        run.WaitUntil(() => meter.TargetSeconds > 0);
        var (hens, health) = (run.Enemies, run.Enemies.Sum(hen => hen.MauNguyenBan));

        // Both blows fall before the one step after which the meter is read, so it must hold their
        // sum, 7 + 3 = 10.
        hens[0].Vacham(7);
        hens[0].Vacham(3);
        run.Step();
        Assert.Equal(10, meter.Damage, 3);

        // Each blow far exceeds the health left, so the total must stop at the hens' starting
        // health, which includes the 10 already counted.
        hens.ForEach(hen => hen.Vacham(1e6f));
        run.Step(2);
        Assert.Equal(health, meter.Damage, 3);
        var seconds = meter.TargetSeconds;
        run.Wait(2);
        Assert.Equal((seconds, health), (meter.TargetSeconds, meter.Damage));
    }

    [Theory]
    [InlineData("boss 0")]
    [InlineData("miniboss 2")]
    [InlineData("miniboss 4")]
    public void A_boss_that_takes_on_the_health_of_its_own_row_is_not_counted_as_hurt(string wave)
    {
        using var run = GameRun.AtHome(10).WithWaves(11, wave).StartPlay(11).StandBy();
        var meter = DamageMeter.Attach(run);
        run.Wait(10);
        Assert.Equal(0, meter.Damage);

        // Fire is held first, so that the fighter's own bullets cannot add to the 7 expected.
        run.HoldFire().Enemies[0].Vacham(7);
        run.Step();
        Assert.Equal(7, meter.Damage, 3);
    }

    /// <summary>
    /// Health below zero counts as zero: a fall from 10 to -5 loses 10, not 15.
    /// </summary>
    [Theory]
    [InlineData(10, 4, 6)]
    [InlineData(10, -5, 10)]
    [InlineData(-2, -5, 0)]
    [InlineData(4, 9, 0)]
    public void A_fall_of_health_counts_down_to_nothing_and_a_rise_counts_nothing(float before, float after, double lost) =>
        Assert.Equal(lost, DamageMeter.Lost(before, after));

    /// <summary>
    /// The limit holds both ways. In the first row the third fighter has 200 / 120 = 1.67 times the
    /// others' mean at equal worth, which is too much; in the last the first has 60 / 100 = 0.6,
    /// too little. In the third row a double worth with equal damage makes the first too weak for
    /// its worth, and the others too strong for theirs.
    /// </summary>
    [Theory]
    [InlineData(new[] { 120.0, 120, 200 }, new[] { 1, 1, 1 }, new[] { true, true, false })]
    [InlineData(new[] { 100.0, 100, 200 }, new[] { 1, 1, 2 }, new[] { true, true, true })]
    [InlineData(new[] { 100.0, 100, 100 }, new[] { 2, 1, 1 }, new[] { false, false, false })]
    [InlineData(new[] { 60.0, 100, 100 }, new[] { 1, 1, 1 }, new[] { false, true, true })]
    public void A_fighter_may_outdo_the_others_by_a_third_beyond_what_its_worth_earns(double[] damage, int[] worth, bool[] fair)
    {
        var standings = FighterStanding.Rank("band", [.. damage.Index().Select(one => (one.Index, TallyOf(one.Item), worth[one.Index]))]);
        Assert.Equal(fair, standings.Select(standing => standing.IsFair));
    }

    [Fact]
    public void A_fighter_stands_against_the_mean_of_the_others()
    {
        // Strength is damage over the mean of the others, 300 / 150 = 2; Earned is the same ratio
        // for worth, 300 / 300 = 1; Relative is the first divided by the second. A fighter is left
        // out of its own mean.
        var standings = FighterStanding.Rank("band", [(0, TallyOf(300), 300), (1, TallyOf(100), 100), (2, TallyOf(200), 500)]);
        Assert.Equal((2.0, 1.0, 2.0), (standings[0].Strength, standings[0].Earned, standings[0].Relative));
        Assert.Equal((0.4, 0.25, 1.6), (standings[1].Strength, standings[1].Earned, standings[1].Relative));
    }

    [Fact]
    public void A_difficulty_steps_up_clearly_with_fewer_wins_more_deaths_or_slower_clears()
    {
        // Seven tallies give six steps. SlowerBy divides the times of the wins, 125 / 100 = 1.25,
        // and is null where either side has no win, so the one tally without a time blanks two
        // steps. WinsLost and ExtraDeaths are differences per play: (8 - 2) / 10 = 0.6.
        Tally[] tallies =
        [
            new(10, 9, 1, 100, 0), new(10, 9, 1, 125, 0), new(10, 8, 2, 130, 0), new(10, 2, 8, 150, 0), new(10, 0, 10, null, 0),
            new(10, 5, 5, 200, 0), new(10, 3, 7, 160, 0),
        ];
        var steps = DifficultyStep.Climb("band", tallies);

        Assert.Equal([1, 2, 3, 4, 5, 6], steps.Select(step => step.Difficulty));
        Assert.Equal([1.25, 1.04, 1.154, null, null, 0.8], steps.Select(step => step.SlowerBy));
        Assert.Equal([0, 0.1, 0.6, 0.2, -0.5, 0.2], steps.Select(step => step.WinsLost));
        Assert.Equal([0, 0.1, 0.6, 0.2, -0.5, 0.2], steps.Select(step => step.ExtraDeaths));

        // The last two are harder on one count, but easier on another by as much as a step.
        Assert.Equal([true, false, true, true, false, false], steps.Select(step => step.IsClear));
    }

    [Fact]
    public void A_tally_times_only_the_plays_won_and_spreads_the_damage_over_the_time_with_a_target()
    {
        // The lost play's 30 seconds stay out of the time, (80 + 100) / 2 = 90, but its damage and
        // target time count: 10000 / 100 = 100.
        TrialReport[] plays = [Report(Outcome.Won, 80, 0, 4000, 40), Report(Outcome.Won, 100, 0, 5000, 50), Report(Outcome.Lost, 30, 1, 1000, 10)];
        Assert.Equal(new Tally(3, 2, 1, 90, 100), Tally.Of(plays));
        // Without plays the time is null and the damage 0, not the NaN of 0 / 0.
        Assert.Equal(new Tally(0, 0, 0, null, 0), Tally.Of([]));
    }

    private static Tally TallyOf(double damagePerSecond) => new(1, 1, 0, 1, damagePerSecond);

    private static TrialReport Report(Outcome result, double seconds, int deaths, double damage, double targetSeconds) =>
        new("fighters", 3, 0, 0, 10, 10, 1, result, seconds, deaths, 0, damage, targetSeconds);
}
