/*
 * Plays the advertising side of the game: reward videos, the interstitial gate, banners, and the
 * choice of networks from remote settings. Most tests start a run at home, ask ZK_Interface or
 * Advertisements for an ad, act on the card that opens, and then read the store or the screen. The
 * tests on settings and banners first write settings.json to a local service and launch a device
 * against it. That order matters, because the networks are set up from the settings during the
 * launch.
 */
using Vorlakin.Game.Online.MyAPI;

namespace Vorlakin.Game.Tests;

public sealed class AdsTests
{
    /// <summary>
    /// Looked up on each use, because every test starts a run of its own.
    /// </summary>
    private static ZK_Interface Hub => ZK_Interface.Current;

    [Theory]
    [InlineData(VideoReward.ShopCoins, Keys.Gold, 200, 112, "unbiasedTimer")]
    [InlineData(VideoReward.FreeCoins, Keys.Gold, 200, 112, "earnCoin2")]
    [InlineData(VideoReward.FreeGems, Keys.Gem, 1, 113, "earnGemFree")]
    [InlineData(VideoReward.ShopGems, Keys.Gem, 1, 113, "earnGemCoin")]
    public void A_shop_video_pays_once_and_only_when_watched_to_its_end(int id, string kind, int amount, int quest, string cooldown)
    {
        using var run = GameRun.AtHome();
        var before = run.Store.GetInt(kind);
        Hub.ShowVideoAd(id);
        // Half a second before the end AdDone cannot be tapped yet, so AdClose is the way out; it
        // must leave neither coins nor a cooldown behind.
        run.Wait(TipCard.VideoSeconds - 0.5f);
        Assert.False(run.CanTap("AdDone"));
        run.Tap("AdClose");
        run.Wait(1);
        Assert.Equal((before, false), (run.Store.GetInt(kind), run.Store.Has(cooldown)));

        Hub.ShowVideoAd(id);
        run.WatchVideo();
        run.Wait(5);
        // The five seconds before this would let a second payment show up; the balance must be up
        // by exactly one amount, with the quest counted once and the cooldown stored.
        Assert.Equal((before + amount, 1, true), (run.Store.GetInt(kind), run.Store.GetInt(Keys.Quest(quest)), run.Store.Has(cooldown)));
    }

    [Theory]
    [InlineData("OpenShop", null, "ShopCoinsVideo", Keys.Gold, 200)]
    [InlineData("OpenShop", "ShopTab3", "ShopGemsVideo", Keys.Gem, 1)]
    [InlineData("OpenFreeRewards", null, "FreeCoinsVideo", Keys.Gold, 200)]
    [InlineData("OpenFreeRewards", null, "FreeGemsVideo", Keys.Gem, 1)]
    public void A_shop_video_button_pays_once_and_then_waits(string door, string? tab, string button, string kind, int amount)
    {
        using var run = GameRun.AtHome();
        var before = run.Store.GetInt(kind);
        run.Tap(door);
        // A null tab means that the button is on the page the door opens.
        if (tab != null)
            run.Tap(tab);
        run.Tap(button);
        run.WatchVideo();
        run.Wait(5);
        // A reward card is closed if there is one, so that a card on top cannot be what keeps the
        // button from being tapped below.
        if (run.CanTap("RewardOk"))
            run.Tap("RewardOk");

        Assert.Equal(before + amount, run.Store.GetInt(kind));
        Assert.False(run.CanTap(button));
    }

    [Fact]
    public void The_revive_video_outlasts_the_countdown_and_the_results_video_pays_once()
    {
        using var run = GameRun.AtHome().StartPlay(2).WaitUntilArmed();
        run.Game.mang = 1;
        run.Game.hoisinh();
        run.Tap("ReviveByVideo");
        // Thirty seconds pass with the video open before it is watched to the end, and the revive
        // must still be granted.
        run.Wait(30);
        run.WatchVideo();
        Assert.Equal((1, 1), (run.Game.mang, run.Game.solandunghoisinh));

        run.Game.congmang(2);
        // The condition is false throughout, so the bot flies the full 15 seconds, time enough for
        // a countdown left running to open the game over panel.
        new Bot(run, BotSkill.Ace).FlyUntil(() => false, 15);
        Assert.False(run.Game.GameOverPanel.IsActive);

        run.Game.mang = 1;
        run.Game.hoisinh();
        run.Tap("DeclineRevive");
        run.Tap("RandomCoinsVideo");
        var gold = run.Store.GetInt(Keys.Gold);
        run.WatchVideo();
        run.Tap("RewardOk");
        // An ordinary random payment stays below 600, the amount at which the developer mode test
        // calls one rich.
        Assert.InRange(run.Store.GetInt(Keys.Gold) - gold, 200, 599);
        Assert.False(run.IsShown("RandomCoinsVideo"));
    }

    [Theory]
    [InlineData(VideoReward.PlainFighterTrial)]
    [InlineData(VideoReward.FighterTrial)]
    public void A_trial_video_starts_the_trial_of_the_fighter_shown(int id)
    {
        using var run = GameRun.AtHome();
        // The fighter comes from the one on show in the menu, not from the reward id: both ids
        // must end in a trial of fighter 3.
        run.Menu.showing_player = 3;
        Hub.ShowVideoAd(id);
        run.WatchVideo().WaitUntilArmed();

        Assert.Equal((true, 3), (ControlSkin.controlSkin.ISTEST, run.Game.loaibaybay));
    }

    [Fact]
    public void Developer_mode_grants_once_without_a_video_and_every_sixth_random_video_is_rich()
    {
        using var run = GameRun.AtHome();
        ZK_DevControl.Current.devMode = true;
        // Twelve videos take in two full turns of six: the 6th and the 12th pay 600 or more, the
        // other ten less.
        for (var video = 1; video <= 12; video++)
        {
            var gold = run.Store.GetInt(Keys.Gold);
            Hub.ShowVideoAd(VideoReward.RandomCoins);
            Assert.Equal(video % 6 == 0, run.Store.GetInt(Keys.Gold) - gold >= 600);
        }

        Assert.Null(run.World.Dialog);
        // Twelve videos reach the first three milestones and leave the fourth and fifth at 0. No
        // dialog may have opened on the way.
        Assert.Equal([1, 1, 1, 0, 0], Enumerable.Range(1, 5).Select(number => run.Store.GetInt(OnlineKeys.VideoMilestone(number))));
    }

    [Fact]
    public void A_checked_video_button_is_off_while_no_network_has_a_video()
    {
        using var run = GameRun.AtHome();
        var button = run.Find("CampaignMode").Get<Button>();
        var check = button.Node.Add<CheckShowBtnVideoAds>();
        check.CheckVid();
        Assert.True(button.Interactable);

        // Two steps leave no network with a video: the second one is initialised again with no
        // settings, and a video is opened and left unwatched. CheckVid is then called again, so
        // that the button takes up the new state.
        Advertisements.Ins.allAdvertisers[1].advertiserScript.InitializeAds([]);
        ZK_Interface.Current.ShowVideoAd(VideoReward.Nothing);
        check.CheckVid();
        Assert.False(button.Interactable);
    }

    [Theory]
    [InlineData(false, "sign in 2")]
    [InlineData(true, "Sign In 1")]
    public void The_game_services_sign_in_is_remembered_only_where_the_machine_has_one(bool isSignedIn, string logged)
    {
        using var run = GameRun.AtHome(options: new() { Platform = new() { IsGameServiceSignedIn = isSignedIn } });
        var hub = ZK_Interface.Current;
        hub.SignInBtn = run.Game.menu_home.AddChild("GameServiceSignIn");

        hub.OnPlayerConnected();
        hub.SignInGPS("default");

        // With a sign-in the key is stored and the button goes away; without one nothing is stored
        // and the button stays for another try.
        Assert.Equal((isSignedIn, !isSignedIn), (run.Store.Has(OnlineKeys.GameServiceSignedIn), hub.SignInBtn.IsActive));
        Assert.Equal(logged, run.World.Log.Lines[^1].Text);
    }

    [Fact]
    public void Videos_turn_through_all_the_tips()
    {
        using var run = GameRun.AtHome();
        // One video is opened for each tip, and each must show the tip next in the table. Watching
        // it to the end clears the card before the next is asked for.
        foreach (var (key, _) in TipCard.Tips)
        {
            Hub.ShowVideoAd(VideoReward.Nothing);
            Assert.Contains(Texts.Get(key), run.ShownTexts());
            run.WatchVideo();
        }
    }

    [Fact]
    public void The_gate_runs_its_action_once_after_the_card_or_at_once_within_the_interval()
    {
        using var run = GameRun.AtHome();
        var runs = 0;
        Hub.ShowInterstitialAd(() => runs++);
        run.Wait(1);
        Assert.Equal(0, runs);
        run.Tap("AdClose");
        run.Wait(5);
        Hub.ShowInterstitialAd(() => runs++);
        // The second request comes about five seconds after the first card was closed, so its
        // action runs at once and no card opens. After 15 more seconds the card is back and the
        // action waits for AdDone.
        Assert.Equal((2, null), (runs, run.World.Dialog));

        run.Wait(15);
        Hub.ShowInterstitialAd(() => runs++);
        run.Tap("AdDone");
        run.Step();
        // The counter stands at 3, so the request that showed no card was counted as well.
        Assert.Equal((3, 3), (runs, run.Store.GetInt(OnlineKeys.InterstitialsAsked)));
    }

    /// <summary>
    /// Settings that are no object, or that list nobody, give the two default networks. In the
    /// third row the entry without useSDK and the null are passed over, which leaves one network
    /// and no video. In the last row advertisers 3 and 9 add nothing to the list.
    /// </summary>
    [Theory]
    [InlineData("\"not json\"", "CustomUnitIdAds CustomPlacementAds", true)]
    [InlineData("""{ "advertiserSettings": [] }""", "CustomUnitIdAds CustomPlacementAds", true)]
    [InlineData("""{ "advertiserSettings": [{ "advertiser": 2, "useSDK": true }, { "advertiser": 0 }, null] }""", "InertAds", false)]
    [InlineData("""
        { "advertiserSettings": [{ "advertiser": 3, "useSDK": true }, { "advertiser": 9, "useSDK": true },
            { "advertiser": 0, "useSDK": true },
          { "advertiser": 1, "useSDK": true, "platformSettings": [{ "appId": "a", "idRewarded": "r" }] }] }
        """, "CustomUnitIdAds CustomPlacementAds", true)]
    public void The_remote_settings_choose_the_networks(string settings, string networks, bool hasVideo)
    {
        using var service = new LocalService();
        // The row is pasted in as raw JSON, so the first one puts a quoted string where an object
        // is expected.
        service.WriteFile("settings.json", $$"""{ "APIInfo": {{settings}} }""");
        using var run = GameRun.AtHome(options: service.NewDevice());

        Assert.Equal(
            (networks, hasVideo), (string.Join(' ', Advertisements.Ins.allAdvertisers), Advertisements.Ins.IsRewardVideoAvailable()));
    }

    [Fact]
    public void A_banner_comes_from_the_first_network_that_has_one_unless_it_is_hidden_while_loading()
    {
        using var service = new LocalService();
        // Both entries name advertiser 0, but the second alone has a banner id, so the search has
        // to go past the first.
        service.WriteFile("settings.json", """
            { "APIInfo": { "advertiserSettings": [
              { "advertiser": 0, "useSDK": true }, { "advertiser": 0, "useSDK": true, "platformSettings": [{ "idBanner": "b" }] }] } }
            """);
        using var run = GameRun.AtHome(options: service.NewDevice());
        // The hidden turn comes first, while no banner is up. HideBanner follows in the same step
        // as ShowBanner, before the banner has had time to load, and must cancel it; the second
        // turn shows that a later request still works.
        foreach (var isHidden in (bool[])[true, false])
        {
            Advertisements.Ins.ShowBanner(BannerPosition.Top, BannerType.Banner, SupportedAdvertisers.Inert4);
            if (isHidden)
                Advertisements.Ins.HideBanner();
            run.Wait(1);
            Assert.Equal((!isHidden, !isHidden), (Advertisements.Ins.isBannerOnScreen, run.IsShown("AdBanner")));
        }
    }

    [Theory]
    [InlineData(BannerPosition.Bot, BannerType.Adaptive, "en")]
    [InlineData(BannerPosition.Top, BannerType.Banner, "vi")]
    public void A_banner_covers_no_control_and_every_one_still_answers_a_tap(BannerPosition position, BannerType shape, string language)
    {
        using var service = new LocalService();
        service.WriteFile("settings.json", """
            { "APIInfo": { "advertiserSettings": [{ "advertiser": 0, "useSDK": true, "platformSettings": [{ "idBanner": "b" }] }] } }
            """);
        using var run = GameRun.AtHome(7, language: language, options: service.NewDevice());
        var unbannered = Footprints();
        Advertisements.Ins.ShowBanner(position, shape, SupportedAdvertisers.UnitIds);
        run.Wait(1);
        var banner = run.Find("AdBanner").FindInTree<Image>()!.ViewBox;

        var controls = Footprints();
        // The banner may move controls but not remove any: the same paths must be tappable, none
        // may overlap the banner, and each must lie inside the view. A box that stuck out would
        // make the union larger than View.Bounds.
        Assert.Equal(unbannered.Keys, controls.Keys);
        Assert.Empty(controls.Where(control => !control.Value.Intersect(banner).IsEmpty).Select(control => control.Key));
        Assert.All(controls.Values, box => Assert.Equal(View.Bounds, View.Bounds.Union(box)));

        Advertisements.Ins.HideBanner();
        run.Step();
        // One step after hiding, the controls must be back at exactly the places they had before.
        Assert.Equal(unbannered, Footprints());
        Advertisements.Ins.ShowBanner(position, shape, SupportedAdvertisers.UnitIds);
        run.Wait(1);
        run.Tap("OpenShop");
        Assert.True(run.IsShown("CoinShop"));

        // Keyed by tree path and sorted, so that two snapshots compare control by control. The
        // banner's own controls are left out, since they would count as new ones that overlap it.
        SortedDictionary<string, Rect> Footprints() => new(run.Tappable()
            .Where(target => !target.Control.Node.Path.Contains("AdBanner", StringComparison.Ordinal))
            .ToDictionary(target => target.Control.Node.Path, target => GameRun.Footprint(target.Control)));
    }

    [Fact]
    public void Settings_that_come_after_the_time_out_do_not_set_the_networks_up_again()
    {
        using var service = new LocalService();
        using var gateway = new FaultyGateway(service.Url) { Spoils = (Protocol.Routes.Settings, Trouble.Slow) };
        using var run = new GameRun(new() { Platform = new() { ServiceUrl = gateway.Url }, WaitsForReplies = false });
        // The settings reply is held back until the networks have been set up without it, and is
        // released only then. Waiting for Received makes sure that the late reply has arrived
        // before the count is checked.
        gateway.StepUntil(run, () => Advertisements.Ins.allAdvertisers.Count > 0, seconds: 5);
        gateway.ReleaseSlowReplies();
        gateway.StepUntil(run, () => Advertisements.Ins.fetchedEngineStatus == FetchStatus.Received, seconds: 1);

        Assert.Equal(2, Advertisements.Ins.allAdvertisers.Count);
    }

    [Fact]
    public void Three_followed_videos_rest_the_first_network_until_the_next_day()
    {
        using var run = GameRun.AtHome();
        for (var i = 0; i < 3; i++)
        {
            Hub.ShowVideoAd(VideoReward.Nothing);
            // Losing and regaining focus while the card is open is what counts as following the
            // ad.
            run.World.SetFocus(false);
            run.World.SetFocus(true);
            run.WatchVideo();
            run.Step();
        }

        Assert.Equal([false, true], Ready());
        // A relaunch on the same day must not wake the first network, so the rest is kept outside
        // the run; a relaunch one day later ends it.
        run.Relaunch().Wait(1);
        Assert.Equal([false, true], Ready());
        run.Relaunch(later: TimeSpan.FromDays(1)).Wait(1);
        Assert.Equal([true, true], Ready());

        static bool[] Ready() =>
            [.. Advertisements.Ins.allAdvertisers.Select(network => network.advertiserScript.IsRewardVideoAvailable())];
    }
}
