namespace Vorlakin.Engine;

public enum Align
{
    Left,
    Centre,
    Right,
}

/// <summary>Text on a canvas or in the world. The node is at the text's middle, or at its left or right end if it is so aligned.</summary>
public sealed class Label(string text = "", float fontSize = 44) : Widget, ITinted
{
    private readonly TextLayout layout = new();

    /// <summary>Made when first asked for: few labels are ever measured at their full width.</summary>
    private TextLayout? fullLayout;

    /// <summary>The text at its group's size, made when first drawn smaller than it would fit on its own.</summary>
    private TextLayout? groupLayout;

    public string Text { get; set; } = text;
    public Color Color { get; set; } = Color.White;
    public Typeface Typeface { get; set; }
    public Align Align { get; set; } = Align.Centre;

    /// <summary>Hangs the text from the node, instead of centring its lines on it.</summary>
    public bool HangsFromTop { get; set; }

    /// <summary>The height of the em in pixels.</summary>
    public float FontSize { get; set; } = fontSize;

    /// <summary>Shrinks the text until it fits the box, down to <see cref="MinFontSize"/>. A side that is 0 sets no bound.</summary>
    public bool BestFit { get; set; } = true;

    public float MinFontSize { get; set; } = 20;

    /// <summary>The labels that this one is drawn at one size with. <see cref="SizeGroup.Add"/> sets it.</summary>
    public SizeGroup? SizeGroup { get; internal set; }

    /// <summary>Breaks lines at the box's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>Lets a wrapped text break inside its words, where it would not fit its box at the smallest size otherwise.</summary>
    public bool BreaksWords { get; set; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; set; } = 1.3f;

    /// <summary>How far the outline reaches beyond the letters, in ems.</summary>
    public float Outline { get; set; } = 0.1f;

    public Color OutlineColor { get; set; } = Color.Hex(0x2a1440);

    /// <summary>Reads colour tags. Clear it for a text that comes from outside, such as another player's name.</summary>
    public bool HasMarkup { get; set; } = true;

    public override Vector2 Pivot => new((int)Align / 2f, HangsFromTop ? 1 : 0.5f);

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The part of the box that the lines take as they are drawn, often narrower than the box.</summary>
    public Rect LetterBox => Rect.Between(-Pivot * TextSize, (Vector2.One - Pivot) * TextSize);

    /// <summary>The font size after any shrinking, and after its <see cref="SizeGroup"/>'s.</summary>
    public float DrawnFontSize => Layout.FontSize;

    /// <summary>The largest font size at which it fits its box, whatever its group.</summary>
    internal float FittedFontSize => OwnLayout.FontSize;

    /// <summary>The width of the text at <see cref="FontSize"/>, neither shrunk nor wrapped: the room that it asks for.</summary>
    public float FullWidth =>
        (fullLayout ??= new()).For(new TextSetting(Text, Typeface, FontSize, FontSize, LineHeight, Vector2.Zero, false, false, HasMarkup, false)).Size.X;

    /// <summary>True when the text does not fit its box even so.</summary>
    public bool Overflows => Layout.Overflows;

    internal override float UsedWidth => TextSize.X;

    private TextLayout OwnLayout =>
        layout.For(new TextSetting(Text, Typeface, FontSize, MinFontSize, LineHeight, Size, Wraps, BestFit, HasMarkup, BreaksWords));

    private TextLayout Layout
    {
        get
        {
            var own = OwnLayout;
            if (SizeGroup?.FontSizeFor(this) is not { } size || size >= own.FontSize)
                return own;
            return (groupLayout ??= new()).For(new TextSetting(Text, Typeface, size, size, LineHeight, Size, Wraps, BestFit, HasMarkup, BreaksWords));
        }
    }

    protected internal override void Draw(Painter painter)
    {
        var text = Layout;
        var toView = painter.ArtToView(Node);
        if (!IsInSight(painter, toView, text.Size + new Vector2(text.FontSize)))
            return;

        var font = FontMetrics.Of(Typeface);
        var baseline = (1 - Pivot.Y) * text.Size.Y - text.FontSize * (1 + FontMetrics.CapHeight) / 2;
        var (color, change) = (Color, 0);
        foreach (var (start, end, width) in text.Lines)
        {
            var x = -Pivot.X * width;
            for (var from = start; from < end;)
            {
                for (; change < text.ColorChanges.Count && text.ColorChanges[change].Start <= from; change++)
                    color = text.ColorChanges[change].Color is { } tag ? tag.WithAlpha(tag.A * Color.A) : Color;

                var to = change < text.ColorChanges.Count ? Math.Min(end, text.ColorChanges[change].Start) : end;
                var run = text.Plain.AsMemory(from..to);
                painter.Draw(new TextRun(
                    run, Typeface, text.FontSize, Matrix3x2.CreateTranslation(x, baseline) * toView,
                    color, Outline * text.FontSize, OutlineColor.WithAlpha(OutlineColor.A * color.A)));
                (x, from) = (x + font.Width(run.Span) * text.FontSize, to);
            }

            baseline -= text.FontSize * LineHeight;
        }
    }

    private static bool IsInSight(Painter painter, in Matrix3x2 toView, Vector2 size)
    {
        var reach = Vector2.Abs(toView.X) * size.X + Vector2.Abs(toView.Y) * size.Y;
        return !Rect.Around(toView.Translation, 2 * reach).Intersect(painter.State.Clip).IsEmpty;
    }
}
