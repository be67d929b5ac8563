namespace Vorlakin.Engine;

/// <summary>Moves its node by velocity, forces and gravity, and lets a solid collider on the node bounce.</summary>
public sealed class Body : Component
{
    public const float Gravity = -9.81f;

    private Vector2 force;
    private float torque;

    public Vector2 Velocity
    {
        get;
        set
        {
            field = value;
            IsAsleep &= value == Vector2.Zero;
        }
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>The resistance to torque.</summary>
    public float Inertia { get; set; } = 1;

    /// <summary>The share of gravity that pulls on the body: none unless it is set.</summary>
    public float GravityScale { get; set; }

    /// <summary>The share of its velocity that the body loses each second.</summary>
    public float Drag { get; set; }

    public bool IsAsleep { get; private set; }

    /// <summary>Pushes during the next physics step only.</summary>
    public void AddForce(Vector2 push)
    {
        force += push;
        WakeUp();
    }

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>An impulse along the node's own axes.</summary>
    public void AddRelativeImpulse(Vector2 impulse) => AddImpulse(impulse.Rotated(Node.Angle));

    /// <summary>Twists during the next physics step only.</summary>
    public void AddTorque(float twist)
    {
        torque += twist;
        WakeUp();
    }

    public void AddTorqueImpulse(float impulse)
    {
        AngularVelocity += float.RadiansToDegrees(impulse / Inertia);
        WakeUp();
    }

    /// <summary>Stops the body, and keeps gravity off it until it is woken or pushed.</summary>
    public void Sleep()
    {
        Stop();
        IsAsleep = true;
    }

    public void WakeUp() => IsAsleep = false;

    public void Stop() => (Velocity, AngularVelocity, force, torque, IsAsleep) = (Vector2.Zero, 0, Vector2.Zero, 0, false);

    protected internal override void OnPhysicsStep()
    {
        if (IsAsleep)
            return;

        var seconds = DeltaTime;
        Velocity = (Velocity + (force / Mass + new Vector2(0, Gravity * GravityScale)) * seconds) / (1 + Drag * seconds);
        AngularVelocity += float.RadiansToDegrees(torque / Inertia) * seconds;
        (force, torque) = (Vector2.Zero, 0);

        if (Velocity != Vector2.Zero)
            Node.Move((Velocity * seconds).WithZ());
        if (AngularVelocity != 0)
            Node.Turn(AngularVelocity * seconds);
    }
}
