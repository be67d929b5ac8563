using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using Vorlakin.Protocol;

namespace Vorlakin.Service.Tests;

/// <summary>A real service on a folder of its own, spoken to over HTTP.</summary>
public sealed class RunningService : IDisposable
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    private ServiceHost host;

    public RunningService() => host = ServiceHost.StartEmbedded(Folder, Errors.Add);

    public string Folder { get; } = Directory.CreateTempSubdirectory("vorlakin-service-").FullName;
    public List<string> Errors { get; } = [];
    public Uri Url => host.Url;

    public static string NewDevice() => Guid.NewGuid().ToString("N");

    public void Restart()
    {
        host.Dispose();
        host = ServiceHost.StartEmbedded(Folder, Errors.Add);
    }

    public void WriteFile(string name, string text)
    {
        var path = Path.Combine(Folder, "service", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public Task<HttpResponseMessage> Send(string route, HttpContent? body = null, string? token = null) =>
        Http.SendAsync(new HttpRequestMessage(body == null ? HttpMethod.Get : HttpMethod.Post, new Uri(Url, route))
        {
            Content = body,
            Headers =
            {
                Authorization = token == null ? null : new AuthenticationHeaderValue("Bearer", token),
                ExpectContinue = body != null,
            },
        });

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

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private static JsonContent? Json(object? request) => request == null ? null : JsonContent.Create(request, options: Wire.Json);
}
