/*
 * Checks how hens and their guns fire: when shots start and stop, how eggs look and fly, and what
 * breaking enemies leave behind. Each test sets up enemyshoot or Done_DestroyByContact on a hen
 * from the pool, lets time pass and counts what is out. Several spawn again after a recycle,
 * because a pooled hen must not keep the fire or the looks of its last life.
 */
namespace Vorlakin.Game.Tests;

public sealed class EnemyFireTests : FlockTest
{
    [Fact]
    public void FixedRateFireStartsAfterItsDelayAndRestsWhileTheHenIsLow()
    {
        var hen = Hen(0, 3);
        hen.Get<enemyshoot>().Setup(false, true, 0, 0, delay: 1, firerate: 0.5f, speed: -0.5f, 0, false, 0);

        // Eggs fall at 1, 1.5 and 2 s, and the checks come at 0.9, 1.1 and 2.1 s. The list is
        // evaluated in order, and each entry waits before it counts.
        Assert.Equal([0, 1, 3], [EggsAfter(0.9f), EggsAfter(0.2f), EggsAfter(1)]);
        hen.At(0, -2);
        Assert.Equal(3, EggsAfter(2));
        hen.At(0, 3);
        // In steps of 0.5 s from 1.0 the next egg after 4.1 s is due at 4.5, between the checks at
        // 4.4 and 4.6.
        Assert.Equal([3, 4], [EggsAfter(0.3f), EggsAfter(0.2f)]);
    }

    [Fact]
    public void RandomFireWaitsForItsStartAndEndsWithTheHen()
    {
        var hen = Hen(0, 3);
        hen.Get<enemyshoot>().Setup(true, false, 0, max: 0.5f, 0, 0, speed: -0.5f, 0, false, timeTobeginFire: 2);

        Assert.Equal(0, EggsAfter(1.95f));
        var laid = EggsAfter(5);
        // Pauses of at most 0.5 s fit about ten eggs into the 4.95 s of fire.
        Assert.InRange(laid, 10, 40);

        hen.Recycle();
        // The pool must return the very same hen, or the next line would prove nothing about
        // leftover fire.
        Assert.Same(hen, Hen(0, 3));
        Assert.Equal(laid, EggsAfter(3));
    }

    /// <summary>
    /// Under setting 1 the speed decides, and -3.9 and -4 lie on either side of a limit.
    /// </summary>
    [Theory]
    [InlineData(0, -3, "egg-red")]
    [InlineData(2, -3, "egg-green")]
    [InlineData(1, -3.9f, "egg-white")]
    [InlineData(1, -4, "egg-speckled")]
    [InlineData(1, -7, "egg-striped")]
    public void AnEggsLookFollowsTheSettingAndItsSpeed(int setting, float speed, string picture)
    {
        watchtoEarnCoins.Current.Color_Egg = setting;
        Assert.Equal($"enemyshots/{picture}", FireOne(Hen(0, 3), speed, aimed: false)[0].Get<SpriteRenderer>().Sprite!.Name);
    }

    /// <summary>
    /// From (3, 0) the fighter at (0, -4) is (-3, -4) away, a distance of 5, which gives (-0.6,
    /// -0.8). A hen right on the fighter has no direction to aim in, and its shot goes straight
    /// down.
    /// </summary>
    [Theory]
    [InlineData(3, 0, -0.6f, -0.8f)]
    [InlineData(-2, -4, 1, 0)]
    [InlineData(0, -4, 0, -1)]
    public void AnAimedShotFliesAtTheFighterAndAlwaysEnds(float x, float y, float towardsX, float towardsY)
    {
        var way = new Vector2(towardsX, towardsY);
        var shot = FireOne(Hen(x, y), speed: -2, aimed: true);

        Run.Wait(0.4f);
        AssertNear(new Vector2(x, y) + way, shot.Position);
        // The absolute value lets the picture lie along its path with either end in front.
        Assert.Equal(1, MathF.Abs(Vector2.Dot(way, shot[0].Up.XY)), 0.001f);
        Assert.InRange(shot.Get<DestroyAfterTime>().OldTimeToLive, 5, 6.5f);
    }

    [Fact]
    public void GunsFireTheirVolleysOnlyInView()
    {
        var (spreader, seeker, parked) = (Hen(-1, 4), Hen(1, 4), Hen(0, 7));
        spreader.Get<enemyshoot>().nhieutia(bulletnum: 6, bulletSpeed: 1, wayNum: 3, giancach: 2);
        parked.Get<enemyshoot>().nhieutia(bulletnum: 6, bulletSpeed: 1, wayNum: 3, giancach: 2);
        seeker.Get<enemyshoot>().Duoi(BulletNum: 2, BulletSpeed: 1, AccelerationSpeed: 0, AutoReleaseTime: 1.5f, BetweenDelay: 9);

        Run.Wait(1);
        Assert.Equal((6, 2), (Out(EnemyBullets.Orb).Count, Out(EnemyBullets.Seeker).Count));
        Run.Wait(2);
        // The spreader has fired a second volley of six, the seekers have run out their 1.5 s, and
        // the hen parked at y 7 has added nothing.
        Assert.Equal((12, 0), (Out(EnemyBullets.Orb).Count, Out(EnemyBullets.Seeker).Count));
    }

    [Fact]
    public void AHedgehogBurstsIntoOneEvenRing()
    {
        var hedgehog = Hen(0, 2).Get<Done_DestroyByContact>();
        hedgehog.CaidatBantoa(true, 8);

        hedgehog.No();

        // Headings are wrapped into one turn before sorting, so that neighbours in the list are
        // neighbours in the ring: 360 / 8 = 45 degrees.
        var headings = Out(EnemyBullets.Quill).Select(quill => Maths.Repeat(quill.Get<Bullet>().Heading, 360)).Order().ToList();
        Assert.Equal(8, headings.Count);
        Assert.All(headings.Zip(headings.Skip(1)), pair => Assert.Equal(45, pair.Second - pair.First, 0.01f));
    }

    [Fact]
    public void AnEggBreaksAsShellAndItsHenLaterDiesInFeathersAgain()
    {
        var hen = Hen(0, 2);
        var egg = hen.Get<Done_DestroyByContact>();
        egg.CaiTrung(false, 0);
        egg.setAnh();

        egg.Vacham(1);
        Run.Step(2);

        Assert.Equal((1, 1), (Out(Explosions.Shell).Count, Out(Hens.Chick).Count));
        Assert.Same(hen, Hen(0, 2));
        // The broken egg changed how this hen dies, and the respawn has to undo that.
        Assert.Contains(egg.phatno, Explosions.Feathers);
    }

    [Fact]
    public void EveryLookExistsAndRecoversFromAHit()
    {
        var hen = Hen(0, 2);
        var (receiver, rig) = (hen.Get<Done_DestroyByContact>(), hen[0].Get<Rig>());
        receiver.Translate_heart(1000, 0);
        foreach (var look in HenLooks.All.Concat(HenLooks.Chicks))
        {
            Done_DestroyByContact.Dress(hen, RigData.Named(look.Rig), look.Animation, look.Skin);
            receiver.Vacham(1);
            Assert.Equal((look.Skin, "idle2"), (rig.Skin, rig.Animation));
            Run.WaitUntil(() => rig.Animation == HenLooks.Idle, seconds: 0.5f);
        }
    }

    /// <summary>
    /// Returns all the eggs that are out, not just the new ones.
    /// </summary>
    private int EggsAfter(float seconds)
    {
        Run.Wait(seconds);
        return Out(EnemyShots.Egg).Count;
    }

    /// <summary>
    /// With both fire modes off, the one call to Fire is the only source of eggs. Single throws if
    /// any others are out.
    /// </summary>
    private Node FireOne(Node hen, float speed, bool aimed)
    {
        var fire = hen.Get<enemyshoot>();
        fire.Setup(false, false, 0, 0, 0, 0, speed, 0, aimed, 0);
        fire.Fire(isAll: false);
        return Out(EnemyShots.Egg).Single();
    }
}
