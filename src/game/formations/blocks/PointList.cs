using System.Collections;
using System.Runtime.CompilerServices;

namespace Vorlakin.Game.Formations;

/// <summary>An immutable list of points: a path, or the slots of a group. Every change gives a new list.</summary>
[CollectionBuilder(typeof(PointList), nameof(Create))]
public sealed class PointList : IReadOnlyList<Vector3>
{
    private readonly Vector3[] points;

    private PointList(Vector3[] points) => this.points = points;

    public int Count => points.Length;

    /// <summary>Left and right exchanged.</summary>
    public PointList Mirrored => Map(point => point.WithX(-point.X));

    /// <summary>Upside down.</summary>
    public PointList Flipped => Map(point => point.WithY(-point.Y));

    public Vector3 this[int index] => points[index];

    public static PointList operator *(PointList list, float scale) => list.Map(point => point * scale);

    public static PointList operator +(PointList list, Vector3 shift) => list.Map(point => point + shift);

    public static PointList Create(ReadOnlySpan<Vector3> points) => new([.. points]);

    /// <summary>Points at z = 0. They are taken as doubles only to keep the tables free of suffixes.</summary>
    public static PointList Of(params ReadOnlySpan<(double X, double Y)> points) =>
        new(Array.ConvertAll(points.ToArray(), point => new Vector3((float)point.X, (float)point.Y, 0)));

    public static PointList From(int count, Func<int, Vector3> pointAt) => new([.. Enumerable.Range(0, count).Select(pointAt)]);

    public PointList Map(Func<Vector3, Vector3> change) => new([.. points.Select(change)]);

    /// <summary>Turned half a turn about <paramref name="centre"/>.</summary>
    public PointList ReflectedThrough(Vector3 centre) => Map(point => 2 * centre - point);

    /// <summary>The same round, starting from point <paramref name="first"/>.</summary>
    public PointList StartingAt(int first) => From(Count, i => points[(i + first) % Count]);

    /// <summary>With one point moved; it keeps its z.</summary>
    public PointList With(Index index, float x, float y)
    {
        Vector3[] changed = [.. points];
        changed[index] = new Vector3(x, y, points[index].Z);
        return new PointList(changed);
    }

    public IEnumerator<Vector3> GetEnumerator() => points.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
