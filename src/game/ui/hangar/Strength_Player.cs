namespace Vorlakin.Game.Ui;

/// <summary>What one fighter costs, and what each step of its power and its level limit costs and needs.</summary>
public sealed class Strength_Player
{
    public int limitlv, power;
    public int max_power, max_LimitLv;

    /// <summary>Per step: paid in gems when true, else in gold.</summary>
    public bool[] isGemprice_limitlv = [], isGemPrice_power = [];

    /// <summary>Per step: the full price.</summary>
    public int[] price_limitlv = [], price_power = [];

    public bool isBuyByGem;

    /// <summary>The fighter's price, in gems when <see cref="isBuyByGem"/>.</summary>
    public int priceGold;

    /// <summary>The campaign level that the first limit step needs; each further one needs 3 more.</summary>
    public int fistLvUpgradeLvMax;

    /// <summary>The campaign level that the first power step needs; each further one needs 2 more.</summary>
    public int firstLvUpgradePower;

    /// <summary>Per step: the videos that pay it.</summary>
    public int[] CountVideoLimitLv = [], CountVideoPower = [];

    /// <summary>The base combat power at each level limit from 10.</summary>
    public int[] Basic_CP = [];

    /// <summary>The share of combat power that the fighter's own skin adds.</summary>
    public float DameSkin;
}

/// <summary>The seven fighters' tables: what they cost, and how their upgrades grow.</summary>
public static class FighterTables
{
    /// <summary>The gold that each video takes off a gold step, by fighter.</summary>
    public static readonly int[] VideoGold = [100, 110, 120, 140, 160, 180, 200];

    /// <summary>The gems that each video takes off a gem step.</summary>
    public const int VideoGems = 1;

    /// <summary>The campaign levels that open fighters 3 to 6 for sale.</summary>
    public static readonly int[] LevelToBuy = [0, 0, 0, 4, 8, 12, 16];

    private static readonly Row[] Rows =
    [
        new(MaxPower: 30, MaxLimit: 13, ByGem: false, Price: 0, FirstLevel: 1, PowerPrice: 1000, LimitPrice: 1500, Cp: 300),
        new(32, 14, false, 0, 2, 1300, 1900, 320),
        new(32, 14, false, 0, 3, 1500, 2200, 370),
        new(34, 15, false, 15_000, 4, 1800, 2600, 380),
        new(36, 18, false, 40_000, 8, 2200, 3200, 420),
        new(38, 16, true, 300, 12, 2700, 3900, 470),
        new(40, 20, true, 500, 16, 3300, 4800, 520),
    ];

    public static Strength_Player[] Build() => [.. Rows.Select((row, fighter) => row.Build(Fighters.All[fighter].SkinDamage - 1))];

    /// <param name="FirstLevel">The campaign level that the first step of each kind needs.</param>
    /// <param name="PowerPrice">The gold of the first power step; later steps cost more, and every fifth takes gems.</param>
    private sealed record Row(
        int MaxPower, int MaxLimit, bool ByGem, int Price, int FirstLevel, int PowerPrice, int LimitPrice, int Cp)
    {
        public Strength_Player Build(float skin)
        {
            var (powerSteps, limitSteps) = (MaxPower - UIcontroler.FirstUpgradeLevel, MaxLimit - UIcontroler.FirstUpgradeLevel);
            return new Strength_Player
            {
                max_power = MaxPower,
                max_LimitLv = MaxLimit,
                isGemPrice_power = [.. Steps(powerSteps).Select(IsGemStep)],
                isGemprice_limitlv = [.. Steps(limitSteps).Select(IsGemStep)],
                price_power = [.. Steps(powerSteps).Select(step => PriceOf(step, PowerPrice, 0.35f))],
                price_limitlv = [.. Steps(limitSteps).Select(step => PriceOf(step, LimitPrice, 0.6f))],
                isBuyByGem = ByGem,
                priceGold = Price,
                fistLvUpgradeLvMax = FirstLevel,
                firstLvUpgradePower = FirstLevel,
                CountVideoPower = [.. Steps(powerSteps).Select(step => 3 + step / 4)],
                CountVideoLimitLv = [.. Steps(limitSteps).Select(step => 4 + step / 2)],
                Basic_CP = [.. Steps(limitSteps + 1).Select(step => Cp + Cp * step / 4)],
                DameSkin = skin,
            };
        }

        private static IEnumerable<int> Steps(int count) => Enumerable.Range(0, count);

        private static bool IsGemStep(int step) => step % 5 == 4;

        private static int PriceOf(int step, int first, float growth) =>
            IsGemStep(step) ? 5 + step / 2 : (int)MathF.Round(first * (1 + growth * step) / 50) * 50;
    }
}
