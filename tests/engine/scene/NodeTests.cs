/*
 * Checks the life of nodes and components: activation, stepping, parents and poses, singletons,
 * scene changes and the wiring check. Watch puts a probe on a node that notes the named callbacks
 * in Seen as "node.callback", and On adds an action to one of them. AssertSeen then compares the
 * notes, in order, with those made since the last such check.
 */
namespace Vorlakin.Engine.Tests;

public class NodeTests : WorldTest
{
    [Fact]
    public void Activation_reaches_the_children_inside_the_call_and_creates_once()
    {
        var parent = Scene.AddChild("p").Hide();
        var child = parent.AddChild("c");
        Watch(parent, "create activate deactivate");
        Watch(child, "create activate deactivate");
        Watch(parent.AddChild("hidden").Hide(), "create activate");
        AssertSeen("");

        parent.Show().Show();
        // The parent is created and activated before its child, the second Show does nothing, and
        // the child hidden by itself gets no callback.
        AssertSeen("p.create p.activate c.create c.activate");

        parent.Hide();
        Assert.True(child.IsActive);
        Assert.False(child.IsActiveInTree);
        parent.Show();
        AssertSeen("p.deactivate c.deactivate p.activate c.activate");
    }

    [Fact]
    public void A_node_shown_in_mid_step_starts_once_before_its_first_step()
    {
        var late = Scene.AddChild("b").Hide();
        Watch(late, "start step late");
        Watch(Scene.AddChild("a")).On("step", () => late.Show());

        Step();
        late.Hide().Show();
        Step();

        // The first step gives the late node its start and its late call but no step. Hiding and
        // showing it again between the steps does not bring a second start.
        AssertSeen("b.start b.late b.step b.late");
    }

    [Fact]
    public void A_callback_may_hide_its_own_node()
    {
        var node = Scene.AddChild("n").Hide();
        Watch(node, "activate deactivate step").On("activate", () => node.Hide());
        Watch(node.AddChild("c"), "create activate");

        node.Show();
        Step();

        // The node hides itself before its activation goes down the tree, so the child is not even
        // created.
        AssertSeen("n.activate n.deactivate");
    }

    [Fact]
    public void Enabling_a_component_activates_it()
    {
        var probe = Watch(Scene.AddChild("n"), "activate deactivate step");
        probe.Enabled = false;
        Step();
        probe.Enabled = true;

        // The first activation comes from adding the probe to a node that is already active.
        AssertSeen("n.activate n.deactivate n.activate");
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_appends()
    {
        var first = Scene.AddChild("first", 1, 0);
        var (moved, stays) = (first.AddChild("n", 1, 2).Turned(30), first.AddChild("stays"));
        var second = Scene.AddChild("second", -3, 4).Turned(90).Scaled(2);
        second.AddChild("older");
        Watch(moved, "parent");

        // The world pose was (1, 0) + (1, 2) at 30 degrees. To keep it under a parent turned by 90
        // and scaled by 2, the local pose has to become (-1, -2.5) at -60 degrees and scale 0.5.
        moved.SetParent(second);

        AssertNear(new Vector3(2, 2, 0), moved.Position);
        AssertNear(Vector3.One, moved.Scale);
        Assert.Equal(30, moved.Angle, 0.01f);
        Assert.Equal((moved, stays), (second[1], first[0]));
        AssertSeen("n.parent");
    }

    [Fact]
    public void Rotation_is_counter_clockwise_and_scale_zero_is_legal()
    {
        var parent = Scene.AddChild("p").Turned(90);
        var child = parent.AddChild("c", 1, 0);
        AssertNear(Vector3.UnitY, child.Position);

        parent.Scaled(0);
        // Under a scale of zero no local position can reach this point, and there is no inverse to
        // compute one. The child has to stay at the parent's place, with finite numbers, also once
        // it is detached.
        child.Position = new Vector3(5, 5, 5);
        child.SetParent(null);
        AssertNear(Vector3.Zero, child.Position);
    }

    /// <summary>
    /// Angles read back between 0 and 360, so 350 does not become -10. At x = 90 the other two turn
    /// about the same axis, and the reading has to settle on z = 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 350)]
    [InlineData(20, 200, 45)]
    [InlineData(90, 30, 0)]
    public void Euler_angles_read_back(float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), new Node("n") { Euler = new Vector3(x, y, z) }.Euler, 0.1f);

    [Fact]
    public void A_second_singleton_destroys_itself_and_a_destroyed_one_reads_as_none()
    {
        var (first, second) = (Scene.AddChild("1").Add<Only>(), Scene.AddChild("2").Add<Only>());
        // BecomeSingle runs in OnCreate, so the second node is destroyed before Add returns.
        Assert.True(second.Node.IsDestroyed);
        Assert.Same(first, World.Single<Only>());

        first.Node.Destroy();
        Assert.Null(World.FindSingle<Only>());
    }

    [Fact]
    public void A_scene_load_holds_at_nine_tenths_and_spares_survivors_with_their_timers()
    {
        var survivor = Watch(Scene.AddChild("kept"), "deactivate");
        survivor.Node.SurviveSceneChange();
        survivor.CallAfter(1, () => Seen.Add("kept.call"));
        Watch(Scene.AddChild("old"), "destroy").CallAfter(1, () => Seen.Add("old.call"));
        var load = World.Scenes.LoadInBackground(new Scene("Next", root => Watch(root.AddChild("new"), "create")));
        load.AllowSwitch = false;

        Step(10);
        // Ten steps are more than the load needs, so it is the withheld switch that holds it here.
        Assert.Equal(0.9f, load.Progress);
        load.AllowSwitch = true;
        Run(1);

        // The survivor is not deactivated by the switch and its timer runs on, while the timer of
        // the old node goes with it.
        AssertSeen("old.destroy new.create kept.call");
    }

    [Fact]
    public void The_wiring_check_names_unset_fields_and_missing_content_in_nested_templates()
    {
        var inner = new Template("Inner", root => root.Add(new SpriteRenderer("no/such")).Node.Add<Wired>());
        // The scene itself is wired in full. Both problems sit in the template that its Shot field
        // refers to.
        var scene = new Scene("Outer", root => root.Add(new Wired { Needed = root, Shot = inner }));

        var problems = Wiring.Check(new World(), typeof(string).Assembly, scene);

        Assert.Collection(
            problems,
            problem => Assert.Contains("Inner(Clone): Needed", problem),
            problem => Assert.Contains("no/such", problem));
    }

    private sealed class Only : Component
    {
        protected internal override void OnCreate() => BecomeSingle(this);
    }

    private sealed class Wired : Component
    {
        /// <summary>
        /// The null is forced past the compiler, so a forgotten field stays null at run time. Shot
        /// is nullable, and leaving it unset is no problem to the check.
        /// </summary>
        public Node Needed = null!;
        public Template? Shot;
    }
}
