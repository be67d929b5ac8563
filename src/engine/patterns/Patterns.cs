namespace Vorlakin.Engine;

/// <summary>One bullet after another along the same heading.</summary>
public sealed class LinearPattern : ShotPattern
{
    protected override float? Offset(int line, int way) => 0;
}

/// <summary>Lines of bullets that fan out evenly to both sides of the aim.</summary>
public sealed class NWayPattern : ShotPattern
{
    public int WayNum { get; set; } = 5;

    /// <summary>Degrees between neighbouring ways.</summary>
    public float BetweenAngle { get; set; } = 10;

    protected override int LineSize => WayNum;

    protected override float? Offset(int line, int way) => (way - (WayNum - 1) / 2f) * BetweenAngle;
}

/// <summary>A spiral of one arm, or of several spread evenly around the circle.</summary>
public sealed class SpiralPattern : ShotPattern
{
    public int WayNum { get; set; } = 1;

    /// <summary>Degrees added from one line to the next.</summary>
    public float ShiftAngle { get; set; } = 11;

    protected override int LineSize => WayNum;

    protected override float? Offset(int line, int way) => line * ShiftAngle + way * 360f / Math.Max(1, WayNum);
}

/// <summary>A full ring at once, with a gap around the aim.</summary>
public sealed class HoleCirclePattern : ShotPattern
{
    /// <summary>The width of the gap in degrees.</summary>
    public float HoleSize { get; set; } = 30;

    protected override int LineSize => BulletNum;

    protected override float? Offset(int line, int way)
    {
        var offset = Maths.DeltaAngle(0, way * 360f / BulletNum);
        return MathF.Abs(offset) < HoleSize / 2 ? null : offset;
    }
}

/// <summary>Bullets scattered around the aim, at random speeds and intervals.</summary>
public sealed class RandomAimPattern : ShotPattern
{
    /// <summary>The width of the scatter in degrees.</summary>
    public float RangeSize { get; set; } = 45;

    public Between Speeds { get; set; } = (2, 3.5f);
    public Between Delays { get; set; } = (0.05f, 0.15f);

    protected override float? Offset(int line, int way) => Random.Range(-RangeSize / 2, RangeSize / 2);

    protected override float NextDelay() => Delays.At(Random.Value);

    protected override float NextSpeed() => Speeds.At(Random.Value);
}

/// <summary>Bullets that leave towards the target and keep turning after it.</summary>
public sealed class HomingPattern : ShotPattern
{
    public HomingPattern() => LocksOn = KeepsAiming = true;

    /// <summary>The tightest turn, in degrees a second.</summary>
    public float HomingAngleSpeed { get; set; } = 20;

    /// <summary>After this long a bullet flies straight, so that none circles its target for ever.</summary>
    public float HomingSeconds { get; set; } = 3;

    protected internal override float Turn(Vector3 position, float heading, float age, float seconds)
    {
        if (age > HomingSeconds || Quarry is not { } target)
            return 0;

        var limit = MathF.Abs(HomingAngleSpeed) * seconds;
        return Math.Clamp(Maths.DeltaAngle(heading, Bullet.HeadingTo(position, target.Position)), -limit, limit);
    }

    protected override float? Offset(int line, int way) => 0;
}
