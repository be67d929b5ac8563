/*
 * Keeps the service's paths as constants, in three groups: those under /backend, those under
 * /social with the graph, and the rest, which share no prefix. Each starts with a slash, and the
 * origin that ServiceHost hands to the endpoints has its trailing slash trimmed, so the two join
 * directly. Constants are compiled into the assemblies that use them, so after a change those must
 * be rebuilt too.
 */
namespace Vorlakin.Protocol;

/// <summary>The service's paths. Backend and social calls are POSTs of JSON; the graph and the site are read with GET.</summary>
public static class Routes
{
    public const string LoginWithDevice = "/backend/login";
    public const string LinkDevice = "/backend/link-device";
    public const string LinkSocial = "/backend/link-social";
    public const string SetDisplayName = "/backend/display-name";
    public const string SetAvatar = "/backend/avatar";
    public const string GetAccount = "/backend/account";
    /// <summary>
    /// Reads are POSTs here as well, so the last segment, not the HTTP method, tells a get from an
    /// update.
    /// </summary>
    public const string GetStatistics = "/backend/statistics/get";
    public const string UpdateStatistics = "/backend/statistics/update";
    public const string GetLeaderboard = "/backend/leaderboard/global";
    public const string GetFriendLeaderboard = "/backend/leaderboard/friends";
    public const string GetLeaderboardAround = "/backend/leaderboard/around";
    public const string GetUserData = "/backend/user-data/get";
    public const string UpdateUserData = "/backend/user-data/update";
    public const string GetPublisherData = "/backend/publisher-data/get";
    public const string UpdatePublisherData = "/backend/publisher-data/update";
    public const string GetTitleData = "/backend/title-data";

    public const string SignIn = "/social/sign-in";
    public const string ResumeSignIn = "/social/resume";
    public const string SignOut = "/social/sign-out";
    public const string Invite = "/social/invite";
    public const string Graph = "/graph";

    public const string Settings = "/settings";
    public const string Sheet = "/spreadsheet/ccc";
    public const string MoreGames = "/more_game/files/android.xml";
    public const string Country = "/json/";
    public const string Flags = "/flags";
    public const string Media = "/media";
    public const string StorePage = "/store/details";
}
