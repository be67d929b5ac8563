namespace Vorlakin.Game.Online.MyAPI;

// The field names are the keys of the remote settings text, and the enumerations travel as their numbers.

public enum SupportedAdTypes { None, Banner, Interstitial, Rewarded }

public enum BannerType { Banner, SmartBanner, Adaptive }

public enum BannerPosition { Bot, Top }

public enum SupportedPlatforms { Android, iOS }

/// <summary>The kinds of ad network. The numbered ones are places kept for networks that the game cannot use.</summary>
public enum SupportedAdvertisers { UnitIds, Placements, Inert2, Unsupported3, Inert4, Unsupported5, Unsupported6 }

public sealed class AdSettings
{
    /// <summary>The least time between two interstitials, in seconds.</summary>
    public float lastTimeShowInterstitial = 20;

    /// <summary>The networks, in the order in which they are tried.</summary>
    public List<AdvertiserSettings> advertiserSettings = [];

    public List<PlatformSettings>? GetPlatformSettings(SupportedAdvertisers advertiser) =>
        advertiserSettings.Find(entry => entry.advertiser == advertiser)?.platformSettings;
}

public sealed class AdvertiserSettings
{
    public SupportedAdvertisers advertiser;

    /// <summary>Only a network with this set is used.</summary>
    public bool useSDK;

    public List<PlatformSettings> platformSettings = [];
}

public sealed class PlatformSettings
{
    public SupportedPlatforms platform;
    public bool enabled;
    public string appId = "";
    public string idBanner = "";
    public string idInterstitial = "";
    public string idRewarded = "";

    /// <summary>The entry that this game uses. Without one, a network has no ids and so shows nothing.</summary>
    public static PlatformSettings Own(List<PlatformSettings> entries) =>
        entries.Find(entry => entry is { platform: SupportedPlatforms.Android }) ?? new PlatformSettings();
}

/// <summary>A network in use, with its adapter.</summary>
public sealed record Advertiser(SupportedAdvertisers typeAds, ICustomAds advertiserScript, List<PlatformSettings> platformSettings)
{
    public override string ToString() => advertiserScript.GetType().Name;
}
