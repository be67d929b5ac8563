namespace Vorlakin.Game.Ui;

// The hangar.
public sealed partial class UIcontroler
{
    /// <summary>The fighter type that the hangar shows.</summary>
    public int showing_player;
}
