namespace Vorlakin.Engine;

/// <summary>All that decides where a label's letters go. A side of the box that is 0 sets no bound.</summary>
internal readonly record struct TextSetting(
    string Text, Typeface Typeface, float FontSize, float MinFontSize, float LineHeight, Vector2 Box, bool Wraps, bool Shrinks, bool HasMarkup);

/// <summary>A text broken into lines, at the largest size that fits its box. It is worked out again only when its setting changes.</summary>
internal sealed class TextLayout
{
    /// <summary>Shrinking goes in steps, which keeps the number of sizes that the host must rasterise small.</summary>
    private const float ShrinkStep = 2;

    private TextSetting setting;
    private bool splitsWord;

    public string Plain { get; private set; } = "";
    public List<(int Start, Color? Color)> ColorChanges { get; } = [];

    /// <summary>The lines as stretches of <see cref="Plain"/>, with their widths in pixels.</summary>
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public bool Overflows => splitsWord || (setting.Box.X > 0 && Size.X > setting.Box.X) || (setting.Box.Y > 0 && Size.Y > setting.Box.Y);

    public TextLayout For(in TextSetting wanted)
    {
        if (wanted == setting)
            return this;

        setting = wanted;
        ColorChanges.Clear();
        Plain = setting.HasMarkup ? Markup.Strip(setting.Text, ColorChanges) : setting.Text;
        Break(setting.FontSize);
        while (setting.Shrinks && Overflows && FontSize > setting.MinFontSize)
            Break(MathF.Max(setting.MinFontSize, FontSize - ShrinkStep));
        return this;
    }

    private void Break(float fontSize)
    {
        (FontSize, splitsWord) = (fontSize, false);
        Lines.Clear();
        var font = FontMetrics.Of(setting.Typeface);
        var widest = 0f;
        for (var start = 0; start < Plain.Length;)
        {
            var (end, next) = EndOfLine(font, start);
            var width = font.Width(Plain.AsSpan(start..end)) * fontSize;
            Lines.Add((start, end, width));
            (widest, start) = (MathF.Max(widest, width), next);
        }

        Size = new Vector2(widest, Lines.Count == 0 ? 0 : fontSize * (1 + (Lines.Count - 1) * setting.LineHeight));
    }

    private (int End, int Next) EndOfLine(FontMetrics font, int start)
    {
        var room = setting is { Wraps: true, Box.X: > 0 } ? setting.Box.X / FontSize : float.PositiveInfinity;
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
            if (lastSpace > start)
                return (lastSpace, lastSpace + 1);
            splitsWord = true;
            return (i, i);
        }

        return (Plain.Length, Plain.Length);
    }
}
