namespace Vorlakin.Game.Enemies;

/// <summary>
/// A hen's fire: eggs or aimed shots on its own timers, or the volleys of its two guns. It does nothing until it is set up.
/// </summary>
public sealed class enemyshoot : Component
{
    /// <summary>At this height and below a hen is too close to the fighter to fire.</summary>
    private const float LowestHeight = -2;

    private const float GunDelay = 0.2f;
    private const int HomingGun = 1;
    private const int SpreadGun = 2;

    /// <summary>The single shot: a <see cref="MoveInLine"/> whose first child shows it.</summary>
    public Template shot1 = null!;

    /// <summary>The picture of a straight shot, unless <see cref="isControllColor"/>.</summary>
    public Sprite Dan = null!;

    /// <summary>The picture of an aimed shot.</summary>
    public Sprite Dan2 = null!;

    public Sprite Green = null!;
    public Sprite Red = null!;

    /// <summary>The white eggs of slow, medium and fast shots.</summary>
    public Sprite White = null!, White1 = null!, White2 = null!;

    /// <summary>The service's settings choose the colour of the eggs.</summary>
    public bool isControllColor;

    /// <summary>The speed of single shots; negative is down, or towards the fighter.</summary>
    public float speed_of_boom = -7;

    /// <summary>Fires at random intervals of up to <see cref="max"/> seconds.</summary>
    public bool israndom;

    /// <summary>Fires every <see cref="firerate"/> seconds.</summary>
    public bool isall;

    public float max;
    public float firerate;

    /// <summary>Single shots are aimed at the fighter.</summary>
    public bool IsFindPlayer;

    private readonly Sound laying = Sound.Named("hens/lay");
    private readonly Sound shooting = Sound.Named("hens/shot");

    /// <summary>The parent of the shots.</summary>
    private Node? chuadan;

    private Sprite? sprite;

    // What is left of the start delay and of the current interval: at the fixed rate, and at random.
    private float delay1, CountDown2;
    private float fr1, CountDown;

    /// <summary>The first random interval has been drawn.</summary>
    private bool isFirst;

    public void Setup(
        bool israndom, bool isall, float min, float max, float delay, float firerate, float speed,
        int isdanduoi, bool IsFindPlayer, float timeTobeginFire)
    {
        (this.israndom, this.isall, this.max, this.firerate, this.IsFindPlayer) = (israndom, isall, max, firerate, IsFindPlayer);
        (delay1, speed_of_boom, chuadan) = (delay, speed, Done_GameController.Current.luutru2);
        if (israndom)
            fr1 = timeTobeginFire;
    }

    /// <summary>Starts volleys of homing shots.</summary>
    public void Duoi(int BulletNum, float BulletSpeed, float AccelerationSpeed, float AutoReleaseTime, float BetweenDelay)
    {
        if (ArmGun<HomingPattern>(HomingGun, BetweenDelay) is not { } shot)
            return;

        (shot.BulletNum, shot.BulletSpeed) = (BulletNum, BulletSpeed);
        (shot.AccelerationSpeed, shot.AutoReleaseTime) = (AccelerationSpeed, AutoReleaseTime);
        StartRoutine(BAN1());
    }

    /// <summary>Starts volleys that fan out in several ways, <paramref name="giancach"/> seconds apart.</summary>
    public void nhieutia(int bulletnum, float bulletSpeed, int wayNum, float giancach)
    {
        if (ArmGun<NWayPattern>(SpreadGun, giancach) is not { } shot)
            return;

        (shot.BulletNum, shot.BulletSpeed, shot.WayNum) = (bulletnum, bulletSpeed, wayNum);
        StartRoutine(BAN2());
    }

    /// <summary>Starts the homing gun in a moment.</summary>
    public IEnumerator<Wait> BAN1() => StartGun(HomingGun);

    /// <summary>Starts the spread gun in a moment.</summary>
    public IEnumerator<Wait> BAN2() => StartGun(SpreadGun);

    /// <summary>Stops the single shots. A gun goes on until the hen is deactivated.</summary>
    public void Dungban() => israndom = isall = isFirst = false;

    /// <summary>Fires one shot. The argument makes no difference.</summary>
    public void Fire(bool isAll)
    {
        var shot = shot1.Spawn(Node);
        shot.SetParent(chuadan);
        if (shot.Find<MoveInLine>() is { } mover)
        {
            var away = IsFindPlayer ? AwayFromFighter() : Vector2.UnitY;
            shot[0].Get<SpriteRenderer>().Sprite = IsFindPlayer ? Dan2 : isControllColor ? ImageEgg((int)EggColour()) : Dan;

            // Shots look the same from both ends, so half a turn covers every line of flight.
            shot[0].Angle = Maths.Repeat(Maths.AngleOf(away), 180) - 90;
            mover.ControlSpeed(away.X * speed_of_boom, away.Y * speed_of_boom);
        }

        shot.Scaled(Done_GameController.heSoTiLeManHinh);
        if (World.Camera.Sees(Node.Position))
            Sfx.Play(IsFindPlayer ? shooting : laying);
    }

    /// <summary>The picture of a <see cref="TypeEgg"/>. Any other number gives the last picture again.</summary>
    public Sprite? ImageEgg(int type) => sprite = (TypeEgg)type switch
    {
        TypeEgg.white => speed_of_boom switch { > -4 => White, > -7 => White1, _ => White2 },
        TypeEgg.red => Red,
        TypeEgg.green => Green,
        _ => sprite,
    };

    protected override void OnStep()
    {
        if (!(isall || israndom) || Node.Position.Y <= LowestHeight)
            return;

        if (isall)
            StepFixedRate();
        if (israndom)
            StepAtRandom();
    }

    protected override void OnDeactivate() => Dungban();

    private static TypeEgg EggColour() =>
        watchtoEarnCoins.Current.Color_Egg switch { 1 => TypeEgg.white, 2 => TypeEgg.green, _ => TypeEgg.red };

    private Vector2 AwayFromFighter() =>
        (Node.Position - Done_GameController.Current.player.Position).XY.Normalized is var away && away != Vector2.Zero
            ? away
            : Vector2.UnitY;

    private void StepFixedRate()
    {
        if (delay1 >= 0)
            (delay1, CountDown2) = (delay1 - DeltaTime, 0);
        if (delay1 >= 0)
            return;

        if (CountDown2 <= 0)
        {
            CountDown2 = firerate;
            Fire(isAll: true);
        }

        CountDown2 -= DeltaTime;
    }

    private void StepAtRandom()
    {
        if (fr1 >= 0)
        {
            fr1 -= DeltaTime;
            if (!isFirst)
                (isFirst, CountDown) = (true, Random.Range(0, max));
        }

        if (fr1 >= 0)
            return;

        if (CountDown <= 0)
        {
            CountDown = Random.Range(0, max);
            Fire(isAll: false);
        }

        CountDown -= DeltaTime;
    }

    /// <summary>Switches a gun on, sets the pause after its volley and returns its shot; none if it has no controller.</summary>
    private T? ArmGun<T>(int slot, float pause) where T : ShotPattern
    {
        if (Node[0][slot].Show()[0].Find<ShotController>() is not { } controller)
            return null;

        controller.Shots[0].AfterDelay = pause;
        return controller.Node[0].Get<T>();
    }

    private IEnumerator<Wait> StartGun(int slot)
    {
        yield return Wait.Seconds(GunDelay);
        Node[0][slot][0].Get<ShotController>().Start();
    }
}
