using System.Globalization;

namespace Vorlakin.Game.Data;

/// <summary>One line of a level script: a keyword, often a number, and then options, each a word or <c>word=value</c>.</summary>
internal sealed class ScriptLine
{
    private readonly Dictionary<string, string> options = [];
    private readonly string? number;

    public ScriptLine(string[] words)
    {
        Keyword = words[0];
        number = words.Length > 1 && char.IsAsciiDigit(words[1][0]) ? words[1] : null;
        foreach (var word in words.Skip(number == null ? 1 : 2))
        {
            var halves = word.Split('=', 2);
            if (!options.TryAdd(halves[0], halves.ElementAtOrDefault(1) ?? ""))
                throw new FormatException($"{halves[0]} is given twice");
        }
    }

    public string Keyword { get; }

    public int Number(int least, int most) =>
        int.TryParse(number, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most
            ? value
            : throw new FormatException($"{Keyword} needs a number from {least} to {most}");

    public bool Flag(string name) => Choice(name, false, ("", true));

    public int Int(string name, int fallback) => Take(name) switch
    {
        null => fallback,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out var value) => value,
        var text => throw new FormatException($"{name}={text} is no whole number"),
    };

    public float Float(string name, float fallback) => Take(name) switch
    {
        null => fallback,
        var text when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) => value,
        var text => throw new FormatException($"{name}={text} is no number"),
    };

    public T Choice<T>(string name, T fallback, params (string Word, T Value)[] choices)
    {
        if (Take(name) is not { } word)
            return fallback;
        var index = Array.FindIndex(choices, choice => choice.Word == word);
        return index >= 0
            ? choices[index].Value
            : throw new FormatException($"{name}={word} is none of: {string.Join(", ", choices.Select(choice => choice.Word))}");
    }

    /// <summary>Rejects the options that nothing has asked for, so that neither a typo nor a number without effect goes unseen.</summary>
    public void End()
    {
        if (options.Count > 0)
            throw new FormatException($"{options.Keys.First()} means nothing on this line");
    }

    private string? Take(string name) => options.Remove(name, out var value) ? value : null;
}
