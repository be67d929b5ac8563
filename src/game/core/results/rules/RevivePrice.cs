namespace Vorlakin.Game.Core;

/// <summary>The gold that the first revive of a play costs: a share of the level's reward that falls from band to band.</summary>
public static class RevivePrice
{
    private const int LevelsPerBand = 15;

    // Each floor keeps the price from dropping where the share does.
    private static readonly (float Share, int NewFloor, int ReplayFloor)[] Bands =
        [(0.8f, 0, 0), (0.7f, 2520, 268), (0.6f, 3779, 391), (0.5f, 4590, 471)];

    /// <summary>The share of the reward; none beyond the campaign.</summary>
    public static float? Share(int levelIndex) =>
        levelIndex < LevelHolder.MaxLevels ? BandOf(levelIndex).Share : null;

    public static int Floor(int levelIndex, bool isNew)
    {
        var band = BandOf(levelIndex);
        return levelIndex > LevelHolder.MaxLevels ? 0 : isNew ? band.NewFloor : band.ReplayFloor;
    }

    private static (float Share, int NewFloor, int ReplayFloor) BandOf(int levelIndex) =>
        Bands[Math.Clamp(levelIndex / LevelsPerBand, 0, Bands.Length - 1)];
}
