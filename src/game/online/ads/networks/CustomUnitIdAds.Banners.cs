/*
 * Shows, reuses and hides the banner of this network. ShowBanner reports through its callback, at
 * once for a missing id or a reusable banner, otherwise when the load is answered. The banner and
 * a pending report are never both set, and HideBanner ends either one.
 */
namespace Vorlakin.Game.Online.MyAPI;

public sealed partial class CustomUnitIdAds
{
    private const float BannerHeight = 110;
    private const float StandardBannerWidth = 840;

    /// <summary>Load a banner anew even where the last one would do.</summary>
    public bool forceReload;

    private Node? banner;
    private (BannerPosition, BannerType) bannerShape;
    private bool bannerUsed;

    /// <summary>Reports the outcome of the load under way; none when there is no such load.</summary>
    private Action<bool>? reportBanner;

    /// <summary>
    /// True even without an id; ShowBanner then reports false and the search moves on.
    /// </summary>
    public bool IsBannerAvailable() => true;

    public bool BannerAlreadyUsed() => bannerUsed;

    public void ResetBannerUsage() => bannerUsed = false;

    public void ShowBanner(BannerPosition position, BannerType bannerType, BannerResult DisplayResult)
    {
        // Must precede any report: a false one can restart the search within this call, and an
        // unmarked network would be chosen again.
        bannerUsed = true;
        if (bannerId.Length == 0)
        {
            DisplayResult(false, position, bannerType);
            return;
        }

        if (banner != null && bannerShape == (position, bannerType) && !forceReload)
        {
            banner.Show();
            DisplayResult(true, position, bannerType);
            return;
        }

        banner?.Destroy();
        (banner, bannerShape) = (null, (position, bannerType));
        // Each call makes its own delegate, which identifies its load. If Top is asked for and
        // then Bot before the answer, the first answer finds a different delegate and builds
        // nothing.
        var report = reportBanner = isShown => DisplayResult(isShown, position, bannerType);
        Load(bannerId, _ =>
        {
            if (reportBanner != report)
                return;
            (banner, reportBanner) = (BuildBanner(position, bannerType), null);
            report(true);
        });
    }

    public void HideBanner()
    {
        banner?.Hide();
        (var cancelled, reportBanner) = (reportBanner, null);
        cancelled?.Invoke(false);
    }

    private void CountBannerClick()
    {
        Earn_gift.Earn(OnlineKeys.BannerClicks, 1);
        if (Store.GetInt(OnlineKeys.BannerClicks) >= maxClickBanner)
            HideBanner();
    }

    private Node BuildBanner(BannerPosition position, BannerType bannerType)
    {
        var canvas = Canvas.Create(Node, "AdBanner");
        canvas.Order = Orders.Overlay;
        canvas.Add(new AdBanner { height = BannerHeight, isAtTop = position == BannerPosition.Top });
        var width = bannerType == BannerType.Banner ? StandardBannerWidth : View.Width;
        // Positions count from the centre: a view 1920 high gives 905 or -905, flush with the
        // edge.
        var y = (position == BannerPosition.Top ? 1 : -1) * (View.Height - BannerHeight) / 2;
        canvas.AddCard(width, BannerHeight).At(0, y).Node.AddParagraph(Random.Pick(TipCard.Tips).Key, width - 60, BannerHeight - 16, 34);
        return canvas;
    }
}
