namespace Vorlakin.Game.Workshop;

/// <summary>Commands for developers. Never bind one to anything that a player can reach.</summary>
public static class MenuItems
{
    /// <summary>Deletes all progress.</summary>
    public static void NewMenuOption() => World.Current.Store.DeleteAll();
}
