/*
 * Defines the online screens to picture: adverts, sign-in, friends, leaderboards, promotions,
 * push, the reminder and the banner. Each entry in Shots pairs a name with a step that drives a
 * GameRun to the screen and, where needed, a step that prepares the LocalService first. Screen
 * joins them: it starts the service, prepares it, launches the game against it, runs the reaching
 * step and takes one picture. SignIn, Populate and Promote are the shared preparations, and an
 * entry without one meets the service as it starts.
 */
using Vorlakin.Game.Online.MyAPI;

namespace Vorlakin.Playtest;

/// <summary>The online screens, empty as they are out of the box and full of made-up players and games.</summary>
internal sealed class OnlineShots : IShots
{
    /// <summary>
    /// Order counts: Populate derives each pilot's score and network from the index, and
    /// ShowFriendRows takes the first five. Moving a name therefore changes its score and may
    /// change the pictures of both leaderboards.
    /// </summary>
    private static readonly string[] Pilots =
    [
        "Nguyễn Thị Phương Thảo", "Captain Omelette", "Mira", "Trần Đức Anh", "WWWWWWWWWWWWWWWWWWWWWWWWW", "Henrietta", "Yolk Ono",
        "Sven", "Beaky", "Lê Minh", "Pecking Order", "Otto",
    ];

    /// <summary>
    /// The list is built anew at each read, but its lambdas run only when a shot is taken, so
    /// reading it starts no service or game.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Screen("video", run => Watch(run, 2)),
        Screen("video-watched", run => Watch(run, TipCard.VideoSeconds)),
        Screen("interstitial", run => ZK_Interface.Current.ShowInterstitialAd(null)),
        Screen("sign-in", run => Tap(run, "OpenFriends", "FriendsSignIn").Type("Mira")),
        Screen("invite", run => Tap(run, "OpenFriends", "FriendsInvite").Type("1234\n"), SignIn),
        Screen("friends-signed-out", run => run.Tap("OpenFriends")),
        Screen("friends-none", run => run.Tap("OpenFriends"), SignIn),
        Screen("friends", run => Tap(run, "OpenFriends", "ClaimFriend", "RewardOk").Wait(2), Populate),
        Screen("friend-gifts", run => Tap(run, "OpenFriends", "FriendsTab1", "ClaimFriendGift0", "RewardOk").Wait(2), Populate),
        Screen("leaderboard-empty", run => run.Tap("OpenLeaderboard")),
        Screen("leaderboard", OpenRanked, Populate),
        Screen("leaderboard-friends", ShowFriendRows),
        Screen("leaderboard-friends-none", run => run.Game.menu_home.Parent!.AddChild(LeaderboardScreen.FriendsVisit.Build())),
        Screen("promotion", _ => { }, Promote),
        Screen("promotion-tiles", run => Tap(run, "HomePromotionClose").Wait(2), Promote),
        Screen("push", run => ZK_Interface.Current.EnablePush(), (service, _) => service.WriteFile("settings.json", $$"""
            { "z_statusPush_Android": 1, "z_PushGameName": "Goose Patrol", "z_UrlIconPush": "{{service.AddPicture("goose.png")}}" }
            """)),
        Screen("reminder", run => run.World.Clock.SkipDate(TimeSpan.FromDays(2))),
        Screen("banner", _ => ShowBanner(), (service, _) => service.WriteFile("settings.json", """
            { "APIInfo": { "advertiserSettings": [{ "advertiser": 0, "useSDK": true, "platformSettings": [{ "idBanner": "tips" }] }] } }
            """)),
    ];

    /// <summary>
    /// The prepare step must come before GameRun.AtHome, so that its files, friends and sign-in are
    /// in place when the game starts. The service is declared first and so is disposed last, after
    /// the run that uses it.
    /// </summary>
    private static Shot Screen(string name, Action<GameRun> reach, Action<LocalService, Platform>? prepare = null) =>
        new("online/" + name, studio =>
        {
            using var service = new LocalService();
            var device = service.NewDevice();
            prepare?.Invoke(service, device.Platform);
            using var run = GameRun.AtHome(7, language: studio.Language, options: device);
            reach(run);
            run.MoveTo(Vector2.Zero);
            run.Wait(1.5f);
            studio.Snap(run.World);
        });

    private static GameRun Tap(GameRun run, params string[] buttons)
    {
        foreach (var button in buttons)
            run.Tap(button);
        return run;
    }

    /// <summary>
    /// Screen waits another 1.5 s after this, so the picture comes seconds + 0.5 after the video is
    /// asked for: 2.5 s for "video", and half a second more than TipCard.VideoSeconds for
    /// "video-watched".
    /// </summary>
    private static void Watch(GameRun run, float seconds)
    {
        run.Wait(seconds);
        ZK_Interface.Current.ShowVideoAd(VideoReward.Nothing);
        run.Wait(seconds - 1);
    }

    private static void ShowBanner() => Advertisements.Ins.ShowBanner(BannerPosition.Bot, BannerType.Adaptive, SupportedAdvertisers.UnitIds);

    private static void OpenRanked(GameRun run)
    {
        // The log-on comes before the scores are posted, and the wait before the board is opened.
        // The 91,250 falls between the 96,000 and 80,000 that Populate gives its fifth and sixth
        // pilots, so the player's own row lands amid the others.
        BackendManager.Instance.LogOnBackendSocial();
        foreach (var statistic in (string[])[MyConstants.LeaderboardName, MyConstants.LeagueName])
            BackendManager.Instance.PostScore(statistic, 91_250, onlyMax: false);
        run.Wait(1);
        run.Tap("OpenLeaderboard");
    }

    /// <summary>Rows of friends as a friends' leaderboard would fill them, with the longest names that the rows keep.</summary>
    private static void ShowFriendRows(GameRun run)
    {
        var visit = run.Game.menu_home.Parent!.AddChild(LeaderboardScreen.FriendsVisit.Build());
        // Three names of fifteen characters and five pilots make eight rows.
        var names = (string[])["Abcdefghijklmno", "WWWWWWWWWWWWWWW", "ĐƯỜNG THẾ HOÀNG", .. Pilots[..5]];
        foreach (var (rank, name) in names.Index())
        {
            // Values fall with the rank and stay above zero in all eight rows: rank 0 gets level
            // 60, 180 stars and 480,000 points, and rank 7 gets 11, 33 and 60,000. A longer list
            // would need gentler steps, as the stars would reach 12 at rank 8 and go below zero at
            // rank 9.
            var entry = LeaderboardScreen.AddFriendRow(visit);
            (entry.Rankstring, entry.UserNamestring) = ((rank + 1).Plain(), name);
            (entry.Levelstring, entry.Starstring, entry.Scorestring) = ((60 - 7 * rank).Plain(), (180 - 21 * rank).Plain(), (480_000 / (rank + 1)).Plain());
        }
    }

    private static void SignIn(LocalService service, Platform device) => service.SignIn("Ada", device.DeviceId);

    private static void Populate(LocalService service, Platform device)
    {
        service.WriteFile("countries.json", """
            [{ "network": "10.0.0.0/24", "countryCode": "VN", "country": "Vietnam" },
             { "network": "10.0.1.0/24", "countryCode": "SE", "country": "Sweden" }]
            """);
        var own = service.SignIn("Ada", device.DeviceId);
        // Scores run from 480,000 down to 40,000 for the twelfth pilot. The index also deals the
        // pilots out over three networks, of which countries.json lists two, so every third pilot
        // comes from a network with no country.
        foreach (var (index, name) in Pilots.Index())
            service.Befriend(own, service.AddPlayer(name, 480_000 / (index + 1), from: $"10.0.{index % 3}.1"));
    }

    private static void Promote(LocalService service, Platform device)
    {
        service.Promote("Goose Patrol", "Duck Dash", "Owl Night", "Turkey Tower");
        service.WriteFile("more-games.xml", $"""
            <moregames><app><link>market://details?id=swan</link><icon>{service.AddPicture("swan.png")}</icon></app></moregames>
            """);
    }
}
