namespace Vorlakin.Game.Scenes;

/// <summary>The scene that the game starts in.</summary>
public static class LoadingScene
{
    public static readonly Scene Scene = new("Loading", Build);

    private static void Build(Node root)
    {
        OnlineServices.Build(root);
        LoadingScreen.Build(root);
    }
}
