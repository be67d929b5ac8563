namespace Vorlakin.Game.Player;

/// <summary>Fighter 6's weapon: a jittering stream whose rate grows with the level, and two homing side shots.</summary>
public sealed class Shoot_Player7 : Gun
{
    private const int FighterType = 6;
    private const int JitterDegrees = 5;

    public AudioSource sound1 = null!;

    /// <summary>The mid shot, and the side shot, which finds its own way.</summary>
    public Template dan1 = null!, dan3 = null!;

    public Node left = null!, right = null!;

    /// <summary>The mid muzzle's offset from the weapon.</summary>
    public Vector3 a1 = new(0, 0.5f, 0);

    public float fireRate;

    /// <summary>The mid shot's speed.</summary>
    public float speed = 1200;

    protected override int PowerLevel => 20;

    private static float ShotScale => 0.7f * Done_GameController.heSoTiLeManHinh;

    /// <summary>Fires the left and the right side shot.</summary>
    public void Firelr()
    {
        Firefind(left);
        Firefind(right);
    }

    protected override void FireWhatIsDue()
    {
        if (IsDue(ref CountDown2, fireRate / 1.1f / sodan))
        {
            Flash();
            sound1.Play();
            var shot = Load(dan1, Node, a1).Scaled(ShotScale);
            shot.Get<Move>().SetGocSpeed(Random.Range(-JitterDegrees, JitterDegrees), speed);
            shot.Get<Move_type0>().damemage *= GiftFactor(FighterType);
        }

        if (IsDue(ref CountDown3, 0.77f - 0.01f * sodan))
            Firelr();
    }

    /// <summary>Places a homing side shot.</summary>
    private void Firefind(Node muzzle) => Load(dan3, muzzle).Scaled(ShotScale);
}
