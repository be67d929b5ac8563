using System.Diagnostics;
using System.Security.Cryptography;

namespace Vorlakin.Playtest;

/// <summary>One play for the bot to fly.</summary>
/// <param name="Code">One of the <see cref="LevelCodes"/>.</param>
/// <param name="Difficulty">From 0 to 2, in boss mode too.</param>
/// <param name="Fighter">The fighter to keep to; without one the bot flies whatever it picks up.</param>
/// <param name="Mortal">The bot has only the lives that a player would have, and takes no revive.</param>
public sealed record Play(int Code, int Difficulty = 0, int? Fighter = null, int Seed = 1, bool Mortal = false)
{
    /// <summary>The progress that a player would have on coming to this play, or to its harder difficulties.</summary>
    public int LevelsCleared => Code switch
    {
        >= LevelCodes.FirstBoss => (Code - LevelCodes.FirstBoss + 1) * 4,
        LevelCodes.Endless => 30,
        >= LevelCodes.FirstDataLevel => 10,
        _ => Difficulty == 0 ? Code - 1 : Code,
    };

    /// <summary>
    /// Launches a game of its own, on <paramref name="save"/> or else on a save in step with the level, and flies the play.
    /// </summary>
    public PlayReport Run(Store? save = null)
    {
        const int LevelsToOutgrowADifficulty = 12;
        var wallClock = Stopwatch.StartNew();
        if (save == null)
        {
            save = new Store();
            save.SetInt(Keys.LevelsCleared, Math.Clamp(LevelsCleared, 0, LevelHolder.MaxLevels));
            Saves.UpgradeFor(save, LevelsCleared + Difficulty * LevelsToOutgrowADifficulty);
        }

        Saves.SkipIntroductions(save);
        var (outcome, sortie, hash) = (Outcome.Error, (Sortie?)null, "");
        try
        {
            var options = new WorldOptions { Store = save, StartDate = Saves.DayOf(save) };
            using var run = GameRun.Launch(seed: Seed, options: options).WaitForHome();
            run.StartPlay(Code, Difficulty, Fighter ?? 0);
            var bot = new Bot(run, Mortal ? BotSkill.Human : BotSkill.Ace, Seed);
            sortie = new Sortie(run, bot) { HasSpareLives = !Mortal, Fighter = Fighter };
            var flown = sortie.Fly();
            if (flown == Outcome.Stalled)
                Report.Progress($"{this} stalled: {sortie.Situation()}");
            else
                SeeOut(run);
            hash = HashOf(run);
            run.World.Quit();
            outcome = flown;
        }
        catch (RunFailedException failure)
        {
            outcome = Outcome.Error;
            Report.Progress($"{this} failed: {failure.Message}");
        }

        return new PlayReport(
            Code, Difficulty, outcome, Math.Round(sortie?.Seconds ?? 0, 2), Math.Round(wallClock.Elapsed.TotalSeconds, 3),
            sortie?.Waves ?? 0, sortie?.Deaths ?? 0, hash);
    }

    /// <summary>Lets the result run to its end, so that it has paid and any fault in it shows.</summary>
    private static void SeeOut(GameRun run)
    {
        const float LongestResult = 9;
        if (run.Game.PopUpSauKhiChet.IsActive)
            run.Tap("DeclineRevive");
        run.Wait(LongestResult);
    }

    /// <summary>Differs between two runs that have drawn, moved or stored anything differently.</summary>
    private static string HashOf(GameRun run)
    {
        using var state = new MemoryStream();
        run.Store.Snapshot().WriteTo(state);
        using var writer = new BinaryWriter(state);
        writer.Write(run.World.Clock.Frame);
        writer.Write(run.World.Random.Value);
        writer.Write(run.Game.score);
        writer.Write(run.Game.player.Position.X);
        writer.Write(run.Game.player.Position.Y);
        writer.Flush();
        return Convert.ToHexStringLower(SHA256.HashData(state.ToArray()).AsSpan(0, 8));
    }
}
