namespace Vorlakin.Playtest;

/// <summary>
/// What the career takes for free at home, as a player does who looks at every badge: the daily gift, quests and daily
/// tasks, the free coins and gems of videos, the wheel's free and video spins, and the lucky boxes that those have given.
/// </summary>
public sealed class Rewards(GameRun run)
{
    /// <summary>Enough rounds of the quest screen for every claim that a level can bring, and a bound if one sticks.</summary>
    private const int MostQuestRounds = 8;

    private const int BoxKinds = 5;

    /// <summary>The longest that a spin of the wheel, or the opening of a box, takes to show its prize.</summary>
    private const float LongestShow = 12;

    private static readonly string[] PrizeDismissals = ["RewardOk", "WheelPrizeOk", "BoxOk", "TapBox"];

    private const string Quests = "quests and tasks", Spins = "spins", Boxes = "boxes", Gifts = "daily gifts";

    /// <summary>How many of each were taken over the whole career: claims, videos by their button, spins and boxes.</summary>
    public SortedDictionary<string, int> Tally { get; } = new(StringComparer.Ordinal);

    /// <summary>The quests, achievements and daily tasks claimed.</summary>
    public int QuestsClaimed => Tally.GetValueOrDefault(Quests);

    public void AtHome()
    {
        Visit("OpenDailyGift", "GiftScreenBack", () => ClaimGift());
        ClaimQuests();
        Visit("OpenFreeRewards", "FreeRewardsClose", () =>
        {
            Watch("FreeCoinsVideo");
            Watch("FreeGemsVideo");
        });
        Visit("OpenWheel", "WheelScreenBack", () =>
        {
            while (Spin("SpinFree"))
            {
            }

            Spin("SpinVideo");
        });
        Visit("OpenBoxes", "BoxScreenBack", OpenBoxes);
    }

    /// <summary>Claims the day's gift if its screen offers it, doubled for a video where that is offered.</summary>
    public bool ClaimGift()
    {
        if (!run.CanTap("ClaimGift"))
            return false;
        run.Tap("ClaimGift");
        run.Wait(0.5f);
        if (!Watch("DoubleGift") && run.CanTap("PlainGift"))
            run.Tap("PlainGift");
        DismissPrizes();
        Count(Gifts);
        return true;
    }

    /// <summary>Taps a video's button, sits through the video and takes its prize. It says whether a video ran.</summary>
    public bool Watch(string button)
    {
        if (!run.CanTap(button))
            return false;
        run.Tap(button);
        run.Wait(0.3f);
        if (run.World.Dialog == null)
            return false;
        run.WatchVideo();
        run.Wait(0.5f);
        DismissPrizes();
        Count(button);
        return true;
    }

    /// <summary>The quest screen opens on its first claimable row, so it is opened again until nothing is left to claim.</summary>
    private void ClaimQuests()
    {
        for (var round = 0; round < MostQuestRounds; round++)
        {
            var claimed = 0;
            Visit("OpenQuests", "QuestScreenBack", () =>
            {
                foreach (var tab in (string[])["QuestTab0", "QuestTab1"])
                {
                    if (run.CanTap(tab))
                        run.Tap(tab);
                    run.Wait(0.3f);
                    while (Claimable() is { } claim && claimed < 40)
                    {
                        run.Tap(claim);
                        run.Wait(0.5f);
                        DismissPrizes();
                        claimed++;
                    }
                }
            });
            Count(Quests, claimed);
            if (claimed == 0)
                return;
        }
    }

    private string? Claimable() => run.Tappable().Select(target => target.Control.Node.Name)
        .FirstOrDefault(name => name.StartsWith("ClaimQuest", StringComparison.Ordinal));

    private bool Spin(string button)
    {
        if (!run.CanTap(button))
            return false;
        run.Tap(button);
        run.Wait(0.3f);
        if (run.World.Dialog != null)
            run.WatchVideo();
        if (!run.TryWaitUntil(() => run.CanTap("WheelPrizeOk"), LongestShow))
            return false;
        DismissPrizes();
        Count(Spins);
        return true;
    }

    private void OpenBoxes()
    {
        for (var kind = 0; kind < BoxKinds; kind++)
        {
            var button = "OpenBox" + kind.Plain();
            for (var opened = 0; opened < 10 && run.CanTap(button); opened++)
            {
                run.Tap(button);
                if (!run.TryWaitUntil(() => PrizeDismissals.Any(run.CanTap), LongestShow))
                    return;
                DismissPrizes();
                Count(Boxes);
            }
        }
    }

    private void Count(string what, int times = 1)
    {
        if (times > 0)
            Tally[what] = Tally.GetValueOrDefault(what) + times;
    }

    /// <summary>Goes through a door of home, does what is there, and leaves by the way out if it still shows.</summary>
    private void Visit(string door, string back, Action visit)
    {
        if (!run.CanTap(door))
            return;
        run.Tap(door);
        run.Wait(0.5f);
        visit();
        DismissPrizes();
        if (run.CanTap(back))
            run.Tap(back);
        run.Wait(0.3f);
    }

    /// <summary>Taps away the prizes shown, one after another, as a box can show several.</summary>
    private void DismissPrizes()
    {
        for (var taps = 0; taps < 10; taps++)
        {
            var prize = PrizeDismissals.FirstOrDefault(run.CanTap);
            if (prize == null)
                return;
            run.Tap(prize);
            run.Wait(0.4f);
        }
    }
}
