namespace Vorlakin.Game.Formations;

/// <summary>Spawns four files of ten, which fly in from the corners and then loop a shrinking rectangular spiral for good.</summary>
public sealed class CutChicken : Component
{
    private const int FileLength = 10;
    private const int SpiralPoints = 30;

    private static readonly PointList Corners = PointList.Of((-1, 1), (1, 1), (1, -1), (-1, -1));

    /// <summary>
    /// The signs that take a file from corner to corner. The files on the rising diagonal always use the first row;
    /// the other two use row <see cref="axis_symmetry"/>.
    /// </summary>
    private static readonly PointList[] Signs =
    [
        PointList.Of((1, 1), (-1, 1), (-1, -1), (1, -1)),
        PointList.Of((-1, -1), (1, -1), (1, 1), (-1, 1)),
        PointList.Of((1, 1), (1, -1), (-1, -1), (-1, 1)),
    ];

    /// <summary>The enemy to spawn.</summary>
    public Template enemy_pre = null!;

    /// <summary>The parent of the spawned enemies.</summary>
    public Node group_enemy = null!;

    /// <summary>0, 1 or 2. With any other number the files stay in their corners.</summary>
    public int axis_symmetry;

    private ViewShape shape;

    /// <summary>Measures the view, whose corners the files start from.</summary>
    public void SetPosition() => shape = ViewShape.Measured;

    protected override void OnStart()
    {
        SetPosition();
        for (var i = 0; i < Corners.Count * FileLength; i++)
            enemy_pre.Spawn(group_enemy);
        MoveEnemy(Tachnhom());
    }

    /// <summary>The sign of a spiral point's x, in a row of <see cref="Signs"/>.</summary>
    private static float ratioX(int row, int point) => Signs[row][point % Corners.Count].X;

    /// <summary>The sign of its y.</summary>
    private static float ratioY(int row, int point) => Signs[row][point % Corners.Count].Y;

    private Vector3 Towards(Vector3 corner, float distance) => corner * new Vector3(shape.Ratio, 1, 0) * distance;

    private void Idle_Enemy(Roster file, Vector3 corner) => file.Place(Towards(corner, 10));

    /// <summary>Deals the enemies into the four files.</summary>
    private Roster[] Tachnhom() => Roster.Of(group_enemy).Tach(Corners.Select(_ => FileLength));

    private void MoveEnemy(Roster[] files)
    {
        foreach (var (file, corner) in files.Zip(Corners))
        {
            Idle_Enemy(file, corner);
            Move_Each_Enemy(file, corner);
        }
    }

    private void Move_Each_Enemy(Roster file, Vector3 corner)
    {
        var start = Towards(corner, 4.5f);
        file.MoveTo(start, 2, stagger: 0.1f);
        if (axis_symmetry < 0 || axis_symmetry >= Signs.Length)
            return;

        var row = corner.X == corner.Y ? 0 : axis_symmetry;
        var spiral = PointList.From(SpiralPoints, n => (1 - 0.05f * n) * start * new Vector3(ratioX(row, n), ratioY(row, n), 0));
        new Lane(spiral, duration: 20, stagger: 0.2f) { Kind = PathKind.Straight, IsClosed = true, IsEndless = true, Delay = 2 }.Fly(file);
    }
}
