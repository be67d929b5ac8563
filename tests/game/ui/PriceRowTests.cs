/*
 * Checks that the prices shown together on a screen are drawn equally large, in ten cases: five
 * rows in two languages. Open taps its way to the screen and hands back button names; the test
 * waits, finds the buttons and keeps those that show. PriceOf then picks the label to compare and
 * DrawnHeight measures it from the draw output, so scaling on the way to the screen counts too.
 */
namespace Vorlakin.Game.Tests;

/// <summary>The rows of price buttons, opened as a player opens them, in English and in Vietnamese.</summary>
public class PriceRowTests
{
    public static TheoryData<string, string> Rows
    {
        get
        {
            var rows = new TheoryData<string, string>();
            foreach (var language in (string[])["en", "vi"])
            {
                foreach (var row in (string[])["shop-items", "shop-gold", "hangar", "boxes", "wheel"])
                    rows.Add(row, language);
            }

            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void The_prices_of_a_row_are_drawn_at_one_size(string row, string language)
    {
        using var run = GameRun.AtHome(60, save => save.SetInt(SetPositon.DemonstrationDone, 1), language: language);
        var buttons = Open(run, row);
        run.Wait(1.5f);

        // The names are looked up only here, after the wait. Hidden buttons and prices drop out,
        // since a screen need not show its whole list at once.
        var sizes = buttons.Select(run.Find).Where(button => button.IsActiveInTree)
            .Select(button => (Button: button.Name, Price: PriceOf(button))).Where(price => price.Price.IsLive)
            .Select(price => (price.Button, price.Price.Text, Size: DrawnHeight(run, price.Price))).ToList();

        // A single price would agree with itself, so fewer than two fails the test.
        Assert.True(sizes.Count >= 2, $"{sizes.Count} prices show");
        Assert.True(
            sizes.Max(price => price.Size) - sizes.Min(price => price.Size) < 0.5f,
            string.Join(", ", sizes.Select(price => $"{price.Button} {price.Text} at {price.Size:0.0}")));
    }

    /// <summary>Opens the screen of the row, and returns the names of its price buttons.</summary>
    private static IEnumerable<string> Open(GameRun run, string row)
    {
        switch (row)
        {
            case "shop-items" or "shop-gold":
                run.Tap("OpenShop");
                // The gold row taps no tab, so it relies on its trades being on the tab that the
                // shop opens with.
                if (row == "shop-items")
                    run.Tap("ShopTab1");
                return row == "shop-items" ? Enumerable.Range(0, Items.Count).Select(item => "BuyItem" + item.Plain()) : ["Trade10", "Trade50", "Trade100"];
            case "hangar":
                run.Tap("OpenHangar");
                return ["PowerUpgrade", "PowerVideo", "LimitUpgrade", "LimitVideo"];
            case "boxes":
                run.Tap("OpenBoxes");
                return BoxTable.Kinds.SelectMany(kind => (string[])["BuyBox" + kind.Kind.Plain(), "WatchForBox" + kind.Kind.Plain()]);
            default:
                run.Tap("OpenWheel");
                return ["SpinFree", "SpinVideo", "SpinGold"];
        }
    }

    /// <summary>A price button's price, or else the caption that says its price.</summary>
    private static Label PriceOf(Node button) =>
        button.Tree().FirstOrDefault(node => node.Name == "Amount")?.FindInTree<Label>() ?? button[0].Get<Label>();

    /// <summary>The height of the em of the label's letters, in view pixels, as it is drawn.</summary>
    private static float DrawnHeight(GameRun run, Label label)
    {
        var list = new DrawList();
        run.World.Draw(list, label.Node);
        // Max throws on an empty list, so a label that draws nothing is reported by its text
        // first.
        Assert.False(list.Texts.IsEmpty, $"{label.Text} draws nothing");
        var heights = new List<float>();
        // (M21, M22) is where the transform sends a unit step along Y, so its length is the
        // vertical scale even when the text is turned: size 20 at half scale gives 10.
        foreach (var text in list.Texts)
            heights.Add(text.Size * new Vector2(text.Transform.M21, text.Transform.M22).Length());
        return heights.Max();
    }
}
