namespace Vorlakin.Playtest;

/// <summary>Whether a game that is left running grows: the same five levels, round and round, in one world.</summary>
internal sealed class SoakBenchmark : IBenchmark
{
    private const int EarlyPlays = 10, Plays = 100;
    private const int Levels = 5;

    public string Name => "soak";

    public IEnumerable<Measurement> Measure(Studio studio)
    {
        using var run = GameRun.AtHome(Levels, save => Saves.UpgradeFor(save, LevelHolder.MaxLevels));
        var early = (Heap: 0L, Nodes: 0);
        for (var play = 1; play <= Plays; play++)
        {
            run.StartPlay(play % Levels + 1);
            var sortie = new Sortie(run, new Bot(run, BotSkill.Ace, play)) { HasSpareLives = true, Fighter = 0 };

            // Whether levels can be won is the sweep's question. Here a play that is given up does as well.
            foreach (var button in sortie.Fly() == Outcome.Won ? ["ResultHome"] : (string[])["Pause", "PauseHome"])
                run.Tap(button, seconds: 20);
            run.Wait(3);
            if (play == EarlyPlays)
                early = SizeOf(run.World);
        }

        var late = SizeOf(run.World);
        var (heap, nodes) = (100.0 * late.Heap / early.Heap - 100, 100.0 * late.Nodes / early.Nodes - 100);
        return [new("soak.growth_percent", Math.Max(heap, nodes), "%"), new("soak.heap_percent", heap, "%"), new("soak.nodes_percent", nodes, "%")];
    }

    private static (long Heap, int Nodes) SizeOf(World world) => (GC.GetTotalMemory(forceFullCollection: true), world.Root.Tree().Count());
}
