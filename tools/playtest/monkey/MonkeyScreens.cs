namespace Vorlakin.Playtest;

/// <summary>The names of the screens and pop-ups on show: the shown children of the canvas and of its menus.</summary>
internal static class MonkeyScreens
{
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
