using System.CommandLine;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Vorlakin.Service;

internal static class Program
{
    /// <summary>How long the service must go without a request to count as idle.</summary>
    private static readonly TimeSpan IdleAfter = TimeSpan.FromSeconds(15);

    private static Task<int> Main(string[] args)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder of the database and of the operator's files.",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Vorlakin.Service"),
        };
        var urls = new Option<string>("--urls")
        {
            Description = "The addresses to listen on, separated by semicolons.",
            DefaultValueFactory = _ => "http://127.0.0.1:5280",
        };
        var publicUrl = new Option<string?>("--public-url")
        {
            Description = "The address that players reach the service at, such as that of a proxy in front of it. "
                + "By default the first address that it listens on.",
        };
        var command = new RootCommand("Vorlakin's online service: accounts, cloud copies, leaderboards and friends.")
        {
            data, urls, publicUrl,
        };
        command.SetAction((parsed, stop) =>
            Serve(parsed.GetRequiredValue(data), parsed.GetRequiredValue(urls), parsed.GetValue(publicUrl), stop));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Serve(string data, string urls, string? publicUrl, CancellationToken stop)
    {
        try
        {
            var reachedAt = publicUrl == null ? null : new Uri(publicUrl, UriKind.Absolute);
            using var host = ServiceHost.Start(data, urls, Console.Error.WriteLine, reachedAt);
            Console.WriteLine($"Listening on {host.Url}, reached at {host.PublicUrl}");
            await GiveBackWhenIdle(host, stop);
            return 0;
        }
        catch (Exception exception) when (ServiceHost.IsStartFailure(exception))
        {
            Console.Error.WriteLine($"The service cannot start: {exception.Message}");
            return 1;
        }
    }

    /// <summary>
    /// A service idles most of the day, and the collector, which runs only as memory is asked for, would keep what a
    /// crowd made the process take for as long: once the requests have stopped, it is collected and given back. The
    /// game's own service never does this, as a full collection would hold up the game's frames.
    /// </summary>
    private static async Task GiveBackWhenIdle(ServiceHost host, CancellationToken stop)
    {
        var (seen, givenBack) = (host.Requests, host.Requests);
        using var tick = new PeriodicTimer(IdleAfter);
        try
        {
            while (await tick.WaitForNextTickAsync(stop))
            {
                var now = host.Requests;
                if (now == seen && now != givenBack)
                {
                    GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
                    GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                    GiveBackNativeMemory();
                    givenBack = now;
                }

                seen = now;
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    /// <summary>
    /// SQLite's connections have given back their caches by then, but the C library keeps what is freed for the next
    /// allocation of the same thread, and the readers are many threads.
    /// </summary>
    private static void GiveBackNativeMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library other than glibc gives memory back by itself, or not at all.
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint keep);
}
