/*
 * Moves a run between home, levels and a boss fight and checks which music source is audible at
 * each stop, then checks that each audio source hangs directly under one of the two nodes for
 * sound and music.
 */
namespace Vorlakin.Game.Tests;

public sealed class SoundtrackTests
{
    [Fact]
    public void OneTrackPlaysAtATimeFromHomeThroughALevelAndABossAndBack()
    {
        using var run = GameRun.AtHome(levelsCleared: 4, save => Saves.UpgradeFor(save, 20));
        AssertPlaying("music/menu");
        run.StartPlay(2).WaitUntilArmed();
        AssertPlaying("music/play2");
        Leave();

        run.StartPlay(4).WaitUntilArmed().Game.mang = 1000;
        new Bot(run, BotSkill.Ace).FlyUntil(() => run.Game.Music_Boss.IsPlaying, 400);
        AssertPlaying("music/boss");
        Leave();

        void Leave()
        {
            run.Tap("Pause");
            run.Tap("PauseHome");
            // Going home may raise a dialog first, so the wait ends on either outcome and the
            // dialog is closed only if it came.
            run.WaitUntil(() => !run.Game.inGame.IsActive || run.World.Dialog != null);
            if (run.World.Dialog != null)
                run.Tap("AdClose");
            run.Wait(1);
            AssertPlaying("music/menu");
        }

        // The whole list is compared with one key, so silence fails as well as two tracks at once;
        // muted sources do not count.
        void AssertPlaying(string key) => Assert.Equal(
            [key],
            run.Game.music.AllInTree<AudioSource>().Where(source => source.IsPlaying && !source.Mute).Select(source => source.Clip!.Key));
    }

    [Fact]
    public void EverySourceIsInAGroupThatMuteAndVolumeReach()
    {
        using var run = GameRun.AtHome();
        Assert.All(
            run.World.Scenes.Root.AllInTree<AudioSource>(),
            source => Assert.True(source.Node.Parent == run.Game.sound || source.Node.Parent == run.Game.music, source.ToString()));
    }
}
