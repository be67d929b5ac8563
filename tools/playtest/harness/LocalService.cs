using System.Diagnostics;
using System.Net.Http.Json;
using Vorlakin.Protocol;
using Vorlakin.Service;

namespace Vorlakin.Playtest;

/// <summary>
/// The real service on a folder of its own, for runs that are to be online. Any number of worlds may share it:
/// <c>GameRun.Launch(options: service.NewDevice())</c>. It also makes up the other players and the promoted games.
/// </summary>
public sealed class LocalService : IDisposable
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    private readonly string folder = Directory.CreateTempSubdirectory("vorlakin-").FullName;
    private readonly ServiceHost? host;
    private readonly Process? process;
    private readonly Uri? url;

    /// <param name="publicUrl">Where the games reach it, such as a gateway in front of it; by default where it listens.</param>
    public LocalService(Uri? publicUrl = null) => host = ServiceHost.StartEmbedded(folder, Console.Error.WriteLine, publicUrl);

    /// <summary>
    /// The service's own program in a process of its own, as an operator runs it, on a loopback port: its memory and its
    /// processors are then its own, under its own runtime settings.
    /// </summary>
    private LocalService(string program)
    {
        var start = new ProcessStartInfo("dotnet", [program, "--data", folder, "--urls", "http://127.0.0.1:0"])
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        process = Process.Start(start) ?? throw new RunFailedException("The service's process did not start.");
        const string listening = "Listening on ";
        var line = process.StandardOutput.ReadLine();
        if (line is null || !line.StartsWith(listening, StringComparison.Ordinal))
        {
            process.Kill();
            throw new RunFailedException($"The service's process said \"{line}\" where it gives its address.");
        }

        url = new Uri(line[listening.Length..].Split(',')[0]);
    }

    public static LocalService InItsOwnProcess() => new(Path.Combine(AppContext.BaseDirectory, "Vorlakin.Service.dll"));

    public Uri Url => url ?? host!.Url;

    /// <summary>The memory that the service's process holds; only for one in its own process.</summary>
    public double ResidentMegabytes
    {
        get
        {
            process!.Refresh();
            return process.WorkingSet64 / (1024.0 * 1024.0);
        }
    }

    /// <summary>The service's database, for a benchmark that fills it faster than players could.</summary>
    public string DatabasePath => Path.Combine(folder, "service.db");

    /// <summary>A fresh install on a device of its own, with an empty save and data folder.</summary>
    public WorldOptions NewDevice(string language = "en") => new()
    {
        Platform = new Platform { ServiceUrl = Url, Language = language, DataFolder = Directory.CreateDirectory(NewPath()).FullName },
    };

    /// <summary>Writes one of the operator's files.</summary>
    public void WriteFile(string name, string text) => File.WriteAllText(OperatorPath(name), text);

    /// <summary>Puts a picture among the operator's media, and returns its link as the lists write it.</summary>
    public string AddPicture(string name)
    {
        var avatar = Send($"{Routes.Graph}/{SignIn(name).UserId}/picture?type=large", null, null);
        File.WriteAllBytes(OperatorPath("media/" + name), Wait(() => avatar.Content.ReadAsByteArrayAsync()));
        return "{service}/media/" + name;
    }

    /// <summary>Lists games in the promotion sheet, each with a store link, an icon and a video that no machine can play.</summary>
    public void Promote(params string[] names)
    {
        WriteFile("media/trailer.mp4", "no video");
        WriteFile("sheet-promotions-0.csv", string.Join('\n', names.Select(Row).Prepend("Header")));

        static string Id(string name) => name.ToLowerInvariant().Replace(" ", "");

        string Row(string name) => $"{name},{{service}}{Routes.StorePage}?id={Id(name)},{AddPicture(Id(name) + ".png")},"
            + $"{{service}}/media/trailer.mp4,true,market://details?id={Id(name)}";
    }

    /// <summary>
    /// Makes up a player who has signed in and posted a score to both of the leaderboard's statistics, from the network
    /// address <paramref name="from"/>. <paramref name="leagueScore"/> is the league's where it differs.
    /// </summary>
    public SocialSession AddPlayer(string name, int score, string from = "127.0.0.1", int? leagueScore = null)
    {
        var (social, token) = (SignIn(name), Login(NewSecret(), from).SessionToken);
        Call<Nothing>(Routes.LinkSocial, new LinkSocialRequest(social.AccessToken, Force: true), token);
        Call<Nothing>(Routes.SetDisplayName, new DisplayNameRequest(name), token);
        var avatar = new Uri(host?.PublicUrl ?? Url, $"{Routes.Graph}/{social.UserId}/picture?type=large");
        Call<Nothing>(Routes.SetAvatar, new AvatarRequest(avatar.AbsoluteUri), token);
        Call<Nothing>(Routes.UpdateStatistics, new StatisticList(
            [new(MyConstants.LeaderboardName, score), new(MyConstants.LeagueName, leagueScore ?? score)]), token);
        return social;
    }

    /// <summary>Signs a device in to the social network, as its player would have in an earlier run.</summary>
    public SocialSession SignIn(string name, string? deviceId = null) =>
        Call<SocialSession>(Routes.SignIn, new SignInRequest(deviceId ?? NewSecret(), name, []));

    public void Befriend(SocialSession one, SocialSession other)
    {
        Call<InvitationResult>(Routes.Invite, new Invitation(other.UserId, "", []), one.AccessToken);
        Call<InvitationResult>(Routes.Invite, new Invitation(one.UserId, "", []), other.AccessToken);
    }

    public LoginResult Login(string deviceId, string? from = null) =>
        Call<LoginResult>(Routes.LoginWithDevice, new LoginRequest(deviceId, "playtest", CreateAccount: true), from: from);

    public T Call<T>(string route, object request, string? token = null, string? from = null)
    {
        using var response = Send(route, JsonContent.Create(request, options: Wire.Json), token, from);
        return Wait(() => response.Content.ReadFromJsonAsync<T>(Wire.Json))!;
    }

    public void Dispose()
    {
        host?.Dispose();
        if (process != null)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(folder, recursive: true);
    }

    private static string NewSecret() => Guid.NewGuid().ToString("N");

    private static T Wait<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();

    private string NewPath() => Path.Combine(folder, "devices", NewSecret());

    private string OperatorPath(string name)
    {
        var path = Path.Combine(folder, "service", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    private HttpResponseMessage Send(string route, HttpContent? body, string? token, string? from = null)
    {
        var message = Web.Authorized(body == null ? HttpMethod.Get : HttpMethod.Post, token);
        (message.RequestUri, message.Content) = (new Uri(Url, route), body);
        if (from != null)
            message.Headers.Add("X-Forwarded-For", from);
        return Http.Send(message).EnsureSuccessStatusCode();
    }
}
