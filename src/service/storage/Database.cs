using System.Collections.Concurrent;

namespace Vorlakin.Service;

/// <summary>
/// Runs every request's work on the one file. Writes run on one thread, each all or nothing, and are answered only once
/// they are on disk; writes that wait together share one commit, so the disk's flush time limits a batch and not an
/// upload. Reads run beside them on connections of their own, each on the last commit as it stood when the read began,
/// so a read never waits for a write. Work that cannot even wait its turn, past <see cref="ServiceHost.MaxWaiting"/>, is
/// turned away at once.
/// </summary>
internal sealed class Database : IDisposable
{
    private const int MaxBatch = 256;

    /// <summary>A rank is counted on the index, which keeps a reader busy for a few milliseconds on a large board.</summary>
    private static readonly int Readers = Math.Clamp(Environment.ProcessorCount / 2, 2, 8);

    private readonly BlockingCollection<Job> writes = new(ServiceHost.MaxWaiting);
    private readonly BlockingCollection<Job> reads = new(ServiceHost.MaxWaiting);
    private readonly List<Sql> connections = [];
    private readonly List<Thread> workers = [];

    public Database(string path)
    {
        try
        {
            // The writer comes first: it makes the file and its tables, and puts it in WAL mode for the readers.
            var writer = Open(new Sql(path, Schema.Script));
            Start("Database", () => Write(writer));
            for (var i = 0; i < Readers; i++)
            {
                var reader = Open(new Sql(path, readOnly: true));
                Start("Database reader", () => Read(reader));
            }
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Work that changes the database. It sees every write answered before it.</summary>
    public Task<T> Write<T>(Func<Sql, T> work) => Enqueue(writes, work);

    /// <summary>Work that only reads. It sees every write answered before it, and none that is still under way.</summary>
    public Task<T> Read<T>(Func<Sql, T> work) => Enqueue(reads, work);

    public void Dispose()
    {
        writes.CompleteAdding();
        reads.CompleteAdding();
        workers.ForEach(worker => worker.Join());
        connections.ForEach(connection => connection.Dispose());
    }

    private static async Task<T> Enqueue<T>(BlockingCollection<Job> queue, Func<Sql, T> work)
    {
        var job = new Job(sql => work(sql));
        if (!queue.TryAdd(job))
            throw Refusal.Busy();
        return (T)(await job.Answer.Task)!;
    }

    private Sql Open(Sql connection)
    {
        connections.Add(connection);
        return connection;
    }

    private void Start(string name, Action work)
    {
        var worker = new Thread(() => work()) { Name = name, IsBackground = true };
        workers.Add(worker);
        worker.Start();
    }

    private void Write(Sql sql)
    {
        foreach (var first in writes.GetConsumingEnumerable())
        {
            List<Job> batch = [first];
            while (batch.Count < MaxBatch && writes.TryTake(out var next))
                batch.Add(next);
            Commit(sql, batch);
        }
    }

    private static void Commit(Sql sql, List<Job> batch)
    {
        try
        {
            if (sql.IsInTransaction)
                sql.Run("ROLLBACK");
            sql.Run("BEGIN");
            batch.ForEach(job => Attempt(sql, job));
            sql.Run("COMMIT");
        }
        catch (Exception failure)
        {
            // What is left of the transaction is rolled back before the next one begins.
            batch.ForEach(job => job.Failure = failure);
        }

        batch.ForEach(job => job.Finish());
    }

    private static void Attempt(Sql sql, Job job)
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

    /// <summary>Each read is a transaction of its own, so that all its statements see the same commit.</summary>
    private void Read(Sql sql)
    {
        foreach (var job in reads.GetConsumingEnumerable())
        {
            try
            {
                if (sql.IsInTransaction)
                    sql.Run("ROLLBACK");
                sql.Run("BEGIN");
                job.Result = job.Work(sql);
                sql.Run("COMMIT");
            }
            catch (Exception failure)
            {
                job.Failure = failure;
            }

            job.Finish();
        }
    }

    private sealed class Job(Func<Sql, object?> work)
    {
        public Func<Sql, object?> Work => work;
        public TaskCompletionSource<object?> Answer { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
        public object? Result { get; set; }
        public Exception? Failure { get; set; }

        public void Finish()
        {
            if (Failure != null)
                Answer.SetException(Failure);
            else
                Answer.SetResult(Result);
        }
    }
}
