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

        using var drawn = new SavedPlay();
        var drawnStep = drawn.Start();
        for (var i = 0; i < times.Count / 2; i++)
            drawnStep();
        var (engine, bare) = FrameRace.Run(studio, drawn.Run.World, drawnStep);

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
        using var play = new SavedPlay();
        var (step, run) = (play.Start(), play.Run);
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

    /// <summary>A play whose store saves to a file, as the game's does, so that each step pays for its share of the snapshots.</summary>
    private sealed class SavedPlay : IDisposable
    {
        private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
        private readonly SaveFile file;

        public SavedPlay()
        {
            file = new SaveFile(folder.FullName, new Log());
            Run = GameRun.AtHome(
                LevelHolder.MaxLevels, save => Saves.UpgradeFor(save, LevelHolder.MaxLevels), options: new WorldOptions { Store = file.Store });
        }

        public GameRun Run { get; }

        /// <summary>Starts the play and returns its step, which keeps the power state on and lets the bot fly.</summary>
        public Action Start()
        {
            Run.StartPlay(LevelHolder.MaxLevels, Done_GameController.Hell).WaitUntilArmed();
            var (game, bot) = (Run.Game, new Bot(Run, BotSkill.Ace));
            game.mang = FirstPlay.FirstLives;
            return () =>
            {
                if (!game.power && game.Game_state && game.player.IsActive && !Done_DestroyByContact.isDie)
                    game.Turn_On_StatePow();
                bot.Step();
            };
        }

        public void Dispose()
        {
            try
            {
                Run.Dispose();
            }
            finally
            {
                file.Dispose();
                folder.Delete(recursive: true);
            }
        }
    }
}
