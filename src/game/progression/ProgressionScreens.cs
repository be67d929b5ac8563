namespace Vorlakin.Game.Progression;

/// <summary>Builds the screens on which play is turned into rewards, each with its door on home.</summary>
public static class ProgressionScreens
{
    public static void Build(Stage stage)
    {
        var menus = stage.Home.Root.Parent!;
        var boxes = BoxScreen.Build(stage, menus);
        stage.Wheel = WheelScreen.Build(stage, menus);
        QuestScreen.Build(stage, menus, boxes);
        SkinScreen.Build(stage, menus);
        InventoryScreen.Build(stage, menus);
        GiftScreen.Build(stage, menus);
    }
}
