namespace Vorlakin.Engine;

/// <summary>The screen as the game sees it, whatever the window's size: pixels from the lower left corner, y up.</summary>
public static class View
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>The view is 10 world units high.</summary>
    public const float PixelsPerUnit = Height / 10f;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;
    public static Rect Bounds => new(0, 0, Width, Height);
}
