/*
 * Runs a table of payments through one theory. Each entry opens a game at the point of sale, lists
 * the changes expected in the save, and presses the buttons; then the game is killed and started
 * again, and every listed key is compared with its earlier value plus its change. Because price
 * and goods stand in the same list, a save that holds only one of them fails. The helpers below
 * prepare the openings that several entries share.
 */
using Quorvel.MiniGames;

namespace Vorlakin.Game.Tests;

/// <summary>A game killed in the step after a payment's press keeps both the price and what it bought, or neither.</summary>
public sealed class KilledPaymentTests
{
    private static readonly string Rockets = Keys.Present(Items.Rocket), Lives = Keys.Present(Items.Life);

    /// <summary>
    /// Changes are relative to the save as opened: 6000 gold with a change of -6000 must end at 0.
    /// A change of 0 is a check too: a chosen rocket leaves the stock, and a kill before its use
    /// must bring it back. Some entries read their price from the running menu, which is why
    /// Changes is given the run.
    /// </summary>
    private static readonly Dictionary<string, Payment> Payments = new()
    {
        ["an item bought in the pre-play shop"] = new(
            () => Plays.Home(7, (Keys.Gold, 6000), (Rockets, 0)).OpenShop(2),
            run => run.TapAll("Item3", "BuyItem"),
            _ => [(Keys.Gold, -6000), (Rockets, 1)]),
        ["an item chosen from the stock"] = new(
            () => Plays.Home(7, (Rockets, 1)).OpenShop(2), run => run.Tap("Item3"), _ => [(Rockets, 0)]),
        ["an item chosen, before the play uses it"] = new(
            () => Plays.Home(7, (Rockets, 1)).OpenShop(2), run => run.TapAll("Item3", "StartPlay"), _ => [(Rockets, 0)]),
        ["an item bought in play"] = new(
            () => Plays.Home(7, (Keys.Gold, 7500), (Lives, 0)).StartPlay(2).WaitUntilArmed(),
            run => run.TapAll("OpenSupplies", "Supply2", "BuySupply"),
            _ => [(Keys.Gold, -7500), (Lives, 1)]),
        ["the day's gift"] = new(GiftDue, run => run.TapAll("ClaimGift", "PlainGift"), _ => Gift(1)),
        ["the day's gift doubled by a video"] = new(
            GiftDue, run => Watch(run, "ClaimGift", "DoubleGift"), _ => Gift(2)),
        ["a power upgrade"] = new(
            () => Hangar(1, 2520), run => run.Tap("PowerUpgrade"), _ => [(Keys.Gold, -1000), (Keys.Power(0), 1), (Keys.Quest(105), 1)]),
        ["a fighter"] = new(
            () => Hangar(4, 40_000), run => run.TapAll("Fighter3", "BuyFighter"),
            run => [(Keys.Gold, -run.Menu.strength_player[3].priceGold), (Keys.FighterOwned(3), 1)]),
        ["a lucky box for gems"] = new(
            () => Plays.Home(7, (Keys.Gem, 500)), run => run.TapAll("OpenBoxes", "BuyBox1"),
            run => [(Keys.GemsSpent, -run.Menu.LuckyBox[1].GemPrice), (Keys.Quest(109), 1), (BoxKeys.Draws(BoxTable.Kinds[1]), 3)]),
        ["a milestone's box"] = new(
            () => Plays.Home(7, (Keys.BestWave, 39)), run => run.TapAll("EndlessMode", "ClaimMilestone2"),
            _ => [(Keys.Boxes[2], 1), (Keys.MilestoneTaken(2), 1)]),
        ["a quest's tier"] = new(
            () => Plays.Home(7, (Keys.Quest(0), 740)), run => run.TapAll("OpenQuests", "ClaimQuest0"),
            _ => [(Keys.Gold, 500), (MenuKeys.TiersClaimed(0), 1)]),
        ["a VIP level"] = new(
            () => GameRun.AtHome(save: save => save.SetFloat(EconomyKeys.VipPoints, 12)), run => run.TapAll("OpenVip", "VipClaim"),
            _ => [(Keys.Vip, 1), (Keys.Gem, 4), (Lives, 1)]),
        ["a shop's coin video"] = new(
            () => Plays.Home(), run => Watch(run, "OpenShop", "ShopCoinsVideo"), _ => [(Keys.Gold, 200), (Keys.Quest(112), 1)]),
        ["a free spin"] = new(
            () => Wheel(freeSpins: 1), run => run.Tap("SpinFree"),
            _ => [(EconomyKeys.FreeSpinsLeft, -1), (Keys.Gold, 10000), (Keys.Quest(102), 1)]),
        ["a spin for a video"] = new(
            () => Wheel(freeSpins: 0), run => Watch(run, "SpinVideo"), _ => [(Keys.Gold, 10000), (Keys.Quest(102), 1)]),
    };

    /// <summary>
    /// The theory receives names only and looks the payment up, so each entry is a test case with a
    /// readable title.
    /// </summary>
    public static TheoryData<string> Names => [.. Payments.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_payment_killed_right_after_its_press_keeps_its_price_and_what_it_bought(string name)
    {
        var payment = Payments[name];
        using var run = payment.Open();
        // The changes and the old values are both taken before the press, because the press alters
        // the save and the relaunch ends this game.
        var changes = payment.Changes(run);
        var before = changes.Select(change => run.Stored(change.Key)).ToList();

        payment.Press(run);
        run.Relaunch(killed: true).WaitForHome();
        // A reward window may still be open after the restart. It is closed before the comparison,
        // so a second payout on closing would be noticed.
        if (run.CanTap("RewardOk"))
            run.Tap("RewardOk");

        // Keys are paired with values, so a failure shows which entry of the save is wrong.
        Assert.Equal([.. changes.Select((change, index) => (change.Key, before[index] + change.Change))],
            [.. changes.Select(change => (change.Key, run.Stored(change.Key)))]);
    }

    /// <summary>
    /// The last button must be the one that starts the video, since the watching follows directly.
    /// </summary>
    private static void Watch(GameRun run, params string[] buttons)
    {
        run.TapAll(buttons);
        run.WatchVideo();
    }

    private static GameRun GiftDue()
    {
        // The stored day is 12. Although three days pass, the gift expected is the next one in the
        // table, Days[13], so skipped days do not skip gifts.
        var run = GameRun.AtHome(save: save => save.SetInt(MenuKeys.GiftDay, 12));
        return run.Relaunch(TimeSpan.FromDays(3));
    }

    /// <summary>
    /// The factor multiplies both the boxes and the gold, but the claim is marked once, whether the
    /// gift is doubled or not.
    /// </summary>
    private static (string, int)[] Gift(int factor)
    {
        var (box, gold) = GiftTable.Days[13];
        return [(box.Key, factor * box.Amount), (gold.Key, factor * gold.Amount), (MenuKeys.GiftClaimed, 1)];
    }

    private static GameRun Hangar(int cleared, int gold)
    {
        var run = GameRun.AtHome(cleared, store =>
        {
            store.SetInt(Keys.Gold, gold);
            // With the demonstration marked as done, the hangar opens ready for the taps of the
            // entry.
            store.SetInt(SetPositon.DemonstrationDone, 1);
        });
        run.Tap("OpenHangar");
        return run;
    }

    private static GameRun Wheel(int freeSpins)
    {
        var run = GameRun.AtHome(save: save => save.SetInt(EconomyKeys.FreeSpinsLeft, freeSpins));
        run.Tap("OpenWheel");
        // The prize is fixed before the spin, because the entries expect exactly 10000 gold and a
        // random prize would break them.
        run.Live<PrizeWheel>().Single().mForceReward = 6;
        return run;
    }

    /// <summary>How to reach a payment, press it, and what it changes in the save.</summary>
    private sealed record Payment(Func<GameRun> Open, Action<GameRun> Press, Func<GameRun, (string Key, int Change)[]> Changes);
}
