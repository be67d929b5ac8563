/*
 * Assembles the quail boss from a body, four chicks and one gun, and hands them to a MiniBoss2
 * that runs the fight. Each Fan call registers a pattern with the gun and also returns it, so the
 * gun fires the same objects that MiniBoss2 loads with a row's bullet figures.
 */
namespace Vorlakin.Game.Enemies;

/// <summary>A mother quail in a flying nest, with four chicks on rockets.</summary>
public static class Quail
{
    public static readonly Template Egg = EnemyBullets.Of("QuailEgg", "bossshots/quail-egg", radius: 0.075f, spin: 220);

    public static readonly Template Boss = new("Quail", root =>
    {
        var acting = root.AddActor("quail", "hens/cackle");
        root.MakeBoss(new CircleCollider(0.66f), tune: 1);
        // MiniBoss2 has four twin offsets, so a fifth chick would index past them.
        var twins = root.AddFlock(4, "quail-chick");
        var gun = root.AddChild("Gun", 0, -0.65f).Add<ShotController>();
        // The chicks' rigs come first and the mother's last, because MiniBoss2 looks them up by
        // that order. Heso scales a dash of 2.2 seconds: 2 gives 4.4 seconds, 0.95 gives 2.09.
        root.Add(new MiniBoss2
        {
            acting = acting,
            HealthBar = root.AddBarAbove(acting.figure),
            twoTwin = twins,
            skeletonAnimations = [.. twins.Select(twin => twin[0].Get<Rig>()), acting.figure],
            animation_ = ["Idle", "Fly", "Dash"],
            shotCtrl = gun,
            nwayShots = [Fan(gun, heading: 180), Fan(gun, heading: 167), Fan(gun, heading: 193)],
            InfoBoss = MiniBossParts.WithHealth<MiniBoss2.Info_Dificulty_Boss>(
                early: 4000,
                late: 16000,
                new(Heso: 2, _BulletSpeed: 2, _BulletNum: 5, _AccelerationSpeed: 0),
                new(1.6f, 2.4f, 10, 0.1f),
                new(1.3f, 2.8f, 15, 0.2f),
                new(1.3f, 2.8f, 15, 0.3f),
                new(1.1f, 3.1f, 20, 0.4f),
                new(0.95f, 3.4f, 25, 0.5f)),
        });
    });

    /// <summary>
    /// Five ways 22 degrees apart span 88. The three headings differ by 13 or 26, no multiple of
    /// 22, so the fans interleave.
    /// </summary>
    private static NWayPattern Fan(ShotController gun, float heading) => gun.AddShot(
        new NWayPattern { BulletTemplate = Egg, WayNum = 5, BetweenAngle = 22, Angle = heading, BetweenDelay = 0.16f }, afterDelay: 1.1f);
}
