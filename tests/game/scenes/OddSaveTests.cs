/*
 * Starts the game from damaged saves and plays a level to a win in each case. Cases maps a
 * readable name to an action that spoils a store; Names feeds those names to the test, which
 * passes the action to GameRun.AtHome. Two cases first play a healthy mid-game run and take its
 * snapshot, so that Garble can overwrite the keys found there.
 */
using Quorvel.MiniGames;

namespace Vorlakin.Game.Tests;

/// <summary>A save that was edited by hand, restored from somewhere odd or written by a faulty build still starts a game that can be played.</summary>
public class OddSaveTests
{
    private static readonly Dictionary<string, Action<Store>> Cases = new()
    {
        ["a level of -5"] = save => save.SetInt(Keys.LevelsCleared, -5),
        ["a level of 9999"] = save => save.SetInt(Keys.LevelsCleared, 9999),
        ["VIP 99"] = save =>
        {
            save.SetInt(Keys.Vip, 99);
            save.SetFloat("VipPoint", 1e9f);
        },
        ["garbled dates"] = save =>
        {
            string[] dates =
            [
                Keys.DailyGiftDate, MiniGame_Controller.NextRoundKey, OnlineKeys.AdClickDay, EconomyKeys.ShopCoinsCooldown,
                EconomyKeys.FreeCoinsCooldown, EconomyKeys.FreeGemsCooldown, EconomyKeys.ShopGemsCooldown,
                EconomyKeys.FreeSpinCooldown, EconomyKeys.VideoSpinCooldown,
            ];
            // Even positions get text that is no number at all; odd ones get the smallest long,
            // which does parse as a number and so reaches the conversion to a date.
            foreach (var (index, key) in dates.Index())
                save.SetString(key, index % 2 == 0 ? "31/02/-7 25:61" : "-9223372036854775808");
        },
        ["negative money and stock"] = save =>
        {
            save.SetInt(Keys.Gold, -1000);
            save.SetInt(Keys.Gem, int.MinValue);
            for (var item = 0; item < 11; item++)
                save.SetInt($"Present{item}", -3);
        },
        ["upgrades past every table"] = save =>
        {
            for (var fighter = 0; fighter < 7; fighter++)
            {
                // Power and its limit are spoiled in opposite directions, and the directions swap
                // from one fighter to the next: fighter 0 gets 999 and -5, fighter 1 gets -5 and
                // 999.
                save.SetInt(Keys.Power(fighter), fighter % 2 == 0 ? 999 : -5);
                save.SetInt(Keys.LimitLv(fighter), fighter % 2 == 0 ? -5 : 999);
            }
        },
        ["a garbled record of owed rewards"] = save => save.SetString(Keys.Owed, "x:;1:gold=;2:=5,nokey=3,gem=-4,gold=250;;3"),
        ["every key of a mid-game save at its extreme"] = save => Garble(MidGame(), save, int.MaxValue, 1e30f),
        ["every key of a mid-game save below zero"] = save => Garble(MidGame(), save, -5, -1e30f),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void It_still_starts_a_game_that_can_be_played(string name)
    {
        using var run = GameRun.AtHome(save: Cases[name]);
        // Popups need time to appear. Which of them do depends on the save, so the reward and the
        // gift are each dismissed only if they can be tapped.
        run.Wait(PopupPaper.FillDelay + 1);
        if (run.CanTap("RewardOk"))
            run.Tap("RewardOk");
        if (run.CanTap("ClaimGift"))
        {
            run.Tap("ClaimGift");
            run.Tap("PlainGift");
            run.Tap("RewardOk");
            run.Tap("GiftScreenBack");
        }

        // Some saves lead straight into a level instead of the home screen; a play is started only
        // when none is running.
        if (!run.Game.Game_state)
            run.StartPlay(1);
        run.WaitUntilArmed();

        // Spare lives keep a spoiled save with weak upgrades from failing just because the bot
        // dies; what counts is that the level can be finished.
        var sortie = new Sortie(run, new Bot(run, BotSkill.Ace)) { HasSpareLives = true };
        var outcome = sortie.Fly();

        Assert.True(outcome == Outcome.Won, $"{outcome}: {sortie.Situation()}");
    }

    /// <summary>The keys that a player has written by the middle of the campaign.</summary>
    private static SaveData MidGame()
    {
        // Thirty levels with matching upgrades and one flight make the game write its usual keys.
        // The five seconds at the end let writes after the flight get into the snapshot.
        using var run = GameRun.AtHome(levelsCleared: 30, save => Saves.UpgradeFor(save, 30));
        run.StartPlay(1).WaitUntilArmed();
        new Sortie(run, new Bot(run, BotSkill.Ace)) { HasSpareLives = true }.Fly();
        run.Wait(5);
        return run.Store.Snapshot();
    }

    /// <summary>
    /// Takes only the key names from the snapshot and keeps each key's type, so that the values are
    /// wrong but the types are not. Strings get a null character and quotes.
    /// </summary>
    private static void Garble(SaveData from, Store save, int number, float fraction)
    {
        foreach (var key in from.Int.Keys)
            save.SetInt(key, number);
        foreach (var key in from.Float.Keys)
            save.SetFloat(key, fraction);
        foreach (var key in from.String.Keys)
            save.SetString(key, "\u0000garbled \"text\"");
    }
}
