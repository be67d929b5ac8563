namespace Vorlakin.Playtest;

/// <summary>How one campaign level went on the way through: one line of the output of <c>career</c>.</summary>
/// <param name="Plays">The plays that it took, a defeat and the replays for gold included.</param>
/// <param name="Deaths">The lives lost on the level over all of its plays.</param>
/// <param name="Gold">Gold in the wallet once the level is cleared, before the shopping for the next one.</param>
/// <param name="Gems">Gems in the wallet at the same moment.</param>
/// <param name="Power">The combat power of the first fighter, which the hangar's upgrades raise.</param>
/// <param name="TotalPower">The combat power of all the fighters owned.</param>
/// <param name="Bought">The upgrade steps and fighters bought on the way to the level's plays.</param>
/// <param name="Cleared">False for the level that the player gave up at, which ends the career.</param>
/// <param name="WaveSeconds">How long each ordinary wave of the level's plays took, in the order flown.</param>
/// <param name="BossSeconds">The same for each wave with a boss or a mini-boss.</param>
public sealed record CareerReport(
    int Level, int Plays, int Deaths, int Gold, int Gems, int Power, int TotalPower, int Fighters, int Bought, double GameSeconds, bool Cleared,
    double[] WaveSeconds, double[] BossSeconds);

/// <summary>The kind of player: one who upgrades and flies, or one who leaves out either, to show that neither gets through.</summary>
/// <param name="Upgrades">Takes the hangar's upgrades and buys fighters.</param>
/// <param name="Still">Never drags the fighter from where it flew in.</param>
public sealed record CareerStyle(bool Upgrades = true, bool Still = false);

/// <summary>
/// A player from an empty save to the end of the campaign, with real lives and money. It reaches everything through the
/// screens, by taps and drags alone, and flies as a human would.
/// </summary>
public sealed class Career(int seed, CareerStyle? style = null)
{
    private readonly CareerStyle style = style ?? new CareerStyle();

    /// <summary>A level that this many plays have not cleared is taken as a wall that the player gives up at.</summary>
    public const int MostPlays = 40;

    /// <summary>How long a screen may show nothing that the player would tap.</summary>
    private const float Patience = 40;

    /// <summary>The hints that a new player is walked through: each is tapped where it points.</summary>
    private static readonly string[] Hints = ["FirstFlightHint", "DragHint", "NextLevelHint", "StartHint", "UpgradeHint", "ReplayHint"];

    /// <summary>What is tapped away whenever it shows: rewards to take, notices and lock messages.</summary>
    private static readonly string[] Dismissals =
    [
        "RewardOk", "LevelLockedOk", "NotEnoughGoldClose", "NotEnoughGemsClose", "SaveNoticeOk", "HomePromotionClose",
        "FullPromotionClose", "WheelPrizeOk", "BoxOk", "FiveStarLater", "RateLater", "TooFewFriendsOk", "MissingPiecesOk", "GiftScreenBack",
        "QuestScreenBack", "SkinScreenBack", "LeaderboardBack", "FriendsBack", "WheelScreenBack", "BoxScreenBack", "FreeRewardsClose",
        "TapBox",
    ];

    private GameRun run = null!;
    private Bot bot = null!;
    private Shopper shopper = null!;
    private Rewards rewards = null!;

    /// <summary>The quests, achievements and daily tasks claimed so far.</summary>
    public int QuestsClaimed => rewards.QuestsClaimed;

    /// <summary>Everything taken for free so far, by kind: claims, videos by their button, spins and boxes.</summary>
    public IReadOnlyDictionary<string, int> RewardsTaken => rewards.Tally;

    /// <summary>Plays the campaign, and yields each level as it is cleared. It stops early at a level that it cannot clear.</summary>
    public IEnumerable<CareerReport> Play()
    {
        using (run = GameRun.Launch(seed: seed).WaitForHome())
        {
            bot = new Bot(run, BotSkill.Human, seed) { IsStill = style.Still };
            shopper = new Shopper(run, style.Upgrades);
            rewards = new Rewards(run);
            var (plays, deaths, seconds) = (0, 0, 0.0);
            List<(float Seconds, bool IsBoss)> waves = [];
            for (var level = 1; level <= LevelHolder.MaxLevels;)
            {
                var flight = PlayLevel(level);
                (plays, deaths, seconds) = (plays + 1, deaths + flight.Deaths, seconds + flight.Seconds);
                waves.AddRange(flight.Waves);
                if (flight.Outcome is Outcome.Stalled or Outcome.Error)
                    throw new RunFailedException($"Level {level} {flight.Outcome.ToString().ToLowerInvariant()}: {flight.Situation}");

                var cleared = run.Store.GetInt(Keys.LevelsCleared) >= level;
                if (!cleared && plays < MostPlays)
                    continue;

                yield return new CareerReport(
                    level, plays, deaths, run.Store.GetInt(Keys.Gold), run.Store.GetInt(Keys.Gem), shopper.Power, shopper.TotalPower, shopper.FightersOwned,
                    shopper.Bought, Math.Round(seconds, 1), cleared, Times(waves, boss: false), Times(waves, boss: true));
                shopper.AfterLevel(cleared);
                if (!cleared)
                    yield break;
                (plays, deaths, seconds, level) = (0, 0, 0, level + 1);
                waves.Clear();
            }
        }
    }

    private static double[] Times(List<(float Seconds, bool IsBoss)> waves, bool boss) =>
        [.. waves.Where(wave => wave.IsBoss == boss).Select(wave => Math.Round(wave.Seconds, 1))];

    /// <summary>Goes from wherever the game stands into a play of the level, flies it, and leaves its result for home.</summary>
    private (Outcome Outcome, int Deaths, double Seconds, string Situation, List<(float, bool)> Waves) PlayLevel(int level)
    {
        Navigate(() => run.Game.Game_state, level);
        var sortie = new Sortie(run, bot);
        var outcome = sortie.Fly();
        while (outcome == Outcome.Lost && run.TryWaitUntil(() => run.CanTap("ReviveHint") || run.CanTap("DeclineRevive"), 15) && Revive())
            outcome = sortie.Fly();

        if (outcome == Outcome.Stalled)
            return (outcome, sortie.Deaths, sortie.Seconds, sortie.Situation(), sortie.WaveTimes);
        if (outcome == Outcome.Lost)
            run.Tap("DeclineRevive", 15);

        // Coins for a video are worth the wait once a level is won.
        if (outcome == Outcome.Won && run.TryWaitUntil(() => run.CanTap("RandomCoinsVideo") || run.CanTap("ResultHome"), 15)
            && run.CanTap("RandomCoinsVideo"))
            rewards.Watch("RandomCoinsVideo");
        Navigate(() => run.Game.menu_home.IsActiveInTree || run.CanTap("ResultHome") || run.CanTap("StartHint"), level);
        if (run.CanTap("ResultHome"))
            run.Tap("ResultHome");
        return (outcome, sortie.Deaths, sortie.Seconds, "", sortie.WaveTimes);
    }

    /// <summary>
    /// The first revive is a lesson, and free. After it the player takes one revive a play: for a video when one is offered,
    /// else for gold that it can spare.
    /// </summary>
    private bool Revive()
    {
        var game = run.Game;
        if (run.CanTap("ReviveHint"))
        {
            run.Tap("ReviveHint");
            return true;
        }

        if (game.solandunghoisinh != 0)
            return false;
        if (run.CanTap("ReviveByVideo") && rewards.Watch("ReviveByVideo"))
            return true;
        if (!run.CanTap("Revive") || game.SetTienHoiSinh() * 2 > run.Store.GetInt(Keys.Gold))
            return false;
        run.Tap("Revive");
        return true;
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
                var game = run.Game;
                throw new RunFailedException(
                    $"On the way to level {level} nothing more to tap: only {shown}; in play {game.Game_state.ToString().ToLowerInvariant()}, {game.mang.Plain()} lives.");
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
        if (TapFirst(Hints) || rewards.ClaimGift() || TapFirst(Dismissals))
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
            rewards.AtHome();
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
