using Vorlakin.Protocol;

namespace Vorlakin.Game.Online;

// The player's social name and picture, and how they reach the backend account.
public sealed partial class BackendManager
{
    public const int PictureWidth = 140;
    public const int PictureHeight = 140;

    private const string DisplayNameOperation = "Varnolt.UpdateBackendDisplayUserName";

    public Sprite? SocialUserPictureSprite { get; private set; }

    /// <summary>Stored, so that a later launch shows the player's name and picture without a new sign-in.</summary>
    public bool IsLoggedOnSocial
    {
        get => Flag(OnlineKeys.SocialLoggedOn);
        set => SetFlag(OnlineKeys.SocialLoggedOn, value);
    }

    public string SocialUserId
    {
        get => Store.GetString(OnlineKeys.SocialUserId);
        set => PlayerPrefsE.SetString(OnlineKeys.SocialUserId, value);
    }

    public string SocialUserName
    {
        get => Store.GetString(OnlineKeys.SocialUserName);
        set => PlayerPrefsE.SetString(OnlineKeys.SocialUserName, value);
    }

    public string AvatarURL => SocialClient.GraphAddress + PicturePath(100, 100);

    private static SocialClient Social => SocialClient.Current;

    /// <summary>Notes the social login and fetches the player's name, which the leaderboards then show.</summary>
    public void SetLoggedInfo()
    {
        IsLoggedOnSocial = true;
        GetSocialUserName("me", reply =>
        {
            SocialUserName = reply["name"];
            if (IsLoggedOnBackend)
                UpdateBackendDisplayUserName();
        });
    }

    public void GetSocialUserName(string id, Action<SocialResult>? successCallback = null, Action<SocialResult>? errorCallback = null) =>
        Social.Get(SocialClient.PathOf(id), reply =>
        {
            var isValid = ValidateResult(reply);
            if (isValid)
                Log.Info($"SocialAndBackendManager.GetSocialUserName => Success! (name: {reply["name"]})");
            (isValid ? successCallback : errorCallback)?.Invoke(reply);
        });

    /// <summary>Fetches the picture of the stored social id, whatever <paramref name="id"/> is.</summary>
    public void GetSocialUserPicture(
        string id, int width, int height, Action<SocialResult>? successCallback = null, Action<SocialResult>? errorCallback = null) =>
        AskPicture(PicturePath(width, height), reply => reply.Picture != null, "GetSocialUserPicture", successCallback, errorCallback);

    /// <summary>Like <see cref="GetSocialUserPicture"/>, but the answer is the picture's address.</summary>
    public void GetSocialUserPictureFromUrl(
        string id, int width, int height, Action<SocialResult>? successCallback = null, Action<SocialResult>? errorCallback = null) =>
        AskPicture(PicturePath(width, height) + "&redirect=false", _ => true, "GetSocialUserPictureUrl", successCallback, errorCallback);

    /// <summary>Downloads the picture that an answer of <see cref="GetSocialUserPictureFromUrl"/> points to.</summary>
    public IEnumerator<Wait> GetTextureFromGraphResult(SocialResult result, Action<Sprite?>? callback)
    {
        var download = Web.Get(new SocialResult { RawResult = result["data"] }["url"]);
        yield return Wait.For(download);
        callback?.Invoke(download.Picture);
    }

    public bool ValidateResult(SocialResult result)
    {
        if (!result.IsValid)
            Log.Error($"{nameof(SocialResult)} is invalid (Cancelled={result.Cancelled}, Error={result.Error}, JSON={result.RawResult})");
        return result.IsValid;
    }

    /// <summary>Gives the backend account the stored social name and picture.</summary>
    public void UpdateBackendDisplayUserName()
    {
        if (!RequireLogin(DisplayNameOperation))
            return;

        var avatar = $"{SocialClient.GraphAddress}{SocialClient.PathOf(SocialUserId)}/picture?type=large";
        Tell(Routes.SetDisplayName, new DisplayNameRequest(SocialUserName), null, BackendErrorCallback);
        Tell(Routes.SetAvatar, new AvatarRequest(avatar), null, BackendErrorCallback);
    }

    /// <summary>Fills the stored social id and name from the backend account, when no id is stored yet.</summary>
    public void GetBackendDisplayUserName(Action<AccountInfo>? callback)
    {
        if (!RequireLogin(DisplayNameOperation) || SocialUserId.Length > 0)
            return;

        Ask<AccountInfo>(Routes.GetAccount, new PlayerRequest(BackendUserId), account =>
        {
            if (account.SocialInfo is not { } social)
                return;
            if (SocialUserId.Length == 0)
                SocialUserId = social.Id;
            if (SocialUserName.Length == 0)
                SocialUserName = social.Name;
            callback?.Invoke(account);
        }, BackendErrorCallback);
    }

    private string PicturePath(int width, int height) =>
        $"{SocialClient.PathOf(SocialUserId)}/picture?type=square&height={height.Plain()}&width={width.Plain()}";

    private void AskPicture(
        string path, Func<SocialResult, bool> isComplete, string operation,
        Action<SocialResult>? onSuccess, Action<SocialResult>? onError) =>
        Social.Get(path, reply =>
        {
            if (!ValidateResult(reply) || !isComplete(reply))
            {
                onError?.Invoke(reply);
                return;
            }

            onSuccess?.Invoke(reply);
            Log.Info($"Varnolt.{operation} => Success!");
        });
}
