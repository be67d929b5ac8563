namespace Vorlakin.Game.Player;

/// <summary>Fighter 5's weapon: a mid wave and two side ripples that grow faster and larger with the level.</summary>
public sealed class Shoot_Player6 : AcceleratingGun
{
    private const int FighterType = 5;

    public AudioSource sound1 = null!;

    /// <summary>The mid shot and the side shot.</summary>
    public Template dan1 = null!, dan2 = null!;

    public Node mid = null!, left = null!, right = null!;

    /// <summary>What each level takes off the period.</summary>
    public float GiamFireRate = 0.01f;

    /// <summary>The side shots' period as a share of the mid shot's.</summary>
    public float heSoGiamFirerate = 0.8f;

    /// <summary>The side shots' acceleration as a share of the mid shot's.</summary>
    public float heSoGiamSpeed = 1;

    /// <summary>The damage weights, in tenths, of the mid shot and of a side shot by level.</summary>
    public float[] CoeffiecientBlmid = null!, Coefficient = null!;

    protected override int PowerLevel => 16;

    protected override void FireWhatIsDue()
    {
        var period = fireRate - GiamFireRate * sodan;
        if (IsDue(ref CountDown2, period))
        {
            Flash();
            sound1.Play();
            Fire(dan1, mid, heSoGiaToc, CoeffiecientBlmid);
        }

        if (IsDue(ref CountDown3, heSoGiamFirerate * period))
        {
            Flash();
            Fire(dan2, left, heSoGiaToc * heSoGiamSpeed, Coefficient);
            Fire(dan2, right, heSoGiaToc * heSoGiamSpeed, Coefficient);
        }
    }

    private void Fire(Template template, Node muzzle, float acceleration, float[] weights)
    {
        var shot = Load(template, muzzle);
        var startScale = (0.5f + 0.05f * sodan) * ScaleBandau * scale;
        shot.Get<Move>().SetGocSpeed(0, speed * (1 + 0.1f * sodan), acceleration, startScale, heSoTangScale);
        shot.Get<Move_type0>().damemage *= weights[sodan] * 0.1f * GiftFactor(FighterType);
    }
}
