/*
 * Assembles the vulture boss from two guns on muzzle bones, a hidden mark, a line of fire and six
 * crows, and hands them to a MiniBoss8 that runs the fight. AddGun gives each gun its pattern, and
 * the template reads that pattern back from the gun's first child, so guns and patterns reach
 * MiniBoss8 in the same order.
 */
namespace Vorlakin.Game.Enemies;

/// <summary>A vulture gunslinger, who whistles up a gang of crows.</summary>
public static class Vulture
{
    public static readonly Template Slug = EnemyBullets.Of("RevolverSlug", "bossshots/slug", radius: 0.065f);

    public static readonly Template Boss = new("Vulture", root =>
    {
        var acting = root.AddActor("vulture", "bosses/laugh");
        root.MakeBoss(new BoxCollider(1.2f, 1.2f), tune: 1);
        ShotController[] guns = [AddGun(root, acting.figure, "muzzleL"), AddGun(root, acting.figure, "muzzleR")];
        // Ordered above the fighter, so the mark stays visible when it settles there.
        var mark = root.AddChild("Mark").Hide().Add(new SpriteRenderer("bossshots/mark")).Node;
        mark.Order = Orders.Fighter + 2;
        // Six crows fill the six Slots of MiniBoss8, three a side. It reads animation_ and events
        // by index, so both must follow its constants.
        root.Add(new MiniBoss8
        {
            acting = acting,
            HealthBar = root.AddBarAbove(acting.figure),
            animation_ = ["Idle", "SendLeft", "SendRight", "Summon"],
            events = ["", "over", "place", "next", "dashRight", "dashLeft"],
            boneName = "aimL",
            boneName2 = "aimR",
            Target = mark,
            shotCtrls = guns,
            linearShots = [.. guns.Select(gun => gun.Node[0].Get<LinearPattern>())],
            line = Laser.AddTo(root, width: 0),
            twoTwin = root.AddFlock(6, "vulture-crow"),
            InfoBoss = MiniBossParts.WithHealth<MiniBoss8.Info_Dificulty_Boss>(
                early: 12000,
                late: 26000,
                new(HesoTocdoTrieuHoi: 1.6f, _BulletSpeed: 5, _BulletNum: 4, _AccelerationSpeed: 1),
                new(1.4f, 6, 6, 1.5f),
                new(1.2f, 7, 8, 2),
                new(1.2f, 7, 8, 2),
                new(1.05f, 8, 9, 3),
                new(0.9f, 9, 10, 4)),
        });
    });

    private static ShotController AddGun(Node root, Rig figure, string muzzle)
    {
        var gun = root.AddOnBone(figure, muzzle).Add<ShotController>();
        // LocksOn works with the Target that MiniBoss8 sets before each volley.
        gun.AddShot(new LinearPattern { BulletTemplate = Slug, LocksOn = true, BetweenDelay = 0.09f });
        return gun;
    }
}
