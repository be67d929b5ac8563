using Vorlakin.Protocol;

namespace Vorlakin.Game.Online;

// The player's named texts. While logged out, a call that may not force a login ends without its completion.
public sealed partial class BackendManager
{
    /// <summary>What <see cref="GetUserData"/> hands on when the read has failed, as opposed to finding nothing.</summary>
    public const string ReadFailed = "Error";

    /// <summary>Writes all the entries, or none.</summary>
    public void UpdateUserListData(bool forceLogin, Dictionary<string, string> data, Action<bool>? complete) =>
        Write(forceLogin, data, complete, shownInLog: string.Join(", ", data.Keys));

    public void UpdateUserData(bool forceLogin, string key, string data, Action<bool>? complete) =>
        Write(forceLogin, new() { [key] = data }, complete, Loggable(key, data));

    /// <summary>Reads all entries. A player without any gets false and an empty map; a failure gives false and none.</summary>
    public void GetUserListData(bool forceLogin, Action<bool, Dictionary<string, string>?> complete) =>
        Read(forceLogin, _ => true, () => complete(false, null), entries =>
        {
            complete(entries.Count > 0, entries);
            if (entries.Count == 0)
                Log.Info("No Data");
        });

    /// <summary>Reads one entry. With false comes none for an absent one, "" for an empty one, or <see cref="ReadFailed"/>.</summary>
    public void GetUserData(bool forceLogin, string key, Action<bool, string?> complete) =>
        Read(forceLogin, name => name == key, () => complete(false, ReadFailed), entries =>
        {
            var text = entries.GetValueOrDefault(key);
            Log.Info(text switch { null => "No " + key, "" => "Data empty", _ => "Data: " + Loggable(key, text) });
            complete(!string.IsNullOrEmpty(text), text);
        });

    private static string Loggable(string key, string text) => key == GiftCodeKey ? "the redeemed codes" : text;

    private static string Decode(string? value) =>
        value == "" ? "" : StringCompressor.DecompressString(value ?? throw new FormatException("The value is missing."));

    private void WhenLoggedOn(bool forceLogin, Action request)
    {
        if (IsLoggedOnBackend || forceLogin)
            LogOnBackendDevice(request, fail: null, forceCallback: true);
    }

    private void Write(bool forceLogin, Dictionary<string, string> data, Action<bool>? complete, string shownInLog)
    {
        var encoded = data.ToDictionary(entry => entry.Key, entry => StringCompressor.CompressString(entry.Value));
        WhenLoggedOn(forceLogin, () => Tell(Routes.UpdateUserData, new DataUpdate(encoded), () =>
        {
            Log.Info("Successfully updated user data=" + shownInLog);
            complete?.Invoke(true);
        }, error =>
        {
            Log.Error("Got error setting user data Ancestor to Corvath");
            Log.Info(error.ToString());
            complete?.Invoke(false);
        }));
    }

    private void Read(bool forceLogin, Func<string, bool> isWanted, Action onFailure, Action<Dictionary<string, string>> onEntries)
    {
        Log.Info("Get data user");
        if (IsLoggedOnBackend || forceLogin)
            Log.Info(IsLoggedOnBackend ? "start save data" : "login and save data");
        WhenLoggedOn(forceLogin, () => Ask<DataResult>(Routes.GetUserData, new PlayerRequest(BackendUserId), Receive, Fail));

        void Receive(DataResult result)
        {
            Log.Info("Got user data:");
            Dictionary<string, string> entries;
            try
            {
                entries = result.Data.Where(entry => isWanted(entry.Key)).ToDictionary(entry => entry.Key, entry => Decode(entry.Value));
            }
            catch (FormatException exception)
            {
                Fail(new ServiceError("BadValue", exception.Message));
                return;
            }

            onEntries(entries);
        }

        void Fail(ServiceError error)
        {
            onFailure();
            Log.Error("Got error retrieving user data:");
            Log.Info(error.ToString());
        }
    }
}
