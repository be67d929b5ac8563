/*
 * Builds a boss of two lovebirds joined by a beam, which MiniBoss9 runs. While both live they run
 * laps, the beam turns dangerous for part of each, and both fire sparks when it calms. Once one
 * has fallen, the survivor jumps about and fires hearts from its other gun.
 */
namespace Vorlakin.Game.Enemies;

/// <summary>Two lovebirds, one in a light bulb and one in a magnet, with a spark between them.</summary>
public static class Lovebirds
{
    public static readonly Template Heart = EnemyBullets.Of("Heart", "bossshots/heart", radius: 0.075f);
    public static readonly Template Spark = EnemyBullets.Of("BossSpark", "bossshots/spark", radius: 0.055f);

    public static readonly Template Boss = new("Lovebirds", root =>
    {
        Hens.AddHitMarker(root.AddChild("Figure"), 0);
        MiniBoss9.Twin[] twins =
        [
            AddTwin(root.AddChild("Bulb", -0.75f), "bulb", "hens/squawk1"),
            AddTwin(root.AddChild("Magnet", 0.75f), "magnet", "hens/squawk2"),
        ];
        root.MakeBoss(collider: null, tune: 2);

        // The beam is drawn behind both bodies.
        var beam = root.AddChild("Beam");
        beam.Order = Orders.Enemies - 1;
        var bolt = beam.Add(new LineRenderer { Width = 0.42f, PointCount = 0 });
        // MiniBoss9 reaches the beam through the first twin's receiver and aims it at the second
        // twin's node, so the line has to be attached to the first.
        twins[0].Receiver.line = twins[0].Node.Add(new LightningLine { bolt = bolt });
        // The order of material and animation_ matters, as MiniBoss9 picks from them by constant
        // index: 0 is the dangerous look or Idle, 1 the calm look or the attack. With the first
        // row's factor a lap takes 1.45 * 12 = 17.4 seconds; the clock starts at 11.9, so the beam
        // first turns dangerous after about 5.5 seconds of fighting.
        root.Add(new MiniBoss9
        {
            TwentBoss = twins,
            material = [Sprite.Named("bossshots/arc"), Sprite.Named("bossshots/arc-calm")],
            animation_ = ["Idle", "Shoot"],
            events = ["fire"],
            boneName = "aim",
            TargetOnTwoBoss = true,
            InfoBoss = MiniBossParts.WithHealth<MiniBoss9.Info_Dificulty_Boss>(
                early: 3500,
                late: 8000,
                new(HesoSpeed: 1.45f, _BulletSpeed: 3.2f, _BulletNum: 4, _AccelerationSpeed: 0.2f,
                    _BulletSpeed2: 2.2f, _BulletNum2: 5, _AccelerationSpeed2: 0.1f),
                new(1.35f, 3.6f, 5, 0.4f, 2.5f, 10, 0.2f),
                new(1.28f, 4, 6, 0.6f, 2.8f, 15, 0.3f),
                new(1.28f, 4, 6, 0.6f, 2.8f, 15, 0.3f),
                new(1.22f, 4.4f, 8, 0.8f, 3.1f, 15, 0.4f),
                new(1.16f, 4.8f, 10, 1, 3.4f, 20, 0.5f)),
        });
    });

    private static MiniBoss9.Twin AddTwin(Node body, string rig, string cry)
    {
        var acting = body.AddActor("lovebird-" + rig, cry, lowerEdge: -0.45f);
        // DefaultState turns this collider off and SetfireRate turns it on after the arrival, so
        // the bodies cannot be hit while they fly in.
        var receiver = body.MakeBossPart(new CircleCollider(0.46f));
        var muzzle = body.AddOnBone(acting.figure, "muzzle");
        // The two guns are separate controllers because the fire event starts one or the other by
        // the number of bodies alive.
        var (paired, alone) = (muzzle.AddChild("Paired").Add<ShotController>(), muzzle.AddChild("Alone").Add<ShotController>());
        return new MiniBoss9.Twin(
            acting, receiver, body.AddBarAbove(acting.figure, width: 190), paired, alone,
            paired.AddShot(new LinearPattern { BulletTemplate = Spark, LocksOn = true, BetweenDelay = 0.14f }),
            alone.AddShot(new NWayPattern { BulletTemplate = Heart, LocksOn = true, WayNum = 5, BetweenAngle = 22, BetweenDelay = 0.2f }));
    }
}
