using Vorlakin.Protocol;

namespace Vorlakin.Game.Online;

/// <summary>The gift codes that an account has redeemed.</summary>
public sealed class BackendListKeyGiftCode
{
    public List<string>? keys = [];
}

// What the operator hands out: gift codes for everyone, and mail for one player.
public sealed partial class BackendManager
{
    private const string GiftCodeKey = "BackendDataGiftCode";

    /// <summary>Each gift code with its reward text.</summary>
    public Dictionary<string, string> giftCodeData = [];

    /// <summary>None until it has been read: without it, no code can be told from a used one.</summary>
    public BackendListKeyGiftCode? backendListKeyGiftCode;

    /// <summary>Each mail by its key; none after a failed fetch.</summary>
    public Dictionary<string, string>? listMail;

    public bool isLoadedListMail;

    private bool isRedeeming;

    /// <summary>Reads the gift codes and the list of those redeemed.</summary>
    public void GetGiftCode()
    {
        Ask<DataResult>(Routes.GetTitleData, new Nothing(), result =>
        {
            giftCodeData = result.Data;
            Log.Info("giftCodeData=" + giftCodeData.Count.Plain());
        }, BackendError);

        GetUserData(forceLogin: false, GiftCodeKey, (isFound, text) =>
        {
            var redeemed = isFound ? JsonText.Parse<BackendListKeyGiftCode>(text) : text == ReadFailed ? null : new();
            backendListKeyGiftCode = redeemed ?? backendListKeyGiftCode;
            if (isFound)
                Log.Info("BackendListKeyGiftCode=" + redeemed?.keys?.Count.Plain());
        });
    }

    /// <summary>Redeems a code, once for each account. <paramref name="success"/> gets its reward text.</summary>
    public void CheckGiftCode(string code, Action<string> success, Action error) => StartRoutine(ICheckGiftCode(code, success, error));

    /// <summary>Hands on the mail, fetching it only if no fetch has ended yet.</summary>
    public void CheckMail(Action<Dictionary<string, string>?> complete)
    {
        if (!isLoadedListMail)
        {
            GetMail(() => complete(listMail));
            return;
        }

        if (listMail != null)
            Log.Info("GetMail=" + listMail.Count.Plain());
        complete(listMail);
    }

    public void GetMail(Action? callback) => Ask<DataResult>(Routes.GetPublisherData, new PlayerRequest(BackendUserId), result =>
    {
        (listMail, isLoadedListMail) = (result.Data, true);
        Log.Info("GetMail=" + listMail.Count.Plain());
        callback?.Invoke();
    }, error =>
    {
        (listMail, isLoadedListMail) = (null, true);
        Log.Info("GetMail=" + error.Code);
    });

    public void DeleteMail(List<string> keys) =>
        Tell(Routes.UpdatePublisherData, new DataUpdate(KeysToRemove: [.. keys]), () => keys.ForEach(key => listMail?.Remove(key)), null);

    private IEnumerator<Wait> ICheckGiftCode(string code, Action<string> success, Action error)
    {
        // Each write carries the whole list, so two at once would each drop the other's code.
        yield return Wait.While(() => isRedeeming);

        var used = backendListKeyGiftCode?.keys ?? [];
        if (!IsLoggedOnBackend || backendListKeyGiftCode == null || used.Contains(code) || !giftCodeData.TryGetValue(code, out var reward))
        {
            error();
            yield break;
        }

        isRedeeming = true;
        var withCode = new BackendListKeyGiftCode { keys = [.. used, code] };
        UpdateUserData(forceLogin: false, GiftCodeKey, JsonText.Of(withCode), isWritten =>
        {
            isRedeeming = false;
            if (!isWritten)
            {
                error();
                return;
            }

            backendListKeyGiftCode = withCode;
            success(reward);
        });
    }
}
