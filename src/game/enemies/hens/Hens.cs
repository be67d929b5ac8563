namespace Vorlakin.Game.Enemies;

/// <summary>
/// The flock. Each has its rig at child 0, and under that: the beam's hit marker, the homing gun, the spread gun and
/// the hedgehog's rings, in the order in which weapons, fire and receiver look for them.
/// </summary>
public static class Hens
{
    /// <summary>Waves scale their hens down by about as much, so that a rig shows at nearly the size it is drawn at.</summary>
    private const float HenScale = 1.5f;

    private const float ChickScale = 1.7f;

    /// <summary>Enough ways for any ring to leave in one line, as its hedgehog is gone by the next step.</summary>
    private const int RingWays = 61;

    /// <summary>What an egg hatches.</summary>
    public static readonly Template Chick = new("Chick", root => BuildChick(root));

    /// <summary>The hen of the formations, which a wave may dress in any look, or turn into an egg or a hedgehog.</summary>
    public static readonly Template Hen = new("Hen", root => BuildLayer(root, HenLooks.All[0], Chick));

    /// <summary>The chick of a meteor shower: no wave counts it, and it drifts on as its egg did.</summary>
    public static readonly Template StrayChick = new("StrayChick", root =>
    {
        BuildChick(root).isEnemy = false;
        root.Add(new MoveInLine { speedy = -1.2f });
        root.Add(new ReciclePartical { timeToRecylce = 9 });
    });

    /// <summary>The hen of a meteor shower, which crosses the screen in a straight line.</summary>
    public static readonly Template Thrower = new("Thrower", root =>
    {
        BuildLayer(root, HenLooks.All.First(look => look.Rig == "hens/saucer"), StrayChick).isEnemy = false;
        root.Add<MoveInLine>();
        root.Add<DestroyAfterTime>();
    });

    /// <summary>Adds the place where the beam burns, as the first child of an enemy's figure. The beam shows and hides it.</summary>
    public static Node AddHitMarker(Node figure, float y)
    {
        var marker = figure.AddChild("HitMarker", 0, y).Hide();
        var colour = Color.Hex(0x8fefff);
        marker.Add(new SpriteRenderer("effects/glow") { Color = colour, Blend = Blend.Additive });
        var sparks = Bursts.Sparks(marker, colour, count: 0, speed: 3, size: 0.4f, seconds: 0.25f);
        (sparks.Rate, sparks.Direction) = (40, (180, 360));
        return marker;
    }

    private static Done_DestroyByContact BuildChick(Node root) =>
        Build(root, HenLooks.Chicks[0], HenLooks.Chicks[0].Plumage, ChickScale, radius: 0.34f);

    /// <summary>A hen that can be an egg as well: then its figure is the chick's, inside a shell.</summary>
    private static Done_DestroyByContact BuildLayer(Node root, HenLook look, Template chick)
    {
        // White feathers suit any look, for the waves that choose no burst.
        var receiver = Build(root, look, Plumage.Snow, HenScale, radius: 0.4f);
        var young = HenLooks.Chicks[0];
        (receiver.gaduoi, receiver.timeTobeginFire) = (chick, 1);
        (receiver.type_enemy, receiver.idle, receiver.Skin) = ([RigData.Named(young.Rig)], [young.Animation], [young.Skin]);
        root[0].AddChild("Shell", 0, 0.05f).Scaled(0.86f).Add(new Eggshell(receiver));
        return receiver;
    }

    private static Done_DestroyByContact Build(Node root, HenLook look, Plumage feathers, float scale, float radius)
    {
        (root.Tag, root.Layer, root.Order) = (Tags.Enemy, Layers.Enemy, Orders.Enemies);
        root.Add(new CircleCollider(radius));
        root.Add(NewFire());
        root.Add(new FindAndFly2 { Enabled = false });
        var receiver = root.Add(new Done_DestroyByContact { phatno = Explosions.Feathers[(int)feathers], gietplayer = Explosions.Fighter });
        receiver.WireDrops();
        var thud = Sound.Named("hens/hit");
        receiver.Struck += () => Sfx.Play(thud);

        var figure = root.AddChild("Figure").Scaled(scale);
        figure.Add(new Rig(look.Rig, look.Animation, look.Skin));
        AddHitMarker(figure, y: -0.2f);
        AddGun(figure, "HomingGun", "hens/shot", new HomingPattern
        {
            BulletTemplate = EnemyBullets.Seeker,
            HomingAngleSpeed = 35,
            HomingSeconds = 2,
            BetweenDelay = 0.45f,
            UseAutoRelease = true,
        });
        AddGun(figure, "SpreadGun", "hens/volley", new NWayPattern
        {
            BulletTemplate = EnemyBullets.Orb,
            BetweenAngle = 22,
            BetweenDelay = 0.22f,
        });
        AddRings(figure.AddChild("Rings").Hide());
        LightningLine.AddTo(receiver);
        return receiver;
    }

    private static enemyshoot NewFire() => new()
    {
        shot1 = EnemyShots.Egg,
        isControllColor = true,
        Dan = Sprite.Named("enemyshots/egg-white"),
        Dan2 = Sprite.Named("enemyshots/dart"),
        White = Sprite.Named("enemyshots/egg-white"),
        White1 = Sprite.Named("enemyshots/egg-speckled"),
        White2 = Sprite.Named("enemyshots/egg-striped"),
        Red = Sprite.Named("enemyshots/egg-red"),
        Green = Sprite.Named("enemyshots/egg-green"),
    };

    private static void AddGun(Node figure, string name, string soundKey, ShotPattern shot)
    {
        var sound = Sound.Named(soundKey);
        (shot.FiresOnlyInView, shot.OnFire) = (true, () => Sfx.Play(sound));
        figure.AddChild(name).Hide().AddChild("Controller").Add(new ShotController { Loops = true }).AddShot(shot);
    }

    /// <summary>Three rings, turned against each other, of which a dying hedgehog fires one; and the quills that give it away.</summary>
    private static void AddRings(Node holder)
    {
        foreach (var angle in (float[])[180, 197, 214])
        {
            var ring = new NWayPattern { BulletTemplate = EnemyBullets.Quill, Angle = angle, WayNum = RingWays, BulletSpeed = 2.4f };
            holder.AddChild("Ring").Add<ShotController>().AddShot(ring);
        }

        var quills = holder.AddChild("Quills").Scaled(1.12f);
        quills.Order = Orders.Enemies - 1;
        quills.Add(new SpriteRenderer("hens/quills"));
        quills.Add(new Rotate { speed = 25 });
    }
}
