namespace Vorlakin.Playtest;

public sealed partial class GameRun
{
    /// <summary>Shows a firing preview of its own over whatever is on the screen.</summary>
    public FireAnim AddFiringPreview(int fighter, bool inSkin = false)
    {
        Menu.showing_player = fighter;
        var host = Canvas.Create(new Node("Preview").Hide());
        host.Order = Orders.Overlay;
        host.AddSky();
        var preview = HangarPreview.Add(Game, host, new Vector2(460, 860), inSkin);
        World.Scenes.Root.AddChild(host.Parent!).Show();
        return preview;
    }
}
