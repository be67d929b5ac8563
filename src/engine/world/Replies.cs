namespace Vorlakin.Engine;

/// <summary>Brings the results of work on other threads back to the world: each once, at the start of a later step.</summary>
public sealed class Replies
{
    private readonly Log log;
    private readonly List<(Task Work, Action Deliver)> pending = [];

    internal Replies(Log log) => this.log = log;

    /// <summary>A step first waits for all outstanding work and delivers it in request order, which makes a run repeatable.</summary>
    public bool WaitsForReplies { get; set; }

    public int Outstanding => pending.Count;

    /// <summary>How many of the outstanding replies are still being worked on.</summary>
    public int Unfinished => pending.Count(reply => !reply.Work.IsCompleted);

    /// <summary>Calls <paramref name="onDone"/> with the finished task, whether it succeeded or not.</summary>
    public void When<TTask>(TTask work, Action<TTask> onDone) where TTask : Task => pending.Add((work, () => onDone(work)));

    /// <summary>Calls <paramref name="action"/> at the start of the next step.</summary>
    public void Post(Action action) => pending.Add((Task.CompletedTask, action));

    internal void Deliver()
    {
        // Work that a reply starts belongs to a later step.
        var due = pending.Count;
        for (var i = 0; i < due; i++)
        {
            var (work, deliver) = pending[i];
            if (WaitsForReplies)
                work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            if (!work.IsCompleted)
                continue;

            pending.RemoveAt(i--);
            due--;
            log.Guard("A reply", deliver);
        }
    }
}
