using Vorlakin.Protocol;

namespace Vorlakin.Game.Online;

// Statistics, their leaderboards, and the pictures that go with the rows.
public sealed partial class BackendManager
{
    /// <summary>Enough for the pages that a player scrolls through in a run.</summary>
    private const int KeptPictures = 256;

    private readonly ProfileConstraints _profileConstraints = new(ShowAvatarUrl: true, ShowDisplayName: true, ShowLocations: true);

    /// <summary>
    /// The pictures downloaded in this run, by address. Every page of a leaderboard shows the same players' again, and the
    /// service's pictures never change under their address, so each is fetched once.
    /// </summary>
    private readonly Dictionary<string, WebRequest> keptPictures = [];

    /// <summary>Clears the way for the file copy of a download, names that file, and returns the address to fetch.</summary>
    public static string getCachedWWW(string url, string fileID, out string? fileUrl)
    {
        fileUrl = DownloadCache.PathOf(fileID.Length == 0 ? "temp" : fileID);
        if (fileUrl != null)
            DownloadCache.Delete(fileUrl);
        return url;
    }

    /// <summary>Hands on the player's own name, position (from 0) and value, as soon as there is a login and such a row.</summary>
    public void GetPositionLB(string statisticName, Action<string, int, int> complete) =>
        StartRoutine(IGetPositionLb(statisticName, complete));

    /// <param name="onlyMax">Posts the value only if it beats the stored one.</param>
    public void PostScore(string statisticName, int value, bool onlyMax, Action? successPostScore = null)
    {
        if (!RequireLogin("Varnolt.UpdateStat"))
            return;
        if (!onlyMax)
        {
            Post();
            return;
        }

        Ask<StatisticList>(Routes.GetStatistics, new StatisticNames([statisticName]), stored =>
        {
            var best = Array.Find(stored.Statistics, statistic => statistic?.Name == statisticName);
            if (best != null)
                Log.Info("Score=" + best.Value.Plain());
            if (best == null || best.Value < value)
                Post();
        }, null);

        void Post() => Tell(Routes.UpdateStatistics, new StatisticList([new(statisticName, value)]), () =>
        {
            successPostScore?.Invoke();
            Log.Info($"Varnolt.UpdateStat => Success! (Statistic '{statisticName}', value {value.Plain()})");
        }, BackendErrorCallback);
    }

    /// <summary>Reads one page. The rows always carry avatar, name and location, whatever <paramref name="profile"/> says.</summary>
    public void GetLeaderboard(
        string statisticName, bool friendsOnly, int maxResultsCount, ProfileConstraints? profile,
        Action<LeaderboardResult> successCallback, Action<ServiceError>? error, int startPosition = 0)
    {
        if (!RequireLogin("GetLeaderboard"))
            return;

        var request = new LeaderboardRequest(statisticName, startPosition, maxResultsCount, _profileConstraints, friendsOnly);
        var route = friendsOnly ? Routes.GetFriendLeaderboard : Routes.GetLeaderboard;
        Ask(route, request, successCallback + (page => Log.Info(PageReport(statisticName, friendsOnly, page))), error);
    }

    public void GetLeaderboardAroundMe(
        string statisticName, int maxResultsCount, ProfileConstraints? profile,
        Action<LeaderboardResult> successCallback, Action<ServiceError>? error)
    {
        if (!RequireLogin("GetLeaderboard"))
            return;

        Ask(Routes.GetLeaderboardAround, new AroundPlayerRequest(statisticName, maxResultsCount, Profile: _profileConstraints),
            successCallback + (page => Log.Info("Around Me " + PageReport(statisticName, friendsOnly: false, page))), error);
    }

    /// <summary>The address of a country's flag.</summary>
    public string GetLinkFlat(string country) => Web.Service($"{Routes.Flags}{SocialClient.PathOf(country)}/flat/64.png");

    /// <summary>Downloads a country's flag.</summary>
    public void LoadFlat(string country, string fileID, Action<WebRequest> callback) =>
        DownloadOrCache(GetLinkFlat(country), fileID, callback);

    /// <summary>
    /// Downloads a picture of the service's own and keeps a file copy. The callback gets the download whether it succeeded
    /// or not. Any other address fails at once: the rows of a leaderboard carry what other players wrote.
    /// </summary>
    public void DownloadOrCache(string url, string fileID, Action<WebRequest> callback)
    {
        Log.Info("DownloadOrCache");
        StartRoutine(IDownloadOrCache(url, fileID, callback));
    }

    private static string PageReport(string statisticName, bool friendsOnly, LeaderboardResult page) =>
        $"GetLeaderboard => Success! (Statistic '{statisticName}', "
        + $"{(friendsOnly ? "Friends" : "Global")}, {page.Rows.Length.Plain()} items found)";

    private IEnumerator<Wait> IDownloadOrCache(string url, string fileID, Action<WebRequest> callback)
    {
        // A picture kept in this run is handed on as it is: its file copy was written when it came.
        if (keptPictures.GetValueOrDefault(url) is { } kept)
        {
            callback(kept);
            yield break;
        }

        var address = getCachedWWW(url, fileID, out var file);
        var download = Web.Get(IsOfService(address) ? address : "");
        yield return Wait.For(download);
        callback(download);
        if (download.Error != null)
            yield break;
        if (keptPictures.Count >= KeptPictures)
            keptPictures.Clear();
        keptPictures[address] = download;
        if (file != null)
            DownloadCache.Write(file, download.Bytes);
    }

    /// <summary>True for an address under the service's own, which no player's link can lead elsewhere from.</summary>
    private static bool IsOfService(string url) =>
        Wire.IsWebAddress(url, out var address) && address.AbsoluteUri.StartsWith(Web.Service("/"), StringComparison.Ordinal);

    private IEnumerator<Wait> IGetPositionLb(string statisticName, Action<string, int, int> complete)
    {
        yield return Wait.Until(() => IsLoggedOnBackend);
        Ask<LeaderboardResult>(Routes.GetLeaderboardAround, new AroundPlayerRequest(statisticName, MaxResults: 1, BackendUserId), page =>
        {
            if (page.Rows is [{ } own, ..])
                complete(own.DisplayName, own.Position, own.Value);
        }, null);
    }
}
