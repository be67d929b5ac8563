/*
 * Checks routines and delayed calls by the frame in which they go on. Waiting notes the frame
 * number when it starts and after each wait, and Note does the same for calls, so the expected
 * texts are lists of frames at 60 steps a second.
 */
namespace Vorlakin.Engine.Tests;

public class RoutineTests : WorldTest
{
    private readonly Probe owner;

    public RoutineTests() => owner = Watch(Scene.AddChild("n"));

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_each_wait_takes_its_steps()
    {
        owner.StartRoutine(Waiting(Wait.Seconds(0), Wait.Until(() => true), Wait.Seconds(0.1f), Wait.For(Waiting(Wait.Frame))));
        AssertSeen("0");

        Step(20);

        // A wait of zero and a condition already met still take a step each, and 0.1 seconds take
        // 6. The inner routine starts at once in frame 8, and the outer one goes on in the step
        // that ends it.
        AssertSeen("1 2 8 8 9 9");
    }

    [Fact]
    public void At_time_scale_zero_only_frame_and_real_waits_end()
    {
        World.Clock.TimeScale = 0;
        owner.StartRoutine(Waiting(Wait.Frame, Wait.RealSeconds(0.05f), Wait.Seconds(0.05f)));
        owner.CallAfter(0.05f, Note);

        Step(20);

        AssertSeen("0 1 4");
    }

    [Fact]
    public void Deactivation_ends_routines_for_good_and_spares_delayed_calls()
    {
        owner.StartRoutine(Waiting(Wait.Seconds(0.1f)));
        owner.CallAfter(0.2f, Note);
        owner.Node.Hide().Show().Hide();
        owner.StopRoutines();
        owner.StartRoutine(Waiting());

        Run(1);

        // Showing the node again does not revive the routine, and the one started while hidden
        // does not even reach its first note. The call comes at frame 12 all the same.
        AssertSeen("0 12");
    }

    [Fact]
    public void Repeats_stack_and_cancelling_a_method_cancels_all_of_its_calls()
    {
        owner.CallEvery(0.1f, 0.5f, Note);
        owner.CallEvery(0.2f, 0.5f, Note);
        owner.CallAfter(1.5f, () => Seen.Add("other"));

        Run(1);
        // Delegates made from the same method and target are equal, so this one matches both
        // repeats but not the lambda.
        owner.CancelCalls(Note);
        Run(1);

        AssertSeen("6 12 36 42 other");
    }

    [Fact]
    public void Waiting_for_a_tween_ends_at_its_kill()
    {
        owner.StartRoutine(Waiting(Wait.For(owner.Node.MoveXTo(1, 10))));

        Step(3);
        owner.Node.KillTweens();
        Step(3);

        AssertSeen("0 4");
    }

    private void Note() => Seen.Add($"{World.Clock.Frame}");

    /// <summary>
    /// As an iterator it runs nothing until it is first advanced, so a nested Waiting notes its
    /// start only when its turn comes.
    /// </summary>
    private IEnumerator<Wait> Waiting(params Wait[] waits)
    {
        Note();
        foreach (var wait in waits)
        {
            yield return wait;
            Note();
        }
    }
}
