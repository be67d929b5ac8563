namespace Vorlakin.Game.Enemies;

/// <summary>A mini-boss that roams by hopping to random points of a box.</summary>
public abstract class MoveRandomBoss<TRow> : MiniBoss<TRow> where TRow : MiniBossRow
{
    private const float FirstHopDelay = 3;

    /// <summary>Seconds between hops.</summary>
    public float EachTurnMove;

    /// <summary>The box, in design units.</summary>
    public float RandomXmin, RandomXmax, RandomYMin, RandomYMax;

    /// <summary>Seconds that a hop takes.</summary>
    public float TimeMove;

    /// <summary>The hop clock.</summary>
    protected float isMove;

    protected override void OnActivate()
    {
        isMove = -FirstHopDelay;
        base.OnActivate();
    }

    /// <summary>Counts one step towards the next hop, and hops when it is due.</summary>
    protected void Roam()
    {
        if ((isMove += DeltaTime) <= EachTurnMove)
            return;

        isMove = 0;
        var tile = Done_GameController.heSoTiLeManHinh;
        Node.MoveTo(new Vector3(Random.Range(RandomXmin, RandomXmax) * tile, Random.Range(RandomYMin, RandomYMax) / tile, 0), TimeMove);
    }
}
