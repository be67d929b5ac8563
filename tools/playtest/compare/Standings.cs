namespace Vorlakin.Playtest;

/// <summary>What a group of plays came to.</summary>
/// <param name="ClearSeconds">The mean time of the plays that were won, or none when none was.</param>
/// <param name="DamagePerSecond">The damage dealt over the seconds in which there was an enemy to shoot at.</param>
public sealed record Tally(int Plays, int Wins, int Deaths, double? ClearSeconds, double DamagePerSecond)
{
    public double WinShare => Plays == 0 ? 0 : (double)Wins / Plays;

    public double DeathsPerPlay => Plays == 0 ? 0 : (double)Deaths / Plays;

    public static Tally Of(IReadOnlyCollection<TrialReport> plays)
    {
        var won = plays.Where(play => play.Result == Outcome.Won).ToList();
        var targetSeconds = plays.Sum(play => play.TargetSeconds);
        return new Tally(
            plays.Count, won.Count, plays.Sum(play => play.Deaths), won.Count == 0 ? null : Math.Round(won.Average(play => play.GameSeconds), 1),
            targetSeconds == 0 ? 0 : Math.Round(plays.Sum(play => play.Damage) / targetSeconds, 1));
    }
}

/// <summary>How one fighter fared against the others of its band, at the same upgrades.</summary>
/// <param name="Worth">The combat power that the hangar gives it at these upgrades: what its price buys.</param>
/// <param name="Strength">Its damage a second over the mean of the others'.</param>
/// <param name="Earned">Its worth over the mean of the others'.</param>
/// <param name="Relative">Its strength beyond what it has earned: 1 is fair, and a third either way is the most allowed.</param>
public sealed record FighterStanding(
    string Band, int Fighter, Tally Tally, int Worth, double Strength, double Earned, double Relative)
{
    public bool IsFair => Relative is >= 2.0 / 3 and <= 4.0 / 3;

    /// <summary>Each fighter's standing against the rest, from its tally and its worth.</summary>
    public static List<FighterStanding> Rank(string band, IReadOnlyList<(int Fighter, Tally Tally, int Worth)> fighters)
    {
        return [.. fighters.Select(one =>
        {
            var others = fighters.Where(other => other.Fighter != one.Fighter).ToList();
            var strength = Share(one.Tally.DamagePerSecond, others.Average(other => other.Tally.DamagePerSecond));
            var earned = Share(one.Worth, others.Average(other => (double)other.Worth));
            return new FighterStanding(
                band, one.Fighter, one.Tally, one.Worth, Math.Round(strength, 3), Math.Round(earned, 3), Math.Round(Share(strength, earned), 3));
        })];
    }

    private static double Share(double part, double whole) => whole == 0 ? 0 : part / whole;
}

/// <summary>How much harder one difficulty is than the one below it, on the same levels at the same upgrades.</summary>
/// <param name="WinsLost">The share of plays won below, less the share won here.</param>
/// <param name="ExtraDeaths">The lives lost a play here, less those below.</param>
/// <param name="SlowerBy">The time to clear here over the time below, or none when either was never cleared.</param>
public sealed record DifficultyStep(string Band, int Difficulty, Tally Tally, double WinsLost, double ExtraDeaths, double? SlowerBy)
{
    /// <summary>The steps that a player feels: a sixth fewer wins, half a life more a play, or a fifth longer to clear.</summary>
    public const double ClearWinsLost = 1.0 / 6, ClearExtraDeaths = 0.5, ClearSlowerBy = 1.2;

    /// <summary>Harder by a step that a player feels on one count, and easier by one on none.</summary>
    public bool IsClear =>
        (WinsLost >= ClearWinsLost || ExtraDeaths >= ClearExtraDeaths || SlowerBy >= ClearSlowerBy)
        && WinsLost > -ClearWinsLost && ExtraDeaths > -ClearExtraDeaths && !(SlowerBy <= 1 / ClearSlowerBy);

    /// <summary>The step of each difficulty above the lowest, from the tallies in order of difficulty.</summary>
    public static List<DifficultyStep> Climb(string band, IReadOnlyList<Tally> tallies) =>
        [.. tallies.Index().Skip(1).Select(step =>
        {
            var (below, here) = (tallies[step.Index - 1], step.Item);
            double? slower = below.ClearSeconds is > 0 && here.ClearSeconds is { } seconds ? seconds / below.ClearSeconds : null;
            return new DifficultyStep(
                band, step.Index, here, Math.Round(below.WinShare - here.WinShare, 3), Math.Round(here.DeathsPerPlay - below.DeathsPerPlay, 3),
                slower is { } ratio ? Math.Round(ratio, 3) : null);
        })];
}
