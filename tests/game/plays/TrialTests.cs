/*
 * Follows a lent fighter from the hangar or its skins through every way of leaving the trial.
 * StartTrial returns when play begins, the test lets the given seconds pass, and the switch then
 * carries out the ending. The stock is checked during flight, after the ending and after a
 * relaunch, because a trial could take a unit or hand one back too many at any of these points.
 */
namespace Vorlakin.Game.Tests;

/// <summary>A fighter trial lends its item: the player's stock of that item is the same after the trial, however it ends.</summary>
public sealed class TrialTests
{
    private const int Fighter = 3;
    private const int OwnUnits = 3;

    private static readonly string TrialItem = Keys.Present(Items.TrialOf(Fighter));

    /// <summary>How a trial is left.</summary>
    public enum Leaving { Killed, Closed, PauseHome, Won }

    /// <summary>
    /// The times lie on both sides of 2.1 seconds, when the lent fighter replaces the starting one.
    /// </summary>
    [Theory]
    [InlineData("TryFighter", Leaving.Killed, 0)]
    [InlineData("TryFighter", Leaving.Killed, 1)]
    [InlineData("TrySkin", Leaving.Killed, 2)]
    [InlineData("TryFighter", Leaving.Killed, 2.2f)]
    [InlineData("TrySkin", Leaving.Killed, 5)]
    [InlineData("TryFighter", Leaving.Closed, 1)]
    [InlineData("TrySkin", Leaving.PauseHome, 1)]
    [InlineData("TryFighter", Leaving.PauseHome, 3)]
    [InlineData("TryFighter", Leaving.Won, 1)]
    [InlineData("TrySkin", Leaving.Won, 3)]
    public void A_trial_leaves_the_stock_of_its_item_as_it_found_it_however_it_ends(string button, Leaving leaving, float seconds)
    {
        using var run = GameRun.AtHome(7, save =>
        {
            save.SetInt(TrialItem, OwnUnits);
            save.SetInt(SetPositon.DemonstrationDone, 1);
        });
        StartTrial(run, button);

        // Checking at each step, not only at the end, catches a stock that is changed for a
        // moment, which a kill would then make permanent. With zero seconds the loop does not run.
        for (var step = 0; step < seconds * Clock.StepsPerSecond; step++)
        {
            run.Step();
            Assert.Equal(OwnUnits, run.Stored(TrialItem));
        }

        Assert.True(ControlSkin.controlSkin.ISTEST);
        Assert.Equal(seconds > 2.1f ? Items.FighterOf(Items.TrialOf(Fighter)) : 0, run.Game.loaibaybay);
        switch (leaving)
        {
            case Leaving.Closed:
                run.Relaunch().WaitForHome();
                break;
            case Leaving.PauseHome:
                run.TapAll("Pause", "PauseHome");
                run.CloseAnyAd();
                run.WaitUntil(() => !run.Game.inGame.IsActive);
                break;
            case Leaving.Won:
                run.Game.hienthiVictory();
                run.WaitUntil(() => !run.Game.inGame.IsActive);
                break;
        }

        // A killed run has no ending of its own to check, so only the relaunch below can judge it.
        if (leaving != Leaving.Killed)
            Assert.Equal((OwnUnits, false), (run.Stored(TrialItem), ControlSkin.controlSkin.ISTEST));
        // This relaunch follows every ending. The reward button must be absent too, since a lent
        // item is not owed to the player.
        run.Relaunch(killed: true).WaitForHome();
        Assert.Equal((OwnUnits, false), (run.Stored(TrialItem), run.CanTap("RewardOk")));
    }

    /// <summary>Starts the trial of the fighter from the hangar or from its skins, and returns as the fighter begins to fly in.</summary>
    private static void StartTrial(GameRun run, string button)
    {
        if (button == "TryFighter")
        {
            run.Tap("OpenHangar");
            run.Tap("Fighter" + Fighter.Plain());
        }
        else
        {
            run.Tap("OpenSkins");
            run.Tap("SkinsOf" + Fighter.Plain());
            run.Tap("SkinRight");
        }

        run.Tap(button);
        run.WatchVideo();
        // The seconds given to the test count from here, not from the end of the video.
        run.WaitUntil(() => run.Game.Game_state);
    }
}
