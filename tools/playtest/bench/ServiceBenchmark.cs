using System.Diagnostics;
using System.Net.Http.Json;
using Microsoft.Data.Sqlite;
using Vorlakin.Protocol;

namespace Vorlakin.Playtest;

/// <summary>
/// Many players uploading full saves at once, over loopback, each upload on disk before it is answered; then a board of
/// 100,000 players, read at its top, at its bottom and by its last players, and an upload while they ask their rank;
/// then the same board grown to a million, read so again and through a friends' board, with the launches of other
/// players beside a crowd of friends' boards and after requests that were given up, and the journal beside reads
/// that never pause.
/// </summary>
internal sealed class ServiceBenchmark : IBenchmark
{
    private const int Players = 32;
    private const int WarmUpUploads = 20;
    private const int UploadsEach = 200;

    /// <summary>More than a finished game stores.</summary>
    private const int KeysInSave = 800;

    private const int BoardSize = 100_000;
    private const int MillionBoard = 1_000_000;

    /// <summary>The players at the bottom of the board who ask their rank while another uploads.</summary>
    private const int Askers = 4;

    private const int Friends = 50;

    /// <summary>The connections that ask for friends' boards without a pause while others launch.</summary>
    private const int Crowd = 32;

    /// <summary>Requests sent and given up, as games that time out would: friends' boards, and pages past the end.</summary>
    private const int DroppedBoards = 50;
    private const int DroppedPages = 500;
    private static readonly TimeSpan GivenUpAfter = TimeSpan.FromSeconds(0.5);

    private const int Reads = 40;
    private const int TimedUploads = 100;
    private const int Launches = 20;

    /// <summary>Reads and uploads, each on connections of their own, while the journal is watched.</summary>
    private const int Readers = 8;
    private const int Uploaders = 8;
    private static readonly TimeSpan JournalWatch = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan SnapshotHeld = TimeSpan.FromMilliseconds(40);

    /// <summary>Rows written in each transaction of the fill, so that its own journal stays small.</summary>
    private const int FillChunk = 100_000;

    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public string Name => "service";

    public IEnumerable<Measurement> Measure(Studio studio)
    {
        using var service = new LocalService();
        string[] tokens = [.. Enumerable.Range(0, Players).Select(_ => NewPlayer(service))];

        // Two saves in turn, as the database would skip rewriting one that has not changed.
        DataUpdate[] saves = [FullSave(seed: 1), FullSave(seed: 2)];
        Upload(WarmUpUploads);
        var start = Stopwatch.GetTimestamp();
        Upload(UploadsEach);
        var uploadsPerSecond = Players * UploadsEach / Stopwatch.GetElapsedTime(start).TotalSeconds;

        FillBoard(service.DatabasePath, 0, BoardSize - Askers);
        string[] askers = [.. Enumerable.Range(0, Askers).Select(_ => NewPlayer(service))];
        foreach (var asker in askers)
            service.Call<Nothing>(Routes.UpdateStatistics, new StatisticList([new(MyConstants.LeaderboardName, 0)]), asker);
        var last = askers[^1];

        var (top, deep, own) = ReadBoard(BoardSize);

        var uploader = tokens[0];
        var alone = Median(TimedUploads, () => service.Call<Nothing>(Routes.UpdateUserData, saves[0], uploader));
        double underReads;
        using (Beside(askers.Select<string, Action>(asker => () => OwnRank(asker))))
            underReads = Median(TimedUploads, () => service.Call<Nothing>(Routes.UpdateUserData, saves[1], uploader)).Milliseconds;

        yield return new("service.uploads_per_second", uploadsPerSecond, "uploads/s");
        yield return new("service.upload_bytes", saves[0].Data!.Values.Sum(value => value.Length), "bytes");
        yield return new("service.top_page_ms", top, "ms");
        yield return new("service.deep_page_ms", deep, "ms");
        yield return new("service.own_rank_ms", own, "ms");
        yield return new("service.rank_ratio", Math.Max(deep, own) / top, "x");
        yield return new("service.upload_ms", alone.Milliseconds, "ms");
        yield return new("service.upload_under_reads_ms", underReads, "ms");
        yield return new("service.upload_under_reads_ratio", underReads / alone.Milliseconds, "x");

        // The same board grown to a million, straight into the database: the counts beside the scores follow the rows.
        var filling = Stopwatch.GetTimestamp();
        FillBoard(service.DatabasePath, BoardSize - Askers, MillionBoard - BoardSize);
        var fillSeconds = Stopwatch.GetElapsedTime(filling).TotalSeconds;
        var captain = Member("Captain", 10_000);
        for (var i = 0; i < Friends; i++)
            service.Befriend(captain.Social, service.AddPlayer($"Wingmate {i.Plain()}", 200 * (i + 1)));

        var (millionTop, millionDeep, millionOwn) = ReadBoard(MillionBoard + Friends + 1);
        var friends = Median(Reads, () => FriendsBoard(captain.Token)).Milliseconds;

        var returning = Guid.NewGuid().ToString("N");
        service.Call<Nothing>(Routes.UpdateUserData, saves[0], service.Login(returning).SessionToken);
        double underCrowd;
        using (Beside(Enumerable.Repeat<Action>(() => FriendsBoard(captain.Token), Crowd)))
            underCrowd = Median(Launches, () => Launch(returning)).Milliseconds;

        var afterHangUps = LaunchAfterHangUps(captain.Token, returning);

        var journal = service.DatabasePath + "-wal";
        var most = 0L;
        using (var snapshots = new OverlappingSnapshots(service.DatabasePath))
        {
            IEnumerable<Action> load =
            [
                snapshots.Turn,
                .. Enumerable.Repeat<Action>(() => Page(MillionBoard - 10), Readers / 2),
                .. Enumerable.Repeat<Action>(() => OwnRank(last), Readers / 4),
                .. Enumerable.Repeat<Action>(() => FriendsBoard(captain.Token), Readers / 4),
                .. tokens.Take(Uploaders).Select(token => Alternating(saves, save => service.Call<Nothing>(Routes.UpdateUserData, save, token))),
            ];
            using (Beside(load))
            {
                for (var watch = Stopwatch.StartNew(); watch.Elapsed < JournalWatch; Thread.Sleep(20))
                    most = Math.Max(most, Length(journal));
            }
        }

        // A few commits once the reads have stopped, which let the journal start anew.
        Upload(2);

        yield return new("service.million.fill_s", fillSeconds, "s");
        yield return new("service.million.top_page_ms", millionTop, "ms");
        yield return new("service.million.deep_page_ms", millionDeep, "ms");
        yield return new("service.million.own_rank_ms", millionOwn, "ms");
        yield return new("service.million.friends_page_ms", friends, "ms");
        yield return new("service.million.rank_ratio", new[] { millionDeep, millionOwn, friends }.Max() / millionTop, "x");
        yield return new("service.launch_under_friends_boards_ms", underCrowd, "ms");
        yield return new("service.launch_after_hang_ups_ms", afterHangUps, "ms");
        yield return new("service.journal_peak_mb", most / (double)(1 << 20), "MB");
        yield return new("service.journal_after_mb", Length(journal) / (double)(1 << 20), "MB");

        void Upload(int times) => Task.WaitAll(tokens.Select(token => Task.Factory.StartNew(() =>
        {
            for (var i = 0; i < times; i++)
                service.Call<Nothing>(Routes.UpdateUserData, saves[i % saves.Length], token);
        }, TaskCreationOptions.LongRunning)));

        // The top page, the last page and the last player's own rank of a board of the given length.
        (double Top, double Deep, double Own) ReadBoard(int length)
        {
            var top = Median(Reads, () => Page(0));
            var deep = Median(Reads, () => Page(length - 10));
            var own = Median(Reads, () => OwnRank(last));
            if (own.Answer.Rows is not [{ Position: var position }] || position != length - 1
                || deep.Answer.Rows is not [.., { Position: var end }] || end != length - 1)
                throw new RunFailedException($"The board's last player was not found at the bottom of {length.Plain()} rows.");
            return (top.Milliseconds, deep.Milliseconds, own.Milliseconds);
        }

        // As the game's leaderboard screen asks: ten rows with their profiles, and the player's own row.
        LeaderboardResult Page(int from) => service.Call<LeaderboardResult>(Routes.GetLeaderboard, PageAt(from), tokens[0]);

        LeaderboardResult OwnRank(string token) => service.Call<LeaderboardResult>(
            Routes.GetLeaderboardAround, new AroundPlayerRequest(MyConstants.LeaderboardName, MaxResults: 1), token);

        LeaderboardResult FriendsBoard(string token) => service.Call<LeaderboardResult>(
            Routes.GetFriendLeaderboard, PageAt(0) with { IncludeSocialFriends = true }, token);

        // As the game's start-up sync makes it: a login of its device, then the download of its cloud copy.
        DataResult Launch(string device)
        {
            var login = service.Login(device);
            return service.Call<DataResult>(Routes.GetUserData, new PlayerRequest(login.PlayerId), login.SessionToken);
        }

        // The longest of the launches that follow requests given up: the stall, if any, that they leave behind.
        double LaunchAfterHangUps(string token, string device)
        {
            var given = Enumerable.Range(0, DroppedBoards).Select(_ => GiveUp(Routes.GetFriendLeaderboard, PageAt(0) with { IncludeSocialFriends = true }, token))
                .Concat(Enumerable.Range(0, DroppedPages).Select(_ => GiveUp(Routes.GetLeaderboard, PageAt(int.MaxValue), token)))
                .ToArray();
            Task.WaitAll(given);
            return Enumerable.Range(0, 5).Max(_ => Time(() => Launch(device)));
        }

        (string Token, SocialSession Social) Member(string name, int score)
        {
            var device = Guid.NewGuid().ToString("N");
            var (social, token) = (service.SignIn(name, device), service.Login(device).SessionToken);
            service.Call<Nothing>(Routes.LinkSocial, new LinkSocialRequest(social.AccessToken, Force: true), token);
            service.Call<Nothing>(Routes.SetDisplayName, new DisplayNameRequest(name), token);
            service.Call<Nothing>(Routes.UpdateStatistics, new StatisticList([new(MyConstants.LeaderboardName, score)]), token);
            return (token, social);
        }

        async Task GiveUp(string route, object request, string token)
        {
            var message = Web.Authorized(HttpMethod.Post, token);
            (message.RequestUri, message.Content) = (new Uri(service.Url, route), JsonContent.Create(request, options: Wire.Json));
            using var patience = new CancellationTokenSource(GivenUpAfter);
            try
            {
                using var answer = await Http.SendAsync(message, patience.Token);
                await answer.Content.ReadAsByteArrayAsync(patience.Token);
            }
            catch (OperationCanceledException)
            {
            }
        }
    }

    /// <summary>A call with each of the saves in turn, as the database would skip rewriting one that has not changed.</summary>
    private static Action Alternating(DataUpdate[] saves, Action<DataUpdate> call)
    {
        var turn = 0;
        return () => call(saves[turn++ % saves.Length]);
    }

    private static LeaderboardRequest PageAt(int from) => new(MyConstants.LeaderboardName, from, 10, new(true, true, true));

    private static string NewPlayer(LocalService service) => service.Login(Guid.NewGuid().ToString("N")).SessionToken;

    private static long Length(string file) => new FileInfo(file) is { Exists: true } found ? found.Length : 0;

    private static double Time(Action call)
    {
        var start = Stopwatch.GetTimestamp();
        call();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Runs each call again and again, each on a thread of its own, until disposed.</summary>
    private static IDisposable Beside(IEnumerable<Action> calls)
    {
        var stop = new CancellationTokenSource();
        var running = calls.Select(call => Task.Factory.StartNew(() =>
        {
            while (!stop.IsCancellationRequested)
                call();
        }, TaskCreationOptions.LongRunning)).ToArray();
        return new Stopping(() =>
        {
            stop.Cancel();
            Task.WaitAll(running);
            stop.Dispose();
        });
    }

    /// <summary>The median time of a call after as many calls to warm up, and its last answer.</summary>
    private static (double Milliseconds, T Answer) Median<T>(int times, Func<T> call)
    {
        var answer = call();
        for (var i = 1; i < times; i++)
            call();
        var milliseconds = new List<double>();
        for (var i = 0; i < times; i++)
            milliseconds.Add(Time(() => answer = call()));
        return (Samples.Median(milliseconds), answer);
    }

    /// <summary>
    /// Writes players and their scores straight into the service's tables, beside the running service, as a million
    /// logins would take hours. Scores take one of fewer values than there are players, so that most of them tie.
    /// </summary>
    internal static void FillBoard(string database, int from, int players)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = database, Pooling = false }.ToString());
        connection.Open();
        using var fill = connection.CreateCommand();
        fill.CommandText = """
            PRAGMA cache_size = -262144;
            WITH RECURSIVE up(i) AS (SELECT $from UNION ALL SELECT i + 1 FROM up WHERE i + 1 < $to)
            INSERT INTO players (id, display_name, avatar_url, country_code)
                SELECT printf('board%011d', i), 'Pilot ' || i, 'http://127.0.0.1/graph/' || i || '/picture', 'VN' FROM up;
            WITH RECURSIVE up(i) AS (SELECT $from UNION ALL SELECT i + 1 FROM up WHERE i + 1 < $to)
            INSERT INTO statistics SELECT printf('board%011d', i), $statistic, 1 + i * 2654435761 % 4294967291 % 19999 FROM up;
            """;
        for (var chunk = from; chunk < from + players; chunk += FillChunk)
        {
            using var transaction = connection.BeginTransaction();
            fill.Transaction = transaction;
            fill.Parameters.Clear();
            fill.Parameters.AddWithValue("$from", chunk);
            fill.Parameters.AddWithValue("$to", Math.Min(chunk + FillChunk, from + players));
            fill.Parameters.AddWithValue("$statistic", MyConstants.LeaderboardName);
            fill.ExecuteNonQuery();
            transaction.Commit();
        }
    }

    internal static DataUpdate FullSave(int seed)
    {
        var (store, random) = (new Store(), new RandomSource(seed));
        for (var i = 0; i < KeysInSave; i++)
            store.SetInt(Keys.HighScore(i), random.Range(0, 1_000_000));
        for (var i = 0; i < Fighters.Count; i++)
        {
            store.SetFloat(Keys.Damage(i), random.Value);
            store.SetString("cooldown" + i.Plain(), DateTime.UnixEpoch.AddSeconds(random.Range(0, int.MaxValue)).Ticks.ToString());
        }

        return new DataUpdate(CloudCopy.EntriesOf(store.Snapshot())
            .ToDictionary(entry => entry.Key, entry => StringCompressor.CompressString(entry.Value)));
    }

    /// <summary>
    /// Two readers from outside, such as an operator's reports, each holding a snapshot a while and the next begun before
    /// the last has ended, so that some snapshot is always open.
    /// </summary>
    private sealed class OverlappingSnapshots(string database) : IDisposable
    {
        private readonly SqliteConnection[] readers = [Reader(database), Reader(database)];
        private readonly SqliteTransaction?[] open = new SqliteTransaction?[2];
        private int turn;

        public void Turn()
        {
            readers[turn].Open();
            open[turn] = readers[turn].BeginTransaction(deferred: true);
            using (var snapshot = readers[turn].CreateCommand())
            {
                snapshot.CommandText = "SELECT count(*) FROM entries";
                snapshot.ExecuteScalar();
            }

            turn = 1 - turn;
            open[turn]?.Dispose();
            open[turn] = null;
            readers[turn].Close();
            Thread.Sleep(SnapshotHeld);
        }

        public void Dispose()
        {
            Array.ForEach(open, transaction => transaction?.Dispose());
            Array.ForEach(readers, reader => reader.Dispose());
        }

        private static SqliteConnection Reader(string database) => new(new SqliteConnectionStringBuilder
        {
            DataSource = database,
            Pooling = false,
            Mode = SqliteOpenMode.ReadOnly,
        }.ToString());
    }

    private sealed class Stopping(Action stop) : IDisposable
    {
        public void Dispose() => stop();
    }
}
