namespace Vorlakin.Game.Enemies;

/// <summary>The boss of level 8: wide fans, shots that follow the fighter, and an aimed stream.</summary>
public sealed class LV8_W10_BOSS : TurnBoss
{
    /// <summary>One round of the attacks.</summary>
    public IEnumerator<Wait> F1() =>
        Cycle(() => StartRoutine(Group_Fire1()), () => StartRoutine(turn2()), () => StartRoutine(Fire3()));

    /// <summary>Three fans.</summary>
    public IEnumerator<Wait> Group_Fire1() => Repeat(turn: 1, count: 3, _ => Fire1());

    /// <summary>One fan of nine.</summary>
    public void Fire1() => Fan(AmmoOf(turn: 1, picture: 0), vitriban, count: 9, first: 40, step: -10);

    /// <summary>Eight shots, each aimed anew.</summary>
    public IEnumerator<Wait> turn2() => Repeat(turn: 2, count: 8, _ => Fire2());

    /// <summary>One shot at the fighter.</summary>
    public void Fire2() => F2(Aim());

    /// <summary>One shot of attack 2.</summary>
    public void F2(float angle) => Shoot(AmmoOf(turn: 2, picture: 2, length: 1.5f), vitriban, angle);

    /// <summary>Eight shots along one aim.</summary>
    public IEnumerator<Wait> Fire3() => Stream(turn: 3, count: 8, F3);

    /// <summary>One shot of the stream.</summary>
    public void F3(float angle) => Shoot(AmmoOf(turn: 3, picture: 1, length: 1.5f), vitriban, angle);

    protected override IEnumerator<Wait> Round() => F1();
}
