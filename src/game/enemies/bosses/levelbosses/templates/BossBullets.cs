/*
 * Declares the bullets of the level bosses as shared templates, which the boss templates and turn
 * bosses spawn from. The plain ones come from EnemyBullets.Of with a collider radius and, for
 * some, a spin. TurnShot is left for TurnBoss.Shoot to finish with a sprite and a velocity, while
 * each rice ball carries its own course from the start.
 */
namespace Vorlakin.Game.Enemies;

/// <summary>The level bosses' own shots.</summary>
public static class BossBullets
{
    private const float LongestLife = 10;

    public static readonly Template Plume = EnemyBullets.Of("Plume", "bossshots/plume", radius: 0.08f);
    public static readonly Template Cannonball = EnemyBullets.Of("Cannonball", "bossshots/cannonball", radius: 0.1f);
    public static readonly Template Icicle = EnemyBullets.Of("Icicle", "bossshots/icicle", radius: 0.055f);
    public static readonly Template Snowflake = EnemyBullets.Of("Snowflake", "bossshots/snowflake", radius: 0.075f, spin: 160);
    public static readonly Template Note = EnemyBullets.Of("Note", "bossshots/note", radius: 0.06f, spin: 120);
    public static readonly Template Scarab = EnemyBullets.Of("Scarab", "bossshots/scarab", radius: 0.08f);
    public static readonly Template Bubble = EnemyBullets.Of("Bubble", "bossshots/bubble", radius: 0.11f);
    public static readonly Template RoyalEgg = EnemyBullets.Of("RoyalEgg", "bossshots/royal-egg", radius: 0.11f, spin: 180);

    /// <summary>
    /// The shot of a <see cref="TurnBoss"/>, which gives it a picture and a velocity.
    /// Pictures point up and the shot points down.
    /// </summary>
    public static readonly Template TurnShot = new("TurnShot", root =>
    {
        EnemyShots.Arm(root, new CircleCollider(0.055f));
        root.Add<Body>();
        root.Add(new ReciclePartical { timeToRecylce = LongestLife });
        // Must stay the first child, because TurnBoss.Shoot reaches it as shot[0] to set the
        // sprite. The half turn makes a picture that points up agree with a shot that points down.
        root.AddChild("Picture").Turned(180).Add(new SpriteRenderer());
    });

    /// <summary>A fan of five, the outer ones slower.</summary>
    public static readonly Template[] RiceBalls =
        [RiceBall(-44, 1.5f), RiceBall(-22, 1.9f), RiceBall(0, 2.3f), RiceBall(22, 1.9f), RiceBall(44, 1.5f)];

    /// <summary>
    /// Splits an aim in degrees from straight down into sideways and downward speed: aim 0 at 2.3
    /// gives (0, -2.3), and aim 44 at 1.5 gives about (1.04, -1.08).
    /// </summary>
    private static Template RiceBall(int aim, float speed) => new($"RiceBall{aim}", root =>
    {
        EnemyShots.Arm(root, new CircleCollider(0.09f));
        root.Add(new MoveInLine { speedx = Maths.Sin(aim) * speed, speedy = -Maths.Cos(aim) * speed });
        root.Add(new ReciclePartical { timeToRecylce = LongestLife });
        var picture = root.AddChild("Picture");
        picture.Add(new SpriteRenderer("bossshots/rice-ball"));
        // Spins the picture alone, so the root keeps its heading.
        picture.Add(new Rotate { speed = 240 });
    });
}
