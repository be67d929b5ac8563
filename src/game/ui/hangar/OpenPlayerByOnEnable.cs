namespace Vorlakin.Game.Ui;

/// <summary>Refreshes the hangar for the fighter on show each time it is shown.</summary>
public sealed class OpenPlayerByOnEnable : Component
{
    public UIcontroler UI = null!;

    protected override void OnActivate() => UI.OpenPlayer();
}
