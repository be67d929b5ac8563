/*
 * Checks the attacks, difficulty rows and rewards of particular level bosses. Most tests launch a
 * run for one boss, start a BossFight in it, watch for a set time and then look at fight.Shots or
 * at the boss's own components. Rows hold the settings for one cadence of fire, and several tests
 * cover what happens when a cadence has no row. Others hide and show a boss or recycle its shots,
 * because whatever is reused must start from its template's values.
 */
namespace Vorlakin.Game.Tests;

public class LevelBossTests
{
    private const int Sergeant = 0, Baron = 3, Hypnotist = 4, Peacock = 5, Captain = 6, Sumo = 7, Penguin = 8, Turkey = 9, Pharaoh = 10;
    private const int Kraken = 11, Mecha = 12, Phoenix = 13, Empress = 14;

    [Theory]
    [InlineData(0, 21 + 25 + 8)]
    [InlineData(1, 27 + 8 + 8)]
    [InlineData(2, 24 + 50 + 24)]
    [InlineData(3, 72 + 10 + 28 + 24 + 48 + 15)]
    [InlineData(4, 80 + 15 + 64 + 25 + 18)]
    public void A_turn_boss_fires_all_of_its_attacks_and_starts_over(int id, int shotsInARound)
    {
        using var run = BossFight.LaunchFor(id);
        var fight = new BossFight(run, id);
        // The number of attacks in a round, taken from the first row.
        var turns = fight.Boss.Get<TurnBoss>().thongtin[0].cum.Length;
        var figure = fight.Boss[0].Get<Rig>();
        // Pooled shots come back as the same node, so Life is part of the key; otherwise a reused
        // shot would be counted once.
        var fired = new HashSet<(Node, int)>();

        // The round is over when the wind-up of the next one's first attack begins.
        for (var (windUps, was) = (0, figure.Animation); windUps <= turns && run.World.Clock.Time < 60; was = figure.Animation)
        {
            fired.UnionWith(fight.Shots.Select(node => (node, node.Life)));
            fight.Watch(Clock.StepSeconds);
            if (figure.Animation == "WindUp" && was != "WindUp")
                windUps++;
        }

        Assert.Equal(shotsInARound, fired.Count);
        fight.Watch(1);
        // A shot that is not yet in the set belongs to the second round.
        Assert.Contains(fight.Shots, node => !fired.Contains((node, node.Life)));
    }

    /// <summary>Each pattern of the gun in use, its layers too, fires, and then the gun begins its list again.</summary>
    [Theory]
    [InlineData(Peacock, 0)]
    [InlineData(Captain, 0)]
    [InlineData(Captain, 1)]
    [InlineData(Captain, 2)]
    [InlineData(Penguin, 0)]
    [InlineData(Turkey, 0)]
    [InlineData(Pharaoh, 0)]
    [InlineData(Kraken, 0)]
    [InlineData(Mecha, 1)]
    [InlineData(Phoenix, 0)]
    [InlineData(Empress, 2)]
    public void A_patterned_boss_fires_all_of_its_patterns_and_starts_over(int id, int difficulty)
    {
        using var run = BossFight.LaunchFor(id);
        var fight = new BossFight(run, id, difficulty);
        fight.Watch(PatternStarter.ArmingSeconds + 0.5f);
        // The gun has to be firing already, so the wait covers the arming time. Single also fails
        // if two guns fire at once.
        var gun = Assert.Single(fight.Boss.AllInTree<ShotController>(), gun => gun.IsFiring);
        var patterns = gun.Node.AllInTree<ShotPattern>().ToList();
        var fired = new List<ShotPattern>();
        // These handlers are added after the gun has started, so they may miss its first shot,
        // which the next time round makes up for.
        foreach (var pattern in patterns)
            pattern.OnFire += () => fired.Add(pattern);
        var entries = 0;
        gun.OnFire += () => entries++;
        // A gun with three entries must fire a fourth before its list has begun again. Layers
        // count as patterns of their own but not as entries.
        bool HasGoneRound() => fired.ToHashSet().SetEquals(patterns) && entries > gun.Shots.Count;

        for (var seconds = 0f; seconds < 60 && !HasGoneRound(); seconds += 0.5f)
            fight.Watch(0.5f);

        // If time runs out, the two asserts tell a pattern that never fired from a list that never
        // restarted.
        Assert.Equal(patterns.ToHashSet(), fired.ToHashSet());
        Assert.True(entries > gun.Shots.Count, "it never began again");
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    public void The_cadence_picks_the_row_whose_health_replaces_the_spawners(int difficulty, int row)
    {
        using var run = BossFight.LaunchFor(Sergeant);
        // Set before the fight starts, because the boss's health is worked out from it: the row's
        // value times 2.
        watchtoEarnCoins.Current.bossHP_Ratio = 2;
        var fight = new BossFight(run, Sergeant, difficulty);

        fight.Watch(0.1f);

        Assert.Equal(2 * fight.Boss.Get<TurnBoss>().thongtin[row].mau, fight.Boss.Get<Done_DestroyByContact>().m);
    }

    /// <summary>
    /// The angle is measured from straight down, with right positive. A target above is mirrored
    /// through the origin, so (1, 1) is aimed at like (-1, -1) and gives -45. A target on the spot
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 45)]
    [InlineData(-1, -1, -45)]
    [InlineData(1, 1, -45)]
    [InlineData(0, 0, 0)]
    public void An_aim_always_points_into_the_lower_half(float x, float y, float aim) =>
        Assert.Equal(aim, TurnBoss.AimAngle(Vector3.Zero, new Vector3(x, y, 0)), 0.01f);

    [Fact]
    public void The_spread_volleys_do_not_follow_the_fighter()
    {
        using var run = BossFight.LaunchFor(Baron);
        var fight = new BossFight(run, Baron);
        fight.Watch(2);

        fight.Boss.Get<LV16_W10_BOSS>().G3(0, 5, -5);

        // All three shots hang on luutru2. The equal count also shows that the boss had not fired
        // by itself in the first 2 s.
        Assert.Equal([run.Game.luutru2, run.Game.luutru2, run.Game.luutru2], fight.Shots.Select(shot => shot.Parent));
    }

    [Theory]
    [InlineData(Sergeant, 0)]
    [InlineData(Peacock, 1)]
    public void Only_the_peacock_keeps_its_last_row_for_a_cadence_without_one(int id, int row)
    {
        using var run = BossFight.LaunchFor(id);
        var fight = new BossFight(run, id, row: 1);
        fight.Watch(0.1f);

        // Hiding and showing starts the boss anew, and 0.9 matches none of its rows. The sergeant
        // falls back to row 0, while the peacock stays on row 1.
        fight.Boss.Hide().Show().Get<Infomation_of_boss>().delay_each_turn_fire = 0.9f;
        fight.Watch(0.1f);

        // The peacock has no TurnBoss, so its row is read from its own component.
        Assert.Equal(row, fight.Boss.Find<TurnBoss>()?.dokho ?? fight.Boss.Get<LV24_W10_BOSS>().dokho);
    }

    [Fact]
    public void The_spare_attack_leaves_one_standing_shot_even_from_a_used_one()
    {
        using var run = BossFight.LaunchFor(Hypnotist);
        var fight = new BossFight(run, Hypnotist);
        var boss = fight.Boss.Get<LV20_W10>();
        fight.Watch(2);
        boss.Fire2(0);
        // Returning the first shot to the pool makes the routine below likely to get a used one,
        // whose old speed and spin it has to overwrite.
        fight.Shots.Single().Recycle();

        boss.StartRoutine(boss.Turn4_2());

        var shot = Assert.Single(fight.Shots);
        Assert.Equal((Vector2.Zero, 25), (shot.Get<Body>().Velocity, shot.Get<bulet_hipebol>().vantocgoc));
    }

    [Fact]
    public void A_boss_drops_only_owned_fighters_that_are_not_being_flown()
    {
        using var run = BossFight.LaunchFor(Sergeant);
        var boss = new BossFight(run, Sergeant).Boss.Get<Infomation_of_boss>();
        for (var fighter = 0; fighter < Fighters.All.Count; fighter++)
            run.Store.SetInt(Keys.FighterOwned(fighter), fighter <= 2 ? 1 : 0);
        // Fighters 0 to 2 are owned and 1 is being flown; the only fighter present allowed is the
        // one at index 2. Fifty draws give a wrong one ample chance to turn up.
        run.Game.loaibaybay = 1;

        for (var i = 0; i < 50; i++)
            boss.RandomOfPresent();

        Assert.Equal([Presents.All[2]], run.World.Pool.Spawned.Select(node => node.Template).Intersect(Presents.All));
    }

    /// <summary>
    /// Waves 20 and 21 lie on either side of a step from 0.5 to 1 gem.
    /// </summary>
    [Theory]
    [InlineData(5, 0.3f)]
    [InlineData(20, 0.5f)]
    [InlineData(21, 1)]
    [InlineData(51, 0)]
    public void The_gems_of_an_endless_boss_grow_with_its_wave(int wave, float gemsOnAverage)
    {
        const int Deaths = 1000;
        using var run = BossFight.LaunchFor(Sergeant);
        var boss = new BossFight(run, Sergeant).Boss.Get<Infomation_of_boss>();
        var before = run.Store.GetInt(Keys.Gem);
        run.Game.soHieuWave = wave;

        for (var i = 0; i < Deaths; i++)
            boss.GiveGemOnBossEndLess();

        // If a death gives one gem or none, the mean of 1000 strays by about 0.016 at even odds,
        // so 0.07 leaves room for more than four times that.
        Assert.Equal(gemsOnAverage, (run.Store.GetInt(Keys.Gem) - before) / (float)Deaths, 0.07f);
    }

    [Fact]
    public void Pauses_are_scaled_from_the_templates_at_each_reuse()
    {
        using var run = BossFight.LaunchFor(Empress);
        var plain = LevelBossTemplates.Empress.Build().Get<PatternStarter>().gun.Shots[0].AfterDelay;
        new BossFight(run, Empress, row: 2).Watch(1);
        var boss = run.Game.groupenemy[0][0];
        boss.Hide().Show();

        run.Step(2);

        // Scaling the already scaled pause would give 0.49 times the template's value at this
        // second start.
        Assert.Equal(0.7f * plain, boss.Get<PatternStarter>().gun.Shots[0].AfterDelay, 0.001f);
    }

    [Theory]
    [InlineData(Captain, 4)]
    [InlineData(Sumo, 0)]
    public void A_starter_fires_in_every_fight(int id, int difficulty)
    {
        using var run = BossFight.LaunchFor(id);
        // The second fight reuses the run, so a starter that arms only once would fail here.
        for (var fights = 0; fights < 2; fights++)
        {
            var fight = new BossFight(run, id, difficulty);
            fight.Watch(4.5f);
            Assert.NotEmpty(fight.Shots);
            fight.Leave();
        }
    }

    [Fact]
    public void A_cadence_without_a_row_takes_the_last_mini_bosses()
    {
        using var scope = new World().Enter();

        // 0.6 has no row, so it gives 0 while nothing has been chosen yet and 3 after 0.9 has
        // given 3. The order of the list matters, and the new World keeps out choices made
        // elsewhere.
        Assert.Equal([0, 3, 3, 5], ((float[])[0.6f, 0.9f, 0.6f, 0.7f]).Select(CheckDificultyBoss.Check));
    }

    [Fact]
    public void The_loose_spawner_creates_across_its_width_and_the_jumper_scatters_them()
    {
        var world = new World();
        using var scope = world.Enter();
        var (scene, egg) = (world.Scenes.Root, new Template("Egg", _ => { }));
        var spawner = scene.AddChild("Spawner", 3, 4).Add(new BoxCollider(2, 1)).Node;
        spawner.Add(new SpanwerEnemy { _enemies = [egg] });
        Run(seconds: 5.1f);
        var made = scene.Children.Where(node => node.Template == egg).ToList();
        // One egg a second falls due. The collider's width of 2 is spread around x 0 and not
        // around the spawner's x of 3, while the height is the spawner's own.
        Assert.Equal(5, made.Count(node => node.Position is { X: >= -1 and <= 1, Y: 4 }));

        spawner.Hide().Show().Add(new Move_Indifferent { Group = scene });
        Run(seconds: 4);

        // The spawner and its five eggs: after being hidden and shown it creates no more.
        Assert.Equal(6, scene.ChildCount);
        Assert.DoesNotContain(made, node => node.Position.Y == 4);

        void Run(float seconds)
        {
            for (var step = 0; step < seconds * Clock.StepsPerSecond; step++)
                world.Step();
        }
    }
}
