namespace Vorlakin.Game.Formations;

/// <summary>Three groups burst out of one point into pairs of columns, the outer pair first.</summary>
public abstract class BurstFormation(params PointList[] slots) : Formation(followUpAfter: 6)
{
    /// <summary>A column of six left of the centre, then its mirror image.</summary>
    public static PointList ColumnPair(float x) => [.. Slots.Column(-x, 3.2f, -0.8f, 6), .. Slots.Column(x, 3.2f, -0.8f, 6)];

    public static void Burst(Roster enemies, PointList places, float duration, float scale)
    {
        enemies[..places.Count].Place(new Vector3(0, 1.2f, 0) * scale);
        enemies.MoveTo(places * scale, duration);
    }

    protected override void FlyIn() => StartRoutine(Instiate_Enemy([.. slots.Select((pair, group) => Enemies(group)[..pair.Count])]));

    /// <summary>Sends the groups in.</summary>
    private IEnumerator<Wait> Instiate_Enemy(Roster[] groups)
    {
        Set_IDLE(groups);
        foreach (var (enemies, pair) in groups.Zip(slots))
        {
            Burst(enemies, pair, TIME + 2, tile);
            yield return Wait.Seconds(0.4f);
        }
    }
}

/// <summary>Two blocks of 3 by 6.</summary>
public sealed class Type17() : BurstFormation(ColumnPair(2.1f), ColumnPair(1.4f), ColumnPair(0.7f));

/// <summary>Two wider blocks whose outer corners stand in the middle instead.</summary>
public sealed class Type40() : BurstFormation(
    ColumnPair(2.4f).With(0, 0, 2.4f).With(5, 0, 1.6f).With(6, 0, 0.8f).With(11, 0, 0), ColumnPair(1.6f), ColumnPair(0.8f));
