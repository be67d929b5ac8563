namespace Vorlakin.Game.Enemies;

/// <summary>The boss of level 16: five attacks from its nose and its wing tips.</summary>
public sealed class LV16_W10_BOSS() : ThreeGunBoss(reach: 1.6f)
{
    /// <summary>How far to each side of the fighter the outer shots of a spread volley are aimed.</summary>
    private const float Spread = 0.5f;

    /// <summary>One round of the attacks.</summary>
    public IEnumerator<Wait> TrungGian() => Cycle(Fire1, Turn2_1, Fire3_4, Fire4_2, Fire5_2);

    /// <summary>Attack 1: three rings.</summary>
    public void Fire1() => ThreeRings();

    public override void Turn1(Vector3 point) => Fan(AmmoOf(turn: 1, picture: 0), point, count: 24, first: 0, step: 15);

    /// <summary>Attack 2: two aimed streams.</summary>
    public void Turn2_1() => StartRoutine(turn3());

    /// <summary>Starts one stream, and a moment later the other.</summary>
    public IEnumerator<Wait> turn3() => Repeat(count: 2, StreamGap, _ => StartRoutine(Fire3()));

    /// <summary>One stream of five.</summary>
    public IEnumerator<Wait> Fire3() => Stream(turn: 2, count: 5, F3);

    /// <summary>One shot of a stream.</summary>
    public void F3(float angle) => Shoot(AmmoOf(turn: 2, picture: 1, length: 1.5f), Vector3.Zero, angle);

    /// <summary>Attack 3: two fans from the left, and two from the middle.</summary>
    public void Fire3_4() => StartRoutine(Fire3_3(left, mid));

    /// <summary>The fans from one point, and a moment later from the other.</summary>
    public IEnumerator<Wait> Fire3_3(Vector3 first, Vector3 second) =>
        Repeat(count: 2, StreamGap, i => StartRoutine(Group_Fire3_2(i == 0 ? first : second)));

    /// <summary>Two fans from a point.</summary>
    public IEnumerator<Wait> Group_Fire3_2(Vector3 point) => Repeat(turn: 3, count: 2, _ => Fire3_1(point));

    /// <summary>One fan of seven.</summary>
    public void Fire3_1(Vector3 point) => Fan(AmmoOf(turn: 3, picture: 2), point, count: 7, first: 21, step: -7);

    /// <summary>Attack 4: aimed volleys of three.</summary>
    public void Fire4_2() => StartRoutine(Fire4_1());

    /// <summary>The eight volleys.</summary>
    public IEnumerator<Wait> Fire4_1() => AimedVolleys(turn: 4);

    public override void X3(float angle, Vector3 point) => Shoot(AmmoOf(turn: 4, picture: 3, length: 1.3f), point, angle);

    /// <summary>Attack 5: spread volleys between two rings.</summary>
    public void Fire5_2()
    {
        StartRoutine(Fire5_1());
        Turn1(left);
        Turn1(right);
    }

    /// <summary>Five volleys: at the fighter, and to either side.</summary>
    public IEnumerator<Wait> Fire5_1()
    {
        var (a, b, c) = (Aim(), Aim(beside: Spread), Aim(beside: -Spread));
        return Repeat(turn: 5, count: 5, _ => G3(a, b, c));
    }

    /// <summary>One spread volley.</summary>
    public void G3(float a, float b, float c)
    {
        foreach (var angle in (ReadOnlySpan<float>)[a, b, c])
            X6(angle, Vector3.Zero);
    }

    /// <summary>One shot of a spread volley.</summary>
    public void X6(float angle, Vector3 offset) => Shoot(AmmoOf(turn: 5, picture: 4, length: 1.3f), offset, angle);

    protected override IEnumerator<Wait> Round() => TrungGian();
}
