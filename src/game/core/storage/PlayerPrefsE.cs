namespace Vorlakin.Game.Core;

/// <summary>The one way in which the game writes to the store. Reads and deletions go to the store directly.</summary>
public static partial class PlayerPrefsE
{
    private static Store Store => World.Current.Store;

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);
}
