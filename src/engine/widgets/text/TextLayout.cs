namespace Vorlakin.Engine;

/// <summary>All that decides where a label's letters go. A side of the box that is 0 sets no bound.</summary>
internal readonly record struct TextSetting(
    string Text, Typeface Typeface, float FontSize, float MinFontSize, float LineHeight,
    Vector2 Box, bool Wraps, bool Shrinks, bool HasMarkup, bool BreaksWords);

/// <summary>
/// A text broken into lines, at the largest size that fits its box. It is worked out again only when its setting changes.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>Shrinking goes in steps, which keeps the number of sizes that the host must rasterise small.</summary>
    private const float ShrinkStep = 2;

    private TextSetting setting;
    private bool splitsWord;

    /// <summary>Lines are filled to their ends whatever the words, as a text that breaks words does when it cannot fit otherwise.</summary>
    private bool fills;

    public string Plain { get; private set; } = "";
    public List<(int Start, Color? Color)> ColorChanges { get; } = [];

    /// <summary>The lines as stretches of <see cref="Plain"/>, with their widths in pixels.</summary>
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public bool Overflows => (splitsWord && !setting.BreaksWords) || (setting.Box.X > 0 && Size.X > setting.Box.X)
        || (setting.Box.Y > 0 && Size.Y > setting.Box.Y);

    public TextLayout For(in TextSetting wanted)
    {
        if (wanted == setting)
            return this;

        setting = wanted;
        ColorChanges.Clear();
        Plain = setting.HasMarkup ? Markup.Strip(setting.Text, ColorChanges) : setting.Text;
        var width = setting is { Wraps: true, Box.X: > 0 } ? setting.Box.X : float.PositiveInfinity;
        fills = false;
        Break(setting.FontSize, width);
        while (setting.Shrinks && (Overflows || splitsWord) && FontSize > setting.MinFontSize)
            Break(MathF.Max(setting.MinFontSize, FontSize - ShrinkStep), width);

        // Breaking inside words is the last resort, and then it breaks wherever a line is full, which takes the fewest lines.
        if (setting.BreaksWords && (Overflows || splitsWord))
        {
            fills = true;
            Break(FontSize, width);
        }

        if (float.IsFinite(width) && Lines.Count > 1 && (fills || !splitsWord))
            Balance(width);
        return this;
    }

    /// <summary>Narrows the text as far as it goes without gaining a line, so that no word is left alone on the last one.</summary>
    private void Balance(float width)
    {
        var (lines, tooNarrow) = (Lines.Count, width / 2);
        while (width - tooNarrow > FontSize / 4)
        {
            var tried = (width + tooNarrow) / 2;
            Break(FontSize, tried);
            (tooNarrow, width) = Lines.Count > lines || (splitsWord && !fills) ? (tried, width) : (tooNarrow, tried);
        }

        Break(FontSize, width);
    }

    private void Break(float fontSize, float lineWidth)
    {
        (FontSize, splitsWord) = (fontSize, false);
        Lines.Clear();
        var font = FontMetrics.Of(setting.Typeface);
        var widest = 0f;
        for (var start = 0; start < Plain.Length;)
        {
            var (end, next) = EndOfLine(font, start, lineWidth / fontSize);
            var width = font.Width(Plain.AsSpan(start..end)) * fontSize;
            Lines.Add((start, end, width));
            (widest, start) = (MathF.Max(widest, width), next);
        }

        Size = new Vector2(widest, Lines.Count == 0 ? 0 : fontSize * (1 + (Lines.Count - 1) * setting.LineHeight));
    }

    private (int End, int Next) EndOfLine(FontMetrics font, int start, float room)
    {
        var lastSpace = -1;
        for (var i = start; i < Plain.Length; i++)
        {
            if (Plain[i] == '\n')
                return (i, i + 1);
            if (Plain[i] == ' ')
                lastSpace = i;
            room -= font.Advance(Plain[i]);
            if (room >= 0 || i == start)
                continue;
            if (lastSpace > start && !fills)
                return (lastSpace, lastSpace + 1);
            splitsWord = true;
            if (!fills)
                return (i, i);

            // A full line leaves out the space at either side of its end.
            return (Plain[i - 1] == ' ' ? i - 1 : i, Plain[i] == ' ' ? i + 1 : i);
        }

        return (Plain.Length, Plain.Length);
    }
}
