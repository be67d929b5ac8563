namespace Vorlakin.Game.Scenes;

/// <summary>The scene of everything after loading: the field of play and all menus.</summary>
public static class PlayScene
{
    public static readonly Scene Scene = new("Play", Build);

    private static void Build(Node root)
    {
        Layers.Apply(root.World.Physics);
        var stage = new Stage(root);

        // Sound and settings
        SoundGroups.Build(stage);

        // The field
        CameraShake.Build(stage);
        Backdrops.Build(stage);
        PlayField.Build(stage);
        FighterBuilder.Build(stage);
        LevelLibrary.Build(stage);

        // The screens of a play
        PlayScreens.Build(stage);

        // Menus
        HomeScreen.Build(stage);
        CampaignMap.Build(stage);
        LoadingScreen.Build(stage);

        // Progression
        UpdatePopup.Build(stage);
        VipScreen.Build(stage);
        ProgressionScreens.Build(stage);
        SystemEffectVip.Build(stage);

        // Online
        OnlineScreens.Build(stage);

        stage.RunLinks();
    }
}
