/*
 * Assembles the cockatoo: two looping guns on its muzzle bones and six hidden missiles under a
 * node of their own. MiniBoss13 drives both, loading the guns from the current row and showing the
 * missiles one by one in each volley. The names of animations, events and bones given here must
 * match the rig, and the first two lists are read by position.
 */
namespace Vorlakin.Game.Enemies;

/// <summary>A cockatoo whose crest is a rack of missiles.</summary>
public static class Cockatoo
{
    /// <summary>The ways in which the missiles leave, in degrees from the right.</summary>
    private static readonly int[] Headings = [10, 170, 30, 150, 50, 130];

    public static readonly Template Boss = new("Cockatoo", root =>
    {
        var acting = root.AddActor("cockatoo", "hens/squawk3");
        // This comes before AddBarAbove, which looks up the receiver on the root.
        root.MakeBoss(new BoxCollider(1.3f, 1.1f), tune: 2);
        var guns = root.AddChild("Guns").Add(new ShotController { Loops = true });
        foreach (var muzzle in (string[])["muzzleL", "muzzleR"])
        {
            var burst = new LinearPattern { BulletTemplate = EnemyBullets.Quill, LocksOn = true, BetweenDelay = 0.12f };
            // The pattern sits on the node that follows the muzzle bone. Its bullet count, speed
            // and acceleration come later, when MiniBoss13 loads the row.
            guns.Shots.Add(new ShotEntry(root.AddOnBone(acting.figure, muzzle).Add(burst), afterDelay: 1.2f));
        }

        // The missiles need a parent apart from the root, because MiniBoss13 sets that parent's
        // position to zero in each late step. Directly under the root, they would pin the boss
        // itself there.
        var sky = root.AddChild("Missiles");
        root.Add(new MiniBoss13
        {
            acting = acting,
            HealthBar = root.AddBarAbove(acting.figure),
            ctrl = guns,
            BulletFindAndKillPlayer = Array.ConvertAll(Headings, heading => AddMissile(sky.AddChild("Missile"), heading)),
            animation_ = ["Idle", "Launch"],
            events = ["launched"],
            boneName = "aimL",
            boneName2 = "aimR",
            Firerate = 12,
            Firerate2 = 0.38f,
            InfoBoss = MiniBossParts.WithHealth<MiniBoss13.Info_Dificulty_Boss>(
                early: 18000,
                late: 18000,
                new(HesoSpeed: 1, HealthOfBullet: 90, _BulletSpeed: 3.2f, _BulletNum: 3, _AccelerationSpeed: 0.3f),
                new(0.97f, 120, 3.6f, 4, 0.5f),
                new(0.94f, 150, 4, 5, 0.7f),
                new(0.94f, 220, 4, 5, 0.7f),
                new(0.9f, 280, 4.4f, 6, 0.9f),
                new(0.86f, 340, 4.8f, 7, 1.1f)),
        });
    });

    /// <summary>
    /// Heading 10 gives a gocbay of 50 and a picture turned by -40, and 50 - 40 is 10 again. The
    /// division is between integers, so headings must be even to come out exactly.
    /// </summary>
    private static BulleBoss13 AddMissile(Node node, int heading)
    {
        // A missile starts turned by gocbay - 90 and flies at gocbay to that, so each carries half of the heading.
        var gocbay = (heading + 90) / 2;
        // The missile must start hidden, since a launch skips any that is already active.
        var picture = node.Hide().AddChild("Picture").Turned(gocbay - 90);
        picture.Add(new SpriteRenderer("minibosses/crest-missile"));
        Hens.AddHitMarker(picture, 0);
        EnemyShots.AddSmoke(node.AddChild("Tail").Turned(gocbay - 90), y: -0.35f);
        node.AddMuzzleGlow(size: 0.6f);

        var receiver = node.MakeBossPart(new CircleCollider(0.11f));
        (receiver.ISENEMY, receiver.phatno, node.Order) = (false, Explosions.Small, Orders.Danger);
        node.Add<Body>();
        return node.Add(new BulleBoss13 { gocbay = gocbay });
    }
}
