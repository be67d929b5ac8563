namespace Vorlakin.Game.Formations;

/// <summary>Lays a group out as a grid of 6 by 6, and shuffles each block of 2 by 2 within it.</summary>
public sealed class Inverter : Component
{
    public const int Swap = 0;
    public const int Round = 1;
    public const int Drift = 2;

    private const int Side = 6;

    /// <summary>The ways around a block, anticlockwise, from its bottom-left, bottom-right, top-left and top-right corner.</summary>
    private static readonly PointList[] Rounds =
    [
        [Vector3.UnitX, Vector3.One, Vector3.UnitY],
        [Vector3.UnitY, new(-1, 1, 0), -Vector3.UnitX],
        [-Vector3.UnitY, new(1, -1, 0), Vector3.UnitX],
        [-Vector3.UnitX, -Vector3.One, -Vector3.UnitY],
    ];

    /// <summary>The same offsets, taken one on top of the other, and a rest. The top-right corner's third goes up instead.</summary>
    private static readonly PointList[] Drifts =
    [
        [.. Rounds[0], Vector3.Zero],
        [.. Rounds[1], Vector3.Zero],
        [.. Rounds[2], Vector3.Zero],
        [.. Rounds[3].With(2, 0, 1), Vector3.Zero],
    ];

    public Node Group = null!;

    /// <summary><see cref="Swap"/>, <see cref="Round"/> or <see cref="Drift"/>; with any other the grid stands still.</summary>
    public int type;

    private Roster enemies = Roster.Empty;

    protected override void OnActivate()
    {
        Tachnhom();
        SetPosition();
        Move();
    }

    private static int CornerOf(int number) => number / Side % 2 + 2 * (number % 2);

    /// <summary>Takes the enemies of the grid, column by column.</summary>
    private void Tachnhom() => enemies = Roster.Of(Group)[..(Side * Side)];

    private void SetPosition() => enemies.Place(PointList.From(Side * Side, i => new Vector3(i / Side - 2.5f, i % Side - 2.5f, 0)));

    private void Move()
    {
        foreach (var (i, enemy) in enemies)
        {
            var corners = Rounds[CornerOf(i)] + enemy.Position;
            if (type == Swap)
                enemy.MoveTo(corners[1], 2).BackAndForth();
            else if (type == Round)
                enemy.FollowPath([.. corners, enemy.Position], 5, PathKind.Straight).BackAndForth();
        }

        if (type == Drift)
            StartRoutine(MoveAround());
    }

    private IEnumerator<Wait> MoveAround()
    {
        for (var step = 0; step < Drifts[0].Count; step++)
        {
            SetVectorStep(step);
            yield return Wait.Seconds(1);
        }
    }

    private void SetVectorStep(int step)
    {
        foreach (var (i, enemy) in enemies)
            enemy.MoveTo(enemy.Position + Drifts[CornerOf(i)][step], 1);
    }
}
