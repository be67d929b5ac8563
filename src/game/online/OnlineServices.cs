/*
 * Hangs the ad, backend, cloud and promotion components on child nodes of the given root, one node
 * for each. Those with settings are filled in before Add takes them, so that they do not join a
 * node half configured.
 */
using Vorlakin.Game.Online.MyAPI;
using Vorlakin.Game.Online.Tavrendo;

namespace Vorlakin.Game.Online;

/// <summary>The online objects that are created with the first scene and live for the whole run.</summary>
public static class OnlineServices
{
    private const string PromotionSheet = "promotions";

    public static void Build(Node root)
    {
        root.AddChild("AdMediation").Add(new Advertisements
        {
            enableLog = true,
            adSettings = new() { advertiserSettings = [TipCards(SupportedAdvertisers.UnitIds), TipCards(SupportedAdvertisers.Placements)] },
        });
        root.AddChild("Backend").Add(new BackendManager { isAutoLoginDevice = true });
        root.AddChild("CloudSync").Add<ServerController>();
        root.AddChild("Promotions")
            .Add(new StoreManager { AndroidSheetId = PromotionSheet, AndroidSheetIdIOS = PromotionSheet, GridIdFull = "1" });
    }

    /// <summary>
    /// Both networks get the same app and placement ids and differ only in the advertiser.
    /// </summary>
    private static AdvertiserSettings TipCards(SupportedAdvertisers network) => new()
    {
        advertiser = network,
        useSDK = true,
        platformSettings = [new PlatformSettings { enabled = true, appId = "tips", idInterstitial = "tip-card", idRewarded = "tip-video" }],
    };
}
