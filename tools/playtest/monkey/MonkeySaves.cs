namespace Vorlakin.Playtest;

/// <summary>The progress that a monkey can start from: a new install, the middle of the campaign, or its end.</summary>
internal static class MonkeySaves
{
    public static readonly string[] Names = ["new", "mid", "done"];

    public static Store Make(string name)
    {
        var store = new Store();
        var cleared = name switch { "mid" => 24, "done" => LevelHolder.MaxLevels, _ => 0 };
        if (cleared == 0)
            return store;

        Saves.SkipIntroductions(store);
        store.SetInt(Keys.LevelsCleared, cleared);
        store.SetInt(Keys.Gold, 20 * cleared * cleared);
        store.SetInt(Keys.Gem, cleared);
        Saves.UpgradeFor(store, cleared);
        for (var boss = 0; boss < cleared / 4; boss++)
            store.SetInt(Keys.BossStars(boss), 1 + boss % 3);
        if (cleared == LevelHolder.MaxLevels)
            store.SetInt(Keys.BestWave, 37);
        return store;
    }
}
