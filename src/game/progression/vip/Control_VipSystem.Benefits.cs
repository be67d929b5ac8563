/*
 * Turns the claimed VIP level into the size of each benefit. A caller passes a VipBenefit number
 * to BenefitFloat for a factor or to BenefitInt for a count, and the method picks a table and
 * indexes it by level. The level is read from the store at each call, so a claim counts at once,
 * while points alone change nothing.
 */
namespace Vorlakin.Game.Progression;

/// <summary>The numbers by which the benefits of a VIP level are asked for.</summary>
public static class VipBenefit
{
    public const int CoinFactor = 1;
    public const int GemFactor = 2;
    /// <summary>
    /// A factor below 1 makes the wheel cheaper, whereas the other factors grow with the level.
    /// </summary>
    public const int WheelPriceFactor = 3;
    public const int PowerSeconds = 4;
    public const int DailySpins = 5;
    public const int AttackFactor = 6;
    public const int Revives = 7;
    public const int ShieldSeconds = 8;
    public const int StartLevels = 9;
}

// What each VIP level, 0 to 10, brings.
public sealed partial class Control_VipSystem
{
    public const int HighestLevel = 10;

    /// <summary>
    /// Each table needs HighestLevel + 1 entries, and entry 0 is the neutral value for a player
    /// without a VIP level.
    /// </summary>
    private static readonly float[] extracoins = [1, 1.1f, 1.1f, 1.1f, 1.2f, 1.2f, 1.2f, 1.2f, 1.3f, 1.4f, 1.4f];
    private static readonly float[] extragem = [1, 1.05f, 1.05f, 1.05f, 1.1f, 1.1f, 1.1f, 1.1f, 1.2f, 1.3f, 1.3f];
    private static readonly float[] extraBuyLuckyWheel = [1, 1, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f];
    private static readonly float[] AtkPower = [1, 1, 1, 1, 1.05f, 1.05f, 1.1f, 1.1f, 1.15f, 1.18f, 1.2f];
    private static readonly int[] IncreaseSuperPowerTime = [0, 0, 0, 1, 1, 2, 2, 3, 3, 3, 3];
    /// <summary>
    /// Gains per level, not totals: EarnRewardVip adds the entry once, at the claim. Levels 3 and 5
    /// thus raise the daily spins from 1 to 3.
    /// </summary>
    private static readonly int[] receiveTimespin = [0, 0, 0, 1, 0, 1, 0, 0, 0, 0, 0];
    private static readonly int[] GetMoreRespawn = [0, 0, 0, 0, 0, 1, 1, 1, 1, 1, 1];
    private static readonly int[] InCreaseShieldTime = [0, 0, 0, 0, 0, 0, 1, 1, 2, 3, 4];
    private static readonly int[] StarFighterLv2 = [0, 0, 0, 0, 0, 0, 0, 1, 1, 1, 1];

    /// <summary>
    /// Both start at 0, which an unknown number gets until a known one has been asked for.
    /// </summary>
    private float lastFloatBenefit;
    private int lastIntBenefit;

    /// <summary>
    /// The clamp keeps any stored number within the tables.
    /// </summary>
    private int ClaimedLevel => Math.Clamp(Store.GetInt(Keys.Vip), 0, HighestLevel);

    /// <summary>One of the factors of <see cref="VipBenefit"/>. Any other number repeats the last answer.</summary>
    public float BenefitFloat(int NoBeneFit) => lastFloatBenefit = NoBeneFit switch
    {
        VipBenefit.CoinFactor => extracoins[ClaimedLevel],
        VipBenefit.GemFactor => extragem[ClaimedLevel],
        VipBenefit.WheelPriceFactor => extraBuyLuckyWheel[ClaimedLevel],
        VipBenefit.AttackFactor => AtkPower[ClaimedLevel],
        _ => lastFloatBenefit,
    };

    /// <summary>One of the counts of <see cref="VipBenefit"/>. Any other number repeats the last answer.</summary>
    public int BenefitInt(int NoBeneFit) => lastIntBenefit = NoBeneFit switch
    {
        VipBenefit.PowerSeconds => IncreaseSuperPowerTime[ClaimedLevel],
        VipBenefit.DailySpins => receiveTimespin[ClaimedLevel],
        VipBenefit.Revives => GetMoreRespawn[ClaimedLevel],
        VipBenefit.ShieldSeconds => InCreaseShieldTime[ClaimedLevel],
        VipBenefit.StartLevels => StarFighterLv2[ClaimedLevel],
        _ => lastIntBenefit,
    };
}
