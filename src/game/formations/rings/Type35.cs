namespace Vorlakin.Game.Formations;

/// <summary>A triangle from the left inside a ring from the right. In place of the sway, the ring turns.</summary>
public sealed class Type35() : Formation(followUpAfter: 5, FollowUp.Always)
{
    private const float DegreesPerStep = 0.5f;

    /// <summary>The centre of the ring.</summary>
    private static readonly Vector3 NewVT = new(0, 1.3f, 0);

    private static readonly PointList Ring = Slots.Arc(18, radius: 2.2f, firstAngle: 0, step: 0.34903097f) + NewVT;

    private static readonly PointList Triangle = StepPaths.Far(
        (0, 3.2), (-0.4, 2.5), (0.4, 2.5), (-0.8, 1.8), (0.8, 1.8), (0, 1.8), (0.4, 1.1), (-1.2, 1.1), (-0.4, 1.1), (-0.8, 0.4),
        (1.2, 1.1), (-1.6, 0.4), (0, 0.4), (0.8, 0.4), (1.6, 0.4));

    /// <summary>The ring is turning.</summary>
    private bool isxoay;

    protected override void FlyIn()
    {
        Move(Enemies(0), fromX: -10, Triangle);
        Move(Enemies(1), fromX: 10, Ring);
        StartRoutine(wait());
    }

    // Without the base step there is no sway, and a regrouped wave never attacks. Steps go on in a pause; the ring must not.
    protected override void OnStep()
    {
        if (isxoay && DeltaTime > 0)
            Xoay();
    }

    protected override void OnDeactivate()
    {
        isxoay = false;
        base.OnDeactivate();
    }

    /// <summary>Turns the ring one step clockwise, its enemies upright.</summary>
    private static void Xoay()
    {
        var ring = eachGroup[1];
        for (var i = 0; i < ring.ChildCount; i++)
        {
            ring[i].TurnAround(NewVT * tile, -Vector3.UnitZ, DegreesPerStep);
            ring[i].Rotation = Quaternion.Identity;
        }
    }

    private void Move(Roster enemies, float fromX, PointList slots)
    {
        enemies.Place(Scaled(fromX, 0));
        enemies.MoveTo(slots * tile, TIME + 2);
    }

    private IEnumerator<Wait> wait()
    {
        yield return Wait.Seconds(3);
        isxoay = newOption == WaveOptions.Sway;
    }
}
