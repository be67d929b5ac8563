namespace Vorlakin.Game.Tests;

/// <summary>The shops, the boss select and the video, opened as a player opens them, in English and in Vietnamese.</summary>
public class LabelRoomTests
{
    /// <summary>The least room between a caption and the edges of its button or tab, in ems of the caption as drawn.</summary>
    private const float LeastMargin = 0.7f;

    public static TheoryData<string> Screens => ["shop-gold", "shop-items", "shop-bonus", "shop-gems", "shop", "endless-shop", "bosses", "video"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_Vietnamese_label_is_drawn_smaller_than_in_English_nor_comes_near_the_edges_of_its_button(string screen)
    {
        var english = Labels(screen, "en");
        var vietnamese = Labels(screen, "vi");

        Assert.Equal(english.Keys.Order(), vietnamese.Keys.Order());
        Assert.Empty(vietnamese.Where(label => label.Value.Size < english[label.Key].Size - 0.01f)
            .Select(label => $"{label.Value.Text} at {label.Value.Size}, in English {english[label.Key].Text} at {english[label.Key].Size}"));
        Assert.Empty(english.Values.Concat(vietnamese.Values).Where(label => label.Margin < LeastMargin)
            .Select(label => $"{label.Text}: {label.Margin:0.00} em from its edge"));
    }

    /// <summary>Every label that shows, by its place in the tree, with its drawn size and, on a face, its room to the face's edges.</summary>
    private static Dictionary<string, Shown> Labels(string screen, string language)
    {
        using var run = GameRun.AtHome(screen == "bosses" ? 33 : 7, language: language);
        var root = Open(run, screen);
        run.Wait(1);
        return (run.World.Dialog?.Root ?? root).AllInTree<Label>().Where(label => label.IsLive && label.Text.Length > 0)
            .ToDictionary(label => PlaceOf(label.Node), label => new Shown(label.Text, label.DrawnFontSize, MarginOf(label)));
    }

    /// <summary>Opens the screen, and returns its node.</summary>
    private static Node Open(GameRun run, string screen)
    {
        string[] tabs = ["shop-gold", "shop-items", "shop-bonus", "shop-gems"];
        switch (screen)
        {
            case "shop":
                run.OpenShop(6).TapAll("Item0", "Item4");
                return run.Game.miniShop;
            case "endless-shop":
                return run.OpenShop(LevelCodes.Endless).Game.miniShop;
            case "bosses":
                run.TapAll("BossMode", "BossButton3");
                return run.Game.boss_image!;
            case "video":
                ZK_Interface.Current.ShowVideoAd(VideoReward.Nothing);
                return run.World.Root;
            default:
                run.Tap("OpenShop");
                if (Array.IndexOf(tabs, screen) is > 0 and var tab)
                    run.Tap("ShopTab" + tab.Plain());
                return run.Menu.Coin_Shop!;
        }
    }

    /// <summary>For a caption on a button or a tab, the smaller of its two gaps to the face's sides, in ems; else infinity.</summary>
    private static float MarginOf(Label label)
    {
        if (label.Node.Parent?.Find<Image>() is not { Sprite.Name: var sprite } face || !(sprite.StartsWith("kit/button-") || sprite.StartsWith("kit/tab")))
            return float.PositiveInfinity;

        var left = label.Node.ToWorldPoint((-label.Pivot * label.TextSize).WithZ());
        var right = label.Node.ToWorldPoint(((Vector2.One - label.Pivot) * label.TextSize).WithZ());
        var (text, edges) = (Rect.Between(Canvas.WorldToView(left), Canvas.WorldToView(right)), face.ViewBox);
        if (!edges.Contains(text.Centre))
            return float.PositiveInfinity;
        var em = label.DrawnFontSize * (text.Width / label.TextSize.X);
        return MathF.Min(text.Min.X - edges.Min.X, edges.Max.X - text.Max.X) / em;
    }

    private static string PlaceOf(Node node) => node.Parent == null ? "" : $"{PlaceOf(node.Parent)}/{node.Name}{node.SiblingIndex}";

    private sealed record Shown(string Text, float Size, float Margin);
}
