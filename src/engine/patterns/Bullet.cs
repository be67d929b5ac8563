namespace Vorlakin.Engine;

/// <summary>
/// Flies the root of a pattern's bullet; the pattern adds it where the template has none. Headings are degrees
/// counter-clockwise from straight up, so 180 is down. A bullet is recycled when it is far outside the view.
/// </summary>
public sealed class Bullet : Component
{
    private static readonly Rect Range = Rect.Around(Vector2.Zero, new Vector2(12, 16));

    private ShotPattern pattern = null!;
    private float age;

    // Its own, since the gun may be recycled and set up for another owner while the bullet still flies.
    private float acceleration;
    private float lifeTime;

    /// <summary>Whether the node's up follows the heading.</summary>
    public bool FacesHeading { get; set; } = true;

    public float Heading { get; private set; }
    public float Speed { get; private set; }

    /// <summary>The heading that leads from one point to another; straight down if they are the same.</summary>
    public static float HeadingTo(Vector3 from, Vector3 to) => from.XY == to.XY ? 180 : Maths.AngleOf((to - from).XY) - 90;

    internal void Launch(ShotPattern from, float heading, float speed)
    {
        (pattern, Speed, age) = (from, speed, 0);
        (acceleration, lifeTime) = (from.AccelerationSpeed, from.UseAutoRelease ? from.AutoReleaseTime : float.PositiveInfinity);
        Steer(heading);
    }

    protected internal override void OnStep()
    {
        if (pattern == null)
            return;

        var (seconds, position) = (DeltaTime, Node.Position);
        age += seconds;
        if (age >= lifeTime || !Range.Contains(position.XY))
        {
            Node.Recycle();
            return;
        }

        if (pattern.Turn(position, Heading, age, seconds) is not 0 and var turn)
            Steer(Heading + turn);
        Speed += acceleration * seconds;
        Node.Position = position + Maths.Direction(Heading + 90).WithZ() * (Speed * seconds);
    }

    private void Steer(float heading)
    {
        Heading = heading;
        if (FacesHeading)
            Node.Angle = heading;
    }
}
