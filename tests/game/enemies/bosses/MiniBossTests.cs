/*
 * Puts every mini-boss through simulated fights and checks that it can be beaten, attacks in a
 * fixed order, comes back from the pool unchanged and keeps its special rules. Each test launches
 * its own run with BossFight.LaunchFor, wraps it in a BossFight and moves time on with Watch or
 * Step before it reads the game. Two helpers gather evidence: Listen records sounds from the
 * moment it is called, so it has to come before the watching, and State takes a snapshot that can
 * be compared with a later one.
 */
namespace Vorlakin.Game.Tests;

/// <summary>What holds for all mini-bosses, and the ways of numbers 2 to 9.</summary>
public class MiniBossTests
{
    /// <summary>
    /// The id is the mini-boss number plus 15, so 18 belongs to MiniBoss3 and 24 to MiniBoss9.
    /// </summary>
    private const int Quail = 17, Ostrich = 18, Toucan = 19, Magpie = 20, Woodpecker = 21, Stork = 22, Vulture = 23, Lovebirds = 24;

    public static TheoryData<int> Bosses => [.. Enumerable.Range(BossTable.LevelBosses + 1, BossTable.MiniBosses)];

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Each_row_can_be_beaten(int id)
    {
        for (var row = 0; row < CheckDificultyBoss.MiniBossRows; row++)
        {
            // Launched inside the loop and disposed at the end of each pass, so lives, score and
            // shots from one row can't carry over into the next.
            using var run = BossFight.LaunchFor(id, row);
            new BossFight(run, id, row).Fight(out var outcome);
            // The row stands on both sides only so that a failure message names the row that went
            // wrong.
            Assert.Equal((row, Outcome.Won), (row, outcome));
        }
    }

    /// <summary>Every attack has a sound of its own, so the sounds tell the order of the attacks. Repeats of one count once.</summary>
    [Theory]
    [InlineData(Quail, 26, "dash burst dash", "dash burst")]
    [InlineData(Ostrich, 16, "lay cackle", "lay cackle")]
    [InlineData(Toucan, 26, "teleport throw teleport throw teleport", "teleport throw")]
    [InlineData(Magpie, 49, "spin card deal spin card cards cards-back spin card", "spin card deal cards cards-back")]
    [InlineData(Woodpecker, 39, "plasma grow shrink plasma grow", "plasma grow shrink")]
    [InlineData(Stork, 30, "bomb burst bomb", "bomb burst")]
    [InlineData(Vulture, 32, "plasma summon plasma summon plasma", "plasma summon")]
    [InlineData(Lovebirds, 30, "arc shot arc", "arc shot")]
    public void Left_alone_it_goes_through_its_attacks_and_starts_over(int id, float seconds, string expected, string sounds)
    {
        using var run = BossFight.LaunchFor(id);
        var fight = new BossFight(run, id);
        var heard = Listen(run, sounds.Split(' '));

        fight.Watch(seconds);

        // Compares each sound with the one before it in the unfiltered list, so "dash dash burst
        // dash" becomes "dash burst dash".
        Assert.Equal(expected, string.Join(' ', heard.Where((sound, i) => i == 0 || sound != heard[i - 1])));
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Used_again_it_arrives_as_it_did_the_first_time(int id)
    {
        using var run = BossFight.LaunchFor(id);
        var fight = new BossFight(run, id);
        // Both snapshots are taken 1.9 seconds after arrival, as the state depends on the age of
        // the fight.
        fight.Watch(1.9f);
        var asNew = State(fight);

        // With the 1.9 seconds already watched, the boss is sent away 6.6, 12.3 and 19.4 seconds
        // into its fight, so it returns to the pool from three different moments.
        foreach (var seconds in (float[])[4.7f, 10.4f, 17.5f])
        {
            fight.Watch(seconds);
            fight.Leave();
            var used = fight.Boss;
            fight = new BossFight(run, id);
            fight.Watch(1.9f);

            // Without this check a newly built boss would pass the comparison below and prove
            // nothing about reuse.
            Assert.Same(used, fight.Boss);
            Assert.Equal(asNew, State(fight));
        }
    }

    [Fact]
    public void Minions_stay_in_the_arena_and_are_replaced_even_when_all_fall_at_once()
    {
        using var run = BossFight.LaunchFor(Ostrich, row: 5);
        var fight = new BossFight(run, Ostrich, row: 5);
        // The second round shows that a full set of four comes back after all were lost in the
        // same instant.
        for (var round = 0; round < 2; round++)
        {
            fight.Watch(25);
            var minions = run.Live<MiniBoss3_small_Boss>().ToList();
            Assert.Equal(4, minions.Count);
            Assert.All(minions, minion => Assert.True(run.World.Camera.Sees(minion.Node.Position)));

            minions.ForEach(minion => minion.receiver.m = 99);
            fight.Watch(0.1f);
            Assert.Empty(run.Live<MiniBoss3_small_Boss>());
        }

        fight.Boss.Get<Done_DestroyByContact>().m = 99;
        run.Step();
        Assert.True(fight.Boss.IsRecycled);
        // This object is held by the game and not by the boss, so recycling the boss has to switch
        // it off as well.
        Assert.False(run.Game.Physical_interaction_miniBoss_3!.IsActive);
    }

    [Fact]
    public void The_juggler_is_untouchable_in_its_glide_and_throws_five_times_and_then_six()
    {
        using var run = BossFight.LaunchFor(Toucan);
        var fight = new BossFight(run, Toucan);
        var throws = Listen(run, "throw");

        fight.Watch(6.5f);
        Assert.False(fight.Boss.Get<Collider>().Enabled);
        fight.Watch(8.5f);
        Assert.True(fight.Boss.Get<Collider>().Enabled);
        Assert.Equal(5, throws.Count);
        // Now 25 seconds in. The list keeps repeats, so its length is the number of throws: 5 in
        // the first series and 6 in the second.
        fight.Watch(10);
        Assert.Equal(5 + 6, throws.Count);
        Assert.Equal("Idle", fight.Boss[0].Get<Rig>().Animation);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void The_pair_dies_once_at_the_body_that_falls_last(float secondsApart)
    {
        using var run = BossFight.LaunchFor(Lovebirds);
        var fight = new BossFight(run, Lovebirds);
        var twins = fight.Boss.Get<MiniBoss9>().TwentBoss;
        fight.Watch(4.5f);
        Assert.DoesNotContain(fight.Boss.AllInTree<Collider>(), collider => collider.IsLive);
        fight.Watch(8);

        twins[0].Receiver.m = 99;
        fight.Watch(secondsApart);
        // With 4 seconds between the deaths the survivor must have gone on shooting; with 0 no
        // time passes and no shot may be in the air.
        Assert.Equal(secondsApart > 0, fight.Shots.Count > 0);
        twins[1].Receiver.m = 99;
        // Read before the step in which the pair dies, because the effect has to appear where the
        // second body was.
        var place = twins[1].Node.Position;
        run.Step();

        Assert.Equal(0, run.Game.soLuongEnemy);
        Assert.InRange(Vector3.Distance(place, Assert.Single(run.Live<PassingEffect>()).Node.Position), 0, 0.2f);
        Assert.False(run.Game.sound_MiniBoss9_laze.IsPlaying);
    }

    [Theory]
    [InlineData(9.9f, false)]
    [InlineData(14, true)]
    [InlineData(20, false)]
    public void The_beam_kills_only_in_its_nine_seconds(float seconds, bool kills)
    {
        using var run = BossFight.LaunchFor(Lovebirds);
        var fight = new BossFight(run, Lovebirds);
        var twins = fight.Boss.Get<MiniBoss9>().TwentBoss;
        fight.Watch(seconds);
        // Read after the wait, so only the single step in the middle of the beam decides whether a
        // life is lost.
        var lives = run.Game.mang;

        run.Game.player.Position = (twins[0].Node.Position + twins[1].Node.Position) / 2;
        run.Step();

        Assert.Equal(kills, run.Game.mang < lives);
    }

    private static List<string> Listen(GameRun run, params string[] sounds)
    {
        List<string> heard = [];
        // The slash makes the whole last part of the key count: "card" matches neither "cards" nor
        // "cards-back". The handler goes on filling the returned list as the run proceeds.
        run.World.Sounds.Started += sound => heard.AddRange(sounds.Where(name => sound.Key.EndsWith("/" + name, StringComparison.Ordinal)));
        return heard;
    }

    /// <summary>What of the boss shows and what of it can touch, in any order.</summary>
    private static string[] State(BossFight fight) =>
    [
        .. fight.Boss.Tree()
            .Select(node => $"{node.Name} {node.IsActiveInTree} {node.Find<Collider>()?.IsLive} {node.Find<Laser>()?.IsWarning}").Order(),
        .. fight.Boss.AllInTree<Rig>().Where(rig => rig.IsLive)
            .Select(rig => $"{rig.Animation} {rig.Color} {rig.Node.Parent!.LocalPosition.X:0.0}"),
        $"{fight.Shots.Count} shots",
    ];
}
