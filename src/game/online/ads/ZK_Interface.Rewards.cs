namespace Vorlakin.Game.Online;

// What each video earns.
public sealed partial class ZK_Interface
{
    /// <summary>Grants the reward of <see cref="RewardId"/>.</summary>
    public void OnRewardAdcallback() => FireEventShowRewardAds();
}
