namespace Vorlakin.Game.Tests;

public class MainRoadTests
{
    [Fact]
    public void A_new_player_wins_loses_and_comes_back_by_pointer_alone()
    {
        using var run = GameRun.Launch().WaitForHome();
        var game = run.Game;
        run.WaitUntil(() => game.Game_state);

        Assert.Equal(Outcome.Won, new Sortie(run, new Bot(run, BotSkill.Ace)).Fly());
        var goldAtVictory = run.Gold;
        run.WaitUntil(() => run.CanTap("NextLevelHint"));
        var earned = run.Gold - goldAtVictory;
        Assert.InRange(earned, 2520, 2 * (1260 + game.BonusCoin));
        Assert.Contains(earned.Grouped(), run.ShownTexts());

        run.Tap("NextLevelHint");
        Assert.True(game.Campaign.IsActiveInTree);
        run.Tap("StartHint");
        Assert.Equal((1, true), (game.mandangchon, game.Game_state));

        var gold = run.Gold;
        RamUntilTheReviveOffer(run);
        run.Tap("ReviveHint");
        Assert.Equal((1, gold), (game.mang, run.Gold));

        RamUntilTheReviveOffer(run);
        run.TapAll("DeclineRevive", "DefeatReplay");
        run.CloseAnyAd();
        run.Tap("StartPlay");
        Assert.Equal((1, 0), (game.mandangchon, game.score));

        run.TapAll("Pause", "PauseHome");
        run.CloseAnyAd();
        Assert.True(game.menu_home.IsActiveInTree);
        Assert.Empty(run.Live<Done_DestroyByContact>());

        run.Relaunch().WaitForHome().Wait(1);
        Assert.False(run.Game.Game_state);
        Assert.Equal((gold, 1), (run.Gold, run.Stored(Keys.LevelsCleared)));
        Assert.Contains(gold.Plain(), run.ShownTexts());
    }

    [Fact]
    public void The_bot_wins_and_its_seed_alone_decides_the_play()
    {
        var (first, again, other) = (new Play(2, Seed: 5).Run(), new Play(2, Seed: 5).Run(), new Play(2, Seed: 6).Run());

        Assert.Equal(Outcome.Won, first.Result);
        Assert.Equal(first with { WallSeconds = 0 }, again with { WallSeconds = 0 });
        Assert.NotEqual(first.StateHash, other.StateHash);
    }

    [Fact]
    public void A_play_whose_enemies_cannot_be_hurt_is_reported_as_stalled()
    {
        using var run = Plays.Home().StartPlay(1).WaitUntilArmed();
        run.Game.CallEvery(0, 0, run.Game.Turn_Off_Fire);

        Assert.Equal(Outcome.Stalled, new Sortie(run, new Bot(run, BotSkill.Ace)) { HasSpareLives = true }.Fly());
    }

    /// <summary>Drags the fighter onto a hen whenever it has no shield.</summary>
    private static void RamUntilTheReviveOffer(GameRun run)
    {
        var (game, radar) = (run.Game, new Radar(BotSkill.Ace));
        for (var tries = 0; tries < 60 && !game.PopUpSauKhiChet.IsActive; tries++)
        {
            run.Wait(0.5f);
            radar.Sweep(run.World);
            var target = radar.Targets.Find(hen => MathF.Abs(hen.Position.X) < 2.5f && hen.Position.Y < 4.5f);
            if (target.Node != null && !game.game.battu.IsLive)
                run.Drag(View.Centre, View.Centre + (target.Position - game.player.Position.XY) * View.PixelsPerUnit, steps: 1);
        }

        Assert.True(game.PopUpSauKhiChet.IsActive);
    }
}
