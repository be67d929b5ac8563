using System.CommandLine;

namespace Vorlakin.Playtest;

/// <summary>Has the bot play the campaign from an empty save, as a player would, and prints how each level went.</summary>
internal sealed class CareerVerb : IVerb
{
    public Command Describe()
    {
        var seed = new Option<int>("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
        var command = new Command("career", "From an empty save to the end of level 60, through the menus.") { seed };
        command.SetAction(given => Run(given.GetValue(seed)));
        return command;
    }

    private static int Run(int seed)
    {
        var last = 0;
        try
        {
            foreach (var level in new Career(seed).Play())
            {
                Report.Result(level);
                Report.Progress($"Level {level.Level}: {level.Plays} plays, {level.Deaths} deaths, {level.Gold} gold.");
                last = level.Cleared ? level.Level : last;
            }
        }
        catch (RunFailedException failure)
        {
            Report.Progress($"The career failed: {failure.Message}");
            return 1;
        }

        Report.Progress(last == LevelHolder.MaxLevels ? "The campaign is cleared." : $"The career ends after level {last}.");
        return last == LevelHolder.MaxLevels ? 0 : 1;
    }
}
