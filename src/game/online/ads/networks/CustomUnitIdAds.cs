using System.Globalization;

namespace Vorlakin.Game.Online.MyAPI;

/// <summary>
/// The network that is addressed by ad-unit ids. Each ad is loaded before it can be shown, and a format that has led
/// the player out of the game three times is not loaded again that day.
/// </summary>
public sealed partial class CustomUnitIdAds : Component, ICustomAds
{
    public int maxClickBanner = 3, maxClickFull = 3, maxClickVideo = 3;

    /// <summary>How often, in a whole run, a video that failed to load is asked for again.</summary>
    public int maxRetryCount;

    private string rewardedVideoId = "", interstitialId = "", bannerId = "";
    private int currentRetryRewardedVideo;
    private bool isVideoLoaded, isInterstitialLoaded;
    private bool isOpeningVideo, isAdFullOpening;

    public void InitializeAds(List<PlatformSettings> platformSettings)
    {
        ResetClicksOnNewDay();
        var units = PlatformSettings.Own(platformSettings);
        (rewardedVideoId, interstitialId, bannerId) = (units.idRewarded, units.idInterstitial, units.idBanner);
        if (rewardedVideoId.Length > 0)
            RequestVideo();
        if (interstitialId.Length > 0)
            RequestInterstitial();
    }

    public bool IsRewardVideoAvailable() => isVideoLoaded;

    public bool IsInterstitialAvailable() => isInterstitialLoaded;

    public void ShowRewardVideo(Action<bool> CompleteMethod)
    {
        if (!isVideoLoaded)
            return;

        (isVideoLoaded, isOpeningVideo) = (false, true);
        TipCard.Show(isVideo: true, isWatched =>
        {
            isOpeningVideo = false;
            RequestVideo();
            CompleteMethod(isWatched);
        });
    }

    public void ShowInterstitial(Action? InterstitialClosed)
    {
        if (!isInterstitialLoaded)
        {
            World.Replies.Post(() => InterstitialClosed?.Invoke());
            return;
        }

        (isInterstitialLoaded, isAdFullOpening) = (false, true);
        TipCard.Show(isVideo: false, _ =>
        {
            isAdFullOpening = false;
            RequestInterstitial();
            InterstitialClosed?.Invoke();
        });
    }

    /// <summary>Leaving the game while an ad is open counts as following that ad.</summary>
    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            return;

        if (isOpeningVideo)
            Earn_gift.Earn(OnlineKeys.VideoClicks, 1);
        else if (isAdFullOpening)
            Earn_gift.Earn(OnlineKeys.InterstitialClicks, 1);
        else if (banner is { IsActive: true })
            CountBannerClick();
    }

    /// <summary>The network's answer comes in a later step, and is no for a unit without an id.</summary>
    private void Load(string unitId, Action<bool> onLoaded) => World.Replies.Post(() => onLoaded(unitId.Length > 0));

    private void RequestVideo()
    {
        if (Store.GetInt(OnlineKeys.VideoClicks) >= maxClickVideo)
            return;
        if (isVideoLoaded)
        {
            Log.Info("video has loaded");
            return;
        }

        Load(rewardedVideoId, isLoaded =>
        {
            isVideoLoaded = isLoaded;
            if (!isLoaded && currentRetryRewardedVideo++ < maxRetryCount)
                RequestVideo();
        });
    }

    private void RequestInterstitial()
    {
        if (Store.GetInt(OnlineKeys.InterstitialClicks) < maxClickFull && !isInterstitialLoaded)
            Load(interstitialId, isLoaded => isInterstitialLoaded = isLoaded);
    }

    private void ResetClicksOnNewDay()
    {
        var today = Clock.Now.ToString("d", CultureInfo.InvariantCulture);
        if (Store.GetString(OnlineKeys.AdClickDay, "aaa") == today)
            return;

        foreach (var counter in (string[])[OnlineKeys.VideoClicks, OnlineKeys.InterstitialClicks, OnlineKeys.BannerClicks])
            PlayerPrefsE.SetInt(counter, 0);
        PlayerPrefsE.SetString(OnlineKeys.AdClickDay, today);
    }
}
