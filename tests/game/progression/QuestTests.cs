/*
 * Checks quest claims, time targets and the go buttons through the quest screen. Progress is
 * written into the save before launch, the screen is worked by taps, and the results are read from
 * the store, the badges and the shown texts. Claim covers a single payment including its reward
 * popup; the test of the whole tables runs its own loop, driven by the home badge.
 */
namespace Vorlakin.Game.Tests;

public sealed class QuestTests
{
    [Fact]
    public void Each_tier_is_paid_once_and_the_badge_goes_out_with_the_last_one_due()
    {
        // A count of 740 passes the first two tiers, 500 being the second, and falls short of the
        // third at 2000. So exactly two claims are due.
        using var run = GameRun.AtHome(save: save => save.SetInt(Keys.Quest(0), 740));
        run.Wait(1);
        Assert.True(run.IsShown("OpenQuests/Badge"));

        run.Tap("OpenQuests");
        Claim(run, 0);
        Assert.Contains("740/500", run.ShownTexts());
        Claim(run, 0);
        run.Wait(2);
        Assert.False(run.IsShown("ClaimQuest0") || run.IsShown("OpenQuests/Badge") || run.IsShown("QuestTab1/Badge"));

        run.Relaunch().Tap("OpenQuests");
        run.Tap("QuestTab1");
        Assert.Contains("Shoot down 2000 enemies", run.ShownTexts());
        Assert.Equal(QuestTable.Achievements[0].Tiers.Take(2).Sum(tier => tier.Prize.Amount), run.Store.GetInt(Keys.Gold));
    }

    [Fact]
    public void Every_tier_of_every_quest_can_be_claimed_by_pointer_for_what_the_tables_say()
    {
        using var run = GameRun.AtHome(save: save =>
        {
            save.SetInt(Keys.BestWave, 40);
            // A count is met by a high number, but a time quest wants a low one, hence 1 second
            // for those and 99999 for the rest.
            foreach (var quest in QuestTable.Achievements.Concat(QuestTable.DailyTasks))
                save.SetInt(Keys.Quest(quest.Number),
                    quest.Number is >= QuestTable.FirstTimeQuest and <= QuestTable.LastTimeQuest ? 1 : 99999);
        });
        // Only the daily tasks drawn for today have an active row, so only they can be owed.
        // ToLookup evaluates the query at once, before any claim changes the rows.
        var drawn = QuestTable.DailyTasks.Where((_, row) => run.Menu.DailyTask[row].IsActive);
        var owed = QuestTable.Achievements.Concat(drawn).SelectMany(quest => quest.Tiers.Select(tier => tier.Prize))
            .Concat(QuestTable.MainTasks.SelectMany(task => task.Prizes)).ToLookup(prize => prize.Key, prize => prize.Amount);

        // The screen opens on the next row that can be claimed.
        for (run.Wait(1); run.IsShown("OpenQuests/Badge"); run.Wait(1))
        {
            run.Tap("OpenQuests");
            run.Wait(0.5f);
            // Tappable lists what a pointer can reach. If the badge is lit but no claim button is
            // reachable, First throws and the loop ends in a failure instead of running forever.
            run.Tap(run.Tappable().Select(target => target.Control.Node.Name).First(name => name.StartsWith("ClaimQuest")));
            run.Tap("RewardOk");
            run.Tap("QuestScreenBack");
        }

        Assert.All(owed, prizes => Assert.Equal(prizes.Sum(), run.Store.GetInt(prizes.Key)));
    }

    /// <summary>
    /// The time must be strictly below the target: one second under passes, the exact target does
    /// not. At wave 9 even a good time is refused.
    /// </summary>
    [Theory]
    [InlineData(10, -1, true)]
    [InlineData(10, 0, false)]
    [InlineData(9, -1, false)]
    public void A_time_quest_needs_its_wave_and_a_time_below_the_target(int bestWave, int secondsOver, bool isClaimable)
    {
        using var run = GameRun.AtHome(save: save =>
        {
            save.SetInt(Keys.BestWave, bestWave);
            save.SetInt(Keys.Quest(9), QuestTable.Achievements[9].Tiers[0].Target + secondsOver);
        });
        run.Tap("OpenQuests");
        run.Tap("QuestTab1");

        Assert.Equal((isClaimable, !isClaimable), (run.IsShown("ClaimQuest9"), run.IsShown("GoQuest9")));
        // Below wave 10 a stored time cannot be genuine, so it is replaced by NoBestTime; from
        // wave 10 on it is kept.
        Assert.Equal(bestWave < 10, run.Store.GetInt(Keys.Quest(9)) == FirstPlay.NoBestTime);
    }

    [Theory]
    [InlineData(107, "CampaignBack")]
    [InlineData(104, "EndlessScreenBack")]
    [InlineData(102, "WheelScreenBack")]
    [InlineData(109, "BoxScreenBack")]
    public void A_go_button_leads_to_its_screen_and_that_leads_home(int quest, string back)
    {
        // Today's draw puts the task first.
        var row = QuestTable.DailyTasks.Index().First(task => task.Item.Number == quest).Index;
        // Slot 0 gets the wanted task and the others follow cyclically, so all eight numbers occur
        // once: row 5 gives 5, 6, 7, 0, 1, 2, 3, 4.
        using var run = GameRun.AtHome(7, save =>
        {
            for (var slot = 0; slot < 8; slot++)
                save.SetInt(MenuKeys.DrawnTask(slot), (row + slot) % 8);
        });
        run.Tap("OpenQuests");
        var list = run.Find("DailyTasks").Get<ScrollView>();
        // Rows keep the order of the table and inactive ones take no space, so the offset counts
        // only active rows above the wanted one. Min stops it at the end of the list.
        list.Offset = Math.Min(list.Range, list.Content.Children.Take(row).Count(task => task.IsActive) * QuestRows.RowHeight);
        run.Tap("GoQuest" + quest);
        run.Tap(back);

        run.WaitUntil(() => run.CanTap("CampaignMode"));
    }

    /// <summary>
    /// The button must be dead as soon as it is tapped, or a second tap could claim again before
    /// the popup is closed.
    /// </summary>
    private static void Claim(GameRun run, int quest)
    {
        run.Tap("ClaimQuest" + quest);
        Assert.False(run.CanTap("ClaimQuest" + quest));
        run.Tap("RewardOk");
    }
}
