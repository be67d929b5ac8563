/*
 * Flies the trials that Comparison.Plan lays out, several at once, and judges fighters and
 * difficulties from the results. Run reports each trial as it finishes and gathers the reports in
 * a bag that the worker threads share. Once all are in, it goes through the bands of levels, and
 * for each band SumUpFighters and SumUpDifficulties turn the plays of their own study into
 * tallies, standings and steps. The exit code depends only on whether every play was sound, not on
 * the verdicts about balance.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Vorlakin.Playtest;

/// <summary>
/// Has a human bot fly each fighter at the same upgrades, and each difficulty on the same levels, and prints how they
/// compare: every play, then each fighter's standing and each difficulty's step.
/// </summary>
internal sealed class CompareVerb : IVerb
{
    public Command Describe()
    {
        var seeds = new Option<int>("--seeds") { Description = "Plays of each level, on seeds 1 to S.", HelpName = "S", DefaultValueFactory = _ => 3 };
        var only = new Option<string>("--only") { Description = "One of the two studies." }
            .AcceptOnlyFromAmong(Comparison.FighterStudy, Comparison.DifficultyStudy);
        var cores = new Option<int>("--cores")
        {
            Description = "Plays flown at once.",
            HelpName = "N",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var command = new Command("compare", "The fighters against one another, and the difficulties against one another.")
        {
            seeds, only, cores,
        };
        command.SetAction(given => Run(given.GetValue(seeds), given.GetValue(only), given.GetValue(cores)));
        return command;
    }

    private static int Run(int seeds, string? only, int cores)
    {
        List<Trial> trials = [.. Comparison.Plan(seeds, only)];
        // Trials finish in any order on several threads, so this must be a concurrent collection,
        // and its order means nothing: the summaries group and sort for themselves.
        var reports = new ConcurrentBag<TrialReport>();
        // Without buffering a thread takes one trial at a time. Otherwise a thread could hold a
        // chunk of long trials while others stood idle.
        var oneAtATime = Partitioner.Create(trials, EnumerablePartitionerOptions.NoBuffering);
        // Zero is not a legal degree of parallelism and -1 would mean no limit, so anything below
        // 1 becomes 1.
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(cores, 1) }, trial =>
        {
            var report = trial.Run();
            Report.Result(report);
            reports.Add(report);
        });

        var worths = FighterTables.Build();
        foreach (var band in Comparison.Bands)
        {
            // A report belongs to the band that lists its level code. The studies are then split,
            // so that a fighter's plays do not count towards a difficulty's tally.
            var inBand = reports.Where(report => band.Levels.Contains(report.Code)).ToList();
            SumUpFighters(band, inBand.Where(report => report.Study == Comparison.FighterStudy).ToList(), worths);
            SumUpDifficulties(band, inBand.Where(report => report.Study == Comparison.DifficultyStudy).ToList());
        }

        var unsound = reports.Count(report => !report.IsSound);
        Report.Progress($"{reports.Count} plays, {unsound} of them stalled or failed.");
        return unsound == 0 ? 0 : 1;
    }

    private static void SumUpFighters(Band band, List<TrialReport> plays, Strength_Player[] tables)
    {
        // With --only, the other study has no plays. Returning here keeps an empty heading and
        // empty standings out of the output.
        if (plays.Count == 0)
            return;
        // The fighter number is both the group's key and the index into the tables. Plays of the
        // fighter study must therefore name a fighter: a null one would throw at Value.
        var fighters = plays.GroupBy(play => play.Fighter!.Value).OrderBy(group => group.Key)
            .Select(group => (group.Key, Tally.Of([.. group]), WorthOf(tables[group.Key], band.Upgrades))).ToList();
        Report.Progress($"Fighters, {band.Name} band ({band.Upgrades}; levels {string.Join(", ", band.Levels)}):");
        foreach (var standing in FighterStanding.Rank(band.Name, fighters))
        {
            Report.Result(standing);
            // Fairness is decided first, so a fighter whose Relative is 1.1 is still "fair" if
            // IsFair says so. Only for an unfair one does the side of 1 choose between too strong
            // and too weak.
            var (tally, verdict) = (standing.Tally, standing.IsFair ? "fair" : standing.Relative > 1 ? "TOO STRONG" : "TOO WEAK");
            Report.Progress(
                $"  fighter {standing.Fighter}: {tally.Wins}/{tally.Plays} won, {tally.Deaths} deaths, clear {Seconds(tally.ClearSeconds)}, " +
                $"{tally.DamagePerSecond:0} damage/s; strength {standing.Strength:0.00} for worth {standing.Earned:0.00}: " +
                $"{standing.Relative:0.00}, {verdict}");
        }
    }

    private static void SumUpDifficulties(Band band, List<TrialReport> plays)
    {
        if (plays.Count == 0)
            return;
        // Built from the range of difficulties and not by grouping, so a tally's position is its
        // difficulty number even if one has no plays. The lookup of normal at index 0 relies on
        // this.
        var tallies = Enumerable.Range(0, Comparison.DifficultyCount)
            .Select(difficulty => Tally.Of([.. plays.Where(play => play.Difficulty == difficulty)])).ToList();
        Report.Progress($"Difficulties, {band.Name} band ({band.Upgrades}; levels {string.Join(", ", band.Levels)}):");
        var normal = tallies[0];
        Report.Progress($"  normal: {normal.Wins}/{normal.Plays} won, {normal.Deaths} deaths, clear {Seconds(normal.ClearSeconds)}");
        // Normal is printed on its own above, as it has no easier difficulty to be compared with.
        // The steps name the others: 1 is hard, anything else hell.
        foreach (var step in DifficultyStep.Climb(band.Name, tallies))
        {
            Report.Result(step);
            var tally = step.Tally;
            Report.Progress(
                $"  {(step.Difficulty == 1 ? "hard" : "hell")}: {tally.Wins}/{tally.Plays} won, {tally.Deaths} deaths, " +
                $"clear {Seconds(tally.ClearSeconds)}; step {(step.IsClear ? "clear" : "NOT CLEAR")}");
        }
    }

    /// <summary>The combat power that the hangar shows for a fighter at these upgrades, without skin or VIP.</summary>
    private static int WorthOf(Strength_Player table, Upgrades upgrades) =>
        upgrades.Power * table.Basic_CP[upgrades.Limit - UIcontroler.FirstUpgradeLevel];

    /// <summary>
    /// A null time means there was no clear to time, so it prints as "never" and not as 0 s.
    /// </summary>
    private static string Seconds(double? seconds) => seconds is { } value ? $"{value:0} s" : "never";
}
