/*
 * Keeps a rectangle as four edges that nothing checks on construction, so they may cross; Between
 * sorts its corners, while the constructor, scaling and Intersect take edges as they come.
 */
namespace Vorlakin.Engine;

/// <summary>An upright rectangle; y is up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top)
{
    public static Rect Unit => new(0, 0, 1, 1);

    public float Width => Right - Left;
    public float Height => Top - Bottom;
    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public static Rect Between(Vector2 a, Vector2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    public static Rect Around(Vector2 centre, Vector2 size) => Between(centre - size / 2, centre + size / 2);

    /// <summary>
    /// A negative scale swaps the order of the edges, so a rectangle with area comes out as
    /// IsEmpty.
    /// </summary>
    public static Rect operator *(Rect rect, float scale) =>
        new(rect.Left * scale, rect.Bottom * scale, rect.Right * scale, rect.Top * scale);

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    public Rect Grown(float margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);

    /// <summary>
    /// An empty rectangle still counts: a union with the default one stretches to the origin.
    /// </summary>
    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Rectangles that are apart give crossed edges: 0 to 1 with 2 to 3 gives Left 2, Right 1, so
    /// test IsEmpty before using the size.
    /// </summary>
    public Rect Intersect(Rect other) =>
        new(MathF.Max(Left, other.Left), MathF.Max(Bottom, other.Bottom), MathF.Min(Right, other.Right), MathF.Min(Top, other.Top));
}
