/*
 * Exercises the components of the Workshop namespace, from prototype weapons to small vector and
 * timing experiments, in the world that FiringRange supplies. A test places components on nodes of
 * their own with At and Place, lets time pass with Run, and compares positions, counts or fields
 * with values worked out by hand. Time moves only through the Run calls, so whatever a component
 * must see has to be set before them.
 */
using Vorlakin.Game.Workshop;

namespace Vorlakin.Game.Tests;

public sealed class WorkshopTests : FiringRange
{
    /// <summary>
    /// Spawns a node with nothing on it, for weapons where only the number or place of the shots is
    /// checked.
    /// </summary>
    private static readonly Template Blank = new("Blank", _ => { });

    [Fact]
    public void The_prototype_counts_hits_for_a_whole_colour_and_drops_a_life_for_five_kills()
    {
        var panel = new Animator().WithState("Hidden", 1, _ => { }).WithState("GameOver", 1, _ => { });
        var game = Place(new GamePlayController { _gameOverPanel = Place(panel), _scoreText = Text(), _endScoreText = Text(), _mang = Text() });
        var life = new Template("Life", _ => { });
        // Both targets carry the same tag. Three shots strike the one at -2 and the fourth the one
        // at 2, which is destroyed after a single hit because hits are counted for the tag and not
        // for the node.
        Node[] reds = [Target(-2, 0, "Enemy1"), Target(2, 0, "Enemy1")];
        (game.red1, game.mang) = (4, 9);
        foreach (var x in (float[])[-2, -2, -2, 2])
        {
            var bullet = new Node("Bullet") { Layer = Layers.PlayerShot }.At(x, -1);
            bullet.Add<Body>();
            bullet.Add(new CircleCollider(0.1f));
            bullet.Add(new PlayerBulletController { speed = 5, hieuungvacham1 = Blank, congmang = life, vavaodich1 = Sound.Named("hens/hit") });
            // Nothing before this call puts the bullet in the world, so its layer, body, collider
            // and controller are complete by then.
            bullet.SetParent(null);
            // Waiting for each bullet to go keeps the hits in order. The last one decides which
            // target falls and so where the life appears, at X 2.
            Run.WaitUntil(() => bullet.IsDestroyed, 1);
        }

        game._PlayerDied();
        Assert.Equal([false, true], reds.Select(red => red.IsDestroyed));
        Assert.Equal(("100", "6", 0, "GameOver"), (game._endScoreText.Text, game._mang.Text, game.red1, panel.State));
        Assert.Equal(2, Run.Find("Life(Clone)").Position.X);
    }

    /// <summary>
    /// The number of shots is not simply the level: 9 gives 8, 12 gives 11, and 13 gives none.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(9, 8)]
    [InlineData(12, 11)]
    [InlineData(13, 0)]
    public void The_routine_gun_fires_the_volley_of_the_level_at_which_it_began_to_wait(int level, int shots)
    {
        Game.dan = level;
        var gun = Place(new Shoot_Player1 { dan = [.. Enumerable.Repeat(Blank, 5)], trans = [.. Enumerable.Repeat(At(), 5)], chuadan = At() });
        Run.Wait(0.5f);
        // The level changes while the gun is waiting. The volley must still be that of the old
        // level, so reading the level after the wait would break this test.
        Game.dan = 1;
        Run.Wait(0.6f);

        // Shots are parented to chuadan, so its child count is the number fired.
        Assert.Equal(shots, gun.chuadan.ChildCount);
    }

    [Fact]
    public void The_ring_weapon_sends_three_rings_until_it_is_given_level_0()
    {
        var ring = new Template("Ring", root =>
        {
            root.Add<DestroyAfterTime>();
            root.Add<MoveInLine>();
            root.AddChild("Hub").Add(new Setposition { R = 1, bulet = Blank });
        });
        var weapon = Place(new Shoot_Player4 { sound = Game.click, chuadan = At(), dan_mid = ring, fireRate = 1 });
        weapon.congdan(10);
        // Despite its name, this call does not hold back the three rings expected below.
        weapon.TurnOffFire();
        Run.Wait(0.5f);
        // Level 0 arrives halfway through the fire interval of 1. The wait that follows runs past
        // the interval, so a further volley would show up as extra rings.
        weapon.congdan(0);
        Run.Wait(1);

        Assert.Equal([3, 4, 3], weapon.chuadan.Children.Select(sent => sent[0].ChildCount));
        Assert.Equal([-1, 0, 1], weapon.chuadan.Children.Select(sent => MathF.Sign(sent.Position.X)));
        // This is the third of four shots in the middle ring. They stand 90 degrees apart at
        // radius 1, so two steps from (1, 0) lead to (-1, 0).
        AssertNear(-1, 0, weapon.chuadan[1][0][2].LocalPosition);
    }

    [Fact]
    public void A_split_shot_has_a_quarter_of_the_damage_and_a_seeker_only_turns()
    {
        Place(new InstantiateAnotherBullet { another = PlayerShots.Bolt }).InstantiateBullet(7);
        // The step is 360 / 7 cut to 51 whole degrees. The seventh shot is therefore at 6 * 51 =
        // 306, and the last gap is wider than the others.
        Assert.Equal([0, 51, 102, 153, 204, 255, 306], InFlight(PlayerShots.Bolt).Select(shot => MathF.Round(shot.Angle)));
        Assert.Equal(2.8f, InFlight(PlayerShots.Bolt)[0].Get<Move_type0>().damemage, 0.001f);

        AddDummy(-2, 0);
        // Turning 90 degrees a second brings Up from (0, 1) to (-1, 0), towards the dummy on the
        // left. The seeker has a body but is given no velocity, so it stays at the origin.
        var seeker = At().Add<Body>().Node.Add(new Find_kill_fix { gocbay = 90 }).Node;
        var sway = Place(new SinWaveShot { magnitude = 1 }).Node;
        Run.Wait(1);
        AssertNear(-1, 0, seeker.Up);
        AssertNear(0, 0, seeker.Position);
        Assert.Equal(5, sway.Position.Y, 0.01f);

        var stray = At(0, 12);
        stray.Layer = Layers.EnemyShot;
        stray.Add(new CircleCollider(0.1f));
        stray.Add<damecuadan>();
        Run.Step(2);
        Assert.False(stray.IsActive);
    }

    /// <summary>
    /// The target has radius 0.5 at height 3, so its near edge is at 2.5. Moved 0.8 aside it clears
    /// the thin ray by 0.3 and the beam runs its full 8, while the box with half width 0.8 still
    /// meets it. With power 1 the beam passes through a target straight ahead.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 2.5f)]
    [InlineData(0.8f, false, 0, 8)]
    [InlineData(0.8f, true, 0, 2.5f)]
    [InlineData(0, false, 1, 8)]
    public void The_scrolling_beam_ends_at_what_it_meets_unless_it_is_powered(float targetX, bool wide, int power, float length)
    {
        Target(targetX, 3, Tags.Enemy);
        var line = Place(new LineRenderer());
        // Turns the forward axis Z to point up along Y, which is where the target stands.
        line.Node.Euler = new Vector3(-90, 0, 0);
        var beam = line.Node.Add(new F3DBeam
        {
            layerMask = Layers.Targets,
            MaxBeamLength = 8,
            beamScale = 4,
            rayImpact = At(),
            UseRaycastBox = wide,
            halfExtents = new Vector3(0.8f),
        });
        beam.SetStatePower(power);
        Run.Step();

        AssertNear(0, length, beam.rayImpact!.Position);
        // The texture repeats 0.4 times per unit of length, a tenth of beamScale: 1 for a beam of
        // 2.5 and 3.2 for one of 8.
        Assert.Equal(length * 0.4f, line.TextureRepeats, 0.01f);
    }

    [Fact]
    public void The_vector_experiments_give_the_known_answers()
    {
        var (a, b) = (At(2, 0), At(0, 4));
        var dot = Place(new ExampleDot { B = At(3, 1), C = At(0, 3), D = At() });
        var cross = Place(new Cross { b = Vector3.UnitX, c = Vector3.UnitY, B = a, C = b, D = At() });
        var project = Place(new Vector3_project { A = At(1, 2), B = b, C = At(), A2 = At(1, 2), B2 = b, C2 = At() });
        var angle = Place(new AngleExample { target = At(1, 1) });
        var basis = Place(new OrthoNormalize { A = new(2, 0, 0), B = new(1, 3, 0), C = new(1, 1, 5) });
        var reflect = Place(new Reflect { A = At(1, 2), B = At(0, 1), C = At() });
        var slerp = Place(new Selrp { A = a, B = b, C = At() });
        var lerp = Place(new Lerp { A = a, B = b, C = At(), speed = 7 });
        var mirror = Place(new SamePosition { Player = At(1, 2), Enemy = At() });
        // Called before the step that does the mirroring. The opposite of (1, 2) would be (-1,
        // -2), and this moves the expected result to (-1, -3).
        mirror.Up();
        Run.Step();

        // k is the dot product of (3, 1) and (0, 3): 3 * 0 + 1 * 3 = 3.
        Assert.Equal((3, 5), (dot.k, dot.kc));
        // For (2, 0) and (0, 4) the cross product has Z 2 * 4 - 0 * 0 = 8.
        Assert.Equal((8, Vector3.UnitZ), (cross.D.Position.Z, cross.KQ));
        Assert.Equal(45, angle.angle, 0.01f);
        // Taking the X part from B leaves (0, 3, 0), and taking X and Y from C leaves (0, 0, 5).
        // Both are then scaled to length 1.
        Assert.Equal((Vector3.UnitY, Vector3.UnitZ), (basis.B, basis.C));
        // The part of (1, 2) along (0, 4) is (0, 2). What is left over, (1, 0), is the result in
        // C2 below.
        AssertNear(0, 2, project.C.Position);
        AssertNear(1, 0, project.C2.Position);
        AssertNear(1, -2, reflect.C.Position);
        // Halfway between lengths 2 and 4 is 3, and halfway between the directions is 45 degrees,
        // so both coordinates are 3 * 0.7071 = 2.121.
        AssertNear(2.121f, 2.121f, slerp.C.Position);
        // A speed of 7 would overshoot, but the interpolation stops at its end point.
        AssertNear(0, 4, lerp.C.Position);
        AssertNear(-1, -3, mirror.Enemy.Position);
    }

    [Fact]
    public void The_timed_experiments_are_where_they_should_be_after_a_second()
    {
        var spiral = Place(new TEST1 { cuoicung = At(1, 0), speed = 0.5f });
        var sweep = Place(new Marth_Left());
        var replay = Place(new TestCorotine { a = At() });
        var (group, hoppers) = (At(), At());
        Node[] members = [group.AddChild("First"), group.AddChild("Second", 1, 1), hoppers.AddChild("Hopper", 9, 9)];
        Place(new StudyTween { Enemy = At(), Group = group, Biendo = 2, t1 = 0.3f, t2 = 0.3f }).NewTween();
        Place(new Agility { Group = hoppers, player = At(), fireRate = 0.6f });
        var (line, scrolled) = (Place(new LineRenderer()), Place(new LineRenderer()));
        Place(new TestLine { line = line, heso = 2, heso2 = 3 });
        Place(new TestLight { test = line, b = true });
        scrolled.Node.Add(new TestUpdateLine { AnimateUV = true, initialBeamOffset = 0.25f });
        Run.Wait(1);

        Assert.Equal(0.5f, spiral.Node.Position.Length(), 0.01f);
        Assert.Equal(0, sweep.Node.Position.X, 0.03f);
        AssertNear(0, 7.5f, replay.a.Position);
        // The second member started at (1, 1) and ends Biendo, that is 2, further right.
        AssertNear(3, 1, members[1].Position);
        // The landing place varies, so only a range is checked. The hopper started at X 9, outside
        // it, so passing means that it moved.
        Assert.InRange(members[2].Position.X, -3, 5);
        Assert.Equal((false, 0.25f), (line.Enabled, scrolled.TextureOffset));
        // The ratio is heso2 / heso = 3 / 2. Comparing the two values with each other keeps the
        // exact elapsed time out of the check.
        Assert.Equal(1.5f, line.TextureRepeats / line.TextureOffset, 0.001f);

        // Hiding the node is itself under test: it must put the moved spot back at the origin.
        replay.Node.Hide();
        AssertNear(0, 0, replay.a.Position);
    }

    [Fact]
    public void The_pointer_experiments_follow_a_drag()
    {
        var leashed = Place(new ExampleClass { radius = 1 }).Node;
        var knife = Place(new Body());
        knife.Node.Add(new exampleKnife { speed = 2 });
        // Drag takes view coordinates, so both world points are converted first.
        Run.Drag(Canvas.WorldToView(new Vector3(1.8f, 0, 0)), Canvas.WorldToView(new Vector3(2.8f, 0, 0)));

        // The pointer ends at 2.8, but the node gets no further from its start than the radius of
        // 1.
        AssertNear(1, 0, leashed.Position);
        AssertNear(2, 0, knife.Velocity.WithZ());
    }

    [Fact]
    public void The_small_tools_do_their_one_thing()
    {
        var map = new MultiKeyDictionary<int, string, int>();
        // Indexing an absent first key creates its inner map, so this works on an empty map.
        map[1]["a"] = 2;
        Assert.Equal((true, false, 1), (map.ContainsKey(1, "a"), map.ContainsKey(2, "a"), map.Count));

        var lone = Lone.Instance;
        // The first Instance call has made the holder, named after its type. A second component
        // finds it taken and destroys its own node.
        Assert.True(Place(new Lone()).Node.IsDestroyed);
        Assert.Equal((lone, "Lone"), (Lone.Instance, lone.Node.Name));

        var fix = Game.sound.Add(new FixAudio { clip = Game.click.Clip, clipReplace = Sound.Named("hens/hit") });
        fix.Fix();
        Assert.Equal(fix.clipReplace, Game.click.Clip);

        var dummy = AddDummy(0, 0).Node;
        var view = Place(new ScrollView(new Mask(), At()));
        view.Node.Add<testvalueVector2>();
        Place(new TestSlot { Enemy = dummy });
        Run.Step();
        Assert.Equal((Vector3.Zero, view), (dummy[0].LocalScale, testvalueVector2.scrollRect));
        Assert.Equal(1, Place(new ParentNextLevel { listgroup1 = Game.groupenemy }).Tongso());
        // Sorted, the numbers must be exactly 0 to 9, so the draw has no repeats.
        Assert.Equal(Enumerable.Range(0, 10), Place(new TestRandom()).dsdsd.Order());

        MenuItems.NewMenuOption();
        Assert.Empty(Run.Store.Snapshot().Int);
    }

    /// <summary>
    /// Compares X and Y only, by distance, so a difference in Z goes unnoticed.
    /// </summary>
    private static void AssertNear(float x, float y, Vector3 actual) => Assert.Equal(0, Vector2.Distance(new Vector2(x, y), actual.XY), 0.01f);

    private Node At(float x = 0, float y = 0) => Run.World.Scenes.Root.AddChild("Spot", x, y);

    /// <summary>
    /// Puts the component on a fresh node at the origin, so components placed this way do not share
    /// a transform.
    /// </summary>
    private T Place<T>(T component) where T : Component => At().Add(component);

    private Label Text() => Place(new Label());

    /// <summary>
    /// The radius of 0.5 is part of the expected beam lengths, so changing it changes those
    /// numbers.
    /// </summary>
    private Node Target(float x, float y, string tag)
    {
        var target = At(x, y);
        (target.Layer, target.Tag) = (Layers.Enemy, tag);
        return target.Add(new CircleCollider(0.5f)).Node;
    }

    private sealed class Lone : SceneSingleton<Lone>;
}
