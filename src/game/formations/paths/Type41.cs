namespace Vorlakin.Game.Formations;

/// <summary>Two files on different paths snap into the halves of a diamond.</summary>
public sealed class Type41 : LineFormation
{
    private static readonly PointList line1 = PointList.Of((-0.8, 8.4), (-2.8, 1.6), (0, -0.8), (2.8, 1.6), (0, 4));
    private static readonly PointList line2 = PointList.Of((4, -1.8), (0, 3), (-1.4, 1.6), (0, 0.2), (1.4, 1.6), (1.6, 3.2));

    /// <summary>The slots of the first file.</summary>
    private static readonly PointList viri1 = PointList.Of(
        (-0.8, 3.2), (-1.6, 2.4), (-0.8, 2.4), (-2.4, 1.6), (-1.6, 1.6), (-0.8, 1.6), (-2.4, 0.8), (-1.6, 0.8), (-0.8, 0.8),
        (-1.6, 0), (-0.8, 0), (-0.8, -0.8));

    /// <summary>The slots of the second file.</summary>
    private static readonly PointList viri2 = PointList.Of(
        (0, 4), (0, 3.2), (0.8, 3.2), (0, 2.4), (0.8, 2.4), (1.6, 2.4), (0, 1.6), (0.8, 1.6), (1.6, 1.6), (2.4, 1.6),
        (0, 0.8), (0.8, 0.8), (1.6, 0.8), (2.4, 0.8), (0, 0), (0.8, 0), (1.6, 0), (0.8, -0.8));

    protected override void FlyIn() => Instiate_Enemy();

    /// <summary>Sends both files in. Their starts and slots follow the screen's shape; their paths do not.</summary>
    private static void Instiate_Enemy()
    {
        SendFile(Enemies(0), line1[0] * tile, line1, viri1 * tile, PathKind.Straight);
        SendFile(Enemies(1), line2[0] * tile, line2, viri2 * tile);
    }
}
