/*
 * Builds the pickups as pooled templates and brings them into play. Present assembles each falling
 * present from shared parts, while the drumstick and the gem have builders of their own;
 * MakePickup gives them the layer and tag by which PickupCollector recognises a touch and picks
 * its effect. Drop spawns a present and sets it falling through the MoveInLine that Present adds,
 * so the drumstick and the gem cannot go through it. Sparkle reads the pickup's tag and position,
 * so callers run it before they recycle or hide the pickup.
 */
namespace Vorlakin.Game.Core;

/// <summary>The templates of all that the fighter collects.</summary>
public static class Presents
{
    /// <summary>The scale of a falling present, at which its picture has its drawn size.</summary>
    private const float UsualScale = 0.15f;

    /// <summary>
    /// Also decides the rays in Present: capsules get green ones, the power and bullet pictures
    /// gold.
    /// </summary>
    private const string Capsule = "pickups/capsule";
    private const float ContentsWidth = 100;

    /// <summary>The nine presents, by <see cref="PresentKind"/>.</summary>
    public static readonly Template[] All =
    [
        .. Tags.FighterPickups.Select((tag, kind) => Present($"FighterPresent{kind}", tag, kind, Capsule, $"fighters/fighter{kind}")),
        Present("PowerPresent", Tags.PowerPickup, PresentKind.Power, "pickups/power"),
        Present("BulletPresent", Tags.WeaponPickup, PresentKind.Bullet, "pickups/bullet"),
    ];

    /// <summary>An extra life. No enemy drops it or the shield: the shops sell both, and <see cref="sinhqua"/> can place one.</summary>
    public static readonly Template Life = Present("LifePresent", Tags.LifePickup, PresentKind.None, Capsule, "items/item2");

    public static readonly Template Shield = Present("ShieldPresent", Tags.Shield, PresentKind.None, Capsule, "items/item4");

    /// <summary>
    /// Moves by physics, without MoveInLine. A spawner has to call SetAnh for the picture, scale
    /// and worth: before the first call sotien is 0.
    /// </summary>
    public static readonly Template Drumstick = new("Drumstick", root =>
    {
        MakePickup(root, Tags.Drumstick);
        root.Add(new CircleCollider(0.24f) { IsTrigger = false, Bounciness = 0.7f });
        root.Add(new AddForce
        {
            myRigibody = root.Add(new Body { Mass = 7, GravityScale = 0.36f, Drag = 0.7f }),
            myImage = root.Add(new SpriteRenderer("pickups/drumstick0")),
            ga = [Sprite.Named("pickups/drumstick0"), Sprite.Named("pickups/drumstick1"), Sprite.Named("pickups/drumstick2")],
        });
    });

    /// <summary>The gem that an endless boss leaves. It is shown again for each one.</summary>
    public static readonly Template Gem = new("Gem", root =>
    {
        MakePickup(root.Hide(), tag: "");
        root.Add(new CircleCollider(0.25f));
        // At five units a second from its start at (0, 2), it reaches a fighter at (0, -3) within
        // a second.
        root.Add(new MoveGem { speed = 5 });
        root.Add(Glitter(Color.Hex(0xffb3f0)));
        root.AddChild("Picture").Add(new SpriteRenderer("pickups/gem"));
    });

    private static readonly Template BigSparkle = Sparkles("PresentSparkle", stars: 12, size: 1);
    private static readonly Template SmallSparkle = Sparkles("DrumstickSparkle", stars: 5, size: 0.55f);

    /// <summary>Lets a present fall from a point.</summary>
    public static Node Drop(Template present, Vector3 from, float speed)
    {
        // A hen can die half outside the screen, where its present could not be reached.
        const float Margin = 2.5f * Done_GameController.heSoTiLeManHinh;
        // With a screen factor of 1, a drop from x = 3.1 starts at 2.5.
        var node = present.Spawn(Done_GameController.Current.luutru2, from.WithX(Math.Clamp(from.X, -Margin, Margin)));
        node.Get<MoveInLine>().ControlSpeed(0, -speed);
        Sfx.Play(Sound.Named("pickups/drop"));
        // Scaled sets the scale and does not multiply it, so a caller can replace this one on the
        // returned node, as Give does with 0.2.
        return node.Scaled(UsualScale * Done_GameController.heSoTiLeManHinh);
    }

    /// <summary>Shows that a pickup has been collected.</summary>
    public static void Sparkle(Node pickup) =>
        (pickup.Tag == Tags.Drumstick ? SmallSparkle : BigSparkle).Spawn(Done_GameController.Current.luutru4, pickup.Position);

    private static void MakePickup(Node root, string tag) => (root.Tag, root.Layer, root.Order) = (tag, Layers.Pickup, Orders.Pickups);

    private static Template Present(string name, string tag, int kind, string art, string? contents = null) => new(name, root =>
    {
        MakePickup(root.Scaled(UsualScale), tag);
        // The radius is local: 0.27 / 0.15 = 1.8, which the root's scale turns back into 0.27. At
        // a root scale of 0.2 it becomes 0.36.
        root.Add(new CircleCollider(0.27f / UsualScale));
        root.Add(new all_controler_ofPresent { kind = kind });
        root.Add<MoveInLine>();
        root.Add(new DestroyAfterTime { OldTimeToLive = 16 });

        var figure = root.AddChild("Figure").Scaled(1 / UsualScale);
        figure.Add(Glitter(Color.Hex(0xfff3a6)));
        var rays = figure.AddChild("Rays");
        rays.Add(new SpriteRenderer("pickups/rays") { Blend = Blend.Additive, Color = Color.Hex(art == Capsule ? 0x7dff8a : 0xffd24a) });
        var picture = figure.AddChild("Picture");
        picture.Add(new SpriteRenderer(art));
        if (contents != null)
        {
            var sprite = Sprite.Named(contents);
            // Brings contents of any size to one width: a sprite 200 wide is scaled by 0.5.
            picture.AddChild("Contents", 0, -0.02f).Scaled(ContentsWidth / sprite.Bounds.Width).Add(new SpriteRenderer(sprite));
        }

        var animator = root.Add<Animator>();
        // The pose overwrites the figure's scale, so it must divide by UsualScale again to cancel
        // the root's. OutBack overshoots before it settles at full size.
        animator.WithState("Appear", 0.35f, t => figure.Scaled(Ease.OutBack.At(t) / UsualScale), onEnd: () => animator.Play("Float"));
        animator.WithState("Float", 1.6f, loops: true, pose: t =>
        {
            // A quarter turn per loop: the rays jump back by 90 degrees when t wraps, which stays
            // unseen only if their picture repeats every quarter turn.
            rays.Turned(-90 * t);
            // Both sines are 0 at t = 0 and t = 1, so the loop has no jump.
            picture.Turned(7 * Maths.Sin(360 * t)).Scaled(1 + 0.05f * Maths.Sin(720 * t));
        });
    });

    private static ParticleEmitter Glitter(Color color) => new("pickups/twinkle")
    {
        Rate = 9,
        Life = (0.4f, 0.8f),
        Speed = 0.15f,
        Radius = (0.15f, 0.36f),
        Size = (0.3f, 0.7f),
        Growth = 0.2f,
        Color = color,
        Blend = Blend.Additive,
    };

    private static Template Sparkles(string name, int stars, float size) => new(name, root =>
    {
        root.Scaled(size).Order = Orders.Fighter + 2;
        // Has to outlast the longest star, 0.55 seconds, or the burst would be cut off.
        root.Add(new RecycleAfterTime { time = 0.6f });
        var gold = Color.Hex(0xffe27a);
        root.Add(new ParticleEmitter("pickups/ring") { Burst = 1, Life = 0.35f, Speed = 0, Size = 0.5f, Growth = 3.4f, Color = gold });
        root.Add(new ParticleEmitter("pickups/twinkle")
        {
            Burst = stars,
            Life = (0.3f, 0.55f),
            Speed = (2, 4),
            Drag = 5,
            Size = (0.7f, 1.3f),
            Growth = 0.3f,
            Color = gold,
        });
    });
}
