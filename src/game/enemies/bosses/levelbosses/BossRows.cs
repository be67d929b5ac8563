namespace Vorlakin.Game.Enemies;

/// <summary>One attack turn of a level boss.</summary>
/// <param name="speed">The speed of its shots.</param>
/// <param name="FireRate">Seconds between its shots or volleys.</param>
/// <param name="delaymin">The shortest pause before it.</param>
/// <param name="delaymax">The longest pause before it.</param>
public readonly record struct Cum(float speed, float FireRate, float delaymin, float delaymax);

/// <summary>A level boss's settings for one difficulty.</summary>
/// <param name="mau">Its health, before the remote factor.</param>
public abstract record LevelBossRow(float mau);

/// <summary>The row of a boss with any number of attack turns.</summary>
public record ThongtinBossNhieudan(float mau, params Cum[] cum) : LevelBossRow(mau);

/// <summary>The row of a boss with three attack turns, each numbered with the values of a <see cref="Cum"/>.</summary>
public sealed record ThongtinBoss(
    float mau,
    float speed1, float FireRate1, float delaymin1, float delaymax1,
    float speed2, float FireRate2, float delaymin2, float delaymax2,
    float speed3, float FireRate3, float delaymin3, float delaymax3) : ThongtinBossNhieudan(
    mau,
    new Cum(speed1, FireRate1, delaymin1, delaymax1),
    new Cum(speed2, FireRate2, delaymin2, delaymax2),
    new Cum(speed3, FireRate3, delaymin3, delaymax3));

/// <summary>The row of the level-24 boss: the settings of its six shots.</summary>
public sealed record LV24BOSS(float mau) : LevelBossRow(mau)
{
    public RandomAimingShot randomAimingShot { get; init; } = new();
    public SpiralLeftShot spiralLeftShot { get; init; } = new();
    public FiveWayShot fiveWayShot1 { get; init; } = new();
    public HomingShot homingShot { get; init; } = new();
    public FiveWayShot fiveWayShot2 { get; init; } = new();
    public SpiralMultiLeftShot spiralMultiLeftShot { get; init; } = new();

    /// <summary>The six in the order in which they are fired.</summary>
    public ShotSettings[] InOrder() => [randomAimingShot, spiralLeftShot, fiveWayShot1, homingShot, fiveWayShot2, spiralMultiLeftShot];
}
