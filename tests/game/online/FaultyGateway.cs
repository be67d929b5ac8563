using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;

namespace Vorlakin.Game.Tests;

public enum Trouble { Down, Slow, Garbage, EmptyObject, CutOff, Busy }

/// <summary>Stands between a game and the real service, and spoils the requests to one path.</summary>
internal sealed class FaultyGateway : IDisposable
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    private readonly TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly WebApplication app;
    private int held;

    public FaultyGateway(Uri service)
        : this(() => service)
    {
    }

    /// <summary>A gateway that asks for its service's address only when it forwards, so the service can be told the gateway's.</summary>
    public FaultyGateway(Func<Uri> service)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        app = builder.Build();
        app.Run(context => Forward(context, service()));
        Task.Run(() => app.StartAsync()).Wait();
    }

    public Uri Url => new(app.Urls.First());

    /// <summary>The start of the paths to spoil, and how.</summary>
    public (string Path, Trouble Trouble)? Spoils { get; set; }

    public List<string> Seen { get; } = [];

    /// <summary>Steps a world that does not wait for replies, pausing for all but those that are being held back.</summary>
    public void StepUntil(GameRun run, Func<bool> condition, float seconds) => run.WaitUntil(() =>
    {
        SpinWait.SpinUntil(() => run.World.Replies.Unfinished <= Volatile.Read(ref held));
        return condition();
    }, seconds);

    public void ReleaseSlowReplies()
    {
        Spoils = null;
        released.TrySetResult();
        SpinWait.SpinUntil(() => Volatile.Read(ref held) == 0);
    }

    public void Dispose()
    {
        ReleaseSlowReplies();
        Task.Run(() => app.DisposeAsync().AsTask()).Wait();
    }

    private async Task Forward(HttpContext context, Uri service)
    {
        var (request, response) = (context.Request, context.Response);
        lock (Seen)
            Seen.Add(request.Path.Value!);
        Trouble? trouble = Spoils is var (path, kind) && request.Path.Value!.StartsWith(path) ? kind : null;
        if (trouble == Trouble.Down)
        {
            context.Abort();
            return;
        }

        if (trouble == Trouble.Busy)
        {
            // As the service answers when more work waits for its database than it will hold.
            (response.StatusCode, response.Headers.RetryAfter) = (StatusCodes.Status503ServiceUnavailable, "1");
            await response.WriteAsync("""{"code":"ServiceUnavailable","message":"The service is too busy to take this now."}""");
            return;
        }

        var message = new HttpRequestMessage(new HttpMethod(request.Method), new Uri(service, request.GetEncodedPathAndQuery()));
        message.Content = new StringContent(await new StreamReader(request.Body).ReadToEndAsync());
        message.Headers.TryAddWithoutValidation("Authorization", request.Headers.Authorization.ToString());
        using var answer = await Http.SendAsync(message);
        var body = await answer.Content.ReadAsByteArrayAsync();
        if (trouble == Trouble.Slow)
        {
            Interlocked.Increment(ref held);
            await released.Task;
            Interlocked.Decrement(ref held);
        }

        body = trouble switch { Trouble.Garbage => [0xFF, 0, .. "<html>"u8], Trouble.EmptyObject => [.. "{}"u8], _ => body };
        (response.StatusCode, response.ContentLength) = (trouble == Trouble.EmptyObject ? 200 : (int)answer.StatusCode, body.Length);
        await response.Body.WriteAsync(trouble == Trouble.CutOff ? body[..(body.Length / 2)] : body);
    }
}
