namespace Vorlakin.Playtest;

/// <summary>How one campaign level went on the way through: one line of the output of <c>career</c>.</summary>
/// <param name="Plays">The plays that it took, a defeat and the replays for gold included.</param>
/// <param name="Deaths">The lives lost on the level over all of its plays.</param>
/// <param name="Gold">Gold in the wallet once the level is cleared and the shopping after it is done.</param>
/// <param name="Power">The combat power of the fighter flown, which the hangar's upgrades raise.</param>
/// <param name="Cleared">False for the level that the player gave up at, which ends the career.</param>
public sealed record CareerReport(int Level, int Plays, int Deaths, int Gold, int Power, double GameSeconds, bool Cleared);

/// <summary>
/// A player from an empty save to the end of the campaign, with real lives and money. It reaches everything through the
/// screens, by taps and drags alone, and flies as a human would.
/// </summary>
public sealed class Career(int seed)
{
    /// <summary>A level that this many plays have not cleared is taken as a wall that the player gives up at.</summary>
    public const int MostPlays = 40;

    /// <summary>How long a screen may show nothing that the player would tap.</summary>
    private const float Patience = 40;

    /// <summary>The hints that a new player is walked through: each is tapped where it points.</summary>
    private static readonly string[] Hints = ["FirstFlightHint", "DragHint", "NextLevelHint", "StartHint", "UpgradeHint", "ReplayHint"];

    /// <summary>What is tapped away whenever it shows: rewards to take, notices and lock messages.</summary>
    private static readonly string[] Dismissals =
    [
        "RewardOk", "ClaimGift", "DoubleGift", "LevelLockedOk", "NotEnoughGoldClose", "NotEnoughGemsClose", "SaveNoticeOk", "HomePromotionClose",
        "FullPromotionClose", "WheelPrizeOk", "BoxOk", "FiveStarLater", "RateLater", "TooFewFriendsOk", "MissingPiecesOk", "GiftScreenBack",
        "QuestScreenBack", "SkinScreenBack", "LeaderboardBack", "FriendsBack",
    ];

    private GameRun run = null!;
    private Bot bot = null!;
    private Shopper shopper = null!;

    /// <summary>Plays the campaign, and yields each level as it is cleared. It stops early at a level that it cannot clear.</summary>
    public IEnumerable<CareerReport> Play()
    {
        using (run = GameRun.Launch(seed: seed).WaitForHome())
        {
            bot = new Bot(run, BotSkill.Human, seed);
            shopper = new Shopper(run);
            var (plays, deaths, seconds) = (0, 0, 0.0);
            for (var level = 1; level <= LevelHolder.MaxLevels;)
            {
                var flight = PlayLevel(level);
                (plays, deaths, seconds) = (plays + 1, deaths + flight.Deaths, seconds + flight.Seconds);
                if (flight.Outcome is Outcome.Stalled or Outcome.Error)
                    throw new RunFailedException($"Level {level} {flight.Outcome.ToString().ToLowerInvariant()}: {flight.Situation}");

                var cleared = run.Store.GetInt(Keys.LevelsCleared) >= level;
                if (!cleared && plays < MostPlays)
                    continue;

                shopper.AfterLevel(level, cleared);
                yield return new CareerReport(level, plays, deaths, run.Store.GetInt(Keys.Gold), shopper.Power, Math.Round(seconds, 1), cleared);
                if (!cleared)
                    yield break;
                (plays, deaths, seconds, level) = (0, 0, 0, level + 1);
            }
        }
    }

    /// <summary>Goes from wherever the game stands into a play of the level, flies it, and leaves its result for home.</summary>
    private (Outcome Outcome, int Deaths, double Seconds, string Situation) PlayLevel(int level)
    {
        Navigate(() => run.Game.Game_state, level);
        var sortie = new Sortie(run, bot);
        var outcome = sortie.Fly();

        // The first revive is a lesson, and free. After it the player buys one revive a play, with gold that it can spare.
        while (outcome == Outcome.Lost && run.TryWaitUntil(() => run.CanTap("ReviveHint") || run.CanTap("DeclineRevive"), 15)
            && (run.CanTap("ReviveHint") || CanAffordRevive()))
        {
            run.Tap(run.CanTap("ReviveHint") ? "ReviveHint" : "Revive");
            outcome = sortie.Fly();
        }

        var situation = outcome == Outcome.Stalled ? sortie.Situation() : "";
        if (outcome == Outcome.Lost)
            run.Tap("DeclineRevive", 15);
        Navigate(() => run.Game.menu_home.IsActiveInTree || run.CanTap("ResultHome") || run.CanTap("StartHint"), level);
        if (run.CanTap("ResultHome"))
            run.Tap("ResultHome");
        return (outcome, sortie.Deaths, sortie.Seconds, situation);
    }

    private bool CanAffordRevive()
    {
        var game = run.Game;
        return game.solandunghoisinh == 0 && run.CanTap("Revive") && game.SetTienHoiSinh() * 2 <= run.Store.GetInt(Keys.Gold);
    }

    /// <summary>Taps its way towards a play of the level until <paramref name="arrived"/> holds.</summary>
    private void Navigate(Func<bool> arrived, int level)
    {
        var idle = 0f;
        while (!arrived())
        {
            if (TakeStep(level))
            {
                idle = 0;
                continue;
            }

            run.Wait(0.2f);
            if ((idle += 0.2f) > Patience)
            {
                var shown = string.Join(", ", run.Tappable().Select(target => target.Control.Node.Name).Distinct());
                throw new RunFailedException($"On the way to level {level} nothing more to tap: only {shown}.");
            }
        }
    }

    /// <summary>Does the one thing that a player would do next, and says whether there was one.</summary>
    private bool TakeStep(int level)
    {
        var game = run.Game;
        // A video pays only once it has run, so its button is waited for.
        if (run.World.Dialog != null)
            return TapFirst("AdDone");
        if (TapFirst(Hints) || TapFirst(Dismissals))
            return true;
        if (game.Game_state)
            return false;
        if (run.CanTap("StartPlay"))
            return StartFrom(level);
        if (game.chosenLvByRayCast.isOpen && run.CanTap("MapScroll"))
        {
            run.TapLevel(level);
            run.TryWaitUntil(() => run.CanTap("StartPlay"), 3);
            return true;
        }

        if (game.menu_home.IsActiveInTree && run.CanTap("CampaignMode"))
        {
            shopper.AtHome();
            if (!run.CanTap("CampaignMode"))
                return true;
            run.Tap("CampaignMode");
            run.TryWaitUntil(() => game.chosenLvByRayCast.isOpen, 3);
            return true;
        }

        return TapFirst("ResultHome", "CampaignBack") || TapFirst(OtherDismissals());
    }

    /// <summary>Whatever else asks to be put off or closed, as a prompt that this player has not met before.</summary>
    private string[] OtherDismissals() =>
    [
        .. run.Tappable().Select(target => target.Control.Node.Name)
            .Where(name => ((string[])["Later", "Ok", "Close", "ScreenBack"]).Any(ending => name.EndsWith(ending, StringComparison.Ordinal))),
    ];

    /// <summary>In a level's shop: goes back for another level, or starts this one on normal with what is worth taking.</summary>
    private bool StartFrom(int level)
    {
        var game = run.Game;
        if (game.mandangchon != level - 1)
            return TapFirst("MiniShopBack");
        if (game.difficulty != 0)
            run.Tap("Difficulty0");
        shopper.BeforePlay(level);
        run.Tap("StartPlay");
        run.TryWaitUntil(() => game.Game_state || run.World.Dialog != null, 5);
        return true;
    }

    private bool TapFirst(params string[] names)
    {
        foreach (var name in names)
        {
            if (!run.CanTap(name))
                continue;
            run.Tap(name);
            run.Wait(0.3f);
            return true;
        }

        return false;
    }
}
