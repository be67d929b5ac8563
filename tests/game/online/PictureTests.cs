/*
 * Checks which addresses the game will fetch pictures from. Beside the real service, a bare TCP
 * listener plays a foreign host and counts its connections on a background task. The test requests
 * pictures from both and then compares the results with that count.
 */
using System.Net;
using System.Net.Sockets;
using Vorlakin.Protocol;

namespace Vorlakin.Game.Tests;

public sealed class PictureTests : IDisposable
{
    private readonly LocalService service = new();
    /// <summary>
    /// Port 0 lets the system pick a free one, which the test reads from LocalEndpoint.
    /// </summary>
    private readonly TcpListener stranger = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Written by the accept loop and read by the test thread, hence Interlocked and Volatile.
    /// </summary>
    private int strangerVisits;

    public PictureTests()
    {
        stranger.Start();
        _ = Task.Run(async () =>
        {
            // Runs until Dispose stops the listener, which makes the pending accept throw and ends
            // the task.
            while (true)
            {
                using var visitor = await stranger.AcceptTcpClientAsync();
                Interlocked.Increment(ref strangerVisits);
                await visitor.GetStream().WriteAsync("HTTP/1.1 204 No Content\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"u8.ToArray());
            }
        });
    }

    public void Dispose()
    {
        stranger.Stop();
        service.Dispose();
    }

    [Fact]
    public void Leaderboard_pictures_and_flags_are_downloaded_from_the_service_and_from_nowhere_else()
    {
        var pilot = service.AddPlayer("Pilot", score: 10);
        using var run = GameRun.AtHome(options: service.NewDevice());
        var port = ((IPEndPoint)stranger.LocalEndpoint).Port;
        var downloads = new List<string>();
        // The look-alike has the service's host and path and differs only in its port, so
        // comparing host names would not be enough.
        foreach (var (name, url) in (IEnumerable<(string, string)>)
            [
                ("pilot", new Uri(service.Url, $"{Routes.Graph}/{pilot.UserId}/picture?type=large").AbsoluteUri),
                ("router", $"http://127.0.0.1:{port}/router/admin?action=reboot"),
                ("look-alike", $"http://{service.Url.Host}:{port}{Routes.Graph}/{pilot.UserId}/picture?type=large"),
                ("flag", BackendManager.Instance.GetLinkFlat("VN")),
            ])
        {
            BackendManager.Instance.DownloadOrCache(url, name, download => downloads.Add($"{name} {download.Picture != null}"));
        }

        run.Wait(1);
        Assert.Equal(["pilot True", "router False", "look-alike False", "flag True"], downloads);
        // A missing picture alone could also follow from a failed download; zero visits shows that
        // no connection was tried.
        Assert.Equal(0, Volatile.Read(ref strangerVisits));
    }
}
