/*
 * Reaches each menu by playing up to it from a prepared save, then snaps it. Most shots go through
 * From, which starts at home with a number of cleared levels, fills the store, runs the shot's
 * taps, waits and snaps. The loading screen, the hints after a defeat and the half-turned hangar
 * list need steps of their own and launch their own runs. Controls are tapped by name, so renaming
 * one in a menu means changing it here too.
 */
namespace Vorlakin.Playtest;

/// <summary>The way from the launch to a level: loading, home, the settings and the campaign map.</summary>
internal sealed class MenuShots : IShots
{
    /// <summary>
    /// The wait counts from the last tap and decides what is caught: the hangar is taken after 2.5
    /// s, and again after 0.6 s while it still turns. Shots with opened: false meet the home screen
    /// with two of its first-time marks removed.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("menus/loading", Loading),
        new("menus/home", studio => From(studio, 7, _ => { }, wait: 4)),
        new("menus/settings", studio => From(studio, 7, run => run.Tap("OpenSettings"))),
        new("menus/language", studio => From(studio, 7, run => Tap(run, "OpenSettings", "Steering1", "MusicOn", "LanguageChoice"))),
        new("menus/home-owed", studio => From(studio, 7, _ => { }, save: save => save.SetString(Keys.Owed, "1:gold=10000;2:Present3=1,gold=1400"))),
        new("menus/home-owed-many", studio => From(studio, 7, _ => { }, save: save =>
            save.SetString(Keys.Owed, "1:gold=10000;2:Present3=1,gem=5;3:CountEpicBox=1,Present0=2"))),
        new("menus/home-new", studio => From(studio, 1, _ => { }, opened: false)),
        new("menus/boss-unlocked", studio => From(studio, 4, _ => { }, opened: false)),
        new("menus/boss-opening", studio => From(studio, 4, run => run.Tap("BossUnlockedOk"), opened: false, wait: 0.5f)),
        new("menus/mode-locked", studio => From(studio, 2, run => run.Tap("BossLockedButton"), opened: false)),
        new("menus/bosses", studio => From(studio, 33, run => Tap(run, "BossMode", "BossButton3"))),
        new("menus/boss-locked", studio => From(studio, 9, run => Tap(run, "BossMode", "BossButton4", "StartEaseInGame"))),
        new("menus/hangar", studio => From(studio, 7, run => run.Tap("OpenHangar"), wait: 2.5f)),
        new("menus/hangar-turning", studio => From(studio, 7, run => run.Tap("OpenHangar"), wait: 0.6f)),
        new("menus/hangar-swiped", studio => From(studio, 7, run =>
        {
            run.Tap("OpenHangar");
            // Gives the hangar time to finish turning in, so that the picture shows the effect of
            // the swipe and not of the opening.
            run.Wait(3);
            run.Drag(new Vector2(700, 900), new Vector2(700, 1300));
        })),
        new("menus/power-explainer", studio => From(studio, 7, run => Tap(run, "OpenHangar", "ExplainPower"), wait: 2.5f)),
        new("menus/power-explainer-opening", studio => From(studio, 7, run => Tap(run, "OpenHangar", "ExplainPower"), wait: 0.5f)),
        new("menus/hangar-hint", studio => FromDefeat(studio)),
        new("menus/hangar-hint-limit", studio => FromDefeat(studio, "PowerHint")),
        new("menus/hangar-hint-back", studio => FromDefeat(studio, "PowerHint", "LimitHint")),
        new("menus/hangar-buy", studio => From(studio, 7, run => Tap(run, "OpenHangar", "Fighter3"))),
        new("menus/hangar-locked", studio => From(studio, 1, run => Tap(run, "OpenHangar", "Fighter4", "BuyFighter"))),
        new("menus/hangar-waiting", studio => From(studio, 7, run => Tap(run, "OpenHangar", "Fighter6"))),
        new("menus/hangar-max", studio => From(studio, 60, run => Tap(run, "OpenHangar", "Fighter6"), save: AtMaximum)),
        new("menus/hangar-vip", studio => From(studio, 60, run => Tap(run, "OpenHangar", "Fighter2"), save: save => save.SetInt(Keys.Vip, 10))),
        new("menus/hangar-turning-list", TurningList),
        new("menus/shop-gold", studio => From(studio, 7, run => run.Tap("OpenShop"))),
        new("menus/shop-items", studio => From(studio, 7, run => Tap(run, "OpenShop", "ShopTab1"))),
        new("menus/shop-bonus", studio => From(studio, 7, run => Tap(run, "OpenShop", "ShopTab2", "Like"))),
        new("menus/shop-gems", studio => From(studio, 7, run => Tap(run, "OpenShop", "ShopTab3"))),
        new("menus/free-rewards", studio => From(studio, 7, run => Tap(run, "OpenFreeRewards", "FreeCoinsVideo", "AdDone"), wait: 3)),
        new("menus/locked-level", studio => From(studio, 1, run => Tap(run, "CampaignMode").TapLevel(3))),
        .. ((int[])[1, 7, 33, 60]).Select(cleared => new Shot($"map/cleared{cleared:00}", studio => From(studio, cleared, run => run.Tap("CampaignMode")))),
    ];

    /// <summary>
    /// Taps the controls in the order given, which matters because a later one may appear only
    /// after an earlier one is pressed. Returns the run so that a call can follow on, as TapLevel
    /// does in the locked-level shot.
    /// </summary>
    private static GameRun Tap(GameRun run, params string[] names)
    {
        foreach (var name in names)
            run.Tap(name);
        return run;
    }

    private static void Loading(Studio studio)
    {
        // Progress is held at 0.6, so the content never counts as complete and the loading screen
        // is still there after 8 s. For the same reason this run is made directly and not through
        // AtHome, which would have to get past loading.
        using var run = new GameRun(new WorldOptions { Platform = new Platform { Language = studio.Language, ContentProgress = () => 0.6f } });
        run.Wait(8);
        studio.Snap(run.World);
    }

    private static void From(Studio studio, int cleared, Action<GameRun> go, bool opened = true, float wait = 1, Action<Store>? save = null)
    {
        using var run = GameRun.AtHome(cleared, store =>
        {
            // Fill comes first, so that the shot's own save has the last word on a key that both
            // of them write.
            Fill(store, cleared, opened);
            save?.Invoke(store);
        }, language: studio.Language);
        go(run);
        // Takes the pointer to a corner of the view, so that it does not rest on the control
        // tapped last.
        run.MoveTo(Vector2.Zero);
        run.Wait(wait);
        studio.Snap(run.World);
    }

    /// <summary>A new player's first defeat on level 2, and its upgrade hand, followed into the hangar.</summary>
    /// <summary>The hangar's hints, as a new player meets them after a first defeat, once the named hints are pressed.</summary>
    private static void FromDefeat(Studio studio, params string[] pressed)
    {
        using var run = GameRun.AtHome(1, save =>
        {
            // A hint does not come back once its mark is in the save, so all five marks are
            // removed to meet the hints as a new player does.
            foreach (var key in (string[])[Keys.UpgradeHintDone, TutorialUpgradeFighter1.BackDone, "TutorialStep1", "TutorialStep2", "TutorialCP"])
                save.Delete(key);
            // Fill is not used for this save, so the gold for the hangar is set here.
            save.SetInt(Keys.Gold, 2520);
        }, language: studio.Language);
        // Home is hidden and level 2 picked by a direct call, which skips the campaign map. From
        // StartPlay on, the buttons are tapped as a player would.
        run.Game.menu_home.Hide();
        run.Game.luachontenman(2);
        run.Tap("StartPlay", 5);
        run.Wait(1);
        // Must be set before hoisinh is called: with mang at 1 the call leads to the offer to
        // revive, and declining that brings the defeat without a fight.
        run.Game.mang = 1;
        run.Game.hoisinh();
        run.Tap("DeclineRevive");
        run.Tap("UpgradeHint");
        // Closes whatever dialogs stand between the defeat and the hangar, be it none or several
        // in a row. The loop ends only when no dialog is left.
        while (run.World.Dialog != null)
            run.Tap("AdClose");
        run.Wait(1);
        // Each hint must be pressed before the next one shows, so the names have to come in the
        // game's order. With no names the picture shows the first hint.
        foreach (var hint in pressed)
        {
            run.Tap(hint);
            run.Wait(1);
        }
        studio.Snap(run.World);
    }

    /// <summary>The hangar's list of bays half way to the next fighter, with the finger still on it.</summary>
    private static void TurningList(Studio studio)
    {
        using var run = GameRun.AtHome(7, save => Fill(save, 7, opened: true), language: studio.Language);
        run.Tap("OpenHangar");
        run.Wait(1);
        // The finger goes from x = 800 to 450 and is not released before the snap. Letting go
        // would free the list to settle on a bay.
        run.Press(new Vector2(800, 1260));
        run.MoveTo(new Vector2(650, 1260));
        run.MoveTo(new Vector2(450, 1260));
        studio.Snap(run.World);
    }

    /// <summary>Every fighter owned, at its highest power and level limit.</summary>
    private static void AtMaximum(Store save)
    {
        // The position in the tables serves as the fighter's number in the keys. The maxima are
        // read from the tables too, so the shot follows a change in them.
        foreach (var (fighter, table) in FighterTables.Build().Index())
        {
            save.SetInt(Keys.FighterOwned(fighter), 1);
            save.SetInt(Keys.Power(fighter), table.max_power);
            save.SetInt(Keys.LimitLv(fighter), table.max_LimitLv);
        }
    }

    private static void Fill(Store save, int cleared, bool opened)
    {
        // Removing the marks makes the boss and endless modes count as not yet introduced. When
        // opened is true the save keeps the marks it came with.
        if (!opened)
        {
            save.Delete(MenuKeys.BossTutorialSeen);
            save.Delete(TutorialBoss.EndlessOpened);
        }

        // One boss for every four cleared levels, with stars running 0, 1, 2, 3 and round again.
        // With 7 cleared there is one boss with no stars; with 33 there are eight, so each rating
        // appears twice.
        for (var boss = 0; boss < cleared / 4; boss++)
            save.SetInt(Keys.BossStars(boss), boss % 4);
        save.SetInt(Keys.Gold, 12_594);
        save.SetInt(Keys.Gem, 15);
        // Together the two loops mix the marks on the map: of each four levels the first is
        // cleared on hard and hell, the third on hard alone, and the others on neither. With 7
        // cleared, hard gets 0, 2, 4 and 6, and hell gets 0 and 4.
        for (var index = 0; index < cleared; index += 2)
            save.SetInt(Keys.ClearedHard(index), 1);
        for (var index = 0; index < cleared; index += 4)
            save.SetInt(Keys.ClearedHell(index), 1);
    }
}
