namespace Vorlakin.Game.Core;

/// <summary>The stored keys that play reads and writes. They are in players' saves, so their spelling never changes.</summary>
public static class Keys
{
    public const string Gold = "gold";
    public const string Gem = "gem";
    public const string GoldCollected = "GoldCollect";
    public const string GemsCollected = "GemCollect";

    /// <summary>The sum of all payments, which is 0 or negative.</summary>
    public const string GoldSpent = "GoldSpend";

    /// <inheritdoc cref="GoldSpent"/>
    public const string GemsSpent = "GemSpend";

    /// <summary>Campaign levels cleared on normal, which is also the index of the newest open level.</summary>
    public const string LevelsCleared = "level_name";
    public const string CampaignStars = "Star_Campaign";
    public const string BossStarTotal = "totalstar";
    public const string TotalScore = "totalscore";

    /// <summary>The most waves survived in one endless run.</summary>
    public const string BestWave = "highscore200";
    public const string CampaignGoldToday = "gold_daily_quest1";
    public const string BossGoldToday = "gold_daily_quest2";

    public const string Vip = "currentVip";

    /// <summary>The rewards that are promised and not yet paid; see <see cref="Owed"/>.</summary>
    public const string Owed = "owed";
    public const string Launches = "CountTimeStartGame";

    /// <summary>2 once the player has steered the fighter.</summary>
    public const string Touch = "Touch";
    public const string DailyGiftDate = "begindaily";
    public const string FreeUser = "FreeUser";
    public const string UserName = "UserName";
    public const string SocialId = "SocialID";

    public const string Rated = "darate";
    public const string RatingChances = "sovan";
    public const string ReceivedPush = "ReceivedPush";

    public const string ReviveHintDone = "TutorialSaveMe";
    public const string NextLevelHintDone = "TutorialNextLevel";
    public const string UpgradeHintDone = "TutorialUpgrade";
    public const string LimitHintDone = "TutorialUpgradeFighter1_Limit";
    public const string ReplayHintDone = "TutorialReplay";

    public const string Tester = "YouAreHacker";
    public const string WaveKillButton = "HackDestroy";
    public const string InvincibilityButton = "HackBatTu";
    public const string NewDropChances = "isNewXacSuat";
    public const string BulletDropFactor = "xSBP";

    /// <summary>The stocks of unopened lucky boxes, from the commonest kind to the rarest.</summary>
    public static IReadOnlyList<string> Boxes { get; } =
        ["CountNormalBox", "CountEpicBox", "CountSuperRareBox", "CountMysticBox", "CountUniqueBox"];

    public static string ClearedHard(int levelIndex) => Indexed("level_name_hard", levelIndex);

    public static string ClearedHell(int levelIndex) => Indexed("level_name_hell", levelIndex);

    public static string HighScore(int levelIndex) => Indexed("highscore", levelIndex);

    /// <summary>The highest difficulty, 1 to 3, at which a boss was beaten in boss mode.</summary>
    public static string BossStars(int boss) => Indexed("Start_Boss", boss);

    public static string MilestoneTaken(int row) => Indexed("EarnLuckyBoxEndLess", row);

    /// <summary>The counter behind a quest or a daily task.</summary>
    public static string Quest(int number) => Indexed("Q", number);

    /// <summary>The stock of an item; see <see cref="Items"/>.</summary>
    public static string Present(int item) => Indexed("Present", item);

    /// <summary>A fighter's cap on the weapon level.</summary>
    public static string LimitLv(int fighter) => Indexed("limitlv", fighter);

    public static string Power(int fighter) => Indexed("power", fighter);

    /// <summary>A fighter's damage coefficient, a float.</summary>
    public static string Damage(int fighter) => Indexed("hesodame", fighter);

    public static string FighterOwned(int fighter) => Indexed("damua", fighter);

    public static string SkinOwned(int fighter) => Indexed("type", fighter);

    /// <summary>The pieces collected of a fighter's special skin.</summary>
    public static string SkinPieces(int fighter) => Indexed("skin", fighter);

    private static string Indexed(string prefix, int index) => prefix + index.Plain();
}
