namespace Vorlakin.Game.Formations;

/// <summary>Paths that several formations fly, in design units.</summary>
public static class SharedPaths
{
    /// <summary>Up from the lower left, once around the lower half of the screen.</summary>
    public static readonly PointList WideLoop = PointList.Of(
        (-3, -5), (0, -4), (2.4, -1.6), (0, 0.8), (-2.4, -1.6), (-1.6, -3.2), (0, -1.6), (-0.8, 0.8));

    public static readonly PointList TightLoop = PointList.Of(
        (-3, -5), (0, -4), (1.6, -0.8), (0, 0.8), (-1.6, -0.8), (0, -2.4), (1.6, -0.8), (0.8, 0.8));

    /// <summary>Down from the upper left, across the middle and back up the left edge.</summary>
    public static readonly PointList ShortHook = PointList.Of(
        (-2, 6.6), (-2, 5), (-2.4, 3.2), (-0.4, 0.8), (0.8, -1.6), (0, -4), (-2.4, -3.2), (-2.4, -0.8));

    public static readonly PointList LongHook = PointList.Of(
        (-2, 6.6), (-2, 4.8), (-2.8, 3.2), (-1.6, 1.6), (0, 0), (0.8, -0.8), (0.8, -3.2), (0, -4), (-2.4, -4), (-2.4, -1.6), (-1.6, 0));

    /// <summary>Down the right side to the bottom, and up again left of the middle.</summary>
    public static readonly PointList Plunge = PointList.Of(
        (-0.9, 6.4), (0, 4.8), (0.9, 3.2), (2.7, -0.8), (0.9, -4), (-0.9, -3.2), (-0.9, 0));

    private static readonly PointList Hexagon = PointList.Of((0, -2.8), (-2.5, -1.25), (-2.5, 1.25), (0, 2.8), (2.5, 1.25), (2.5, -1.25));

    /// <summary>From the lower right corner through three shrinking hexagons to the centre.</summary>
    public static PointList HexagonSpiral => [new Vector3(5, -5, 0), .. Hexagon, .. Hexagon * 0.6f, .. Hexagon * 0.3f, Vector3.Zero];
}
