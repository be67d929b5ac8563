using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Vorlakin.Protocol;

namespace Vorlakin.Playtest;

/// <summary>
/// Many players uploading full saves at once, over loopback, each upload on disk before it is answered; then a board of
/// 100,000 players, read at its top, at its bottom and by its last players, and an upload while they ask their rank.
/// </summary>
internal sealed class ServiceBenchmark : IBenchmark
{
    private const int Players = 32;
    private const int WarmUpUploads = 20;
    private const int UploadsEach = 200;

    /// <summary>More than a finished game stores.</summary>
    private const int KeysInSave = 800;

    private const int BoardSize = 100_000;

    /// <summary>The players at the bottom of the board who ask their rank while another uploads.</summary>
    private const int Askers = 4;

    private const int Reads = 40;
    private const int TimedUploads = 100;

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

        FillBoard(service.DatabasePath, BoardSize - Askers);
        string[] askers = [.. Enumerable.Range(0, Askers).Select(_ => NewPlayer(service))];
        foreach (var asker in askers)
            service.Call<Nothing>(Routes.UpdateStatistics, new StatisticList([new(MyConstants.LeaderboardName, 0)]), asker);
        var last = askers[^1];

        var top = Median(Reads, () => Page(0));
        var deep = Median(Reads, () => Page(BoardSize - 10));
        var own = Median(Reads, () => OwnRank(last));
        if (own.Answer.Rows is not [{ Position: BoardSize - 1 }] || deep.Answer.Rows is not [.., { Position: BoardSize - 1 }])
            throw new RunFailedException("The board's last player was not found at its bottom.");

        var uploader = tokens[0];
        var alone = Median(TimedUploads, () => service.Call<Nothing>(Routes.UpdateUserData, saves[0], uploader));
        using var stop = new CancellationTokenSource();
        var asking = askers.Select(asker => Task.Factory.StartNew(() =>
        {
            while (!stop.IsCancellationRequested)
                OwnRank(asker);
        }, TaskCreationOptions.LongRunning)).ToArray();
        var underReads = Median(TimedUploads, () => service.Call<Nothing>(Routes.UpdateUserData, saves[1], uploader));
        stop.Cancel();
        Task.WaitAll(asking);

        return
        [
            new("service.uploads_per_second", uploadsPerSecond, "uploads/s"),
            new("service.upload_bytes", saves[0].Data!.Values.Sum(value => value.Length), "bytes"),
            new("service.top_page_ms", top.Milliseconds, "ms"),
            new("service.deep_page_ms", deep.Milliseconds, "ms"),
            new("service.own_rank_ms", own.Milliseconds, "ms"),
            new("service.rank_ratio", Math.Max(deep.Milliseconds, own.Milliseconds) / top.Milliseconds, "x"),
            new("service.upload_ms", alone.Milliseconds, "ms"),
            new("service.upload_under_reads_ms", underReads.Milliseconds, "ms"),
            new("service.upload_under_reads_ratio", underReads.Milliseconds / alone.Milliseconds, "x"),
        ];

        void Upload(int times) => Task.WaitAll(tokens.Select(token => Task.Factory.StartNew(() =>
        {
            for (var i = 0; i < times; i++)
                service.Call<Nothing>(Routes.UpdateUserData, saves[i % saves.Length], token);
        }, TaskCreationOptions.LongRunning)));

        // As the game's leaderboard screen asks: ten rows with their profiles, and the player's own row.
        LeaderboardResult Page(int from) => service.Call<LeaderboardResult>(
            Routes.GetLeaderboard, new LeaderboardRequest(MyConstants.LeaderboardName, from, 10, new(true, true, true)), tokens[0]);

        LeaderboardResult OwnRank(string token) => service.Call<LeaderboardResult>(
            Routes.GetLeaderboardAround, new AroundPlayerRequest(MyConstants.LeaderboardName, MaxResults: 1), token);
    }

    private static string NewPlayer(LocalService service) => service.Login(Guid.NewGuid().ToString("N")).SessionToken;

    /// <summary>The median time of a call after as many calls to warm up, and its last answer.</summary>
    private static (double Milliseconds, T Answer) Median<T>(int times, Func<T> call)
    {
        var answer = call();
        for (var i = 1; i < times; i++)
            call();
        var milliseconds = new List<double>();
        for (var i = 0; i < times; i++)
        {
            var start = Stopwatch.GetTimestamp();
            answer = call();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return (Samples.Median(milliseconds), answer);
    }

    /// <summary>
    /// Writes players and their scores straight into the service's tables, beside the running service, as a hundred
    /// thousand logins would take minutes. Scores are drawn from fewer values than players, so that most of them tie.
    /// </summary>
    private static void FillBoard(string database, int players)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = database, Pooling = false }.ToString());
        connection.Open();
        using var fill = connection.BeginTransaction();
        using var player = connection.CreateCommand();
        player.CommandText = "INSERT INTO players (id, display_name, avatar_url, country_code) VALUES ($id, $name, $avatar, 'VN')";
        using var score = connection.CreateCommand();
        score.CommandText = "INSERT INTO statistics VALUES ($id, $statistic, $value)";
        var random = new RandomSource(seed: 7);
        for (var i = 0; i < players; i++)
        {
            var id = $"board{i:D11}";
            player.Parameters.Clear();
            player.Parameters.AddWithValue("$id", id);
            player.Parameters.AddWithValue("$name", $"Pilot {i.Plain()}");
            player.Parameters.AddWithValue("$avatar", $"http://127.0.0.1/graph/{i.Plain()}/picture");
            player.ExecuteNonQuery();
            score.Parameters.Clear();
            score.Parameters.AddWithValue("$id", id);
            score.Parameters.AddWithValue("$statistic", MyConstants.LeaderboardName);
            score.Parameters.AddWithValue("$value", random.Range(1, 20_000));
            score.ExecuteNonQuery();
        }

        fill.Commit();
    }

    private static DataUpdate FullSave(int seed)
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
}
