namespace Vorlakin.Game.Progression;

/// <summary>The stored keys of the reward cooldowns, the play time and the VIP levels.</summary>
public static class EconomyKeys
{
    public const string ShopCoinsCooldown = "unbiasedTimer";
    public const string FreeCoinsCooldown = "earnCoin2";
    public const string FreeGemsCooldown = "earnGemFree";
    public const string ShopGemsCooldown = "earnGemCoin";
    public const string FreeSpinCooldown = "LuckyWheelFreeTime";
    public const string VideoSpinCooldown = "LucKyWheelVideoTime";

    /// <summary>A float.</summary>
    public const string SecondsPlayedToday = "timeCountMission";

    public const string Starts = "CountPlay";
    public const string CloudCopyOff = "UptoCloud";

    public const string FreeSpinsLeft = "CurrentSpin";
    public const string FreeSpinsADay = "TotalSpin";

    /// <summary>A float.</summary>
    public const string VipPoints = "VipPoint";

    /// <summary>Present once that VIP level has been claimed.</summary>
    public static string VipClaimed(int level) => "RewardVip" + level.Plain();
}
