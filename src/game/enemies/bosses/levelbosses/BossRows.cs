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

/// <summary>The row of a boss with three attack turns.</summary>
public sealed record ThongtinBoss(float mau, Cum first, Cum second, Cum third) : ThongtinBossNhieudan(mau, first, second, third);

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
