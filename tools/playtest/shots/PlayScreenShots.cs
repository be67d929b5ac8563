/*
 * Pictures the shop, the flight, its outcomes and the panels around them. Each entry in Shots
 * gives Screen a step that drives the run, and optionally a change to the save, a count of cleared
 * levels and a wait before the picture. The steps nest, because Tap and Fly return the run they
 * were given. Outcomes are forced by calls on the game after a short flight by a bot: Win flies
 * and shows the victory, Die flies and brings up the revive offer, and Lose is Die with that offer
 * declined.
 */
namespace Vorlakin.Playtest;

/// <summary>The screens around a play, each reached as a player reaches it, with lives and victories dealt by call.</summary>
internal sealed class PlayScreenShots : IShots
{
    /// <summary>
    /// The wait for entries that give none. Entries that need a given moment set their own, such as
    /// 0.1 s for "warning" and 9 s for "victory-boss".
    /// </summary>
    private const float PopSeconds = 1;

    /// <summary>
    /// Entries named for a hint delete the key that marks it as done, as a save that keeps the key
    /// would count the hint as already seen.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Screen("shop", run => Tap(run.OpenShop(6), "Item0", "Item4", "Item8")),
        Screen("shop-locked", run => Tap(run.OpenShop(6), "Difficulty2")),
        Screen("shop-buy", run => Tap(run.OpenShop(6), "Item3"), save => save.SetInt(Keys.Present(3), 0)),
        Screen("shop-too-dear", run => Tap(run.OpenShop(6), "Item2", "BuyItem"), save => save.SetInt(Keys.Present(2), 0)),
        Screen("shop-hint", run => run.OpenShop(2), save => save.Delete(TutorialUpgradeFighter1.StartHintDone), levelsCleared: 1),
        Screen("endless", run => run.Tap("EndlessMode"), save =>
        {
            save.SetInt(Keys.BestWave, 27);
            save.SetInt(Keys.MilestoneTaken(0), 1);
        }),
        Screen("endless-shop", run => run.OpenShop(LevelCodes.Endless)),
        Screen("hud", run => Fly(Tap(run.OpenShop(3), "Item1", "Item3", "Item4", "StartPlay"), 27)),
        Screen("hud-boss", run => Fly(run.StartPlay(LevelCodes.FirstBoss), 16)),
        Screen("warning", run => run.StartPlay(LevelCodes.Endless).WaitUntilArmed().Game.Nguyhiem(19), seconds: 0.1f),
        Screen("pause", run => Tap(Fly(run.StartPlay(2), 10), "Pause")),
        Screen("supplies", run => Tap(Fly(Tap(run.OpenShop(2), "Item0", "StartPlay"), 10), "OpenSupplies", "Supply4")),
        Screen("supplies-buy", run => Tap(Fly(Tap(run.OpenShop(2), "Item0", "StartPlay"), 10), "OpenSupplies", "Supply0")),
        Screen("revive", run => Die(run.StartPlay(2)), seconds: 4.4f),
        Screen("revive-hint", run => Die(run.StartPlay(2)), save => save.Delete(Keys.ReviveHintDone)),
        Screen("victory-banner", run => Win(run.StartPlay(2)), seconds: 1.2f),
        Screen("victory", run => Win(run.StartPlay(2, difficulty: 1)), seconds: 8),
        Screen("victory-hint", run => Win(run.StartPlay(1)), save => save.Delete(Keys.NextLevelHintDone), levelsCleared: 0, seconds: 9),
        Screen("victory-boss", run => Win(run.StartPlay(LevelCodes.FirstBoss)), seconds: 9),
        Screen("defeat", run => Lose(run.StartPlay(2)), seconds: 2),
        Screen("defeat-hint", run => Lose(run.StartPlay(2)), save => save.Delete(Keys.UpgradeHintDone), seconds: 2),
        Screen("replay-hint", run => Lose(run.StartPlay(2)), save => save.Delete(Keys.ReplayHintDone), seconds: 2),
        Screen("defeat-boss", run => Lose(run.StartPlay(LevelCodes.FirstBoss)), seconds: 2),
        Screen("endless-result", run => Lose(Fly(run.StartPlay(LevelCodes.Endless), 60)), seconds: 2),
        Screen("reward", run => run.Game.Rate_Add_coin()),
        Screen("reward-six", run => run.Game.HieuUngNhanTien(
            [Keys.Gold, Keys.Gem, Keys.Boxes[3], Keys.Present(3), Keys.Present(9), Keys.SkinPieces(4)], [25000, 40, 1, 3, 2, 0])),
        Screen("rating", run => run.Game.RatePanel.Show(), seconds: 1.5f),
        Screen("rating-five-stars", run => run.Game.RatePanel_5_star.Show(), seconds: 1.5f),
        Screen("cheats", run => run.Game.panelHack.Show()),
        Screen("tester", run => Tap(Fly(run.StartPlay(2), 10), ["Pause", .. Enumerable.Repeat("HiddenDevMode", 7), "Resume"]), save =>
        {
            // The three keys are in the save before the game starts. The seven taps on
            // HiddenDevMode come later, between pausing and resuming the flight.
            foreach (var key in (string[])[Keys.Tester, Keys.WaveKillButton, Keys.InvincibilityButton])
                save.SetInt(key, 1);
        }),
        Screen("log", run => run.Find("LogViewer").Show()),
    ];

    /// <summary>
    /// The wait is counted from the end of the reach step, so the time that a flight takes inside
    /// that step is not part of it.
    /// </summary>
    private static Shot Screen(
        string name, Action<GameRun> reach, Action<Store>? save = null, int levelsCleared = 7, float seconds = PopSeconds) =>
        new("play/" + name, studio =>
        {
            using var run = GameRun.AtHome(levelsCleared, Fill, language: studio.Language);
            reach(run);
            run.Wait(seconds);
            studio.Snap(run.World);

            void Fill(Store store)
            {
                store.SetInt(Keys.Gold, 2594);
                store.SetInt(Keys.Gem, 15);
                // Runs after the gold and gems are set, so an entry can overwrite or delete
                // anything that Fill has written.
                save?.Invoke(store);
            }
        });

    private static GameRun Tap(GameRun run, params string[] buttons)
    {
        foreach (var button in buttons)
            run.Tap(button);
        return run;
    }

    /// <summary>
    /// The bot's flight has two ends: Game_state turning false, or the time running out. The
    /// seconds are thus a limit, and a play that ends early cuts the flight short.
    /// </summary>
    private static GameRun Fly(GameRun run, float seconds)
    {
        run.Game.congmang(2);
        new Bot(run, BotSkill.Ace).FlyUntil(() => !run.Game.Game_state, seconds);
        run.Step();
        return run;
    }

    /// <summary>
    /// The victory is called for directly, so it does not depend on the bot clearing the level
    /// within its 20 seconds.
    /// </summary>
    private static void Win(GameRun run) => Fly(run, 20).Game.hienthiVictory();

    private static void Die(GameRun run)
    {
        // The flight comes first and mang is set only after it, right before hoisinh, so that
        // nothing in the flight can change the value in between.
        Fly(run, 14).Game.mang = 1;
        run.Game.hoisinh();
    }

    /// <summary>
    /// Builds on Die, whose call must leave the DeclineRevive button within reach. Flights add up:
    /// "endless-result" flies for up to 60 s and then up to 14 s more here.
    /// </summary>
    private static void Lose(GameRun run)
    {
        Die(run);
        run.Tap("DeclineRevive");
    }
}
