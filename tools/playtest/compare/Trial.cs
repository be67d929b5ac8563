using System.Text.Json.Serialization;

namespace Vorlakin.Playtest;

/// <summary>The same upgrades for every fighter: its power and its cap on the weapon level.</summary>
public sealed record Upgrades(int Power, int Limit)
{
    public void Apply(Store save)
    {
        foreach (var fighter in Enumerable.Range(0, Fighters.All.Count))
        {
            save.SetInt(Keys.Power(fighter), Power);
            save.SetInt(Keys.LimitLv(fighter), Limit);
        }
    }

    public override string ToString() => $"power {Power}, limit {Limit}";
}

/// <summary>How one play of a comparison went: one line of the output of <c>compare</c>.</summary>
/// <param name="Fighter">The fighter kept to, or none when the bot flew whatever it picked up.</param>
/// <param name="GameSeconds">From the start of the play to its victory or its last death.</param>
/// <param name="Damage">The health that the fighter's weapons took off the enemies.</param>
/// <param name="TargetSeconds">The seconds in which an enemy stood on the screen to be shot at.</param>
public sealed record TrialReport(
    string Study, int Code, int Difficulty, int? Fighter, int Power, int Limit, int Seed, Outcome Result, double GameSeconds,
    int Deaths, int Waves, double Damage, double TargetSeconds)
{
    [JsonIgnore]
    public bool IsSound => Result is Outcome.Won or Outcome.Lost;
}

/// <summary>
/// One play for a comparison: a human bot with a player's lives, on a save in which every fighter has the same upgrades,
/// with the damage that it deals measured.
/// </summary>
public sealed record Trial(string Study, int Code, int Difficulty, int? Fighter, Upgrades Upgrades, int Seed)
{
    public TrialReport Run()
    {
        var save = new Store();
        var play = new Play(Code, Difficulty, Fighter, Seed, Mortal: true);
        save.SetInt(Keys.LevelsCleared, Math.Clamp(play.LevelsCleared, 0, LevelHolder.MaxLevels));
        Upgrades.Apply(save);
        Saves.SkipIntroductions(save);

        var (outcome, seconds, deaths, waves, damage, targetSeconds) = (Outcome.Error, 0.0, 0, 0, 0.0, 0.0);
        try
        {
            using var run = GameRun.Launch(seed: Seed, options: new WorldOptions { Store = save, StartDate = Saves.DayOf(save) })
                .WaitForHome();
            run.StartPlay(Code, Difficulty);
            var meter = DamageMeter.Attach(run);
            var sortie = new Sortie(run, new Bot(run, BotSkill.Human, Seed)) { Fighter = Fighter };
            outcome = sortie.Fly();
            if (outcome == Outcome.Stalled)
                Report.Progress($"{this} stalled: {sortie.Situation()}");
            (seconds, deaths, waves, damage, targetSeconds) = (sortie.Seconds, sortie.Deaths, sortie.Waves, meter.Damage, meter.TargetSeconds);
            run.World.Quit();
        }
        catch (RunFailedException failure)
        {
            Report.Progress($"{this} failed: {failure.Message}");
        }

        return new TrialReport(
            Study, Code, Difficulty, Fighter, Upgrades.Power, Upgrades.Limit, Seed, outcome, Math.Round(seconds, 2), deaths, waves,
            Math.Round(damage), Math.Round(targetSeconds, 2));
    }
}
