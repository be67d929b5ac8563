/*
 * Checks that the coin shop, reached from a play's supplies, still finishes opening while the game
 * clock stands still.
 */
namespace Vorlakin.Game.Tests;

public class CoinShopTests
{
    [Fact]
    public void The_coin_shop_opened_over_a_paused_play_settles_at_its_size_and_leads_back_to_the_play()
    {
        using var run = Plays.Home();
        run.TapAll("OpenShop", "CoinShopBack");
        run.StartPlay(8).WaitUntilArmed();
        run.TapAll("OpenSupplies", "MoreGold");
        Assert.Equal(0, run.World.Clock.TimeScale);

        run.Wait(0.5f);
        Assert.Equal(Vector3.One, run.Menu.Coin_Shop!.LocalScale);
        run.TapAll("ShopTab3", "CoinShopBack", "SuppliesDone");
        // Closing the supplies is not the last step: a tap on the view follows before play is
        // expected to run at normal speed.
        run.Tap(View.Centre);

        Assert.True(run.Game.Game_state);
        Assert.Equal(1, run.World.Clock.TimeScale);
    }
}
