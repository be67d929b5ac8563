namespace Vorlakin.Game.Enemies;

/// <summary>Starts the one gun of a late level boss, with pauses that shrink as the difficulty rises.</summary>
public abstract class PatternStarter : Component
{
    public const float ArmingSeconds = 4;

    private static readonly float[] PauseFactors = [1, 0.8f, 0.7f];

    public ShotController gun = null!;

    /// <summary>The template's pauses: scaling the live ones would compound with each reuse.</summary>
    private float[] pauses = [];

    /// <summary>Scales the pauses, waits, and opens fire.</summary>
    public IEnumerator<Wait> setfireRate()
    {
        yield return Wait.Frame;
        var row = CheckDificultyBoss.RowOf(Node.Find<Infomation_of_boss>()?.delay_each_turn_fire, PauseFactors.Length) ?? 0;
        for (var i = 0; i < pauses.Length; i++)
            gun.Shots[i].AfterDelay = pauses[i] * PauseFactors[row];

        yield return Wait.For(Node.Get<BossActing>().WindUpWithin(ArmingSeconds));
        gun.Start();
    }

    protected override void OnCreate() => pauses = [.. gun.Shots.Select(shot => shot.AfterDelay)];

    protected override void OnActivate() => StartRoutine(setfireRate());
}

public sealed class BossLv44 : PatternStarter;

public sealed class BOSSLV48 : PatternStarter;

public sealed class BOSSLV56 : PatternStarter;

public sealed class BOSSLV60 : PatternStarter;
