namespace Vorlakin.Game.Player;

/// <summary>Fighter 3's weapon: a mid shot, homing side missiles and, in its skin, a charged shot that explodes.</summary>
public sealed class ShootPlayer3_1 : Gun
{
    public const float FullOrbScale = 200;

    private const int FighterType = 3;
    private const int HighestLevelWithTwoMissiles = 7;
    private const float ChargeSpeed = 4;
    private const float ChargeDamagePerLevel = 10;

    /// <summary>The side missile.</summary>
    public Template dan = null!;

    /// <summary>The mid shot.</summary>
    public Template dan1_1 = null!;

    /// <summary>The charged shot.</summary>
    public Template? dan2;

    public Node mid = null!, left1 = null!, left2 = null!, right1 = null!, right2 = null!;

    /// <summary>The orb that swells while a charge builds.</summary>
    public Node Tukhi = null!;

    public AudioSource midSound = null!, missileSound = null!, chargeSound = null!;

    public bool isSkin;

    /// <summary>Seconds between charges, and the length of one.</summary>
    public float timewait = 5;

    /// <summary>The mid shot's period at level 1, and what each further level takes off it.</summary>
    public float Firerate = 0.25f, FireRateMinus = 0.01f;

    /// <summary>The damage weights, in tenths, of a missile and of the mid shot by level.</summary>
    public float[] Dame = null!, DameMid = null!;

    /// <summary>The missiles' period by level.</summary>
    public float[] FireRateNext = null!;

    /// <summary>The mid shot's speed.</summary>
    public float speed;

    /// <summary>The screen factor.</summary>
    private float TileManHinh;

    /// <summary>The swelling of the orb.</summary>
    private Tween? mySkin;

    /// <summary>The weapon level.</summary>
    public int heso => sodan;

    protected override int PowerLevel => 15;

    /// <summary>Stops firing; a charge under way is fired at once.</summary>
    public override void TurnOffFire()
    {
        IsFire = false;
        mySkin?.Kill(complete: true);
    }

    public override void congdan(int newScoreValue)
    {
        sodan = newScoreValue;
        Tukhi.Hide();
        isSkin = SkinLook.IsOn(FighterType);
        IsFire = true;
    }

    /// <summary>Fires all four missiles.</summary>
    public void Fire4()
    {
        FireUpperMissiles();
        FireMissile(right2, -30);
        FireMissile(left2, -150);
    }

    /// <summary>Places a missile at the mid muzzle, with no heading and no damage weight.</summary>
    public void Fire(Node muzzle) => Load(dan, mid);

    protected override void OnStart() => TileManHinh = Done_GameController.heSoTiLeManHinh;

    protected override void OnStep()
    {
        if (IsFire && isSkin && dan2 != null && IsDue(ref CountDown1, timewait))
            mySkin = Tukhi.Scaled(0).Show().ScaleTo(FullOrbScale, timewait).OnComplete(FireCharge);
        base.OnStep();
    }

    protected override void FireWhatIsDue()
    {
        if (IsDue(ref CountDown2, FireRateNext[heso]))
        {
            missileSound.Play();
            if (heso > HighestLevelWithTwoMissiles)
                Fire4();
            else
                FireUpperMissiles();
        }

        if (IsDue(ref CountDown3, Firerate - FireRateMinus * (heso - 1)))
        {
            Flash();
            midSound.Play();
            var shot = Load(dan1_1, mid).Scaled(TileManHinh);
            shot.Get<Move>().SetGocSpeed(0, speed);
            Weigh(shot, DameMid);
        }
    }

    private void FireUpperMissiles()
    {
        FireMissile(right1, 30);
        FireMissile(left1, 150);
    }

    private void FireMissile(Node muzzle, int heading)
    {
        var missile = Load(dan, muzzle).Scaled(TileManHinh);
        missile.Get<FindAndKillEnemy>().gocbay = heading;
        Weigh(missile, Dame);
    }

    private void Weigh(Node shot, float[] weights) => shot.Get<Move_type0>().damemage *= weights[heso] * GiftFactor(FighterType) / 10;

    private void FireCharge()
    {
        Tukhi.Scaled(0);
        if (dan2 == null)
            return;

        chargeSound.Play();
        var shot = Load(dan2, mid).Scaled(1);
        shot.Get<Overlap>().dame = heso * ChargeDamagePerLevel;
        shot.Get<Move>().SetGocSpeed(0, ChargeSpeed);
    }
}
