namespace Vorlakin.Engine;

/// <summary>One shot of many bullets, fired from its node. Angles are headings: see <see cref="Bullet"/>.</summary>
public abstract class ShotPattern : Component
{
    /// <summary>The bullet, drawn pointing up. Whatever takes damage or kills sits on its child.</summary>
    public Template BulletTemplate { get; set; } = null!;

    /// <summary>The total over all ways.</summary>
    public int BulletNum { get; set; } = 10;

    public float BulletSpeed { get; set; } = 2;

    /// <summary>Speed gained each second.</summary>
    public float AccelerationSpeed { get; set; }

    /// <summary>Degrees turned each second.</summary>
    public float AccelerationTurn { get; set; }

    public bool UseAutoRelease { get; set; }
    public float AutoReleaseTime { get; set; } = 10;

    /// <summary>The heading of the pattern's middle, or of its first bullet.</summary>
    public float Angle { get; set; } = 180;

    /// <summary>Aims at the target as the shot begins, in place of <see cref="Angle"/>.</summary>
    public bool LocksOn { get; set; }

    /// <summary>With <see cref="LocksOn"/>: aims again for each line of bullets.</summary>
    public bool KeepsAiming { get; set; }

    /// <summary>Lines of bullets that fall due while the node is out of view are left out.</summary>
    public bool FiresOnlyInView { get; set; }

    /// <summary>None means the <see cref="BulletField.Target"/>.</summary>
    public Node? Target { get; set; }

    /// <summary>Called as each line of bullets leaves: the place for a firing sound.</summary>
    public Action? OnFire { get; set; }

    /// <summary>Seconds between two lines of bullets. At 0 they all leave at once.</summary>
    public float BetweenDelay { get; set; } = 0.1f;

    /// <summary>The bullets that leave together.</summary>
    protected virtual int LineSize => 1;

    protected Node? Quarry => Target ?? World.FindSingle<BulletField>()?.Target;

    /// <summary>Fires the shot by itself. Its first line leaves before this returns.</summary>
    public Routine Fire() => StartRoutine(Lines());

    internal IEnumerator<Wait> Lines()
    {
        var aim = Aim();
        var lineSize = Math.Max(1, LineSize);
        var isHeld = false;
        for (var index = 0; index < BulletNum; index++)
        {
            var (line, way) = Math.DivRem(index, lineSize);
            if (way == 0)
            {
                var delay = line == 0 ? 0 : NextDelay();
                if (delay > 0)
                    yield return Wait.Seconds(delay);
                isHeld = FiresOnlyInView && !World.Camera.Sees(Node.Position);
                if (!isHeld && (line == 0 || delay > 0))
                    OnFire?.Invoke();
                if (KeepsAiming)
                    aim = Aim();
            }

            if (!isHeld && Offset(line, way) is { } offset)
                Launch(aim + offset);
        }
    }

    /// <summary>The degrees by which a bullet of this pattern turns in one step.</summary>
    protected internal virtual float Turn(Vector3 position, float heading, float age, float seconds) => AccelerationTurn * seconds;

    /// <summary>A bullet's heading relative to the aim; none leaves a gap.</summary>
    protected abstract float? Offset(int line, int way);

    protected virtual float NextDelay() => BetweenDelay;

    protected virtual float NextSpeed() => BulletSpeed;

    private float Aim() => LocksOn && Quarry is { } target ? Bullet.HeadingTo(Node.Position, target.Position) : Angle;

    private void Launch(float heading)
    {
        var field = World.FindSingle<BulletField>()?.Node;
        var origin = Node.Position.WithZ(0);
        var node = BulletTemplate.Spawn(field, field?.ToLocalPoint(origin) ?? origin);
        (node.Find<Bullet>() ?? node.Add<Bullet>()).Launch(this, heading, NextSpeed());
        node.Show();
    }
}
