/*
 * Builds the template of a mini-boss and wires its parts together. The Boss callback makes the
 * figure, blades, gun and rack first, because the MiniBoss6 component takes references to them
 * all. Volley and AddBomb then supply its aimed shots and its hidden bombs.
 */
namespace Vorlakin.Game.Enemies;

/// <summary>A woodpecker lumberjack on a flying log, with saw blades, a nail gun and dynamite.</summary>
public static class Woodpecker
{
    public static readonly Template Nail = EnemyBullets.Of("Nail", "bossshots/nail", radius: 0.05f);

    public static readonly Template Boss = new("Woodpecker", root =>
    {
        var acting = root.AddActor("woodpecker", "bosses/engine");
        root.MakeBoss(new BoxCollider(1.6f, 0.9f) { Offset = new Vector2(0, -0.1f) }, tune: 1);
        // Spread into an array because the query adds nodes as it runs: ring is used twice below,
        // and each pass over a lazy query would add eight more blades.
        Node[] ring = [.. Enumerable.Range(0, 8).Select(_ => root.AddHazard("Blade", radius: 0.18f, new SpriteRenderer("bossshots/saw")))];
        var gun = root.AddOnBone(acting.figure, "muzzle").Add<ShotController>();
        var rack = root.AddChild("Rack", 0, -0.6f);
        root.Add(new MiniBoss6
        {
            acting = acting,
            HealthBar = root.AddBarAbove(acting.figure),
            boneName = "aim",
            bullet = ring,
            luoicua = [.. ring.Select(blade => blade[0])],
            shotCtrl = gun,
            lockOnShots = [Volley(gun, ways: 3, apart: 18), Volley(gun, ways: 4, apart: 15)],
            ParentOfBulet = rack,
            Boom = [.. Enumerable.Range(0, 6).Select(_ => AddBomb(rack))],
            InfoBoss = MiniBossParts.WithHealth<MiniBoss6.Info_Dificulty_Boss>(
                early: 6500,
                late: 13000,
                new(_BulletSpeed: 2.6f, _BulletNum: 12, _AccelerationSpeed: 0.1f, GravitiScale: 0.4f),
                new(3, 12, 0.3f, 0.44f),
                new(3.3f, 24, 0.4f, 0.48f),
                new(3.3f, 24, 0.4f, 0.48f),
                new(3.6f, 24, 0.6f, 0.54f),
                new(3.9f, 36, 0.7f, 0.6f)),
        });
    });

    private static Body AddBomb(Node rack) =>
        rack.AddHazard("Bomb", radius: 0.12f, new SpriteRenderer("bossshots/dynamite")).Hide().Add<Body>();

    /// <summary>
    /// The fan spans (ways - 1) * apart: 36 for three ways at 18, and 45 for four at 15.
    /// </summary>
    private static NWayPattern Volley(ShotController gun, int ways, float apart) => gun.AddShot(
        new NWayPattern { BulletTemplate = Nail, LocksOn = true, WayNum = ways, BetweenAngle = apart, BetweenDelay = 0.14f },
        afterDelay: 1.8f);
}
