namespace Vorlakin.Game.Enemies;

/// <summary>The boss of level 12: rings, streams and aimed volleys from three heads.</summary>
public sealed class LV12_W10_BOSS() : ThreeGunBoss(reach: 0.8f)
{
    /// <summary>One round of the attacks.</summary>
    public IEnumerator<Wait> Fire1() => Cycle(ThreeRings, Turn_Fire2, turn3);

    public override void Turn1(Vector3 point) => Fan(AmmoOf(turn: 1, picture: 0), point, count: 8, first: -180, step: 45);

    /// <summary>Five streams at once.</summary>
    public void Turn_Fire2()
    {
        foreach (var (point, angle) in (ReadOnlySpan<(Vector3, float)>)[(mid, -20), (mid, 20), (mid, 0), (left, 0), (right, 0)])
            StartRoutine(Turn2(point, angle));
    }

    /// <summary>One stream of ten shots.</summary>
    public IEnumerator<Wait> Turn2(Vector3 point, float angle) =>
        Repeat(turn: 2, count: 10, _ => Shoot(AmmoOf(turn: 2, picture: 1), point, angle));

    /// <summary>Begins the aimed volleys.</summary>
    public void turn3() => StartRoutine(Fire3());

    /// <summary>Eight aimed volleys of three.</summary>
    public IEnumerator<Wait> Fire3() => AimedVolleys(turn: 3);

    public override void X3(float angle, Vector3 point) => Shoot(AmmoOf(turn: 3, picture: 2, length: 1.5f), point, angle);

    protected override IEnumerator<Wait> Round() => Fire1();
}
