/*
 * Gives an egg a shot, a dive, a ring, a score and a flock, breaks it, and checks that the chick
 * that comes out holds the same settings, once for each value of istest because only the expected
 * health differs.
 */
namespace Vorlakin.Game.Tests;

public sealed class HatchingTests : FlockTest
{
    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 12)]
    public void A_chick_takes_over_the_shot_dive_ring_score_and_health_that_its_egg_was_given(bool isDataLevel, float health)
    {
        Done_GameController.istest = isDataLevel;
        var flock = Run.Game.luutru2.AddChild("Flock");
        var egg = Hen(0, 2).Get<Done_DestroyByContact>();
        egg.Node.SetParent(flock);
        egg.Translate_heart(30, 12);
        egg.SetScore(150);
        egg.CaiTrung(false, ShotKind.Straight);
        egg.Duoi(BulletNum: 3, BulletSpeed: 2.5f, AccelerationSpeed: 0.1f, AutoReleaseTime: 4, BetweenDelay: 6);
        egg.isGaduoi = true;
        egg.SetUp(typeMove: DiveKind.RiseFirst, times: 3.5f, waitForFly: 1.5f, timebegin: 0.5f);
        egg.CaidatBantoa(true, 7);

        egg.m = -1;
        egg.No();
        // No does not bring the chick out within the call, so none is found here and the search
        // comes after two steps.
        Assert.Empty(Out(Hens.Chick));
        Run.Step(2);

        var chick = Out(Hens.Chick).Single();
        var receiver = chick.Get<Done_DestroyByContact>();
        Assert.Same(flock, chick.Parent);
        // The chick starts unhurt, with m equal to MauNguyenBan, and with no HealthOfEgg left.
        Assert.Equal((health, health, 0f, 150), (receiver.m, receiver.MauNguyenBan, receiver.HealthOfEgg, receiver.scoreValue));

        var ring = chick[0][3];
        Assert.True(receiver.isnhim && ring.IsActive);
        // Bullets given as 7 come back on each of three guns, with 51 degrees between them, the
        // whole part of 360 / 7.
        Assert.All(Enumerable.Range(0, 3).Select(i => ring[i][0].Get<NWayPattern>()), gun => Assert.Equal((7, 51f), (gun.BulletNum, gun.BetweenAngle)));

        var homing = chick[0][1][0][0].Get<HomingPattern>();
        Assert.Equal((3, 2.5f, 0.1f, 4f), (homing.BulletNum, homing.BulletSpeed, homing.AccelerationSpeed, homing.AutoReleaseTime));

        var dive = chick.Get<FindAndFly2>();
        Assert.True(dive.Enabled && dive.isup && !dive.isfindEndless);
        Assert.Equal((3.5f, 1.5f, 0.5f), (dive.timespace, dive.wait_for_fly, dive.timeBegin));
    }
}
