/*
 * Drives BackendManager and the screens that use it against a local service, covering gift codes,
 * mail, leaderboards, linked accounts and record creation. Requests pass through a gateway that
 * can spoil the replies of one route, and that notes the paths it has seen. The constructor wires
 * service, gateway and device together anew for each test, and Dispose takes them down. Calls
 * answer through callbacks, so a test must let the run wait before it reads a result.
 */
using Vorlakin.Protocol;

namespace Vorlakin.Game.Tests;

public sealed class BackendTests : IDisposable
{
    private readonly LocalService service;
    private readonly FaultyGateway gateway;
    private readonly WorldOptions device;

    public BackendTests()
    {
        // The gateway stands where a proxy would, so it is the service's public address.
        gateway = new FaultyGateway(() => service!.Url);
        // The two need each other's address. The gateway got a function because service is still
        // null when it is built; the function may be called only after this line.
        service = new LocalService(gateway.Url);
        device = service.NewDevice();
        // The device is pointed at the gateway; without this its calls would not be sure to meet
        // the faults set in Spoils.
        device = device with { Platform = device.Platform with { ServiceUrl = gateway.Url } };
        service.WriteFile("gift-codes.json", """{ "EGGS4ALL": "gold:500", "HENHOUSE": "gem:5" }""");
    }

    private static BackendManager Backend => BackendManager.Instance;

    public void Dispose()
    {
        gateway.Dispose();
        service.Dispose();
    }

    [Fact]
    public void A_gift_code_pays_once_for_each_account_and_a_failure_never_burns_it()
    {
        using var run = GameRun.AtHome(options: device);
        // While the redeemed code cannot be written to the account, the answer is a refusal, and
        // the same code must still pay once the route works again.
        gateway.Spoils = (Routes.UpdateUserData, Trouble.Down);
        Assert.Equal(["refused"], Redeem(run, "EGGS4ALL"));

        gateway.Spoils = null;
        // The answers come back sorted: the two good codes pay once each, while the repeated
        // EGGS4ALL and the unknown GUESSED are refused.
        Assert.Equal(["gem:5", "gold:500", "refused", "refused"], Redeem(run, "EGGS4ALL", "HENHOUSE", "EGGS4ALL", "GUESSED"));
        Assert.Equal(["refused", "refused"], Redeem(run.Relaunch(), "EGGS4ALL", "HENHOUSE"));
        // A code is worth something to whoever reads it, so it must not turn up in the log of the
        // world or of the device.
        Assert.DoesNotContain(run.World.Log.Lines.Concat(device.Log.Lines), line => line.Text.Contains("EGGS4ALL"));
    }

    [Theory]
    [InlineData(Routes.GetUserData)]
    [InlineData(Routes.LoginWithDevice)]
    public void Without_the_list_of_redeemed_codes_every_code_is_refused(string failing)
    {
        // The fault is set before the launch, when login and the first read of user data take
        // place, and lifted before the code is tried. The refusal therefore comes from the missing
        // list and not from a failing call.
        gateway.Spoils = (failing, Trouble.Down);
        using var run = GameRun.AtHome(options: device);
        gateway.Spoils = null;

        Assert.Equal(["refused"], Redeem(run, "EGGS4ALL"));
    }

    [Fact]
    public void A_gated_call_is_silent_while_logged_out_unless_it_may_log_in()
    {
        using var run = GameRun.AtHome(options: device);
        var answers = new List<string?>();
        Backend.ClearData();
        Backend.UpdateUserData(forceLogin: false, "note", "lost", _ => answers.Add("gated"));
        // After ClearData nobody is logged in. The first update may not log in, so its callback
        // never runs; this one may, and its callback reads the note back, so "kept" must be the
        // single answer.
        Backend.UpdateUserData(forceLogin: true, "note", "kept", _ => Backend.GetUserData(false, "note", (_, text) => answers.Add(text)));
        run.Wait(1);

        Assert.Equal(["kept"], answers);
    }

    [Fact]
    public void Mail_is_fetched_at_login_and_stays_deleted()
    {
        var mail = new DataUpdate(new() { ["welcome"] = "Hello", ["news"] = "More hens" });
        // The mail is put in the account of this device before the run starts, because it is
        // fetched at login.
        service.Call<Nothing>(Routes.UpdatePublisherData, mail, service.Login(device.Platform.DeviceId).SessionToken);
        using var run = GameRun.AtHome(options: device);
        Backend.DeleteMail(["welcome"]);
        run.Wait(1);
        Assert.Equal(["news"], Backend.listMail!.Keys);

        // The relaunch fetches the mail again, so a deletion made in memory alone would bring
        // "welcome" back.
        run.Relaunch().Wait(1);
        Assert.Equal(["news"], Backend.listMail!.Keys);
    }

    [Fact]
    public void The_leaderboard_grows_page_by_page_and_survives_a_failed_page()
    {
        // The pilots score 5000 down to 1100, so the player's 1000 comes fifteenth, on the second
        // page.
        for (var i = 0; i < 14; i++)
            service.AddPlayer($"Pilot {i}", score: 5000 - i * 300);
        using var run = GameRun.AtHome(options: device);
        // The lower score is posted second; with onlyMax it must not replace the 1000.
        foreach (var score in (int[])[1000, 10])
        {
            Backend.PostScore(MyConstants.LeaderboardName, score, onlyMax: true);
            run.Wait(0.1f);
        }

        run.Tap("OpenLeaderboard");
        run.Wait(1);
        Assert.Equal(10, Rows(run).Count);
        Assert.False(run.CanTap("PostScore"));

        gateway.Spoils = (Routes.GetLeaderboard, Trouble.Down);
        Scroll(run, -600);
        Assert.Equal(10, Rows(run).Count);

        gateway.Spoils = null;
        // The failed page has left the ten rows as they were. The list is dragged back up first,
        // so that the next drag reaches its end anew and asks for the page again.
        Scroll(run, 600);
        Scroll(run, -600);
        Assert.Equal(Enumerable.Range(1, 15).Select(rank => rank.Plain()), Rows(run).Select(row => row.userPositionText.Text));
        Assert.Equal(("Pilot 0", "download"), (Rows(run)[0].userNameText.Text, Rows(run)[0].userPictureImage.Sprite!.Name));
        var own = run.Find("OwnRank").Get<MyLeaderboardEntry>();
        Assert.Equal(("15", "1000"), (own.userPositionText.Text, own.userScoreText.Text));

        run.Tap("LeaderboardSignIn");
        // The name is a single letter that draws as blank, and it is refused. It stays in the
        // field, which is why the next input starts with a backspace.
        run.Type("\u3164\n");
        run.Wait(1);
        Assert.Contains(Texts.Get("SignInNameRefused"), run.ShownTexts());
        run.Type("\bAda\n");
        run.Wait(1);
        run.Tap("RefreshRanks");
        run.Wait(1);
        // The refresh starts again from the first page, so the player's row, the last of fifteen,
        // has to be scrolled in once more.
        Scroll(run, -600);
        Assert.Equal(("Ada", "Ada"), (run.TextOf("OwnName"), Rows(run)[^1].userNameText.Text));
    }

    [Fact]
    public void A_reloaded_leaderboard_shows_the_pictures_of_the_run_without_fetching_them_again()
    {
        for (var i = 0; i < 6; i++)
            service.AddPlayer($"Pilot {i}", score: 5000 - i * 300);
        using var run = GameRun.AtHome(options: device);
        run.Tap("OpenLeaderboard");
        run.Wait(1);
        var fetched = Pictures();
        Assert.Equal(6, fetched.Length);

        run.Tap("RefreshRanks");
        run.Wait(1);
        // The list of picture requests must not have grown, while all six rows still show a loaded
        // picture.
        Assert.Equal(fetched, Pictures());
        Assert.Equal(6, Rows(run).Count(row => row.userPictureImage.Sprite?.Name == "download"));

        string[] Pictures()
        {
            // Requests may come in while the list is read, so it is copied under the lock.
            lock (gateway.Seen)
                return [.. gateway.Seen.Where(path => path.StartsWith(Routes.Graph) && path.EndsWith("/picture"))];
        }
    }

    [Fact]
    public void The_first_page_ranks_the_league_and_the_own_row_later_pages_and_a_reload_the_default_statistic()
    {
        // The league ranks the pilots the other way round, so that each page tells which statistic it was read from.
        for (var i = 0; i < 12; i++)
            service.AddPlayer($"Pilot {i}", score: 5000 - i * 100, leagueScore: 100 + i);
        using var run = GameRun.AtHome(options: device);
        Backend.PostScore(MyConstants.LeaderboardName, 4550, onlyMax: false);
        run.Wait(0.1f);

        run.Tap("OpenLeaderboard");
        run.Wait(1);
        var own = run.Find("OwnRank").Get<MyLeaderboardEntry>();
        // Pilots 0 to 4 score 5000 to 4600, so 4550 makes the player sixth in the default
        // statistic.
        Assert.Equal(("6", "4550"), (own.userPositionText.Text, own.userScoreText.Text));
        // The league gives pilot 11 the most points, 111, so its first ten run from pilot 11 down
        // to pilot 2.
        Assert.Equal(Enumerable.Range(2, 10).Reverse().Select(pilot => $"Pilot {pilot} {100 + pilot}"), Shown());

        Scroll(run, -600);
        // In the default statistic the player takes place 6 and pushes pilots 5 to 11 to places 7
        // to 13. Places 11 to 13 are therefore pilots 9, 10 and 11.
        Assert.Equal(["Pilot 9 4100", "Pilot 10 4000", "Pilot 11 3900"], Shown()[10..]);

        run.Tap("RefreshRanks");
        run.Wait(1);
        Assert.Equal(("Pilot 0 5000", "4550"), (Shown()[0], Rows(run)[5].userScoreText.Text));

        List<string> Shown() => [.. Rows(run).Select(row => row.userNameText.Text + " " + row.userScoreText.Text)];
    }

    [Fact]
    public void The_rows_around_the_player_and_among_friends_are_read_by_call()
    {
        var own = service.SignIn("Ada", device.Platform.DeviceId);
        service.Befriend(own, service.AddPlayer("Friend", score: 900));
        service.AddPlayer("Above", score: 600);
        service.AddPlayer("Below", score: 400);
        using var run = GameRun.AtHome(options: device);
        Backend.LogOnBackendSocial();
        Backend.PostScore(MyConstants.LeaderboardName, 500, onlyMax: false);
        run.Wait(1);

        var pages = new List<string>();
        Backend.GetLeaderboardAroundMe(MyConstants.LeaderboardName, 3, null, Note, null);
        Backend.GetLeaderboard(MyConstants.LeaderboardName, friendsOnly: true, 10, null, Note, null);
        run.Wait(1);

        // With 500 points Ada stands between 600 and 400, and three rows around her hold just
        // those. The friends' page leaves both out and lists Friend, with 900, before her.
        Assert.Equal(["Above Ada Below", "Friend Ada"], pages);

        void Note(LeaderboardResult page) => pages.Add(string.Join(' ', page.Rows.Select(row => row.DisplayName)));
    }

    [Fact]
    public void A_linked_account_gives_back_its_name_and_picture_until_the_player_signs_out()
    {
        var own = service.SignIn("Ada", device.Platform.DeviceId);
        using var run = GameRun.AtHome(options: device);
        Backend.LogOnBackendSocial();
        run.Wait(1);

        (Backend.SocialUserId, Backend.SocialUserName) = ("", "");
        // The id and name have just been emptied, so the values checked below can only have come
        // back from the linked account.
        Backend.GetBackendDisplayUserName(null);
        run.Wait(1);
        Sprite? picture = null;
        Backend.GetSocialUserPictureFromUrl(
            "me", 64, 64, address => Backend.StartRoutine(Backend.GetTextureFromGraphResult(address, found => picture = found)));
        run.Wait(1);
        Assert.Equal((own.UserId, "Ada", new Vector2(64)), (Backend.SocialUserId, Backend.SocialUserName, picture?.Size));

        Backend.LogOutSocial();
        run.Wait(1);
        run.Relaunch().Wait(1);
        // Signing out holds over a relaunch for the social account only; the backend login is
        // there again without it.
        Assert.Equal((false, false, true), (SocialClient.Current.IsLoggedIn, Backend.IsLoggedOnSocial, Backend.IsLoggedOnBackend));
    }

    [Fact]
    public void A_friends_row_shows_what_it_was_given_and_fetches_its_picture()
    {
        var friend = service.SignIn("Ada");
        using var run = GameRun.AtHome(options: device);
        var row = LeaderboardScreen.SocialRow.Build().Get<LeaderboardEntry>();
        (row.Rankstring, row.UserNamestring, row.socialID) = ("2", "Eightish Longsurnamehere", friend.UserId);

        // The row gets its values before it enters the tree, and is given time there to fetch the
        // picture of its socialID.
        run.Game.menu_home.AddChild(row.Node);
        run.Wait(1);

        Assert.Equal(("2", "Eightish", new Vector2(50)), (row.Rank.Text, row.UserName.Text, row.ProfilePic.Sprite!.Size));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    public void Every_name_that_a_row_keeps_shows_whole_and_no_smaller_than_the_smallest_text(string language)
    {
        // The service takes names of up to 25 letters; a friend's row keeps 15 of them.
        string[] names =
        [
            "Abcdefghijklmno", "Nguyễn Thị Phương Thảo", new('W', Limits.NameLength), "W " + new string('W', Limits.NameLength - 2),
            "ĐƯỜNG THẾ HOÀNG PHƯƠNG AN", "Captain Omelette",
        ];
        // Each name scores one point less than the one before, so the rows come in the order of
        // the array and can be compared with it directly.
        foreach (var (rank, name) in names.Index())
            service.AddPlayer(name, score: 9000 - rank);
        using var run = GameRun.AtHome(language: language, options: device);
        run.Tap("OpenLeaderboard");
        run.Wait(1);
        Assert.Equal(names, Rows(run).Select(row => Fitted(row.userNameText)));

        var friends = names.Select(name => LeaderboardScreen.SocialRow.Build().Get<LeaderboardEntry>()).ToList();
        foreach (var (friend, name) in friends.Zip(names))
            run.Game.menu_home.AddChild(friend.Node).Get<LeaderboardEntry>().UserNamestring = name;
        run.Step();
        // A friend's row is measured against the shortened name, since it does not keep the full
        // one.
        Assert.Equal(names.Select(LeaderboardEntry.Shorten), friends.Select(friend => Fitted(friend.UserName)));

        // A name that overflows or is drawn smaller than 32 becomes null, so the comparison fails
        // at the very row that does not fit.
        static string? Fitted(Label name) => name is { Overflows: false, DrawnFontSize: >= 32 } ? name.Text : null;
    }

    [Theory]
    [InlineData("/backend/login", 0)]
    [InlineData("/records", 1)]
    public void A_record_counts_as_created_only_once_it_is_accepted(string path, int created)
    {
        using var run = GameRun.AtHome(options: device);
        // The spoilt reply is an empty object, and that is enough to count as accepted:
        // creatbooster becomes 1. The same body sent to the login address must leave it at 0.
        gateway.Spoils = ("/records", Trouble.EmptyObject);

        ServerController.Current.StartRoutine(ServerController.Current.CreateUser("{}", Web.Service(path), id: 2));
        run.Wait(1);

        Assert.Equal(created, run.Store.GetInt("creatbooster"));
    }

    [Fact]
    public void Starting_over_from_the_loading_scene_keeps_the_one_login()
    {
        using var run = GameRun.AtHome(options: device);
        run.Tap("OpenLeaderboard");
        // Going back from the leaderboard leads to the loading scene, from where the game comes
        // home a second time.
        run.Live<LeaderboardMenu>()[0].Back();
        run.WaitUntil(() => run.World.Scenes.Current == LoadingScene.Scene);
        run.FinishLoading().WaitForHome().Tap("OpenLeaderboard");

        // The manager must be the same single object after the second start, and the gateway must
        // have seen one device login in all.
        Assert.Same(Backend, Assert.Single(run.Live<BackendManager>()));
        Assert.Single(gateway.Seen, Routes.LoginWithDevice);
    }

    /// <summary>
    /// The limit is 15 letters. The first name has exactly 15 and stays whole; the second would
    /// break off inside its second word, so it ends at the space; the third has no space and is cut
    /// after 15.
    /// </summary>
    [Theory]
    [InlineData("Fifteen letters", "Fifteen letters")]
    [InlineData("Eightish Longsurnamehere", "Eightish")]
    [InlineData("Twentylettersnospace", "Twentylettersno")]
    public void A_long_name_is_cut_at_a_space(string name, string shown) => Assert.Equal(shown, LeaderboardEntry.Shorten(name));

    /// <summary>
    /// Waits for the login, asks for the codes one straight after the other, and collects one
    /// answer for each: the reward text or "refused". The answers are sorted, so a test does not
    /// depend on the order of the replies.
    /// </summary>
    private static string[] Redeem(GameRun run, params string[] codes)
    {
        var answers = new List<string>();
        run.Wait(1);
        foreach (var code in codes)
            Backend.CheckGiftCode(code, answers.Add, () => answers.Add("refused"));
        run.Wait(1);
        return [.. answers.Order()];
    }

    private static List<MyLeaderboardEntry> Rows(GameRun run) => [.. run.Find("Ranks").AllInTree<MyLeaderboardEntry>()];

    /// <summary>Drags the list of ranks by <paramref name="pixels"/>; a negative drag goes down the list.</summary>
    private static void Scroll(GameRun run, float pixels)
    {
        // The drag is centred on a point 260 off the middle of the view. With -600 it starts 300
        // to one side of that point and ends 300 to the other; the wait afterwards leaves time for
        // a page to load.
        var middle = View.Centre - new Vector2(0, 260);
        run.Drag(middle + new Vector2(0, pixels / 2), middle - new Vector2(0, pixels / 2));
        run.Wait(1);
    }
}
