using Vorlakin.Protocol;

namespace Vorlakin.Game.Online;

// Signing in to the social network, and tying that account to the backend's.
public sealed partial class BackendManager
{
    private readonly string[] _permissions = ["public_profile", "email"];

    /// <summary>True once the social account is linked to the backend account.</summary>
    public bool IsLoggedOnBackendSocial
    {
        get => Flag(OnlineKeys.SocialLinked);
        set => SetFlag(OnlineKeys.SocialLinked, value);
    }

    /// <summary>Signs in. For a player who already is, <paramref name="successCallback"/> gets no reply, and no link follows.</summary>
    public void LogOnSocial(
        Action<SocialResult?>? successCallback = null, Action<SocialResult>? errorCallback = null, bool isLogOnBackend = false)
    {
        Log.Info("logon social");
        if (Social.IsLoggedIn)
        {
            SocialUserId = Social.UserId;
            SetLoggedInfo();
            successCallback?.Invoke(null);
            return;
        }

        Social.LogInWithReadPermissions(_permissions, reply =>
        {
            if (!ValidateResult(reply))
            {
                errorCallback?.Invoke(reply);
                return;
            }

            SocialUserId = reply["user_id"];
            Log.Info(Social.IsLoggedIn.ToString());
            SetLoggedInfo();
            successCallback?.Invoke(reply);
            if (isLogOnBackend)
                LogOnBackendSocial();
        });
    }

    /// <summary>Signs in to both, as far as that is still needed, and links the two accounts.</summary>
    public void LogOnBackendSocial()
    {
        // The stored flag can come from another device's cloud copy, so the network's own word counts too.
        if (!IsLoggedOnSocial || !Social.IsLoggedIn)
            LogOnSocial(_ => Link());
        else if (!IsLoggedOnBackendSocial)
            Link();

        void Link() => WhenLoggedOn(forceLogin: true, () => Tell(
            Routes.LinkSocial, new LinkSocialRequest(Social.AccessToken, Force: true),
            () => IsLoggedOnBackendSocial = true, error => Log.Error(error.Code)));
    }

    public void LinkDevice()
    {
        if (IsLoggedOnSocial)
            Tell(Routes.LinkDevice, new LinkDeviceRequest(World.Platform.DeviceId, Force: true), null, null);
    }

    /// <summary>Signs out of the social network and forgets the backend login, which ends this run's uploads.</summary>
    public void LogOutSocial()
    {
        Social.LogOut();
        ClearData();
        (SocialUserName, SocialUserPictureSprite) = ("", null);
    }

    /// <summary>Does nothing: the network has nowhere to share to.</summary>
    public void ShareOnSocial(Action<SocialResult>? success = null, Action<SocialResult>? error = null) { }
}
