using System.Collections.Concurrent;

namespace Vorlakin.Service;

/// <summary>
/// Runs every request's work on the one file. Writes run on one thread, each all or nothing, and are answered only once
/// they are on disk; writes that wait together share one commit, so the disk's flush time limits a batch and not an
/// upload. Reads run beside them on connections of their own, each on the last commit as it stood when the read began,
/// so a read never waits for a write. Work that cannot even wait its turn, past <see cref="ServiceHost.MaxWaiting"/>, is
/// turned away at once; work whose caller has hung up is dropped when its turn comes, and a read under way stops when
/// its caller hangs up.
/// </summary>
internal sealed class Database : IDisposable
{
    private const int MaxBatch = 256;

    /// <summary>
    /// The most that the journal of commits not yet in the database should hold. SQLite's own checkpoints never wait
    /// for a read, so beside reads that overlap without a pause they could never empty it, and it would grow for ever.
    /// Past this a batch of writes is cut short, and the journal is checkpointed and emptied once the reads that still
    /// need it have ended: reads begun meanwhile read the database itself.
    /// </summary>
    private const long JournalLimit = 16 << 20;

    /// <summary>What the journal file is cut back to whenever SQLite starts it anew: about what its own checkpoints let it reach.</summary>
    private const long JournalKept = 4 << 20;

    /// <summary>
    /// How long a checkpoint waits for the reads still on the journal, holding up the writes. If they take longer, as a
    /// read held open from outside would, the next try comes once the journal has grown by as much again.
    /// </summary>
    private const int CheckpointWaitMilliseconds = 1000;

    /// <summary>
    /// How long a connection waits for work before it gives back the pages that it keeps in memory. A crowd leaves each
    /// connection's cache full, and a service idles most of the day; the first read after that finds the pages in the
    /// system's file cache.
    /// </summary>
    private static readonly TimeSpan IdleAfter = TimeSpan.FromSeconds(10);

    /// <summary>A read is a few seeks on the indexes, however long the board, so a few readers serve many players.</summary>
    public static readonly int Readers = Math.Clamp(Environment.ProcessorCount / 2, 2, 8);

    private readonly BlockingCollection<Job> writes = new(ServiceHost.MaxWaiting);
    private readonly BlockingCollection<Job> reads = new(ServiceHost.MaxWaiting);
    private readonly List<Sql> connections = [];
    private readonly List<Thread> workers = [];
    private readonly string journal;
    private long nextCheckpoint = JournalLimit;

    /// <param name="log">Told of the scores brought into range and the ranks counted anew at start-up.</param>
    public Database(string path, Action<string>? log = null)
    {
        journal = path + "-wal";
        try
        {
            // The writer comes first: it makes the file and its tables, and puts it in WAL mode for the readers.
            var writer = Open(new Sql(path, Schema.Script));
            writer.Run($"PRAGMA journal_size_limit = {JournalKept}; PRAGMA busy_timeout = {CheckpointWaitMilliseconds}");
            MendRanks(writer, log ?? (_ => { }));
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
    public Task<T> Write<T>(Func<Sql, T> work) => Write(work, CancellationToken.None);

    /// <param name="caller">Cancelled once the caller has hung up: work that has not begun by then never runs.</param>
    public Task<T> Write<T>(Func<Sql, T> work, CancellationToken caller) => Enqueue(writes, work, caller);

    /// <summary>Work that only reads. It sees every write answered before it, and none that is still under way.</summary>
    public Task<T> Read<T>(Func<Sql, T> work) => Read(work, CancellationToken.None);

    /// <param name="caller">Cancelled once the caller has hung up: the read is dropped, or stopped where it stands.</param>
    public Task<T> Read<T>(Func<Sql, T> work, CancellationToken caller) => Enqueue(reads, work, caller);

    public void Dispose()
    {
        writes.CompleteAdding();
        reads.CompleteAdding();
        workers.ForEach(worker => worker.Join());
        connections.ForEach(connection => connection.Dispose());
    }

    private static async Task<T> Enqueue<T>(BlockingCollection<Job> queue, Func<Sql, T> work, CancellationToken caller)
    {
        caller.ThrowIfCancellationRequested();
        var job = new Job(sql => work(sql), caller);
        if (!queue.TryAdd(job))
            throw Refusal.Busy();
        return (T)(await job.Answer.Task)!;
    }

    /// <summary>
    /// The scores are brought within what an answer carries and the counts of each board's bands checked against them
    /// before the first request, so that a database of an earlier version, a restored backup or scores changed by hand
    /// rank right from the start.
    /// </summary>
    private static void MendRanks(Sql sql, Action<string> log)
    {
        sql.Run("BEGIN IMMEDIATE");
        Leaderboards.Mend(sql, log);
        sql.Run("COMMIT");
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
        while (Next(writes, sql) is { } first)
        {
            List<Job> batch = [first];
            while (batch.Count < MaxBatch && writes.TryTake(out var next))
                batch.Add(next);
            for (var done = 0; done < batch.Count;)
            {
                done = Commit(sql, batch, done);
                KeepJournalShort(sql);
            }
        }
    }

    /// <summary>
    /// Runs the jobs of a batch from <paramref name="from"/> on in one transaction, each under a savepoint of its own, and
    /// answers them once it is committed. A batch that makes the journal outgrow its limit is committed in parts: returns
    /// where the next part begins.
    /// </summary>
    private int Commit(Sql sql, List<Job> batch, int from)
    {
        var to = from;
        try
        {
            if (sql.IsInTransaction)
                sql.Run("ROLLBACK");
            sql.Run("BEGIN");
            do
                Attempt(sql, batch[to++]);
            while (to < batch.Count && JournalLength() < JournalLimit);
            sql.Run("COMMIT");
        }
        catch (Exception failure)
        {
            // What is left of the transaction is rolled back before the next one begins.
            to = batch.Count;
            batch[from..to].ForEach(job => job.Failure = failure);
        }

        batch[from..to].ForEach(job => job.Finish());
        return to;
    }

    private static void Attempt(Sql sql, Job job)
    {
        if (job.Dropped)
            return;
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

    private void KeepJournalShort(Sql sql)
    {
        var length = JournalLength();
        if (length < nextCheckpoint)
            return;
        var blocked = sql.Count("PRAGMA wal_checkpoint(TRUNCATE)") != 0;
        nextCheckpoint = blocked ? length + JournalLimit : JournalLimit;
    }

    private long JournalLength()
    {
        var file = new FileInfo(journal);
        return file.Exists ? file.Length : 0;
    }

    /// <summary>Each read is a transaction of its own, so that all its statements see the same commit.</summary>
    private void Read(Sql sql)
    {
        var caller = CancellationToken.None;
        sql.StopWhile(() => caller.IsCancellationRequested);
        while (Next(reads, sql) is { } job)
        {
            if (!job.Dropped)
            {
                caller = job.Caller;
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

                // A caller who hangs up from now on stops nothing of the connection's own.
                caller = CancellationToken.None;
            }

            job.Finish();
        }
    }

    /// <summary>The next job of the queue, or none once it has ended; a connection that waits long meanwhile shrinks.</summary>
    private static Job? Next(BlockingCollection<Job> queue, Sql sql)
    {
        if (queue.TryTake(out var job, IdleAfter))
            return job;
        sql.Run("PRAGMA shrink_memory");
        return queue.TryTake(out job, Timeout.Infinite) ? job : null;
    }

    private sealed class Job(Func<Sql, object?> work, CancellationToken caller)
    {
        public Func<Sql, object?> Work => work;
        public CancellationToken Caller => caller;
        public bool Dropped => caller.IsCancellationRequested;
        public TaskCompletionSource<object?> Answer { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
        public object? Result { get; set; }
        public Exception? Failure { get; set; }

        /// <summary>Answers the caller; one who has hung up learns only that, whatever the interrupted work threw.</summary>
        public void Finish()
        {
            if (Dropped)
                Answer.SetCanceled(caller);
            else if (Failure != null)
                Answer.SetException(Failure);
            else
                Answer.SetResult(Result);
        }
    }
}
