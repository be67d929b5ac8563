namespace Vorlakin.Game.Player;

/// <summary>Fighter 0's weapon: a straight gun that fans out from level 4.</summary>
public sealed class Shoot_Player1_1 : AcceleratingGun
{
    public AudioSource sound = null!;
    public Template bullet = null!;

    /// <summary>The muzzle's offset from the weapon.</summary>
    public Vector3 b = new(0, 0.3f, 0);

    /// <inheritdoc cref="Gun.chuadan"/>
    public Node parent => chuadan;

    protected override int PowerLevel => 13;

    protected override void FireWhatIsDue()
    {
        if (!IsDue(ref CountDown2, fireRate))
            return;
        sound.Play();
        FireVolley(bullet, b, Volleys.Spread(sodan));
    }
}
