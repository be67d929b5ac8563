namespace Vorlakin.Game.Player;

/// <summary>Fighter 1's weapon: a narrow fan with one needle for each level.</summary>
public sealed class Shoot_Player2 : AcceleratingGun
{
    public AudioSource sound = null!;

    /// <summary>The bullet.</summary>
    public Template dan = null!;

    /// <summary>The muzzle's offset from the weapon.</summary>
    public Vector3 Position;

    protected override int PowerLevel => 14;

    public override void congdan(int newScoreValue)
    {
        CancelCalls();
        tatloesang();
        IsFire = newScoreValue != 0;
        if (IsFire)
            sodan = newScoreValue;
    }

    protected override void FireWhatIsDue()
    {
        if (!IsDue(ref CountDown2, fireRate))
            return;
        sound.Play();
        FireVolley(dan, Position, Volleys.Fan(sodan));
    }
}
