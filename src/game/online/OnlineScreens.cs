namespace Vorlakin.Game.Online;

/// <summary>The online features' share of the play scene.</summary>
public static class OnlineScreens
{
    public static void Build(Stage stage)
    {
        stage.Root.AddChild("RemoteSettings").Add<RemoteSettings.Fetcher>();
    }
}
