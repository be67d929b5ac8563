/*
 * Builds level bosses as templates, each a function that furnishes a root node when it is run.
 * Turn-based bosses pass their easiest row to TurnBased, while the peacock loads one gun with six
 * patterns and takes its rows from PeacockRow. Both paths start with Build, which adds the figure,
 * the collider, the BossActing and the hidden health bar that later steps rely on. Both also make
 * three rows, easiest first, by multiplying one set of figures by Grades, so a change to Grades
 * shifts the turn-based bosses and the peacock alike.
 */
namespace Vorlakin.Game.Enemies;

/// <summary>The bosses of levels 4 to 24, which take their health and their pace from difficulty rows.</summary>
public static partial class LevelBossTemplates
{
    /// <summary>
    /// The figures written here are those of the easiest difficulty. Graded turns the health of
    /// 3600 into 4500 and 5400, and the first speed of 2.6 into 2.912 and 3.25.
    /// </summary>
    public static readonly Template Sergeant = new("Sergeant", root => TurnBased(
        root, new Figure("sergeant", 2.1f, 1.1f, "crow", "cannon"), new LV4_W9_BOSSSHOOT { vitriban = new Vector3(0, -1, 0) },
        ["bossshots/shell", "enemyshots/orb", "enemyshots/fireball"],
        new ThongtinBoss(
            mau: 3600,
            speed1: 2.6f, FireRate1: 0.7f, delaymin1: 2.6f, delaymax1: 3,
            speed2: 2.6f, FireRate2: 0.09f, delaymin2: 3, delaymax2: 3.4f,
            speed3: 4.2f, FireRate3: 0.14f, delaymin3: 3.2f, delaymax3: 3.6f)));

    public static readonly Template Chef = new("Chef", root => TurnBased(
        root, new Figure("chef", 1.4f, 1.6f, "laugh", "throw"), new LV8_W10_BOSS { vitriban = new Vector3(0, -0.68f, 0) },
        ["bossshots/fried-egg", "bossshots/knife", "bossshots/pepper"],
        new ThongtinBoss(
            mau: 8000,
            speed1: 2.6f, FireRate1: 0.75f, delaymin1: 2.4f, delaymax1: 2.8f,
            speed2: 3.6f, FireRate2: 0.32f, delaymin2: 3, delaymax2: 3.4f,
            speed3: 4.8f, FireRate3: 0.12f, delaymin3: 3.2f, delaymax3: 3.6f)));

    /// <summary>
    /// The first FireRate is 0 and stays 0 at each difficulty, because Graded copies rates
    /// unscaled.
    /// </summary>
    public static readonly Template Hydra = new("Hydra", root => TurnBased(
        root, new Figure("hydra", 1.9f, 1.6f, "roar", "plasma"), new LV12_W10_BOSS(),
        ["enemyshots/ring", "enemyshots/fireball", "enemyshots/dart"],
        new ThongtinBoss(
            mau: 12000,
            speed1: 2.3f, FireRate1: 0, delaymin1: 2.2f, delaymax1: 2.6f,
            speed2: 3, FireRate2: 0.3f, delaymin2: 2.2f, delaymax2: 2.6f,
            speed3: 4.2f, FireRate3: 0.16f, delaymin3: 4.4f, delaymax3: 4.8f)));

    /// <summary>
    /// Five turns come with five pictures, just as the three-turn bosses list three, so a turn
    /// added or removed here calls for a look at the pictures too.
    /// </summary>
    public static readonly Template Baron = new("Baron", root => TurnBased(
        root, new Figure("baron", 3.2f, 0.9f, "engine", "shot"), new LV16_W10_BOSS(),
        ["enemyshots/orb", "enemyshots/dart", "bossshots/shell", "enemyshots/needle", "enemyshots/seeker"],
        new ThongtinBossNhieudan(
            mau: 16000,
            new Cum(speed: 1.9f, FireRate: 0, delaymin: 3.2f, delaymax: 3.6f),
            new Cum(speed: 4, FireRate: 0.12f, delaymin: 3.2f, delaymax: 3.6f),
            new Cum(speed: 2.8f, FireRate: 0.6f, delaymin: 2.2f, delaymax: 2.6f),
            new Cum(speed: 4.2f, FireRate: 0.16f, delaymin: 2.8f, delaymax: 3.2f),
            new Cum(speed: 3.4f, FireRate: 0.25f, delaymin: 2.8f, delaymax: 3.2f))));

    public static readonly Template Hypnotist = new("Hypnotist", root => TurnBased(
        root, new Figure("hypnotist", 1.5f, 1.4f, "laugh", "orb"), new LV20_W10(),
        ["enemyshots/orb", "enemyshots/feather", "bossshots/swirl", "enemyshots/ring", "enemyshots/star"],
        new ThongtinBossNhieudan(
            mau: 20000,
            new Cum(speed: 2.6f, FireRate: 0.28f, delaymin: 2.4f, delaymax: 2.8f),
            new Cum(speed: 4.2f, FireRate: 0.1f, delaymin: 4, delaymax: 4.4f),
            new Cum(speed: 2.4f, FireRate: 0.4f, delaymin: 2.2f, delaymax: 2.6f),
            new Cum(speed: 3, FireRate: 0.07f, delaymin: 4, delaymax: 4.4f),
            new Cum(speed: 3.6f, FireRate: 0.22f, delaymin: 2.6f, delaymax: 3))));

    public static readonly Template Peacock = new("Peacock", root =>
    {
        // Build has to run before AddGun, which looks up the BossActing that Build puts on the
        // root.
        var bar = Build(root, new Figure("peacock", 2.2f, 1.4f, "crow", "orb"));
        var gun = AddGun(root, muzzle: -0.35f, gun =>
        {
            // The six patterns follow the same order of kinds as the six settings in PeacockRow:
            // random aim, spiral, ways, homing, ways, spiral. Here they get only their bullets and
            // the homing time; counts, speeds and pauses are in the rows.
            gun.AddShot(new RandomAimPattern { BulletTemplate = EnemyBullets.Feather });
            gun.AddShot(new SpiralPattern { BulletTemplate = EnemyBullets.Orb });
            gun.AddShot(new NWayPattern { BulletTemplate = BossBullets.Plume });
            gun.AddShot(new HomingPattern { BulletTemplate = EnemyBullets.Star, HomingSeconds = 1.4f });
            gun.AddShot(new NWayPattern { BulletTemplate = EnemyBullets.Feather });
            gun.AddShot(new SpiralPattern { BulletTemplate = BossBullets.Plume });
        });
        root.Add(new LV24_W10_BOSS { HealthBar = bar, gun = gun, thongtin = [.. Grades.Select(grade => PeacockRow(24000, grade))] });
    });

    /// <summary>What the three boss difficulties multiply the health, the shots' speed and the pauses by.</summary>
    private static Grade[] Grades => [new(1, 1, 1), new(1.25f, 1.12f, 0.85f), new(1.5f, 1.25f, 0.72f)];

    /// <summary>
    /// Makes one difficulty's row from the peacock's base figures. Only health, bullet speeds and
    /// the pauses after shots are scaled; bullet counts, angles and the delays within a shot stay
    /// the same. At the hardest grade 24000 health becomes 36000, the random shot's speeds of 2 to
    /// 3.2 become 2.5 to 4, and its pause of 1.6 becomes 1.152.
    /// </summary>
    private static LV24BOSS PeacockRow(float health, Grade grade)
    {
        var (speed, pause) = (grade.Speed, grade.Pause);
        return new LV24BOSS(health * grade.Health)
        {
            randomAimingShot = new(180, 90, 2 * speed, 3.2f * speed, 0.06f, 0.14f)
            { bulletNum = 24, AfterDelay = 1.6f * pause },
            spiralLeftShot = new(ShiftAngle: 17, BettweenDelay: 0.03f)
            { bulletNum = 85, bulletSpeed = 2.2f * speed, AfterDelay = 2 * pause },
            fiveWayShot1 = new(wayNum: 7, BetweenAngle: 17, NextLineDelay: 0.45f)
            { bulletNum = 28, bulletSpeed = 2 * speed, AfterDelay = 1.8f * pause },
            homingShot = new(BettweenDelay: 0.35f, HomingAngleSpeed: 45)
            { bulletNum = 6, bulletSpeed = 2.3f * speed, AfterDelay = 2 * pause },
            fiveWayShot2 = new(wayNum: 6, BetweenAngle: 16, NextLineDelay: 0.12f)
            { bulletSpeed = 2.8f * speed, AfterDelay = 1.8f * pause },
            spiralMultiLeftShot = new(SpiralWayNum: 5, ShiftAngle: 14, BetweenDelay: 0.25f)
            { bulletNum = 60, bulletSpeed = 1.7f * speed, AfterDelay = 2.4f * pause },
        };
    }

    /// <summary>
    /// Scales a whole row into a new one and leaves the easiest untouched, since the next grade
    /// starts from it again. The hypnotist's second turn goes from speed 4.2 and a shortest delay
    /// of 4 to 5.25 and 2.88 at the hardest grade, while its FireRate stays 0.1.
    /// </summary>
    private static ThongtinBossNhieudan Graded(ThongtinBossNhieudan easiest, Grade grade) => new(
        easiest.mau * grade.Health,
        Array.ConvertAll(easiest.cum, turn =>
            new Cum(turn.speed * grade.Speed, turn.FireRate, turn.delaymin * grade.Pause, turn.delaymax * grade.Pause)));

    /// <summary>
    /// Finishes a boss that its template has only partly set up: the health bar, shot, rows and
    /// pictures are all assigned before the boss joins the root.
    /// </summary>
    private static void TurnBased(Node root, Figure figure, TurnBoss boss, string[] pictures, ThongtinBossNhieudan easiest)
    {
        (boss.HealthBar, boss.shot1) = (Build(root, figure), BossBullets.TurnShot);
        // Each grade multiplies the easiest row, not the row before it, so the hardest health is
        // 1.5 times the base and the factors never compound.
        boss.thongtin = Array.ConvertAll(Grades, grade => Graded(easiest, grade));
        boss.imageBoss = Array.ConvertAll(pictures, Sprite.Named);
        root.Add(boss);
    }

    /// <summary>Builds what every level boss has, and returns its hidden health bar.</summary>
    private static Node Build(Node root, Figure figure)
    {
        // The figure's lower edge lies half the collider's height below the node, at -0.55 for the
        // sergeant's height of 1.1, so changing the height moves the picture as well.
        var rig = root.AddFigure("bosses/" + figure.Rig, lowerEdge: -figure.Height / 2);
        var receiver = root.MakeBoss(new BoxCollider(figure.Width, figure.Height));
        root.Add(new BossActing { figure = rig, cry = Sound.Named("bosses/" + figure.Cry), shot = Sound.Named("bosses/" + figure.Shot) });
        // The rig's bounds are in pixels, so they are divided into world units before the gap of
        // 0.05 is added above the figure's top.
        return root.AddHealthBar(receiver, rig.Data.Bounds.Top / View.PixelsPerUnit + 0.05f, width: 360);
    }

    /// <summary>Adds a looping gun at a height of the boss, which the boss acts out.</summary>
    private static ShotController AddGun(Node root, float muzzle, Action<ShotController> load)
    {
        // The first gun creates the Guns node and later ones find it, so several guns of one boss
        // share a parent.
        var gun = (root.FindChild("Guns") ?? root.AddChild("Guns")).AddChild("Gun", 0, muzzle).Add(new ShotController { Loops = true });
        load(gun);
        root.Get<BossActing>().Follow(gun);
        return gun;
    }

    /// <summary>A boss's rig, the size of its collider, and the sounds of its cry and its shots.</summary>
    private sealed record Figure(string Rig, float Width, float Height, string Cry, string Shot);

    /// <summary>
    /// Factors on the easiest figures, with 1 changing nothing. A Pause below 1 shortens the waits,
    /// so harder grades have smaller values there and larger ones in the other two.
    /// </summary>
    private sealed record Grade(float Health, float Speed, float Pause);
}
