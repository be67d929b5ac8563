/*
 * Runs a routine to its first wait as soon as it starts, then lets each Step resume those whose
 * wait is over and drop the finished ones.
 */
namespace Vorlakin.Engine;

/// <summary>Resumes a world's routines in the order in which they were started.</summary>
internal sealed class Routines(Clock clock, Log log)
{
    private readonly List<Routine> running = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        running.Add(routine);
        Resume(routine, force: true);
        return routine;
    }

    public void Step()
    {
        // Routines started during the loop land beyond count, having already run to their first
        // wait.
        for (int i = 0, count = running.Count; i < count; i++)
            Resume(running[i], force: false);
        running.RemoveAll(static routine => routine.IsDone);
    }

    private void Resume(Routine routine, bool force)
    {
        try
        {
            // IsDue belongs inside the try, because it may run a condition that throws.
            if (!routine.IsDone && (force || routine.IsDue(clock)))
                routine.Resume(clock);
        }
        catch (Exception exception)
        {
            routine.Stop();
            log.Fault(routine.Owner, exception);
        }
    }
}
