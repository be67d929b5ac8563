/*
 * Plays the game from a first launch as a person would, through taps and drags, and checks the
 * save and the screens on the way. The long test is one chain: each helper starts on the home
 * screen where the one before it ended, and uses the gold and cleared levels earned so far, so the
 * order cannot be changed. WinUpTo lets the bot fly levels, and RamUntilTheReviveOffer loses lives
 * on purpose. Two shorter tests check the bot itself: that its seed decides a play, and that a
 * hopeless play ends as stalled.
 */
namespace Vorlakin.Game.Tests;

public class MainRoadTests
{
    [Fact]
    public void A_new_player_goes_from_the_first_level_to_every_mode_and_the_hangar_by_pointer_alone()
    {
        using var run = GameRun.Launch().WaitForHome();
        var game = run.Game;
        // A first launch goes into the first level without any tap.
        run.WaitUntil(() => game.Game_state);

        Assert.Equal(Outcome.Won, new Sortie(run, new Bot(run, BotSkill.Ace)).Fly());
        var goldAtVictory = run.Gold;
        run.WaitUntil(() => run.CanTap("NextLevelHint"));
        var earned = run.Gold - goldAtVictory;
        // The gold is read at the victory and again once the next hint appears, so the difference
        // is the reward alone. The range runs from 2 x 1260 = 2520 without bonus coins up to twice
        // the sum with all of them.
        Assert.InRange(earned, 2520, 2 * (1260 + game.BonusCoin));
        Assert.Contains(earned.Grouped(), run.ShownTexts());

        run.Tap("NextLevelHint");
        Assert.True(game.Campaign.IsActiveInTree);
        run.Tap("StartHint");
        // mandangchon counts from zero, so 1 is level 2.
        Assert.Equal((1, true), (game.mandangchon, game.Game_state));

        var gold = run.Gold;
        RamUntilTheReviveOffer(run);
        run.Tap("ReviveHint");
        // The revive gives one life and must cost no gold.
        Assert.Equal((1, gold), (game.mang, run.Gold));

        RamUntilTheReviveOffer(run);
        run.TapAll("DeclineRevive", "DefeatReplay");
        run.CloseAnyAd();
        run.Tap("StartPlay");
        Assert.Equal((1, 0), (game.mandangchon, game.score));

        run.TapAll("Pause", "PauseHome");
        run.CloseAnyAd();
        Assert.True(game.menu_home.IsActiveInTree);
        // Leaving a play halfway must also clear its enemies away.
        Assert.Empty(run.Live<Done_DestroyByContact>());

        run.Relaunch().WaitForHome().Wait(1);
        Assert.False(run.Game.Game_state);
        // The gold noted before the two defeats must be unchanged: lost and abandoned plays pay
        // nothing, and the save has kept the sum.
        Assert.Equal((gold, 1), (run.Gold, run.Stored(Keys.LevelsCleared)));
        Assert.Contains(gold.Plain(), run.ShownTexts());

        LoseLevel2AndFollowTheUpgradeHints(run);
        // Four cleared levels open the boss mode and six open endless, so each announcement is
        // looked for right after its wins.
        WinUpTo(run, 4);
        OpenTheMode(run, "Boss", "BossSelect");
        WinUpTo(run, 6);
        OpenTheMode(run, "Endless", "EndlessScreen");
        BuyTheFirstFighterForSale(run);

        run.TapAll("OpenSettings", "LanguageChoice", "LanguageChoice1");
        Assert.Contains("CHIẾN DỊCH", run.ShownTexts());
    }

    /// <summary>A defeat offers the hangar; its hints take fighter 0's first power and limit steps, and lead back home.</summary>
    private static void LoseLevel2AndFollowTheUpgradeHints(GameRun run)
    {
        var game = run.Game;
        run.Tap("CampaignMode");
        run.TapLevel(2);
        run.Tap("StartPlay");
        RamUntilTheReviveOffer(run);
        run.Tap("DeclineRevive");
        var gold = run.Gold;
        run.Tap("UpgradeHint");
        run.CloseAnyAd();

        run.WaitUntil(() => run.Menu.Big_Shop!.IsActiveInTree, 1);
        run.TapAll("PowerHint", "LimitHint", "BackHint");
        Assert.Equal((11, 11), (run.Stored(Keys.Power(0)), run.Stored(Keys.LimitLv(0))));
        // The two steps cost 2500 together, which the first victory's 2520 at the least can just
        // pay.
        Assert.Equal(gold - 2500, run.Gold);
        Assert.True(game.menu_home.IsActiveInTree);
        Assert.Equal([1, 1], run.Stored(Keys.UpgradeHintDone, TutorialUpgradeFighter1.BackDone));
        // The gift window may appear on returning home and would cover the next button.
        CloseTheDailyGift(run);
    }

    /// <summary>
    /// Flies the next levels from the map until <paramref name="cleared"/> are cleared, and comes home. As a player would,
    /// it takes the revive for a video, and flies a lost play again from the defeat, a few times at most.
    /// </summary>
    private static void WinUpTo(GameRun run, int cleared)
    {
        const int MostLosses = 3;
        run.Tap("CampaignMode");
        run.TapLevel(run.Stored(Keys.LevelsCleared) + 1);
        // Losses are counted over the whole call, not per level. Two are flown again; the third
        // falls through to the assertion and fails.
        var losses = 0;
        while (true)
        {
            run.Tap("StartPlay");
            var sortie = new Sortie(run, new Bot(run, BotSkill.Ace));
            var outcome = sortie.Fly();
            // After the video the same sortie flies on, so a loss that is revived and then won
            // does not count.
            if (outcome == Outcome.Lost && run.TryWaitUntil(() => run.CanTap("ReviveByVideo"), 5))
            {
                run.Tap("ReviveByVideo");
                run.WatchVideo();
                outcome = sortie.Fly();
            }

            if (outcome == Outcome.Lost && ++losses < MostLosses)
            {
                run.Tap("DeclineRevive");
                run.WaitUntil(() => run.CanTap("ReplayHint") || run.CanTap("DefeatReplay"));
                run.Tap(run.CanTap("ReplayHint") ? "ReplayHint" : "DefeatReplay");
                run.CloseAnyAd();
                continue;
            }

            // A stalled play is not flown again: it also ends here, with its level and the
            // fighter's power in the message.
            Assert.True(outcome == Outcome.Won, $"Level {run.Game.mandangchon + 1} was {outcome} {losses} times; power {run.Stored(Keys.Power(0))}.");
            run.WaitUntil(() => run.CanTap("NextLevel") || run.CanTap("RateLater"));
            // A request for a rating can come before the victory buttons and must be put aside
            // first.
            if (run.CanTap("RateLater"))
                run.Tap("RateLater");
            run.Tap("NextLevel");
            run.CloseAnyAd();
            // The test stands at the end of the loop, so at least one level is flown even if the
            // goal was already reached.
            if (run.Stored(Keys.LevelsCleared) >= cleared)
                break;
        }

        run.Tap("CampaignBack");
    }

    /// <summary>The mode's announcement, its lock opening, and the mode's own screen.</summary>
    private static void OpenTheMode(GameRun run, string mode, string screen)
    {
        run.Tap(mode + "UnlockedOk");
        // Button names are built from the mode, as in BossMode, and the longer tap time lets the
        // lock finish opening.
        run.Tap(mode + "Mode", seconds: 3);
        Assert.True(run.IsShown(screen));
        run.Tap(screen + "Back");
    }

    private static void BuyTheFirstFighterForSale(GameRun run)
    {
        var price = run.Menu.strength_player[3].priceGold;
        var gold = run.Gold;
        run.Tap("OpenHangar");
        // The hangar's first visit runs a demonstration; its mark in the save tells when the
        // fighters can be tapped.
        run.WaitUntil(() => run.Store.Has(SetPositon.DemonstrationDone), 3);
        run.Wait(1);
        run.TapAll("Fighter3", "BuyFighter");
        Assert.Equal((1, gold - price), (run.Stored(Keys.FighterOwned(3)), run.Gold));
        run.Tap("HangarBack");
    }

    private static void CloseTheDailyGift(GameRun run)
    {
        if (run.TryWaitUntil(() => run.CanTap("GiftClaim"), 2))
            run.Tap("GiftClaim");
    }

    [Fact]
    public void The_bot_wins_and_its_seed_alone_decides_the_play()
    {
        var (first, again, other) = (new Play(2, Seed: 5).Run(), new Play(2, Seed: 5).Run(), new Play(2, Seed: 6).Run());

        Assert.Equal(Outcome.Won, first.Result);
        // Real time differs between equal plays, so it is set to zero; everything else in the
        // reports must match.
        Assert.Equal(first with { WallSeconds = 0 }, again with { WallSeconds = 0 });
        Assert.NotEqual(first.StateHash, other.StateHash);
    }

    [Fact]
    public void A_play_whose_enemies_cannot_be_hurt_is_reported_as_stalled()
    {
        using var run = Plays.Home().StartPlay(1).WaitUntilArmed();
        // With fire kept off, no enemy can be shot, and the spare lives below let the play go on
        // until it counts as stalled instead of lost.
        run.Game.CallEvery(0, 0, run.Game.Turn_Off_Fire);

        Assert.Equal(Outcome.Stalled, new Sortie(run, new Bot(run, BotSkill.Ace)) { HasSpareLives = true }.Fly());
    }

    /// <summary>Drags the fighter onto a hen whenever it has no shield.</summary>
    private static void RamUntilTheReviveOffer(GameRun run)
    {
        var (game, radar) = (run.Game, new Radar(BotSkill.Ace));
        // At half a second a try, the offer has at least 30 seconds of game time to appear.
        for (var tries = 0; tries < 60 && !game.PopUpSauKhiChet.IsActive; tries++)
        {
            run.Wait(0.5f);
            radar.Sweep(run.World);
            // Only hens near the middle are aimed at; if none is in range, Find returns a default
            // value, whose Node is null.
            var target = radar.Targets.Find(hen => MathF.Abs(hen.Position.X) < 2.5f && hen.Position.Y < 4.5f);
            // The drag is relative: the distance from fighter to hen, in pixels, is added to the
            // screen's centre, so the pointer need not touch the fighter. While the shield is up a
            // collision would cost no life, so the try is skipped.
            if (target.Node != null && !game.game.battu.IsLive)
                run.Drag(View.Centre, View.Centre + (target.Position - game.player.Position.XY) * View.PixelsPerUnit, steps: 1);
        }

        Assert.True(game.PopUpSauKhiChet.IsActive);
    }
}
