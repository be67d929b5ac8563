using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using Vorlakin.Protocol;

namespace Vorlakin.Service.Tests;

/// <summary>A real service on a folder of its own, spoken to over HTTP.</summary>
public sealed class RunningService : IDisposable
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    private readonly Uri? publicUrl;
    private ServiceHost host;

    /// <param name="publicUrl">Where players would reach it, if not at the address that it listens on.</param>
    public RunningService(Uri? publicUrl = null)
    {
        this.publicUrl = publicUrl;
        host = ServiceHost.StartEmbedded(Folder, Errors.Add, publicUrl);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("vorlakin-service-").FullName;
    public List<string> Errors { get; } = [];
    public Uri Url => host.Url;
    public Uri PublicUrl => host.PublicUrl;

    public static string NewDevice() => Guid.NewGuid().ToString("N");

    public void Restart()
    {
        Stop();
        Start();
    }

    /// <summary>Stops the service, so that its file can be changed from outside as an operator would.</summary>
    public void Stop() => host.Dispose();

    public void Start() => host = ServiceHost.StartEmbedded(Folder, Errors.Add, publicUrl);

    public void WriteFile(string name, string text)
    {
        var path = Path.Combine(Folder, "service", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public Task<HttpResponseMessage> Send(string route, HttpContent? body = null, string? token = null) =>
        Send(route, body, headers => headers.Authorization = token == null ? null : new AuthenticationHeaderValue("Bearer", token));

    /// <summary>Sends a request whose headers <paramref name="setHeaders"/> writes, as a stranger could.</summary>
    public Task<HttpResponseMessage> Send(string route, HttpContent? body, Action<HttpRequestHeaders> setHeaders)
    {
        var message = new HttpRequestMessage(body == null ? HttpMethod.Get : HttpMethod.Post, new Uri(Url, route))
        {
            Content = body,
            Headers = { ExpectContinue = body != null },
        };
        setHeaders(message.Headers);
        return Http.SendAsync(message);
    }

    public async Task<T> Call<T>(string route, object? request, string? token = null)
    {
        var response = await Send(route, Json(request), token);
        Assert.True(response.IsSuccessStatusCode, await response.Content.ReadAsStringAsync());
        return (await response.Content.ReadFromJsonAsync<T>(Wire.Json))!;
    }

    public async Task<HttpStatusCode> StatusOf(string route, object? request = null, string? token = null) =>
        (await Send(route, Json(request), token)).StatusCode;

    public async Task<string> Text(string route) => await (await Send(route)).EnsureSuccessStatusCode().Content.ReadAsStringAsync();

    public Task<LoginResult> Login(string? device = null) =>
        Call<LoginResult>(Routes.LoginWithDevice, new LoginRequest(device ?? NewDevice(), "tests", CreateAccount: true));

    /// <summary>A new player, signed in to both the backend and the social network, with a name and a score.</summary>
    public async Task<Member> Join(string name, int score, string statistic = "Score")
    {
        var device = NewDevice();
        var token = (await Login(device)).SessionToken;
        var social = await Call<SocialSession>(Routes.SignIn, new SignInRequest(device, name, []));
        await Call<Nothing>(Routes.LinkSocial, new LinkSocialRequest(social.AccessToken, true), token);
        await Call<Nothing>(Routes.SetDisplayName, new DisplayNameRequest(name), token);
        await Call<Nothing>(Routes.UpdateStatistics, new StatisticList([new(statistic, score)]), token);
        return new Member(device, token, social);
    }

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    public static JsonContent? Json(object? request) => request == null ? null : JsonContent.Create(request, options: Wire.Json);
}

/// <summary>A player of a <see cref="RunningService"/>: the device, its backend session and its social session.</summary>
public sealed record Member(string Device, string Token, SocialSession Social);
