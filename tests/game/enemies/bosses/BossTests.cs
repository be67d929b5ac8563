/*
 * Runs the checks shared by all bosses once for each id in BossFight.Ids. One test fights three
 * times in a single run, leaving the first fight and winning the others, so that anything kept
 * from one fight can spoil the next. The other builds the boss from its template without a fight
 * and inspects each part that takes hits.
 */
namespace Vorlakin.Game.Tests;

/// <summary>What holds for every boss of the table.</summary>
public class BossTests
{
    public static TheoryData<int> Bosses => [.. BossFight.Ids];

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_boss_left_in_mid_fight_or_beaten_leaves_nothing_behind_and_can_be_beaten_again(int id)
    {
        using var run = BossFight.LaunchFor(id);
        var first = new BossFight(run, id);
        first.Watch(14.3f);

        first.Leave();

        AssertNothingLeft(run);
        // The second and third fights have to bring back the same boss; with another one they
        // would not test its reuse.
        var second = new BossFight(run, id);
        Assert.Same(first.Boss.Template, second.Boss.Template);
        Assert.Equal(Outcome.Won, Fought(second));

        second.LeaveResults();

        AssertNothingLeft(run);
        var third = new BossFight(run, id);
        Assert.Same(first.Boss.Template, third.Boss.Template);
        Assert.Equal(Outcome.Won, Fought(third));
    }

    /// <summary>Only the root explodes and counts, and every body that can be hit shows where a beam bites.</summary>
    [Theory]
    [MemberData(nameof(Bosses))]
    public void Only_the_root_explodes_and_counts_and_every_body_that_can_be_hit_shows_where(int id)
    {
        using var run = GameRun.AtHome();
        var root = BossTable.Templates()[id]!.Build();
        // Faults are gathered so that one failure lists every wrong part of the boss.
        var problems = new List<string>();

        foreach (var receiver in root.AllInTree<Done_DestroyByContact>())
        {
            var node = receiver.Node;
            // A missile may explode and leave by itself, but it must not count as an enemy either.
            var isMissile = node.Find<BulleBoss13>() != null;
            if (node == root)
            {
                if (receiver is not { phatno: not null, isEnemy: true, isCanBeDead: true })
                    problems.Add("the root would not explode, count down or leave");
            }
            else if (receiver.phatno != null && !isMissile)
                problems.Add($"{node.Name} would explode on its own");
            else if (receiver.isEnemy || (receiver.isCanBeDead && !isMissile))
                problems.Add($"{node.Name} would count as an enemy or leave on its own");

            var canBeHit = node.Layer is Layers.Enemy or Layers.Minion;
            // The child counts are checked first, since indexing a missing child would end the
            // test without naming the part.
            if (canBeHit && !(node.ChildCount > 0 && node[0].ChildCount > 0 && node[0][0].Name == "HitMarker"))
                problems.Add($"{node.Name} has no hit marker at the first child of its first child");
        }

        Assert.Empty(problems);
    }

    private static Outcome Fought(BossFight fight)
    {
        fight.Fight(out var outcome);
        return outcome;
    }

    /// <summary>No shot, no line in the field of play, and no music but that of the menus.</summary>
    private static void AssertNothingLeft(GameRun run)
    {
        // Lines outside the field of play and sounds that do not loop are allowed, but the menu
        // music has to be the only loop playing.
        Assert.DoesNotContain(run.Live<Collider>(), collider => collider.Node.Layer == Layers.EnemyShot);
        Assert.DoesNotContain(run.Live<LineRenderer>(), line => line.Node.IsInside(run.Game.player.Parent!));
        Assert.Equal([run.Game.Music_Menu], run.Live<AudioSource>().Where(source => source is { IsPlaying: true, Loop: true }));
    }
}
