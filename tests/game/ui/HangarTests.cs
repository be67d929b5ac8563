/*
 * Tests the hangar, where fighters are chosen, bought, tried and upgraded, by tapping and swiping
 * in a running game and reading back the store, the menu and the drawn frame. OpenHangar writes
 * gold and progress before the game starts and marks the wheel's demonstration as done, since
 * otherwise the wheel would turn by itself during a test. Tests about the demonstration start from
 * GameRun.AtHome instead. Fighters count from 0, and power and limit levels start at 10, so step 0
 * leads to level 11. The wheel and the list of bays both choose a fighter, and several tests check
 * that they agree.
 */
namespace Vorlakin.Game.Tests;

public class HangarTests
{
    /// <summary>
    /// The largest max_LimitLv accepted for each fighter, indexed by fighter number.
    /// </summary>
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
            // Both levels start at 10, so a maximum of 30 needs 20 steps, each with a price, a
            // video count and a gem flag. Basic_CP has one entry more than the limit steps because
            // it also covers the starting level.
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
        // The first power and limit steps together must cost no more than the 2520 gold that the
        // next test starts with after one cleared level.
        Assert.InRange(tables[0].price_power[0] + tables[0].price_limitlv[0], 1, 2520);

        // Before the last video of a step, the videos already watched must leave something to pay.
        // A step of 1000 gold with videos worth 100 may therefore ask for at most 10: nine take
        // off 900 and leave 100.
        static void AssertAboveDiscount(int[] prices, int[] videos, bool[] isGem, int videoGold)
        {
            foreach (var (step, price) in prices.Index())
                Assert.True(price > (videos[step] - 1) * (isGem[step] ? FighterTables.VideoGems : videoGold), $"step {step}");
        }
    }

    /// <summary>
    /// The two steps cost 1000 and 1500 gold, which leaves 20 of the 2520. Both count towards quest
    /// 105, so its stored value is 2.
    /// </summary>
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

        // A further power step is refused for progress, with its own notice, and the stored level
        // stays at 11.
        run.Tap("PowerUpgrade");
        Assert.True(run.IsShown("UpgradeLocked"));
        Assert.Contains("Clear level 3 to keep upgrading.", run.ShownTexts());
        Assert.Equal(11, run.Stored(Keys.Power(0)));

        // One gold short of the 1000 needed, which must change neither the level nor the gold.
        using var poor = OpenHangar(1, gold: 999);
        poor.Tap("PowerUpgrade");
        Assert.True(poor.IsShown("NotEnoughGold"));
        Assert.Equal((10, 999), (poor.Stored(Keys.Power(0)), poor.Gold));
    }

    /// <summary>
    /// Two videos take 100 gold each off the first step's 1000, so the 800 in hand pays for it
    /// exactly. The second step is then reached without gold: its third video completes it and the
    /// level becomes 12.
    /// </summary>
    [Fact]
    public void Videos_take_their_share_off_the_price_and_the_last_one_pays_the_step()
    {
        using var run = OpenHangar(5, gold: 800);
        for (var video = 0; video < 2; video++)
            run.TapAll("PowerVideo", "AdDone");
        // The loop ends on closing an ad, so one more frame runs before the price label is read.
        run.Step();

        Assert.Equal("800", run.TextOf("PowerUpgrade/Amount"));
        run.Tap("PowerUpgrade");
        Assert.Equal((11, 0), (run.Stored(Keys.Power(0)), run.Gold));

        for (var video = 0; video < 3; video++)
            run.TapAll("PowerVideo", "AdDone");
        run.Step();
        Assert.Equal((12, 0), (run.Stored(Keys.Power(0)), run.Gold));
    }

    /// <summary>
    /// With 500 gold the hinted 1000 step fails. The hint is still stored as done, along with the
    /// way back, while the power stays at 10; otherwise a player without the gold would be held in
    /// the hint.
    /// </summary>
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
        // The same 40,000 gold is given to both runs. As it suffices after level 4, the refusal
        // after level 3 can only come from progress.
        using var run = OpenHangar(3, gold: 40_000);
        run.Tap("Fighter3");
        Assert.Contains("Clear level 4", ShownTexts(run.Menu.buy_plane));
        run.Tap("BuyFighter");
        Assert.True(run.IsShown("UpgradeLocked"));
        Assert.Equal((0, 40_000), (run.Stored(Keys.FighterOwned(3)), run.Gold));

        using var later = OpenHangar(4, gold: 40_000);
        later.Tap("Fighter3");
        Assert.DoesNotContain("Clear level 4", ShownTexts(later.Menu.buy_plane));
        later.Tap("BuyFighter");
        // The price is read from the menu's own table, so a new price does not break this check.
        Assert.Equal((1, 40_000 - later.Menu.strength_player[3].priceGold), (later.Stored(Keys.FighterOwned(3)), later.Gold));
        Assert.True(later.IsShown("PowerUpgrade"));
        Assert.Equal(["Owned"], ShownTexts(later.Menu.giamaybay[3]));
    }

    /// <summary>
    /// The trial shows in ISTEST and in the fighter taken into play, while the ownership key stays
    /// 0: the video lends the fighter without granting it.
    /// </summary>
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
        // Fighter 0's power ends at 30, so a stored 31 lies one past the table's last step.
        using var run = OpenHangar(60, gold: 1_000_000, save => save.SetInt(Keys.Power(0), 31));
        Assert.False(run.CanTap("PowerUpgrade") || run.CanTap("PowerVideo"));
        Assert.False(run.Menu.isEnoughtPower[0]);

        // The button cannot be tapped at this level, so the method is called directly to show that
        // it refuses by itself.
        run.Menu.Upgrade_power_By_Video();
        Assert.Equal(31, run.Stored(Keys.Power(0)));
    }

    /// <summary>
    /// Fighter 0 is on show first, with 10 of 30 power and 10 of 13 limit levels. Fighters below 3
    /// offer upgrades, and the rest offer a purchase instead.
    /// </summary>
    [Fact]
    public void A_new_player_owns_the_first_three_fighters_at_their_first_levels_and_sees_the_others_for_sale()
    {
        using var run = OpenHangar(1, gold: 0);
        Assert.Contains("10/30", run.ShownTexts());
        Assert.Contains("10/13", run.ShownTexts());
        for (var fighter = 1; fighter < Fighters.Count; fighter++)
        {
            run.Tap("Fighter" + fighter.Plain());
            Assert.Equal((fighter < 3, fighter >= 3), (run.IsShown("PowerUpgrade"), run.IsShown("BuyFighter")));
        }
    }

    /// <summary>
    /// The finger travels 500 pixels across and 140 up. On the scale of 192 pixels to a unit that
    /// climb is about 0.73 units, enough to turn the wheel on its own, so the larger sideways part
    /// must decide.
    /// </summary>
    [Fact]
    public void A_sideways_swipe_on_the_bays_shows_the_next_fighter_and_does_not_turn_the_wheel()
    {
        using var run = OpenHangar(7, gold: 0);
        var wheel = run.Find("Wheel").Get<SetPositon>();

        // The swipe climbs further than a turn of the wheel needs, yet it is the list's, as it goes further sideways.
        run.Drag(Bays + new Vector2(250, -70), Bays + new Vector2(-250, 70));
        run.Wait(1);
        Assert.Equal((1, 1, 0), (run.Menu.showing_player, run.Menu.chosenByDrag.Page, wheel.mid));
        Assert.True(run.Menu.typeplayer_2_type[1].IsActiveInTree);
        Assert.Same(run.Find("Bay1"), run.Find("Lit").Parent);
        // The bar runs from the first fighter to the last, so with seven fighters the second
        // stands at one sixth.
        Assert.Equal(1 / 6f, run.Menu.Fighter_Bar.Fill, 3);

        // Back to the first fighter, and no further.
        for (var swipe = 0; swipe < 2; swipe++)
        {
            run.Drag(Bays - new Vector2(250, 0), Bays + new Vector2(250, 0));
            run.Wait(1);
        }

        Assert.Equal((0, 0, 0), (run.Menu.showing_player, run.Menu.chosenByDrag.Page, wheel.mid));
    }

    /// <summary>
    /// Each swipe rises 150 pixels, about 0.78 units, and drifts only 40 sideways, so it belongs to
    /// the wheel. Two swipes lead to fighter 2, where the list must come to rest at twice the bay
    /// width, 1400 pixels.
    /// </summary>
    [Fact]
    public void An_upright_swipe_over_the_bays_turns_the_wheel_and_the_list_follows_without_being_dragged()
    {
        using var run = OpenHangar(7, gold: 0);
        run.Drag(Bays, Bays + new Vector2(40, 150));

        // The second swipe begins while the list still glides to the first one's fighter.
        run.Drag(Bays, Bays + new Vector2(-40, 150));
        run.Wait(1.5f);
        Assert.Equal((2, 2, 2), (run.Menu.showing_player, run.Menu.chosenByDrag.Page, run.Find("Wheel").Get<SetPositon>().mid));
        Assert.Equal(2 * BayWidth, run.Menu.chosenByDrag.Offset, 1);
    }

    [Fact]
    public void The_arrows_the_row_of_fighters_and_the_mouse_wheel_keep_the_list_on_the_fighter_on_show()
    {
        using var run = OpenHangar(7, gold: 0);
        // The steps build on each other: next goes from 0 to 1, the row jumps to 5, previous goes
        // back to 4, and the row returns to 0.
        foreach (var (button, fighter) in (ReadOnlySpan<(string, int)>)[("NextFighter", 1), ("Fighter5", 5), ("PreviousFighter", 4), ("Fighter0", 0)])
        {
            run.Tap(button);
            run.Wait(1.5f);
            Assert.Equal((fighter, fighter), (run.Menu.showing_player, run.Menu.chosenByDrag.Page));
            Assert.Equal(fighter * BayWidth, run.Menu.chosenByDrag.Offset, 1);
        }

        // The pointer is moved over the bays before scrolling, and a scroll of -1 then advances by
        // one fighter.
        run.MoveTo(Bays);
        run.World.Input.Scroll(-1);
        run.Wait(1);
        Assert.Equal((1, 1), (run.Menu.showing_player, run.Menu.chosenByDrag.Page));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    public void A_fighter_shows_its_own_name_plate_light_stand_large_view_and_price_stand_and_only_those(int fighter)
    {
        using var run = OpenHangar(7, gold: 0);
        run.Tap("Fighter" + fighter.Plain());
        var menu = run.Menu;
        // Comparing the whole list of active positions with a single number proves both that the
        // chosen fighter's node is on and that no other one is.
        foreach (var parent in (Node[])[menu.topPlayer, menu.midPlayer, menu.botPlayer])
            Assert.Equal([fighter], Shown(parent.Children));
        Assert.All((Node[][])[menu.typeplayer_2_type, menu.giamaybay, menu.typeplayer_mini2], nodes => Assert.Equal([fighter], Shown(nodes)));
        // The small icons work the other way round: one of them is off and the others are on.
        Assert.Equal(Fighters.Count - 1, menu.typeplayer_mini.Count(icon => icon.IsActive));

        Assert.Equal([Fighters.All[fighter].Name], ShownTexts(menu.topPlayer));
        var price = menu.strength_player[fighter].priceGold.Grouped();
        Assert.Equal([fighter < 3 ? "Owned" : price], ShownTexts(menu.giamaybay[fighter]));
    }

    /// <summary>
    /// The third case stores levels past fighter 0's maximums of 30 and 13. The rows must then show
    /// those maximums, completely filled, and no extra marks.
    /// </summary>
    [Theory]
    [InlineData(0, 13, 11, 13, 11)]
    [InlineData(6, 40, 20, 40, 20)]
    [InlineData(0, 31, 14, 30, 13)]
    public void The_rows_of_marks_show_a_mark_for_each_level_to_the_maximum_filled_to_the_level(
        int fighter, int power, int limit, int filledPower, int filledLimit)
    {
        using var run = OpenHangar(60, gold: 0, save =>
        {
            // Fighter 6 has to be owned first, because a fighter for sale shows the purchase in
            // place of the upgrades.
            save.SetInt(Keys.FighterOwned(fighter), 1);
            save.SetInt(Keys.Power(fighter), power);
            save.SetInt(Keys.LimitLv(fighter), limit);
        });
        run.Tap("Fighter" + fighter.Plain());
        run.Step();

        var table = run.Menu.strength_player[fighter];
        AssertMarks(run.Menu.power_image, table.max_power, filledPower);
        AssertMarks(run.Menu.limitlv_image, table.max_LimitLv, filledLimit);

        // The marks keep to the row's length, in no more than two lines, and none lies on another.
        static void AssertMarks(Node row, int shown, int filled)
        {
            Assert.Equal(Enumerable.Range(0, shown), Shown(row.Children));
            var marks = row.Children.Take(shown).ToList();
            // A mark's first child is its filled look, so the active ones must be exactly the
            // leading marks up to the level.
            Assert.Equal(Enumerable.Range(0, filled), Shown(marks.Select(mark => mark[0])));
            Assert.InRange(marks.Select(mark => mark.LocalPosition.Y).Distinct().Count(), 1, 2);
            // A mark's position is its middle, so half a width is kept free at both ends of the
            // row.
            Assert.All(marks, mark => Assert.InRange(mark.LocalPosition.X, LevelMarks.Width / 2, LevelMarks.Length - LevelMarks.Width / 2));
            foreach (var (index, mark) in marks.Index())
            {
                // Two marks are apart when their middles differ by at least a full width across or
                // a full height upward; either one is enough.
                Assert.All(marks.Skip(index + 1), other => Assert.True(
                    MathF.Abs(other.LocalPosition.X - mark.LocalPosition.X) >= LevelMarks.Width ||
                    MathF.Abs(other.LocalPosition.Y - mark.LocalPosition.Y) >= LevelMarks.Height));
            }
        }
    }

    /// <summary>
    /// Looks up the first power step priced in gems among the fighters owned from the start, and
    /// stores the level just below it with three videos already watched. At 2 gems a video, 6 come
    /// off the full price. The player holds exactly the full price, so 6 gems must remain after
    /// paying.
    /// </summary>
    [Fact]
    public void Videos_take_their_gems_off_a_gem_step_on_the_button_and_when_it_is_paid()
    {
        const int Videos = 3, GemsAVideo = 2;
        var (fighter, step) = FighterTables.Build().Take(3)
            .SelectMany((table, fighter) => table.isGemPrice_power.Index().Where(gem => gem.Item).Select(gem => (fighter, gem.Index)))
            .First();
        var full = FighterTables.Build()[fighter].price_power[step];
        using var run = OpenHangar(60, gold: 0, save =>
        {
            save.SetInt(Keys.Power(fighter), 10 + step);
            save.SetInt(Keys.Gem, full);
            save.SetInt("Fighter" + fighter.Plain() + "VideoPower" + step.Plain(), Videos);
        });
        run.Menu.PriceVideoGem = GemsAVideo;
        run.Tap("Fighter" + fighter.Plain());

        Assert.Equal((full - Videos * GemsAVideo).Grouped(), run.TextOf("PowerUpgrade/Amount"));
        run.Tap("PowerUpgrade");
        Assert.Equal((11 + step, Videos * GemsAVideo), (run.Stored(Keys.Power(fighter)), run.Stored(Keys.Gem)));
    }

    /// <summary>
    /// The expected figure follows the order of the calculation: the skin's share, the factor 10,
    /// the base value of limit level 10, then 5 percent more from VIP 4. Rounding happens once at
    /// the end, to even on a half, since rounding earlier could shift the result by one.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Combat_power_counts_the_worn_skin_and_from_VIP_4_on_the_VIP_bonus_which_both_lines_then_show(int vip, bool hasBonus)
    {
        using var run = OpenHangar(7, gold: 0, save =>
        {
            save.SetInt(Keys.Vip, vip);
            save.SetInt(Keys.SkinOwned(0), 1);
            save.SetInt("mactype0", 1);
        });
        var table = run.Menu.strength_player[0];
        var power = MathF.Round((1 + table.DameSkin) * 10 * table.Basic_CP[0] * (hasBonus ? 1.05f : 1), MidpointRounding.ToEven);
        Assert.Contains("<color=yellow>Fighter CP: </color>" + ((int)power).Grouped(), run.ShownTexts());

        var bonuses = run.ShownTexts().Where(text => text.Contains("VIP bonus", StringComparison.Ordinal)).ToList();
        // The bonus text is expected twice, once for each combat power line, and not at all at VIP
        // 3.
        Assert.Equal(hasBonus ? ["<color=#20E8F1FF> +5% VIP bonus</color>", "<color=#20E8F1FF> +5% VIP bonus</color>"] : [], bonuses);
    }

    /// <summary>
    /// Fighter 3 is marked from level 4 (4 × 3 − 8) and fighter 6 from level 16 (4 × 6 − 8). Gold
    /// and gems are plentiful, so only progress separates the cases.
    /// </summary>
    [Theory]
    [InlineData(3, 3, false)]
    [InlineData(3, 4, true)]
    [InlineData(6, 15, false)]
    [InlineData(6, 16, true)]
    public void The_buy_mark_shows_from_four_times_the_fighter_less_eight_levels_whatever_level_sells_it(int fighter, int cleared, bool marked)
    {
        using var run = OpenHangar(cleared, gold: 1_000_000, save => save.SetInt(Keys.Gem, 10_000));
        // The selling level is moved to 60, beyond all the cleared counts used here, to show that
        // the mark does not follow it.
        run.Menu.levelToActiveFighter[fighter] = 60;
        run.Tap("Fighter" + fighter.Plain());
        Assert.Equal(marked, run.Menu.NOTEBUYFIGHTER.IsActiveInTree);
    }

    [Fact]
    public void The_wheel_turns_round_once_by_itself_and_then_one_place_a_swipe()
    {
        // OpenHangar would store the demonstration as done, so this test starts from home with
        // that key deleted.
        using var run = GameRun.AtHome(7, save => save.Delete(SetPositon.DemonstrationDone));
        run.Tap("OpenHangar");
        run.Wait(3);
        Assert.Equal((0, 1), (run.Menu.showing_player, run.Stored(SetPositon.DemonstrationDone)));

        // The world is 10 units high on 1920 pixels: 0.6 units turn the wheel, 0.4 do not.
        run.Drag(new Vector2(700, 900), new Vector2(700, 900 + 0.4f * 192));
        Assert.Equal(0, run.Menu.showing_player);
        run.Drag(new Vector2(700, 900), new Vector2(700, 900 + 0.6f * 192));
        Assert.Equal(1, run.Menu.showing_player);
        // The chosen fighter changes with the swipe itself, while the wheel's own position is read
        // only after it has had time to turn.
        run.Wait(1.2f);
        Assert.Equal(1, run.Find("Wheel").Get<SetPositon>().mid);
    }

    [Fact]
    public void A_press_during_the_wheels_demonstration_ends_it_on_the_fighter_that_it_started_from()
    {
        using var run = GameRun.AtHome(7, save => save.Delete(SetPositon.DemonstrationDone));
        run.Tap("OpenHangar");
        // Four frames are enough for the demonstration to have left fighter 0, so the press really
        // interrupts it.
        run.Step(4);
        Assert.NotEqual(0, run.Menu.showing_player);

        run.Tap("NextFighter");
        // The press counts from fighter 0, where the demonstration began, and not from the fighter
        // passing by. The wait afterwards shows that no remaining turn moves the choice again.
        Assert.Equal((1, 1), (run.Menu.showing_player, run.Stored(SetPositon.DemonstrationDone)));
        run.Wait(2);
        Assert.Equal(1, run.Menu.showing_player);
    }

    [Fact]
    public void Seven_swipes_bring_the_wheel_round_to_where_it_began_and_a_press_at_the_far_left_is_no_swipe()
    {
        using var run = OpenHangar(7, gold: 0);
        var wheel = run.Find("Wheel").Get<SetPositon>();
        // This drag is as long as the ones below, but it begins at 300 across instead of 700,
        // which is too far left to count.
        run.Drag(new Vector2(300, 900), new Vector2(300, 1100));
        Assert.Equal(0, run.Menu.showing_player);

        for (var swipe = 1; swipe <= 7; swipe++)
        {
            run.Drag(new Vector2(700, 900), new Vector2(700, 1100));
            run.Wait(1.1f);
            // With seven places, swipes 1 to 6 give 1 to 6, and the seventh wraps round to 0. The
            // angle has to stay within one full turn, not grow with each round.
            Assert.Equal(swipe % 7, wheel.mid);
            Assert.InRange(wheel.xoay.Z, -360, 360);
        }

        Assert.Equal(0, run.Menu.showing_player);
    }

    /// <summary>
    /// Deleting TutorialStep2 brings up the hand for the limit step. The demonstration still makes
    /// its 7 turns, but a 200 pixel swipe that would otherwise turn the wheel changes nothing.
    /// </summary>
    [Fact]
    public void While_the_limit_hand_shows_swipes_wait_but_the_demonstration_still_turns_the_wheel()
    {
        using var run = GameRun.AtHome(7, save =>
        {
            save.Delete(SetPositon.DemonstrationDone);
            save.Delete("TutorialStep2");
        });
        run.Tap("OpenHangar");
        run.Wait(3);
        Assert.Equal((7, 1), (run.Find("Wheel").Get<SetPositon>().sovong, run.Stored(SetPositon.DemonstrationDone)));

        run.Drag(new Vector2(700, 900), new Vector2(700, 1100));
        Assert.Equal(0, run.Menu.showing_player);
    }

    [Fact]
    public void A_new_player_sees_one_hand_at_a_time_in_the_hangar_on_what_to_press_next()
    {
        // The three deleted keys bring back the hands on power, limit and combat power.
        using var run = OpenHangar(7, gold: 100_000, save =>
        {
            foreach (var key in (string[])["TutorialStep1", "TutorialStep2", "TutorialCP"])
                save.Delete(key);
        });
        // Each pair names the button that carries the hand and the button to press. For the first
        // two steps the video button beside it is pressed, which must end the hand as well. The
        // null pair stands for the end, when no hand may remain.
        foreach (var (button, press) in ((string?, string)[])[("PowerUpgrade", "PowerVideo"), ("LimitUpgrade", "LimitVideo"), ("ExplainPower", "ExplainPower"), (null, "")])
        {
            run.Wait(0.5f);
            var hands = HintTests.ShownHands(run);
            if (button == null)
            {
                Assert.Empty(hands);
                break;
            }

            Assert.Equal([button], hands.Select(hand => hand.Parent!.Name));
            var hand = hands[0];
            // A hand must point at its button without hiding anything that the player needs to
            // read there.
            Assert.Empty(HintTests.CoveredByHand(run, hand, hand.Parent!));
            run.Tap(press);
            run.CloseAnyAd();
            // A tap that opens a video is no swipe of the wheel.
            Assert.Equal(0, run.Menu.showing_player);
        }
    }

    /// <summary>
    /// Checks every frame of a swipe and of the glide after it, because a piece may be cut or
    /// hidden for a moment in between and still look right at rest.
    /// </summary>
    [Fact]
    public void A_swipe_across_the_bays_shows_whole_fighters_and_labels_clipped_only_at_the_screens_edges_and_over_the_wheel()
    {
        using var run = OpenHangar(7, gold: 0);
        run.Wait(1);
        var bays = run.Menu.chosenByDrag.Content;
        Node[] wheel = [run.Find("WheelDisc"), run.Find("Wheel")];

        // The fighter on show goes out to the left, over the wheel, and the next one comes in from the right.
        var (frame, moved) = (0, 0f);
        run.Press(Bays + new Vector2(300, 0));
        // Twelve moves of 60 pixels carry the finger from 240 right of the middle to 420 left of
        // it.
        for (var x = 240; x >= -420; x -= 60, frame++)
        {
            run.MoveTo(Bays + new Vector2(x, 0));
            AssertWhole();
        }

        run.Release();
        for (var glide = 0; glide < 20; glide++, frame++)
        {
            run.Step();
            AssertWhole();
        }

        Assert.Equal(1, run.Menu.showing_player);
        // Guards the test itself: had the list hardly moved, the frame checks would have passed
        // without testing anything. At least 350 pixels of travel are required.
        Assert.True(moved > BayWidth / 2, $"the bays moved {moved} pixels");

        // Its fighters, their stands, and the labels on them; not the light behind them, nor the shots of the preview.
        void AssertWhole()
        {
            moved = MathF.Max(moved, run.Menu.chosenByDrag.Offset);
            var layers = new Dictionary<object, int>();
            // The position in the frame's drawing order serves as the layer: a higher number is
            // drawn later and so lies in front.
            foreach (var (layer, (drawn, _, _)) in Drawn(run.World).Index())
                layers[drawn] = layer;
            var overs = wheel.SelectMany(node => Drawn(run.World, node)).ToList();
            var pieces = bays.Tree().Where(node => node.IsActiveInTree
                && (node.Name is "PreviewFighter" or "Stands" or "PriceStands" || node.Find<Image>() != null && node.Parent!.Name.StartsWith("Bay", StringComparison.Ordinal)));
            foreach (var piece in pieces)
            {
                foreach (var (drawn, box, clip) in Drawn(run.World, piece))
                {
                    // A piece may reach more than a pixel beyond its clip only where the clip's
                    // edge is the screen's edge. A clip that starts at 0 may cut a fighter on the
                    // left, while one that starts at 100 may not.
                    Assert.True(
                        AtEdge(box.Left < clip.Left - 1, clip.Left, 0) && AtEdge(box.Right > clip.Right + 1, clip.Right, View.Width)
                        && AtEdge(box.Bottom < clip.Bottom - 1, clip.Bottom, 0) && AtEdge(box.Top > clip.Top + 1, clip.Top, View.Height),
                        $"frame {frame}: {Name(drawn)} of {piece.Name} at {box} is cut at {clip}");
                    var shown = box.Intersect(clip);
                    // Only the visible parts are compared, and only wheel pieces drawn later
                    // count. The defaults of -1 and the largest integer make a piece that is
                    // missing from the frame's order count as not covered.
                    var wheelOver = overs.Where(over => layers.GetValueOrDefault(over.Piece, -1) > layers.GetValueOrDefault(drawn, int.MaxValue)
                        && !over.Box.Intersect(over.Clip).Intersect(shown).IsEmpty);
                    Assert.False(wheelOver.Any(), $"frame {frame}: {Name(drawn)} of {piece.Name} at {box} passes under the wheel's {string.Join(", ", wheelOver.Select(over => Name(over.Piece)))}");
                }
            }
        }

        static bool AtEdge(bool isCut, float edge, float screenEdge) => !isCut || MathF.Abs(edge - screenEdge) < 1;

        static string Name(object drawn) => drawn is TextRun text ? $"\"{text.Text}\"" : ((Quad)drawn).Sprite.Name;
    }

    /// <summary>
    /// What the frame draws, or a node alone draws in it, back to front: each quad and each line of text, with the upright
    /// box that it covers in the view and the clip that it is drawn in.
    /// </summary>
    private static List<(object Piece, Rect Box, Rect Clip)> Drawn(World world, Node? node = null)
    {
        // Passing a node limits the list to what that node draws, which lets a caller pick out
        // pieces and then find their layer in the whole frame's list.
        var list = new DrawList();
        if (node == null)
            world.Draw(list);
        else
            world.Draw(list, node);
        var drawn = new List<(object, Rect, Rect)>();
        foreach (var batch in list.Batches)
        {
            // A batch is a range of either quads or texts, and IsText decides which of the two
            // lists its indices refer to.
            for (var i = batch.Start; i < batch.Start + batch.Count; i++)
            {
                if (!batch.IsText)
                {
                    var quad = list.Quads[i];
                    // A turned quad is not upright, so the boxes over its two diagonals are joined
                    // to take in all four corners.
                    drawn.Add((quad, Rect.Between(quad.BottomLeft, quad.TopRight).Union(Rect.Between(quad.BottomRight, quad.TopLeft)), batch.Clip));
                    continue;
                }

                // The letters stand on the baseline, from its left end, and reach a little below it.
                var text = list.Texts[i];
                var width = FontMetrics.Of(text.Typeface).Width(text.Text.Span) * text.Size;
                var (low, high) = (new Vector2(0, -0.25f * text.Size), new Vector2(width, text.Size));
                drawn.Add((text, Rect.Between(Vector2.Transform(low, text.Transform), Vector2.Transform(high, text.Transform)), batch.Clip));
            }
        }

        return drawn;
    }

    /// <summary>The middle of the list of bays, in view pixels, and the width of a bay.</summary>
    private static readonly Vector2 Bays = new(540, 1260);

    private const float BayWidth = 700;

    /// <summary>
    /// Gives the positions of the nodes that are switched on themselves, whether or not their
    /// parents are.
    /// </summary>
    private static IEnumerable<int> Shown(IEnumerable<Node> nodes) => nodes.Index().Where(node => node.Item.IsActive).Select(node => node.Index);

    private static List<string> ShownTexts(Node node) => [.. node.AllInTree<Label>().Where(label => label.IsLive).Select(label => label.Text)];

    [Fact]
    public void The_upgrade_notes_go_out_once_the_gold_that_lit_them_is_spent()
    {
        // The notes are lit by 100,000 gold here. Emptying the store does not touch them;
        // UpdateGold has to run for them to be judged again.
        using var run = GameRun.AtHome(5, store =>
        {
            store.SetInt(Keys.Gold, 100_000);
            store.SetInt(SetPositon.DemonstrationDone, 1);
        });
        Assert.True(run.Menu.NoteUpgrade.Single().IsActive);

        run.Store.SetInt(Keys.Gold, 0);
        run.Store.SetInt(Keys.Gem, 0);
        run.Game.UpdateGold();
        Assert.False(run.Menu.NoteUpgrade.Single().IsActive);

        // Spent in the hangar itself: the last affordable step goes, and the notes and the shown fighter's marks with it.
        using var spender = OpenHangar(1, gold: 1000);
        // The 1000 gold pays for exactly one power step, so a single tap takes the player from
        // affordable to nothing left.
        Assert.True(spender.Menu.NoteUpgrade.Single().IsActive);
        Assert.True(spender.Menu.IPOWER.IsActive);
        spender.Tap("PowerUpgrade");
        Assert.Equal((11, 0), (spender.Stored(Keys.Power(0)), spender.Gold));
        Assert.False(spender.Menu.NoteUpgrade.Single().IsActive);
        Assert.False(spender.Menu.IPOWER.IsActive || spender.Menu.ILIMIT.IsActive);
    }

    [Theory]
    [InlineData("en", "Fighter CP: ", "Total CP: ")]
    [InlineData("vi", "Lực chiến: ", "Tổng lực chiến: ")]
    public void The_combat_power_explainer_captions_its_figures_from_its_first_frame(string language, string fighter, string total)
    {
        // No time passes between opening the explainer and reading it except what the tap itself
        // takes, so captions filled in late would fail. The figures are the same in both
        // languages; only the words change.
        using var run = GameRun.AtHome(1, save => save.SetInt(SetPositon.DemonstrationDone, 1), language: language);
        run.Tap("OpenHangar");
        run.Tap("ExplainPower");

        var explainer = run.Find("PowerExplainer").Get<TutorialCP>();
        Assert.True(run.IsShown("PowerExplainer"));
        Assert.Equal(
            ($"<color=yellow>{fighter}</color>3000", $"<color=yellow>{total}</color>15000"),
            (explainer.CP1.Text, explainer.CP2.Text));
    }

    private static GameRun OpenHangar(int cleared, int gold, Action<Store>? save = null)
    {
        // The caller's changes run last, so they can override the gold and the demonstration key
        // set here. All of it is written before the hangar opens and reads the store.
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
