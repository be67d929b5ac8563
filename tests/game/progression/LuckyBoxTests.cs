/*
 * Checks lucky boxes from the shown rates to the stored prizes, including free, bought and
 * video-paid openings. The tests seed box counts, videos or draw weights in the save, open boxes
 * through the menu or directly, and compare the labels with the store. Number and Text turn labels
 * into comparable values, and Holdings sums the prize balances so that a gain can be checked
 * without knowing which prize was drawn.
 */
using System.Globalization;

namespace Vorlakin.Game.Tests;

public sealed class LuckyBoxTests
{
    public static TheoryData<int> Kinds => [.. Enumerable.Range(0, BoxTable.Kinds.Count)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_box_pays_the_rates_that_it_shows(int kind)
    {
        // A box makes three draws, so 100 boxes make 300, or three full cycles of 100. Draws use
        // up the weights of a cycle, which is why the totals must match exactly and not just
        // roughly.
        const int Boxes = 100, Cycles = 3;
        using var run = GameRun.AtHome(save: save => save.SetInt(Keys.Boxes[kind], Boxes));
        run.Tap("OpenBoxes");
        run.Tap("BoxRates" + kind);
        var rates = run.Find("Rates").Get<ScrollView>().Content.Children.Where(row => row.IsActive).Select(row => row[0]).ToList();
        // A row holds the percentage, the amount and the name. A 5% row, for example, is promised
        // 3 * 5 = 15 times.
        var promised = rates.SelectMany(row => Enumerable.Repeat((Name: Text(row[2]), Amount: Number(row[1])), Cycles * Number(row[0])));

        var (box, paid) = (run.Menu.LuckyBox[kind], new List<(string Name, int Amount)>());
        for (var opened = 0; opened < Boxes; opened++)
        {
            // Pieces that piled up would change the rates.
            for (var fighter = 0; fighter < Fighters.Count; fighter++)
                run.Store.SetInt(Keys.SkinPieces(fighter), -100);
            // Each opening overwrites the labels in box.box, so they are read before the next one.
            box.KiemTraSLBox();
            paid.AddRange(box.box.names.Zip(box.box.text, (name, amount) => (name.Text, Number(amount.Node))));
        }

        // Sorting both lists makes the order of the draws irrelevant while duplicates still count.
        Assert.Equal(promised.Order(), paid.Order());
        Assert.Equal(paid.Where(prize => prize.Name == "Gold").Sum(prize => prize.Amount), run.Store.GetInt(Keys.Gold));
    }

    [Fact]
    public void The_first_box_is_free_and_its_prizes_are_kept_when_the_game_is_killed_before_they_show()
    {
        using var run = GameRun.AtHome();
        Assert.True(run.IsShown("OpenBoxes/Badge"));
        run.Tap("OpenBoxes");
        var before = Holdings(run);
        run.Tap("OpenBox0");
        // The prizes are read while the box is still opening and no button can be tapped; the kill
        // that follows shows they were stored before being revealed.
        var won = run.Menu.LuckyBox[0].box.text.Sum(amount => Number(amount.Node));
        Assert.False(run.CanTap("OpenBox0") || run.CanTap("BuyBox0") || run.CanTap("BoxOk"));

        run.Relaunch(killed: true).WaitForHome();
        Assert.Equal((before + won, 1), (Holdings(run), run.Store.GetInt(Keys.Quest(109))));
        Assert.False(run.IsShown("OpenBoxes/Badge"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Videos_lower_the_gem_price_and_enough_of_them_open_a_box(int kind)
    {
        var prices = BoxTable.Kinds[kind];
        // The price after all but one of the videos. The save starts at Videos - 2, so the first
        // Watch reaches it, with one video left and one gem too few.
        var price = prices.Gems - (prices.Videos - 1) * prices.GemsPerVideo;
        using var run = GameRun.AtHome(save: save =>
        {
            save.SetInt(Keys.Boxes[0], 0);
            save.SetInt(BoxKeys.Videos(kind), prices.Videos - 2);
            save.SetInt(Keys.Gem, price - 1);
        });
        run.Tap("OpenBoxes");
        Watch();
        Assert.True(price > 0);
        Assert.Equal(("1", price.Plain()), (run.TextOf("WatchForBox" + kind), run.TextOf("BuyBox" + kind)));
        run.Tap("BuyBox" + kind);
        run.Tap("NotEnoughGemsClose");

        run.Store.SetInt(Keys.Gem, price);
        run.Tap("BuyBox" + kind);
        Reveal(run);
        // Spent gems are recorded as a negative number. Buying also clears the watched videos, so
        // the full price is back.
        Assert.Equal((-price, prices.Gems.Plain()), (run.Store.GetInt(Keys.GemsSpent), run.TextOf("BuyBox" + kind)));

        run.Store.SetInt(BoxKeys.Videos(kind), prices.Videos - 1);
        Watch();
        Reveal(run);
        Assert.Equal((2, prices.Videos.Plain()), (run.Store.GetInt(Keys.Quest(109)), run.TextOf("WatchForBox" + kind)));

        void Watch()
        {
            run.Tap("WatchForBox" + kind);
            run.WatchVideo();
        }
    }

    /// <summary>
    /// In the first row the draw count is far past a cycle though weights remain; in the second the
    /// count is low but no weight is left. Either must start a new cycle, so the counter reads 3
    /// after one box, not 503 or 6.
    /// </summary>
    [Theory]
    [InlineData(500, 1)]
    [InlineData(3, 0)]
    public void A_cycle_that_has_run_past_its_end_or_run_dry_is_refilled(int draws, int weightLeft)
    {
        var kind = BoxTable.Kinds[0];
        using var run = GameRun.AtHome(save: save =>
        {
            save.SetInt(BoxKeys.Draws(kind), draws);
            for (var prize = 0; prize < BoxTable.Prizes.Count; prize++)
                save.SetInt(BoxKeys.WeightPrefix(kind) + prize, weightLeft);
        });
        run.Tap("OpenBoxes");
        var before = Holdings(run);
        run.Tap("OpenBox0");

        Assert.True(Holdings(run) >= before + 3);
        Assert.Equal(3, run.Store.GetInt(BoxKeys.Draws(kind)));
    }

    private static void Reveal(GameRun run)
    {
        run.Tap("TapBox");
        Assert.False(run.IsShown("BoxOpening/Prizes"));
        run.Tap("BoxOk");
    }

    /// <summary>
    /// Prizes can share a key, so Distinct keeps a balance from being added twice.
    /// </summary>
    private static int Holdings(GameRun run) => BoxTable.Prizes.Select(prize => prize.Key).Distinct().Sum(key => run.Store.GetInt(key));

    private static string Text(Node label) => label.Get<Label>().Text;

    /// <summary>
    /// Reads "+1,000" as 1000 and "12%" as 12 whatever the machine's culture. A minus sign or an
    /// empty label throws.
    /// </summary>
    private static int Number(Node label) =>
        int.Parse(Text(label).Trim('+', ' ', '%'), NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
}
