namespace Vorlakin.Game.Online.MyAPI;

/// <summary>The ads mediation: shows each ad from the first network, in the configured order, that has one.</summary>
public sealed partial class Advertisements : Component
{
    /// <summary>Switches the log's output at creation.</summary>
    public bool enableLog;

    private List<Advertiser> bannerAdvertisers = [];
    private List<Advertiser> interstitialAdvertisers = [];
    private List<Advertiser> rewardedAdvertisers = [];
    private float lastTimeShowInterstitial;

    /// <summary>The advertisements of the running world.</summary>
    public static Advertisements Ins => World.Current.Single<Advertisements>();

    public bool IsRewardVideoAvailable() => Choose(rewardedAdvertisers, SupportedAdTypes.Rewarded) != null;

    public bool IsInterstitialAvailable() => Choose(interstitialAdvertisers, SupportedAdTypes.Interstitial) != null;

    /// <summary>The callback gets true when the video was watched to its end. With no video to show, it is never called.</summary>
    public void ShowRewardedVideo(Action<bool> callback)
    {
        if (Choose(rewardedAdvertisers, SupportedAdTypes.Rewarded) is not { } network)
            return;

        Log.Info("Rewarded video loaded from " + network);
        network.advertiserScript.ShowRewardVideo(callback);
        SendEvent("show_video_" + network);
    }

    /// <summary>The callback runs when the interstitial closes, or at once when none is shown.</summary>
    public void ShowInterstitial(Action? callback)
    {
        if (Clock.UnscaledTime < lastTimeShowInterstitial + adSettingsCurrent.lastTimeShowInterstitial)
        {
            callback?.Invoke();
            return;
        }

        lastTimeShowInterstitial = Clock.UnscaledTime;
        Log.Info("ShowInterstitial");
        if (Choose(interstitialAdvertisers, SupportedAdTypes.Interstitial) is not { } network)
        {
            Log.Info("no ads show full");
            callback?.Invoke();
            return;
        }

        Log.Info("ShowInterstitial=" + network);
        network.advertiserScript.ShowInterstitial(callback);
        SendEvent("show_full_" + network);
    }

    protected override void OnCreate()
    {
        if (BecomeSingle(this))
            Node.SurviveSceneChange();
        Log.IsEnabled = enableLog;
    }

    protected override void OnStart() => FetchSettings();

    private Advertiser? Choose(List<Advertiser> networks, SupportedAdTypes format)
    {
        Log.Error(networks.Count.Plain());
        return networks.Find(network => IsReady(network.advertiserScript, format));
    }

    private bool IsReady(ICustomAds adapter, SupportedAdTypes format)
    {
        var isReady = format switch
        {
            SupportedAdTypes.Rewarded => adapter.IsRewardVideoAvailable(),
            SupportedAdTypes.Interstitial => adapter.IsInterstitialAvailable(),
            SupportedAdTypes.Banner => adapter.IsBannerAvailable() && !adapter.BannerAlreadyUsed(),
            _ => false,
        };
        if (format == SupportedAdTypes.Interstitial)
            Log.Info(isReady.ToString());
        return isReady;
    }

    private void SendEvent(string name)
    {
        if (IsSdkInitSuccess)
            appPlatform.LogEvent(name);
    }
}
