/*
 * Builds the later level bosses as templates: a figure, a starter component and, for all but Sumo,
 * guns loaded with a list of patterns. Patterned does the common assembly for one gun, while
 * Captain makes a gun for each grade. In a list, AddShot adds a step with the pause that follows
 * it, and AddLayer adds a pattern to go with the step before, so the order of the calls is the
 * order of the fight. The small factories at the end create the patterns, and all of them finish
 * in Firing; Gaining and Curving then adjust the result.
 */
namespace Vorlakin.Game.Enemies;

// The bosses of levels 28 to 60 keep the health that their wave gives them. Each list reads like its fight.
public static partial class LevelBossTemplates
{
    /// <summary>Broadsides, grapeshot and drifting mines: more of each with each gun.</summary>
    public static readonly Template Captain = new("Captain", root =>
    {
        Build(root, new Figure("captain", 2.1f, 1.2f, "laugh", "cannon")).Show();
        root.Add(new BOSS_LV28 { guns = [.. Grades.Select(Broadside)] });

        // Select passes each grade with its index, so rank starts at 0: the first fan has 3 ways
        // in 3 lines, 9 balls, and the next has 4 lines, 12 balls. Speed and Pause scale the other
        // shots, but the mines are the same in each gun. Every gun is built hidden.
        ShotController Broadside(Grade grade, int rank) => AddGun(root, muzzle: -0.95f, gun =>
        {
            gun.Node.Hide();
            gun.AddShot(
                Fan(BossBullets.Cannonball, ways: 3, lines: 3 + rank, apart: 24, 3.2f * grade.Speed, gap: 0.55f, aimed: true),
                1.6f * grade.Pause);
            gun.AddShot(Spray(EnemyBullets.Pellet, count: 26 + 6 * rank, width: 100, 3 * grade.Speed), 1.8f * grade.Pause);
            gun.AddShot(Fan(EnemyBullets.Mine, ways: 5, lines: 1, apart: 26, speed: 1.3f), 1.2f);
            gun.AddShot(Stream(BossBullets.Cannonball, count: 4 + rank, 4.4f * grade.Speed, gap: 0.45f), 2 * grade.Pause);
        });
    });

    /// <summary>One of a pair that hurl rice balls, each to its own beat.</summary>
    public static readonly Template Sumo = new("Sumo", root =>
    {
        Build(root, new Figure("sumo", 1.1f, 1.3f, "slam", "throw")).Show();
        // Has no pattern list: the starter gets the five rice balls, a muzzle node and the bounds
        // 2.2 and 3.2 for its beat.
        root.Add(new BOSSSHOT { shot = BossBullets.RiceBalls, trungtam = root.AddChild("Muzzle", 0, -0.25f), min = 2.2f, max = 3.2f });
    });

    /// <summary>Icicles in rows, a slow blizzard, and rings with a way through.</summary>
    public static readonly Template Penguin = new("Penguin", root => Patterned<BossLv44>(
        root, new Figure("penguin", 1.5f, 1.7f, "crow", "shot"), muzzle: -1, gun =>
        {
            // Starts slow at 1.2 and gains 2 a second, so an icicle moves at 3.2 after one second.
            gun.AddShot(Fan(BossBullets.Icicle, ways: 5, lines: 4, apart: 15, speed: 1.2f, gap: 0.5f, aimed: true).Gaining(2), 1.8f);
            gun.AddShot(Spiral(BossBullets.Snowflake, arms: 6, lines: 9, shift: 19, speed: 1.6f, gap: 0.4f), 2);
            gun.AddShot(Stream(BossBullets.Icicle, count: 7, speed: 4.6f, gap: 0.3f), 1.4f);
            gun.AddShot(Ring(BossBullets.Snowflake, count: 36, hole: 42, speed: 2.2f), 2.2f);
        }));

    /// <summary>Rings on the beat, and a melody that swings one way and then the other.</summary>
    public static readonly Template Turkey = new("Turkey", root => Patterned<BossLv44>(
        root, new Figure("turkey", 2.7f, 1.2f, "laugh", "plasma"), muzzle: -0.6f, gun =>
        {
            // Sixteen arms stand 22.5 degrees apart and each line shifts by half of that, so a
            // ring's shots head for the gaps of the ring before. Change arms and shift together.
            gun.AddShot(Spiral(EnemyBullets.Ring, arms: 16, lines: 4, shift: 11.25f, speed: 2.3f, gap: 0.75f), 1.6f);
            gun.AddShot(Sweep(BossBullets.Note, from: 120, shift: 10, count: 13, speed: 3), 0.7f);
            // Runs back from 235 to 115 after the first sweep went from 120 to 240. The start is 5
            // degrees off, so these notes fly between the lines of the first.
            gun.AddShot(Sweep(BossBullets.Note, from: 235, shift: -10, count: 13, speed: 3), 1.6f);
            gun.AddShot(Fan(EnemyBullets.Plasma, ways: 3, lines: 2, apart: 30, speed: 2.6f, gap: 0.9f, aimed: true), 2);
            gun.AddLayer(Stream(BossBullets.Note, count: 3, speed: 4, gap: 0.45f));
        }));

    /// <summary>The sun's rays, scarabs that seek, and a sandstorm.</summary>
    public static readonly Template Pharaoh = new("Pharaoh", root => Patterned<BossLv44>(
        root, new Figure("pharaoh", 1.7f, 1.4f, "summon", "orb"), muzzle: -0.7f, gun =>
        {
            gun.AddShot(Fan(EnemyBullets.Needle, ways: 9, lines: 6, apart: 18, speed: 3.4f, gap: 0.1f, aimed: true), 1.6f);
            gun.AddShot(Seekers(BossBullets.Scarab, count: 6, speed: 2.4f, gap: 0.4f), 1.8f);
            gun.AddShot(Spiral(EnemyBullets.Pellet, arms: 5, lines: 18, shift: 13, speed: 2.3f, gap: 0.18f).Curving(12), 2);
            gun.AddShot(Ring(BossBullets.Scarab, count: 32, hole: 44, speed: 2.4f), 2);
            gun.AddLayer(Spray(EnemyBullets.Pellet, count: 10, width: 120, speed: 2));
        }));

    /// <summary>Tentacles of shot that curl in from both sides, and bubbles.</summary>
    public static readonly Template Kraken = new("Kraken", root => Patterned<BOSSLV48>(
        root, new Figure("kraken", 1.5f, 1.7f, "roar", "orb"), muzzle: -0.3f, gun =>
        {
            gun.AddShot(Spiral(EnemyBullets.Orb, arms: 4, lines: 14, shift: 4, speed: 2.4f, gap: 0.16f).Curving(20), 1.8f);
            // Mirrors the spiral above: shift and curve both change sign, and the other values
            // must stay equal for the two sides to match.
            gun.AddLayer(Spiral(EnemyBullets.Orb, arms: 4, lines: 14, shift: -4, speed: 2.4f, gap: 0.16f).Curving(-20));
            gun.AddShot(Spray(BossBullets.Bubble, count: 22, width: 110, speed: 2.1f), 2);
            gun.AddShot(Fan(EnemyBullets.Dart, ways: 4, lines: 5, apart: 17, speed: 3.8f, gap: 0.35f, aimed: true), 1.8f);
            gun.AddLayer(Seekers(BossBullets.Bubble, count: 3, speed: 1.8f, gap: 0.6f));
        }));

    /// <summary>Guns that track, rockets that chase, and a reactor that overloads.</summary>
    public static readonly Template Mecha = new("Mecha", root => Patterned<BOSSLV48>(
        root, new Figure("mecha", 2.2f, 1.4f, "engine2", "shot"), muzzle: -0.25f, gun =>
        {
            gun.AddShot(Stream(EnemyBullets.Needle, count: 8, speed: 4.6f, gap: 0.28f), 1.4f).Node.At(-1, -0.65f);
            // A layer's place counts from the shot it goes with: -1 + 2 puts this gun at 1, level
            // with its twin. The missiles below do the same with -0.95 + 1.9.
            gun.AddLayer(Stream(EnemyBullets.Needle, count: 8, speed: 4.6f, gap: 0.28f)).Node.At(2, 0);
            gun.AddShot(Seekers(EnemyBullets.Missile, count: 3, speed: 1.8f, gap: 0.7f).Gaining(0.9f), 2).Node.At(-0.95f, 0.9f);
            gun.AddLayer(Seekers(EnemyBullets.Missile, count: 3, speed: 1.8f, gap: 0.7f).Gaining(0.9f)).Node.At(1.9f, 0);
            gun.AddShot(Spiral(EnemyBullets.Plasma, arms: 10, lines: 4, shift: 18, speed: 2.2f, gap: 0.8f), 2);
            gun.AddLayer(Spiral(EnemyBullets.Pellet, arms: 2, lines: 20, shift: -23, speed: 2.8f, gap: 0.13f));
        }));

    /// <summary>Wings of fire, a rain of feathers under a wheel of flame, and a nova.</summary>
    public static readonly Template Phoenix = new("Phoenix", root => Patterned<BOSSLV56>(
        root, new Figure("phoenix", 2.4f, 1.2f, "crow", "wings"), muzzle: -0.2f, gun =>
        {
            gun.AddShot(Sweep(EnemyBullets.Fireball, from: 100, shift: 9, count: 16, speed: 3), 1.6f);
            // Mirrors the first wing about 180, as 100 + 260 = 360. The wings cross near the
            // middle, between the ninth pair (172 and 188) and the tenth (181 and 179).
            gun.AddLayer(Sweep(EnemyBullets.Fireball, from: 260, shift: -9, count: 16, speed: 3));
            gun.AddShot(Spiral(EnemyBullets.Fireball, arms: 5, lines: 14, shift: 15, speed: 2.2f, gap: 0.26f), 2);
            gun.AddLayer(Spray(EnemyBullets.Feather, count: 18, width: 80, speed: 2.8f));
            gun.AddShot(Ring(EnemyBullets.Fireball, count: 44, hole: 36, speed: 1.2f).Gaining(1.2f), 1.2f);
            gun.AddShot(Fan(EnemyBullets.Feather, ways: 5, lines: 4, apart: 14, speed: 4, gap: 0.4f, aimed: true), 1.8f);
        }));

    /// <summary>The finale: something of every boss before her, two at a time.</summary>
    public static readonly Template Empress = new("Empress", root => Patterned<BOSSLV60>(
        root, new Figure("empress", 2.2f, 1.9f, "roar", "plasma"), muzzle: -0.85f, gun =>
        {
            gun.AddShot(Spiral(EnemyBullets.Orb, arms: 5, lines: 13, shift: 10, speed: 2, gap: 0.3f), 2);
            gun.AddLayer(Spiral(EnemyBullets.Star, arms: 5, lines: 13, shift: -10, speed: 2, gap: 0.3f));
            gun.AddShot(Fan(BossBullets.RoyalEgg, ways: 7, lines: 4, apart: 18, speed: 2.8f, gap: 0.6f, aimed: true), 1.8f);
            gun.AddLayer(Seekers(EnemyBullets.Seeker, count: 4, speed: 2, gap: 0.6f));
            gun.AddShot(Ring(BossBullets.RoyalEgg, count: 36, hole: 40, speed: 2.3f), 1.2f);
            gun.AddShot(Stream(EnemyBullets.Dart, count: 10, speed: 4.8f, gap: 0.26f), 1.6f);
            gun.AddLayer(Spiral(EnemyBullets.Ring, arms: 12, lines: 3, shift: 15, speed: 1.8f, gap: 0.9f));
            gun.AddShot(Spray(EnemyBullets.Feather, count: 30, width: 130, speed: 3), 2.4f);
            gun.AddLayer(Fan(EnemyBullets.Mine, ways: 4, lines: 1, apart: 32, speed: 1.4f));
        }));

    /// <summary>
    /// Assembles a boss with a single gun. The gun is created and loaded while the starter is being
    /// initialised, so the starter joins the root with its list complete.
    /// </summary>
    private static void Patterned<TStarter>(Node root, Figure figure, float muzzle, Action<ShotController> load)
        where TStarter : PatternStarter, new()
    {
        Build(root, figure).Show();
        root.Add(new TStarter { gun = AddGun(root, muzzle, load) });
    }

    /// <summary>
    /// The bullet count is the whole volley, ways times lines. With aimed it locks on but, unlike
    /// Stream, does not keep aiming. The default gap of 0 suits a single line.
    /// </summary>
    private static ShotPattern Fan(Template bullet, int ways, int lines, float apart, float speed, float gap = 0, bool aimed = false) =>
        new NWayPattern { WayNum = ways, BetweenAngle = apart, LocksOn = aimed }.Firing(bullet, ways * lines, speed, gap);

    /// <summary>Single bullets, each aimed anew.</summary>
    private static ShotPattern Stream(Template bullet, int count, float speed, float gap) =>
        new LinearPattern { LocksOn = true, KeepsAiming = true }.Firing(bullet, count, speed, gap);

    private static ShotPattern Spiral(Template bullet, int arms, int lines, float shift, float speed, float gap) =>
        new SpiralPattern { WayNum = arms, ShiftAngle = shift }.Firing(bullet, arms * lines, speed, gap);

    /// <summary>
    /// A spiral with a chosen start and a fixed gap of 0.11, so 13 shots take about 1.3 seconds.
    /// </summary>
    private static ShotPattern Sweep(Template bullet, float from, float shift, int count, float speed) =>
        new SpiralPattern { Angle = from, ShiftAngle = shift }.Firing(bullet, count, speed, gap: 0.11f);

    /// <summary>A ring with its gap where the fighter is.</summary>
    private static ShotPattern Ring(Template bullet, int count, float hole, float speed) =>
        new HoleCirclePattern { HoleSize = hole, LocksOn = true }.Firing(bullet, count, speed, gap: 0);

    /// <summary>
    /// Speeds are drawn from 70 to 100 percent of the given one, for example 2.1 to 3. The gap is 0
    /// because Delays sets the spacing.
    /// </summary>
    private static ShotPattern Spray(Template bullet, int count, float width, float speed) =>
        new RandomAimPattern { RangeSize = width, Speeds = (0.7f * speed, speed), Delays = (0.06f, 0.16f) }
            .Firing(bullet, count, speed, gap: 0);

    /// <summary>
    /// Homing at 45 degrees a second for 1.6 seconds bends a shot by 72 degrees at most, so it can
    /// be dodged.
    /// </summary>
    private static ShotPattern Seekers(Template bullet, int count, float speed, float gap) =>
        new HomingPattern { HomingAngleSpeed = 45, HomingSeconds = 1.6f }.Firing(bullet, count, speed, gap);

    /// <summary>
    /// Changes the pattern it is given and returns the same object, which lets the calls be
    /// chained.
    /// </summary>
    private static ShotPattern Firing(this ShotPattern pattern, Template bullet, int count, float speed, float gap)
    {
        (pattern.BulletTemplate, pattern.BulletNum, pattern.BulletSpeed, pattern.BetweenDelay) = (bullet, count, speed, gap);
        return pattern;
    }

    private static ShotPattern Gaining(this ShotPattern pattern, float speedASecond)
    {
        pattern.AccelerationSpeed = speedASecond;
        return pattern;
    }

    /// <summary>
    /// Also turns on the timed release after 7 seconds, since a shot that keeps bending may circle
    /// instead of leaving the screen. At 20 degrees a second it has turned 140 by then.
    /// </summary>
    private static ShotPattern Curving(this ShotPattern pattern, float degreesASecond)
    {
        (pattern.AccelerationTurn, pattern.UseAutoRelease, pattern.AutoReleaseTime) = (degreesASecond, true, 7);
        return pattern;
    }
}
