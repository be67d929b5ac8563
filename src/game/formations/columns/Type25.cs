namespace Vorlakin.Game.Formations;

/// <summary>Five rows drop down the middle, one a second, and open sideways.</summary>
public sealed class Type25() : Formation(followUpAfter: 6)
{
    private static readonly float[] DropDelays = [0.5f, 0, 0, 0.25f, 0.25f];

    protected override void FlyIn()
    {
        var rows = Tachnhom();
        Set_IDLE(rows);
        StartRoutine(tong(rows));
    }

    /// <summary>Deals the enemies into rows.</summary>
    private static Roster[] Tachnhom() => Enemies(0).Tach(5, 5, 5, 5, 5);

    /// <summary>Starts all rows in turn, the lowest first.</summary>
    private IEnumerator<Wait> tong(Roster[] rows)
    {
        for (var row = 0; row < rows.Length; row++)
        {
            StartRoutine(Turn(rows[row], 0.8f * (row + 1)));
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator<Wait> Turn(Roster row, float height)
    {
        var drops = new Tween?[DropDelays.Length];
        row.Place(Scaled(0, 8));
        foreach (var (i, enemy) in row)
            drops[i] = enemy.MoveYTo(height * tile, TIME + 0.5f).Linear().Delayed(DropDelays[i]);

        yield return Wait.For(Open(left: 1, 0.9f, TIME + 0.25f));
        yield return Wait.For(Open(left: 3, 1.8f, TIME + 0.5f));

        // A pair parts once its left enemy has landed, or been shot.
        IEnumerator<Wait> Open(int left, float x, float duration)
        {
            if (drops[left] is { } drop)
                yield return Wait.For(drop);
            row[left]?.MoveXTo(-x * tile, duration);
            row[left + 1]?.MoveXTo(x * tile, duration);
        }
    }
}
