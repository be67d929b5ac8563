namespace Vorlakin.Game.Enemies;

/// <summary>The boss of level 4: narrow fans, a sweep, and an aimed stream.</summary>
public sealed class LV4_W9_BOSSSHOOT : TurnBoss
{
    /// <summary>The pictures of the shots.</summary>
    public Sprite[] newImange => imageBoss;

    /// <summary>One round of the attacks.</summary>
    public IEnumerator<Wait> F1() =>
        Cycle(() => StartRoutine(Group_Fire1()), () => StartRoutine(Group_Fire2()), () => StartRoutine(Fire3()));

    /// <summary>Three fans.</summary>
    public IEnumerator<Wait> Group_Fire1() => Repeat(turn: 1, count: 3, _ => Fire1());

    /// <summary>One fan of seven.</summary>
    public void Fire1() => Fan(AmmoOf(turn: 1, picture: 0), vitriban, count: 7, first: 21, step: -7);

    /// <summary>A sweep from the lower left, round by the right, to the top.</summary>
    public IEnumerator<Wait> Group_Fire2() => Repeat(turn: 2, count: 25, Fire2);

    /// <summary>One shot of the sweep.</summary>
    public void Fire2(int i) => Shoot(AmmoOf(turn: 2, picture: 1), vitriban, 10 * i - 40);

    /// <summary>Eight shots along one aim.</summary>
    public IEnumerator<Wait> Fire3() => Stream(turn: 3, count: 8, F3);

    /// <summary>One shot of the stream.</summary>
    public void F3(float angle) => Shoot(AmmoOf(turn: 3, picture: 2), vitriban, angle);

    protected override IEnumerator<Wait> Round() => F1();
}
