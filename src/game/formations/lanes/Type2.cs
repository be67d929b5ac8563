namespace Vorlakin.Game.Formations;

/// <summary>
/// A block of 7 by 5 builds up from the lower corners in a diagonal wave. It has two follow-ups of its own:
/// a swing through its centre, and standing still.
/// </summary>
public sealed class Type2() : Formation(followUpAfter: 8, FollowUp.Always)
{
    public const int MirrorSwing = -1;
    public const int ColumnGrid = 5;

    private const int Rows = 5;
    private const int MiddleRow = 2;
    private const int RightColumns = 4;
    private const int Columns = 7;

    private Roster left = Roster.Empty;
    private Roster right = Roster.Empty;

    /// <summary>The columns from right to left, once <see cref="Option3"/> has sorted them.</summary>
    private Roster[] columns = [];

    /// <summary>The foot of the perpendicular from <paramref name="A"/> onto the line through the other two.</summary>
    public static Vector3 H(Vector3 B, Vector3 C, Vector3 A)
    {
        var along = (B - C).XY.Normalized;
        return (B.XY + along * Vector2.Dot((A - B).XY, along)).WithZ();
    }

    /// <summary>One random column lines up on the fighter, dives through it and drops back in. No option starts it by itself.</summary>
    public IEnumerator<Wait> RunOption3()
    {
        if (columns.Length == 0)
            yield break;

        var chosen = Random.Range(0, Columns);
        var divers = columns[chosen];
        var slots = Slots.Column(2.1f - 0.7f * chosen, 2.8f, -0.7f, Rows) * tile;
        var (middle, fighter) = (slots[MiddleRow], FighterPosition);
        var feet = slots.Map(slot => H(middle, fighter, slot));
        divers.MoveTo(feet.Map(foot => 1.5f * (foot - middle)), 2, Ease.Linear);
        divers.MoveTo(PointList.From(Rows, row => 3 * fighter - feet[Rows - 1 - row]), 2, Ease.Linear, delay: 2);
        yield return Wait.Seconds(4.01f);

        divers.Place(slots + 4 * Vector3.UnitY);
        divers.MoveTo(slots, 1, Ease.Linear);
    }

    protected override void FlyIn()
    {
        StartRoutine(Turn(Enemies(1), side: -1, innerX: -0.7f));
        StartRoutine(Turn(Enemies(0), side: 1, innerX: 0));
    }

    protected override void StartFollowUp()
    {
        (left, right) = (Enemies(1), Enemies(0));
        if (newOption == ColumnGrid)
        {
            Option3();
            return;
        }

        if (newOption == MirrorSwing)
            StartRoutine(Option1());
        base.StartFollowUp();
    }

    /// <summary>One half of the block, from its inner column outwards.</summary>
    private static IEnumerator<Wait> Turn(Roster enemies, int side, float innerX)
    {
        enemies.Place(new Vector3(5 * side, -5, 0));
        yield return Wait.Seconds(1);

        foreach (var (i, enemy) in enemies)
        {
            var (column, row) = Math.DivRem(i, Rows);
            enemy.MoveTo(Scaled(innerX + 0.7f * column * side, 2.8f - 0.7f * row), 2).Linear().Delayed(0.6f * (row + column));
        }
    }

    /// <summary>The mirror swing: all but the centre enemy swing through the centre slot and back.</summary>
    private IEnumerator<Wait> Option1()
    {
        yield return Wait.Seconds(delay1);

        Swing(right[(MiddleRow + 1)..]);
        Swing(right.Pick(1, 0) + left);
    }

    private void Swing(Roster half)
    {
        var centre = Scaled(0, 1.4f);
        foreach (var (i, enemy) in half)
        {
            var opposite = 2 * centre - enemy.Position * (2 - 0.05f * i);
            enemy.MoveTo(opposite, 0.1f * i + 4 * timerun).Linear().Delayed(0.1f * i + 3).BackAndForth();
        }
    }

    /// <summary>The column grid: the block stands still, sorted into columns for <see cref="RunOption3"/>.</summary>
    private void Option3() => columns =
    [
        .. Enumerable.Range(0, Columns).Select(column => column < RightColumns
            ? right.Slice(Rows * (RightColumns - 1 - column), Rows)
            : left.Slice(Rows * (column - RightColumns), Rows)),
    ];
}
