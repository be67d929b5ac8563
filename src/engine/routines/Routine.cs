/*
 * Drives an iterator from one wait to the next. Resume runs it until it yields a wait and records
 * when that began, and IsDue tells whether it is over. Nested steps run in the same object, with
 * their callers on a stack.
 */
namespace Vorlakin.Engine;

/// <summary>A running routine. It ends by itself, by <see cref="Stop"/>, or for good when its node is deactivated.</summary>
public sealed class Routine : IFinishes
{
    /// <summary>
    /// The owner raises its own epoch to end its routines at once, without keeping a list of them.
    /// </summary>
    private readonly int epoch;
    private IEnumerator<Wait>? steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private int waitFrame;
    private double dueTime;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        epoch = owner.RoutineEpoch;
        this.steps = owner.Node.IsActiveInTree && !owner.IsDestroyed ? steps : null;
    }

    public bool IsDone => steps == null || Owner.RoutineEpoch != epoch;

    internal Component Owner { get; }

    public void Stop() => steps = null;

    internal bool IsDue(Clock clock) => clock.Frame > waitFrame && wait.Subject switch
    {
        Func<bool> condition => condition(),
        IFinishes work => work.IsDone,
        _ => TimeOf(clock) >= dueTime - Clock.Tolerance,
    };

    /// <summary>Runs on to the next wait.</summary>
    internal void Resume(Clock clock)
    {
        while (!IsDone)
        {
            var current = steps!;
            var waits = current.MoveNext();
            // The steps may have stopped this routine or deactivated its owner. Going on could pop
            // a caller and revive it.
            if (IsDone)
                return;

            if (!waits)
            {
                steps = callers is { Count: > 0 } ? callers.Pop() : null;
            }
            else if (current.Current.Subject is IEnumerator<Wait> nested)
            {
                (callers ??= new()).Push(current);
                steps = nested;
            }
            else
            {
                wait = current.Current;
                waitFrame = clock.Frame;
                // Needs the new wait, which picks the clock: 0.5 seconds begun at 2 are due at
                // 2.5.
                dueTime = TimeOf(clock) + wait.Duration;
                return;
            }
        }
    }

    private double TimeOf(Clock clock) => wait.IsUnscaled ? clock.ExactUnscaledTime : clock.ExactTime;
}
