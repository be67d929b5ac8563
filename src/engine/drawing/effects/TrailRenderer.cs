namespace Vorlakin.Engine;

/// <summary>A fading band behind a moving node, starting at the node. It is empty at each activation and after a leap.</summary>
public sealed class TrailRenderer : Strip
{
    private const int Capacity = 64;
    private const int MostLegs = 8;
    private const float LeapDistance = 2;

    private readonly Vector3[] history = new Vector3[Capacity];
    private int recorded;

    public TrailRenderer() => EndWidth = 0;

    /// <summary>How far back the trail reaches, up to a second.</summary>
    public float Seconds { get; set; } = 0.15f;

    public void Clear() => recorded = 0;

    protected internal override void OnActivate() => Clear();

    protected internal override void OnLateStep()
    {
        if (DeltaTime == 0)
            return;

        var position = Node.Position;
        if (recorded > 0 && Vector2.Distance(position.XY, Back(0).XY) > LeapDistance)
            Clear();
        history[recorded++ % Capacity] = position;
    }

    protected internal override void Draw(Painter painter)
    {
        var steps = Math.Min(Math.Min(recorded, Capacity) - 1, (int)(Seconds * Clock.StepsPerSecond));
        if (steps < 1)
            return;

        var legs = Math.Min(steps, MostLegs);
        Span<Vector2> inView = stackalloc Vector2[legs + 1];
        for (var i = 0; i <= legs; i++)
            inView[i] = painter.ToView(Back(i * steps / legs));
        DrawAlong(painter, inView, endOpacity: 0.1f);
    }

    private Vector3 Back(int steps) => history[(recorded - 1 - steps) % Capacity];
}
