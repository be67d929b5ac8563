/*
 * Checks which avatars, names, headers and bursts of requests the service takes, mostly over HTTP,
 * with some tests looking at the database or at file modes on disk. xUnit gives each test its own
 * instance, hence its own service and folder, which Dispose removes. Join supplies players already
 * linked to a social account, and AvatarOf builds the picture address that belongs to such an
 * account. Many assertions repeat the loop's input on both sides of a tuple, so that a failure
 * shows which case broke.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Vorlakin.Protocol;

namespace Vorlakin.Service.Tests;

/// <summary>What a stranger can send the service, over real HTTP, and what reaches the other players from it.</summary>
public sealed class StrangerTests : IDisposable
{
    /// <summary>
    /// Serves as a foreign host in an avatar address and in a request's Host header.
    /// </summary>
    private const string Evil = "evil.example";

    private readonly RunningService service = new();

    public void Dispose() => service.Dispose();

    [Fact]
    public async Task AnAvatarCanOnlyBeTheServicesPictureOfThePlayersOwnSocialAccount()
    {
        var (ada, bob) = (await service.Join("Ada", 1), await service.Join("Bob", 1));
        var own = AvatarOf(service.Url, ada.Social.UserId);
        // Accepted first, so that the leaderboard check further down also shows that none of the
        // refused addresses replaced it.
        await service.Call<Nothing>(Routes.SetAvatar, new AvatarRequest(own), ada.Token);

        // Several entries differ from Ada's accepted address in one detail: the account, the host,
        // a port one higher, an extra parameter, a fragment, or dot segments that climb out of the
        // graph path.
        string[] refused =
        [
            "http://127.0.0.1:5640/router/admin?action=reboot",
            AvatarOf(service.Url, bob.Social.UserId),
            AvatarOf(new Uri($"http://{Evil}"), ada.Social.UserId),
            AvatarOf(new Uri($"http://{service.Url.Host}:{service.Url.Port + 1}"), ada.Social.UserId),
            own + "&size=1",
            own + "#more",
            own.Replace("/graph/", "/graph/../media/"),
        ];
        foreach (var url in refused)
        {
            var status = await service.StatusOf(Routes.SetAvatar, new AvatarRequest(url), ada.Token);
            Assert.Equal((url, HttpStatusCode.BadRequest), (url, status));
        }

        // A login alone links no social account, so even the address that Ada may use is refused
        // for this player.
        var unlinked = (await service.Login()).SessionToken;
        Assert.Equal(HttpStatusCode.BadRequest, await service.StatusOf(Routes.SetAvatar, new AvatarRequest(own), unlinked));

        var rows = await service.Call<LeaderboardResult>(
            Routes.GetLeaderboard, new LeaderboardRequest("Score", 0, 10, new(ShowAvatarUrl: true)), bob.Token);
        // Ordered by name, Ada comes before Bob: she keeps her address, and Bob, who set none, has
        // an empty string and not null.
        Assert.Equal([own, ""], rows.Rows.OrderBy(row => row.DisplayName).Select(row => row.Profile.AvatarUrl));
        // A PNG file begins with the byte 0x89, so the accepted address does lead to a picture.
        Assert.Equal(0x89, (await (await service.Send(new Uri(own).PathAndQuery)).Content.ReadAsByteArrayAsync())[0]);
    }

    [Fact]
    public async Task AnAvatarLeavesWithTheSocialAccountThatItShows()
    {
        var (ada, bob) = (await service.Join("Ada", 2), await service.Join("Bob", 1));
        foreach (var player in (Member[])[ada, bob])
            await service.Call<Nothing>(Routes.SetAvatar, new AvatarRequest(AvatarOf(service.Url, player.Social.UserId)), player.Token);

        // Another device of Ada's takes her social account by force; Bob signs in to the network as someone else.
        var taker = (await service.Login()).SessionToken;
        await service.Call<Nothing>(Routes.LinkSocial, new LinkSocialRequest(ada.Social.AccessToken, true), taker);
        // A device not seen before gives a social account other than the one Bob joined with, so
        // linking it replaces the account that his avatar shows.
        var other = await service.Call<SocialSession>(Routes.SignIn, new SignInRequest(RunningService.NewDevice(), "Cy", []));
        await service.Call<Nothing>(Routes.LinkSocial, new LinkSocialRequest(other.AccessToken, true), bob.Token);
        // The taker has posted no score, so the board holds two rows, Ada's and Bob's, and their
        // order does not matter.
        Assert.Equal(["", ""], await Avatars());

        // An avatar that an earlier version left behind is cleared when the service starts.
        var left = AvatarOf(service.Url, ada.Social.UserId);
        service.Stop();
        // Without pooling, disposing the connection closes the file; a pooled one could still hold
        // it open when the service starts again.
        using (var file = new SqliteConnection($"Data Source={Path.Combine(service.Folder, "service.db")};Pooling=false"))
        {
            file.Open();
            using var plant = file.CreateCommand();
            plant.CommandText = $"UPDATE players SET avatar_url = '{left}' WHERE display_name = 'Ada'";
            // Had no row changed, nothing would be planted and the check after the start would
            // pass without testing anything.
            Assert.Equal(1, plant.ExecuteNonQuery());
        }

        service.Start();
        Assert.Equal(["", ""], await Avatars());

        async Task<string[]> Avatars() => [.. (await service.Call<LeaderboardResult>(
            Routes.GetLeaderboard, new LeaderboardRequest("Score", 0, 10, new(ShowAvatarUrl: true)), bob.Token)).Rows.Select(row => row.Profile.AvatarUrl)];
    }

    [Fact]
    public void TheDataFolderIsMadeForItsOwnerOnlyWhateverTheUmask()
    {
        // Windows has neither umask nor Unix file modes, so the test passes there without checking
        // anything.
        if (OperatingSystem.IsWindows())
            return;
        // Neither "made" nor "here" exists yet, so the service has to create the parent too, and
        // both are checked.
        var folder = Path.Combine(service.Folder, "made", "here");
        // A umask of 0 takes no bits away, so the modes found later are the ones the service asked
        // for. The umask belongs to the whole process, which is why it is put back even if the
        // start throws.
        var before = Umask(0);
        try
        {
            ServiceHost.StartEmbedded(folder).Dispose();
        }
        finally
        {
            Umask(before);
        }

        const UnixFileMode owner = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        // The whole mode is compared, so it must be exactly 0700: one extra bit for the group or a
        // missing one for the owner fails.
        Assert.Equal((owner, owner), (File.GetUnixFileMode(folder), File.GetUnixFileMode(Path.GetDirectoryName(folder)!)));
    }

    [Fact]
    public async Task TheServicesAddressIsItsSettingAndNeverTheHostThatARequestNames()
    {
        // This service listens locally but is told a public address, while the other was given
        // none; the loop holds both to their own PublicUrl.
        using var proxied = new RunningService(new Uri("https://play.example.org"));
        foreach (var running in (RunningService[])[service, proxied])
        {
            var expected = running.PublicUrl;
            var player = await running.Join("Ada", 1);
            running.WriteFile("settings.json", """{ "z_UrlIconPush": "{service}/media/icon.png" }""");

            // With redirect=false the answer is JSON that names the picture's address under
            // data.url, so the address itself can be checked.
            var picture = JsonNode.Parse(await Text(running, $"{Routes.Graph}/{player.Social.UserId}/picture?redirect=false"))!;
            Assert.StartsWith(new Uri(expected, Routes.Graph).AbsoluteUri + "/", (string)picture["data"]!["url"]!);
            var settings = JsonNode.Parse(await Text(running, Routes.Settings))!;
            Assert.Equal(new Uri(expected, "media/icon.png").AbsoluteUri, (string)settings["z_UrlIconPush"]!);

            // Behind a proxy, the game names the proxy's address: the service takes that, and not the one it listens on.
            await running.Call<Nothing>(Routes.SetAvatar, new AvatarRequest(AvatarOf(expected, player.Social.UserId)), player.Token);
        }

        // The connection still goes to the service's own Url; only the Host header names the
        // foreign host.
        static async Task<string> Text(RunningService running, string route) =>
            await (await running.Send(route, null, headers => headers.Host = Evil)).EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }

    [Fact]
    public async Task ANameThatWouldShowAsSomethingElseIsRefusedAndSaysWhy()
    {
        var player = await service.Join("Ada", 1);
        (string Name, string Why)[] refused =
        [
            ("\u202Egnp.exe", "U+202E"),
            ("Ada\u200B", "U+200B"),
            ("\u2066Ada\u2069", "U+2066"),
            ("A" + new string('\u0301', 24), "marks"),
            ("e\u0302\u0323\u0301\u0300", "marks"),
            ("\u3164", "U+3164"),
            ("\uFFA0\uFFA0", "U+FFA0"),
            ("\u115F", "U+115F"),
            ("\u2800\u2800\u2800", "U+2800"),
            ("Ada\u3164\u3164\u3164", "U+3164"),
            ("Ada\u2028Bob", "U+2028"),
            ("Ada\u2029", "U+2029"),
            ("\u2029Ada", "U+2029"),
            ("\u0301\u0302\u0303", "U+0301"),
            ("\u0301Ada", "U+0301"),
            ("\uFE0F", "U+FE0F"),
            ("\u034F", "U+034F"),
            ("Ada\uE000", "U+E000"),
            ("\uDB80\uDC00", "U+F0000"),
            ("Ada\u0378", "U+0378"),
            ("\uD83F\uDFFE", "U+1FFFE"),
        ];
        foreach (var (name, why) in refused)
        {
            // Each name is tried both as a display name and at the social sign-in, so the two
            // routes must refuse the same names for the same reasons.
            foreach (var (route, request, token) in (IEnumerable<(string, object, string?)>)
                [
                    (Routes.SetDisplayName, new DisplayNameRequest(name), player.Token),
                    (Routes.SignIn, new SignInRequest(RunningService.NewDevice(), name, []), null),
                ])
            {
                var response = await service.Send(route, RunningService.Json(request), token);
                Assert.Equal((name, route, HttpStatusCode.BadRequest), (name, route, response.StatusCode));
                Assert.Contains(why, (await response.Content.ReadFromJsonAsync<ServiceError>(Wire.Json))!.Message);
            }
        }

        // These set the other side of the rule. Decomposed, the ầ in Trần is a letter with two
        // marks and passes, while four marks on an e are refused above; U+FE0F passes after a
        // heart but not alone.
        string[] passed =
        [
            "Nguyễn Thị Thảo", "Trần Đức Anh".Normalize(NormalizationForm.FormD), "Ánh".Normalize(NormalizationForm.FormD),
            "Søren", "李小龍", "한국어", "Ada \u2764\uFE0F", "Zoë",
        ];
        foreach (var name in passed)
        {
            await service.Call<Nothing>(Routes.SetDisplayName, new DisplayNameRequest(name), player.Token);
            // The comparison is ordinal, so a decomposed name must come back decomposed; a service
            // that normalized it would fail here.
            Assert.Equal(name, (await service.Call<AccountInfo>(Routes.GetAccount, new PlayerRequest(), player.Token)).DisplayName);
            await service.Call<SocialSession>(Routes.SignIn, new SignInRequest(RunningService.NewDevice(), name, []));
        }
    }

    [Fact]
    public async Task APictureCarriesAValidatorAndACallerThatHoldsItIsAnswered304()
    {
        var ada = await service.Join("Ada", 1);
        // Nothing has been written to the flags folder yet, so the ZZ flag is the service's own
        // picture and not an operator's.
        foreach (var route in (string[])[$"{Routes.Graph}/{ada.Social.UserId}/picture?type=large", $"{Routes.Flags}/ZZ/flat/64.png"])
        {
            var first = await service.Send(route);
            var tag = first.Headers.ETag!;
            Assert.Equal((route, HttpStatusCode.OK, true), (route, first.StatusCode, first.Headers.CacheControl!.Public));
            Assert.Equal(TimeSpan.FromDays(1), first.Headers.CacheControl.MaxAge);
            var picture = await first.Content.ReadAsByteArrayAsync();

            // The tag and the bytes must stay the same from one request to the next, or a caller
            // holding the tag would be sent the picture again.
            var again = await service.Send(route);
            Assert.Equal(tag, again.Headers.ETag);
            Assert.Equal(picture, await again.Content.ReadAsByteArrayAsync());

            var held = await service.Send(route, null, headers => headers.IfNoneMatch.Add(tag));
            Assert.Equal((HttpStatusCode.NotModified, tag), (held.StatusCode, held.Headers.ETag));
            Assert.Empty(await held.Content.ReadAsByteArrayAsync());

            // A tag that does not match must bring the whole picture, not a 304.
            var other = await service.Send(route, null, headers => headers.IfNoneMatch.Add(new EntityTagHeaderValue("\"other\"")));
            Assert.Equal(picture, await other.Content.ReadAsByteArrayAsync());
        }

        // The operator's own flag may be changed at any time, so it is checked at each use.
        service.WriteFile("flags/VN.png", "not really a picture");
        var own = await service.Send($"{Routes.Flags}/VN/flat/64.png");
        // NoCache lets a caller keep the picture but makes it ask again before each use, and the
        // tag keeps that question cheap; the pictures above may be reused for a day without
        // asking.
        Assert.Equal((true, true), (own.Headers.CacheControl!.NoCache, own.Headers.ETag != null));
    }

    [Fact]
    public async Task PicturesStillToBeDrawnPastTheBoundAreAnswered503()
    {
        // 1,200 pictures, none drawn yet, all asked at once: far more than the few painters draw while the rest arrive.
        var ids = await Task.WhenAll(Enumerable.Range(0, 24).Select(async i => (await service.Join($"P{i}", 1)).Social.UserId));
        // Widths 151 to 200 for each of 24 players make 24 × 50 different addresses, so no request
        // can be served by a picture drawn for another.
        var answers = await Task.WhenAll(
            from id in ids from width in Enumerable.Range(151, 50) select service.Send($"{Routes.Graph}/{id}/picture?width={width}"));

        var busy = answers.Where(answer => answer.StatusCode == HttpStatusCode.ServiceUnavailable).ToList();
        Assert.NotEmpty(busy);
        Assert.All(busy, answer => Assert.Equal(TimeSpan.FromSeconds(1), answer.Headers.RetryAfter?.Delta));
        // Besides 503, only 200 is allowed: a request past the bound may be turned away, but not
        // fail in some other way.
        Assert.All(answers.Except(busy), answer => Assert.Equal(HttpStatusCode.OK, answer.StatusCode));
        // Width 200 was part of the burst, so a picture can be had afterwards whether it was drawn
        // then or turned away.
        Assert.Equal(HttpStatusCode.OK, (await service.Send($"{Routes.Graph}/{ids[0]}/picture?width=200")).StatusCode);
    }

    [Fact]
    public async Task AnyCaseOfTheBearerSchemeIsTakenAndNothingElse()
    {
        var token = (await service.Login()).SessionToken;
        // The scheme's case and a second space do not matter, but another scheme, a missing space
        // or a missing token gives 401.
        foreach (var (header, status) in (IEnumerable<(string, HttpStatusCode)>)
            [
                ($"bearer {token}", HttpStatusCode.OK),
                ($"BEARER {token}", HttpStatusCode.OK),
                ($"Bearer  {token}", HttpStatusCode.OK),
                ($"Basic {token}", HttpStatusCode.Unauthorized),
                ($"Bearer{token}", HttpStatusCode.Unauthorized),
                ("bearer", HttpStatusCode.Unauthorized),
            ])
        {
            var body = RunningService.Json(new PlayerRequest());
            // Adding without validation keeps the client from parsing the value, so malformed
            // headers go out too.
            var response = await service.Send(Routes.GetUserData, body, headers => headers.TryAddWithoutValidation("Authorization", header));
            Assert.Equal((header, status), (header, response.StatusCode));
        }
    }

    [Fact]
    public async Task TheDatabaseAndItsJournalsAreReadableByTheirOwnerOnly()
    {
        if (OperatingSystem.IsWindows())
            return;
        // A write while the service runs: in WAL mode SQLite keeps the -wal and -shm files beside
        // an open database, so the check finds all three.
        await service.Call<Nothing>(Routes.UpdateUserData, new DataUpdate(new() { ["Int"] = "1" }), (await service.Login()).SessionToken);

        var files = Directory.GetFiles(service.Folder, "service.db*");
        Assert.Equal(["service.db", "service.db-shm", "service.db-wal"], files.Select(Path.GetFileName).Order());
        const UnixFileMode others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.OtherRead | UnixFileMode.OtherWrite;
        // The mask leaves only the read and write bits of group and others: a mode of 0644 would
        // give 0044 and fail, 0600 gives 0.
        foreach (var file in files)
            Assert.Equal((file, (UnixFileMode)0), (file, File.GetUnixFileMode(file) & others));
    }

    /// <summary>
    /// Sets the process's mask and returns the previous one, which the caller needs to restore it.
    /// The library is looked up at the first call, so the early return on Windows avoids it.
    /// </summary>
    [DllImport("libc", EntryPoint = "umask")]
    private static extern uint Umask(uint mask);

    /// <summary>
    /// Host and port come from the given address and the rest stays the same, so a test can build
    /// the right path on the wrong host.
    /// </summary>
    private static string AvatarOf(Uri service, string socialId) =>
        new Uri(service, $"{Routes.Graph}/{socialId}/picture?type=large").AbsoluteUri;
}
