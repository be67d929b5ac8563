/*
 * Checks how rewards are earned, stored and shown: milestone boxes, best times, the reward pop-up,
 * debts from an earlier game and the limits of the sums. Tests go in through the game's buttons,
 * through its own reward methods or through values saved before launch. They then compare the
 * stored numbers with the cards and labels that the player sees.
 */
namespace Vorlakin.Game.Tests;

public class RewardTests
{
    [Fact]
    public void A_milestone_gives_its_box_once()
    {
        using var run = Plays.Home(7, (Keys.BestWave, 39));
        run.TapAll("EndlessMode", "ClaimMilestone2", "RewardOk");
        // Waiting until another milestone can be pressed shows that the pop-up has gone. Otherwise
        // the two refusals below could come from a panel lying over the buttons.
        run.WaitUntil(() => run.CanTap("ClaimMilestone1"), 2);

        Assert.Equal([0, 0, 1, 0, 0], run.Stored([.. Keys.Boxes]));
        Assert.False(run.CanTap("ClaimMilestone2") || run.CanTap("ClaimMilestone3"));
    }

    [Fact]
    public void Only_a_faster_time_to_a_milestone_is_kept()
    {
        using var run = Plays.Home();

        // Wave index 8 reaches no milestone, and 120 seconds must not replace the 95 stored for
        // index 9. Quest(10) keeps its mark for no time, as none of these waves sets it.
        foreach (var (waveIndex, seconds) in ((int, int)[])[(8, 10), (9, 95), (9, 120), (39, 700), (49, 900)])
        {
            run.Game.time_level = seconds;
            run.Game.QuestOfEndless(waveIndex);
        }

        Assert.Equal([95, FirstPlay.NoBestTime, 700, 0], run.Stored(Keys.Quest(9), Keys.Quest(10), Keys.Quest(12), Keys.Quest(13)));
    }

    [Fact]
    public void The_pop_up_shows_only_its_own_cards_also_while_the_game_is_paused()
    {
        using var run = Plays.Home();
        // With the clock's scale at zero, the pop-up must open and close without help from game
        // time.
        run.World.Clock.TimeScale = 0;

        run.Game.HieuUngNhanTien([Keys.Gold, "no such key", "skin4"], [1000, 7, 0]);
        // A key the game does not know still gets a card, with the coin icon and its amount, while
        // a skin shows a word in place of its number.
        Assert.Equal([("icons/coin", "1000"), ("icons/coin", "7"), ("rewards/piece4", "Unlock")], Cards());
        run.Tap("RewardOk");
        run.WaitUntil(() => !run.IsShown("RewardPopup"), 2);

        run.Game.HieuUngNhanTien([Keys.Gem], [3]);
        run.World.Clock.TimeScale = 1;
        run.Wait(1);
        // One reward after three must leave one card, so cards filled by the previous call have to
        // be hidden again.
        Assert.Equal([("icons/gem", "3")], Cards());

        (string, string)[] Cards() =>
        [
            .. run.Game.anhTrucHieuUng.Where(card => card.IsActiveInTree)
                .Select(card => (card[1].Get<Image>().Sprite!.Name, card[2][0].Get<Label>().Text)),
        ];
    }

    [Theory]
    [InlineData("en", Tongue.English)]
    [InlineData("vi", Tongue.Vietnamese)]
    public void What_the_last_game_owed_comes_with_a_line_that_says_so_and_touches_nothing(string language, Tongue tongue)
    {
        using var run = GameRun.AtHome(7, language: language, save: save =>
        {
            save.SetInt(Keys.BestWave, 39);
            save.SetString(Keys.Owed, "1:gold=10000;2:Present3=1,gem=5");
        });
        run.Wait(1);

        var note = run.Find("OwedNote").FindInTree<Label>()!;
        Assert.True(note.IsLive);
        Assert.Equal(TextTable.Of(Assets.Shared, tongue).Entries["Reward.Owed"], note.Text);
        Assert.True(!note.Overflows && note.DrawnFontSize >= 32, $"{note.DrawnFontSize}");
        // Single fails the test if the title is missing or appears twice, so the ribbon measured
        // below is certainly the one behind the title.
        var ribbon = run.Find("RewardPopup").AllInTree<Label>().Single(label => label.Text == Texts.Get("Reward.Title")).Node.Parent!;
        var line = Drawn.BoxOf(run.Find("OwedNote"))!.Value;
        // The intersection equals the line's own box only if the whole line lies on the screen.
        Assert.True(new Rect(0, 0, View.Width, View.Height).Intersect(line) == line, $"{line}");
        Assert.All(run.Game.anhTrucHieuUng.Where(card => card.IsActiveInTree).Append(ribbon).Append(run.Game.ButTonOk), other =>
            Assert.True(Drawn.BoxOf(other)!.Value.Intersect(line).IsEmpty, $"{other.Name} {Drawn.BoxOf(other)} meets {line}"));

        // Any other reward shows without it.
        run.TapAll("RewardOk", "EndlessMode", "ClaimMilestone2");
        run.WaitUntil(() => run.CanTap("RewardOk"));
        Assert.False(run.IsShown("OwedNote"));
    }

    [Fact]
    public void Sums_stop_at_their_bounds_and_a_stored_value_out_of_reach_is_brought_into_range_keeping_the_rest()
    {
        using var run = GameRun.AtHome(99999, save =>
        {
            save.SetInt(Keys.Gold, int.MaxValue - 100);
            save.SetInt(Keys.GoldSpent, int.MinValue + 100);
            save.SetInt(Keys.Gem, -5);
            save.SetInt(Keys.Present(3), 4);
        });
        // 99999 cleared levels become 60 and -5 gems become 0, while the gold near its limit and
        // the four items stay as stored.
        Assert.Equal([60, int.MaxValue - 100, 0, 4], run.Stored(Keys.LevelsCleared, Keys.Gold, Keys.Gem, Keys.Present(3)));

        // Gold has room for only 100 more, so the first call stops at the maximum. The second
        // takes 1000 off and pushes the spent total, which counts downwards, to its minimum. The
        // third brings gold back to exactly the maximum.
        Earn_gift.Earn(Keys.Gold, 1000);
        Earn_gift.Earn(Keys.Gold, -1000);
        Earn_gift.Earn(Keys.Gold, 1000);
        Assert.Equal([int.MaxValue, int.MinValue], run.Stored(Keys.Gold, Keys.GoldSpent));
    }

    [Fact]
    public void Currencies_keep_their_totals_and_no_id_reaches_the_log()
    {
        const string SocialId = "social-0123456789abcdef";
        using var run = GameRun.AtHome(save: save => save.SetString(Keys.SocialId, SocialId));

        run.Game.LuckyWheelResult(6);
        run.Game.LuckyWheelResult(12);
        Earn_gift.Earn(Keys.Gold, -1500);
        Earn_gift.UpFighter(3);

        // The two wheel results bring 10000 gold together, and 10000 - 1500 = 8500. Spending
        // leaves the collected total alone and is kept as a negative sum.
        Assert.Equal([8500, 10000, -1500, 0], run.Stored(Keys.Gold, Keys.GoldCollected, Keys.GoldSpent, Keys.GemsCollected));
        var log = string.Concat(run.World.Log.Lines);
        Assert.Contains("\"GoldCollect\":10000,\"GoldSpend\":-1500", log);
        Assert.DoesNotContain(run.World.Platform.DeviceId, log);
        Assert.DoesNotContain(SocialId, log);
    }
}
