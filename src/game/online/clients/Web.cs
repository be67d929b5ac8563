using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using Vorlakin.Protocol;

namespace Vorlakin.Game.Online;

/// <summary>The game's one way onto the network: http and https only, bounded in size and time, answered in a later step.</summary>
public static class Web
{
    public static readonly Allowance Ordinary = new(MaxBytes: 4 << 20, TimeSpan.FromSeconds(15));
    public static readonly Allowance Media = new(MaxBytes: 32 << 20, TimeSpan.FromMinutes(2));

    private static readonly HttpClient Remote = NewClient(useProxy: true);
    private static readonly HttpClient Loopback = NewClient(useProxy: false);

    /// <summary>The address of a path of the service. Offline it is no web address, so a request to it fails at once.</summary>
    public static string Service(string path) => World.Current.Platform.ServiceUrl?.AbsoluteUri.TrimEnd('/') + path;

    public static WebRequest Get(string url, Action<WebRequest>? onDone = null, Allowance? allowance = null) =>
        Send(url, new HttpRequestMessage(), onDone, allowance);

    /// <summary>Posts a record to the service. Anything but a well-formed <typeparamref name="TResult"/> is an error.</summary>
    public static void Call<TResult>(string route, object request, string? token, Action<TResult>? onResult, Action<ServiceError>? onError)
        where TResult : class
    {
        var message = Authorized(HttpMethod.Post, token);
        message.Content = new StringContent(JsonSerializer.Serialize(request, Wire.Json), Encoding.UTF8, "application/json");
        Send(Service(route), message, reply =>
        {
            if (reply.Error != null)
                onError?.Invoke(reply.Json<ServiceError>(Wire.Json) ?? new ServiceError("ServiceUnavailable", reply.Error));
            else if (reply.Json<TResult>(Wire.Json) is { } result)
                onResult?.Invoke(result);
            else
                onError?.Invoke(new ServiceError("BadReply", "The service's reply cannot be read."));
        });
    }

    public static HttpRequestMessage Authorized(HttpMethod method, string? token)
    {
        var message = new HttpRequestMessage { Method = method };
        if (!string.IsNullOrEmpty(token))
            message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", Uri.EscapeDataString(token));
        return message;
    }

    public static WebRequest Send(string url, HttpRequestMessage message, Action<WebRequest>? onDone = null, Allowance? allowance = null)
    {
        var request = new WebRequest();
        var work = Wire.IsWebAddress(url, out var address)
            ? Task.Run(() => Exchange(address, message, allowance ?? Ordinary))
            : Task.FromResult<(byte[] Body, string? Error)>(([], "There is no web address to connect to."));
        World.Current.Replies.When(work, done =>
        {
            request.Finish(done.Result.Body, done.Result.Error);
            onDone?.Invoke(request);
        });
        return request;
    }

    private static async Task<(byte[] Body, string? Error)> Exchange(Uri address, HttpRequestMessage message, Allowance allowance)
    {
        using var deadline = new CancellationTokenSource(allowance.Time);
        try
        {
            message.RequestUri = address;
            using var response = await (address.IsLoopback ? Loopback : Remote)
                .SendAsync(message, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            await response.Content.LoadIntoBufferAsync(allowance.MaxBytes, deadline.Token);
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            return (body, response.IsSuccessStatusCode ? null : $"The request was answered with {response.StatusCode}.");
        }
        catch (Exception exception)
        {
            // Whatever the peer provokes is a failed request, never a fault of the game.
            return ([], exception.Message);
        }
    }

    private static HttpClient NewClient(bool useProxy) => new(new SocketsHttpHandler
    {
        UseProxy = useProxy,
        UseCookies = false,
        ConnectTimeout = TimeSpan.FromSeconds(5),
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    })
    { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>How large a reply may be, and how long it may take.</summary>
    public sealed record Allowance(int MaxBytes, TimeSpan Time);
}
