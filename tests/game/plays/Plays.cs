namespace Vorlakin.Game.Tests;

/// <summary>Steps that the tests of shops, revives and results share.</summary>
internal static class Plays
{
    /// <summary>At home with an odd number of levels cleared, so that no interstitial is due, and with these stored numbers.</summary>
    public static GameRun Home(int levelsCleared = 7, params (string Key, int Value)[] stored) => GameRun.AtHome(levelsCleared, save =>
    {
        foreach (var (key, value) in stored)
            save.SetInt(key, value);
    });

    extension(GameRun run)
    {
        public int Gold => run.Stored(Keys.Gold);

        public int Stored(string key) => run.Store.GetInt(key);

        public int[] Stored(params string[] keys) => [.. keys.Select(key => run.Store.GetInt(key))];

        public void TapAll(params string[] buttons)
        {
            foreach (var button in buttons)
                run.Tap(button);
        }

        public void LoseLastLife()
        {
            run.Game.mang = 1;
            run.Game.hoisinh();
        }

        public void Lose()
        {
            run.LoseLastLife();
            run.Tap("DeclineRevive");
        }

        /// <summary>Closes the interstitial, if one is showing.</summary>
        public void CloseAnyAd()
        {
            while (run.World.Dialog != null)
                run.Tap("AdClose");
        }
    }
}
