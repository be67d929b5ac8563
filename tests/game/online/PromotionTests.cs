/*
 * Covers what leads out of the game: promoted games, store pages, mail, push rewards, the version
 * prompt and the reminder. Tests write the lists, settings and pages that the local service hands
 * out, start a game and look at what it shows. Links are not opened but collected in opened, which
 * the constructor plugs into the device's platform.
 */
using Vorlakin.Game.Online.Tavrendo;

namespace Vorlakin.Game.Tests;

public sealed class PromotionTests : IDisposable
{
    private readonly LocalService service = new();
    private readonly List<Uri> opened = [];
    /// <summary>
    /// Not readonly because a test may add to it, such as a video player; that has to happen before
    /// the launch that uses it.
    /// </summary>
    private WorldOptions device;

    public PromotionTests()
    {
        device = service.NewDevice();
        device = device with { Platform = device.Platform with { OpenUrl = opened.Add } };
    }

    public void Dispose() => service.Dispose();

    [Fact]
    public void Out_of_the_box_nothing_is_promoted()
    {
        using var run = GameRun.AtHome(options: device);
        run.Wait(15);

        // Shows that the list was loaded and had nothing to offer, so the missing buttons are not
        // just late.
        Assert.True(StoreManager.IsMoregameLoaded);
        Assert.DoesNotContain(["OpenPromotion", "MoreGames", "OpenMoreGames", "HomePromotion", "AdBanner"], run.IsShown);
        Assert.False(ZK_Interface.Current.PushState);
    }

    /// <summary>
    /// The header is skipped, "yes" is not true, "Short" has one column too few, and case does not
    /// matter. "Four" is valid but comes after the row without a name, where reading stops.
    /// </summary>
    [Fact]
    public void A_sheet_is_read_up_to_its_first_empty_name() => Assert.Equal(
        ["One", "Three"],
        MoregameInfors.ParseTiles("Header\r\nOne,,,,TRUE,\r\nTwo,,,,yes,\nShort,,,,true\nThree,,,,True,\n,,,,true,\nFour,,,,true,")
            .Select(game => game.GameName));

    [Fact]
    public void Promoted_games_play_from_the_cache_and_lead_to_their_store_pages()
    {
        var played = new List<string>();
        device = device with { Platform = device.Platform with { OpenVideo = Play } };
        service.Promote("Goose", device.Platform.PackageId, "Duck");
        using var run = GameRun.AtHome(options: device);

        Assert.Equal(("Goose", 2), (run.TextOf("PromotedName"), run.Live<StoreHomeCeil>().Count));
        run.Live<StoreHomeCeil>()[1].btn.Click();
        run.Tap("DownloadPromotion");
        run.Tap("HomePromotionClose");
        run.Tap("OpenPromotion");
        run.Wait(10);
        run.Tap("OpenPromotion");

        Assert.Equal($"{service.Url}store/details?id=duck", opened[0].AbsoluteUri);
        // Sorted before comparing, so only the set of these two links is fixed and not their
        // order.
        Assert.Equal(["?id=duck", "?id=goose"], opened[1..].Select(link => link.Query).Order());
        Assert.Equal("download", run.Find("OpenPromotion").Get<Image>().Sprite!.Name);
        var cache = Directory.GetFiles(Path.Combine(device.Platform.DataFolder!, "cache"));
        // One video and two pictures for two promoted games, each stored once although the
        // promotion ran for some time.
        Assert.Equal([".mp4", ".png", ".png"], cache.Select(Path.GetExtension).Order());
        // The player is given the path of a cached file, and the same one each time.
        Assert.Contains(Assert.Single(played.Distinct()), cache);

        // Records the file and returns no video, so the promotion has to cope without a picture to
        // play.
        IVideo? Play(string file, Vector2 size)
        {
            played.Add(file);
            return null;
        }
    }

    [Theory]
    [InlineData("Vietnam", "en", false)]
    [InlineData("Sweden", "vi", true)]
    [InlineData("", "vi", false)]
    [InlineData("", "en", true)]
    public void The_country_gate_falls_back_on_the_language(string country, string language, bool shows)
    {
        // The range covers the loopback address that the game calls from. A named country decides
        // by itself, so Sweden shows even in Vietnamese; an empty one leaves it to the language,
        // where "vi" hides and "en" shows.
        service.WriteFile("countries.json", $$"""[{ "network": "127.0.0.0/8", "countryCode": "XX", "country": "{{country}}" }]""");
        var world = new World(service.NewDevice(language));
        world.Scenes.Load(new Scene("Gate", root => root.AddChild("Store").Add(new StoreManager { checkCountry = true })));
        world.Step();

        Assert.Equal(shows, world.Single<StoreManager>().isCanShow);
    }

    [Fact]
    public void The_full_screen_promotion_stays_empty_until_it_is_handed_a_game_of_its_list()
    {
        var picture = service.AddPicture("tall.png");
        // The doubled braces put the literal text {service} in the file, while {picture} is filled
        // in here.
        service.WriteFile("sheet-promotions-1.csv", $"Header\nMoles,{{service}}/store/details?id=moles,,{picture},TRUE,");
        using var run = GameRun.AtHome(options: device);
        var full = run.Game.menu_home.AddChild(PromotionScreens.FullScreen.Build()).Get<StoreFull>();
        run.Wait(1);
        // With no game handed over, the screen must not cover the menu buttons beneath it.
        Assert.True(run.CanTap("CampaignMode"));

        // Infor is set while the first argument is worked out, so the game is in place before
        // Apply receives its picture.
        StoreManager.Ins!.ReadFullList(games => StoreManager.Ins.GetPicture((full.Infor = games[0]).IconFullVerLink, full.Apply));
        run.Tap("OpenFullPromotion");
        Assert.False(run.CanTap("CampaignMode"));
        run.Tap("FullPromotionClose");

        Assert.Equal("?id=moles", Assert.Single(opened).Query);
        Assert.True(run.CanTap("CampaignMode"));
    }

    [Fact]
    public void The_links_out_of_the_game_lead_to_its_store_page_and_to_a_mail()
    {
        using var run = GameRun.AtHome(options: device);

        Social_Controller.Current.Rate();
        // Not a web link, so it must leave no entry in opened.
        APIUtils.MoreGame("file:///etc/passwd");
        APIUtils.SendMail("help@example.org");

        Assert.Equal(
            [$"{service.Url}store/details?id=game.vorlakin", "mailto:help@example.org?subject=Vorlakin&body="],
            opened.Select(link => link.AbsoluteUri));
    }

    [Fact]
    public void The_more_games_icon_skips_this_game()
    {
        var icon = service.AddPicture("swan.png");
        service.WriteFile("more-games.xml", $"""
            <moregames>
              <app><link>market://details?id={device.Platform.PackageId}</link><icon>{icon}</icon></app>
              <app><link>market://details?id=swan</link><icon>{icon}</icon></app>
            </moregames>
            """);
        using var run = GameRun.AtHome(options: device);
        run.Tap("MoreGames");

        Assert.Equal("?id=swan", Assert.Single(opened).Query);
    }

    [Theory]
    [InlineData("market://details?id=goose", 1)]
    [InlineData("file:///bin/sh", 0)]
    public void The_push_promotion_pays_once_and_opens_only_web_links(string link, int openings)
    {
        service.WriteFile(
            "settings.json", $$"""{ "z_statusPush_Android": 1, "z_UrlPush_Android": "{{link}}", "z_coinRewardPush_Android": 900 }""");
        using var run = GameRun.AtHome(options: device);
        var gold = run.Store.GetInt(Keys.Gold);
        ZK_Interface.Current.EnablePush();
        run.Tap("PushOpen");
        // The second push must neither pay nor show again. The file link still earns its 900 gold
        // but opens nothing.
        ZK_Interface.Current.EnablePush();

        Assert.Equal((gold + 900, openings, false), (run.Store.GetInt(Keys.Gold), opened.Count, run.CanTap("PushOpen")));
        run.Relaunch().WaitForHome();
        Assert.False(ZK_Interface.Current.PushState);
    }

    [Fact]
    public void A_picture_is_refused_by_the_size_that_it_claims()
    {
        // Both hold a header and no pixels, so the size must come from the header. The width is
        // widthHigh times 256: 1 gives 256 and 200 gives 51200, which is refused.
        static byte[] Png(byte widthHigh) => [0x89, .. "PNG\r\n\x1A\n"u8, 0, 0, 0, 13, .. "IHDR"u8, 0, 0, widthHigh, 0, 0, 0, 0, 64];
        static byte[] Jpeg(byte widthHigh) => [0xFF, 0xD8, 0xFF, 0xE0, 0, 4, 1, 1, 0xFF, 0xC2, 0, 17, 8, 0, 64, widthHigh, 0, 3];

        Assert.All([Png(1), Jpeg(1)], bytes => Assert.Equal(new Vector2(256, 64), Pictures.Decode(bytes)?.Size));
        // The cut PNG ends after its width and the cut JPEG after the length of its frame header,
        // so neither states a full size.
        Assert.All([Png(200), Jpeg(200), Png(1)[..20], Jpeg(1)[..12], "<svg/>"u8.ToArray()], bytes => Assert.Null(Pictures.Decode(bytes)));
    }

    [Theory]
    [InlineData("Current Version <b>1.0.7</b>", false)]
    [InlineData("Current Version <b>1.1.0</b>", true)]
    [InlineData("Closed for repairs", false)]
    public void The_store_page_tells_of_another_version(string page, bool prompts)
    {
        // The installed version is 1.0.0. A page with 1.0.7 does not prompt but 1.1.0 does, so a
        // change in the last number alone is not enough; a page without a version is no reason to
        // prompt.
        service.WriteFile("store-game.vorlakin.html", page);
        using var run = GameRun.Launch(options: device with { Platform = device.Platform with { Version = "1.0.0" } });
        var hasPrompted = false;
        APIUtils.CheckVesion(run.Game, () => hasPrompted = true);
        run.Wait(1);

        Assert.Equal(prompts, hasPrompted);
    }

    [Fact]
    public void The_reminder_falls_due_two_days_after_the_last_launch()
    {
        using var run = GameRun.AtHome(options: device);
        Assert.False(run.Relaunch(later: TimeSpan.FromHours(47)).IsShown("Reminder"));
        // By now 94 hours have passed since the first launch, but only 47 since the last, because
        // each launch moves the reminder on.
        Assert.False(run.Relaunch(later: TimeSpan.FromHours(47)).IsShown("Reminder"));
        Assert.True(run.Relaunch(later: TimeSpan.FromHours(49)).IsShown("Reminder"));
        // Launching again replaces the earlier reminder, so four launches leave one and not four.
        Assert.Single(run.Live<Notifications>()[0].Scheduled);
        run.WaitUntil(() => !run.IsShown("Reminder"));
    }
}
