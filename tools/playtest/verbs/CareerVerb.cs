/*
 * Plays a whole career with the bot and reports it level by level, then sums it up. Run draws
 * levels from Career.Play one at a time, so each is reported before the next is asked for, and a
 * RunFailedException ends the career but not the summary. The totals, the rewards and the optional
 * plot then cover whatever levels were reached. The exit code is 0 only if as many levels were
 * cleared as LevelHolder.MaxLevels.
 */
using System.CommandLine;

namespace Vorlakin.Playtest;

/// <summary>Has the bot play the campaign from an empty save, as a player would, and prints how each level went.</summary>
internal sealed class CareerVerb : IVerb
{
    public Command Describe()
    {
        var seed = new Option<int>("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
        var plot = new Option<FileInfo>("--plot") { Description = "Also draws the plays, deaths and gold by level.", HelpName = "PNG" };
        var noUpgrades = new Option<bool>("--no-upgrades") { Description = "Never upgrades a fighter or buys one." };
        var still = new Option<bool>("--still") { Description = "Never drags the fighter from where it flew in." };
        var command = new Command("career", "From an empty save to the end of level 60, through the menus.") { seed, plot, noUpgrades, still };
        // The option is a negative and the style a positive, hence the inversion: leaving out
        // --no-upgrades gives Upgrades true.
        command.SetAction(given => Run(
            given.GetValue(seed), given.GetValue(plot), new CareerStyle(Upgrades: !given.GetValue(noUpgrades), Still: given.GetValue(still))));
        return command;
    }

    private static int Run(int seed, FileInfo? plot, CareerStyle style)
    {
        List<CareerReport> levels = [];
        var failure = "";
        var career = new Career(seed, style);
        try
        {
            foreach (var level in career.Play())
            {
                levels.Add(level);
                Report.Result(level);
                Report.Progress($"Level {level.Level}: {level.Plays} plays, {level.Deaths} deaths, {level.Gold} gold.");
            }
        }
        catch (RunFailedException problem)
        {
            // Kept so that the closing line about where the career ended is left out after a
            // failure, which has already been announced here.
            failure = problem.Message;
            Report.Progress($"The career failed: {failure}");
        }

        var cleared = levels.Count(level => level.Cleared);
        Report.Progress($"Ordinary waves: {Spread(levels.SelectMany(level => level.WaveSeconds))}.");
        Report.Progress($"Waves with a boss: {Spread(levels.SelectMany(level => level.BossSeconds))}.");
        // Read only after the loop, when the career has gone as far as it will. An empty tally
        // prints as "nothing".
        var taken = career.RewardsTaken.Select(kind => $"{kind.Value} {kind.Key}").DefaultIfEmpty("nothing");
        Report.Progress($"Taken for free: {string.Join(", ", taken)}.");
        if (plot != null)
            CareerPlot.Write(levels, $"A career on seed {seed}: {cleared} of {LevelHolder.MaxLevels} levels cleared", plot.FullName);
        if (failure.Length == 0)
            Report.Progress(cleared == LevelHolder.MaxLevels ? "The campaign is cleared." : $"The career ends after level {cleared}.");
        return cleared == LevelHolder.MaxLevels ? 0 : 1;
    }

    /// <summary>The median and the middle four fifths of some times, and how many of them there were.</summary>
    private static string Spread(IEnumerable<double> seconds)
    {
        var sorted = seconds.Order().ToArray();
        if (sorted.Length == 0)
            return "none";
        // Picks the nearest actual time instead of interpolating. With 11 times the shares 0.1,
        // 0.5 and 0.9 give indexes 1, 5 and 9. Math.Round sends halves to the even number, so the
        // median of 4 times is index 2 (from 1.5) and of 2 times index 0 (from 0.5).
        double At(double share) => sorted[(int)Math.Round(share * (sorted.Length - 1))];
        return FormattableString.Invariant(
            $"{sorted.Length} flown, median {At(0.5):0} s, 10th to 90th percentile {At(0.1):0} to {At(0.9):0} s, all {sorted[0]:0} to {sorted[^1]:0} s");
    }
}
