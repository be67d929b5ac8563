/*
 * Joins the ad hub to the play scene's objects, then hangs the online components and entries on
 * the hub, the root, the canvas and the home screen.
 */
namespace Vorlakin.Game.Online;

/// <summary>The online features' share of the play scene.</summary>
public static class OnlineScreens
{
    public static void Build(Stage stage)
    {
        var (hub, home) = (stage.Ads, stage.Home);
        (hub.language, hub.UI, hub.GameController) = (stage.Language, stage.Menu, stage.Game);
        (hub.watch, hub.controlSkin, hub.gold) = (stage.Economy, stage.Skins, stage.AddSound("VideoGold", "rewards/coins"));
        hub.Node.Add<ZK_Pradune>();
        hub.Node.Add<PlatformAnalytics>();
        stage.Root.AddChild("RemoteSettings").Add<RemoteSettings.Fetcher>();
        // Goes on the canvas's own node, which it scales and moves. It records that node's scale
        // and place on creation, so the canvas must have both by then.
        stage.Canvas.Add<BannerRoom>();

        LeaderboardScreen.Build(stage, home.AddEntry(HomeEntry.Leaderboard));
        FriendsScreen.Build(stage, home.AddEntry(HomeEntry.Friends));
        PromotionScreens.AddTile(home.Root).At(-258, -150);
        PromotionScreens.AddMoreGames(home.Root, hub).At(258, -150);
        PromotionScreens.BuildHome(stage);
        PromotionScreens.BuildPush(stage);
        ReminderToast.Build(stage);
    }
}
