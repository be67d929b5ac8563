namespace Vorlakin.Desktop;

/// <summary>How the view lies in a window: where its top left corner is, and the window pixels for each view pixel.</summary>
public readonly record struct Letterbox(Vector2 Corner, float Scale)
{
    public Xna.Matrix ViewToWindow =>
        Xna.Matrix.CreateScale(Scale, -Scale, 1) * Xna.Matrix.CreateTranslation(Corner.X, Corner.Y + View.Height * Scale, 0);

    /// <summary>The whole view, as large as fits and in the middle.</summary>
    public static Letterbox Fitting(int width, int height)
    {
        var window = Vector2.Max(new Vector2(width, height), Vector2.One);
        var scale = MathF.Min(window.X / View.Width, window.Y / View.Height);
        return new Letterbox(Vector2.Round((window - View.Size * scale) / 2), scale);
    }

    /// <summary>One area of the view at full size, filling the window.</summary>
    public static Letterbox Showing(Rect area) => new(new Vector2(-area.Left, area.Top - View.Height), 1);

    public Vector2 ToView(Vector2 windowPoint)
    {
        var point = (windowPoint - Corner) / Scale;
        return new Vector2(point.X, View.Height - point.Y);
    }

    public Xna.Rectangle ToWindow(Rect area)
    {
        var first = Vector2.Round(Corner + new Vector2(area.Left, View.Height - area.Top) * Scale);
        var size = Vector2.Max(Vector2.Round(Corner + new Vector2(area.Right, View.Height - area.Bottom) * Scale) - first, Vector2.Zero);
        return new Xna.Rectangle((int)first.X, (int)first.Y, (int)size.X, (int)size.Y);
    }
}
