/*
 * Carries one shot's tuning from a difficulty row to the live pattern in a controller's list. The
 * base record holds what the kinds share; each sealed record fixes most of that in its base call
 * and adds its own values as parameters with defaults. LV24_W10_BOSS pairs a row's settings with
 * the gun's entries by position and calls CopyTo on each pair, which writes the shared part and
 * then hands the pattern to Shape. Both lists must run in the same order, since Shape casts to one
 * pattern class.
 */
namespace Vorlakin.Game.Enemies;

/// <summary>What a difficulty row says about one shot of a controller's list.</summary>
public abstract record ShotSettings(int bulletNum, float bulletSpeed, float accelerationSpeed, float AfterDelay)
{
    public float accelerationTurn { get; init; }
    public bool UseAutoRelease { get; init; }
    public float AutoReleaseTime { get; init; } = 4;

    /// <summary>
    /// Overwrites with defaults too, so a turn or release time set on the pattern beforehand is
    /// lost.
    /// </summary>
    public void CopyTo(ShotEntry entry)
    {
        var shot = entry.Pattern;
        (shot.BulletNum, shot.BulletSpeed) = (bulletNum, bulletSpeed);
        (shot.AccelerationSpeed, shot.AccelerationTurn) = (accelerationSpeed, accelerationTurn);
        (shot.UseAutoRelease, shot.AutoReleaseTime) = (UseAutoRelease, AutoReleaseTime);
        entry.AfterDelay = AfterDelay;
        // A pattern of the wrong class throws here, after the shared values have been written.
        Shape(shot);
    }

    /// <summary>Copies the settings that only this kind of shot has.</summary>
    protected abstract void Shape(ShotPattern shot);
}

/// <summary>The settings of an n-way shot.</summary>
public sealed record FiveWayShot(int wayNum = 4, int centerAngle = 180, int BetweenAngle = 10, float NextLineDelay = 0.1f)
    : ShotSettings(bulletNum: 30, bulletSpeed: 3, accelerationSpeed: 0.5f, AfterDelay: 3)
{
    protected override void Shape(ShotPattern shot)
    {
        var fan = (NWayPattern)shot;
        (fan.WayNum, fan.Angle, fan.BetweenAngle, fan.BetweenDelay) = (wayNum, centerAngle, BetweenAngle, NextLineDelay);
    }
}

public sealed record HomingShot(float BettweenDelay = 0.01f, float HomingAngleSpeed = 90)
    : ShotSettings(bulletNum: 20, bulletSpeed: 2.3f, accelerationSpeed: 0.5f, AfterDelay: 8)
{
    protected override void Shape(ShotPattern shot) =>
        (shot.BetweenDelay, ((HomingPattern)shot).HomingAngleSpeed) = (BettweenDelay, HomingAngleSpeed);
}

/// <summary>
/// Sets no WayNum, so the pattern keeps its own. SpiralMultiLeftShot casts to the same class, so
/// swapping the two in a list raises no error.
/// </summary>
public sealed record SpiralLeftShot(int StartAngle = 180, int ShiftAngle = 11, float BettweenDelay = 0.01f)
    : ShotSettings(bulletNum: 100, bulletSpeed: 2.2f, accelerationSpeed: 0, AfterDelay: 5)
{
    protected override void Shape(ShotPattern shot) =>
        (shot.Angle, ((SpiralPattern)shot).ShiftAngle, shot.BetweenDelay) = (StartAngle, ShiftAngle, BettweenDelay);
}

/// <summary>The settings of a spiral of several arms.</summary>
public sealed record SpiralMultiLeftShot(int SpiralWayNum = 4, int StartAngle = 180, int ShiftAngle = 11, float BetweenDelay = 0.05f)
    : ShotSettings(bulletNum: 20, bulletSpeed: 2.3f, accelerationSpeed: 0.5f, AfterDelay: 4)
{
    protected override void Shape(ShotPattern shot)
    {
        var spiral = (SpiralPattern)shot;
        (spiral.WayNum, spiral.Angle, spiral.ShiftAngle, spiral.BetweenDelay) = (SpiralWayNum, StartAngle, ShiftAngle, BetweenDelay);
    }
}

public sealed record RandomAimingShot(
    int RandomCenterAngle = 180,
    int RandomRangeSize = 45,
    float RandomSpeedMin = 2,
    float RandomSpeedMax = 3.5f,
    float RandomDelayMin = 0,
    float RandomDelayMax = 0)
    : ShotSettings(bulletNum: 30, bulletSpeed: 4, accelerationSpeed: 0, AfterDelay: 3)
{
    protected override void Shape(ShotPattern shot)
    {
        // BetweenDelay is left alone here; the pauses go in as the range Delays, which is 0 to 0
        // by default.
        var spray = (RandomAimPattern)shot;
        (spray.Angle, spray.RangeSize) = (RandomCenterAngle, RandomRangeSize);
        (spray.Speeds, spray.Delays) = (new(RandomSpeedMin, RandomSpeedMax), new(RandomDelayMin, RandomDelayMax));
    }
}
