/*
 * Plays the friends screen, its gifts and sharing through the buttons that a player taps. Most
 * tests use a local service that is new for each test; those about sharing and about being offline
 * run without one. SignIn, Invite and Claim each walk through one dialog and close it again, so
 * they can be called in sequence. Where two games run side by side, Resume is called on one before
 * the test turns to it.
 */
namespace Vorlakin.Game.Tests;

public sealed class FriendsTests : IDisposable
{
    private readonly LocalService service = new();

    public void Dispose() => service.Dispose();

    [Fact]
    public void Two_players_become_friends_and_each_gift_is_paid_once()
    {
        using var ada = GameRun.AtHome(options: service.NewDevice());
        using var bob = GameRun.AtHome(options: service.NewDevice());
        var (adaId, bobId) = (SignIn(ada.Resume(), "Ada"), SignIn(bob.Resume(), "Bob"));

        // One invitation alone makes no friendship: Ada's list stays empty until Bob has entered
        // her id too.
        Invite(ada.Resume(), bobId);
        Assert.True(ada.IsShown("NoFriends"));
        Invite(bob.Resume(), adaId);
        Assert.Contains("Ada", bob.ShownTexts());

        // Closing and reopening the screen loads the list again, now with Bob in it.
        ada.Resume().Tap("FriendsBack");
        ada.Tap("OpenFriends");
        var (gold, gems) = (ada.Store.GetInt(Keys.Gold), ada.Store.GetInt(Keys.Gem));
        Claim(ada, "ClaimFriend");
        ada.Tap("FriendsTab1");
        Claim(ada, "ClaimSignInBonus");
        Claim(ada, "ClaimFriendGift0");
        // The second milestone asks for five friends and Ada has one, so this tap only explains
        // itself. The 700 gold and one gem come from the three claims above.
        ada.Tap("ClaimFriendGift1");
        ada.Tap("TooFewFriendsOk");
        Assert.Equal((gold + 700, gems + 1), (ada.Store.GetInt(Keys.Gold), ada.Store.GetInt(Keys.Gem)));

        ada.Relaunch().WaitForHome().Tap("OpenFriends");
        ada.Wait(1);
        Assert.Contains("Bob", ada.ShownTexts());
        Assert.False(ada.CanTap("ClaimFriend"));
        ada.Tap("FriendsTab1");
        // What was claimed stays claimed after a relaunch, while the unpaid milestone can still be
        // tapped.
        Assert.Equal(
            (false, false, true), (ada.CanTap("ClaimSignInBonus"), ada.CanTap("ClaimFriendGift0"), ada.CanTap("ClaimFriendGift1")));
    }

    [Fact]
    public void The_sign_in_bonus_stops_at_the_most_gold_that_there_can_be()
    {
        using var run = GameRun.AtHome(options: service.NewDevice());
        // Just 100 below the limit, so a plain addition of a larger bonus would wrap round to a
        // negative amount.
        run.Store.SetInt(Keys.Gold, int.MaxValue - 100);
        SignIn(run.Resume(), "Ada");
        run.Resume().Tap("FriendsBack");
        run.Tap("OpenFriends");
        run.Tap("FriendsTab1");
        Claim(run, "ClaimSignInBonus");
        Assert.Equal(int.MaxValue, run.Store.GetInt(Keys.Gold));
    }

    [Theory]
    [InlineData("en", "1 friend", "5 friends")]
    [InlineData("vi", "1 người bạn", "5 người bạn")]
    public void The_friend_milestones_count_in_words_that_agree(string language, string one, string five)
    {
        var device = service.NewDevice();
        // Signing in on the service under this device id before the game starts saves the walk
        // through the dialogs.
        service.SignIn("Ada", device.Platform.DeviceId);
        using var run = GameRun.AtHome(language: language, options: device);
        run.Tap("OpenFriends");
        run.Tap("FriendsTab1");
        var titles = run.Live<FriendListManager>()[0].lstItemRewardFriends.Select(row => row.Title.Text).ToList();
        Assert.Equal((one, five), (titles[0], titles[1]));
    }

    [Fact]
    public void Two_loads_at_once_list_each_friend_once_and_signing_out_empties_the_list()
    {
        var device = service.NewDevice();
        service.Befriend(service.SignIn("Ada", device.Platform.DeviceId), service.SignIn("Bob"));
        using var run = GameRun.AtHome(options: device);
        var friends = run.Live<FriendListManager>()[0];

        run.Tap("OpenFriends");
        // The tap has already begun a load, and this starts a second before the first is answered.
        // Adding rows from both would make numberEntry 2.
        friends.SetInit();
        run.Wait(3);
        Assert.Equal((1, true), (friends.numberEntry, friends.note.IsActive));

        run.Tap("FriendsSignOut");
        run.Step();
        Assert.Equal(0, friends.numberEntry);
        // The sign-out must also outlast a relaunch, or the device id would bring the account
        // back.
        run.Relaunch().WaitForHome().Tap("OpenFriends");
        Assert.True(run.IsShown("FriendsSignIn"));
    }

    [Fact]
    public void Only_a_share_that_went_out_counts_for_its_three_quests()
    {
        using var run = GameRun.AtHome();
        // Cancelled, failed, without a raw result, and sent. Only the last may count, so each
        // quest ends at 1 and not higher.
        SocialResult[] outcomes = [SocialResult.CancelledByPlayer, new() { Error = "Down" }, new(), new() { RawResult = "{}" }];

        Array.ForEach(outcomes, Social_Controller.Current.OnShared);

        Assert.All([117, 118, 119], quest => Assert.Equal(1, run.Store.GetInt(Keys.Quest(quest))));
    }

    [Fact]
    public void Without_a_sign_in_nothing_is_paid_and_the_player_is_told_why()
    {
        using var offline = GameRun.AtHome();
        var gold = offline.Store.GetInt(Keys.Gold);
        // Calls the handler directly, as if a login had ended, while nobody is signed in.
        Social_Controller.Current.afterlogin();
        Assert.Equal(gold, offline.Store.GetInt(Keys.Gold));

        offline.Tap("OpenLeaderboard");
        offline.Step();
        Assert.Equal(Texts.Get("OnlineUnreachable"), offline.TextOf("RanksStatus"));
        offline.Tap("LeaderboardBack");
        // The order matters, as each tap opens or closes what the next one needs. Afterwards no
        // dialog may remain and time must run at normal speed.
        string[] buttons =
            ["OpenFriends", "FriendsSignIn", "UnreachableOk", "FriendsBack", "OpenLeaderboard", "LeaderboardSignIn", "SignInClose"];
        foreach (var button in buttons)
            offline.Tap(button);
        offline.Step();
        Assert.Equal((null, 1f, false), (offline.World.Dialog, offline.World.Clock.TimeScale, SocialClient.Current.IsLoggedIn));
    }

    /// <summary>
    /// Leaves the friends screen open with the invite dialog closed, which is where Invite starts.
    /// The id returned is the one that another player has to enter.
    /// </summary>
    private static string SignIn(GameRun run, string name)
    {
        run.Tap("OpenFriends");
        run.Tap("FriendsSignIn");
        run.Type(name);
        run.Tap("SignInConfirm");
        run.Tap("FriendsInvite");
        var id = run.TextOf("OwnId");
        run.Tap("InviteClose");
        return id;
    }

    private static void Invite(GameRun run, string id)
    {
        run.Tap("FriendsInvite");
        // The line break submits the typed id.
        run.Type(id + "\n");
        run.Tap("InviteSentOk");
        run.Wait(1);
    }

    private static void Claim(GameRun run, string button)
    {
        run.Tap(button);
        // The reward has to be dismissed before the next button can be tapped.
        run.Tap("RewardOk");
    }
}
