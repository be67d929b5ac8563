/*
 * Assembles shots from components that work together on one node. Straight shots and the charge
 * get a Move, homing ones a Body and a FindAndKillEnemy, and each shot has a Move_type0 that casts
 * its hit line, deals the damage and recycles the shot. Straight and Homing also add a SetSkin,
 * which picks the sprite and trail colour and raises the damage at each activation; the charge
 * carries an Overlap instead, which explodes on a hit.
 */
namespace Vorlakin.Game.Player;

/// <summary>The templates of everything that the fighters fire.</summary>
public static class PlayerShots
{
    /// <summary>Corner to corner, and longer than the fastest shot's step, so that nothing is flown through.</summary>
    private static readonly Rect Lengthwise = new(-0.07f, -0.3f, 0.07f, 0.18f);

    /// <summary>For broad shots, which hit with their whole front.</summary>
    private static readonly Rect Crosswise = new(-0.26f, 0.05f, 0.26f, 0.05f);

    /// <summary>
    /// Static fields are set in the order they are written, and Lengthwise and Crosswise are passed
    /// by value here, so both must stay above the templates.
    /// </summary>
    public static readonly Template Bolt = Straight("Bolt", fighter: 0, damage: 2, accelerates: true, Lengthwise, trail: 0.14f);
    public static readonly Template Needle = Straight("Needle", fighter: 1, damage: 2, accelerates: true, Lengthwise, trail: 0.08f);
    public static readonly Template Slug = Straight("Slug", fighter: 2, damage: 2.5f, accelerates: true, Lengthwise, trail: 0.12f);
    public static readonly Template Plasma = Straight("Plasma", fighter: 3, damage: 2, accelerates: false, Lengthwise, trail: 0.3f);
    public static readonly Template Missile = Homing("Missile", fighter: 3, damage: 2, speed: 11, trail: 0.16f);
    public static readonly Template Wave = Straight("Wave", fighter: 5, damage: 1, accelerates: true, Crosswise, trail: 0.36f);
    public static readonly Template Ripple = Straight("Ripple", fighter: 5, damage: 1, accelerates: true, Lengthwise, trail: 0.1f);
    public static readonly Template Shard = Straight("Shard", fighter: 6, damage: 2.4f, accelerates: false, Lengthwise, trail: 0.14f);
    public static readonly Template Wisp = Homing("Wisp", fighter: 6, damage: 6, speed: 9, trail: 0.24f);

    /// <summary>The exploding shot of fighter 3's skin.</summary>
    public static readonly Template Charge = new("Charge", root =>
    {
        const int FighterType = 3;
        var color = Fighters.All[FighterType].Skinned.Color;
        root.Add<Move>();
        AddHit(root, FighterType, damage: 2, Crosswise);
        // The blast keeps its default multiplier of 1 and comes after the direct hit, so a
        // receiver that survives the hit takes 2 + 1 = 3 times the base damage unless a weapon
        // changes a factor.
        var blast = root.Add(new Overlap { Sothutudan = FighterType, hieuungvacham = ShotEffects.ChargeBlast, bankinh = 1.3f });
        (blast.SucManh, blast.thoiGian) = (1.2f, 0.3f);
        root.Add(ShotEffects.Twinkles(color, burst: 0, speed: 2, life: 0.5f)).Rate = 50;
        AddOrb(root);
    });

    /// <summary>Adds the spinning ball of a charge.</summary>
    internal static Node AddOrb(Node parent)
    {
        // Spin turns the node it is put on, so the picture gets its own child; turning the shot
        // would swing its hit line round.
        var orb = parent.AddChild("Orb");
        orb.Add(new SpriteRenderer("shots/charge"));
        orb.Spin(secondsPerTurn: 0.5f);
        return orb;
    }

    /// <summary>
    /// The shot's life comes from Move.SetGocSpeed: fired straight up at speed 15 by the
    /// two-argument overload, it lasts 9 / 15 = 0.6 seconds. Unless it accelerates, Move ignores
    /// acceleration and growth.
    /// </summary>
    private static Template Straight(string name, int fighter, float damage, bool accelerates, Rect line, float trail) => new(name, root =>
    {
        root.Add(new Move { isNewTypeBulet = accelerates });
        AddHit(root, fighter, damage, line);
        AddSkin(root, fighter, trail, trailSeconds: 0.1f).isdan = true;
        root.Add(Dress(root.Get<SetSkin>(), name));
    });

    private static Template Homing(string name, int fighter, float damage, float speed, float trail) => new(name, root =>
    {
        root.Add<Body>();
        root.Add(new FindAndKillEnemy { velo = speed, gocbay = 90 });

        // The body does not point along the flight, so the line lies across it at whatever angle it was fired.
        AddHit(root, fighter, damage, new Rect(0, -0.2f, 0, 0.2f)).isControltime = true;
        var skin = AddSkin(root, fighter, trail, trailSeconds: 0.28f);
        skin.isAnh = true;
        skin.myimage = root.AddChild("Graphic").Add(Dress(skin, name));
    });

    /// <summary>
    /// Hits follows the order of Enum.GetValues, so a Glow works as its index only while the enum's
    /// values run from 0 without gaps.
    /// </summary>
    private static Move_type0 AddHit(Node shot, int fighter, float damage, Rect line) => shot.Add(new Move_type0
    {
        Sothutudan = fighter,
        dame = damage,
        dau = shot.AddChild("HitStart", line.Left, line.Bottom),
        cuoi = shot.AddChild("HitEnd", line.Right, line.Top),
        hieuungvacham = ShotEffects.Hits[(int)Fighters.All[fighter].Plain],
        hieungmoi = ShotEffects.Hits[(int)Fighters.All[fighter].Skinned],
        ScalePatical = 1,
        TranSformUp = 0.1f,
    });

    private static SetSkin AddSkin(Node shot, int fighter, float trailWidth, float trailSeconds)
    {
        var skin = shot.Add(SetSkin.For(Fighters.All[fighter]));
        // Both switches act through the shot's Move_type0, so AddHit is needed too. It resets the
        // damage at each deactivation, which keeps the skin's factor from compounding in a pooled
        // shot.
        skin.isSetDame = skin.isTrai = true;
        var streak = Sprite.Named("shots/fx/streak");
        shot.Add(new TrailRenderer { Sprite = streak, Blend = Blend.Additive, StartWidth = trailWidth, Seconds = trailSeconds });
        return skin;
    }

    private static SpriteRenderer Dress(SetSkin skin, string name)
    {
        // The template's name doubles as its art key, so "Bolt" needs a sprite at "shots/bolt".
        var key = "shots/" + name.ToLowerInvariant();
        (skin.anhmacdinh, skin.anhskin) = (Sprite.Named(key), Sprite.Named(Fighters.ArtKey(key, skin: true)));
        return new SpriteRenderer(skin.anhmacdinh);
    }
}
