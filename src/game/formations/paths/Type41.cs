namespace Vorlakin.Game.Formations;

/// <summary>Two files on different paths snap into the halves of a diamond.</summary>
public sealed class Type41() : Formation(followUpAfter: 10)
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

    /// <summary>One file. Its start and its slots follow the screen's shape; its path does not.</summary>
    private static void MoveGroup(Roster enemies, PointList line, PointList slots, PathKind kind)
    {
        enemies.Place(line[0] * tile);
        new Lane(line, duration: 5, stagger: 0.15f) { Kind = kind }.ThenTo(slots * tile, duration: 0.3f).Fly(enemies);
    }

    /// <summary>Sends both files in.</summary>
    private void Instiate_Enemy()
    {
        MoveGroup(Enemies(0)[..viri1.Count], line1, viri1, PathKind.Straight);
        MoveGroup(Enemies(1)[..viri2.Count], line2, viri2, PathKind.Curved);
    }
}
