/*
 * Three rosters, each cut to its number of slots, set off at once and travel for the same two
 * seconds, so the wedges and the column between them close together.
 */
namespace Vorlakin.Game.Formations;

/// <summary>Two wedges from opposite corners close on a middle column into a pinwheel.</summary>
public sealed class Type8() : Formation(followUpAfter: 4, FollowUp.WithSingleShotsAndNoDives)
{
    private const float Duration = 2;

    private static readonly PointList Wedge =
        [.. Slots.Column(-2.1f, -0.7f, -0.7f, 2), .. Slots.Column(-1.4f, 0.7f, -0.7f, 4), .. Slots.Column(-0.7f, 1.4f, -0.7f, 6)];

    protected override void FlyIn()
    {
        Turn1(Enemies(0)[..Wedge.Count], leftOrRight: -1);
        Turn1(Enemies(2)[..Wedge.Count], leftOrRight: 1);
        Mid(Enemies(1)[..7]);
    }

    private static void Turn1(Roster enemies, int leftOrRight)
    {
        enemies.Place(Scaled(-6, -6) * leftOrRight);
        // A factor of -1 turns the wedge to the right-hand side, entering from the upper right.
        // The lift is added after the turn, so both wedges centre on 0.7, the column's middle.
        enemies.MoveTo(Wedge * (tile * leftOrRight) + Scaled(0, 0.7f), Duration, Ease.Linear);
    }

    private static void Mid(Roster enemies)
    {
        enemies.Place(new Vector3(6));
        enemies.MoveTo(Slots.Column(0, 2.8f, -0.7f, 7) * tile, Duration);
    }
}
