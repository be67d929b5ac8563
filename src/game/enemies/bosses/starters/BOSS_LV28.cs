namespace Vorlakin.Game.Enemies;

/// <summary>The boss of level 28, which has a gun for each boss difficulty. Beyond the third it keeps to the last.</summary>
public sealed class BOSS_LV28 : Component
{
    /// <summary>Each on an inactive node of its own.</summary>
    public ShotController[] guns = null!;

    /// <summary>Waits, and opens fire.</summary>
    public IEnumerator<Wait> SetfireRate()
    {
        yield return Wait.For(Node.Get<BossActing>().WindUpWithin(PatternStarter.ArmingSeconds));
        var gun = guns[CheckDificultyBoss.RowOf(Node.Get<Infomation_of_boss>().delay_each_turn_fire, guns.Length) ?? guns.Length - 1];
        gun.Node.Show();
        gun.Start();
    }

    protected override void OnActivate() => StartRoutine(SetfireRate());

    protected override void OnDeactivate() => Array.ForEach(guns, gun => gun.Node.Hide());
}
