namespace Vorlakin.Game.Online;

/// <summary>The ids that <see cref="ZK_Interface.ShowVideoAd"/> takes: what watching the video earns.</summary>
public static class VideoReward
{
    public const int Revive = 0;
    public const int DoubleCoins = 1;
    public const int Nothing = 2;
    public const int ShopCoins = 3;
    public const int WheelSpin = 4;
    public const int FreeCoins = 5;
    public const int FreeGems = 6;
    public const int ShopGems = 7;
    public const int PlainFighterTrial = 8;
    public const int FighterTrial = 9;
    public const int PowerUpgrade = 10;
    public const int LimitUpgrade = 11;

    /// <summary>The commonest kind of lucky box; the other four follow in order of rarity.</summary>
    public const int FirstBox = 12;
    public const int LastBox = 16;
    public const int RandomCoins = 17;
    public const int DoubleDailyGift = 18;
}
