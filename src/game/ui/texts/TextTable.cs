using System.Xml.Linq;

namespace Vorlakin.Game.Ui;

/// <summary>All texts of one language: its own file, and its side of each file in text/screens.</summary>
public sealed class TextTable
{
    private const string ScreensFolder = "text/screens";

    private readonly Dictionary<string, string> entries = [];
    private readonly List<string> problems = [];

    private TextTable(Assets assets, string code)
    {
        Read(assets, $"text/Xml/PAPER/paper{code.ToUpperInvariant()}.xml", entry => (entry.Name.LocalName, entry.Value));
        foreach (var file in assets.Keys(ScreensFolder, ".xml"))
            Read(assets, $"{ScreensFolder}/{file}.xml", entry => ((string?)entry.Attribute("key"), (string?)entry.Attribute(code)));
    }

    public IReadOnlyDictionary<string, string> Entries => entries;

    /// <summary>What is wrong with the files. The rest of them is read all the same, so that the game can start.</summary>
    public IReadOnlyList<string> Problems => problems;

    public static TextTable Of(Assets assets, Tongue language) =>
        assets.Load(language == Tongue.Vietnamese ? "vi" : "en", static (assets, code) => new TextTable(assets, code));

    private void Read(Assets assets, string file, Func<XElement, (string? Key, string? Text)> read)
    {
        try
        {
            foreach (var (key, text) in assets.Parse(file, XElement.Parse).Elements().Select(read))
            {
                if (key == null || text == null)
                    problems.Add($"content/{file}: the entry \"{key}\" lacks its key or a language");
                else if (!entries.TryAdd(key, text))
                    problems.Add($"content/{file}: the key \"{key}\" is taken already");
            }
        }
        catch (ContentException exception)
        {
            problems.Add(exception.Message);
        }
    }
}
