namespace Vorlakin.Game.Core;

/// <summary>The gold that the first revive of a play costs: a share of the level's reward that falls from band to band.</summary>
public static class RevivePrice
{
    private const int LevelsPerBand = 15;

    // Each floor keeps the price from dropping where the share does.
    private static readonly (float Share, int NewFloor, int ReplayFloor)[] Bands =
        [(0.8f, 0, 0), (0.7f, 2520, 268), (0.6f, 3779, 391), (0.5f, 4590, 471)];

    /// <summary>The share of the reward; none beyond the campaign.</summary>
    public static float? Share(int levelIndex) => levelIndex / LevelsPerBand is var band && band < Bands.Length ? Bands[Math.Max(band, 0)].Share : null;

    public static int Floor(int levelIndex, bool isNew)
    {
        if (levelIndex is < 0 or > 60)
            return 0;
        var band = Bands[Math.Min(levelIndex / LevelsPerBand, Bands.Length - 1)];
        return isNew ? band.NewFloor : band.ReplayFloor;
    }
}
