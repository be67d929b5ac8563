namespace Vorlakin.Game.Core;

/// <summary>The arithmetic of the result screens.</summary>
public static class ResultRules
{
    /// <summary>The time that counts for a level won with nothing on the clock.</summary>
    public const int UntimedSeconds = 100;

    public const int TimeBonusStep = 100;

    private const int CoinsPerBoss = 500;

    /// <summary>Levels 1 and 3 end with a mini-boss, and every fourth with a boss.</summary>
    public static bool EndsWithBoss(int levelIndex) => levelIndex is 0 or 2 || (levelIndex + 1) % 4 == 0;

    public static int TimeBonus(int seconds) => 1000 / seconds * TimeBonusStep;

    public static int BossCoins(int baseCoins, int boss, bool firstClear)
    {
        var coins = baseCoins + CoinsPerBoss * boss;
        return firstClear ? coins : (int)(coins * 0.1f + 20);
    }

    public static int EndlessCoins(int waves) => (int)((waves * 0.1f + 1) * (waves * 70));
}
