namespace Vorlakin.Game.Online.MyAPI;

public sealed partial class Advertisements
{
    private const SupportedAdvertisers PreferredForBanners = SupportedAdvertisers.Inert4;

    /// <summary>Show a banner a second after the networks are set up.</summary>
    public bool bannerStart;

    /// <summary>A hide was asked for, which ends the search for a banner.</summary>
    private bool hideBanners;

    public bool isBannerOnScreen { get; private set; }

    public bool IsBannerAvailable() => Choose(bannerAdvertisers, SupportedAdTypes.Banner) != null;

    /// <summary>
    /// Shows a banner from the network <paramref name="typeAds"/>, or, when that is
    /// not in use, from the first that has one.
    /// </summary>
    public void ShowBanner(BannerPosition position, BannerType bannerType, SupportedAdvertisers typeAds)
    {
        bannerAdvertisers.ForEach(network => network.advertiserScript.ResetBannerUsage());
        hideBanners = false;
        LoadBanner(position, bannerType, typeAds);
    }

    public void HideBanner()
    {
        hideBanners = true;
        bannerAdvertisers.ForEach(network => network.advertiserScript.HideBanner());
        isBannerOnScreen = false;
    }

    private void ShowFirstBanner() => ShowBanner(BannerPosition.Bot, BannerType.Adaptive, PreferredForBanners);

    private void LoadBanner(BannerPosition position, BannerType bannerType, SupportedAdvertisers kind)
    {
        var network = bannerAdvertisers.Find(network => network.typeAds == kind);
        if (network != null)
        {
            Log.Info("Specific banner loaded from " + network);
        }
        else
        {
            Log.Info(kind + " has no banner ads");
            network = Choose(bannerAdvertisers, SupportedAdTypes.Banner);
            Log.Info(network == null ? "No Banners Available" : "Banner loaded from " + network);
        }

        isBannerOnScreen &= network != null;
        network?.advertiserScript.ShowBanner(position, bannerType, OnBannerResult);
    }

    private void OnBannerResult(bool shown, BannerPosition position, BannerType bannerType)
    {
        if (shown)
        {
            isBannerOnScreen = true;
            Log.Info("Banner is on screen");
            return;
        }

        Log.Info("Banner failed to load -> trying another advertiser");
        if (hideBanners)
            Log.Info("Stop Loading Banners");
        else
            LoadBanner(position, bannerType, PreferredForBanners);
    }
}
