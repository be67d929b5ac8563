namespace Vorlakin.Game.Online;

/// <summary>A save as three user-data entries, "Int", "Float" and "String", each a JSON object of keys and values.</summary>
public static class CloudCopy
{
    public static Dictionary<string, string> EntriesOf(SaveData save) => new()
    {
        [nameof(save.Int)] = JsonText.Of(save.Int),
        [nameof(save.Float)] = JsonText.Of(save.Float),
        [nameof(save.String)] = JsonText.Of(save.String),
    };

    /// <summary>None when any of the three is unreadable, or holds what the save could not. One that is absent or empty holds nothing.</summary>
    public static SaveData? Parse(Dictionary<string, string> entries)
    {
        return Read<int>(nameof(SaveData.Int)) is { } ints && Read<float>(nameof(SaveData.Float)) is { } floats
            && Read<string>(nameof(SaveData.String)) is { } strings && !strings.ContainsValue(null!)
            && new SaveData { Int = ints, Float = floats, String = strings } is { IsWithinBounds: true } copy
            ? copy
            : null;

        Dictionary<string, T>? Read<T>(string name) =>
            entries.GetValueOrDefault(name) is { Length: > 0 } json ? JsonText.Parse<Dictionary<string, T>>(json) : [];
    }
}

/// <summary>What a download of the cloud copy did to the store.</summary>
public enum CloudDownload
{
    /// <summary>The copy could not be read, and nothing was written.</summary>
    Unreadable,

    /// <summary>There was no copy to bring in, or the store was further on: the store is as it was.</summary>
    Kept,

    /// <summary>The copy was written into the store.</summary>
    Restored,
}
