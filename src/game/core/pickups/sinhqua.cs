namespace Vorlakin.Game.Core;

/// <summary>Creates one pickup when it starts.</summary>
public sealed class sinhqua : Component
{
    /// <summary>The pickup.</summary>
    public Template tangdan = null!;

    protected override void OnStart() => Done_GameController.Current.luutru2.AddChild(tangdan.Build().Scaled(1));
}
