/*
 * Measures each weapon on the firing range: damage, shape of a volley, homing, charge, beam and
 * bomb. Arm starts a weapon at a level, Await catches its first shots in flight, and DamageTo
 * reads what a dummy has lost. Dummies begin with far more health than a test takes away, so the
 * loss is the exact damage dealt. Several cases stop the fire early to leave a known number of
 * shots.
 */
namespace Vorlakin.Game.Tests;

public sealed class WeaponTests : FiringRange
{
    public static TheoryData<int> AllFighters => [.. Enumerable.Range(0, Fighters.Count)];

    [Theory]
    [MemberData(nameof(AllFighters))]
    public void Every_fighter_deals_about_the_same_at_level_10_and_more_in_its_skin_and_in_the_power_state(int fighter)
    {
        // A radius of 3 makes the dummy wide enough to catch shots that spread, so weapons of
        // different shapes can be compared.
        var wall = AddDummy(0, 1, radius: 3);
        Arm(fighter, 10);
        var plain = DamageASecond();
        Assert.InRange(plain, 504, 601);

        Game.Turn_On_StatePow();
        Assert.InRange(DamageASecond() / plain, 1.3f, 2.3f);

        // Leaves the power state first, or its bonus would be mixed into the measurement of the
        // skin.
        Game.Change_Status();
        WearSkin(fighter);
        Arm(fighter, 10);
        Assert.Equal(Fighters.All[fighter].SkinDamage, DamageASecond() / plain, 0.04f);

        float DamageASecond()
        {
            const float Seconds = 5;
            // The first second lets the stream reach the wall. Its health is then refilled, and
            // the average covers only the five seconds of steady fire.
            Run.Wait(1);
            wall.m = Sturdy;
            Run.Wait(Seconds);
            return DamageTo(wall) / Seconds;
        }
    }

    [Theory]
    [InlineData(0, 3, 3, 0)]
    [InlineData(0, 4, 3, 7)]
    [InlineData(0, 13, 12, 38.5f)]
    [InlineData(1, 2, 2, 1)]
    [InlineData(1, 14, 14, 13)]
    [InlineData(2, 4, 4, 0)]
    [InlineData(2, 9, 5, 0)]
    public void A_volley_is_symmetric_and_its_bullets_point_along_their_flight(int fighter, int level, int bullets, float widest)
    {
        Game.TurnOf[fighter].congdan(level);
        var volley = Await(new[] { PlayerShots.Bolt, PlayerShots.Needle, PlayerShots.Slug }[fighter]);
        var starts = volley.ConvertAll(shot => shot.Position);
        Run.Step(3);

        Assert.Equal(bullets, volley.Count);
        Assert.Equal(widest, volley.Max(shot => shot.Get<Move>().goc));
        // The fighter stands at X 0, so a mirrored volley sums to zero.
        Assert.Equal(0, volley.Sum(shot => shot.Position.X), 0.001f);
        // A dot product of 1 means that the bullet's up direction and the path it flew in three
        // steps are the same.
        Assert.All(volley, (shot, i) => Assert.Equal(1, Vector3.Dot(shot.Up, (shot.Position - starts[i]).Normalized), 0.001f));
    }

    [Theory]
    [MemberData(nameof(AllFighters))]
    public void A_weapon_is_silent_once_stopped_and_its_shots_run_out(int fighter)
    {
        Arm(fighter, 10);
        Run.Wait(1);
        Game.Turn_Off_Fire();
        Run.Wait(1.6f);

        Assert.Empty(Run.Live<Move_type0>());
        Assert.Empty(Run.Live<LightningDame>());
    }

    [Theory]
    [MemberData(nameof(AllFighters))]
    public void Firing_and_hitting_allocate_nothing_once_the_pool_is_warm(int fighter)
    {
        AddDummy(0, 1, radius: 1);
        // The idle range, measured before arming, is the allowance. Eight seconds of fire then
        // fill the pool, after which firing may allocate no more than idling did on this thread.
        var idle = BytesInTwoSeconds();
        Arm(fighter, 10);
        Run.Wait(8);

        Assert.InRange(BytesInTwoSeconds(), 0, idle);

        long BytesInTwoSeconds()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Run.Wait(2);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void Shots_reach_the_top_of_the_screen_but_not_a_wave_that_waits_above_it()
    {
        var waiting = AddDummy(0, 7);
        Game.player.At(0, 0);
        Arm(0, 1);

        Run.Wait(2);
        // The lower dummy is added late because it stands in the same column and would catch the
        // shots before they could reach the waiting one.
        var entering = AddDummy(0, 5.2f);
        Run.Wait(1);

        Assert.Equal(0, DamageTo(waiting));
        Assert.True(DamageTo(entering) > 0);
    }

    [Theory]
    [InlineData(7, new[] { 30, 150 })]
    [InlineData(8, new[] { 30, 150, -30, -150 })]
    public void Missiles_leave_sideways_and_home_on_the_nearest_enemy(int level, int[] headings)
    {
        var (near, far) = (AddDummy(2.2f, 1), AddDummy(-2.4f, 4.5f));
        Arm(3, level);
        var missiles = Await(PlayerShots.Missile);
        // Stops after the first salvo, so the nearest dummy must lose exactly one hit per heading:
        // two at level 7, four at level 8.
        Game.Turn_Off_Fire();
        Assert.Equal(headings, missiles.Select(missile => missile.Get<FindAndKillEnemy>().gocbay));

        // The damage is read while the missile flies, before a hit can return it to the pool.
        var each = missiles[0].Get<Move_type0>().damemage;
        Run.Wait(1.5f);
        Assert.Equal(headings.Length * each, DamageTo(near), 0.1f);
        Assert.Equal(0, DamageTo(far));
    }

    [Fact]
    public void A_charge_cut_short_is_fired_at_once_and_its_blast_hurts_the_struck_enemy_again_and_its_neighbours()
    {
        var (struck, neighbour, distant) = (AddDummy(0, 0), AddDummy(1, 0), AddDummy(2.5f, 0));
        WearSkin(3);
        Game.game3_1.congdan(0);
        Run.Wait(6);
        // Changing the level and stopping the fire interrupt the charge, yet exactly one shot must
        // be in flight afterwards.
        Game.game3_1.congdan(2);
        Game.Turn_Off_Fire();
        var direct = Assert.Single(InFlight(PlayerShots.Charge)).Get<Move_type0>().damemage;
        Run.Wait(1.5f);

        // This comes to 128.8. The struck dummy takes it on top of the direct hit, the neighbour 1
        // unit away takes it alone, and the one at 2.5 is out of range.
        const float Blast = 0.644f * 10 * 20;
        Assert.Equal(direct + Blast, DamageTo(struck), 0.1f);
        Assert.Equal(Blast, DamageTo(neighbour), 0.1f);
        Assert.Equal(0, DamageTo(distant));
    }

    [Fact]
    public void A_shot_swept_back_into_the_pool_does_not_carry_its_factors_into_its_next_use()
    {
        WearSkin(3);
        Arm(3, 10);
        var first = FirstDamages();
        // Returns the shots to the pool in mid-flight. If a factor had been multiplied into a shot
        // and kept, the second reading would be higher than the first.
        Run.World.Pool.RecycleAll();

        Assert.Equal(first, FirstDamages());

        (float, float) FirstDamages() =>
            (Await(PlayerShots.Missile)[0].Get<Move_type0>().damemage, Await(PlayerShots.Plasma)[0].Get<Move_type0>().damemage);
    }

    [Fact]
    public void The_beam_stops_at_the_first_enemy_and_its_marker_goes_out_when_the_beam_moves_on()
    {
        var (front, behind) = (AddDummy(0, 0), AddDummy(0, 2));
        Arm(4, 1);
        Run.Wait(1);
        Assert.Equal(132, DamageTo(front), 3f);
        Assert.Equal(0, DamageTo(behind));
        Assert.True(front.Node[0][0].IsActive);

        // With the front dummy moved aside, one step must put its marker out and light that of the
        // dummy behind. Node[0][0] is the marker under the figure.
        front.Node.Position = new Vector3(2, 0, 0);
        Run.Step();
        Assert.Equal((false, true), (front.Node[0][0].IsActive, behind.Node[0][0].IsActive));

        Game.Turn_Off_Fire();
        Assert.False(behind.Node[0][0].IsActive);
    }

    [Theory]
    [InlineData(false, false, 250)]
    [InlineData(true, false, 250)]
    [InlineData(true, true, 0)]
    public void The_bomb_explodes_even_if_its_glide_is_cut_short_unless_the_play_is_over(bool cutShort, bool playOver, float damage)
    {
        var (near, far) = (AddDummy(2, 1), AddDummy(0, 6));
        var egg = EnemyShots.Egg.Spawn(Game.luutru2, new Vector3(-2, 1, 0));
        // The egg is given a long life and held still, so that the bomb alone can account for its
        // recycling.
        egg.Get<DestroyAfterTime>().OldTimeToLive = 60;
        egg.Get<MoveInLine>().Enabled = false;
        Game.DestroyByNewAtomBoom();
        Run.Wait(1);
        // Set before the tweens are killed, because ending the glide can set off the explosion and
        // the play must already count as over by then.
        Game.playerdied = playOver;
        if (cutShort)
            Run.World.Tweens.KillAll();
        Run.Wait(1.2f);

        Assert.Equal((damage, 0), (DamageTo(near), DamageTo(far)));
        Assert.Equal(!playOver, egg.IsRecycled);
        // The bomb itself must be gone in each case, including the one where it does no damage.
        Assert.Empty(Run.Live<AtomBoom>());
    }
}
