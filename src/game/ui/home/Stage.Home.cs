namespace Vorlakin.Game.Scenes;

public sealed partial class Stage
{
    /// <summary>Where a screen adds its door: <c>stage.Home.AddEntry(HomeEntry.Hangar).Shows(hangar)</c>.</summary>
    public HomeScreen Home { get; set; } = null!;

    public FirstPlay FirstPlay { get; set; } = null!;
}
