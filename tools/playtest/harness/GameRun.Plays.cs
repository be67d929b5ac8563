namespace Vorlakin.Playtest;

// Short cuts to home and into a play, for runs that are about something else.
public sealed partial class GameRun
{
    /// <summary>
    /// Launches as a player who is past every hint, and returns once home shows. <paramref name="save"/> has the last word.
    /// </summary>
    public static GameRun AtHome(
        int levelsCleared = 1, Action<Store>? save = null, int seed = 1, string language = "en", WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        options = options with { Platform = options.Platform with { Language = language } };
        return Launch(Fill, seed, options).WaitForHome();

        void Fill(Store store)
        {
            Saves.SkipIntroductions(store);
            store.SetInt(Keys.LevelsCleared, levelsCleared);
            save?.Invoke(store);
        }
    }

    /// <summary>Steps until the loading overlay has gone.</summary>
    public GameRun WaitForHome()
    {
        WaitUntil(() => World.Single<PopupPaper>().Load is not { IsActive: true });
        return this;
    }

    /// <summary>From home, chooses a campaign level, a data level or endless mode by call, and returns when its shop shows.</summary>
    public GameRun OpenShop(int code)
    {
        Game.menu_home.Hide();
        if (code == LevelCodes.Endless)
            Game.PressEndlessBtn();
        else
            Game.Campaign.Show();
        Game.luachontenman(code);
        if (!Game.ChosenLvCampaign)
            throw new RunFailedException($"There is no level with the code {code}.");
        WaitUntil(() => Game.miniShop.IsActive);
        return this;
    }

    /// <summary>From home, starts the play of any level code, whatever is locked, and returns as the fighter begins to fly in.</summary>
    public GameRun StartPlay(int code, int difficulty = 0, int fighter = 0)
    {
        if (code >= LevelCodes.FirstBoss)
        {
            Game.menu_home.Hide();
            (Menu.showing_boss, Menu.level_start, Game.difficulty) = (code - LevelCodes.FirstBoss, difficulty + 1, difficulty);
            Game.luachontenman(code);
            if (!Game.Game_state)
                throw new RunFailedException($"There is no boss with the code {code}.");
        }
        else if (code == LevelCodes.Trial)
        {
            Menu.showing_player = fighter;
            World.Single<ControlSkin>().TestFighter();
        }
        else
        {
            OpenShop(code);
            Game.DontBeChoise = difficulty;
            Game.DifficultySetting(difficulty);
            Tap("StartPlay");
        }

        WaitUntil(() => Game.Game_state);
        return this;
    }

    /// <summary>Steps until the fighter has flown in or come back, and fires.</summary>
    public GameRun WaitUntilArmed()
    {
        var placements = Game.solandunghoisinh2;
        WaitUntil(() => Game.solandunghoisinh2 > placements);
        return this;
    }
}
