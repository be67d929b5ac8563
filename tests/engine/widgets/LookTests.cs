/*
 * Checks what labels and images put on the screen by reading the draw list rather than pixels.
 * Draw collects the world's text runs and quads into a new list, and the tests compare their text,
 * colour, size and corners. Font sizes are read from the label itself, which fits its text without
 * a step or a draw. Most cases put one widget on the canvas node made by the constructor; labels
 * in the world and in size groups get nodes of their own.
 */
namespace Vorlakin.Engine.Tests;

public sealed class LookTests : WorldTest
{
    private readonly Node node;

    public LookTests() => node = Canvas.Create(Scene).AddChild("widget");

    /// <summary>
    /// A run ends at a line break or a change of colour. The space at a wrap is dropped, an empty
    /// line yields no run, and a word wider than the box is cut. A tag with an unknown colour stays
    /// in the text as written, as does a lone "&lt;".
    /// </summary>
    [Theory]
    [InlineData("one two three", 200, "one two|three")]
    [InlineData("aa aa aa aa aa aa", 300, "aa aa aa|aa aa aa")]
    [InlineData("one\n\ntwo", 900, "one|two")]
    [InlineData("unbreakable", 140, "unbre|akable")]
    [InlineData("<color=yellow>a</color>b<color=\"#20E8F1FF\">c</color>", 900, "a|b|c")]
    [InlineData("1 <color=plaid>2</color> <3", 900, "1 <color=plaid>2</color> <3")]
    public void Text_is_broken_into_runs_at_spaces_newlines_and_known_tags(string text, float width, string runs)
    {
        node.Add(new Label(text, 40) { Size = new Vector2(width, 0), Wraps = true, BestFit = false });
        Assert.Equal(runs, string.Join('|', Draw().Texts.ToArray().Select(run => run.Text.ToString())));
    }

    /// <summary>
    /// The first text fits at the full 42 by breaking at a space. The others need the smallest
    /// size, 32, and a cut as well; in the last, the long word begins beside the short one instead
    /// of on a new line.
    /// </summary>
    [Theory]
    [InlineData("Nguyễn Thị Phương Thảo", 42, "Nguyễn Thị|Phương Thảo")]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWW", 32, "WWWWWWWWWWWWW|WWWWWWWWWWWW")]
    [InlineData("W WWWWWWWWWWWWWWWWWWWWWWW", 32, "W WWWWWWWWWWW|WWWWWWWWWWWW")]
    public void A_text_that_may_break_words_does_so_only_where_it_cannot_fit_at_its_smallest_otherwise(
        string text, float fontSize, string runs)
    {
        var label = node.Add(new Label(text, 42) { Size = new Vector2(440, 100), Wraps = true, BreaksWords = true, MinFontSize = 32 });
        Assert.Equal((fontSize, false), (label.DrawnFontSize, label.Overflows));
        Assert.Equal(runs, string.Join('|', Draw().Texts.ToArray().Select(run => run.Text.ToString())));
    }

    [Fact]
    public void A_tags_colour_carries_over_a_line_break_and_fades_with_the_label()
    {
        node.Add(new Label("a<color=#ff0000>b\nc</color>d") { Color = Color.White.WithAlpha(0.5f) });
        // The tag replaces red, green and blue only, so the label's alpha of 0.5 stays.
        var (plain, red) = (Color.White.WithAlpha(0.5f), new Color(1, 0, 0, 0.5f));
        Assert.Equal([plain, red, red, plain], Draw().Texts.ToArray().Select(run => run.Color));
    }

    [Fact]
    public void Best_fit_shrinks_no_further_than_it_must_and_owns_up_when_it_cannot_fit()
    {
        var label = node.Hide().Add(new Label("CHIẾN THẮNG", 80) { Size = new Vector2(400, 0) });
        // The lower limit catches a fit that shrinks too far: at most 20 of the 400 may stay
        // unused.
        Assert.InRange(label.TextSize.X, 380, 400);
        Assert.False(label.Overflows);
        // A shorter text must bring the size back up to the 80 asked for, so an earlier fit may
        // not stick.
        label.Text = "OK";
        Assert.Equal(80, label.DrawnFontSize);
        label.Text = new string('W', 40);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void Labels_of_one_size_group_draw_at_the_size_that_the_longest_one_shown_fits_and_a_hidden_one_holds_none_back()
    {
        Label Price(string text, float x) => node.AddChild(text, x, 0).Add(new Label(text, 48) { Size = new Vector2(100, 0) });
        Label[] prices = [Price("750", -200), Price("7,500", 0), Price("75,000", 200)];
        // The group makes itself known to its labels in the constructor, so no reference needs to
        // be kept.
        _ = new SizeGroup(prices);

        var fitted = prices[2].FittedFontSize;
        Assert.True(fitted < prices[1].FittedFontSize && prices[1].FittedFontSize < 48);
        Assert.All(prices, price => Assert.Equal(fitted, price.DrawnFontSize));
        Assert.All(Draw().Texts.ToArray(), run => Assert.Equal(fitted, run.Size));

        // With the longest hidden, the other two grow to what "7,500" allows, while the hidden
        // label keeps its own smaller size.
        prices[2].Node.Hide();
        Assert.Equal((prices[1].FittedFontSize, prices[1].FittedFontSize), (prices[0].DrawnFontSize, prices[1].DrawnFontSize));
        Assert.Equal(fitted, prices[2].DrawnFontSize);
    }

    [Theory]
    [InlineData(Align.Left, 0)]
    [InlineData(Align.Right, 1)]
    public void A_label_in_the_world_is_as_large_as_on_a_canvas_and_ends_on_its_node(Align align, float before)
    {
        var label = Scene.AddChild("sign", 1, 0).Add(new Label("Level") { Align = align });
        var run = Draw().Texts[0];
        Assert.Equal(1, run.Transform.M11, 0.001f);
        // M31 is where the run starts. The node lies one unit right of the centre; a right-aligned
        // text starts its whole width before that, so that it ends on the node.
        Assert.Equal(View.Centre.X + View.PixelsPerUnit - before * label.TextSize.X, run.Transform.M31, 0.01f);
    }

    [Theory]
    [InlineData(FillKind.Horizontal, 0.3f)]
    [InlineData(FillKind.Radial, 0.125f)]
    [InlineData(FillKind.Radial, 0.5f)]
    [InlineData(FillKind.Radial, 0.875f)]
    public void A_fill_covers_its_share_of_the_box(FillKind kind, float fill)
    {
        node.Add(new Image(Sprite.White) { Size = new Vector2(200), FillKind = kind, Fill = fill });
        // Areas are added quad by quad, so overlapping quads would count twice. A fill of 0.125
        // must give 5,000 of 40,000, within 80.
        var area = Draw().Quads.ToArray().Select(quad => quad.TopRight - quad.BottomLeft).Sum(size => size.X * size.Y);
        Assert.Equal(fill, area / (200 * 200), 0.002f);
    }

    /// <summary>
    /// At width 30 the two borders of 30 do not fit, so both shrink by 30 / 60 to 15. The height
    /// has room for 30 but must shrink alike, or the corner would be squashed.
    /// </summary>
    [Theory]
    [InlineData(500, 30)]
    [InlineData(30, 15)]
    public void Nine_slicing_keeps_the_corners_square(float width, float corner)
    {
        var sprite = new Sprite("frame", new Rect(0, 0, 90, 90), Sprite.White.Source) { Border = new Rect(30, 30, 30, 30) };
        node.Add(new Image(sprite) { Size = new Vector2(width, 200) });
        var quad = Draw().Quads[0];
        AssertNear(new Vector3(corner, corner, 0), (quad.TopRight - quad.BottomLeft).WithZ(), 0.01f);
    }

    private DrawList Draw()
    {
        var list = new DrawList();
        World.Draw(list);
        return list;
    }
}
