namespace Vorlakin.Game.Tests;

/// <summary>What holds for every boss of the table.</summary>
public class BossTests
{
    public static TheoryData<int> Bosses => [.. BossFight.Ids];

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_boss_left_in_mid_fight_leaves_nothing_behind_and_can_then_be_beaten(int id)
    {
        using var run = BossFight.LaunchFor(id);
        var first = new BossFight(run, id);
        first.Watch(14.3f);

        first.Leave();

        Assert.Empty(first.Shots);
        Assert.DoesNotContain(run.Live<LineRenderer>(), line => line.Node.IsInside(run.Game.player.Parent!));
        Assert.Equal([run.Game.Music_Menu], run.Live<AudioSource>().Where(source => source is { IsPlaying: true, Loop: true }));
        var second = new BossFight(run, id);
        Assert.Same(first.Boss.Template, second.Boss.Template);
        second.Fight(out var outcome);
        Assert.Equal(Outcome.Won, outcome);
    }
}
