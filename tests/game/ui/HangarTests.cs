namespace Vorlakin.Game.Tests;

public class HangarTests
{
    private static readonly int[] HighestLimits = [13, 14, 14, 15, 18, 16, 20];

    [Fact]
    public void Every_fighter_table_is_long_enough_priced_above_its_video_discount_and_in_its_bounds()
    {
        var tables = FighterTables.Build();
        Assert.Equal(7, tables.Length);
        foreach (var (fighter, table) in tables.Index())
        {
            Assert.InRange(table.max_power, 30, 40);
            Assert.InRange(table.max_LimitLv, 11, HighestLimits[fighter]);
            var (powerSteps, limitSteps) = (table.max_power - 10, table.max_LimitLv - 10);
            Assert.All([table.price_power, table.CountVideoPower], steps => Assert.Equal(powerSteps, steps.Length));
            Assert.All([table.price_limitlv, table.CountVideoLimitLv], steps => Assert.Equal(limitSteps, steps.Length));
            Assert.Equal(powerSteps, table.isGemPrice_power.Length);
            Assert.Equal(limitSteps, table.isGemprice_limitlv.Length);
            Assert.Equal(limitSteps + 1, table.Basic_CP.Length);
            Assert.Equal(fighter >= 5, table.isBuyByGem);
            AssertAboveDiscount(table.price_power, table.CountVideoPower, table.isGemPrice_power, FighterTables.VideoGold[fighter]);
            AssertAboveDiscount(table.price_limitlv, table.CountVideoLimitLv, table.isGemprice_limitlv, FighterTables.VideoGold[fighter]);
        }

        Assert.Equal([0, 0, 0, 4, 8, 12, 16], FighterTables.LevelToBuy);
        Assert.Equal((1, 1), (tables[0].firstLvUpgradePower, tables[0].fistLvUpgradeLvMax));
        Assert.False(tables[0].isGemPrice_power[0] || tables[0].isGemprice_limitlv[0]);
        Assert.InRange(tables[0].price_power[0] + tables[0].price_limitlv[0], 1, 2520);

        static void AssertAboveDiscount(int[] prices, int[] videos, bool[] isGem, int videoGold)
        {
            foreach (var (step, price) in prices.Index())
                Assert.True(price > (videos[step] - 1) * (isGem[step] ? FighterTables.VideoGems : videoGold), $"step {step}");
        }
    }

    [Fact]
    public void The_first_win_pays_for_fighter_0s_first_power_and_limit_steps_and_the_next_waits_for_campaign_progress()
    {
        using var run = OpenHangar(1, gold: 2520);
        run.Tap("PowerUpgrade");
        run.Tap("LimitUpgrade");

        Assert.Equal((11, 11), (run.Stored(Keys.Power(0)), run.Stored(Keys.LimitLv(0))));
        Assert.Equal(2520 - 1000 - 1500, run.Gold);
        Assert.Equal(2, run.Stored(Keys.Quest(105)));
        Assert.Contains("11/30", run.ShownTexts());
        Assert.Contains(run.ShownTexts(), text => text.EndsWith(run.Menu.ShowCP_Fighter(0).Grouped(), StringComparison.Ordinal));

        run.Tap("PowerUpgrade");
        Assert.True(run.IsShown("UpgradeLocked"));
        Assert.Contains("Clear level 3 to keep upgrading.", run.ShownTexts());
        Assert.Equal(11, run.Stored(Keys.Power(0)));

        using var poor = OpenHangar(1, gold: 999);
        poor.Tap("PowerUpgrade");
        Assert.True(poor.IsShown("NotEnoughGold"));
        Assert.Equal((10, 999), (poor.Stored(Keys.Power(0)), poor.Gold));
    }

    [Fact]
    public void Videos_take_their_share_off_the_price_and_the_last_one_pays_the_step()
    {
        using var run = OpenHangar(5, gold: 800);
        for (var video = 0; video < 2; video++)
            run.TapAll("PowerVideo", "AdDone");
        run.Step();

        Assert.Equal("800", run.TextOf("PowerUpgrade/Amount"));
        run.Tap("PowerUpgrade");
        Assert.Equal((11, 0), (run.Stored(Keys.Power(0)), run.Gold));

        for (var video = 0; video < 3; video++)
            run.TapAll("PowerVideo", "AdDone");
        run.Step();
        Assert.Equal((12, 0), (run.Stored(Keys.Power(0)), run.Gold));
    }

    [Fact]
    public void A_hinted_step_that_cannot_be_paid_ends_the_hint_for_good()
    {
        using var run = OpenHangar(1, gold: 500, save =>
        {
            foreach (var key in (string[])[Keys.UpgradeHintDone, TutorialUpgradeFighter1.BackDone, TutorialUpgradeFighter1.PowerDone])
                save.Delete(key);
        });
        run.Game.SetTutorialUpgrade();
        run.Tap("PowerHint");

        Assert.True(run.IsShown("NotEnoughGold"));
        Assert.False(run.IsShown("HangarHints"));
        Assert.Equal([10, 1, 1], run.Stored(Keys.Power(0), Keys.UpgradeHintDone, TutorialUpgradeFighter1.BackDone));
        run.Tap("NotEnoughGoldClose");
        run.Tap("HangarBack");
    }

    [Fact]
    public void A_fighter_is_bought_once_its_level_is_cleared_and_not_before()
    {
        using var run = OpenHangar(3, gold: 40_000);
        run.Tap("Fighter3");
        run.Tap("BuyFighter");
        Assert.True(run.IsShown("UpgradeLocked"));
        Assert.Equal((0, 40_000), (run.Stored(Keys.FighterOwned(3)), run.Gold));

        using var later = OpenHangar(4, gold: 40_000);
        later.Tap("Fighter3");
        later.Tap("BuyFighter");
        Assert.Equal((1, 40_000 - later.Menu.strength_player[3].priceGold), (later.Stored(Keys.FighterOwned(3)), later.Gold));
        Assert.True(later.IsShown("PowerUpgrade"));
    }

    [Fact]
    public void A_video_lends_a_fighter_that_is_not_owned_for_one_trial_in_its_plain_look()
    {
        using var run = OpenHangar(7, gold: 0);
        run.Tap("Fighter4");
        run.Tap("TryFighter");
        run.WatchVideo().WaitUntilArmed();

        Assert.Equal((true, 4, false), (ControlSkin.controlSkin.ISTEST, run.Game.loaibaybay, SkinLook.IsOn(4)));
        Assert.Equal(0, run.Stored(Keys.FighterOwned(4)));
    }

    [Fact]
    public void A_level_past_the_maximum_shows_as_the_maximum_grants_nothing_and_puts_the_badges_out()
    {
        using var run = OpenHangar(60, gold: 1_000_000, save => save.SetInt(Keys.Power(0), 31));
        Assert.False(run.CanTap("PowerUpgrade") || run.CanTap("PowerVideo"));
        Assert.False(run.Menu.isEnoughtPower[0]);

        run.Menu.Upgrade_power_By_Video();
        Assert.Equal(31, run.Stored(Keys.Power(0)));
    }

    [Fact]
    public void The_wheel_turns_round_once_by_itself_and_then_one_place_a_swipe()
    {
        using var run = GameRun.AtHome(7, save => save.Delete(SetPositon.DemonstrationDone));
        run.Tap("OpenHangar");
        run.Wait(3);
        Assert.Equal((0, 1), (run.Menu.showing_player, run.Stored(SetPositon.DemonstrationDone)));

        // The world is 10 units high on 1920 pixels: 0.6 units turn the wheel, 0.4 do not.
        run.Drag(new Vector2(700, 900), new Vector2(700, 900 + 0.4f * 192));
        Assert.Equal(0, run.Menu.showing_player);
        run.Drag(new Vector2(700, 900), new Vector2(700, 900 + 0.6f * 192));
        Assert.Equal(1, run.Menu.showing_player);
        run.Wait(1.2f);
        Assert.Equal(1, run.Find("Wheel").Get<SetPositon>().mid);
    }

    [Fact]
    public void A_press_during_the_wheels_demonstration_ends_it_on_the_fighter_that_it_started_from()
    {
        using var run = GameRun.AtHome(7, save => save.Delete(SetPositon.DemonstrationDone));
        run.Tap("OpenHangar");
        run.Step(4);
        Assert.NotEqual(0, run.Menu.showing_player);

        run.Tap("NextFighter");
        Assert.Equal((1, 1), (run.Menu.showing_player, run.Stored(SetPositon.DemonstrationDone)));
        run.Wait(2);
        Assert.Equal(1, run.Menu.showing_player);
    }

    private static GameRun OpenHangar(int cleared, int gold, Action<Store>? save = null)
    {
        var run = GameRun.AtHome(cleared, store =>
        {
            store.SetInt(Keys.Gold, gold);
            store.SetInt(SetPositon.DemonstrationDone, 1);
            save?.Invoke(store);
        });
        run.Tap("OpenHangar");
        return run;
    }
}
