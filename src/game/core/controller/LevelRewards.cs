namespace Vorlakin.Game.Core;

/// <summary>What a campaign level pays.</summary>
public static class LevelRewards
{
    /// <summary>A level's worth in gold, from which its reward and the price of a revive are worked out.</summary>
    public static int BaseReward(int levelIndex, bool firstClear) =>
        firstClear ? 150 * levelIndex + 1050 : levelIndex > 0 ? 15 * levelIndex + 125 : 20;

    /// <summary>Gold for clearing a level, at a difficulty whose reward factor is <paramref name="factor"/>.</summary>
    public static int Coins(int levelIndex, bool firstClear, float factor) =>
        (int)(factor * (int)(BaseReward(levelIndex, firstClear) * 1.2f));
}
