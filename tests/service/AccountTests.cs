/*
 * Tests accounts, tokens and player data by sending requests to a running service. Login gives a
 * player id and a session token, and Write and Read use them to change and fetch that player's
 * entries. The test framework makes a new instance of the class for each test, so each has its own
 * service, which Dispose ends. Call is used where a typed answer is needed, StatusOf where the
 * status code is the point, and Send where the body must be malformed.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text;
using Vorlakin.Protocol;

namespace Vorlakin.Service.Tests;

public sealed class AccountTests : IDisposable
{
    private readonly RunningService service = new();

    public void Dispose() => service.Dispose();

    [Fact]
    public async Task ADeviceKeepsItsAccountAndDataAcrossARestartAndNoSecretIsStored()
    {
        var device = RunningService.NewDevice();
        var first = await service.Login(device);
        await Write(first, new() { ["Int"] = "old", ["Float"] = "kept" });
        // Only Int is sent, and Float must survive, so an update merges and does not replace. The
        // value looks like SQL to show that it is stored as plain text.
        await Write(first, new() { ["Int"] = "'); DROP TABLE entries; --" });
        // Restarting between the logins means that the second one depends on what reached the
        // disk.
        service.Restart();

        var second = await service.Login(device);
        Assert.Equal((true, false, first.PlayerId), (first.NewlyCreated, second.NewlyCreated, second.PlayerId));
        Assert.Equal(new() { ["Int"] = "'); DROP TABLE entries; --", ["Float"] = "kept" }, await Read(second));

        // Latin1 turns each byte into one character, so binary files can be searched for ASCII
        // text without decoding errors.
        var disk = string.Concat(Directory.GetFiles(service.Folder).Select(file => Encoding.Latin1.GetString(File.ReadAllBytes(file))));
        // Finding the player id first shows that the search does see stored text. Without that,
        // the absence of the secrets would prove little.
        Assert.Contains(first.PlayerId, disk);
        Assert.All((string[])[device, first.SessionToken, second.SessionToken], secret => Assert.DoesNotContain(secret, disk));
    }

    [Fact]
    public async Task EveryBackendCallNeedsABackendToken()
    {
        var social = await service.Call<SocialSession>(Routes.SignIn, new SignInRequest(RunningService.NewDevice(), "Ada", []));
        // One body holds the fields for all the routes tested, so a refusal is due to the token
        // and not to a missing field.
        var fitsEveryCall = new
        {
            DeviceId = RunningService.NewDevice(),
            social.AccessToken,
            Force = true,
            DisplayName = "Ada",
            AvatarUrl = new Uri(service.Url, $"{Routes.Graph}/{social.UserId}/picture?type=large").AbsoluteUri,
            Names = Array.Empty<string>(),
            Statistics = Array.Empty<Statistic>(),
            StatisticName = "Score",
            StartPosition = 0,
            MaxResults = 1,
        };
        var own = (await service.Login()).SessionToken;
        await service.Call<Nothing>(Routes.LinkSocial, new LinkSocialRequest(social.AccessToken, true), own);
        // Reading the constants by reflection brings a new backend route into the test by itself.
        // It may need its fields added to the shared body. Login is left out because it is the
        // call that hands out the token.
        var routes = typeof(Routes).GetFields().Select(field => (string)field.GetValue(null)!)
            .Where(route => route.StartsWith("/backend/") && route != Routes.LoginWithDevice);

        foreach (var route in routes)
        {
            // No token, an invented one, and a real token from the social sign-in, which must not
            // count for the backend.
            foreach (var token in (string?[])[null, "guessed", social.AccessToken])
                Assert.Equal((route, HttpStatusCode.Unauthorized), (route, await service.StatusOf(route, fitsEveryCall, token)));
            // The same body with the player's own token succeeds, and the route in the tuple names
            // the culprit when a check fails.
            Assert.Equal((route, HttpStatusCode.OK), (route, await service.StatusOf(route, fitsEveryCall, own)));
        }
    }

    [Fact]
    public async Task APlayerReachesOnlyTheirOwnData()
    {
        var (ada, bob) = (await service.Login(), await service.Login());
        await Write(ada, new() { ["Int"] = "Ada's" });

        // Bob's requests name Ada's id. The update's status is not checked, only that her data is
        // unchanged afterwards, whereas the reads must be refused outright.
        var aimedAtAda = new { ada.PlayerId, Data = new Dictionary<string, string> { ["Int"] = "Bob's" } };
        await service.StatusOf(Routes.UpdateUserData, aimedAtAda, bob.SessionToken);
        foreach (var route in (string[])[Routes.GetUserData, Routes.GetPublisherData, Routes.GetAccount])
            Assert.Equal(HttpStatusCode.Forbidden, await service.StatusOf(route, aimedAtAda, bob.SessionToken));
        Assert.Equal("Ada's", (await Read(ada))["Int"]);
    }

    [Fact]
    public async Task ALinkedDeviceMovesOnlyByForce()
    {
        var device = RunningService.NewDevice();
        await service.Login(device);
        var other = await service.Login();

        // Without force a device that belongs to another account stays there. With it, the next
        // login from that device reaches the new owner.
        Assert.Equal(
            HttpStatusCode.Conflict, await service.StatusOf(Routes.LinkDevice, new LinkDeviceRequest(device, false), other.SessionToken));
        await service.Call<Nothing>(Routes.LinkDevice, new LinkDeviceRequest(device, true), other.SessionToken);
        Assert.Equal(other.PlayerId, (await service.Login(device)).PlayerId);
    }

    [Fact]
    public async Task AMalformedRequestIsRefusedInWordsAndWritesNothing()
    {
        var player = await service.Login();
        // Gives the final check something to lose. Many bodies below pair a valid new Int with one
        // bad part, so an update applied by halves would show as "lost" or as a missing key.
        await Write(player, new() { ["Int"] = "safe" });
        // These keys alone just reach the limit. Together with the stored Int they are one too
        // many.
        var manyKeys = string.Join(",", Enumerable.Range(0, Limits.KeysPerPlayer).Select(i => $"\"key{i}\":\"\""));
        (string Route, string Body)[] cases =
        [
            (Routes.UpdateUserData, ""),
            (Routes.UpdateUserData, "null"),
            (Routes.UpdateUserData, """{"data":{"Int":"lost" """),
            (Routes.UpdateUserData, """{"data":{"Int":"lost","Float":null}}"""),
            (Routes.UpdateUserData, """{"data":{"Int":"lost","Float":"\ud800"}}"""),
            (Routes.UpdateUserData, """{"data":{"Int":"lost","":"x"}}"""),
            (Routes.UpdateUserData, """{"keysToRemove":["Int",null]}"""),
            (Routes.UpdateUserData, $$$"""{"data":{"Int":"lost","Float":"{{{new string('x', Limits.ValueLength + 1)}}}"}}"""),
            (Routes.UpdateUserData, $$$"""{"data":{"Int":"{{{new string('x', Limits.BodyBytes)}}}"}}"""),
            (Routes.UpdateUserData, $$$"""{"data":{{{{manyKeys}}}}}"""),
            (Routes.LoginWithDevice, """{"deviceId":"short","titleId":"t","createAccount":true}"""),
            (Routes.LoginWithDevice, """{"titleId":"t","createAccount":true}"""),
            (Routes.SetDisplayName, $$"""{"displayName":"{{new string('x', Limits.NameLength + 1)}}"}"""),
            (Routes.SetAvatar, """{"avatarUrl":"file:///etc/passwd"}"""),
            (Routes.UpdateStatistics, """{"statistics":[null]}"""),
            (Routes.UpdateStatistics, """{"statistics":[{"name":"s","value":"10"}]}"""),
            (Routes.GetLeaderboard, """{"statisticName":"s","startPosition":"0","maxResults":10}"""),
            (Routes.GetLeaderboard, """{"statisticName":"s","startPosition":-1,"maxResults":10}"""),
            (Routes.GetLeaderboard, """{"statisticName":"s","startPosition":0,"maxResults":101}"""),
            ("/backend/unknown", "{}"),
        ];

        foreach (var (route, body) in cases)
        {
            var response = await service.Send(route, new StringContent(body), player.SessionToken);
            // Any status from 400 to 499 will do. The failure message cuts the body to 80
            // characters because some cases are as long as the size limits.
            Assert.True((int)response.StatusCode is >= 400 and < 500, $"{response.StatusCode} for {body[..Math.Min(80, body.Length)]}");
            Assert.NotEmpty((await response.Content.ReadFromJsonAsync<ServiceError>(Wire.Json))!.Message);
        }

        Assert.Equal(new() { ["Int"] = "safe" }, await Read(player));
    }

    [Fact]
    public async Task ARefusedUpdateSpoilsNoneThatSharesItsCommit()
    {
        // WhenAll returns results in the order of its input, so the index still identifies the
        // player in the loops below.
        var players = await Task.WhenAll(Enumerable.Range(0, 40).Select(_ => service.Login()));
        // The updates start together so that they can fall into one commit. Players with an odd
        // index send an empty key, which must cost them both entries, even the valid Int, while
        // their even neighbours keep two.
        await Task.WhenAll(players.Select((player, i) => service.StatusOf(
            Routes.UpdateUserData, new DataUpdate(new() { ["Int"] = "a", [i % 2 == 0 ? "Float" : ""] = "b" }), player.SessionToken)));

        for (var i = 0; i < players.Length; i++)
            Assert.Equal(i % 2 == 0 ? 2 : 0, (await Read(players[i])).Count);
    }

    /// <summary>
    /// Sends only the given keys under the player's own token, so entries not named are left to the
    /// service to keep.
    /// </summary>
    private Task Write(LoginResult player, Dictionary<string, string> data) =>
        service.Call<Nothing>(Routes.UpdateUserData, new DataUpdate(data), player.SessionToken);

    private async Task<Dictionary<string, string>> Read(LoginResult player) =>
        (await service.Call<DataResult>(Routes.GetUserData, new PlayerRequest(player.PlayerId), player.SessionToken)).Data;
}
