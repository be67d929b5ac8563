/*
 * Builds a boss from a root node: an axle, a wheel that carries four puffins, and two halves that
 * start hidden. The template's callback creates the nodes first and then hands them to one
 * MiniBoss1, which runs the fight. AddPuffin and AddHalf each bundle a receiver, a picture and a
 * health bar into a part, and AddBehind layers the wheel and the girders under the enemies.
 */
namespace Vorlakin.Game.Enemies;

/// <summary>Four puffins in straw hats, riding a fairground wheel.</summary>
public static class Puffins
{
    public static readonly Template Boss = new("Puffins", root =>
    {
        var axle = root.AddFigure("minibosses/axle", lowerEdge: -1.1f);
        var receiver = root.MakeBoss(new CircleCollider(1.1f), tune: 1);
        var wheel = root.AddChild("Wheel");
        // The scale goes to the picture's own node, so the puffins, which hang on the wheel
        // itself, keep their size.
        AddBehind(wheel, new SpriteRenderer("minibosses/big-wheel")).Node.Scaled(1.22f);
        var rows = MiniBossParts.WithHealth<MiniBoss1.Info_Dificulty_Boss>(
            early: 2000,
            late: 6000,
            new(_BulletSpeed: 3, _BulletNum: 4, _AccelerationSpeed: 0.3f),
            new(3.4f, 6, 0.5f),
            new(3.8f, 8, 0.7f),
            new(3.4f, 6, 0.5f),
            new(3.8f, 8, 0.7f),
            new(4.2f, 10, 0.9f));
        // The smaller health pools follow from Health_first: 2000 gives LeastHalfHealth + 500 and
        // LeastHealth + 160. The same two floors go to the health bars as their empty point, so
        // pools and bars must change together.
        var boss = root.Add(new MiniBoss1
        {
            axle = axle,
            Group4Boss = wheel,
            FourBoss = Array.ConvertAll(["red", "teal", "blue", RigData.DefaultSkin], skin => AddPuffin(wheel.AddChild("Puffin"), skin)),
            GroupTachDoi = [AddHalf(root.AddChild("Half", -1.3f)), AddHalf(root.AddChild("Half", 1.3f))],
            HealthBigBoss = root.AddHealthBar(receiver, y: 1.7f, empty: MiniBoss1.LeastHealth),
            radius = 1.04f,
            TimeForFire = 1,
            animation_ = ["Idle", "Fire"],
            events = ["", "fire"],
            InfoBoss = Array.ConvertAll(rows, row => row with
            {
                Health_second = MiniBoss1.LeastHalfHealth + 0.25f * row.Health_first,
                Health_eachMiniBoss = MiniBoss1.LeastHealth + 0.08f * row.Health_first,
            }),
        });
        // Runs after the initializer, so the parts and the radius are already set when it is
        // called.
        boss.SetPositionIdle();
    });

    private static MiniBoss1.Part AddPuffin(Node node, string skin)
    {
        var figure = node.AddActor("puffin", "hens/cackle", lowerEdge: -0.4f).figure;
        figure.Skin = skin;
        // The collider starts disabled, so a puffin cannot be hit until it is enabled.
        var receiver = node.MakeBossPart(new CircleCollider(0.34f) { Enabled = false });
        var gun = figure.Node.AddChild("Gun", 0, -0.5f).Add<ShotController>();
        gun.AddShot(new LinearPattern { BulletTemplate = EnemyBullets.Star, LocksOn = true, KeepsAiming = true, BetweenDelay = 0.2f });
        return new MiniBoss1.Part(receiver, figure, gun, node.AddHealthBar(receiver, y: 0.66f, width: 140, MiniBoss1.LeastHealth));
    }

    private static MiniBoss1.Half AddHalf(Node node)
    {
        var pivot = node.Hide().AddChild("Pivot");
        pivot.AddFigure("minibosses/axle", lowerEdge: 0).Node.Scaled(0.85f);
        var receiver = pivot.MakeBossPart(new BoxCollider(0.55f, 0.55f));
        var girder = new LineRenderer { Sprite = Sprite.Named("minibosses/spoke"), IsLocal = true, Width = 0.5f, TileLength = 0.5f };
        // The bar hangs on the node and not on the pivot, so turning the pivot does not swing the
        // bar.
        var bar = node.AddHealthBar(receiver, y: 1.66f, width: 220, MiniBoss1.LeastHalfHealth);
        return new MiniBoss1.Half(node, receiver, AddBehind(pivot, girder), bar);
    }

    private static T AddBehind<T>(Node parent, T picture) where T : Drawable
    {
        var node = parent.AddChild("Picture");
        node.Order = Orders.Enemies - 1;
        return node.Add(picture);
    }
}
