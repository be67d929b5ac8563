namespace Vorlakin.Game.Online.MyAPI;

/// <summary>The network that is addressed by a game id and placement names. A named placement is always ready; it has no banners.</summary>
public sealed class CustomPlacementAds : InertAds
{
    private PlatformSettings placements = new();

    public override void InitializeAds(List<PlatformSettings> platformSettings) => placements = PlatformSettings.Own(platformSettings);

    public override bool IsRewardVideoAvailable() => IsReady(placements.idRewarded);

    public override bool IsInterstitialAvailable() => IsReady(placements.idInterstitial);

    public override void ShowRewardVideo(Action<bool> CompleteMethod)
    {
        if (IsRewardVideoAvailable())
            TipCard.Show(isVideo: true, CompleteMethod);
    }

    public override void ShowInterstitial(Action? InterstitialClosed)
    {
        if (IsInterstitialAvailable())
            TipCard.Show(isVideo: false, _ => InterstitialClosed?.Invoke());
    }

    private bool IsReady(string placement) => placements.appId.Length > 0 && placement.Length > 0;
}
