namespace Vorlakin.Game.Enemies;

/// <summary>Every boss, by the number that levels know it by: 0 to 14 end levels 4, 8 ... 60, and 15 + n is mini-boss n.</summary>
public static class BossTable
{
    public const int LevelBosses = 15;
    public const int MiniBosses = 14;
    public const int Length = 31;

    /// <summary>One row for each boss, such as <c>[16] = new(MiniBosses.First, SweepSeconds: 3, Height: 3)</c>.</summary>
    private static readonly Dictionary<int, Row> Rows = new()
    {
    };

    public static Template?[] Templates() => [.. Enumerable.Range(0, Length).Select(id => Rows.GetValueOrDefault(id)?.Template)];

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
