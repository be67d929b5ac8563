namespace Vorlakin.Game.Core;

/// <summary>Draws its node's line through up to five nodes.</summary>
public sealed class Line_Reward : Component
{
    private const int Order = 6;
    private const int PointCount = 5;

    /// <summary>The nodes that the line runs through.</summary>
    public Node[] Vitri = [];

    private LineRenderer line = null!;

    protected override void OnStart()
    {
        line = Node.Get<LineRenderer>();
        (Node.Order, line.PointCount) = (Order, PointCount);
    }

    protected override void OnStep()
    {
        for (var i = 0; i < Vitri.Length; i++)
            line.Points[i] = Vitri[i].Position;
    }
}

/// <summary>Keeps its node's line between two nodes.</summary>
public sealed class ControlLineRender : Component
{
    /// <summary>The head, where the line ends.</summary>
    public Node dau = null!;

    /// <summary>The tail, where the line starts.</summary>
    public Node cuoi = null!;

    private LineRenderer line = null!;

    protected override void OnStart() => line = Node.Get<LineRenderer>();

    protected override void OnStep() => (line.Points[0], line.Points[1]) = (cuoi.Position, dau.Position);
}

/// <summary>Lays its node's line out as a ring around the node, and scrolls the line's picture.</summary>
public sealed class Circle_Player_Collider : Component
{
    private const float FirstAngle = 20;
    private const float ScrollSpeed = -1.2f * 6;

    public int segments;
    public float xradius;
    public float yradius;

    /// <summary>The ring's sorting order.</summary>
    public int layerID;

    /// <summary>How quickly the picture's repeats grow with game time.</summary>
    public float distance;

    private LineRenderer line = null!;

    public void CreatePoints()
    {
        for (var i = 0; i <= segments; i++)
        {
            var angle = FirstAngle + i * 360f / Math.Max(1, segments);
            line.Points[i] = new Vector3(Maths.Sin(angle) * xradius, Maths.Cos(angle) * yradius, 0);
        }
    }

    protected override void OnActivate()
    {
        line = Node.Get<LineRenderer>();
        (Node.Order, line.PointCount, line.IsLocal) = (layerID, segments + 1, true);
        CreatePoints();
    }

    protected override void OnStep() =>
        (line.TextureOffset, line.TextureRepeats) = (Clock.Time * ScrollSpeed, distance * Clock.Time * 0.2f / 100);
}

/// <summary>Gives its node's trail or line a sorting order.</summary>
public sealed class SetLayerToTrailOrLine : Component
{
    public int OrderLayer;

    protected override void OnStart()
    {
        if (Node.Find<Strip>() != null)
            Node.Order = OrderLayer;
    }
}
