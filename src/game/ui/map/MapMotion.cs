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

/// <summary>The fighter on the map. It circles its parent while that rests, and points ahead while it flies.</summary>
public sealed class MapPilot : Component
{
    private const float OrbitRadius = 156 / View.PixelsPerUnit;
    private const float DegreesASecond = 70;
    private const float Agility = 0.12f;

    private Vector3 lastCentre;
    private float bearing = 180;

    protected override void OnActivate() => lastCentre = Node.Parent!.Position;

    protected override void OnLateStep()
    {
        var centre = Node.Parent!;
        var travel = -centre.ToLocalPoint(lastCentre).XY;
        lastCentre = centre.Position;

        var isFlying = travel.Length() > 0.002f;
        bearing = isFlying ? Maths.AngleOf(travel) + 90 : bearing - DegreesASecond * Clock.StepSeconds;
        var place = Maths.Direction(bearing) * (isFlying ? 0 : OrbitRadius);
        Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, place.WithZ(), Agility);

        // Clockwise about the centre the way ahead is a quarter turn behind the bearing, and the picture points up.
        Node.LocalAngle += Maths.DeltaAngle(Node.LocalAngle, bearing - 180) * 2 * Agility;
    }
}
