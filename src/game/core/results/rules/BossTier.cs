namespace Vorlakin.Game.Core;

/// <summary>What a win in boss mode at one difficulty is worth, and which quests count it.</summary>
public sealed record BossTier(int Coins, int FirstClearGems, int FirstClearQuest, int DailyQuest)
{
    private static readonly BossTier[] Tiers = [new(1000, 1, 6, 103), new(1500, 3, 7, 110), new(2500, 5, 8, 111)];

    /// <summary>The tier of a difficulty from 1 to 3; none for any other.</summary>
    public static BossTier? Of(int difficulty) => Tiers.ElementAtOrDefault(difficulty - 1);
}
