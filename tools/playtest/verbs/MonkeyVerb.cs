/*
 * Starts a Monkey on a chosen save for a number of game minutes and reports the outcome. The
 * starting Store comes either from a file or from one of the named saves of MonkeySaves, and the
 * exit code is 0 only if the report is sound.
 */
using System.CommandLine;

namespace Vorlakin.Playtest;

/// <summary>Lets a monkey loose on the game: taps, drags, pauses, relaunches and new days, and nothing else.</summary>
internal sealed class MonkeyVerb : IVerb
{
    public Command Describe()
    {
        var seed = new Option<int>("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Game minutes to play.", HelpName = "M", DefaultValueFactory = _ => 30 };
        var start = new Option<string>("--start") { Description = "The progress to start from.", DefaultValueFactory = _ => "new" }
            .AcceptOnlyFromAmong(MonkeySaves.Names);
        var save = new Option<FileInfo>("--save") { Description = "A save to start from, in place of --start.", HelpName = "FILE" };

        var command = new Command("monkey", "Random taps, drags, pauses, relaunches and date changes.") { seed, minutes, start, save };
        command.SetAction(given =>
        {
            var file = given.GetValue(save);
            // A file given with --save wins over --start, which always has a value because of its
            // default. The file is only read: nothing here writes the monkey's progress back to
            // it.
            var store = file != null ? new Store(SaveData.Parse(File.ReadAllText(file.FullName))) : MonkeySaves.Make(given.GetValue(start)!);
            var report = new Monkey(given.GetValue(seed), store).Run(given.GetValue(minutes));
            Report.Result(report);
            return report.IsSound ? 0 : 1;
        });
        return command;
    }
}
