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

/// <summary>The fighter on the map. It waits beside the planet of its level, clear of what is drawn there, and points ahead while it flies.</summary>
public sealed class MapPilot : Component
{
    private const float Agility = 0.12f;

    /// <summary>How near a node the marker must be to count as standing on it, in map units.</summary>
    private const float OnNode = 0.05f;

    public UIcontroler UI = null!;

    private Vector3 lastCentre;
    private float bearing = 180;

    /// <summary>The level of the node that the marker rests on, once found.</summary>
    private int? level;

    protected override void OnActivate() => (lastCentre, level) = (Node.Parent!.Position, null);

    protected override void OnLateStep()
    {
        var centre = Node.Parent!;
        var travel = -centre.ToLocalPoint(lastCentre).XY;
        lastCentre = centre.Position;

        var isFlying = travel.Length() > 0.002f;
        if (isFlying)
            (bearing, level) = (Maths.AngleOf(travel) + 90, null);
        else
            bearing += Maths.DeltaAngle(bearing, 180) * Agility;

        var place = isFlying ? Vector2.Zero : MapLayout.PilotSpot(level ??= LevelUnder(centre.Position)) / View.PixelsPerUnit;
        Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, place.WithZ(), Agility);

        // The way ahead is a quarter turn behind the bearing, and the picture points up.
        Node.LocalAngle += Maths.DeltaAngle(Node.LocalAngle, bearing - 180) * 2 * Agility;
    }

    /// <summary>The level whose node the marker stands on; 0 for none, as on the launch pad.</summary>
    private int LevelUnder(Vector3 place)
    {
        for (var on = 1; on <= MapLayout.Levels; on++)
        {
            if (UI.allLV[on - 1] is { } node && Vector3.Distance(node.Position, place) < OnNode)
                return on;
        }

        return 0;
    }
}
