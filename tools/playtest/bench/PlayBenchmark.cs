using System.Diagnostics;

namespace Vorlakin.Playtest;

/// <summary>The busiest play there is: the last level on hell, with the power state never ending.</summary>
internal sealed class PlayBenchmark : IBenchmark
{
    private const int MostSteps = 600 * Clock.StepsPerSecond;

    public string Name => "play";

    public IEnumerable<Measurement> Measure(Studio studio)
    {
        // The first play only gets the code compiled.
        Fly();
        var (times, collections, wall, powered) = Fly();

        using var drawn = Start(out var drawnStep);
        for (var i = 0; i < times.Count / 2; i++)
            drawnStep();
        var (engine, bare) = FrameRace.Run(studio, drawn.World, drawnStep);

        return
        [
            new("play.step_p99_ms", Samples.Percentile(times, 99), "ms"),
            new("play.frame_ratio", engine / bare, "ratio"),
            new("play.draw_calls", studio.Renderer.DrawCalls, "calls"),
            new("play.gen2_collections", collections, "collections"),
            new("play.speedup", times.Count * Clock.StepSeconds / wall.TotalSeconds, "times"),
            new("play.seconds", times.Count * Clock.StepSeconds, "s"),
            new("play.power_percent", 100.0 * powered / times.Count, "%"),
        ];
    }

    /// <summary>
    /// The milliseconds of each step, the full collections, the real time of it all with the bot's thinking, and the steps
    /// that were flown in the power state.
    /// </summary>
    private static (List<double> Times, int Collections, TimeSpan Wall, int Powered) Fly()
    {
        using var run = Start(out var step);
        var times = new List<double>(MostSteps);
        GC.Collect();
        var (collections, wall, powered) = (GC.CollectionCount(2), Stopwatch.StartNew(), 0);
        while (!run.Game.VictoryStep1.IsActive && times.Count < MostSteps)
        {
            step();
            times.Add(run.LastStep.TotalMilliseconds);
            powered += run.Game.power ? 1 : 0;
        }

        return (times, GC.CollectionCount(2) - collections, wall.Elapsed, powered);
    }

    private static GameRun Start(out Action step)
    {
        var run = GameRun.AtHome(LevelHolder.MaxLevels, save => Saves.UpgradeFor(save, LevelHolder.MaxLevels));
        run.StartPlay(LevelHolder.MaxLevels, Done_GameController.Hell).WaitUntilArmed();
        var (game, bot) = (run.Game, new Bot(run, BotSkill.Ace));
        game.mang = FirstPlay.FirstLives;
        step = () =>
        {
            if (!game.power && game.Game_state && game.player.IsActive && !Done_DestroyByContact.isDie)
                game.Turn_On_StatePow();
            bot.Step();
        };
        return run;
    }
}
