using System.CommandLine;

namespace Vorlakin.Playtest;

/// <summary>Random taps, drags, pauses, relaunches and changes of the date, on as many seeds as are given, on all cores.</summary>
internal sealed class MonkeyVerb : IVerb
{
    public Command Describe()
    {
        var seed = new Option<int>("--seed") { HelpName = "S", Required = true };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds, from S on.", HelpName = "N", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Game minutes for each seed.", HelpName = "M", DefaultValueFactory = _ => 30 };
        var start = new Option<MonkeyStart>("--start") { Description = "The save to begin on.", DefaultValueFactory = _ => MonkeyStart.New };

        var command = new Command("monkey", "Random taps, drags, pauses, relaunches and date changes.") { seed, seeds, minutes, start };
        command.SetAction(given => Run(given.GetRequiredValue(seed), given.GetValue(seeds), given.GetValue(minutes), given.GetValue(start)));
        return command;
    }

    private static int Run(int first, int count, double minutes, MonkeyStart start)
    {
        var sound = 0;
        Parallel.For(first, first + count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            var report = new Monkey(seed, start).Run(minutes);
            Report.Result(report);
            if (report.Errors == 0 && report.DeadEnds.Count == 0)
                Interlocked.Increment(ref sound);
        });

        Report.Progress($"{sound} of {count} seeds met no error and no dead end.");
        return sound == count ? 0 : 1;
    }
}
