namespace Vorlakin.Game.Enemies;

/// <summary>Every boss, by the number that levels know it by: 0 to 14 end levels 4, 8 ... 60, and 15 + n is mini-boss n.</summary>
public static class BossTable
{
    public const int LevelBosses = 15;
    public const int MiniBosses = 14;
    public const int Length = 31;

    private static readonly Dictionary<int, Row> Rows = new()
    {
        [0] = new(LevelBossTemplates.Sergeant, SweepSeconds: 4, Height: 2.9f),
        [1] = new(LevelBossTemplates.Chef, SweepSeconds: 3.6f, Height: 2.75f),
        [2] = new(LevelBossTemplates.Hydra, SweepSeconds: 4, Height: 3),
        [3] = new(LevelBossTemplates.Baron, SweepSeconds: 4, Height: 3.1f),
        [4] = new(LevelBossTemplates.Hypnotist, SweepSeconds: 4, Height: 2.85f),
        [5] = new(LevelBossTemplates.Peacock, SweepSeconds: 4, Height: 2.85f),
        [6] = new(LevelBossTemplates.Captain, SweepSeconds: 3.6f, Height: 2.75f),
        [7] = new(LevelBossTemplates.Sumo, SweepSeconds: 4, Height: 3),
        [8] = new(LevelBossTemplates.Penguin, SweepSeconds: 3.6f, Height: 2.8f),
        [9] = new(LevelBossTemplates.Turkey, SweepSeconds: 4, Height: 2.9f),
        [10] = new(LevelBossTemplates.Pharaoh, SweepSeconds: 3.6f, Height: 2.8f),
        [11] = new(LevelBossTemplates.Kraken, SweepSeconds: 4, Height: 2.9f),
        [12] = new(LevelBossTemplates.Mecha, SweepSeconds: 3.4f, Height: 2.85f),
        [13] = new(LevelBossTemplates.Phoenix, SweepSeconds: 3.2f, Height: 2.8f),
        [14] = new(LevelBossTemplates.Empress, SweepSeconds: 4, Height: 2.7f),

        // Mini-bosses 1 to 7
        [16] = new(Puffins.Boss, SweepSeconds: 4, Height: 2.6f),
        [17] = new(Quail.Boss, SweepSeconds: 3.5f, Height: 2.9f),
        [18] = new(Ostrich.Boss, SweepSeconds: 3.6f, Height: 2.6f),
        [19] = new(Toucan.Boss, SweepSeconds: 4, Height: 2.9f),
        [20] = new(Magpie.Boss, SweepSeconds: 3.3f, Height: 2.6f),
        [21] = new(Woodpecker.Boss, SweepSeconds: 4, Height: 2.7f),
        [22] = new(Stork.Boss, SweepSeconds: 3.1f, Height: 2.6f),

        // Mini-bosses 8 to 14
        [23] = new(Vulture.Boss, SweepSeconds: 3.6f, Height: 2.6f),
        [24] = new(Lovebirds.Boss, SweepSeconds: 4, Height: 3),
        [25] = new(Kookaburras.Boss, SweepSeconds: 2.7f, Height: 2.9f),
        [26] = new(Hummingbird.Boss, SweepSeconds: 2.7f, Height: 2.8f),
        [27] = new(Flamingo.Boss, SweepSeconds: 2.7f, Height: 2.7f),
        [28] = new(Cockatoo.Boss, SweepSeconds: 4, Height: 2.7f),

        // It crosses the middle just as its rack is let go, which then sways about there.
        [29] = new(Gull.Boss, SweepSeconds: 4, Height: 2.8f),
    };

    public static Template?[] Templates() => [.. Enumerable.Range(0, Length).Select(id => Rows.GetValueOrDefault(id)?.Template)];

    /// <summary>Adds a boss's idling figure alone, to the world or to a canvas, scaled to the given height in pixels.</summary>
    public static Node AddPortrait(Node parent, int id, float height)
    {
        var figure = Rows[id].Template!.Build().FindInTree<Rig>()!;
        return parent.AddChild("Portrait").Scaled(height / figure.Data.Bounds.Height).Add(new Rig(figure.Data, figure.Animation)).Node;
    }

    public static WaveBoss[] Patrols<T>() where T : WaveBoss, new() =>
    [
        .. Enumerable.Range(0, Length).Select(id => Rows.GetValueOrDefault(id) ?? new Row(null))
            .Select(row => new T { timeRun = row.SweepSeconds, ScaleBiendo = 1, y = row.Height }),
    ];

    /// <param name="Template">The boss itself.</param>
    /// <param name="SweepSeconds">Its time to cross the screen, above 0 and at most 4. It flies in in half of that.</param>
    /// <param name="Height">The height of its patrol, below 4.7.</param>
    private sealed record Row(Template? Template, float SweepSeconds = 4, float Height = 3);
}
