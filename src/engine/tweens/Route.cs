/*
 * Measures a path through points once, on construction, and then answers where a share of its
 * length lies. The constructor gathers the points and sums the straight distances between samples.
 * At searches those sums for a distance, and AtSample turns the sample number, fractions included,
 * into a position.
 */
namespace Vorlakin.Engine;

public enum PathKind
{
    /// <summary>A Catmull-Rom curve through the points.</summary>
    Curved,
    Straight,
}

/// <summary>A path through points, measured so that it can be travelled at constant speed.</summary>
public sealed class Route
{
    private const int SamplesPerCurve = 10;
    private const float SamePoint = 1e-5f;

    private readonly List<Vector3> points = [];
    private readonly PathKind kind;
    private readonly bool closed;
    private readonly int samplesPerLeg;
    private readonly float[] distances;

    /// <summary>
    /// Needs at least one point: an empty span throws at points[0].
    /// </summary>
    public Route(ReadOnlySpan<Vector3> through, PathKind kind = PathKind.Curved, bool closed = false)
    {
        (this.kind, this.closed) = (kind, closed);
        foreach (var point in through)
            Append(point);
        if (closed)
            Append(points[0]);

        samplesPerLeg = kind == PathKind.Curved ? SamplesPerCurve : 1;
        distances = new float[(points.Count - 1) * samplesPerLeg + 1];
        var previous = points[0];
        for (var i = 1; i < distances.Length; i++)
        {
            var next = AtSample(i);
            distances[i] = distances[i - 1] + Vector3.Distance(previous, next);
            previous = next;
        }
    }

    public float Length => distances[^1];

    /// <summary>The point after a <paramref name="share"/> of the length.</summary>
    public Vector3 At(float share)
    {
        if (share <= 0 || Length == 0)
            return points[0];
        if (share >= 1)
            return points[^1];

        var distance = share * Length;
        var index = Array.BinarySearch(distances, distance);
        if (index >= 0)
            return AtSample(index);

        // With distances 0, 4 and 10, a search for 7 returns ~2, so before is 1 and the sample is
        // 1.5.
        var before = ~index - 1;
        return AtSample(before + Maths.InverseLerp(distances[before], distances[before + 1], distance));
    }

    // A repeated point would make a leg of no length, in which a curve ties a knot.
    private void Append(Vector3 point)
    {
        if (points.Count == 0 || Vector3.Distance(points[^1], point) > SamePoint)
            points.Add(point);
    }

    private Vector3 AtSample(float sample)
    {
        var last = points.Count - 1;
        // The final sample of 2 curved legs, 20, would give leg 2, which does not exist; the cap
        // makes it leg 1 with t = 1.
        var leg = Math.Min((int)(sample / samplesPerLeg), last - 1);
        var t = sample / samplesPerLeg - leg;
        var (b, c) = (points[leg], points[leg + 1]);
        if (kind == PathKind.Straight)
            return Vector3.Lerp(b, c, t);

        // A closed path ends on its first point, so the neighbours past its ends are points[last -
        // 1] and points[1]; an open one mirrors the inner point instead.
        var a = leg > 0 ? points[leg - 1] : closed ? points[last - 1] : 2 * b - c;
        var d = leg + 1 < last ? points[leg + 2] : closed ? points[1] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
