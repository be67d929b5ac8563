namespace Vorlakin.Game.Core;

// The cloud copy: the whole store, as one user-data entry for each kind of value.
public static partial class PlayerPrefsE
{
    /// <summary>Replaces the cloud copy with the store as it stands. While logged out it sends nothing.</summary>
    public static void UploadData() =>
        BackendManager.Instance.UpdateUserListData(forceLogin: false, CloudCopy.EntriesOf(Store.Snapshot()), complete: null);

    /// <summary>
    /// Brings the cloud copy into the store, whole or not at all, unless the store is further on. <paramref name="onDone"/>
    /// hears what became of it. While logged out it is never called.
    /// </summary>
    /// <param name="isTooLate">Asked when the reply arrives: once play has begun, the store must not change under it.</param>
    public static void GetData(Action<CloudDownload>? onDone, Func<bool>? isTooLate = null) =>
        BackendManager.Instance.GetUserListData(forceLogin: false, (_, entries) =>
        {
            if (isTooLate?.Invoke() == true)
                return;

            var copy = entries == null ? null : CloudCopy.Parse(entries);
            if (copy == null)
                World.Current.Log.Error("Error Load Data First");
            onDone?.Invoke(copy == null ? CloudDownload.Unreadable : Restore(copy));
        });

    private static CloudDownload Restore(SaveData copy)
    {
        if (copy.Int.GetValueOrDefault(Keys.LevelsCleared) < Store.GetInt(Keys.LevelsCleared)
            || copy.Int.Count + copy.Float.Count + copy.String.Count == 0)
            return CloudDownload.Kept;

        Write("int ", copy.Int, Store.SetInt);
        Write("float ", copy.Float, Store.SetFloat);
        Write("string ", copy.String, Store.SetString);

        // The promises were made on prices that the replaced save took and the copy never did: a copy without any owes nothing.
        if (!copy.String.ContainsKey(Keys.Owed))
            Store.Delete(Keys.Owed);
        return CloudDownload.Restored;

        static void Write<T>(string kind, Dictionary<string, T> values, Action<string, T> store)
        {
            foreach (var (key, value) in values)
            {
                var text = FormattableString.Invariant($"{value}");
                World.Current.Log.Info($"{kind}{key}_{(key is Keys.SocialId or OnlineKeys.SocialUserId ? Secrets.Mask(text) : text)}");
                store(key, value);
            }
        }
    }
}
