namespace Vorlakin.Game.Formations;

/// <summary>Seven columns arrive on arcs from the left edge, the rightmost first, arching over and under in turn.</summary>
public abstract class ArcFormation(float followUpAfter, Vector3 parking, float pause, ArcFormation.Column[] columns)
    : Formation(followUpAfter)
{
    private const float Spacing = 0.8f;

    /// <summary>A column that fills from below. It can be lifted as a whole, and its first enemy shifted further.</summary>
    protected static Column Upward(float x, int count, float lift = 0, float firstShift = 0) => new(
        Slots.Column(-3.2f, 3.2f + lift, -Spacing, count).With(0, -3.2f, 3.2f + lift + firstShift),
        Slots.Column(x, lift, Spacing, count).With(0, x, lift + firstShift),
        Bulge: 2.4f);

    protected static Column Downward(float x, int count) =>
        new(Slots.Column(-3.2f, 0.8f, Spacing, count), Slots.Column(x, 3.2f, -Spacing, count), Bulge: -2.4f);

    protected override void FlyIn()
    {
        var enemies = Enemies(0);
        SetIDLE(parking, enemies);
        StartRoutine(Tachnhom(enemies.Tach(columns.Select(column => column.Slots.Count))));
    }

    private static void Turn(Roster enemies, Column column)
    {
        var (starts, slots, bulge) = column;
        var arc = new Lane(i => [starts[i], (starts[i] + slots[i]) / 2 + bulge * Vector3.UnitY, slots[i]], duration: 2, stagger: 0.08f);
        (arc * tile).Launch(enemies);
    }

    /// <summary>Sends the columns in.</summary>
    private IEnumerator<Wait> Tachnhom(Roster[] subGroups)
    {
        if (pause > 0)
            yield return Wait.Seconds(pause);

        foreach (var (enemies, column) in subGroups.Zip(columns))
        {
            Turn(enemies, column);
            yield return Wait.Seconds(0.2f);
        }
    }

    /// <param name="Bulge">How far the middle of each arc lies above the straight line.</param>
    public sealed record Column(PointList Starts, PointList Slots, float Bulge);
}

/// <summary>A full grid of 7 by 5.</summary>
public sealed class Type23() : ArcFormation(followUpAfter: 4, parking: new Vector3(7), pause: 0,
    [Upward(2.4f, 5), Downward(1.6f, 5), Upward(0.8f, 5), Downward(0, 5), Upward(-0.8f, 5), Downward(-1.6f, 5), Upward(-2.4f, 5)]);

/// <summary>A creature with four feet.</summary>
public sealed class Type44() : ArcFormation(followUpAfter: 8, parking: new Vector3(-4, 0, 0), pause: 0.1f,
[
    Upward(2.4f, 3, lift: 0.8f, firstShift: -1.6f),
    Downward(1.6f, 5),
    Upward(0.8f, 4, firstShift: -0.8f),
    Downward(0, 4),
    Upward(-0.8f, 4, firstShift: -0.8f),
    Downward(-1.6f, 5),
    Upward(-2.4f, 3, lift: 0.8f, firstShift: -1.6f),
]);
