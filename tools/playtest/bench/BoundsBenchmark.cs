using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime;
using System.Text;
using Vorlakin.Protocol;

namespace Vorlakin.Playtest;

/// <summary>
/// What one caller can make the service hold or spend: slow readers of a full cloud copy, and the leaderboard's pictures
/// asked for by many games at once. The service runs in this process, so its memory is the process's; then the same
/// readers come to the service in a process of its own, which has to give back what they made it take once it idles.
/// </summary>
internal sealed class BoundsBenchmark : IBenchmark
{
    private const int SlowReaders = 120;

    /// <summary>Above the least that the server lets a reader take, 240 bytes a second.</summary>
    private const int BytesPerSecond = 512;

    private static readonly TimeSpan Holding = TimeSpan.FromSeconds(15);

    /// <summary>The service learns that a reader has gone at its next write.</summary>
    private static readonly TimeSpan HungUp = TimeSpan.FromSeconds(2);

    /// <summary>How long a service that has seen a crowd go may idle before it should hold no more than before it.</summary>
    private static readonly TimeSpan Idle = TimeSpan.FromMinutes(1);

    private const int Pictured = 100;
    private const int PictureClients = 16;
    private const int PicturesEach = 400;
    private const int Reads = 40;

    public string Name => "bounds";

    public IEnumerable<Measurement> Measure(Studio studio)
    {
        var (alone, among, idle) = AfterSlowReaders();
        using var service = new LocalService();
        var (before, during, after) = HoldSlowReaders(service, Settled, HungUp);
        var (pictureCpu, topAlone, topUnderPictures) = FetchPictures(service);
        return
        [
            new("bounds.service_before_mb", alone, "MB"),
            new("bounds.service_among_readers_mb", among, "MB"),
            new("bounds.service_idle_mb", idle, "MB"),
            new("bounds.slow_readers_before_mb", before, "MB"),
            new("bounds.slow_readers_during_mb", during, "MB"),
            new("bounds.slow_readers_after_mb", after, "MB"),
            new("bounds.slow_reader_mb", (during - before) / SlowReaders, "MB"),
            new("bounds.picture_cpu_ms", pictureCpu, "ms"),
            new("bounds.top_page_ms", topAlone, "ms"),
            new("bounds.top_page_under_pictures_ms", topUnderPictures, "ms"),
        ];
    }

    /// <summary>The memory of the service in its own process before the slow readers, among them, and once it has idled after them.</summary>
    private static (double Before, double During, double After) AfterSlowReaders()
    {
        using var service = LocalService.InItsOwnProcess();
        return HoldSlowReaders(service, () => service.ResidentMegabytes, HungUp + Idle);
    }

    /// <summary>
    /// The memory that <paramref name="measure"/> reads before and while as many callers read a full cloud copy, each
    /// slowly, and <paramref name="afterwards"/> once they have hung up.
    /// </summary>
    private static (double Before, double During, double After) HoldSlowReaders(LocalService service, Func<double> measure, TimeSpan afterwards)
    {
        var token = service.Login(Guid.NewGuid().ToString("N")).SessionToken;
        var random = new RandomSource(seed: 3);
        const string base64 = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/";
        var copy = Enumerable.Range(0, Limits.KeysPerPlayer).ToDictionary(
            i => $"key{i.Plain()}",
            _ => string.Create(Limits.ValueLength, random, (text, draw) =>
            {
                for (var i = 0; i < text.Length; i++)
                    text[i] = base64[draw.Range(0, base64.Length)];
            }));
        foreach (var few in copy.Chunk(3))
            service.Call<Nothing>(Routes.UpdateUserData, new DataUpdate(few.ToDictionary()), token);

        var before = measure();
        using var stop = new CancellationTokenSource();
        var request = Encoding.ASCII.GetBytes(
            $"POST {Routes.GetUserData} HTTP/1.1\r\nHost: {service.Url.Authority}\r\nAuthorization: Bearer {token}\r\n"
            + "Content-Type: application/json\r\nContent-Length: 2\r\n\r\n{}");
        var readers = Enumerable.Range(0, SlowReaders).Select(_ => Task.Run(() => ReadSlowly(service.Url, request, stop.Token))).ToArray();
        Thread.Sleep(Holding);
        var during = measure();
        if (readers.FirstOrDefault(reader => reader.IsCompleted) is { } ended)
            throw new RunFailedException($"A slow reader was cut off: {ended.Exception?.GetBaseException().Message ?? "it read all"}");
        stop.Cancel();
        Task.WaitAll(readers);
        Thread.Sleep(afterwards);
        return (before, during, measure());
    }

    private static async Task ReadSlowly(Uri service, byte[] request, CancellationToken stop)
    {
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 4 << 10 };
        await socket.ConnectAsync(service.Host, service.Port);
        await socket.SendAsync(request);
        var buffer = new byte[BytesPerSecond];
        var read = 0;
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var got = await socket.ReceiveAsync(buffer, stop);
                if (got == 0)
                    throw new IOException($"The answer ended after {read.Plain()} bytes.");
                read += got;
                await Task.Delay(TimeSpan.FromSeconds(1), stop);
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    /// <summary>
    /// The CPU that a picture costs the process while many games fetch the leaderboard's pictures, the first draws
    /// included; and the top page's time alone and meanwhile.
    /// </summary>
    private static (double PictureCpu, double TopAlone, double TopUnderPictures) FetchPictures(LocalService service)
    {
        string[] pictures = [.. Enumerable.Range(0, Pictured).Select(i =>
            $"{Routes.Graph}/{service.AddPlayer($"Pilot {i.Plain()}", score: i).UserId}/picture?type=large")];
        var token = service.Login(Guid.NewGuid().ToString("N")).SessionToken;
        var topAlone = TopPage(service, token);

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = service.Url };
        using var process = Process.GetCurrentProcess();
        var cpu = process.TotalProcessorTime;
        Task.WaitAll(Fetch());
        process.Refresh();
        var pictureCpu = (process.TotalProcessorTime - cpu).TotalMilliseconds / (PictureClients * PicturesEach);

        // The top page is timed beside a second round, as its own reads would count as the pictures' CPU in the first.
        var fetching = Fetch();
        var topUnderPictures = TopPage(service, token, until: () => fetching.All(task => task.IsCompleted));
        Task.WaitAll(fetching);
        return (pictureCpu, topAlone, topUnderPictures);

        Task[] Fetch() => [.. Enumerable.Range(0, PictureClients).Select(client => Task.Run(async () =>
        {
            for (var i = 0; i < PicturesEach; i++)
            {
                using var answer = await http.GetAsync(pictures[(client * 7 + i) % pictures.Length]);
                await answer.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
            }
        }))];
    }

    /// <summary>The top page's median time, of <see cref="Reads"/> calls or for as long as <paramref name="until"/> is false.</summary>
    private static double TopPage(LocalService service, string token, Func<bool>? until = null)
    {
        var milliseconds = new List<double>();
        while (until == null ? milliseconds.Count < Reads : !until() || milliseconds.Count == 0)
        {
            var start = Stopwatch.GetTimestamp();
            service.Call<LeaderboardResult>(
                Routes.GetLeaderboard, new LeaderboardRequest(MyConstants.LeaderboardName, 0, 10, new(true, true, true)), token);
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return Samples.Median(milliseconds);
    }

    /// <summary>The process's working set once all that can be collected has been, and given back.</summary>
    private static double Settled()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / (1024.0 * 1024.0);
    }
}
