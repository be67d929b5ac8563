namespace Vorlakin.Game.Player;

/// <summary>A homing missile. With nothing to chase it flies off over the top of the screen.</summary>
public sealed class FindAndKillEnemy : Seeker
{
    private const int GraphicChild = 2;
    private const float LongestFlight = 2;

    private static readonly Vector2 Home = new(0, 10);

    /// <summary>The turn gain, in degrees a second.</summary>
    public float velospeed = 600;

    /// <summary>The flight speed.</summary>
    public float velo = 15;

    // Counted in the step, since a routine would allocate for every missile.
    private float age;

    /// <summary>Flies homewards for one step.</summary>
    public void Free_Move() => FlyTowards(Home);

    /// <summary>Returns the missile to the pool.</summary>
    public void Recycle() => Node.Recycle();

    protected override void OnActivate()
    {
        base.OnActivate();
        age = 0;
    }

    protected override void OnStep()
    {
        Node[GraphicChild].LocalAngle = gocbay - 90;
        if (FindQuarry() is { } quarry)
            FlyTowards(quarry);
        else
            Free_Move();

        age += DeltaTime;
        if (age >= LongestFlight)
            Recycle();
    }

    private void FlyTowards(Vector2 point)
    {
        TurnTowards(point, velospeed);
        rb.Velocity = Heading * velo;
    }
}
