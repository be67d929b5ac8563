using System.Collections.Concurrent;

namespace Vorlakin.Service;

/// <summary>
/// Runs every request's work on one thread, each all or nothing, and answers it only once it is on disk. Requests that
/// wait together share one commit, so the disk's flush time limits a batch and not an upload.
/// </summary>
internal sealed class Database : IDisposable
{
    private const int MaxBatch = 256;

    private readonly BlockingCollection<Job> jobs = [];
    private readonly Sql sql;
    private readonly Thread worker;

    public Database(string path)
    {
        sql = new Sql(path, Schema.Script);
        worker = new Thread(Work) { Name = "Database", IsBackground = true };
        worker.Start();
    }

    public async Task<T> Run<T>(Func<Sql, T> work)
    {
        var job = new Job(sql => work(sql));
        jobs.Add(job);
        return (T)(await job.Answer.Task)!;
    }

    public void Dispose()
    {
        jobs.CompleteAdding();
        worker.Join();
        sql.Dispose();
    }

    private void Work()
    {
        foreach (var first in jobs.GetConsumingEnumerable())
        {
            List<Job> batch = [first];
            while (batch.Count < MaxBatch && jobs.TryTake(out var next))
                batch.Add(next);
            Commit(batch);
        }
    }

    private void Commit(List<Job> batch)
    {
        try
        {
            if (sql.IsInTransaction)
                sql.Run("ROLLBACK");
            sql.Run("BEGIN");
            batch.ForEach(Attempt);
            sql.Run("COMMIT");
        }
        catch (Exception failure)
        {
            // What is left of the transaction is rolled back before the next one begins.
            batch.ForEach(job => job.Failure = failure);
        }

        foreach (var job in batch)
        {
            if (job.Failure is { } failure)
                job.Answer.SetException(failure);
            else
                job.Answer.SetResult(job.Result);
        }
    }

    private void Attempt(Job job)
    {
        sql.Run("SAVEPOINT job");
        try
        {
            job.Result = job.Work(sql);
        }
        catch (Exception failure) when (sql.IsInTransaction)
        {
            job.Failure = failure;
            sql.Run("ROLLBACK TO job");
        }

        sql.Run("RELEASE job");
    }

    private sealed class Job(Func<Sql, object?> work)
    {
        public Func<Sql, object?> Work => work;
        public TaskCompletionSource<object?> Answer { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
        public object? Result { get; set; }
        public Exception? Failure { get; set; }
    }
}
