/*
 * Checks how tweens move and turn a node, together with the easing curves and the animator. xUnit
 * makes a new instance for each case, so the constructor's node starts at the origin without
 * earlier tweens. A test starts its tweens, advances the world with Run or Step, then reads the
 * node; callbacks leave words in Seen for AssertSeen to compare.
 */
namespace Vorlakin.Engine.Tests;

public class TweenTests : WorldTest
{
    private readonly Node node;

    public TweenTests() => node = Scene.AddChild("n");

    [Fact]
    public void The_start_value_is_read_when_the_delay_ends_and_the_default_easing_is_out_quad()
    {
        node.Hide().MoveXTo(10, 1).Delayed(1).OnStart(() => Seen.Add("start"));
        Run(0.5f);
        node.At(2, 7);
        Run(0.25f);
        AssertSeen("");

        Run(0.75f);

        AssertSeen("start");
        // At 1.5 seconds the delay is over and half the move is done. Out quad gives 1 - 0.5 * 0.5
        // = 0.75, so X is 2 + 8 * 0.75 = 8, counted from the X set during the delay.
        AssertNear(new Vector3(8, 7, 0), node.Position);
    }

    /// <summary>
    /// After the delay, 1.25 seconds is a quarter into the second leg: Restart stands at 1,
    /// BackAndForth, coming back from 4, at 3. A negative count runs without end, so 10.25 falls in
    /// the eleventh leg, a forward one.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Restart, 3, 1.25f, 1, false)]
    [InlineData(LoopKind.BackAndForth, 3, 1.25f, 3, false)]
    [InlineData(LoopKind.BackAndForth, 2, 5, 0, true)]
    [InlineData(LoopKind.Restart, 2, 5, 4, true)]
    [InlineData(LoopKind.BackAndForth, -7, 10.25f, 1, false)]
    public void Each_leg_counts_as_a_loop_and_the_delay_is_not_repeated(LoopKind kind, int loops, float seconds, float x, bool done)
    {
        var tween = node.MoveXTo(4, 1).Linear().Delayed(0.5f).Looped(loops, kind);

        Run(0.5f + seconds);

        Assert.Equal(x, node.Position.X, 0.001f);
        Assert.Equal(done, tween.IsDone);
    }

    [Fact]
    public void The_last_write_wins_and_world_moves_hold_under_a_moving_parent()
    {
        var child = node.AddChild("c");
        node.MoveXTo(50, 1);
        child.MoveTo(new Vector3(9, 3, 0), 1);
        child.MoveXTo(1, 1);

        Run(1);

        // The tween started later decides X, while Y still comes from the first. Position is in
        // world space, so the parent's 50 is not added.
        AssertNear(new Vector3(1, 3, 0), child.Position);
    }

    [Fact]
    public void A_kill_completes_only_when_asked_and_only_once()
    {
        node.MoveXTo(1, 1).OnComplete(() => Seen.Add("x"));
        var asked = node.MoveYTo(2, 1).WithId("up").OnComplete(() => Seen.Add("y"));

        World.Tweens.KillId("up", complete: true);
        World.Tweens.KillAll();
        // KillId has completed this tween already, so a second y must not appear.
        asked.Kill(complete: true);
        Run(2);

        AssertSeen("y");
        AssertNear(new Vector3(0, 2, 0), node.Position);
    }

    [Fact]
    public void Pause_holds_the_delay_and_a_finished_tween_can_be_replayed_in_unscaled_time()
    {
        World.Clock.TimeScale = 0;
        var tween = node.MoveXTo(4, 1).Linear().Delayed(1).WithId("patrol").Unscaled();
        World.Tweens.Pause("patrol");
        Run(5);
        World.Tweens.Play("patrol");
        Run(1.5f);
        // The 5 paused seconds count for nothing: after 1 second of delay, half of the move gives
        // 2.
        Assert.Equal(2, node.Position.X, 0.001f);

        Run(1);
        tween.Replay();
        Assert.Equal(0, node.Position.X);
        Run(2);
        Assert.Equal(4, node.Position.X);
    }

    [Theory]
    [InlineData(TurnKind.Shortest, 350, 0)]
    [InlineData(TurnKind.Beyond360, 350, 180)]
    [InlineData(TurnKind.Relative, 400, 210)]
    public void Rotation_takes_the_way_that_is_asked_for(TurnKind kind, float to, float halfway)
    {
        // From 10 degrees, Shortest goes back 20 and passes 0, Beyond360 climbs 340 and passes
        // 180, and Relative adds 400 and passes 210.
        node.Turned(10).TurnTo(to, 1, kind).Linear();

        Run(0.5f);

        Assert.Equal(0, Maths.DeltaAngle(halfway, node.Angle), 0.01f);
    }

    [Theory]
    [InlineData(PathKind.Straight)]
    [InlineData(PathKind.Curved)]
    public void A_closed_path_runs_at_constant_speed_and_returns(PathKind kind)
    {
        node.FollowPath([Vector3.Zero, new(1, 0, 0), new(6, 2, 0), new(2, 5, 0)], 2, kind, closed: true).Linear();

        var strides = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            var before = node.Position;
            Step();
            strides.Add(Vector3.Distance(before, node.Position));
        }

        // The sides measure about 1, 5.4, 5 and 5.4, so equal time per side would make strides
        // differ fivefold. The six smallest are passed over because a stride that cuts a corner is
        // shorter.
        Assert.InRange(strides.Order().ElementAt(6) / strides.Max(), 0.8f, 1);
        AssertNear(Vector3.Zero, node.Position);
    }

    [Fact]
    public void A_path_of_no_length_a_jump_and_a_shake_all_stay_sound()
    {
        var (jumper, shaker) = (Scene.AddChild("j"), Scene.AddChild("s", 3, 3));
        node.FollowPath([Vector3.Zero, Vector3.Zero], 1);
        jumper.JumpTo(new Vector3(4, 0, 0), 3, 2, 1).Linear();
        shaker.Shake(1);

        Run(0.25f);
        AssertNear(Vector3.Zero, node.Position);
        // Two jumps of height 3 share one second, so a quarter of the way along the first is at
        // its top.
        AssertNear(new Vector3(1, 3, 0), jumper.Position);
        Assert.NotEqual(new Vector3(3, 3, 0), shaker.Position);

        Run(0.75f);
        AssertNear(new Vector3(3, 3, 0), shaker.Position);
    }

    [Fact]
    public void Every_easing_joins_its_ends()
    {
        Assert.All(Enum.GetValues<Ease>().Where(ease => ease != Ease.Step), ease =>
        {
            Assert.Equal(0, ease.At(0.001f), 0.02f);
            Assert.Equal(1, ease.At(0.999f), 0.02f);
        });
    }

    [Fact]
    public void An_animator_follows_its_parameter_and_starts_over_at_activation()
    {
        var animator = node.Add(new Animator()
            .WithState("shut", 1, _ => node.At(0, 0))
            .WithState("open", 1, share => node.At(share, 0), onEnd: () => Seen.Add("opened"))
            .When("isOpen", true, "open"));

        animator.SetBool("isOpen", true);
        Run(2);
        Assert.Equal(1, node.Position.X);
        AssertSeen("opened");

        node.Hide().Show();
        // No step is run here: showing the node must itself bring back the first state and its
        // pose.
        Assert.Equal(("shut", 0), (animator.State, node.Position.X));
    }
}
