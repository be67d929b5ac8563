/*
 * Checks what changes with the date: the gift calendar, the daily tasks, the wheel's spins and the
 * minutes played. Most tests move the clock by relaunching with a time span, while others delete
 * the stored gift date to make a gift due within the same run. Claims go through the buttons, and
 * the store is then compared with the gift table or with fixed counts.
 */
namespace Vorlakin.Game.Tests;

public sealed class DailyGiftTests
{
    [Fact]
    public void Over_thirty_days_the_calendar_the_tasks_the_spins_and_the_waits_turn_over()
    {
        using var run = GameRun.AtHome(7, save => save.SetInt(Keys.Boxes[0], 0));
        var tasksSeen = new HashSet<int>();
        // Odd days begin at 20:00 and even days at 8:00, so launches lie about 12 and 36 hours
        // apart in turn. A rule that waited a full 24 hours would fail on the even days.
        for (var day = 1; day <= 30; day++)
        {
            // Less than a day's wait has passed since the last free spin, but the date has changed.
            run.Relaunch(run.World.Clock.Now.Date.AddDays(1).AddHours(day % 2 == 0 ? 8 : 20) - run.World.Clock.Now).WaitForHome();
            // The table has 28 entries and wraps: day 27 takes the last, day 28 takes entry 0 and
            // day 29 entry 1.
            var (first, second) = GiftTable.Days[day % 28];
            var before = (run.Store.GetInt(first.Key), run.Store.GetInt(second.Key));
            Assert.False(run.CanTap("GiftScreenBack"));
            run.Tap("ClaimGift");
            // The gift of day 28 is given without the choice between plain and doubled.
            if (day != 28)
                run.Tap("PlainGift");
            run.Tap("RewardOk");
            Assert.Equal((before.Item1 + first.Amount, before.Item2 + second.Amount),
                (run.Store.GetInt(first.Key), run.Store.GetInt(second.Key)));
            // Marks run one ahead of the day, so day 1 shows two. Day 27 completes the calendar
            // and clears them all.
            Assert.Equal((day + 1) % 28, run.Menu.image_dark.Count(mark => mark.IsActive));
            run.Tap("GiftScreenBack");

            var tasks = run.Menu.DailyTask.Children.Where(row => row.IsActive).ToList();
            Assert.Equal(9, tasks.Select(row => row.Get<Controller_Each_Quest>().num_quest).Distinct().Count());
            // Yesterday's two spins must be forgotten before today's are made, which bring the
            // count back to 2 below.
            Assert.Equal(0, run.Store.GetInt(Keys.Quest(102)));
            tasksSeen.UnionWith(tasks.Select(row => row.SiblingIndex));

            run.Tap("OpenWheel");
            run.Tap("SpinFree");
            run.Tap("WheelPrizeOk");
            run.Tap("SpinVideo");
            run.WatchVideo().Tap("WheelPrizeOk");
            Assert.False(run.CanTap("SpinFree") || run.CanTap("SpinVideo") || run.IsShown("OpenWheel/Badge"));
            Assert.Equal(2, run.Store.GetInt(Keys.Quest(102)));
        }

        // The rows seen are collected over all thirty days, so a task that the draw can never pick
        // would leave the set too small.
        Assert.Equal(QuestTable.DailyTasks.Count, tasksSeen.Count);
    }

    [Fact]
    public void Before_boss_mode_opens_no_day_draws_a_task_of_it()
    {
        using var run = GameRun.AtHome(levelsCleared: 1);
        // A single draw could miss the boss tasks by chance, so five days are tried.
        for (var day = 0; day < 5; day++)
        {
            run.Relaunch(TimeSpan.FromDays(1)).WaitForHome();
            var shown = run.Menu.DailyTask.Children.Where(row => row.IsActive).Select(row => row.Get<Controller_Each_Quest>()).ToList();
            Assert.Equal(9, shown.Count);
            Assert.DoesNotContain(shown, task => task.TypeOfAchievement == QuestPlace.Boss);
        }
    }

    [Fact]
    public void The_gift_is_doubled_only_by_a_whole_video_and_is_not_due_again_that_day()
    {
        using var run = GameRun.AtHome(save: save => save.SetInt(MenuKeys.GiftDay, 12));
        var (box, gold) = GiftTable.Days[13];
        // Three days pass, yet the gift after 12 is still 13: missed days do not skip entries.
        run.Relaunch(TimeSpan.FromDays(3)).Tap("ClaimGift");
        run.Tap("DoubleGift");
        // Closing the video before its end must give neither the doubled gift nor the plain one.
        run.Tap("AdClose");
        run.Wait(1);
        Assert.Equal(0, run.Store.GetInt(gold.Key));

        // A gift left unclaimed waits behind its badge.
        run.Relaunch(killed: true).WaitForHome();
        Assert.True(run.IsShown("OpenDailyGift/Badge"));
        run.Tap("OpenDailyGift");
        run.Tap("ClaimGift");
        run.Tap("DoubleGift");
        run.WatchVideo().Relaunch(killed: true).Tap("OpenDailyGift");

        // A reward that the video hands over late finds the day claimed.
        run.Menu.DisableX2();

        Assert.False(run.IsShown("ClaimGift") || run.IsShown("OpenDailyGift/Badge"));
        // Exactly twice each amount shows that the late call above added nothing.
        Assert.Equal((2 * box.Amount, 2 * gold.Amount), (run.Store.GetInt(box.Key), run.Store.GetInt(gold.Key)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Home_opens_the_first_gift_only_for_a_player_past_the_hangars_hints(bool isPast)
    {
        using var run = GameRun.AtHome();
        // Without its date the gift counts as due, and leaving home and returning makes the game
        // look again.
        run.Store.Delete(Keys.DailyGiftDate);
        if (!isPast)
            run.Store.Delete(Keys.LimitHintDone);
        run.Tap("CampaignMode");
        run.Tap("CampaignBack");

        Assert.Equal(isPast, run.CanTap("ClaimGift"));
    }

    [Fact]
    public void Yesterdays_minutes_do_not_count_for_today()
    {
        using var run = GameRun.AtHome();
        run.Wait(185);
        Assert.Equal(2, run.Store.GetInt(Keys.Quest(120)));

        run.Relaunch(TimeSpan.FromDays(1)).Wait(125);
        // A count carried over from yesterday would stand above 1, since that day had already
        // reached 2.
        Assert.Equal(1, run.Store.GetInt(Keys.Quest(120)));
    }

    [Fact]
    public void A_new_day_begun_during_a_run_counts_its_minutes_from_nothing()
    {
        using var run = GameRun.AtHome();
        // Removing the date stands in for midnight passing, as the run goes on without a relaunch.
        run.Store.Delete(Keys.DailyGiftDate);
        run.Wait(185);
        run.Tap("CampaignMode");
        run.Tap("CampaignBack");
        Assert.True(run.CanTap("ClaimGift"));

        run.Wait(125);
        Assert.Equal(1, run.Store.GetInt(Keys.Quest(120)));
    }
}
