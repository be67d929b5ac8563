using System.Text;

namespace Vorlakin.Engine;

/// <summary>Reads the colour tags of a text: &lt;color=yellow&gt; or &lt;color=#rrggbbaa&gt;, closed by &lt;/color&gt;.</summary>
internal static class Markup
{
    private const string Open = "<color=";
    private const string Close = "</color>";

    /// <summary>Returns the text without its tags, and lists each place in it where the colour changes; none is the label's own.</summary>
    public static string Strip(string text, List<(int Start, Color? Color)> changes)
    {
        if (!text.Contains(Open, StringComparison.Ordinal))
            return text;

        var plain = new StringBuilder();
        var open = new Stack<Color>();
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (rest.StartsWith(Open) && rest.IndexOf('>') is > 0 and var end && ColorOf(rest[Open.Length..end].Trim('"')) is { } color)
            {
                open.Push(color);
                rest = rest[(end + 1)..];
            }
            else if (rest.StartsWith(Close) && open.TryPop(out _))
            {
                rest = rest[Close.Length..];
            }
            else
            {
                plain.Append(rest[0]);
                rest = rest[1..];
                continue;
            }

            changes.Add((plain.Length, open.Count > 0 ? open.Peek() : null));
        }

        return plain.ToString();
    }

    private static Color? ColorOf(ReadOnlySpan<char> name) => name switch
    {
        "white" => Color.White,
        "yellow" => Color.Hex(0xffd95a),
        "red" => Color.Hex(0xff6b7a),
        "green" => Color.Hex(0x9bf04f),
        "cyan" => Color.Hex(0x6fe8ff),
        _ => Color.TryParse(name, out var color) ? color : null,
    };
}
