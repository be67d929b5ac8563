/*
 * Renders the chosen shots to PNG files and gathers small copies of single screens into contact
 * sheets. Run collects the shots of the IShots sources, narrows them with Matching, and has one
 * Studio take them in turn. Each picture goes out through Write at once, while the thumbnails wait
 * until the end to be grouped by family and paged. Faults are reported without stopping the run,
 * but they make the exit code 1.
 */
using System.CommandLine;
using SkiaSharp;

namespace Vorlakin.Playtest;

/// <summary>Writes pictures of the game from the real renderer, and a contact sheet for each family of screens.</summary>
internal sealed class ShotsVerb : IVerb
{
    private const int ScreensPerSheet = 10;
    private const float ThumbnailScale = 1 / 3f;

    public Command Describe()
    {
        var folder = new Option<string>("--out") { Description = "The folder to write to.", HelpName = "DIR", Required = true };
        var only = new Option<string[]>("--only")
        {
            Description = "Only the shot of this name, or else those whose names contain it. May be repeated.",
            HelpName = "NAME",
        };
        var language = new Option<string>("--language") { Description = "The game's language.", DefaultValueFactory = _ => "en" };
        language.AcceptOnlyFromAmong("en", "vi");

        var command = new Command("shots", "Pictures of screens, sprite folders (art/), rigs (rig/) and templates (template/).") { folder, only, language };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only) ?? [], given.GetRequiredValue(language)));
        return command;
    }

    private static int Run(string folder, string[] only, string language)
    {
        var all = Program.All<IShots>().SelectMany(source => source.Shots).ToList();
        // Two names can match the same shot, and Distinct keeps it from being taken twice.
        var chosen = only.Length == 0 ? all : [.. only.SelectMany(name => Matching(all, name)).Distinct()];
        if (chosen.Count == 0)
        {
            Report.Progress($"No shot has such a name. There are: {string.Join(", ", all.Select(shot => shot.Name))}");
            return 1;
        }

        using var studio = new Studio(language);
        var screens = new List<(string Family, Cell Thumbnail)>();
        var hasFailed = false;
        foreach (var shot in chosen)
        {
            var (cells, faults) = studio.Take(shot);
            foreach (var fault in faults)
                Report.Progress($"{shot.Name}: {fault}");
            hasFailed |= faults.Count > 0;
            if (cells.Count == 0)
                continue;

            // Only a shot made of exactly one cell, and that a screen, joins a contact sheet. Its
            // family is the part of its name before the first slash. The small copy has to be made
            // before Write, which disposes the picture.
            if (cells is [{ IsScreen: true } screen])
                screens.Add((shot.Name.Split('/')[0], screen.Scaled(ThumbnailScale) with { Label = shot.Name }));
            Write(folder, shot.Name, cells is [var single] ? single.Picture : Sheet.Of(cells));
        }

        // A family with a single screen gets no sheet, as it would only repeat that picture.
        foreach (var family in screens.GroupBy(screen => screen.Family, screen => screen.Thumbnail).Where(family => family.Count() > 1))
        {
            // The first page has no number and later ones count from 2: 23 screens of a family "a"
            // give sheets/a and sheets/a-2 with ten each, and sheets/a-3 with three.
            foreach (var (index, page) in family.Chunk(ScreensPerSheet).Index())
                Write(folder, $"sheets/{family.Key}{(index == 0 ? "" : $"-{index + 1}")}", Sheet.Of(page));
        }

        return hasFailed ? 1 : 0;
    }

    /// <summary>
    /// An exact name, case included, shuts out the partial matches, so a shot can be picked alone
    /// even if its name is part of others. Only without one does the search accept any name
    /// containing the text, in either case.
    /// </summary>
    private static List<Shot> Matching(List<Shot> all, string name) =>
        all.FindAll(shot => shot.Name == name) is [_, ..] exact ? exact : all.FindAll(shot => shot.Name.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Takes ownership of the picture and disposes it, so the caller must not use it afterwards.
    /// </summary>
    private static void Write(string folder, string name, SKBitmap picture)
    {
        var file = Path.GetFullPath(Path.Combine(folder, name + ".png"));
        // Names may contain slashes, so the folder to create is that of the file and not just the
        // output folder.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using (picture)
        using (var pixels = picture.PeekPixels())
        using (var stream = File.Create(file))
            pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        Report.Result(new { name, file });
    }
}
