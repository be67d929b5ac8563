namespace Vorlakin.Game.Workshop;

/// <summary>
/// A harmless beam along its node's forward axis that ends at the first thing it meets, or runs through everything.
/// Physics is flat, so the node must be turned to point across the screen for the beam to meet anything.
/// </summary>
public class F3DBeam : Component
{
    /// <summary>Whether the cast is as wide as <see cref="halfExtents"/> rather than a line.</summary>
    public bool UseRaycastBox;

    public Vector3 halfExtents;
    public int layerMask;

    /// <summary>The texture's repeats in ten units of length.</summary>
    public float beamScale;

    public float MaxBeamLength;
    public bool AnimateUV;

    /// <summary>The texture's scroll, in repeats a second.</summary>
    public float UVTime;

    /// <summary>The markers at the beam's end and start.</summary>
    public Node? rayImpact, rayMuzzle;

    public bool IsThrough;
    public float beamLength;
    public float InitfireRate;
    public int damage;

    private LineRenderer lineRenderer = null!;
    private float maxBeamLength;
    private float initialBeamOffset;

    public virtual void Init(int dmg, float fireRate)
    {
        (damage, InitfireRate) = (dmg, fireRate);
        Prime();
    }

    /// <summary>Switches to the wide beam that runs through everything, or with 0 back.</summary>
    public virtual void SetStatePower(int pow)
    {
        IsThrough = pow != 0;
        UVTime = IsThrough ? -3 : -1;
        Node.Find<LineRenderer>()?.Width = IsThrough ? 2 : 0.8f;
        rayMuzzle?.Find<ParticleEmitter>()?.Size = IsThrough ? (2, 2.2f) : (0.8f, 1.5f);
    }

    /// <summary>Called in each step with what the beam ends at.</summary>
    protected virtual void SimpleAttack(Hit hit) { }

    /// <summary>Called in each step with all that the beam runs through.</summary>
    protected virtual void MultipleAttack(Hit[] hits) { }

    protected override void OnCreate() => (lineRenderer = Node.Get<LineRenderer>()).IsLocal = true;

    protected override void OnStart() => Prime();

    protected override void OnStep()
    {
        if (AnimateUV)
            lineRenderer.TextureOffset = Clock.Time * UVTime + initialBeamOffset;

        var hits = Cast();
        beamLength = IsThrough || hits is [] ? maxBeamLength : hits[0].Distance;
        lineRenderer.SetPoints(Vector3.Zero, new Vector3(0, 0, beamLength));
        lineRenderer.TextureRepeats = beamLength * beamScale / 10;
        rayMuzzle?.Position = Node.Position;
        rayImpact?.Position = Node.Position + Node.Forward * beamLength;

        if (hits is [])
            return;
        if (IsThrough)
            MultipleAttack(hits);
        else
            SimpleAttack(hits[0]);
    }

    private void Prime() => (initialBeamOffset, maxBeamLength) = (Random.Range(0f, 5f), MaxBeamLength);

    /// <summary>Each node in the way once, nearest first. A box is cast as its centre line and its two edges.</summary>
    private Hit[] Cast()
    {
        var (from, reach) = (Node.Position.XY, Node.Forward.XY * maxBeamLength);
        float[] lanes = UseRaycastBox ? [0, -halfExtents.X, halfExtents.X] : [0];
        return [.. lanes
            .Select(lane => from + reach.Normalized.Perpendicular * lane)
            .SelectMany(start => Physics.LineCastAll(start, start + reach, layerMask))
            .OrderBy(hit => hit.Distance)
            .DistinctBy(hit => hit.Node)];
    }
}
