using Vorlakin.Protocol;

namespace Vorlakin.Game.Online;

/// <summary>
/// The game's connection to the social network. It keeps its token in memory only, and asks for a new one at each launch.
/// </summary>
public sealed partial class SocialClient
{
    private SocialSession? session;
    private Action<bool>? onGameShown;

    public static SocialClient Current => World.Current.Local<SocialClient>();

    public static string GraphAddress => Web.Service(Routes.Graph);

    /// <summary>True once the network has been reached.</summary>
    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => session != null;

    public string AccessToken => session?.AccessToken ?? "";

    public string UserId => session?.UserId ?? "";

    /// <summary>The graph path of one id, which may be any text from outside.</summary>
    public static string PathOf(string id) => "/" + (id is "." or ".." ? "" : Uri.EscapeDataString(id));

    /// <summary>Reaches the network and picks up an earlier sign-in. <paramref name="onGameShown"/> hears of its dialogs.</summary>
    public void Init(Action onDone, Action<bool>? onGameShown = null)
    {
        this.onGameShown = onGameShown;
        Web.Call<ResumeResult>(Routes.ResumeSignIn, new ResumeRequest(World.Current.Platform.DeviceId), token: null, resumed =>
        {
            (IsInitialized, session) = (true, session ?? resumed.Session);
            onDone();
        }, _ => onDone());
    }

    /// <summary>Notes that the game has come to the front. The network keeps no statistics, so the note goes to the log.</summary>
    public void ActivateApp() => World.Current.Log.Info("The app is active");

    public void LogOut()
    {
        if (IsLoggedIn)
            Web.Call<Nothing>(Routes.SignOut, new Nothing(), AccessToken, null, null);
        session = null;
    }

    public void GetPicture(string id, int size, Action<SocialResult> onResult) =>
        Get($"{PathOf(id)}/picture?g&width={size.Plain()}&height={size.Plain()}", onResult);

    /// <summary>Reads a path of the graph; build the parts of it that come from outside with <see cref="PathOf"/>.</summary>
    public void Get(string path, Action<SocialResult> onResult) =>
        Web.Send($"{GraphAddress}/{path.TrimStart('/')}", Web.Authorized(HttpMethod.Get, AccessToken), reply => onResult(new SocialResult
        {
            Error = reply.Error ?? "",
            Picture = reply.Picture,
            RawResult = reply.Picture == null ? reply.Text : "",
        }));
}
