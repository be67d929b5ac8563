using System.CommandLine;

namespace Vorlakin.Playtest;

/// <summary>Has the bot play the campaign from an empty save, as a player would, and prints how each level went.</summary>
internal sealed class CareerVerb : IVerb
{
    public Command Describe()
    {
        var seed = new Option<int>("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
        var plot = new Option<FileInfo>("--plot") { Description = "Also draws the plays, deaths and gold by level.", HelpName = "PNG" };
        var command = new Command("career", "From an empty save to the end of level 60, through the menus.") { seed, plot };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(plot)));
        return command;
    }

    private static int Run(int seed, FileInfo? plot)
    {
        List<CareerReport> levels = [];
        var failure = "";
        try
        {
            foreach (var level in new Career(seed).Play())
            {
                levels.Add(level);
                Report.Result(level);
                Report.Progress($"Level {level.Level}: {level.Plays} plays, {level.Deaths} deaths, {level.Gold} gold.");
            }
        }
        catch (RunFailedException problem)
        {
            failure = problem.Message;
            Report.Progress($"The career failed: {failure}");
        }

        var cleared = levels.Count(level => level.Cleared);
        if (plot != null)
            CareerPlot.Write(levels, $"A career on seed {seed}: {cleared} of {LevelHolder.MaxLevels} levels cleared", plot.FullName);
        if (failure.Length == 0)
            Report.Progress(cleared == LevelHolder.MaxLevels ? "The campaign is cleared." : $"The career ends after level {cleared}.");
        return cleared == LevelHolder.MaxLevels ? 0 : 1;
    }
}
