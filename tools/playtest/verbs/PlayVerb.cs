/*
 * Flies a single play and reports it, optionally on a save kept in a file. Describe turns the
 * options into a Play, and Run loads the save, flies the play on it and writes the save back only
 * if the report is sound. Trouble with reading or writing the file is told as a message with exit
 * code 1; other kinds of exception pass through.
 */
using System.CommandLine;

namespace Vorlakin.Playtest;

/// <summary>Has the bot fly one play, and prints how it went.</summary>
internal sealed class PlayVerb : IVerb
{
    public Command Describe()
    {
        var code = new Option<int>("--code")
        {
            Description = "1 to 60 a campaign level, from 101 a data level, 201 endless, 401 the trial, from 501 a boss.",
            HelpName = "N",
            Required = true,
        };
        var difficulty = new Option<int>("--difficulty") { Description = "0 normal, 1 hard, 2 hell." }.AcceptOnlyFromAmong("0", "1", "2");
        // Nullable, so that leaving the option out gives null and is not mistaken for fighter 0.
        var fighter = new Option<int?>("--fighter") { Description = "The fighter to keep to." }
            .AcceptOnlyFromAmong("0", "1", "2", "3", "4", "5", "6");
        var seed = new Option<int>("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
        var save = new Option<FileInfo>("--save") { Description = "A save to play on and write back.", HelpName = "FILE" };
        var mortal = new Option<bool>("--mortal") { Description = "Fly as a human would, with no spare lives." };

        var command = new Command("play", "One play by the bot.") { code, difficulty, fighter, seed, save, mortal };
        command.SetAction(given => Run(
            new Play(
                given.GetRequiredValue(code), given.GetValue(difficulty), given.GetValue(fighter),
                given.GetValue(seed), given.GetValue(mortal)),
            given.GetValue(save)));
        return command;
    }

    private static int Run(Play play, FileInfo? file)
    {
        try
        {
            // Two cases differ here: without --save the play gets no store at all, while a path
            // with no file yet gets a new store, and the file is created afterwards.
            var save = file == null ? null : new Store(file.Exists ? SaveData.Parse(File.ReadAllText(file.FullName)) : null);
            var report = play.Run(save);
            Report.Result(report);
            if (save != null && report.IsSound)
                Write(save, file!.FullName);
            return report.IsSound ? 0 : 1;
        }
        catch (Exception problem) when (problem is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Report.Progress($"The save {file} cannot be used: {problem.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Writes to a neighbouring file first and then moves it over the old one, so a write that
    /// fails halfway leaves the previous save as it was. The inner using must close the stream
    /// before the move.
    /// </summary>
    private static void Write(Store save, string path)
    {
        using (var stream = File.Create(path + ".tmp"))
            save.Snapshot().WriteTo(stream);
        File.Move(path + ".tmp", path, overwrite: true);
    }
}
