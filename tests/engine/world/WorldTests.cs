/*
 * Checks the world's own step: the order of its phases, and how faults, replies, focus, dialogs,
 * touches and random numbers behave. Watch puts a probe on a node that notes the named phases in
 * Seen, or runs an action given through On. Tests set up their work, step the world and compare
 * the words left behind.
 */
namespace Vorlakin.Engine.Tests;

public class WorldTests : WorldTest
{
    /// <summary>
    /// The tween, routine, call and reply are set up in nearly the reverse of the order expected,
    /// so that order must come from the step. LetMeet allows the two overlapping colliders to
    /// touch.
    /// </summary>
    [Fact]
    public void A_step_runs_its_phases_in_order()
    {
        var node = Scene.AddChild("n");
        var probe = Watch(node, "start physics touch step animate late");
        node.Add(new CircleCollider(1));
        Scene.AddChild("other").Add(new CircleCollider(1));
        World.Physics.LetMeet(0, 0);
        node.MoveXTo(1, 1).OnStart(() => Seen.Add("tween"));
        probe.StartRoutine(NextStep());
        probe.CallAfter(0, () => Seen.Add("call"));
        World.Replies.Post(() => Seen.Add("reply"));

        Step();

        AssertSeen("reply n.start n.physics n.touch n.step call routine tween n.animate n.late");

        IEnumerator<Wait> NextStep()
        {
            yield return Wait.Frame;
            Seen.Add("routine");
        }
    }

    [Fact]
    public void An_exception_is_logged_with_the_path_and_the_step_goes_on()
    {
        Watch(Scene.AddChild("hen").AddChild("wing")).On("step", () => throw new InvalidOperationException("broken"));
        Watch(Scene.AddChild("next"), "step");

        Step();

        ExpectedFaults = 1;
        Assert.Contains("hen/wing", World.Log.Faults[0]);
        AssertSeen("next.step");
    }

    [Fact]
    public void Replies_come_once_and_in_request_order()
    {
        var gate = new TaskCompletionSource();
        World.Replies.When(gate.Task, _ => Seen.Add("slow"));
        // This task has already failed when it is handed over, yet its handler must wait for the
        // slower one asked for first. The failure reaches the handler and is not logged as a
        // fault.
        World.Replies.When(Task.FromException(new IOException()), task => Seen.Add(task.IsFaulted ? "failed" : "?"));
        Task.Delay(20).ContinueWith(_ => gate.SetResult(), TaskScheduler.Default);

        Step(2);

        AssertSeen("slow failed");
    }

    [Fact]
    public void Losing_focus_ends_the_touch_and_holds_the_world()
    {
        Watch(Scene.AddChild("n"), "pause resume step");
        World.Input.Press();
        Step();

        World.SetFocus(false);
        // These five steps must leave no n.step behind, and the cancelled touch is still to be
        // seen in the first step after the return.
        Step(5);
        World.SetFocus(true);
        Step();

        AssertSeen("n.step n.pause n.resume n.step");
        Assert.Equal(TouchPhase.Cancelled, World.Input.Touch?.Phase);
    }

    [Fact]
    public void A_dialog_holds_the_world_without_pausing_the_app()
    {
        Watch(Scene.AddChild("game"), "pause step");
        var dialog = World.OpenDialog(new Scene("Ad", root => Watch(root.AddChild("ad"), "step")));

        Step();
        dialog.CloseDialog();
        Step();

        // The game's node gets no step under the dialog and no pause either, since that belongs to
        // losing focus.
        AssertSeen("ad.step game.step");
    }

    [Fact]
    public void A_press_and_release_within_one_frame_both_count()
    {
        World.Input.Press();
        World.Input.Release();

        // The query is lazy, so the three steps run while the assertion goes through it. Going
        // through it twice would step the world further.
        var phases = Enumerable.Range(0, 3).Select(_ =>
        {
            Step();
            return World.Input.Touch?.Phase;
        });

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, null], phases);
    }

    [Fact]
    public void Draws_repeat_with_the_seed_and_integers_leave_out_the_upper_bound()
    {
        static int[] Draws(RandomSource random) => [.. Enumerable.Range(0, 200).Select(_ => random.Range(-1, 2))];

        Assert.Equal(Draws(new RandomSource(7)), Draws(new RandomSource(7)));
        Assert.NotEqual(Draws(new RandomSource(7)), Draws(new RandomSource(8)));
        // With 200 draws, the lower bound -1 and the highest value 1 both turn up, and 2 does not.
        Assert.Equal([-1, 0, 1], Draws(new RandomSource(7)).Distinct().Order());
    }
}
