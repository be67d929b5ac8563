namespace Vorlakin.Game.Formations;

/// <summary>Makes the places that enemies come to rest in, in the order in which they are filled.</summary>
public static class Slots
{
    /// <summary>A column from <paramref name="firstY"/> on; a negative <paramref name="step"/> fills it downwards.</summary>
    public static PointList Column(float x, float firstY, float step, int count) =>
        PointList.From(count, i => new Vector3(x, firstY + step * i, 0));

    /// <summary>A column with gaps.</summary>
    public static PointList Column(float x, double[] heights) => [.. heights.Select(y => new Vector3(x, (float)y, 0))];

    /// <summary>A row centred on x = 0; a negative <paramref name="spacing"/> fills it from the right.</summary>
    public static PointList Row(float y, float spacing, int count) =>
        PointList.From(count, i => new Vector3((i - (count - 1) * 0.5f) * spacing, y, 0));

    /// <summary>A grid that is filled row by row.</summary>
    public static PointList Grid(Vector2 first, Vector2 step, int columns, int rows) =>
        PointList.From(columns * rows, i => (first + step * new Vector2(i % columns, i / columns)).WithZ());

    /// <summary>An even ring about the origin, anticlockwise from <paramref name="firstAngle"/> in radians.</summary>
    public static PointList Ring(int count, float radius, float firstAngle = 0) => Arc(count, radius, firstAngle, MathF.Tau / count);

    public static PointList Arc(int count, float radius, float firstAngle, float step) =>
        PointList.From(count, i => new Vector3(MathF.Cos(step * i + firstAngle), MathF.Sin(step * i + firstAngle), 0) * radius);

    /// <summary>A random place in the upper part of the screen.</summary>
    public static Vector3 Scattered(RandomSource random, float scale) => Scattered(random, (-2.5f, 2.5f), (-1, 3), scale);

    /// <summary>A random place at a whole height, both bounds included. Its x takes <paramref name="scale"/> twice.</summary>
    public static Vector3 Scattered(RandomSource random, (float Min, float Max) x, (int Min, int Max) y, float scale) =>
        new Vector3(random.Range(x.Min, x.Max) * scale, random.Range(y.Min, y.Max + 1), 0) * scale;
}
