using System.CommandLine;

namespace Vorlakin.Playtest;

public sealed record Measurement(string Name, double Value, string Unit);

/// <summary>A family of figures. Every class that implements this is found: there is no list to extend.</summary>
public interface IBenchmark
{
    /// <summary>What the names of its figures start with.</summary>
    string Name { get; }

    IEnumerable<Measurement> Measure(Studio studio);
}

/// <summary>Measures the figures of docs/performance.md.</summary>
internal sealed class BenchVerb : IVerb
{
    public Command Describe()
    {
        var benchmarks = Program.All<IBenchmark>().ToList();
        var only = new Option<string>("--only") { Description = "Only one family of figures." };
        only.AcceptOnlyFromAmong([.. benchmarks.Select(benchmark => benchmark.Name)]);

        var command = new Command("bench", "Measures speed and memory. Run it on a quiet machine.") { only };
        command.SetAction(given =>
        {
            using var studio = new Studio();
            foreach (var benchmark in benchmarks.Where(benchmark => benchmark.Name == (given.GetValue(only) ?? benchmark.Name)))
            {
                Report.Progress($"Measuring {benchmark.Name}");
                foreach (var figure in benchmark.Measure(studio))
                    Report.Result(figure with { Value = Math.Round(figure.Value, 3) });
            }
        });
        return command;
    }
}
