/*
 * Checks the prize wheel: where it stops, what it pays, how spins are paid for and what survives a
 * restart. AtWheel prepares gold and free spins in the save, opens the wheel and hands over the
 * live PrizeWheel. Tests that need a known prize set mForceReward before the spin, and then
 * compare the store with WheelPrizes. A relaunch starts the game anew, so the wheel is opened and
 * looked up again afterwards.
 */
using Quorvel.MiniGames;

namespace Vorlakin.Game.Tests;

public sealed class WheelTests
{
    /// <summary>
    /// The gold price without a VIP discount.
    /// </summary>
    private const int Price = 2500;

    [Fact]
    public void Every_slot_stops_under_the_pointer_and_pays_what_it_shows()
    {
        using var run = AtWheel(gold: 100 * Price, out var wheel);
        for (var spin = 0; spin < 30; spin++)
        {
            // Thirty spins stop at each of the ten slots three times. The price is subtracted from
            // the expected balance only when the prize is gold, because only then do both touch
            // the same key.
            var slot = wheel.mForceReward = spin % 10;
            var prize = Done_GameController.WheelPrizes[slot];
            var due = run.Store.GetInt(prize.Key) + prize.Amount - (prize.Key == Keys.Gold ? Price : 0);
            run.Tap("SpinGold");
            Assert.Empty(run.Tappable());
            run.Tap("WheelPrizeOk");

            // The pointer's tip lies 100 units below its centre in its own space. The sector whose
            // content is nearest to it must be the forced slot, so picture and payment are checked
            // together.
            var tip = wheel._Selector!.Node.ToWorldPoint(new Vector3(0, -100, 0));
            var nearest = wheel.mRewards.Cast<PrizeWheel_Reward>().MinBy(sector => Vector3.Distance(sector._Content.Position, tip));
            Assert.Equal((slot, due), (wheel.mRewards.IndexOf(nearest!), run.Store.GetInt(prize.Key)));
        }

        Assert.Equal(30, run.Store.GetInt(Keys.Quest(102)));
    }

    [Fact]
    public void A_video_pays_one_spin_and_only_when_it_is_watched_to_its_end()
    {
        using var run = AtWheel(gold: 0, out var wheel);
        var prize = Done_GameController.WheelPrizes[wheel.mForceReward = 6];
        run.Tap("SpinVideo");
        // Closing the video early must give no spin. The forced slot stays set for the second try,
        // and since gold starts at 0 the balance shows a single payment.
        run.Tap("AdClose");

        run.Tap("SpinVideo");
        run.WatchVideo().Tap("WheelPrizeOk");
        run.Wait(2);

        Assert.Equal((prize.Amount, false), (run.Store.GetInt(prize.Key), run.CanTap("SpinVideo")));
    }

    [Fact]
    public void Slots_are_drawn_by_their_weights_and_one_without_weight_leaves_the_wheel()
    {
        const int Draws = 50_000;
        using var run = AtWheel(gold: 0, out var wheel);
        var counts = Enumerable.Range(0, Draws).CountBy(_ => wheel.GetRandomElement(PrizeWheel.NoSlot).Slot).OrderBy(count => count.Key);
        // The weights add up to 100, so they compare directly with percentages. A tolerance of 0.6
        // points leaves room for chance at 50,000 draws. A slot that never came up would be
        // missing from the counts and fail the comparison.
        Assert.Equal(WheelScreen.Weights.Select(weight => (double)weight),
            counts.Select(count => 100.0 * count.Value / Draws), (a, b) => Math.Abs(a - b) < 0.6);

        // SetupGame rebuilds the wheel after the change: Slot0 is gone and the nine others take a
        // ninth of the circle each.
        wheel.SetRewardPriority("Slot0", 0);
        wheel.SetupGame();
        Assert.Equal("Slot1", wheel.mRewards[0].Node.Name);
        Assert.All(wheel.mRewards, slot => Assert.Equal(1 / 9f, slot.Node.Get<Image>().Fill, 0.001f));
    }

    [Fact]
    public void A_free_spin_is_offered_only_while_one_is_left()
    {
        using var run = AtWheel(gold: 0, out var wheel, freeSpins: 1);
        var economy = watchtoEarnCoins.Current;
        run.Tap("SpinFree");
        run.Tap("WheelPrizeOk");

        // The day's wait runs out in a game left open, and the new day's spins are counted only at the next launch.
        run.World.Clock.SkipDate(TimeSpan.FromDays(1));
        // The video spin is put on hold for an hour, so the note has no other spin to announce.
        economy.VideoSpin.End = run.World.Clock.Now.AddHours(1);
        run.Wait(1);
        Assert.Equal((false, false), (run.CanTap("SpinFree"), run.Live<ShowNoteLuclyWheel>().Single().note.IsActive));

        // As a press in the frame that took the last spin would.
        economy.FreeLucKyWheel();
        run.Step();
        // With none left the call does nothing: the count stays at 0 instead of going to -1, and
        // the quest still has its one spin.
        Assert.Equal((0, false, 1), (run.Store.GetInt(EconomyKeys.FreeSpinsLeft), wheel.mIsPlaying, run.Store.GetInt(Keys.Quest(102))));

        // The launch on the new day grants a spin and resets the quest count, so one more spin
        // gives 0 and 1 again. The daily gift is hidden first because it would cover the menu.
        run.Relaunch().WaitForHome().Menu.DailyGift.Hide();
        run.Tap("OpenWheel");
        run.Tap("SpinFree");
        Assert.Equal((0, 1), (run.Store.GetInt(EconomyKeys.FreeSpinsLeft), run.Store.GetInt(Keys.Quest(102))));
    }

    /// <summary>
    /// The moments range from the start of the spin to about its end, by normal closing and by
    /// killing. Each must give the same balance: 2500 - 2500 + 10000.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(8, false)]
    [InlineData(0, true)]
    [InlineData(1.5f, true)]
    [InlineData(4.5f, true)]
    [InlineData(4.9f, true)]
    [InlineData(5.3f, true)]
    public void A_spin_is_paid_once_whenever_the_game_is_closed_or_killed(float seconds, bool killed)
    {
        using var run = AtWheel(gold: Price, out var wheel);
        wheel.mForceReward = 6;
        run.Tap("SpinGold");
        run.Wait(seconds);

        run.Relaunch(killed: killed).WaitForHome();
        Assert.Equal(10000, run.Store.GetInt(Keys.Gold));
        // The reward may be announced after the restart, but the gold was already there before the
        // tap. The second relaunch shows that it is not paid again.
        if (run.CanTap("RewardOk"))
            run.Tap("RewardOk");
        Assert.Equal(10000, run.Relaunch(killed: true).Store.GetInt(Keys.Gold));
    }

    [Fact]
    public void Too_little_gold_starts_no_spin()
    {
        using var run = AtWheel(gold: Price - 1, out var wheel);
        run.Tap("SpinGold");

        Assert.True(run.Game.buymore3.IsActive && !wheel.mIsPlaying);
        Assert.Equal((Price - 1, 0), (run.Store.GetInt(Keys.Gold), run.Store.GetInt(Keys.Quest(102))));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Pegs_flap_the_pointer_and_tick_unless_sound_is_off(int muted, bool ticks)
    {
        using var run = AtWheel(gold: Price, out var wheel);
        // Set while the wheel is already open, so the setting has to be read when the sound is
        // due.
        run.Store.SetInt(MenuKeys.SoundMuted, muted);
        var heard = 0;
        wheel._PlayKnotSound += (_, _) => heard++;
        run.Tap("SpinGold");

        // DeltaAngle gives the signed shortest turn, so an angle of 340 counts as -20. The pointer
        // must be pushed that far by a peg and be back within one degree at the end.
        run.WaitUntil(() => Maths.DeltaAngle(0, wheel._Selector!.Node.Angle) < -20);
        run.WaitUntil(() => !wheel.mIsPlaying);
        Assert.Equal(ticks, heard > 10);
        Assert.InRange(Maths.DeltaAngle(0, wheel._Selector!.Node.Angle), -1, 1);
    }

    [Fact]
    public void The_controllers_own_rounds_run_out_and_come_back_with_time()
    {
        using var run = AtWheel(gold: 0, out var wheel);
        var rounds = wheel._Controller!;
        (rounds._InitialFreeRounds, rounds._InitialVideoRounds) = (1, 1);
        // The new round numbers take effect only with the reset.
        rounds.ResetGame();
        for (var round = 0; round < 2; round++)
        {
            // Started directly and not by a button, the two spins pay 10000 each but do not count
            // for the quest.
            wheel.StartSpinning(6);
            run.Tap("WheelPrizeOk");
        }

        Assert.Equal((20000, 0), (run.Store.GetInt(Keys.Gold), run.Store.GetInt(Keys.Quest(102))));
        // The calls run in order and their hours add up: the states are read 0, 1 and 26 hours
        // after the rounds ran out.
        Assert.Equal([MiniGame_Controller.Waiting, MiniGame_Controller.VideoRoundOpen, MiniGame_Controller.WasReset],
            [After(0), After(1), After(25)]);

        int After(int hours)
        {
            run.Relaunch(TimeSpan.FromHours(hours)).WaitForHome().Menu.DailyGift.Hide();
            run.Tap("OpenWheel");
            return run.Live<MiniGame_Controller>().Single().stateID;
        }
    }

    /// <summary>
    /// The values go into the save before launch, so the game starts with them. The caller owns the
    /// returned run and must dispose it.
    /// </summary>
    private static GameRun AtWheel(int gold, out PrizeWheel wheel, int freeSpins = 0)
    {
        var run = GameRun.AtHome(save: save =>
        {
            save.SetInt(Keys.Gold, gold);
            save.SetInt(EconomyKeys.FreeSpinsLeft, freeSpins);
        });
        run.Tap("OpenWheel");
        wheel = run.Live<PrizeWheel>().Single();
        return run;
    }
}
