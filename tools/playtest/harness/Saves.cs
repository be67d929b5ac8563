using System.Globalization;

namespace Vorlakin.Playtest;

/// <summary>Ready-made progress for a run's store.</summary>
public static class Saves
{
    private const int StartingUpgrade = 10;
    private const int PowerAtLastLevel = 30;

    /// <summary>Each fighter's highest cap on the weapon level.</summary>
    private static readonly int[] HighestCaps = [13, 14, 14, 15, 18, 16, 20];

    private static readonly string[] DoneWith =
    [
        Keys.ReviveHintDone, Keys.NextLevelHintDone, Keys.UpgradeHintDone, Keys.LimitHintDone, Keys.ReplayHintDone,
        TutorialUpgradeFighter1.StartHintDone, "TutorialUpgradeFighter1_Power", "BackTutorial", "TutorialBossLv4", "TutorialEndless",
        "TutorialStep1", "TutorialStep2", "TutorialCP", Keys.Rated, MenuKeys.GiftClaimed, SetPositon.DemonstrationDone,
    ];

    /// <summary>
    /// A player whom nothing interrupts: no first flight, hint, rating panel or daily gift is due. It fills only missing keys.
    /// </summary>
    public static void SkipIntroductions(Store save)
    {
        foreach (var key in DoneWith.Where(key => !save.Has(key)))
            save.SetInt(key, 1);
        save.SetInt(Keys.Touch, 2);

        // Without this key the map opens no shop.
        save.SetInt(Keys.LevelsCleared, save.GetInt(Keys.LevelsCleared));
        if (!save.Has(Keys.DailyGiftDate))
            save.SetString(Keys.DailyGiftDate, DayOf(save).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
    }

    /// <summary>Noon of the day of the save's last daily gift, when no new one is due.</summary>
    public static DateTime DayOf(Store save) =>
        DateTime.TryParse(save.GetString(Keys.DailyGiftDate), CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var day)
            ? day.AddHours(12)
            : new WorldOptions().StartDate;

    /// <summary>Upgrades every fighter as far as a player would have after that many levels.</summary>
    public static void UpgradeFor(Store save, int levelsCleared)
    {
        var progress = Math.Clamp(levelsCleared, 0, LevelHolder.MaxLevels);
        foreach (var (fighter, cap) in HighestCaps.Index())
        {
            save.SetInt(Keys.Power(fighter), StartingUpgrade + (PowerAtLastLevel - StartingUpgrade) * progress / LevelHolder.MaxLevels);
            save.SetInt(Keys.LimitLv(fighter), StartingUpgrade + (cap - StartingUpgrade) * progress / LevelHolder.MaxLevels);
        }
    }
}
