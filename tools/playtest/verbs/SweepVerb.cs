/*
 * Flies whole groups of plays in parallel and counts the wins. Run expands the groups chosen with
 * --only, or all of them, into one list, gives each play the same seed, and reports each as it
 * ends. The win counter is the only variable of Run that the threads change, and the exit code is
 * 0 only when it equals the number of plays.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Vorlakin.Playtest;

/// <summary>Has the bot fly every play there is, on all cores. It fails unless all are won.</summary>
internal sealed class SweepVerb : IVerb
{
    private const int Difficulties = 3;

    /// <summary>
    /// The values are functions so that a group's plays are built only when it is chosen; listing
    /// the data levels, for one, has to start a game. The trial range starts at 1 and leaves out
    /// fighter 0: seven fighters would give plays for 1 to 6.
    /// </summary>
    private static readonly Dictionary<string, Func<IEnumerable<Play>>> Groups = new()
    {
        ["endless"] = () => [new Play(LevelCodes.Endless)],
        ["campaign"] = () => OnEachDifficulty(LevelCodes.FirstCampaign, LevelHolder.MaxLevels),
        ["boss"] = () => OnEachDifficulty(LevelCodes.FirstBoss, BossTable.LevelBosses),
        ["trial"] = () => Enumerable.Range(1, Fighters.All.Count() - 1).Select(fighter => new Play(LevelCodes.Trial, Fighter: fighter)),
        ["data"] = () => DataLevels().Select(level => new Play(LevelCodes.FirstDataLevel + level)),
    };

    public Command Describe()
    {
        var seed = new Option<int>("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
        var only = new Option<string>("--only") { Description = "One kind of play." }.AcceptOnlyFromAmong([.. Groups.Keys]);

        var command = new Command("sweep", "Every play there is.") { seed, only };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(only)));
        return command;
    }

    private static int Run(int seed, string? only)
    {
        List<Play> plays = [.. Groups.Where(group => only == null || group.Key == only).SelectMany(group => group.Value())];
        var won = 0;
        // Handing out one play at a time keeps the threads evenly busy when plays differ in
        // length.
        var oneAtATime = Partitioner.Create(plays, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, play =>
        {
            var report = (play with { Seed = seed }).Run();
            Report.Result(report);
            // Several threads can win at the same moment, and a plain increment could lose a
            // count.
            if (report.Result == Outcome.Won)
                Interlocked.Increment(ref won);
        });

        Report.Progress($"{won} of {plays.Count} plays won.");
        return won == plays.Count ? 0 : 1;
    }

    /// <summary>
    /// Pairs every code with every difficulty, so 60 codes make 180 plays.
    /// </summary>
    private static IEnumerable<Play> OnEachDifficulty(int firstCode, int count) =>
        from code in Enumerable.Range(firstCode, count)
        from difficulty in Enumerable.Range(0, Difficulties)
        select new Play(code, difficulty);

    /// <summary>
    /// The list is filled before the method returns, because the game it asks is disposed at that
    /// point and a lazy query would run too late. The numbers count from 0 and are added to
    /// LevelCodes.FirstDataLevel to make a code.
    /// </summary>
    private static List<int> DataLevels()
    {
        using var run = GameRun.AtHome();
        return [.. Enumerable.Range(0, LevelHolder.MaxLevels).Where(run.Game.thongtinwave2.HasLevel)];
    }
}
