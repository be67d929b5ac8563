namespace Vorlakin.Playtest;

/// <summary>The names of the screens and pop-ups on show: the shown children of the canvas and of its menus.</summary>
internal static class MonkeyScreens
{
    /// <summary>Whether a play is running with the fighter on the screen, as a player sees it.</summary>
    public static bool InPlay(World world)
    {
        var game = world.Single<Done_GameController>();
        return game.Game_state && game.player.IsActiveInTree && world.Clock.TimeScale > 0;
    }

    public static List<string> Shown(World world)
    {
        var game = world.Single<Done_GameController>();
        var menus = game.menu_home.Parent!;
        var canvas = menus.Parent!;
        var shown = new List<string>();
        foreach (var node in canvas.Children.Concat(menus.Children))
        {
            if (node.IsActiveInTree && node != menus && node.Order is >= Orders.Home)
                shown.Add(node.Name);
        }

        if (game.Game_state)
            shown.Add("Play");
        return shown;
    }
}
