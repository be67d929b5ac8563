/*
 * Measures what the service answers when each client sends its next request only after the last
 * one has ended, so a slower service is also asked for less. Measure fills the board, gives each
 * client a player with a cloud copy and scores, then runs Play for all of them at once and waits.
 * Play draws a kind of call, sends it and keeps its start, end and outcome in a list of its own,
 * so the clients need no lock around their answers. The figures come from the joined lists once
 * the clients have ended.
 */
using System.Diagnostics;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;
using Vorlakin.Protocol;

namespace Vorlakin.Playtest;

/// <summary>
/// A crowd of games that never pause, against the service in a process of its own, on a board of 100,000: uploads of
/// cloud copies, scores, the top pages of both boards, own ranks, downloads of cloud copies, logins and settings, in
/// the shares that playing games ask for them. What it gives is what one machine answers, and how long the slowest
/// answers take meanwhile.
/// </summary>
internal sealed class CrowdBenchmark : IBenchmark
{
    /// <summary>
    /// Each client has one request in flight at a time, so this is also the most that the crowd has
    /// open at once.
    /// </summary>
    private const int Clients = 300;
    private const int BoardSize = 100_000;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(20);

    /// <summary>Each call's share of the crowd's requests, in hundredths.</summary>
    private static readonly (Kind Kind, int Share)[] Mix =
    [
        (Kind.Upload, 30), (Kind.Score, 20), (Kind.TopPage, 15), (Kind.OwnRank, 10), (Kind.Download, 10),
        (Kind.Login, 5), (Kind.LeagueTopPage, 5), (Kind.Settings, 5),
    ];

    /// <summary>
    /// Shared by the clients. The handler by default sets no limit on connections to one server, so
    /// they don't queue for a connection here.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    private enum Kind
    {
        Upload,
        Score,
        TopPage,
        OwnRank,
        Download,
        Login,
        LeagueTopPage,
        Settings,
    }

    public string Name => "service.crowd";

    public IEnumerable<Measurement> Measure(Studio studio)
    {
        using var service = LocalService.InItsOwnProcess();
        // The crowd's own scores, posted below, make up the rest of the board: 99,700 and 300 come
        // to 100,000.
        ServiceBenchmark.FillBoard(service.DatabasePath, 0, BoardSize - Clients);
        // Serialized once, before the clock starts, so that an upload costs this process no
        // serializing during the run.
        byte[][] saves = [Body(ServiceBenchmark.FullSave(seed: 1)), Body(ServiceBenchmark.FullSave(seed: 2))];
        var players = Enumerable.Range(0, Clients).Select(i =>
        {
            var device = Guid.NewGuid().ToString("N");
            var login = service.Login(device);
            service.Call<Nothing>(Routes.UpdateUserData, ServiceBenchmark.FullSave(seed: 1), login.SessionToken);
            service.Call<Nothing>(Routes.UpdateStatistics, new StatisticList(
                [new(MyConstants.LeaderboardName, 1 + i), new(MyConstants.LeagueName, 1 + i)]), login.SessionToken);
            return new Player(device, login.PlayerId, login.SessionToken);
        }).ToArray();

        var start = Stopwatch.GetTimestamp();
        // Both are Stopwatch timestamps: counting begins 5 s after the start and ends at 25 s,
        // which is also when the clients stop asking.
        var (from, to) = (start + Ticks(WarmUp), start + Ticks(WarmUp + Measured));
        var clients = players.Select((player, i) => Task.Run(() => Play(service.Url, player, saves, new RandomSource(i + 1), to))).ToArray();
        Task.WaitAll(clients);

        // An answer must lie wholly within the window. One asked for at 4.9 s or ended at 25.1 s
        // is dropped, as the count is divided by the 20 s between.
        var answers = clients.SelectMany(client => client.Result).Where(answer => answer.Start >= from && answer.End <= to).ToList();
        // A percentile of no answers would index an empty list, so the run ends here with a
        // message instead.
        if (answers.Count == 0)
            throw new RunFailedException("The crowd had no answer.");
        // Takes the sorted entry at (count - 1) * percent / 100, rounded down: of 200 answers, the
        // 99th percentile is the one at index 197.
        double Percentile(IEnumerable<Answer> some, int percent) => Samples.Percentile(some.Select(answer => answer.Milliseconds), percent);
        // A login is counted among the writes. Refused answers stay in both lists, so their times
        // count as well.
        var writes = answers.Where(answer => answer.Kind is Kind.Upload or Kind.Score or Kind.Login).ToList();
        var reads = answers.Where(answer => answer.Kind is not (Kind.Upload or Kind.Score or Kind.Login)).ToList();
        return
        [
            new("service.crowd_answers_per_second", answers.Count / Measured.TotalSeconds, "answers/s"),
            new("service.crowd_median_ms", Percentile(answers, 50), "ms"),
            new("service.crowd_p99_ms", Percentile(answers, 99), "ms"),
            new("service.crowd_write_p99_ms", Percentile(writes, 99), "ms"),
            new("service.crowd_read_p99_ms", Percentile(reads, 99), "ms"),
            new("service.crowd_refused", answers.Count(answer => !answer.Ok), "answers"),
        ];
    }

    /// <summary>One game's requests, one after another without a pause, until <paramref name="until"/>.</summary>
    private static async Task<List<Answer>> Play(Uri service, Player player, byte[][] saves, RandomSource random, long until)
    {
        var answers = new List<Answer>();
        var token = player.Token;
        // The time is checked only between requests, so the last one may end after it; Measure
        // then leaves that answer out.
        while (Stopwatch.GetTimestamp() < until)
        {
            var kind = Draw(random);
            var start = Stopwatch.GetTimestamp();
            bool ok;
            try
            {
                ok = await Ask(kind);
            }
            catch (HttpRequestException)
            {
                // A request that fails on its way counts as refused, like an unsuccessful status.
                // Any other exception ends this client's task and comes out of Task.WaitAll in
                // Measure.
                ok = false;
            }

            answers.Add(new Answer(kind, start, Stopwatch.GetTimestamp(), ok));
        }

        return answers;

        async Task<bool> Ask(Kind kind)
        {
            switch (kind)
            {
                case Kind.Upload:
                    return await Post(Routes.UpdateUserData, saves[random.Range(0, saves.Length)]);
                case Kind.Score:
                    return await Post(Routes.UpdateStatistics, Body(new StatisticList([new(MyConstants.LeaderboardName, random.Range(1, 20_000))])));
                case Kind.TopPage:
                    return await Post(Routes.GetLeaderboard, Body(TopPage(MyConstants.LeaderboardName)));
                case Kind.LeagueTopPage:
                    return await Post(Routes.GetLeaderboard, Body(TopPage(MyConstants.LeagueName)));
                case Kind.OwnRank:
                    return await Post(Routes.GetLeaderboardAround, Body(new AroundPlayerRequest(MyConstants.LeaderboardName, MaxResults: 1)));
                case Kind.Download:
                    return await Post(Routes.GetUserData, Body(new PlayerRequest(player.Id)));
                case Kind.Login:
                    using (var answer = await Send(Routes.LoginWithDevice, Body(new LoginRequest(player.Device, "playtest", CreateAccount: true))))
                    {
                        if (!answer.IsSuccessStatusCode)
                            return false;
                        // Play's own variable is replaced, so this client's later requests carry
                        // the new session. After a refused login the old token stays in use.
                        token = (await answer.Content.ReadFromJsonAsync<LoginResult>(Wire.Json))!.SessionToken;
                        return true;
                    }

                default:
                    using (var answer = await Http.GetAsync(new Uri(service, Routes.Settings)))
                    {
                        await answer.Content.ReadAsByteArrayAsync();
                        return answer.IsSuccessStatusCode;
                    }
            }
        }

        async Task<bool> Post(string route, byte[] body)
        {
            using var answer = await Send(route, body);
            await answer.Content.ReadAsByteArrayAsync();
            return answer.IsSuccessStatusCode;
        }

        Task<HttpResponseMessage> Send(string route, byte[] body)
        {
            // A request message can be sent only once, so each call builds its own, with the token
            // as it stands at that moment.
            var message = Web.Authorized(HttpMethod.Post, token);
            message.RequestUri = new Uri(service, route);
            message.Content = new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue("application/json") } };
            return Http.SendAsync(message);
        }
    }

    /// <summary>
    /// Walks through the shares, taking each off the drawn number until it falls within one. A draw
    /// of 55 passes Upload (55 - 30 = 25) and Score (25 - 20 = 5) and lands in TopPage, as 5 &lt;
    /// 15. The shares must add up to 100 for each to be the percentage it says.
    /// </summary>
    private static Kind Draw(RandomSource random)
    {
        var drawn = random.Range(0, 100);
        foreach (var (kind, share) in Mix)
        {
            if (drawn < share)
                return kind;
            drawn -= share;
        }

        // Not reached while the shares add up to 100, as the draw is at most 99; with a smaller
        // sum, the last kind would take the remainder.
        return Mix[^1].Kind;
    }

    private static LeaderboardRequest TopPage(string statistic) => new(statistic, 0, 10, new(true, true, true));

    private static byte[] Body<T>(T request) => JsonSerializer.SerializeToUtf8Bytes(request, Wire.Json);

    /// <summary>
    /// Counts in the Stopwatch's own unit, which can differ from TimeSpan's ticks, so that the
    /// result can be added to a timestamp.
    /// </summary>
    private static long Ticks(TimeSpan span) => (long)(span.TotalSeconds * Stopwatch.Frequency);

    private sealed record Player(string Device, string Id, string Token);

    private sealed record Answer(Kind Kind, long Start, long End, bool Ok)
    {
        public double Milliseconds => (End - Start) * 1000.0 / Stopwatch.Frequency;
    }
}
