namespace Vorlakin.Game.Formations;

/// <summary>Two mirrored files make the wings, a group drops in and fans out into the body, and a row tops it.</summary>
public sealed class Type42 : LineFormation
{
    private static readonly PointList line1 = PointList.Of(
        (-2.8, 7), (-2.1, 0.7), (0, -0.7), (2.1, 0.7), (2.1, 2.1), (1.4, 2.5), (-0.7, 1.4));

    /// <summary>The slots of the left wing.</summary>
    private static readonly PointList viri1 = PointList.Of((-2.1, 2.1), (-1.4, 2.1), (-2.1, 1.4), (-1.4, 1.4), (-2.1, 0.7), (-1.4, 0.7));

    /// <summary>The slots of the body.</summary>
    private static readonly PointList vitri3 = PointList.Of(
        (0, 2.1), (-0.7, 1.4), (0, 1.4), (0.7, 1.4), (0, 0.7), (-0.7, 0), (0, 0), (0.7, 0), (-0.7, -0.7), (0, -0.7), (0.7, -0.7));

    protected override void FlyIn()
    {
        Roster[] groups = [Enemies(0), Enemies(1), Enemies(2), Enemies(3)];
        Set_IDLE(groups);
        StartRoutine(Instiate_Enemy(groups));
    }

    /// <summary>The body.</summary>
    private static IEnumerator<Wait> MoveGroup3(Roster enemies)
    {
        yield return Wait.Seconds(2);
        enemies.Place(new Vector3(0, 7, 0));
        enemies.MoveTo(Vector3.Zero, 1);
        enemies.MoveTo(vitri3, 1, stagger: 0.1f, delay: 1);
    }

    /// <summary>The top row, which spreads from the middle while it is still dropping.</summary>
    private static IEnumerator<Wait> MoveGroup4(Roster enemies)
    {
        yield return Wait.Seconds(6);
        enemies.Place(new Vector3(0, 6, 0));
        enemies.MoveTo(Scaled(0, 2.8f), 1);
        foreach (var (i, enemy) in enemies)
            enemy.MoveTo(Scaled(0.7f * i - 1.4f, 2.8f), 1).Delayed(0.15f * Math.Abs(i - 2));
    }

    /// <summary>Sends the wings in and starts the other two groups.</summary>
    private IEnumerator<Wait> Instiate_Enemy(Roster[] groups)
    {
        yield return Wait.Seconds(0.2f);

        var (left, right) = (line1 * tile, line1.Mirrored * tile);
        SendFile(groups[0], left[0], left, viri1);
        SendFile(groups[1], right[0], right, viri1.Mirrored);
        StartRoutine(MoveGroup3(groups[2][..vitri3.Count]));
        StartRoutine(MoveGroup4(groups[3][..5]));
    }
}
