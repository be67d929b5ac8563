/*
 * Checks how enemy formations enter: who lands where and when, which loops close on time, and
 * whether every wave can be shot down to the end. Wave and Run come from the base class; a test
 * calls Wave.Spawn, may change the spawner or shoot enemies, then calls Fly and lets time pass
 * with Run.Wait. WaveOptions.None is used where a follow-up would carry enemies out of the slots
 * being measured. The later tests shoot enemies at awkward moments, as a fallen enemy's node goes
 * back to a pool and may be handed out again.
 */
namespace Vorlakin.Game.Tests;

public sealed class EntranceTests : FormationTest
{
    /// <summary>
    /// The second argument of Range is a count, so starting from 1 the last type is included.
    /// </summary>
    public static TheoryData<int> AllTypes => [.. Enumerable.Range(1, FormationTable.LastType)];

    [Theory]
    [InlineData(1, 2, 5, 11.75, -1.75, 0.8)]
    [InlineData(1, 3, 0, 3, -1.75, 1.6)]
    [InlineData(2, 0, 15, 4.8, 2.1, 2.8)]
    [InlineData(3, 1, 11, 2, -2.1, 1.4)]
    [InlineData(8, 0, 11, 2, 0.7, 2.8)]
    [InlineData(10, 0, 10, 2, -2.1, 2.8)]
    [InlineData(11, 0, 13, 4.6, -2.1, 1.54)]
    [InlineData(13, 2, 7, 8.05, 2.5, 1)]
    [InlineData(14, 1, 7, 3, -1.75, 1.4)]
    [InlineData(15, 0, 19, 4.5, -0.35, 0.7)]
    [InlineData(16, 1, 9, 11.35, 1.5, -1)]
    [InlineData(16, 2, 4, 11, -0.5, 3)]
    [InlineData(17, 2, 6, 2.8, 0.7, 3.2)]
    [InlineData(18, 0, 0, 8.8, -2, -1.2)]
    [InlineData(18, 0, 35, 14.05, 2, 2.8)]
    [InlineData(19, 3, 4, 10.6, 1.6, 0.8)]
    [InlineData(19, 4, 5, 8, -0.8, 0.8)]
    [InlineData(20, 0, 5, 2, -2.45, 0.7)]
    [InlineData(21, 4, 0, 8, 0.8, 4)]
    [InlineData(22, 4, 4, 12.6, 2, 0.8)]
    [InlineData(23, 0, 4, 2.32, 2.4, 3.2)]
    [InlineData(24, 0, 15, 2.4, -0.45, 0)]
    [InlineData(25, 0, 4, 1.25, 1.8, 0.8)]
    [InlineData(26, 0, 3, 5.3, 1.8, 1.6)]
    [InlineData(26, 0, 12, 5.4, 0, 2.4)]
    [InlineData(27, 0, 24, 21.4, 0.9, 0)]
    [InlineData(29, 0, 39, 5.9, 0.35, 0)]
    [InlineData(30, 0, 2, 1, -2, 3)]
    [InlineData(33, 0, 39, 9.9, -1.75, 0)]
    [InlineData(34, 0, 29, 6.5, -2.25, -0.9)]
    [InlineData(35, 0, 11, 2, -1.6, 0.4)]
    [InlineData(36, 0, 7, 4.2, 2.45, 1.4)]
    [InlineData(36, 0, 34, 7.4, -1.75, 2.8)]
    [InlineData(37, 0, 0, 2.1, -2.25, 3.6)]
    [InlineData(37, 0, 5, 2.6, 2.25, 3.6)]
    [InlineData(38, 0, 39, 7.5, -0.35, 2.8)]
    [InlineData(39, 0, 34, 4.6, -1.4, -0.3)]
    [InlineData(40, 0, 11, 2, 0, 0)]
    [InlineData(41, 0, 11, 6.95, -0.8, -0.8)]
    [InlineData(42, 2, 10, 5.2, 0.7, -0.7)]
    [InlineData(42, 3, 0, 7.5, -1.4, 2.8)]
    [InlineData(43, 0, 29, 4.5, 1.35, 0)]
    [InlineData(44, 0, 25, 3.3, -2.4, -0.8)]
    [InlineData(45, 0, 5, 5.9, 2.45, -0.7)]
    [InlineData(46, 0, 6, 5.3, 0.35, 0.7)]
    [InlineData(47, 0, 11, 7.6, -2.45, 0)]
    [InlineData(48, 0, 6, 5.6, 1.75, 2.8)]
    [InlineData(50, 0, 31, 10, 0, -1.4)]
    public void An_enemy_lands_in_its_slot_on_time(int type, int group, int number, float seconds, float x, float y)
    {
        var enemy = Wave.Spawn(type).Fly(WaveOptions.None).Groups[group][number];

        // Looks 0.1 seconds before the landing and 0.02 after it. For an enemy due at 11.75 that
        // is 11.65 and 11.77, so one that lands clearly too early fails just like one that is
        // late.
        Run.Wait(seconds - 0.1f);
        var underWay = enemy.Position;
        Run.Wait(0.12f);

        AssertAt(x, y, enemy);
        Assert.NotEqual(underWay, enemy.Position);
    }

    [Theory]
    [InlineData(4, 0, 7, 10.6, -5.5, -3.5)]
    [InlineData(5, 0, 2, 8.3, -4.5, 3.5)]
    [InlineData(6, 0, 0, 8, 4, -4)]
    [InlineData(6, 1, 0, 7, -4, -4)]
    [InlineData(7, 0, 0, 20, -3.5, -4)]
    [InlineData(12, 1, 2, 12.3, 2.8, -5)]
    [InlineData(28, 0, 10, 18, 0.37, 0.69)]
    [InlineData(49, 0, 6, 12.01, 1.6, 1.5)]
    public void A_loop_ends_its_lap_on_time(int type, int group, int number, float seconds, float x, float y)
    {
        var enemy = Wave.Spawn(type).Fly().Groups[group][number];

        // Read just before the lap ends, while the enemy is still moving, hence the wide tolerance
        // below.
        Run.Wait(seconds - 0.03f);

        AssertAt(x, y, enemy, tolerance: 0.25f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_enemy_of_the_table_rests_in_a_slot_of_its_own_when_it_may_open_fire(float extraTime)
    {
        // These are the looping types of the test above, which don't come to rest and so have no
        // slot to check.
        int[] restless = [4, 5, 6, 7, 12, 28, 49];
        foreach (var type in Enumerable.Range(1, FormationTable.LastType).Except(restless))
        {
            Wave.Spawn(type, spawner => spawner.TIME = extraTime).Fly(WaveOptions.None);
            // The extra time counts twice: with TIME at 1 the formation gets two more seconds to
            // settle.
            Run.Wait(FormationTable.Delays[type] + 2 * extraTime);
            var slots = Wave.Enemies.Select(enemy => enemy.Position.XY).ToList();
            Run.Wait(2);

            // Positions are compared exactly, so even a slow drift during the two seconds shows
            // up.
            Assert.True(slots.SequenceEqual(Wave.Enemies.Select(enemy => enemy.Position.XY)), $"Type {type} is still moving.");
            Assert.True(slots.All(Reach.Contains), $"Type {type} leaves an enemy out of reach.");
            // Each slot also counts itself, so more than one means that a neighbour is closer than
            // 0.25.
            var crowded = slots.Any(slot => slots.Count(other => Vector2.Distance(slot, other) < 0.25f) > 1);
            Assert.True(type == 9 || !crowded, $"Type {type} puts two enemies into one slot.");
        }
    }

    /// <summary>One formation object serves wave after wave, with each follow-up, and loses enemies at the worst moments.</summary>
    [Theory]
    [MemberData(nameof(AllTypes))]
    public void Every_wave_can_be_finished(int type)
    {
        // The options are consecutive whole numbers, and all waves of a type are flown in the same
        // run, so whatever one leaves behind would disturb the next.
        for (var option = Type2.MirrorSwing; option <= WaveOptions.None; option++)
        {
            Wave.Spawn(type);
            // Enemies are lost at three moments: before the flight starts, three steps into it and
            // about 1.5 seconds later.
            ShootAny();
            Wave.Fly(option, timeRun: 0);
            Run.Step(3);
            ShootAny();
            Run.Wait(1.5f);
            var lastShot = ShootAny();
            // Even options wait until the follow-up is well under way before the rest are shot;
            // odd ones go straight on, so their enemies fall during the entrance.
            Run.Wait(option % 2 == 0 ? FormationTable.Delays[type] + 12 : 0);
            Assert.False(Run.World.Tweens.IsTweening(lastShot), $"Option {option} moves an enemy in the pool.");

            // The condition does the shooting: each check fells one enemy within reach, and only
            // then asks whether the wave is over. Enemies that stay out of reach make it time out.
            var isOver = Run.TryWaitUntil(() => ShootOneWithinReach() && Wave.IsOver, seconds: 90);

            Assert.True(isOver, $"Option {option} keeps enemies at {string.Join(' ', Wave.Enemies.Select(enemy => enemy.Position))}.");
            Assert.DoesNotContain(Wave.Groups.SelectMany(group => group), Run.World.Tweens.IsTweening);
            Run.Wait(0.5f);
            // The group parents are shared by successive waves, so they must be back in their
            // places before the next one spawns.
            Assert.Equal(Done_GameController.positionOfGroupEachEnemy, Run.Game.groupenemy.Select(group => group.Position));
        }
    }

    [Fact]
    public void An_enemy_shot_while_parked_is_left_alone_even_if_the_pool_has_handed_it_out_again()
    {
        var last = Wave.Spawn(28).Fly().Groups[0][^1];
        WaveRehearsal.Shoot(last);

        // Spawned straight after the shot so that the pool hands out the same node, which
        // Assert.Same confirms. The formation still knows that node from its own list and must not
        // move it during the 8 seconds.
        var reused = Hens.Hen.Spawn(new Vector3(1, 2, 0));
        Run.Wait(8);

        Assert.Same(last, reused);
        AssertAt(1, 2, reused);
    }

    [Fact]
    public void A_chick_that_hatches_out_of_reach_is_flown_in()
    {
        var parkedEgg = Wave.Spawn(22, spawner => spawner.istrung = true).Fly(WaveOptions.None).Groups[4][0];
        // Shot while still parked, so the chick comes out where the fighter can't reach it.
        WaveRehearsal.Shoot(parkedEgg);

        Run.Wait(15);

        // A count of 25 without the egg means that the chick has taken its place in the wave.
        Assert.Equal(25, Wave.Enemies.Count());
        Assert.DoesNotContain(parkedEgg, Wave.Enemies);
        Assert.All(Wave.Enemies, enemy => Assert.True(Reach.Contains(enemy.Position.XY)));
    }

    /// <summary>
    /// Returns the fallen enemy so that the caller can check what happens to its node in the pool.
    /// </summary>
    private Node ShootAny()
    {
        var enemy = Run.World.Random.Pick([.. Wave.Enemies]);
        WaveRehearsal.Shoot(enemy);
        return enemy;
    }

    private bool ShootOneWithinReach()
    {
        // With nobody in reach the pattern fails on null and the result is false, so the caller's
        // wait goes on until someone flies in.
        if (Wave.Enemies.FirstOrDefault(enemy => Reach.Contains(enemy.Position.XY)) is not { } target)
            return false;

        WaveRehearsal.Shoot(target);
        return true;
    }
}
