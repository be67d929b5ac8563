namespace Vorlakin.Game.Enemies;

/// <summary>The geometry of hazards that circle a boss, and the spin of its saw blades.</summary>
public static class HazardRing
{
    public const float Radius = 2;

    /// <summary>Points spread evenly round the boss, counter-clockwise from straight below it.</summary>
    public static Vector3[] Points(int count) =>
        [.. Enumerable.Range(0, count).Select(i => Maths.Direction(i * 360f / count - 90).WithZ() * Radius)];

    /// <summary>One turn through the points, from <paramref name="first"/> on.</summary>
    public static Vector3[] TurnFrom(int first, Vector3[] points) => [.. points[first..], .. points[..first]];

    /// <summary>Spins each blade clockwise, once a second, until its tweens are killed.</summary>
    public static void Spin(Node[] blades)
    {
        foreach (var blade in blades)
            blade.Turned(0).TurnLocalTo(-360, 1, TurnKind.Beyond360).Linear().Looped();
    }
}
