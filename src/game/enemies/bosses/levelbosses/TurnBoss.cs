namespace Vorlakin.Game.Enemies;

/// <summary>
/// A level boss that goes round a cycle of attacks. Each pause starts when the attack before it starts, so a long
/// attack overlaps the next. An aim is in degrees counter-clockwise from straight down.
/// </summary>
public abstract class TurnBoss : LevelBoss<ThongtinBossNhieudan>
{
    protected const float StreamGap = 0.5f;

    private const float ArmingSeconds = 2;

    /// <summary>The shot of every attack, with a body, and a picture that points down on its child.</summary>
    public Template shot1 = null!;

    /// <summary>The pictures that the attacks give their shots.</summary>
    public Sprite[] imageBoss = null!;

    /// <summary>The muzzle, from the boss's position.</summary>
    public Vector3 vitriban;

    /// <summary>A new round may start.</summary>
    private bool is1;

    protected static Vector3 Fighter => Done_GameController.Current.player.Position;

    /// <summary>The aim along the line from one point to another, always into the lower half of the screen.</summary>
    public static float AimAngle(Vector3 from, Vector3 to)
    {
        var way = to - from;
        return way.XY == Vector2.Zero ? 0 : float.RadiansToDegrees(MathF.Atan(-way.X / way.Y));
    }

    /// <summary>The boss's turn routine: one <see cref="Cycle"/> of its attacks.</summary>
    protected abstract IEnumerator<Wait> Round();

    /// <summary>Begins each attack after its pause, and then lets the next round start.</summary>
    protected IEnumerator<Wait> Cycle(params Action[] attacks)
    {
        is1 = false;
        for (var turn = 0; turn < attacks.Length; turn++)
        {
            yield return Wait.For(Acting.WindUpWithin(Random.Range(Row.cum[turn].delaymin, Row.cum[turn].delaymax)));
            Acting.Attack();
            attacks[turn]();
        }

        is1 = true;
    }

    protected override IEnumerator<Wait> Fight()
    {
        yield return Wait.Seconds(ArmingSeconds);
        is1 = true;
    }

    protected override void OnStep()
    {
        if (is1)
            StartRoutine(Round());
    }

    protected override void OnDeactivate() => (is1, dokho) = (false, 0);

    /// <summary>The shots of a turn, counted from 1, with a picture and a scale.</summary>
    protected Ammo AmmoOf(int turn, int picture, float width = 1, float length = 1) =>
        new(Row.cum[turn - 1].speed, imageBoss[picture], new Vector3(width, length, 1));

    /// <summary>The aim at the fighter from an offset of the boss, or at a point <paramref name="beside"/> the fighter.</summary>
    protected float Aim(Vector3 from = default, float beside = 0) => AimAngle(Node.Position + from, Fighter + Vector3.UnitX * beside);

    /// <summary>Fires <paramref name="count"/> times at the rate of a turn, the first time at once.</summary>
    protected IEnumerator<Wait> Repeat(int turn, int count, Action<int> fire) => Repeat(count, Row.cum[turn - 1].FireRate, fire);

    protected static IEnumerator<Wait> Repeat(int count, float gap, Action<int> fire)
    {
        for (var i = 0; i < count; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(gap);
            fire(i);
        }
    }

    /// <summary>Fires at the rate of a turn along the aim that holds now.</summary>
    protected IEnumerator<Wait> Stream(int turn, int count, Action<float> fire)
    {
        var aim = Aim();
        return Repeat(turn, count, _ => fire(aim));
    }

    /// <summary>
    /// Fires <paramref name="count"/> shots at once, from the aim <paramref name="first"/>
    /// on, <paramref name="step"/> degrees apart.
    /// </summary>
    protected void Fan(Ammo ammo, Vector3 from, int count, float first, float step)
    {
        for (var i = 0; i < count; i++)
            Shoot(ammo, from, first + i * step);
    }

    protected Node Shoot(Ammo ammo, Vector3 from, float aim)
    {
        var shot = shot1.Spawn(Node.Position + from, Maths.FromAngle(aim));
        shot[0].Get<SpriteRenderer>().Sprite = ammo.Picture;
        shot.SetParent(Done_GameController.Current.luutru2);
        shot.Get<Body>().Velocity = Maths.Direction(Node.Angle + aim + 270) * ammo.Speed;
        shot.LocalScale = ammo.Scale;
        Acting.SoundShot();
        return shot;
    }

    protected readonly record struct Ammo(float Speed, Sprite Picture, Vector3 Scale);
}

/// <summary>A turn boss that fires from three points.</summary>
public abstract class ThreeGunBoss(float reach) : TurnBoss
{
    /// <summary>The points, from the boss's position.</summary>
    public Vector3 mid = new(0, -1, 0), left = new(-reach, -1, 0), right = new(reach, -1, 0);

    /// <summary>One volley: a shot from each point along its own aim.</summary>
    public void F3(float a, float b, float c)
    {
        X3(a, mid);
        X3(b, left);
        X3(c, right);
    }

    /// <summary>One shot of a volley.</summary>
    public abstract void X3(float angle, Vector3 point);

    /// <summary>One ring from a point.</summary>
    public abstract void Turn1(Vector3 point);

    protected void ThreeRings()
    {
        Turn1(mid);
        Turn1(left);
        Turn1(right);
    }

    /// <summary>Eight volleys that meet where the fighter is now.</summary>
    protected IEnumerator<Wait> AimedVolleys(int turn)
    {
        var (a, b, c) = (Aim(mid), Aim(left), Aim(right));
        return Repeat(turn, 8, _ => F3(a, b, c));
    }
}
