/*
 * Keeps delayed calls in a list and runs the due ones on each Step. A call whose Method is null is
 * dead. Cancel only blanks it, so indexes hold when a callback cancels during the loop, and Step
 * removes dead entries at the end.
 */
using System.Runtime.InteropServices;

namespace Vorlakin.Engine;

/// <summary>A world's delayed and repeated calls. They outlive deactivation and end with their component.</summary>
internal sealed class Timers(Clock clock, Log log)
{
    private readonly List<Call> calls = [];

    public void Add(Component owner, Action method, float delay, float? period) =>
        calls.Add(new Call { Owner = owner, Method = method, Due = clock.ExactTime + delay, Period = period });

    public void Cancel(Component owner, Action? method)
    {
        foreach (ref var call in CollectionsMarshal.AsSpan(calls))
        {
            if (call.Owner == owner && (method == null || method == call.Method))
                call.Method = null;
        }
    }

    public bool IsPending(Component owner, Action method)
    {
        foreach (var call in calls)
        {
            if (call.Owner == owner && call.Method == method)
                return true;
        }

        return false;
    }

    public void Step()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            // Fetched anew each turn, since a callback may add a call and make the list move its
            // array.
            ref var call = ref CollectionsMarshal.AsSpan(calls)[i];
            if (call.Method is not { } method || call.Owner.IsDestroyed || clock.ExactTime < call.Due - Clock.Tolerance)
                continue;

            // Settled before the method runs, as the ref may point into an old array afterwards.
            // Adding to Due keeps the rhythm: due at 1, period 0.5, run at 1.03, next due at 1.5.
            if (call.Period is { } period)
                call.Due += period;
            else
                call.Method = null;
            log.Guard(call.Owner, method);
        }

        calls.RemoveAll(static call => call.Method == null || call.Owner.IsDestroyed);
    }

    private struct Call
    {
        public Component Owner;
        public Action? Method;
        public double Due;
        public float? Period;
    }
}
