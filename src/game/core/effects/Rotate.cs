namespace Vorlakin.Game.Core;

/// <summary>Spins its node about z.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float speed;

    private Vector3 angle;

    protected override void OnStart() => angle = Node.Euler;

    protected override void OnStep()
    {
        angle.Z += DeltaTime * speed;
        Node.Euler = angle;
    }
}
