using System.Diagnostics;
using System.Globalization;
using Vorlakin.Desktop;

namespace Vorlakin.Playtest;

/// <summary>The real game in a process of its own, from a first launch through level 1. It needs an X display and xdotool.</summary>
internal sealed class LaunchBenchmark : IBenchmark
{
    private const int PlaySeconds = 60;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public string Name => "start";

    public IEnumerable<Measurement> Measure(Studio studio)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Report.Progress("There is no X display, so the launch is not measured. Run this under xvfb-run.");
            return [];
        }

        var folder = Directory.CreateTempSubdirectory();
        var launch = new ProcessStartInfo(Path.ChangeExtension(typeof(Renderer).Assembly.Location, null), ["--data", folder.FullName, "--seed", "1"]);

        // A silent sound device, so that the music is made and counted on any machine.
        launch.Environment["ALSOFT_DRIVERS"] = "null";
        var load = MachineLoad();
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(launch)!;
        try
        {
            var (window, playable) = (SecondsUntil(Milestones.Window), SecondsUntil(Milestones.Ready));
            Steer();
            game.Refresh();
            Measurement[] figures = [new("start.window_s", window, "s"), new("start.playable_s", playable, "s"), new("memory.peak_mb", game.PeakWorkingSet64 >> 20, "MB")];
            return load is { } threads ? [.. figures, new("start.load", threads, "threads")] : figures;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }

        double SecondsUntil(string milestone)
        {
            var log = Path.Combine(folder.FullName, LogFile.FileName);
            while (!File.Exists(log) || !File.ReadAllText(log).Contains(milestone))
            {
                if (game.HasExited || clock.Elapsed > Patience)
                    throw new RunFailedException($"The game never logged \"{milestone}\".");
                Thread.Sleep(10);
            }

            return clock.Elapsed.TotalSeconds;
        }
    }

    /// <summary>
    /// The threads that wanted a core, on average over the last minute, where the system says. The launch waits for cores,
    /// so its figures mean little without it.
    /// </summary>
    private static double? MachineLoad() =>
        File.Exists("/proc/loadavg") && double.TryParse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture, out var load)
            ? load
            : null;

    /// <summary>Holds the pointer down in the middle of the screen, where the window is, and weaves.</summary>
    private static void Steer()
    {
        var weave = Enumerable.Range(0, 4 * PlaySeconds).Select(i => string.Create(
            CultureInfo.InvariantCulture, $"mousemove --polar {(i / 8 % 2 == 0 ? 150 + i % 8 * 8 : 214 - i % 8 * 8)} 250 sleep 0.25"));
        using var pointer = Process.Start("xdotool", $"sleep 3 mousemove --polar 180 250 mousedown 1 {string.Join(' ', weave)} mouseup 1");
        pointer.WaitForExit();
    }
}
