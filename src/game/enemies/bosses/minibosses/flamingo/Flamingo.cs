/*
 * Assembles the flamingo: two hands that throw rockets and carry lasers, and the rockets with the
 * rings they burst into. MiniBoss12 runs the show from the rig's events, so the order of the
 * animation and event lists must match its constants and its Cue values.
 */
namespace Vorlakin.Game.Enemies;

/// <summary>A flamingo who puts on a show of fireworks and lasers.</summary>
public static class Flamingo
{
    public static readonly Template Boss = new("Flamingo", root =>
    {
        var figure = root.AddActor("flamingo", "bosses/crow", lowerEdge: -0.5f).figure;
        root.MakeBoss(new BoxCollider(1.5f, 0.9f), tune: 1);
        // Left comes first, as MiniBoss12 indexes it. The first throw plays ThrowRight and raises
        // the count to 1, so its event fires rocket 1 from hand 1, the right one.
        Node[] hands = [root.AddOnBone(figure, "muzzleL"), root.AddOnBone(figure, "muzzleR")];
        // Fire picks a rocket by the count modulo Throws, so there must be one for each index from
        // 0 to 5.
        Node[] fireworks = [.. Enumerable.Range(0, MiniBoss12.Throws).Select(_ => AddFirework(root))];
        root.Add(new MiniBoss12
        {
            Boss = figure,
            HealthBar = root.AddBarAbove(figure),
            BigBullet = fireworks,
            marks = Array.ConvertAll(fireworks, firework => firework.AddTargetSign()),
            PositionFire = hands,
            EndFire = [root.AddOnBone(figure, "reachL"), root.AddOnBone(figure, "reachR")],
            line = Array.ConvertAll(hands, hand => Laser.AddTo(hand, width: 0.42f)),
            animation_ = ["Idle", "ThrowRight", "ThrowLeft", "SweepLeft", "SweepRight"],
            events =
            [
                "rested", "throwR", "throwL", "thrownR", "thrownL", "laserOffR", "laserOffL", "sweptR", "sweptL", "laserOnR", "laserOnL",
            ],
            Firerate = 1.4f,
            EachTurnMove = 4,
            TimeMove = 2.4f,
            RandomXmin = -1,
            RandomXmax = 1,
            RandomYMin = 2,
            RandomYMax = 2.9f,
            InfoBoss = MiniBossParts.WithHealth<MiniBoss12.Info_Dificulty_Boss>(
                early: 12500,
                late: 18000,
                new(HesoSpeed: 1.15f, _BulletSpeed: 0.5f, _BulletNum: 6, _AccelerationSpeed: 0.7f),
                new(1.05f, 0.55f, 8, 0.8f),
                new(0.98f, 0.6f, 9, 0.9f),
                new(1.15f, 0.5f, 6, 0.7f),
                new(1.05f, 0.55f, 8, 0.8f),
                new(0.98f, 0.6f, 9, 0.9f)),
        });
    });

    private static Node AddFirework(Node root)
    {
        var firework = root.AddHazard("Firework", radius: 0.13f, new SpriteRenderer("minibosses/firework"));
        EnemyShots.AddSmoke(firework, y: 0.35f);
        // The ring gets its ways from the row: 6, 8 or 9 bullets, set 60, 45 or 40 degrees apart.
        firework.Add<ShotController>().AddShot(new NWayPattern { BulletTemplate = EnemyBullets.Star });
        return firework.Hide();
    }
}
