namespace Vorlakin.Game.Enemies;

/// <summary>Moves its node at a constant velocity, and gives it a life time that takes it across the screen.</summary>
public sealed class MoveInLine : Component
{
    private const float Pace = 1.25f;

    /// <summary>The distance of a life, before <see cref="Pace"/>.</summary>
    private const float Reach = 11;

    /// <summary>The velocity across, before <see cref="Pace"/>.</summary>
    public float speedx;

    /// <summary>The velocity up, before <see cref="Pace"/>.</summary>
    public float speedy;

    /// <summary>It moves a rock rather than a thrown hen.</summary>
    public bool isRock;

    /// <summary>Sets the velocity, and the life time to match.</summary>
    public void ControlSpeed(float spx, float spy)
    {
        (speedx, speedy) = (spx, spy);
        Node.Find<DestroyAfterTime>()?.SetTime(Reach / MathF.Abs(spy != 0 ? spy : spx));
    }

    protected override void OnStep() => Node.LocalPosition += new Vector3(Pace * speedx, Pace * speedy, 0) * DeltaTime;
}
