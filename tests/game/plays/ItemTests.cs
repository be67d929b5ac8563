/*
 * Follows items from the stock in the save, through the pre-play shop or the supplies window, into
 * the play and back to the save. Choosing takes an item from the stock at once; the tests check
 * that it is spent if the play uses it and returned if the player leaves first. KillDropsPower and
 * PressItsButton trigger the effects that need a kill or a press.
 */
namespace Vorlakin.Game.Tests;

/// <summary>All eleven items, from both shops. A new save holds one of each.</summary>
public class ItemTests
{
    /// <summary>
    /// The keys stand in item order, so a position in the stored values is also the item's number.
    /// </summary>
    private static readonly string[] Stocks = [.. Enumerable.Range(0, Items.Count).Select(Keys.Present)];

    public static IEnumerable<object[]> EveryItemInBothShops =>
        from item in Enumerable.Range(0, Items.Count) from inPlay in (bool[])[false, true] select new object[] { item, inPlay };

    [Theory]
    [MemberData(nameof(EveryItemInBothShops))]
    public void An_item_works_in_play_and_is_spent(int item, bool inPlay)
    {
        // The wave's own drops are off, so a power present seen after a kill must come from the
        // item, and the high health keeps hens alive to be examined.
        using var run = Plays.Home().WithWaves(2, "hens 1 fixed health=99999 drops=0 egg-gap=999");
        GivePresentToIntroduce.Current.CapDoDanToiThieu = [];
        run.OpenShop(2);
        if (inPlay)
        {
            run.Tap("StartPlay");
            run.WaitUntilArmed().TapAll("OpenSupplies", $"Supply{item}", "SuppliesDone");
            run.Tap(View.Centre);
        }
        else
        {
            run.TapAll($"Item{item}", "StartPlay");
        }

        run.Wait(9);

        var game = run.Game;
        var fighter = Items.IsTrial(item) ? Items.FighterOf(item) : 0;
        Assert.Equal((item == Items.Bullet ? 2 : 1, item == Items.Life ? 2 : 1), (game.dan, game.mang));
        Assert.Equal((fighter, true), (game.loaibaybay, game.play[fighter].IsActiveInTree));
        Assert.Contains(run.Enemies, hen => hen.m < hen.MauNguyenBan);
        Assert.Equal((item == Items.Rocket, item == Items.Shield), (run.CanTap("Rocket"), run.CanTap("Shield")));
        // This check kills a hen, so it comes after the search for hurt enemies.
        Assert.Equal(item == Items.Power, KillDropsPower(run));
        if (item is Items.Rocket or Items.Shield)
            PressItsButton(run, item);

        // The stock is read after a relaunch, to prove that the item is gone from the save and the
        // other ten are untouched.
        run.Relaunch();
        Assert.Equal(Stocks.Select((_, other) => other == item ? 0 : 1), run.Stored(Stocks));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(LevelCodes.Endless, false)]
    public void Every_item_comes_back_when_the_shop_is_left_or_the_window_closed(int code, bool closesWindow)
    {
        using var run = Plays.Home();
        for (var trial = Items.FirstTrial; trial < Items.Count; trial++)
        {
            // The five plain items and one trial are chosen together, which empties six stocks;
            // the loop changes only the trial.
            run.WaitForHome().OpenShop(code).TapAll("Item0", "Item1", "Item2", "Item3", "Item4", $"Item{trial}");
            Assert.Equal(6, run.Stored(Stocks).Count(stock => stock == 0));

            if (!closesWindow)
                run.Tap("MiniShopBack");
            // After the back button the game is killed, so the button itself must already have
            // saved the return. Without it the game closes normally, and the closing or the next
            // start must give the items back.
            run.Relaunch(killed: !closesWindow);
            Assert.All(run.Stored(Stocks), stock => Assert.Equal(1, stock));
        }
    }

    [Fact]
    public void An_item_chosen_again_during_the_fly_in_counts_both_times()
    {
        using var run = Plays.Home(7, (Keys.Present(Items.Life), 3)).OpenShop(2);

        run.TapAll("Item2", "StartPlay", "OpenSupplies", "Supply2", "SuppliesDone");
        run.Tap(View.Centre);
        run.Wait(3);

        // One life to begin with and one from each choice make three.
        Assert.Equal((3, 0), (run.Game.mang, run.Stored(Keys.Present(Items.Life))));
    }

    private static bool KillDropsPower(GameRun run)
    {
        run.Enemies[0].Vacham(float.MaxValue);
        return run.Live<all_controler_ofPresent>().Exists(present => present.kind == PresentKind.Power);
    }

    private static void PressItsButton(GameRun run, int item)
    {
        // Hens still at full health are noted before the press, and fire is held, so any later
        // loss among them is the rocket's work.
        var unhurt = run.Enemies.FindAll(hen => hen.m == hen.MauNguyenBan);
        run.HoldFire().Tap(item == Items.Rocket ? "Rocket" : "Shield");
        run.Wait(19);

        Assert.False(run.CanTap("Rocket") || run.CanTap("Shield"));
        if (item == Items.Rocket)
            Assert.Contains(unhurt, hen => hen.m < hen.MauNguyenBan);
        else
            Assert.True(run.Game.game.battu.IsLive);
    }
}
