namespace Vorlakin.Playtest;

/// <summary>A contact sheet of all formations: the ways that their enemies took, and the shape that they came to rest in.</summary>
internal sealed class FormationShots : IShots
{
    private const float CellScale = 0.175f;

    /// <summary>Long enough for a whole lap of the formations that never rest.</summary>
    private const float LeastSeconds = 13;

    private const int StepsPerPoint = 2;

    /// <summary>An enemy that gets further than this from one point to the next was put there, and did not fly.</summary>
    private const float Jump = 1.2f;

    public IEnumerable<Shot> Shots => [new("formations", DrawAll)];

    private static void DrawAll(Studio studio)
    {
        using var run = GameRun.AtHome();
        foreach (var drawable in run.World.Root.AllInTree<Drawable>().Where(drawable => drawable is not Canvas).ToList())
            drawable.Enabled = false;

        var wave = new WaveRehearsal(run);
        for (var type = 1; type <= FormationTable.LastType; type++)
        {
            wave.Spawn(type).Fly(WaveOptions.None);
            var ways = run.World.Scenes.Root.AddChild("Ways");
            foreach (var stroke in Follow(run, [.. wave.Enemies], MathF.Max(FormationTable.Delays[type], LeastSeconds)))
                ways.AddChild("Way").Add(new LineRenderer { Width = 0.035f, Color = Color.Hex(0x5650a8) }).SetPoints([.. stroke]);
            studio.Snap(run.World, type.Plain(), scale: CellScale);
            ways.Destroy();
        }
    }

    /// <summary>Runs the wave, and returns every unbroken stretch of flight.</summary>
    private static IEnumerable<List<Vector3>> Follow(GameRun run, Node[] enemies, float seconds)
    {
        var current = Array.ConvertAll(enemies, enemy => new List<Vector3> { enemy.Position.WithZ(0) });
        List<List<Vector3>> strokes = [.. current];
        for (var step = 0; step < seconds * Clock.StepsPerSecond; step += StepsPerPoint)
        {
            run.Step(StepsPerPoint);
            foreach (var (i, enemy) in enemies.Index())
            {
                var place = enemy.Position.WithZ(0);
                var distance = Vector3.Distance(place, current[i][^1]);
                if (distance > Jump)
                    strokes.Add(current[i] = []);
                if (distance > 0.01f)
                    current[i].Add(place);
            }
        }

        return strokes.Where(stroke => stroke.Count > 1);
    }
}
