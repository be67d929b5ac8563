/*
 * Build makes a fixed set of row labels once, and each activation refills them from the log. Lines
 * logged while the popup stays open appear only after the next activation.
 */
namespace Vorlakin.Game.Core;

/// <summary>Lists the latest lines of the log, newest first, as they were when it was opened.</summary>
public sealed class LogViewer(Label[] rows) : Component
{
    private const int RowCount = 100;
    private const int LongestLine = 100;

    public static Node Build(Node canvas)
    {
        var sheet = canvas.AddPopup("LogViewer", "Dev.LogTitle", 1600, 1020, order: Orders.Overlay);
        var list = sheet.Body.AddList("LogLines", 900, 1400, 80, "Dev.LogEmpty").At(0, -40);
        var rows = new Label[RowCount];
        for (var i = 0; i < RowCount; i++)
        {
            rows[i] = list.Content.AddChild("Line").AddParagraph(null, 880, 76, 28, Align.Left).At(-440, 0);
            // Log text can hold tag-like characters, which must show as written.
            rows[i].HasMarkup = false;
        }

        return sheet.Root.Add(new LogViewer(rows)).Node;
    }

    protected override void OnActivate()
    {
        var lines = Log.Lines;
        foreach (var (age, row) in rows.Index())
        {
            if (!row.Node.Parent!.SetActive(age < lines.Count).IsActive)
                continue;

            // Age counts back from the end: with 3 lines, age 0 reads lines[2] and age 2 reads
            // lines[0]; rows from age 3 on are already hidden.
            var (level, text) = lines[^(age + 1)];
            row.Text = (text.Length > LongestLine ? text[..LongestLine] + "..." : text).ReplaceLineEndings(" ");
            row.Color = level switch { LogLevel.Info => Color.White, LogLevel.Warning => Palette.Gold, _ => Palette.Red };
        }
    }
}
