namespace Vorlakin.Game.Core;

/// <summary>The stored quest counters that play moves. Those from 100 on belong to the daily tasks.</summary>
public static class PlayQuests
{
    public static readonly string Kills = Keys.Quest(0);
    public static readonly string LevelsCleared = Keys.Quest(1);
    public static readonly string CampaignWins = Keys.Quest(2);
    public static readonly string WavesOfNewestLevel = Keys.Quest(3);
    public static readonly string BossModeWins = Keys.Quest(4);
    public static readonly string BossesBeaten = Keys.Quest(5);

    public static readonly string CampaignWinsToday = Keys.Quest(100);
    public static readonly string BossModeWinsToday = Keys.Quest(101);
    public static readonly string EndlessRunsToday = Keys.Quest(104);
    public static readonly string KillsToday = Keys.Quest(106);
    public static readonly string ItemsUsedToday = Keys.Quest(107);
    public static readonly string EndlessBossesToday = Keys.Quest(108);

    /// <summary>The fastest time to an endless milestone, from the first to the fourth.</summary>
    public static string MilestoneTime(int milestone) => Keys.Quest(8 + milestone);

    /// <summary>Adds one to each of the counters.</summary>
    public static void Count(params ReadOnlySpan<string> quests)
    {
        foreach (var quest in quests)
            Earn_gift.Earn(quest, 1);
    }
}
