using Vorlakin.Protocol;

namespace Vorlakin.Game.Online;

/// <summary>The game's one object over the backend and the social network. No request is retried.</summary>
public sealed partial class BackendManager : Component
{
    /// <summary>Log in by the device at launch.</summary>
    public bool isAutoLoginDevice;

    /// <summary>Set by the first reported error, whatever the request, and never cleared.</summary>
    public bool isLoginBackendFail;

    /// <summary>Hears of reported errors.</summary>
    public Action<ServiceError>? BackendError;

    private string _backendTitleId = "";
    private string? sessionToken;

    public static BackendManager Instance => World.Current.Single<BackendManager>();

    /// <summary>True once a login from this save has created the account.</summary>
    public static bool IsSyncCloudFirstTime
    {
        get => Flag(OnlineKeys.NewAccount);
        set => SetFlag(OnlineKeys.NewAccount, value);
    }

    public string BackendTitleId => _backendTitleId;

    public string BackendUserId { get; private set; } = "";

    public bool IsLoggedOnBackend { get; private set; }

    public bool IsLoggedOnBackendDevice
    {
        get => Flag(OnlineKeys.DeviceLinked);
        set => SetFlag(OnlineKeys.DeviceLinked, value);
    }

    /// <summary>Logs in by the device's id, creating the account at first use.</summary>
    /// <param name="forceCallback">Calls <paramref name="callback"/> also when already logged in.</param>
    public void LogOnBackendDevice(Action? callback = null, Action? fail = null, bool forceCallback = false)
    {
        if (IsLoggedOnBackend)
        {
            if (forceCallback)
                callback?.Invoke();
            return;
        }

        Ask<LoginResult>(Routes.LoginWithDevice, new LoginRequest(World.Platform.DeviceId, BackendTitleId, CreateAccount: true), login =>
        {
            BackendLoginSuccessCallback(login);
            callback?.Invoke();
        }, error =>
        {
            BackendErrorCallback(error);
            fail?.Invoke();
        });
    }

    public void BackendLoginSuccessCallback(LoginResult result)
    {
        (IsLoggedOnBackend, BackendUserId, sessionToken) = (true, result.PlayerId, result.SessionToken);
        if (result.NewlyCreated)
            IsSyncCloudFirstTime = true;
        Log.Info($"Id={BackendUserId}/ NewUser={IsSyncCloudFirstTime}");

        if (IsLoggedOnSocial)
        {
            GetSocialUserPicture("me", PictureWidth, PictureHeight, reply => SocialUserPictureSprite = reply.Picture);
            UpdateBackendDisplayUserName();
        }

        GetGiftCode();
        GetMail(null);
    }

    public void BackendErrorCallback(ServiceError? error)
    {
        const string Prefix = "Varnolt.BackendErrorCallback => ";
        if (error is not { Message.Length: > 0 })
        {
            Log.Error(Prefix + "[No error message from Backend]");
            return;
        }

        isLoginBackendFail = true;
        BackendError?.Invoke(error);
        var details = (error.Details ?? []).Select(detail => $"{detail.Key} => {string.Join(" | ", detail.Value ?? [])}\r\n");
        Log.Error($"{Prefix}{error.Message}\r\n{string.Concat(details)}");
    }

    /// <summary>Forgets both logins, without telling the backend or the social network.</summary>
    public void ClearData() => (IsLoggedOnSocial, IsLoggedOnBackend) = (false, false);

    protected override void OnCreate()
    {
        if (BecomeSingle(this))
            Node.SurviveSceneChange();
        if (!Social.IsInitialized)
            Social.Init(Social.ActivateApp);
    }

    protected override void OnStart()
    {
        _backendTitleId = World.Platform.PackageId;
        if (isAutoLoginDevice)
            LogOnBackendDevice();
    }

    private static bool Flag(string key) => World.Current.Store.GetInt(key) == 1;

    private static void SetFlag(string key, bool value) => PlayerPrefsE.SetInt(key, value ? 1 : 0);

    private void Ask<TResult>(string route, object request, Action<TResult>? onResult, Action<ServiceError>? onError)
        where TResult : class =>
        Web.Call(route, request, sessionToken, onResult, onError);

    private void Tell(string route, object request, Action? onDone, Action<ServiceError>? onError) =>
        Ask<Nothing>(route, request, _ => onDone?.Invoke(), onError);

    /// <summary>True when logged in; otherwise logs that <paramref name="operation"/> cannot run.</summary>
    private bool RequireLogin(string operation)
    {
        if (!IsLoggedOnBackend)
            Log.Error(operation + " => Not logged on Backend!");
        return IsLoggedOnBackend;
    }
}
