/*
 * Checks what a formation does once it has landed: swaying, lightning links, rings, dives and
 * swings, and the patrol of a boss. Tests spawn a wave, fly it with one option and wait for known
 * moments, where positions are compared with worked-out coordinates. Waits are often written as
 * sums, with the landing time first and the time within the follow-up after it. Several follow-ups
 * move enemies under the game's shared group parents, so some checks read the parent's position
 * and others the child's place within it.
 */
namespace Vorlakin.Game.Tests;

public sealed class FollowUpTests : FormationTest
{
    /// <summary>A block of 35 that has landed when its follow-up begins, four seconds after activation.</summary>
    private const int Block = 23;

    private Node[] Parents => Run.Game.groupenemy;

    [Theory]
    [InlineData(3, 0, false, true)]
    [InlineData(3, 1, true, true)]
    [InlineData(11, 0, true, true)]
    [InlineData(11, 1, false, false)]
    [InlineData(43, 2, false, false)]
    [InlineData(8, 0, false, true)]
    [InlineData(8, 0, true, false)]
    [InlineData(35, 0, false, false)]
    [InlineData(49, 0, false, false)]
    public void The_sway_depends_on_the_formation_and_on_how_the_wave_fights(int type, int firingKind, bool dives, bool sways)
    {
        // The way of fighting is set between Spawn and Fly, so it is in place when the flight
        // starts and the sway is decided.
        Wave.Spawn(type);
        (Wave.Spawner.isdanduoi, Wave.Spawner.isfindPlayer) = (firingKind, dives);
        Wave.Fly(WaveOptions.Sway, timeRun: 0);

        Run.Wait(Wave.Formation.Get<LV1_W1_ALL>().delay1 + 1.1f);

        // After 1.1 seconds a swaying group has moved 0.4 to the left; one that doesn't sway is
        // still at zero.
        AssertAt(sways ? -0.4f : 0, 0, LV1_W1_ALL.MainGroup);
    }

    [Theory]
    [InlineData(WaveOptions.Sway, true)]
    [InlineData(Type2.MirrorSwing, true)]
    [InlineData(Type2.ColumnGrid, false)]
    public void Lightning_links_neighbours_two_seconds_into_the_follow_up(int option, bool links)
    {
        var right = Wave.Spawn(2).Fly(option, electric: 1).Groups[0];
        var receiver = right[0].Get<Done_DestroyByContact>();

        // The follow-up of this type begins at 8 seconds, so the two checks at 9.9 and 10.1
        // enclose the moment of linking.
        Run.Wait(9.9f);
        Assert.Null(receiver.Target);
        Run.Wait(0.2f);

        Assert.Equal(links ? right[5] : null, receiver.Target);
    }

    [Theory]
    [InlineData(WaveOptions.FiveRings)]
    [InlineData(WaveOptions.TwoRings)]
    [InlineData(WaveOptions.Arrowheads)]
    [InlineData(WaveOptions.DivingRows)]
    public void Parked_enemies_stay_out_of_sight_when_the_group_parents_are_first_placed(int option)
    {
        Wave.Spawn(29).Fly(option);

        Run.Wait(0.5f);

        AssertAt(6, 6, Wave.Groups[0][^1]);
        // Proves that the parent has already been moved; otherwise the parked enemy at (6, 6)
        // would say nothing.
        Assert.True(Parents[0].Position.Y < 2);
    }

    [Fact]
    public void Five_rings_close_in_around_the_fighter_one_after_another()
    {
        Wave.Spawn(Block);
        // Leaves 23 of the 35, a number that five rings can't share evenly.
        foreach (var enemy in Wave.Groups[0][23..])
            WaveRehearsal.Shoot(enemy);
        Wave.Fly(WaveOptions.FiveRings, timeRun: 2);

        Run.Wait(4 + 3.6f);
        // Four rings take 4 enemies each and the last takes the other 7: six on its circle and one
        // in the centre.
        Assert.Equal([4, 4, 4, 4, 7], Parents.Select(group => group.ChildCount));
        // The first ring already circles the fighter at (1, -3) at a distance of 1, and an angle
        // of 2 radians puts it near (0.58, -2.09). The fifth is still on its circle of radius 2
        // around the middle of the arena, near (1.47, 1.35).
        AssertAt(1 + MathF.Cos(2), -3 + MathF.Sin(2), Parents[0]);
        AssertAt(2 * MathF.Cos(7.0265f), 2 * MathF.Sin(7.0265f), Parents[4]);
        Assert.All(Parents[4].Children.SkipLast(1), enemy => Assert.Equal(0.8, enemy.LocalPosition.Length(), 0.03));
        Assert.Equal(0, Parents[4][6].LocalPosition.Length(), 0.001);

        Run.Wait(4);
        Assert.All(Parents, ring => Assert.Equal(1, Vector3.Distance(ring.Position, Run.Game.player.Position), 0.01));
    }

    [Fact]
    public void Two_rings_fly_at_the_fighter_again_and_again()
    {
        Wave.Spawn(Block).Fly(WaveOptions.TwoRings, timeRun: 0);

        Run.Wait(4 + 2.1f + 2.6f);
        // The 35 enemies split into an inner ring of 11 and an outer one of 24; the other parents
        // stay empty.
        Assert.Equal([11, 24, 0, 0, 0], Parents.Select(group => group.ChildCount));
        Assert.All(Parents[1].Children, enemy => Assert.Equal(2.4, enemy.LocalPosition.Length(), 0.03));
        AssertAt(1, -3, Parents[0]);

        // The fighter moves between two attacks, so the second ring only arrives at (-2, 0) if it
        // aims at where the fighter is now.
        Run.Game.player.Position = new Vector3(-2, 0, 0);
        Run.Wait(3.1f);
        AssertAt(-2, 0, Parents[1]);
    }

    [Fact]
    public void Three_enemies_form_an_arrowhead_dive_and_return_home()
    {
        Wave.Spawn(Block).Fly(WaveOptions.Arrowheads, timeRun: 0);
        Run.Wait(4);
        // Recorded when the block has landed and no diver has left yet, as the homes serve both to
        // find the divers and to check their return.
        var homes = Wave.Enemies.ToDictionary(enemy => enemy, enemy => enemy.Position);

        Run.Wait(1.02f);
        var divers = Wave.Enemies.Where(enemy => Vector3.Distance(homes[enemy], enemy.Position) > 0.01f).OrderBy(enemy => enemy.Position.X).ToList();
        // The tip is straight above the fighter's x of 1, with the wings 0.7 to either side and 1
        // higher. Collection also demands that exactly three have moved.
        Assert.Collection(divers, left => AssertAt(0.3f, 3, left), tip => AssertAt(1, 2, tip), right => AssertAt(1.7f, 3, right));

        Run.Wait(3.95f);
        AssertAt(1, -8, divers[1]);
        // Shot in mid-dive: the others must still get home, and the fallen one must not be flown
        // back with them.
        WaveRehearsal.Shoot(divers[0]);

        Run.Wait(1.05f);
        AssertAt(homes[divers[1]].X, homes[divers[1]].Y, divers[1]);
        Assert.False(Reach.Contains(divers[0].Position.XY));
    }

    [Fact]
    public void Rows_fold_into_a_V_and_dive_in_turn()
    {
        Wave.Spawn(Block).Fly(WaveOptions.DivingRows, timeRun: 0);

        Run.Wait(4 + 4.03f);
        // The two corners are 2.8 apart in height, which is four gaps of 0.7 between the five
        // rows.
        AssertAt(-2.1f, -0.7f, Parents[0][0]);
        AssertAt(2.1f, 2.1f, Parents[4][6]);

        Run.Wait(1);
        // The second row is now a V 2.1 deep, with its middle enemy lowest and the outer one at
        // 4.9.
        AssertAt(-2.1f, 4.9f, Parents[1][0]);
        AssertAt(0, 2.8f, Parents[1][3]);

        Run.Wait(2.45f);
        AssertAt(0, -10, Parents[1], tolerance: 0.05f);
    }

    [Fact]
    public void The_mirror_swing_turns_on_the_centre_slot_even_without_its_enemy()
    {
        var right = Wave.Spawn(2).Fly(Type2.MirrorSwing, timeRun: 0.7f).Groups[0];
        // The enemy in the centre slot falls before the swing, so the turning point has to come
        // from the slot itself. The expected place works out at (-1.33, -2.52).
        WaveRehearsal.Shoot(right[2]);

        Run.Wait(11 + 0.2f + 3);

        AssertAt(-0.7f * 1.9f, 2.8f - 2.8f * 1.9f, right[5], tolerance: 0.05f);
    }

    [Fact]
    public void The_column_dive_of_the_still_block_comes_back_to_its_slots()
    {
        Wave.Spawn(2).Fly(Type2.ColumnGrid);
        Run.Wait(9);
        var homes = Wave.Enemies.ToDictionary(enemy => enemy, enemy => enemy.Position);
        var block = Wave.Formation.Get<Type2>();

        // Started by hand after the homes are recorded, so its timing is known: five enemies are
        // below -5 after 4 seconds, and all are back after 5.1.
        block.StartRoutine(block.RunOption3());
        Run.Wait(4);
        Assert.Equal(5, Wave.Enemies.Count(enemy => enemy.Position.Y < -5));

        Run.Wait(1.1f);
        Assert.All(homes, home => AssertAt(home.Value.X, home.Value.Y, home.Key));
    }

    [Fact]
    public void The_ring_about_the_triangle_turns_clockwise_but_not_in_a_pause()
    {
        var first = Wave.Spawn(35).Fly(WaveOptions.Sway).Groups[1][0];

        Run.Wait(3 + 3);
        Run.World.Clock.TimeScale = 0;
        Run.Wait(1);

        // The lowest point of a circle of radius 2.2 around (0, 1.3), reached after 6 seconds and
        // held through the paused one. The enemy itself stays upright while the ring turns.
        AssertAt(0, 1.3f - 2.2f, first, tolerance: 0.03f);
        Assert.Equal(Quaternion.Identity, first.Rotation);
    }

    [Fact]
    public void A_boss_flies_in_untouchable_and_then_patrols()
    {
        var boss = Wave.Spawn(FormationTable.BossSlot).Fly().Groups[0][0];
        var collider = boss.Get<Collider>();

        Run.Wait(1.9f);
        Assert.False(collider.Enabled);
        Run.Wait(0.1f);
        Assert.True(collider.Enabled);
        AssertAt(0, 3.2f, boss);

        // The first leg covers half the width in 2 seconds and the later ones the full width from
        // -2 to 2 in 4.
        foreach (var (seconds, x) in new[] { (2, -2), (4, 2), (4, -2) })
        {
            Run.Wait(seconds);
            AssertAt(x, 3.2f, boss);
        }

        // Without the pause the boss would be on its way back to the right a second later.
        Run.World.Tweens.Pause(BOSS.PatrolId);
        Run.Wait(1);
        AssertAt(-2, 3.2f, boss);
    }

    [Fact]
    public void A_boss_whose_entrance_is_cut_short_is_left_still_and_touchable()
    {
        var boss = Wave.Spawn(FormationTable.BossSlot).Fly().Groups[0][0];
        Run.Wait(1);

        // Hidden halfway through the 2 seconds of the entrance, when the collider is still off.
        // Hide has to stop the flight and switch the collider on, or the boss could not be hit
        // afterwards.
        Wave.Formation.Hide();

        Assert.False(Run.World.Tweens.IsTweening(boss));
        Assert.True(boss.Get<Collider>().Enabled);
    }
}
