namespace Vorlakin.Game.Enemies;

/// <summary>Has a level boss's figure wind up before each attack, lunge with it, and settle again.</summary>
public sealed class BossActing : Component
{
    public const float WindUpSeconds = 0.6f;

    private const string Idle = "Idle", WindingUp = "WindUp", Attacking = "Attack";

    /// <summary>Shots can leave in every step, and their sound should not.</summary>
    private const float ShotSoundGap = 0.09f;

    public Rig figure = null!;

    /// <summary>Its cry on arrival, and the sound of its shots.</summary>
    public Sound cry = null!, shot = null!;

    private float lastShotTime;

    public void WindUp()
    {
        figure.Play(WindingUp);
        Sfx.Play(Sound.Named("bosses/wind-up"), 0.6f);
    }

    public void Attack() => figure.Play(Attacking);

    public void SoundShot()
    {
        if (Clock.Time - lastShotTime < ShotSoundGap)
            return;
        lastShotTime = Clock.Time;
        Sfx.Play(shot, 0.7f);
    }

    /// <summary>Waits, and spends the last of the wait winding up.</summary>
    public IEnumerator<Wait> WindUpWithin(float seconds)
    {
        if (seconds > WindUpSeconds)
            yield return Wait.Seconds(seconds - WindUpSeconds);
        WindUp();
        yield return Wait.Seconds(MathF.Min(seconds, WindUpSeconds));
    }

    /// <summary>Acts out everything that <paramref name="gun"/> fires. Call it once the gun has its shots.</summary>
    public void Follow(ShotController gun)
    {
        (gun.OnFire, gun.OnWarning, gun.WarningSeconds) = (Attack, WindUp, WindUpSeconds);
        foreach (var pattern in gun.Node.AllInTree<ShotPattern>())
            pattern.OnFire = SoundShot;
    }

    protected override void OnActivate()
    {
        figure.Play(Idle, loop: true);
        StartRoutine(Arrive());
    }

    protected override void OnStep()
    {
        if (figure is { Animation: Attacking, IsFinished: true })
            figure.Play(Idle, loop: true);
    }

    private IEnumerator<Wait> Arrive()
    {
        yield return Wait.Seconds(1);
        if (figure.Animation == Idle)
            Attack();
        Sfx.Play(cry);
    }
}
