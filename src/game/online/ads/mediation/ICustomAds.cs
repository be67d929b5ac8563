namespace Vorlakin.Game.Online.MyAPI;

public delegate void BannerResult(bool shown, BannerPosition position, BannerType bannerType);

/// <summary>The adapter of one ad network.</summary>
public interface ICustomAds
{
    void InitializeAds(List<PlatformSettings> platformSettings);

    bool IsRewardVideoAvailable();

    /// <param name="CompleteMethod">Gets true when the video was watched to its end.</param>
    void ShowRewardVideo(Action<bool> CompleteMethod);

    bool IsInterstitialAvailable();

    void ShowInterstitial(Action? InterstitialClosed);

    bool IsBannerAvailable();

    void ShowBanner(BannerPosition position, BannerType bannerType, BannerResult DisplayResult);

    void HideBanner();

    void ResetBannerUsage();

    /// <summary>True once this network has had its turn in the current search for a banner.</summary>
    bool BannerAlreadyUsed();
}

/// <summary>The adapter of a network that never has anything to show.</summary>
public class InertAds : Component, ICustomAds
{
    public virtual void InitializeAds(List<PlatformSettings> platformSettings) { }

    public virtual bool IsRewardVideoAvailable() => false;

    public virtual void ShowRewardVideo(Action<bool> CompleteMethod) { }

    public virtual bool IsInterstitialAvailable() => false;

    public virtual void ShowInterstitial(Action? InterstitialClosed) { }

    public bool IsBannerAvailable() => false;

    public void ShowBanner(BannerPosition position, BannerType bannerType, BannerResult DisplayResult) { }

    public void HideBanner() { }

    public void ResetBannerUsage() { }

    public bool BannerAlreadyUsed() => false;
}
