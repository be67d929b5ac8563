using System.CommandLine;

namespace Vorlakin.Service;

internal static class Program
{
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
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception exception) when (ServiceHost.IsStartFailure(exception))
        {
            Console.Error.WriteLine($"The service cannot start: {exception.Message}");
            return 1;
        }
    }
}
