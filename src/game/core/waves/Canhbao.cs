namespace Vorlakin.Game.Core;

/// <summary>On a wave's title: raises the warning when a dangerous formation is about to fly in.</summary>
public sealed class Canhbao : Component
{
    /// <summary>The wave's formation type, or 0 for no warning.</summary>
    public int sohieu;

    protected override void OnActivate()
    {
        if (sohieu == 0)
            return;

        var game = Done_GameController.Current;
        if (game.isEndLess)
            game.Nguyhiem(sohieu);
        else if (game.difficulty == Done_GameController.Normal)
            game.NguyhiemCampaign(sohieu);
    }

    protected override void OnDeactivate() => sohieu = 0;
}
