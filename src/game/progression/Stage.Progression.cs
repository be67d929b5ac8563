namespace Vorlakin.Game.Scenes;

public sealed partial class Stage
{
    /// <summary>The prize wheel's screen.</summary>
    public Node Wheel { get; set; } = null!;
}
