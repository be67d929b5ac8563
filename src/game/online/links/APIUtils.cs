using System.Net;
using System.Text.RegularExpressions;
using Vorlakin.Protocol;

namespace Vorlakin.Game.Online;

/// <summary>The links that lead out of the game.</summary>
public static partial class APIUtils
{
    private const string MarketLink = "market://details?id=";
    private const string VersionHeading = "Current Version";
    private const int VersionReach = 100;

    /// <summary>The store's page of a package, up to its id.</summary>
    public static string StorePage => Web.Service(Routes.StorePage + "?id=");

    private static Platform Platform => World.Current.Platform;

    /// <summary>Opens a link in the browser. Links come from the service, so only web addresses and store links get through.</summary>
    public static void OpenUrl(string url)
    {
        if (url.StartsWith(MarketLink, StringComparison.Ordinal))
            url = StorePage + Uri.EscapeDataString(url[MarketLink.Length..]);
        if (Wire.IsWebAddress(url, out var address))
            Platform.OpenUrl(address);
        else
            World.Current.Log.Error("This link is not opened, as it is no web address: " + url);
    }

    /// <summary>Opens this game's store page.</summary>
    public static void RateApp() => OpenUrl(MarketLink + Platform.PackageId);

    public static void MoreGame(string url) => OpenUrl(url);

    public static void SendMail(string mailSupport) =>
        Platform.OpenUrl(new Uri($"mailto:{mailSupport}?subject={MyEscapeURL("Vorlakin")}&body={MyEscapeURL("")}"));

    public static string MyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    /// <summary>Does nothing: only phones have a share chooser.</summary>
    public static void ShareApp() { }

    /// <summary>Runs <paramref name="callback"/> if the store offers another major or minor version than this one.</summary>
    public static void CheckVesion(Component owner, Action callback) => owner.StartRoutine(CompareWithStore(callback));

    /// <summary>The first two parts of the version on a store page; none when the page names none.</summary>
    internal static string? VersionOn(string page)
    {
        var start = page.IndexOf(VersionHeading, StringComparison.Ordinal);
        return start < 0 ? null : MajorAndMinor(NotVersion().Replace(page[start..Math.Min(start + VersionReach, page.Length)], ""));
    }

    private static string? MajorAndMinor(string version) => version.Split('.') is [var major, var minor, ..] ? $"{major}.{minor}" : null;

    private static IEnumerator<Wait> CompareWithStore(Action onDifferent)
    {
        var link = $"{StorePage}{Platform.PackageId}&hl=en";
        World.Current.Log.Info("Store URL : " + link);
        var page = Web.Get(link);
        yield return Wait.For(page);

        if (VersionOn(page.Text) is not { } offered)
            yield break;
        if (offered != MajorAndMinor(Platform.Version))
            onDifferent();
        else
            World.Current.Store.Delete(OnlineKeys.UpdatePromptTime);
    }

    /// <summary>A tag, or a character that is not "Z", a point, a digit or a Korean syllable.</summary>
    [GeneratedRegex(@"<[^>]*>|[^Z.0-9\uAC00-\uD7A3]")]
    private static partial Regex NotVersion();
}
