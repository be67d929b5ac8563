namespace Vorlakin.Game.Core;

/// <summary>
/// Brings back into range the stored values that no play can reach, as a save mended by hand may hold, and leaves the
/// rest of the save as it is.
/// </summary>
public static class SaveRanges
{
    public static void Mend(Store store)
    {
        Hold(store, Keys.LevelsCleared, 0, LevelHolder.MaxLevels);
        Hold(store, Keys.Gold, 0, int.MaxValue);
        Hold(store, Keys.Gem, 0, int.MaxValue);

        // Once there, it only ever holds this, and the waves wait for it: any other value would hold them back for good.
        if (store.Has(Keys.Touch))
            Hold(store, Keys.Touch, EnemyLevel2.HasSteered, EnemyLevel2.HasSteered);
    }

    private static void Hold(Store store, string key, int least, int most)
    {
        var value = store.GetInt(key);
        var held = Math.Clamp(value, least, most);
        if (held == value)
            return;

        World.Current.Log.Error($"The stored {key} {value.Plain()} is out of reach, and is now {held.Plain()}.");
        PlayerPrefsE.SetInt(key, held);
    }
}
