namespace Vorlakin.Game.Ui;

/// <summary>Refreshes the campaign map a frame after it is shown.</summary>
public sealed class OpenCampaing : Component
{
    public UIcontroler UI = null!;

    protected override void OnActivate() => StartRoutine(Refresh());

    private IEnumerator<Wait> Refresh()
    {
        yield return Wait.Frame;
        UI.Mokhoa();
    }
}

/// <summary>Moves its node with a scroll view, whose value its listeners take.</summary>
public sealed class TestScroll : Component
{
    /// <summary>How far the node moves over the view's whole range.</summary>
    public float speed;

    public UIcontroler UI = null!;

    public void ListenerMethod(Vector2 value) => Node.Position = Node.Position.WithY(-value.Y * speed);

    public void Listener3D(Vector2 value) => Node.Position = Node.Position.WithX(value.Y * speed);

    public void SetDefaultPosition() => Node.Position = Vector3.Zero;

    protected override void OnActivate() => UI.SetVitriMap();
}

/// <summary>Keeps a line on the map's nodes.</summary>
public sealed class TransformLineRendrer : Component
{
    public LineRenderer line = null!;
    public UIcontroler UI = null!;

    /// <summary>The line is the whole route.</summary>
    public bool isToiMau;

    /// <summary>The line is the part that is cleared.</summary>
    public bool isBinhThuong;

    /// <summary>The line is the leg to the current level.</summary>
    public bool islunglinh;

    private int Cleared => Store.GetInt(Keys.LevelsCleared);

    protected override void OnStart()
    {
        Node.Order = CampaignMap.LineOrder;
        Log.Info("Level_name " + Cleared.Plain());
    }

    protected override void OnLateStep()
    {
        var cleared = Cleared;
        if (cleared > MapLayout.Nodes)
            return;

        if (isToiMau)
            UI.Trace(line, 1, MapLayout.Levels);
        else if (isBinhThuong)
            UI.Trace(line, 1, cleared);
        else if (islunglinh && cleared > 0)
            UI.Trace(line, cleared, cleared + 1);
    }
}

/// <summary>
/// The fighter on the map. It waits beside the planet of its level, clear of what is drawn there, and points ahead while it
/// flies; nearing a planet on the way, it already keeps to that planet's side.
/// </summary>
public sealed class MapPilot : Component
{
    private const float Agility = 0.12f;

    /// <summary>How near a node, in map units, the fighter begins to make for its place beside it.</summary>
    private const float Reach = 1.5f;

    public UIcontroler UI = null!;

    private Vector3 lastCentre;
    private float bearing = 180;

    protected override void OnActivate() => lastCentre = Node.Parent!.Position;

    protected override void OnLateStep()
    {
        var centre = Node.Parent!;
        var travel = -centre.ToLocalPoint(lastCentre).XY;
        lastCentre = centre.Position;

        var isFlying = travel.Length() > 0.002f;
        bearing = isFlying ? Maths.AngleOf(travel) + 90 : bearing + Maths.DeltaAngle(bearing, 180) * Agility;
        var (level, distance) = Nearest(centre.Position);
        var place = MapLayout.PilotSpot(level) / View.PixelsPerUnit * Math.Clamp(1 - distance / Reach, 0, 1);
        Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, place.WithZ(), Agility);

        // The way ahead is a quarter turn behind the bearing, and the picture points up.
        Node.LocalAngle += Maths.DeltaAngle(Node.LocalAngle, bearing - 180) * 2 * Agility;
    }

    /// <summary>The level whose node lies nearest the marker, and how far off it is; none before the nodes are built.</summary>
    private (int Level, float Distance) Nearest(Vector3 place)
    {
        var (nearest, distance) = (0, float.MaxValue);
        for (var level = 1; level <= MapLayout.Levels; level++)
        {
            if (UI.allLV[level - 1] is { } node && Vector3.Distance(node.Position, place) is var away && away < distance)
                (nearest, distance) = (level, away);
        }

        return (nearest, distance);
    }
}
