namespace Vorlakin.Game.Formations;

/// <summary>Five rows of seven sweep in from the left, the rightmost enemy of each first.</summary>
public abstract class SweepFormation(PointList slots) : Formation(followUpAfter: 5, FollowUp.WithSingleShots)
{
    private const int Columns = 7;

    protected override bool NeedsActiveSpawner => true;

    /// <summary>The full grid, row by row from the right.</summary>
    protected static PointList Grid(float top) => Slots.Grid(new Vector2(2.1f, top), new Vector2(-0.7f), Columns, rows: 5);

    protected override void FlyIn() => nhom3(Enemies(0)[..slots.Count]);

    /// <summary>Parks and moves the group. The first enemy starts beside its group parent, and so leads in from above.</summary>
    private void nhom3(Roster enemies)
    {
        foreach (var (i, enemy) in enemies)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var start = Scaled(-4.2f, 0.6f * row);
            enemy.Position = i == 0 ? eachGroup[0].ToWorldPoint(start) : start;
            enemy.MoveTo(slots[i] * tile, TIME + 4).Eased(Ease.InOutCubic).Delayed(0.1f * column);
        }
    }
}

/// <summary>A full grid of 7 by 5.</summary>
public sealed class Type11() : SweepFormation(Grid(top: 2.24f));

/// <summary>A grid of 7 by 5 from which four enemies step down into a row below.</summary>
public sealed class Type39() : SweepFormation(
    Grid(top: 3.2f).With(17, -0.7f, LowRow).With(28, 1.4f, LowRow).With(31, 0.7f, LowRow).With(34, -1.4f, LowRow))
{
    private const float LowRow = -0.2999999f;
}
