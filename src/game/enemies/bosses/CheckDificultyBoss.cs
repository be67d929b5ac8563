namespace Vorlakin.Game.Enemies;

/// <summary>Turns a boss's cadence back into the row of its difficulty.</summary>
public sealed class CheckDificultyBoss
{
    /// <summary>The cadences of boss difficulties 0 to 6. The last one has no row.</summary>
    public static readonly IReadOnlyList<float> Cadences = [2.5f, 1.8f, 1, 0.9f, 0.8f, 0.7f, 0.6f];

    public const int MiniBossRows = 6;
    public const int LevelBossRows = 3;

    /// <summary>The row that a mini-boss last took.</summary>
    private int dokho;

    /// <summary>A mini-boss's row. A cadence that has none gives the row that was last taken.</summary>
    public static int Check(float delay)
    {
        var shared = World.Current.Local<CheckDificultyBoss>();
        return shared.dokho = RowOf(delay, MiniBossRows) ?? shared.dokho;
    }

    /// <summary>The row of a cadence among the first <paramref name="rows"/>, if it is exactly one of theirs.</summary>
    public static int? RowOf(float? delay, int rows)
    {
        for (var row = 0; row < rows; row++)
        {
            if (Cadences[row] == delay)
                return row;
        }

        return null;
    }
}
