/*
 * Builds a boss of two kookaburras that MiniBoss10 runs as one fight. The root has no collider, so
 * each twin takes hits through its own receiver. A figure's throw event launches a boomerang to
 * the other twin, and while both live the thrower then lays an egg.
 */
namespace Vorlakin.Game.Enemies;

/// <summary>Twin kookaburras in cork hats, with boomerangs.</summary>
public static class Kookaburras
{
    public static readonly Template Boss = new("Kookaburras", root =>
    {
        Hens.AddHitMarker(root.AddChild("Figure"), 0);
        root.MakeBoss(collider: null, tune: 1);
        var rows = MiniBossParts.WithHealth<MiniBoss10.Info_Dificulty_Boss>(
            early: 5200,
            late: 8000,
            new(HesoSpeed: 1.3f, _EggSpeed: 2),
            new(1.2f, 2.4f),
            new(1.1f, 2.8f),
            new(1.1f, 2.8f),
            new(1.05f, 3.2f),
            new(1, 3.6f));
        // The parity of the boomerang's index picks the twin, so their number must stay even: with
        // five, index 4 would be followed by 0 and one twin would go twice. Health_second would be
        // 0 if it were not copied, which is below LeastHealth, and the second twin would fall at
        // once.
        root.Add(new MiniBoss10
        {
            TwentBoss = [AddTwin(root.AddChild("Toss", -0.8f), isMirrored: true), AddTwin(root.AddChild("Turn", 0.8f), isMirrored: false)],
            bullet = [.. Enumerable.Range(0, 6).Select(_ => AddBoomerang(root))],
            landing = root.AddTargetSign().Scaled(1.3f),
            wayBack = Laser.AddTo(root, width: 0),
            Trung = EnemyShots.Egg,
            Dan = Sprite.Named("enemyshots/egg-speckled"),
            animation_ = ["Idle", "Throw"],
            events = ["throw"],
            InfoBoss = Array.ConvertAll(rows, row => row with { Health_second = row.Health_first }),
        });
    });

    private static MiniBoss10.Twin AddTwin(Node node, bool isMirrored)
    {
        var figure = node.AddActor("kookaburra", "bosses/laugh", lowerEdge: -0.45f).figure;
        (figure.FlipX, figure.Skin) = (isMirrored, isMirrored ? "red" : RigData.DefaultSkin);
        var receiver = node.MakeBossPart(new CircleCollider(0.44f) { Enabled = false });
        // Twin records the node's position as its home when it is constructed, so the node must
        // already be in place.
        return new MiniBoss10.Twin(receiver, figure, node.AddHealthBar(receiver, y: 0.92f, width: 190, MiniBoss10.LeastHealth));
    }

    private static Node AddBoomerang(Node root)
    {
        var boomerang = root.AddHazard("Boomerang", radius: 0.18f, new SpriteRenderer("minibosses/boomerang"));
        boomerang[0].Add(new Rotate { speed = -720 });
        return boomerang.Hide();
    }
}
