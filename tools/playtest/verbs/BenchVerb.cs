/*
 * Measures families of figures and reports each figure. Describe collects the IBenchmark
 * implementations once, offers their names as the choices of --only, and passes the selected ones
 * to Run, which measures them in turn on one shared Studio. A family that throws
 * RunFailedException turns the exit code to 1, but the families after it are still measured.
 */
using System.CommandLine;

namespace Vorlakin.Playtest;

/// <summary>
/// The value is rounded to three decimals when reported, so 0.0004 comes out as 0: pick a unit that
/// keeps figures well above that.
/// </summary>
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
        // Without --only the option is null, so each name is compared with itself and every
        // benchmark passes.
        command.SetAction(given => Run(benchmarks.Where(benchmark => benchmark.Name == (given.GetValue(only) ?? benchmark.Name))));
        return command;
    }

    private static int Run(IEnumerable<IBenchmark> benchmarks)
    {
        using var studio = new Studio();
        var status = 0;
        foreach (var benchmark in benchmarks)
        {
            Report.Progress($"Measuring {benchmark.Name}");
            try
            {
                // Measure may yield lazily and so fail between two figures, which is why the loop
                // is inside the try; figures already reported stand.
                foreach (var figure in benchmark.Measure(studio))
                    Report.Result(figure with { Value = Math.Round(figure.Value, 3) });
            }
            catch (RunFailedException failure)
            {
                Report.Progress(failure.Message);
                status = 1;
            }
        }

        return status;
    }
}
