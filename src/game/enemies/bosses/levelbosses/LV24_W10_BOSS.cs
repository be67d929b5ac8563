namespace Vorlakin.Game.Enemies;

/// <summary>The boss of level 24: six bullet patterns in a row, set from its difficulty row.</summary>
public sealed class LV24_W10_BOSS : LevelBoss<LV24BOSS>
{
    /// <summary>Its list holds one pattern of the right kind for each of <see cref="LV24BOSS.InOrder"/>.</summary>
    public ShotController gun = null!;

    protected override IEnumerator<Wait> Fight()
    {
        foreach (var (settings, entry) in Row.InOrder().Zip(gun.Shots))
            settings.CopyTo(entry);
        yield return Wait.For(Acting.WindUpWithin(PatternStarter.ArmingSeconds));
        gun.Start();
    }
}
