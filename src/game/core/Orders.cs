namespace Vorlakin.Game.Core;

/// <summary>The sorting orders, from back to front. Whatever kills draws above everything else in play.</summary>
public static class Orders
{
    public const int Backdrop = -100;
    public const int PlayerShots = 10;
    public const int Pickups = 30;
    public const int Effects = 40;
    public const int Enemies = 45;
    public const int Fighter = 50;
    public const int Danger = 60;
    public const int Hud = 100;
    public const int Home = 200;

    /// <summary>The campaign map's own world, which takes the orders up to <see cref="Screen"/>.</summary>
    public const int Map = 250;

    public const int Screen = 300;

    /// <summary>Figures of the world that show on a screen, such as the hangar's firing preview.</summary>
    public const int ScreenFigures = 350;

    public const int Header = 400;
    public const int Popup = 500;
    public const int Reward = 600;
    public const int Hint = 700;
    public const int Overlay = 900;
}
