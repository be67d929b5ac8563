/*
 * Checks items chosen before a level and supplies bought during it. Choosing an item takes a unit
 * from the stock at once, so each way of backing out has to return it. The tests follow that unit
 * through the store and the game's own flags, from the shop into play.
 */
namespace Vorlakin.Game.Tests;

public class ShopTests
{
    private static readonly string Rockets = Keys.Present(Items.Rocket);

    [Theory]
    [InlineData(5999, false)]
    [InlineData(6000, true)]
    public void An_item_out_of_stock_is_bought_with_exactly_its_price_and_chosen(int gold, bool bought)
    {
        using var run = Plays.Home(7, (Keys.Gold, gold), (Rockets, 0)).OpenShop(2);

        run.TapAll("Item3", "BuyItem");

        // The stock reads 0 in both cases: a unit that was bought is chosen at once and does not
        // stay in stock.
        Assert.Equal((bought ? 0 : gold, 0), (run.Gold, run.Stored(Rockets)));
        Assert.Equal(bought, run.CanTap("Item3Chosen"));
        Assert.Equal(!bought, run.IsShown("NotEnoughGold"));
    }

    [Theory]
    [InlineData("Item3Chosen")]
    [InlineData("MiniShopBack")]
    [InlineData(null)]
    public void A_chosen_item_comes_back_when_it_is_pressed_again_the_shop_is_left_or_the_window_closed(string? button)
    {
        using var run = Plays.Home().OpenShop(2);
        run.Tap("Item3");
        Assert.Equal(0, run.Stored(Rockets));

        // Null stands for closing the window, which has no button to tap.
        if (button == null)
            run.World.Quit();
        else
            run.Tap(button);

        Assert.Equal((1, false), (run.Stored(Rockets), run.Game.quasudung[Items.Rocket]));
    }

    [Fact]
    public void An_item_chosen_for_a_play_left_before_it_takes_effect_comes_back()
    {
        using var run = Plays.Home().OpenShop(2);
        run.TapAll("Item3", "StartPlay", "Pause", "PauseHome");
        run.CloseAnyAd();
        run.Wait(3);

        // The unit must be back and its flag cleared, or the next play would use an item that was
        // already returned.
        Assert.Equal((1, false), (run.Stored(Rockets), run.Game.quasudung[Items.Rocket]));
    }

    [Fact]
    public void The_boosters_and_the_last_trial_chosen_take_effect_in_play()
    {
        using var run = Plays.Home().OpenShop(2);
        var game = run.Game;

        run.TapAll("Item0", "Item1", "Item2", "Item3", "Item4", "Item6", "Item9", "StartPlay");
        run.Wait(6.3f);

        Assert.Equal((2, 2, 5), (game.dan, game.mang, game.loaibaybay));
        // Seven items are tapped but six are used: choosing Item9 gives back the trial taken with
        // Item6, whose stock returns to 1.
        Assert.Equal([6, 1, 0], run.Stored(Keys.Quest(107), Keys.Present(6), Keys.Present(9)));
        Assert.True(new Bot(run, BotSkill.Ace).FlyUntil(() => game.IsPowBuy, 10));

        run.Tap("Shield");
        run.Tap("Rocket");
        Assert.Single(run.Live<AtomBoom>());
        Assert.False(run.IsShown("LevelHud/Rocket") || run.IsShown("LevelHud/Shield"));
        run.Wait(15);
        Assert.True(game.game.battu.IsLive);
    }

    [Fact]
    public void In_play_each_further_use_costs_twice_the_units_and_the_game_crawls_until_it_is_touched_or_won()
    {
        using var run = Plays.Home(7, (Keys.Gold, 15000)).OpenShop(2);
        run.TapAll("Item2", "StartPlay");
        run.WaitUntilArmed();

        run.TapAll("OpenSupplies", "Supply2");
        Assert.Contains("15,000", run.ShownTexts());
        run.TapAll("BuySupply", "Supply7", "SuppliesDone");
        run.Step(3);

        // The lives are the first one, one from Item2 and one from Supply2. Gold falls from 15000
        // to exactly 0.
        Assert.Equal((0, 3, 3), (run.Gold, run.Game.mang, run.Game.loaibaybay));
        Assert.Equal(0.1f, run.World.Clock.TimeScale);
        run.Tap(View.Centre);
        Assert.Equal(1, run.World.Clock.TimeScale);

        run.TapAll("OpenSupplies", "SuppliesDone");
        // This victory comes while the game crawls after the panel closed, and the next button
        // must still be reached.
        run.Game.hienthiVictory();
        run.WaitUntil(() => run.CanTap("NextLevel"));
    }
}
