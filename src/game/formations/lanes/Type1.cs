/*
 * Five routines start together, and their delays alone decide the order in which the rows set off.
 * Each routine parks its row at the side, waits, then flies it along one climb that branches at
 * the end into a slot per enemy.
 */
namespace Vorlakin.Game.Formations;

/// <summary>Five rows slide in from alternate sides, one after another.</summary>
public sealed class Type1() : Formation(followUpAfter: 15, FollowUp.WithSingleShots)
{
    private const int FromRight = 1;
    private const int FromLeft = -1;

    protected override bool EntranceNeedsSpawner => false;

    protected override void FlyIn()
    {
        StartRoutine(Group1(delay: 3, Enemies(0), FromRight, y: 3.2f));
        StartRoutine(Group1(delay: 1, Enemies(1), FromLeft, y: 2.4f));
        StartRoutine(Group1(delay: 4, Enemies(2), FromLeft, y: 0.8f));
        StartRoutine(Group1(delay: 0, Enemies(3), FromRight, y: 1.6f));
        StartRoutine(Group1(delay: 2, Enemies(4), FromRight, y: 0));
    }

    /// <summary>One row, from the side <paramref name="traiphai"/>. It sets off after twice its delay.</summary>
    private static IEnumerator<Wait> Group1(int delay, Roster enemies, int traiphai, float y)
    {
        var climb = PointList.Of((6.5 * traiphai, -1.2), (2.5 * traiphai, -1.2), (2.4 * traiphai, y)) * tile;
        // The spacing takes the side's sign, so rows from opposite sides fill in opposite order.
        var slots = Slots.Row(y, 0.7f * traiphai, enemies.Count) * tile;
        enemies.Place(climb[0]);
        yield return Wait.Seconds(delay);

        // The lane's delay comes on top of the wait above: a delay of 3 means 6 seconds.
        var lane = new Lane(i => [.. climb, slots[i]], duration: 3, stagger: 0.15f)
        {
            Kind = PathKind.Straight,
            Ease = Ease.OutQuad,
            Delay = delay,
        };
        lane.Fly(enemies);
    }
}
