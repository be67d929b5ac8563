namespace Vorlakin.Game.Enemies;

/// <summary>A missile whose body turns towards a point as it flies.</summary>
public abstract class SteeringMissile : Component
{
    /// <summary>The rate of turn, in degrees a second, with the point at right angles.</summary>
    public float velospeed;

    /// <summary>Units a second.</summary>
    public float velo;

    /// <summary>The direction of flight in the node's own axes: 0 is its right, 90 its up.</summary>
    public int gocbay = 90;

    private Body rb = null!;

    protected static Node Fighter => Done_GameController.Current.player;

    protected override void OnCreate() => rb = Node.Get<Body>();

    protected void SteerTowards(Vector2 point)
    {
        var point2Target = (Node.Position.XY - point).Normalized;
        var heading = Node.Up.XY * Maths.Sin(gocbay) + Node.Right.XY * Maths.Cos(gocbay);
        rb.AngularVelocity = Vector2.Cross(point2Target, heading) * velospeed;
        rb.Velocity = heading * velo;
    }
}

/// <summary>A missile that chases the fighter for as long as the fighter is in play.</summary>
public sealed class FindAndKillPlayer : SteeringMissile
{
    public FindAndKillPlayer() => (velospeed, velo) = (200, 2.5f);

    protected override void OnStep()
    {
        if (Fighter.IsActive)
            SteerTowards(Fighter.Position.XY);
    }
}
