namespace Vorlakin.Game.Enemies;

/// <summary>The boss of level 20: patterns that turn, speed up and slow down, all from its centre.</summary>
public sealed class LV20_W10 : TurnBoss
{
    /// <summary>For each step of attack 5, how far to each side of the fighter its pairs are aimed: a wedge.</summary>
    private static readonly float[][] PairOffsets = [[0, 0.5f, 1], [0.75f, 0.25f], [0, 0.5f], [0.25f], [0]];

    /// <summary>One round of the attacks.</summary>
    public IEnumerator<Wait> TrungGian() => Cycle(F1, Turn2_1, F3, F2, Fire5_2);

    /// <summary>Attack 1: ten rings, each turned a little further.</summary>
    public void F1() => StartRoutine(Fire1());

    /// <summary>The ten rings.</summary>
    public IEnumerator<Wait> Fire1() => Repeat(turn: 1, count: 10, ring => Turn1(8 * ring));

    /// <summary>One ring, turned by <paramref name="k"/> degrees, each shot slower than the last.</summary>
    public void Turn1(float k)
    {
        var ammo = AmmoOf(turn: 1, picture: 0, width: 0.9f, length: 1.2f);
        for (var j = 0; j < 8; j++)
            Shoot(ammo with { Speed = ammo.Speed - 0.1f * j }, Vector3.Zero, k + 45 * j);
    }

    /// <summary>Attack 2: three aimed streams.</summary>
    public void Turn2_1() => StartRoutine(turn3());

    /// <summary>Starts the streams one after another.</summary>
    public IEnumerator<Wait> turn3() => Repeat(count: 3, StreamGap, _ => StartRoutine(Fire3()));

    /// <summary>One stream of five.</summary>
    public IEnumerator<Wait> Fire3() => Stream(turn: 2, count: 5, F3);

    /// <summary>One shot of a stream.</summary>
    public void F3(float angle) => Shoot(AmmoOf(turn: 2, picture: 1), Vector3.Zero, angle);

    /// <summary>Attack 3: eight fans, each faster than the last.</summary>
    public void F3() => StartRoutine(Turn3_1());

    /// <summary>The eight fans.</summary>
    public IEnumerator<Wait> Turn3_1() => Repeat(turn: 3, count: 8, fan => Turn3(1.5f, 0.15f * fan));

    /// <summary>One fan, whose shots lie ten times <paramref name="k"/> degrees apart.</summary>
    public void Turn3(float k, float extraSpeed)
    {
        var ammo = AmmoOf(turn: 3, picture: 2);
        Fan(ammo with { Speed = ammo.Speed + extraSpeed }, Vector3.Zero, count: 8, first: 35 * k, step: -10 * k);
    }

    /// <summary>Attack 4: a sweep from the lower left, round by the right, to the top.</summary>
    public void F2() => StartRoutine(Group_Fire2());

    /// <summary>The whole sweep.</summary>
    public IEnumerator<Wait> Group_Fire2() => Repeat(turn: 4, count: 25, Fire2);

    /// <summary>One shot of the sweep.</summary>
    public void Fire2(int i) => Shoot(AmmoOf(turn: 4, picture: 4, width: 0.9f, length: 1.2f), Vector3.Zero, 10 * i - 40);

    /// <summary>Attack 5: pairs of shots that close in on the fighter.</summary>
    public void Fire5_2() => StartRoutine(Fire5_1());

    /// <summary>The five steps of the wedge.</summary>
    public IEnumerator<Wait> Fire5_1() => Repeat(turn: 5, PairOffsets.Length, step => Array.ForEach(PairOffsets[step], Fire5_0));

    /// <summary>One pair, aimed to the right and the left of the fighter.</summary>
    public void Fire5_0(float offset)
    {
        X3(Aim(beside: offset));
        X3(Aim(beside: -offset));
    }

    /// <summary>One shot of a pair.</summary>
    public void X3(float angle) => Shoot(AmmoOf(turn: 5, picture: 1), Vector3.Zero, angle);

    /// <summary>A spare attack outside the cycle: one standing shot, marked for a curved flight.</summary>
    public IEnumerator<Wait> Turn4_2()
    {
        Turn4_1();
        yield return Wait.Seconds(3);
    }

    /// <summary>Fires the spare attack once.</summary>
    public void Turn4_1() => Turn4();

    /// <summary>The spare attack's shot.</summary>
    public void Turn4()
    {
        var shot = Shoot(new Ammo(0, imageBoss[3], Vector3.One), Vector3.Zero, -45);
        var curve = shot.Find<bulet_hipebol>() ?? shot.Add<bulet_hipebol>();
        (curve.speedy, curve.vantocgoc) = (3, 25);
    }

    protected override IEnumerator<Wait> Round() => TrungGian();
}

/// <summary>The settings of a shot that is to fly a curve.</summary>
public sealed class bulet_hipebol : Component
{
    /// <summary>Its speed along the curve.</summary>
    public float speedy;

    /// <summary>Angular speed.</summary>
    public float vantocgoc;
}
