/*
 * Puts the service under load and checks what callers get: reads while the write lock is held,
 * refusals from a full queue, cancelled work, the length of SQLite's journal, ranks on a board
 * with ties and a large answer read slowly. The usual path is to log players in, take the lock
 * through HoldWrites on a second connection, start uploads without awaiting them, probe, then
 * dispose the lock and await the uploads. Soon and Settled keep the waiting bounded. Fixed delays
 * give requests time to reach the service, so shortening them can change what a test exercises.
 */
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Vorlakin.Protocol;

namespace Vorlakin.Service.Tests;

/// <summary>A board and a queue under load: reads beside a held write, the bound on waiting work, and deep ranks.</summary>
public sealed class LoadTests : IDisposable
{
    private const string Score = "Score";

    /// <summary>Far longer than any answer takes here, and far shorter than the service's wait for a locked file.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly RunningService service = new();

    public void Dispose() => service.Dispose();

    [Fact]
    public async Task AReadIsAnsweredWhileAWriteIsHeld()
    {
        var (ada, bob) = (await service.Login(), await service.Login());
        // Ada's is the lone score on the board, so both pages below must open with position 0 and
        // value 7.
        await service.Call<Nothing>(Routes.UpdateStatistics, new StatisticList([new(Score, 7)]), ada.SessionToken);

        Task<HttpStatusCode> upload;
        using (HoldWrites())
        {
            upload = service.StatusOf(Routes.UpdateUserData, new DataUpdate(new() { ["Int"] = "held" }), bob.SessionToken);
            await Task.Delay(100);
            var reads = Task.WhenAll(
                service.Call<LeaderboardResult>(Routes.GetLeaderboard, new LeaderboardRequest(Score, 0, 10), bob.SessionToken),
                service.Call<LeaderboardResult>(Routes.GetLeaderboardAround, new AroundPlayerRequest(Score, 1), ada.SessionToken));
            // Soon turns a read that waits for the lock into a failure after Patience instead of a
            // hang.
            Assert.All(await Soon(reads), page => Assert.Equal((0, 7), (page.Rows[0].Position, page.Rows[0].Value)));
            Assert.Empty((await Data(bob)).Keys);
            // Shows that the lock was still holding the upload while the reads were answered;
            // without it the reads would prove nothing.
            Assert.False(upload.IsCompleted);
        }

        Assert.Equal(HttpStatusCode.OK, await upload);
        Assert.Equal("held", (await Data(bob))["Int"]);
    }

    [Fact]
    public async Task PastItsBoundTheQueueAnswers503WithRetryAfterAndWritesNothing()
    {
        var first = await service.Login();
        // Signing in is a write too, so the players sign in a few at a time, never enough to fill the queue themselves.
        var players = new List<LoginResult>();
        foreach (var batch in Enumerable.Range(0, ServiceHost.MaxWaiting + 40).Chunk(32))
            players.AddRange(await Task.WhenAll(batch.Select(_ => service.Login())));

        Task<HttpResponseMessage>[] uploads;
        using (HoldWrites())
        {
            // The first upload is taken up alone and held; the rest wait behind it, up to the bound.
            var held = Upload(first);
            // Gives the first upload time to leave the queue, so that it does not take one of the
            // waiting places.
            await Task.Delay(200);
            uploads = [.. players.Select(Upload)];
            // Refusals come back while the lock is held and accepted uploads do not, so once the
            // count of answers stands still the queue has taken what it will.
            await Settled(uploads);
            Assert.Equal(
                HttpStatusCode.OK,
                await Soon(service.StatusOf(Routes.GetLeaderboard, new LeaderboardRequest(Score, 0, 10), first.SessionToken)));
            // The held upload goes first, to match the order of the array all below, by which
            // answers are paired with players.
            uploads = [held, .. uploads];
        }

        var answers = await Task.WhenAll(uploads);
        var busy = answers.Where(answer => answer.StatusCode == HttpStatusCode.ServiceUnavailable).ToList();
        // One upload is held and MaxWaiting can wait, which leaves at most 40 refusals among the
        // MaxWaiting + 40 players. Fewer are allowed, but at least one must occur.
        Assert.InRange(busy.Count, 1, players.Count - ServiceHost.MaxWaiting);
        Assert.All(answers, answer => Assert.Contains(answer.StatusCode, (HttpStatusCode[])[HttpStatusCode.OK, HttpStatusCode.ServiceUnavailable]));
        foreach (var answer in busy)
        {
            Assert.Equal(TimeSpan.FromSeconds(1), answer.Headers.RetryAfter?.Delta);
            Assert.NotEmpty((await answer.Content.ReadFromJsonAsync<ServiceError>(Wire.Json))!.Message);
        }

        LoginResult[] all = [first, .. players];
        for (var i = 0; i < all.Length; i++)
            Assert.Equal(answers[i].IsSuccessStatusCode, (await Data(all[i])).ContainsKey("Int"));

        Task<HttpResponseMessage> Upload(LoginResult player) => service.Send(
            Routes.UpdateUserData, JsonContent.Create(new DataUpdate(new() { ["Int"] = "save" }), options: Wire.Json), player.SessionToken);
    }

    [Fact]
    public async Task AnUploadWhoseCallerHungUpIsNeverWritten()
    {
        var (held, gone) = (await service.Login(), await service.Login());
        Task<HttpStatusCode> first;
        using (HoldWrites())
        {
            // The first upload is taken up and held; the second waits behind it until its game gives up.
            first = service.StatusOf(Routes.UpdateUserData, new DataUpdate(new() { ["Int"] = "kept" }), held.SessionToken);
            await Task.Delay(200);
            using var hangUp = new CancellationTokenSource();
            var dropped = service.Send(
                Routes.UpdateUserData, RunningService.Json(new DataUpdate(new() { ["Int"] = "dropped" })), gone.SessionToken, hangUp.Token);
            // The upload has to be waiting in the service before its caller cancels; cancelled
            // sooner, it might not be sent at all.
            await Task.Delay(500);
            hangUp.Cancel();
            await Assert.ThrowsAnyAsync<OperationCanceledException>(() => dropped);

            // Long enough for the service to see the connection close, which nothing answers.
            await Task.Delay(1000);
        }

        Assert.Equal(HttpStatusCode.OK, await first);
        Assert.Equal("kept", (await Data(held))["Int"]);
        Assert.Empty(await Data(gone));
    }

    [Fact]
    public async Task AReadStopsWhenItsCallerHangsUpAndOneStillWaitingNeverStarts()
    {
        using var database = new Database(Path.Combine(service.Folder, "alone.db"));
        using var release = new ManualResetEventSlim();
        // Occupies the readers with work that blocks until release is set, or until Patience runs
        // out.
        var busy = Enumerable.Range(0, Database.Readers).Select(_ => database.Read(_ => release.Wait(Patience))).ToArray();

        using var waiting = new CancellationTokenSource();
        var ran = false;
        var queued = database.Read(_ => ran = true, waiting.Token);
        // Cancelled before the readers are freed, so the token is already cancelled when a reader
        // could take the read up.
        waiting.Cancel();
        release.Set();
        await Task.WhenAll(busy);
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => Soon(queued));
        Assert.False(ran);

        using var running = new CancellationTokenSource();
        using var started = new ManualResetEventSlim();
        var endless = database.Read(
            sql =>
            {
                // Signals from inside the read, so that the cancellation below lands after it has
                // started and not while it waits.
                started.Set();
                // The recursion has no end, so nothing but an interruption can finish this
                // statement.
                return sql.Count("WITH RECURSIVE up(n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM up) SELECT count(*) FROM up");
            },
            running.Token);
        Assert.True(started.Wait(Patience));
        running.Cancel();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => Soon(endless));

        // A caller may hang up between two statements of its read, where no statement is under way to be interrupted.
        using var between = new CancellationTokenSource();
        var cutShort = database.Read(
            sql =>
            {
                between.Cancel();
                // Starts with the token already cancelled. The count is long but finite, so a
                // cancellation that is missed shows up as a result or as a timeout.
                return sql.Count("WITH RECURSIVE up(n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM up WHERE n < 100000000) SELECT count(*) FROM up");
            },
            between.Token);
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => Soon(cutShort));

        // The readers go on with the next reads as if nothing had happened.
        var after = await Task.WhenAll(Enumerable.Range(0, 2 * Database.Readers).Select(_ => database.Read(sql => sql.Count("SELECT 7"))));
        Assert.All(after, seven => Assert.Equal(7, seven));
    }

    [Fact]
    public async Task TheJournalStaysShortAndShrinksBackBesideReadsThatNeverAllPause()
    {
        // 64 MiB, or 67,108,864 bytes; the closing check allows a quarter of it, 16 MiB.
        const long Bound = 64 << 20;
        var player = await service.Login();
        var crowd = await Task.WhenAll(Enumerable.Range(0, 90).Select(_ => service.Login()));
        // Two contents used in turn, so that each save changes what is stored.
        DataUpdate[] saves = [Save('a'), Save('b')];
        using var stop = new CancellationTokenSource();
        var reading = Task.Run(() => OverlappingReads(stop.Token));
        var longest = 0L;
        var watching = Task.Run(async () =>
        {
            // Samples about every 5 ms. Just this task writes longest, and it is read after the
            // task has ended, so it needs no lock.
            for (; !stop.IsCancellationRequested; await Task.Delay(5))
                longest = Math.Max(longest, Journal());
        });

        for (var i = 0; i < 100; i++)
            await service.Call<Nothing>(Routes.UpdateUserData, saves[i % 2], player.SessionToken);

        // Uploads that have queued up together share a batch, which would write all of them in one commit.
        Task[] queued;
        using (HoldWrites())
        {
            // Ninety uploads gather behind the lock and are let go together, as a burst that the
            // journal has to take within the bound.
            queued = [.. crowd.Select(other => service.Call<Nothing>(Routes.UpdateUserData, saves[0], other.SessionToken))];
            await Task.Delay(1000);
        }

        await Task.WhenAll(queued);
        // Both background loops end on this token, so it must be cancelled before they are
        // awaited.
        stop.Cancel();
        await Task.WhenAll(reading, watching);
        // With the outside readers gone, ordinary saves must bring the file back to a quarter of
        // the bound or less.
        for (var i = 0; i < 20; i++)
            await service.Call<Nothing>(Routes.UpdateUserData, saves[i % 2], player.SessionToken);

        Assert.InRange(longest, 0, Bound);
        Assert.InRange(Journal(), 0, Bound / 4);

        long Journal() => new FileInfo(service.DatabasePath + "-wal").Length;

        static DataUpdate Save(char fill) =>
            new(Enumerable.Range(0, 3).ToDictionary(i => $"key{i}", _ => new string(fill, Limits.ValueLength - 1)));

        // Two readers from outside, such as an operator's reports, each holding a snapshot a while, the next one
        // begun before the last has ended: some snapshot is always open.
        void OverlappingReads(CancellationToken stopped)
        {
            // Without pooling, Close really closes the connection and gives up its hold on the
            // file.
            var readers = Enumerable.Range(0, 2).Select(_ => new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = service.DatabasePath,
                Pooling = false,
                Mode = SqliteOpenMode.ReadOnly,
            }.ToString())).ToArray();
            try
            {
                var open = new SqliteTransaction?[readers.Length];
                // Turn goes 0, 1, 0, 1: reader 0 opens its snapshot, 40 ms later reader 1 opens
                // one, and then reader 0's is ended.
                for (var turn = 0; !stopped.IsCancellationRequested; turn = 1 - turn)
                {
                    readers[turn].Open();
                    open[turn] = readers[turn].BeginTransaction(deferred: true);
                    using (var snapshot = readers[turn].CreateCommand())
                    {
                        snapshot.CommandText = "SELECT count(*) FROM entries";
                        // A deferred transaction takes its snapshot at the first read, so this
                        // query must run before the other reader's transaction ends.
                        snapshot.ExecuteScalar();
                    }

                    open[1 - turn]?.Dispose();
                    open[1 - turn] = null;
                    readers[1 - turn].Close();
                    Thread.Sleep(40);
                }

                Array.ForEach(open, transaction => transaction?.Dispose());
            }
            finally
            {
                Array.ForEach(readers, reader => reader.Dispose());
            }
        }
    }

    [Fact]
    public async Task SqliteCountsNoAllocationUnderTheLockThatAllItsConnectionsShare()
    {
        var player = await service.Login();
        // A write and a read first, so that SQLite has allocated memory and a zero means that it
        // is not being counted.
        await service.Call<Nothing>(Routes.UpdateUserData, new DataUpdate(new() { ["Int"] = "save" }), player.SessionToken);
        await service.Call<LeaderboardResult>(Routes.GetLeaderboard, new LeaderboardRequest(Score, 0, 10), player.SessionToken);

        // Counted, the allocations of the writer and of every reader would add up here, each one under that lock.
        Assert.Equal(0, SQLitePCL.raw.sqlite3_memory_used());
    }

    [Fact]
    public async Task EveryPageAndOwnRankFollowTheRankingWithItsTies()
    {
        // Who reached a value first ranks first among those on it; posting the same value again keeps the place.
        var random = new Random(3);
        var players = new List<(LoginResult Login, string Name)>();
        var reached = new Dictionary<string, (int Value, int When)>();
        var when = 0;
        for (var i = 0; i < 40; i++)
        {
            var (player, name) = (await service.Login(), $"P{i}");
            await service.Call<Nothing>(Routes.SetDisplayName, new DisplayNameRequest(name), player.SessionToken);
            players.Add((player, name));
            await Post(players[i], 10 * random.Next(1, 5));
        }

        // Player 17 posts twice, and player 12 posts the value it already has, which must not move
        // it.
        foreach (var i in (int[])[3, 17, 17, 25, 0, 39, 12])
            await Post(players[i], i == 12 ? reached[players[i].Name].Value : 10 * random.Next(0, 6));

        string[] reference = [.. reached.OrderByDescending(entry => entry.Value.Value).ThenBy(entry => entry.Value.When).Select(entry => entry.Key)];
        var caller = players[0].Login.SessionToken;
        foreach (var start in (int[])[0, 1, 9, 17, 30, 35, 39, 40, 41])
        {
            var page = await service.Call<LeaderboardResult>(Routes.GetLeaderboard, new LeaderboardRequest(Score, start, 10), caller);
            Assert.Equal(
                [.. reference.Skip(start).Take(10).Select((name, i) => $"{start + i} {name} {reached[name].Value}")],
                page.Rows.Select(row => $"{row.Position} {row.DisplayName} {row.Value}"));
        }

        foreach (var (player, name) in players)
        {
            var own = Array.IndexOf(reference, name);
            var around = await service.Call<LeaderboardResult>(Routes.GetLeaderboardAround, new AroundPlayerRequest(Score, 5), player.SessionToken);
            // A page of five begins two places above the player but not above 0: rank 1 gives
            // places 0 to 4, and rank 39 gives 37 to 39.
            var first = Math.Max(0, own - 2);
            Assert.Equal(
                [.. reference.Skip(first).Take(5).Select((other, i) => $"{first + i} {other}")],
                around.Rows.Select(row => $"{row.Position} {row.DisplayName}"));
            var alone = await service.Call<LeaderboardResult>(Routes.GetLeaderboardAround, new AroundPlayerRequest(Score, 1), player.SessionToken);
            Assert.Equal($"{own} {name}", $"{alone.Rows[0].Position} {alone.Rows[0].DisplayName}");
        }

        async Task Post((LoginResult Login, string Name) player, int value)
        {
            await service.Call<Nothing>(Routes.UpdateStatistics, new StatisticList([new(Score, value)]), player.Login.SessionToken);
            // The number goes up just for a changed value, so a repeated post keeps its place.
            // Posts are awaited one at a time, which keeps this order the same as the service's.
            if (!reached.TryGetValue(player.Name, out var before) || before.Value != value)
                reached[player.Name] = (value, when++);
        }
    }

    [Fact]
    public async Task AFullCloudCopyIsWrittenToItsCallerAsItIsReadAndNeverMixesTwoCommits()
    {
        var player = await service.Login();
        var copy = await Fill(player, "first");
        // Compared as text, so the keys must come back in the order of Fill, key00, key01 and so
        // on, with the same escaping.
        var expected = JsonSerializer.Serialize(new DataResult(copy), Wire.Json);
        Assert.Equal(expected, await (await service.Send(Routes.GetUserData, RunningService.Json(new PlayerRequest()), player.SessionToken))
            .EnsureSuccessStatusCode().Content.ReadAsStringAsync());

        // A caller that reads a little and then stops: the service can have read only as much of the copy as the buffers
        // on the way hold, so the copy that changes meanwhile reaches the caller as a broken answer, not as a mix.
        using var slow = new HttpClient(new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = async (endpoint, cancel) =>
            {
                // A small receive buffer leaves little room on the way, so the service cannot push
                // the whole copy out before it changes.
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 16 << 10 };
                await socket.ConnectAsync(endpoint.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            },
        });
        var request = new HttpRequestMessage(HttpMethod.Post, new Uri(service.Url, Routes.GetUserData))
        {
            Content = RunningService.Json(new PlayerRequest()),
            Headers = { Authorization = new("Bearer", player.SessionToken) },
        };
        // Returns once the headers are in; reading the body here would defeat the pause.
        using var answer = await slow.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        var body = await answer.Content.ReadAsStreamAsync();
        var start = new byte[4096];
        await body.ReadExactlyAsync(start);
        // Compares 4096 characters with 4096 bytes, which match in length because the JSON escapes
        // what is not ASCII.
        Assert.StartsWith(expected[..4096], Encoding.UTF8.GetString(start));

        await Fill(player, "second");
        await Assert.ThrowsAnyAsync<IOException>(() => new StreamReader(body).ReadToEndAsync());
    }

    private static async Task<T> Soon<T>(Task<T> request)
    {
        // WhenAny does not throw for a failed request; its exception comes out of the await below,
        // where callers expect it.
        Assert.Same(request, await Task.WhenAny(request, Task.Delay(Patience)));
        return await request;
    }

    /// <summary>Waits until some of the requests have been answered and no more are, for a while.</summary>
    private static async Task Settled(Task[] requests)
    {
        // Starts at -1, which no count can equal. Counts of 0, 25, 40 and 40, taken 300 ms apart,
        // return at the second 40. If Patience runs out the method returns as well and leaves the
        // verdict to the caller's assertions.
        var (tick, answered) = (TimeSpan.FromMilliseconds(300), -1);
        for (var waited = TimeSpan.Zero; waited < Patience; waited += tick)
        {
            var now = requests.Count(request => request.IsCompleted);
            if (now > 0 && now == answered)
                return;
            answered = now;
            await Task.Delay(tick);
        }
    }

    /// <summary>Takes the file's write lock from outside, as a long commit would hold it, until disposed.</summary>
    private SqliteConnection HoldWrites()
    {
        // Unpooled, so that disposing it closes the connection, which rolls the transaction back
        // and frees the lock.
        var holder = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(service.Folder, "service.db"),
            Pooling = false,
        }.ToString());
        holder.Open();
        using var lockFile = holder.CreateCommand();
        lockFile.CommandText = "BEGIN IMMEDIATE";
        lockFile.ExecuteNonQuery();
        return holder;
    }

    /// <summary>Fills the player's cloud copy to the bound, with texts that the answer's JSON has to escape.</summary>
    private async Task<Dictionary<string, string>> Fill(LoginResult player, string mark)
    {
        // The leading zero makes key02 sort before key10 as text too. Each value is padded to
        // ValueLength with a letter that varies by key.
        var copy = Enumerable.Range(0, Limits.KeysPerPlayer).ToDictionary(
            i => $"key{i:D2}",
            i => (mark + "+/=\"é 🐔\u2028<" + i).PadRight(Limits.ValueLength, (char)('a' + i % 26)));
        foreach (var few in copy.Chunk(3))
            await service.Call<Nothing>(Routes.UpdateUserData, new DataUpdate(few.ToDictionary()), player.SessionToken);
        return copy;
    }

    private async Task<Dictionary<string, string>> Data(LoginResult player) =>
        (await service.Call<DataResult>(Routes.GetUserData, new PlayerRequest(), player.SessionToken)).Data;
}
