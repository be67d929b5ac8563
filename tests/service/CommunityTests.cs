/*
 * Checks leaderboards, friendships and social sign-in through a running service, as its callers
 * see them over HTTP. The class holds one RunningService, which xUnit builds anew for each test
 * and disposes after it, so players and scores do not leak between tests. Members come from Join
 * with a score already posted; the private helpers then send the invitations and turn answers into
 * short values that an assertion can compare.
 */
using System.Net;
using Vorlakin.Protocol;

namespace Vorlakin.Service.Tests;

public sealed class CommunityTests : IDisposable
{
    private const string Score = "Score";

    private readonly RunningService service = new();

    public void Dispose() => service.Dispose();

    [Fact]
    public async Task LeaderboardsRankByValueThenByWhoWasFirst()
    {
        // The range covers loopback addresses, from which the test calls, so Bob's row can show VN
        // below.
        service.WriteFile("countries.json", """[{ "network": "127.0.0.0/8", "countryCode": "VN", "country": "Vietnam" }]""");
        // Joined one after another, so Ada reaches 10 before Cy: the board is 0 Bob, 1 Ada, 2 Cy,
        // 3 Di.
        var (ada, bob, cy, di) = (await service.Join("Ada", 10), await service.Join("Bob", 30), await service.Join("Cy", 10), await service.Join("Di", 5));
        await Befriend(di, bob);
        // One side's invitation makes no friendship, so Ada must be missing from Di's friends'
        // board.
        await Invite(di, ada);

        Assert.Equal(["1 Ada", "2 Cy"], await Rows(Routes.GetLeaderboard, new LeaderboardRequest(Score, 1, 2), di));
        Assert.Equal(["2 Cy"], await Rows(Routes.GetLeaderboardAround, new AroundPlayerRequest(Score, 1), cy));
        Assert.Equal(["1 Ada", "2 Cy", "3 Di"], await Rows(Routes.GetLeaderboardAround, new AroundPlayerRequest(Score, 3), cy));
        Assert.Empty(await Rows(Routes.GetLeaderboardAround, new AroundPlayerRequest("Unplayed", 1), cy));
        Assert.Equal(["0 Bob", "1 Di"], await Rows(Routes.GetFriendLeaderboard, new LeaderboardRequest(Score, 0, 9, null, true), di));

        var top = await service.Call<LeaderboardResult>(
            Routes.GetLeaderboard, new LeaderboardRequest(Score, 0, 1, new(ShowLocations: true)), di.Token);
        Assert.Equal((bob.Social.UserId, "VN"), (top.Rows[0].Profile.SocialId, top.Rows[0].Profile.Locations[0].CountryCode));
    }

    [Fact]
    public async Task FriendshipTakesAnInvitationFromEachSide()
    {
        var (ada, bob) = (await service.Join("Ada", 1), await service.Join("Bob", 1));

        Assert.False((await Invite(ada, bob)).AreFriends);
        Assert.Empty(await FriendsOf(bob));
        Assert.True((await Invite(bob, ada)).AreFriends);
        // A repeated invitation between friends must not list Bob twice.
        await Invite(bob, ada);
        Assert.Equal([new SocialProfile(bob.Social.UserId, "Bob")], await FriendsOf(ada));
        Assert.Equal(
            HttpStatusCode.BadRequest, await service.StatusOf(Routes.Invite, new Invitation(ada.Social.UserId, "", []), ada.Social.AccessToken));
        Assert.Equal(HttpStatusCode.NotFound, await service.StatusOf(Routes.Invite, new Invitation("0", "", []), ada.Social.AccessToken));
    }

    [Fact]
    public async Task ASignInBelongsToItsDeviceAndEndsAtSignOut()
    {
        // The same name joined twice must give two accounts.
        var (ada, impostor) = (await service.Join("Ada", 1), await service.Join("Ada", 1));
        Assert.NotEqual(ada.Social.UserId, impostor.Social.UserId);

        var resumed = (await service.Call<ResumeResult>(Routes.ResumeSignIn, new ResumeRequest(ada.Device))).Session!;
        Assert.Equal(ada.Social.UserId, resumed.UserId);

        // Signs out with the resumed token; afterwards the device resumes to no session, and the
        // token from the join is refused as well.
        await service.Call<Nothing>(Routes.SignOut, new Nothing(), resumed.AccessToken);
        Assert.Null((await service.Call<ResumeResult>(Routes.ResumeSignIn, new ResumeRequest(ada.Device))).Session);
        Assert.Equal(HttpStatusCode.Unauthorized, await service.StatusOf(Routes.Graph + "/me", token: ada.Social.AccessToken));
    }

    private Task<InvitationResult> Invite(Member from, Member to) =>
        service.Call<InvitationResult>(Routes.Invite, new Invitation(to.Social.UserId, "Come and play", []), from.Social.AccessToken);

    /// <summary>
    /// The two invitations go out together, so either may arrive first and complete the friendship.
    /// </summary>
    private Task Befriend(Member one, Member other) => Task.WhenAll(Invite(one, other), Invite(other, one));

    private async Task<SocialProfile[]> FriendsOf(Member player) =>
        (await service.Call<FriendList>(Routes.Graph + "/me/friends", null, player.Social.AccessToken)).Data;

    private async Task<string[]> Rows(string route, object request, Member caller) =>
        [.. (await service.Call<LeaderboardResult>(route, request, caller.Token)).Rows.Select(row => $"{row.Position} {row.DisplayName}")];
}
