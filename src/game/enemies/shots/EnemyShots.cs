namespace Vorlakin.Game.Enemies;

/// <summary>Enemy shots that fly by themselves, and what makes a node a shot.</summary>
public static class EnemyShots
{
    /// <summary>A hen's single shot. Whoever fires it sets its picture and its speed.</summary>
    public static readonly Template Egg = new("Egg", root =>
    {
        Arm(root, new CircleCollider(0.085f));
        root.Add<MoveInLine>();
        root.Add<DestroyAfterTime>();
        root.AddChild("Picture").Add(new SpriteRenderer("enemyshots/egg-white"));
    });

    /// <summary>A rocket that chases the fighter until its fuel is spent.</summary>
    public static readonly Template Missile = new("HomingRocket", root =>
    {
        Arm(root, new CircleCollider(0.085f)).phatno = Explosions.Small;
        root.Add<Body>();
        root.Add<FindAndKillPlayer>();
        root.Add(new ReciclePartical { timeToRecylce = 6 });
        AddRocket(root);
    });

    /// <summary>Makes <paramref name="node"/> kill the fighter and burst on the shield.</summary>
    public static Done_DestroyByContact Arm(Node node, Collider collider)
    {
        (node.Tag, node.Layer, node.Order) = (Tags.EnemyShot, Layers.EnemyShot, Orders.Danger);
        node.Add(collider);
        return node.Add(new Done_DestroyByContact
        {
            ISENEMY = false,
            isEnemy = false,
            m = 1,
            phatno = Explosions.Pop,
            gietplayer = Explosions.Fighter,
        });
    }

    /// <summary>Adds the picture of a rocket that points up, with its smoke.</summary>
    public static Node AddRocket(Node parent)
    {
        var rocket = parent.AddChild("Rocket");
        AddSmoke(rocket, y: -0.3f);
        rocket.AddChild("Picture").Add(new SpriteRenderer("enemyshots/missile"));
        return rocket;
    }

    /// <summary>Adds a rocket's trail of smoke.</summary>
    public static void AddSmoke(Node rocket, float y)
    {
        rocket.AddChild("Exhaust", 0, y).Add(new ParticleEmitter("effects/puff")
        {
            Rate = 22,
            Life = 0.45f,
            Speed = (0, 0.3f),
            Size = 0.2f,
            Growth = 2,
            Angle = (0, 360),
            Color = Color.Hex(0xffb0c8, 0.6f),
            FadeShare = 0.9f,
        });
    }
}

/// <summary>
/// The bullets of shot patterns, from small to large. Each has a hard outline in a hot halo, and kills only with its core.
/// </summary>
public static class EnemyBullets
{
    /// <summary>Ends a bullet that has slowed to a halt in view.</summary>
    private const float LongestLife = 20;

    public static readonly Template Pellet = Of("Pellet", "enemyshots/pellet", radius: 0.05f);
    public static readonly Template Needle = Of("Needle", "enemyshots/needle", radius: 0.045f);
    public static readonly Template Quill = Of("Quill", "enemyshots/quill", radius: 0.05f);
    public static readonly Template Feather = Of("Feather", "enemyshots/feather", radius: 0.055f);
    public static readonly Template Dart = Of("Dart", "enemyshots/dart", radius: 0.06f);
    public static readonly Template Orb = Of("Orb", "enemyshots/orb", radius: 0.07f);
    public static readonly Template Seeker = Of("Seeker", "enemyshots/seeker", radius: 0.07f);
    public static readonly Template Star = Of("Star", "enemyshots/star", radius: 0.07f, spin: 540);
    public static readonly Template Egg = Of("TumblingEgg", "enemyshots/egg-striped", radius: 0.085f, spin: 200);
    public static readonly Template Fireball = Of("Fireball", "enemyshots/fireball", radius: 0.09f);
    public static readonly Template Missile = Of("Rocket", "enemyshots/missile", radius: 0.08f);
    public static readonly Template Ring = Of("Ring", "enemyshots/ring", radius: 0.11f);
    public static readonly Template Plasma = Of("Plasma", "enemyshots/plasma", radius: 0.145f, spin: -400);
    public static readonly Template Mine = Of("Mine", "enemyshots/mine", radius: 0.16f, spin: 90);

    /// <summary>A bullet of any sprite that points up. <paramref name="spin"/> is in degrees a second.</summary>
    public static Template Of(string name, string sprite, float radius, float spin = 0) => new(name, root =>
    {
        root.Add<Bullet>();
        root.Add(new ReciclePartical { timeToRecylce = LongestLife });
        var body = root.AddChild("Body");
        EnemyShots.Arm(body, new CircleCollider(radius)).isUnibulet = true;
        body.Add(new SpriteRenderer(sprite));
        if (spin != 0)
            body.Add(new Rotate { speed = spin });
    });
}
