using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using Microsoft.Data.Sqlite;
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
    public string DatabasePath => Path.Combine(Folder, "service.db");

    public static string NewDevice() => Guid.NewGuid().ToString("N");

    /// <param name="whileStopped">What an operator does to the folder between the two runs.</param>
    public void Restart(Action? whileStopped = null)
    {
        Stop();
        whileStopped?.Invoke();
        Start();
    }

    /// <summary>Stops the service, so that its file can be changed from outside as an operator would.</summary>
    public void Stop() => host.Dispose();

    public void Start() => host = ServiceHost.StartEmbedded(Folder, Errors.Add, publicUrl);

    /// <summary>Runs statements on the database from a connection of its own, as an operator's SQL would.</summary>
    public void Straight(string statements)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = DatabasePath, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = statements;
        command.ExecuteNonQuery();
    }

    /// <summary>The rows of a query on the database, read from a connection of its own.</summary>
    public List<T> Query<T>(string query, Func<SqliteDataReader, T> read)
    {
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = DatabasePath, Pooling = false, Mode = SqliteOpenMode.ReadOnly }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = query;
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void WriteFile(string name, string text)
    {
        var path = Path.Combine(Folder, "service", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <param name="hangUp">Closes the connection before the answer has come, as a game that gives up does.</param>
    public Task<HttpResponseMessage> Send(string route, HttpContent? body = null, string? token = null, CancellationToken hangUp = default) =>
        Send(route, body, headers => headers.Authorization = token == null ? null : new AuthenticationHeaderValue("Bearer", token), hangUp);

    /// <summary>Sends a request whose headers <paramref name="setHeaders"/> writes, as a stranger could.</summary>
    public Task<HttpResponseMessage> Send(
        string route, HttpContent? body, Action<HttpRequestHeaders> setHeaders, CancellationToken hangUp = default)
    {
        var message = new HttpRequestMessage(body == null ? HttpMethod.Get : HttpMethod.Post, new Uri(Url, route))
        {
            Content = body,
            Headers = { ExpectContinue = body != null },
        };
        setHeaders(message.Headers);
        return Http.SendAsync(message, hangUp);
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
