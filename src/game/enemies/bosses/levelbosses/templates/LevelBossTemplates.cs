namespace Vorlakin.Game.Enemies;

/// <summary>The bosses of levels 4 to 24, which take their health and their pace from difficulty rows.</summary>
public static partial class LevelBossTemplates
{
    public static readonly Template Sergeant = new("Sergeant", root => TurnBased(
        root, new Figure("sergeant", 2.1f, 1.1f, "crow", "cannon"), new LV4_W9_BOSSSHOOT { vitriban = new Vector3(0, -1, 0) },
        ["bossshots/shell", "enemyshots/orb", "enemyshots/fireball"],
        Rows(3600, new(2.6f, 0.7f, 2.6f, 3), new(2.6f, 0.09f, 3, 3.4f), new(4.2f, 0.14f, 3.2f, 3.6f))));

    public static readonly Template Chef = new("Chef", root => TurnBased(
        root, new Figure("chef", 1.4f, 1.6f, "laugh", "throw"), new LV8_W10_BOSS { vitriban = new Vector3(0, -0.68f, 0) },
        ["bossshots/fried-egg", "bossshots/knife", "bossshots/pepper"],
        Rows(8000, new(2.6f, 0.75f, 2.4f, 2.8f), new(3.6f, 0.32f, 3, 3.4f), new(4.8f, 0.12f, 3.2f, 3.6f))));

    public static readonly Template Hydra = new("Hydra", root => TurnBased(
        root, new Figure("hydra", 1.9f, 1.6f, "roar", "plasma"), new LV12_W10_BOSS(),
        ["enemyshots/ring", "enemyshots/fireball", "enemyshots/dart"],
        Rows(12000, new(2.3f, 0, 2.2f, 2.6f), new(3, 0.3f, 2.2f, 2.6f), new(4.2f, 0.16f, 4.4f, 4.8f))));

    public static readonly Template Baron = new("Baron", root => TurnBased(
        root, new Figure("baron", 3.2f, 0.9f, "engine", "shot"), new LV16_W10_BOSS(),
        ["enemyshots/orb", "enemyshots/dart", "bossshots/shell", "enemyshots/needle", "enemyshots/seeker"],
        Rows(16000, new(1.9f, 0, 3.2f, 3.6f), new(4, 0.12f, 3.2f, 3.6f), new(2.8f, 0.6f, 2.2f, 2.6f), new(4.2f, 0.16f, 2.8f, 3.2f), new(3.4f, 0.25f, 2.8f, 3.2f))));

    public static readonly Template Hypnotist = new("Hypnotist", root => TurnBased(
        root, new Figure("hypnotist", 1.5f, 1.4f, "laugh", "orb"), new LV20_W10(),
        ["enemyshots/orb", "enemyshots/feather", "bossshots/swirl", "enemyshots/ring", "enemyshots/star"],
        Rows(20000, new(2.6f, 0.28f, 2.4f, 2.8f), new(4.2f, 0.1f, 4, 4.4f), new(2.4f, 0.4f, 2.2f, 2.6f), new(3, 0.07f, 4, 4.4f), new(3.6f, 0.22f, 2.6f, 3))));

    public static readonly Template Peacock = new("Peacock", root =>
    {
        var bar = Build(root, new Figure("peacock", 2.2f, 1.4f, "crow", "orb"));
        var gun = AddGun(root, muzzle: -0.35f, gun =>
        {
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

    private static LV24BOSS PeacockRow(float health, Grade grade)
    {
        var (speed, pause) = (grade.Speed, grade.Pause);
        return new LV24BOSS(health * grade.Health)
        {
            randomAimingShot = new(180, 90, 2 * speed, 3.2f * speed, 0.06f, 0.14f) { bulletNum = 24, AfterDelay = 1.6f * pause },
            spiralLeftShot = new(ShiftAngle: 17, BettweenDelay: 0.03f) { bulletNum = 85, bulletSpeed = 2.2f * speed, AfterDelay = 2 * pause },
            fiveWayShot1 = new(wayNum: 7, BetweenAngle: 17, NextLineDelay: 0.45f) { bulletNum = 28, bulletSpeed = 2 * speed, AfterDelay = 1.8f * pause },
            homingShot = new(BettweenDelay: 0.35f, HomingAngleSpeed: 45) { bulletNum = 6, bulletSpeed = 2.3f * speed, AfterDelay = 2 * pause },
            fiveWayShot2 = new(wayNum: 6, BetweenAngle: 16, NextLineDelay: 0.12f) { bulletSpeed = 2.8f * speed, AfterDelay = 1.8f * pause },
            spiralMultiLeftShot = new(SpiralWayNum: 5, ShiftAngle: 14, BetweenDelay: 0.25f) { bulletNum = 60, bulletSpeed = 1.7f * speed, AfterDelay = 2.4f * pause },
        };
    }

    /// <summary>The three rows of a turn boss, from the turns of its easiest.</summary>
    private static ThongtinBossNhieudan[] Rows(float health, params Cum[] turns) => Array.ConvertAll(Grades, grade =>
    {
        Cum[] graded = [.. turns.Select(turn => new Cum(turn.speed * grade.Speed, turn.FireRate, turn.delaymin * grade.Pause, turn.delaymax * grade.Pause))];
        return graded is [var first, var second, var third]
            ? new ThongtinBoss(health * grade.Health, first, second, third)
            : new ThongtinBossNhieudan(health * grade.Health, graded);
    });

    private static void TurnBased(Node root, Figure figure, TurnBoss boss, string[] pictures, ThongtinBossNhieudan[] rows)
    {
        (boss.HealthBar, boss.shot1, boss.thongtin) = (Build(root, figure), BossBullets.TurnShot, rows);
        boss.imageBoss = Array.ConvertAll(pictures, Sprite.Named);
        root.Add(boss);
    }

    /// <summary>Builds what every level boss has, and returns its hidden health bar.</summary>
    private static Node Build(Node root, Figure figure)
    {
        var rig = root.AddFigure("bosses/" + figure.Rig, lowerEdge: -figure.Height / 2);
        var receiver = root.MakeBoss(new BoxCollider(figure.Width, figure.Height));
        root.Add(new BossActing { figure = rig, cry = Sound.Named("bosses/" + figure.Cry), shot = Sound.Named("bosses/" + figure.Shot) });
        return root.AddHealthBar(receiver, rig.Data.Bounds.Top / View.PixelsPerUnit + 0.05f, width: 360);
    }

    /// <summary>Adds a looping gun at a height of the boss, which the boss acts out.</summary>
    private static ShotController AddGun(Node root, float muzzle, Action<ShotController> load)
    {
        var gun = (root.FindChild("Guns") ?? root.AddChild("Guns")).AddChild("Gun", 0, muzzle).Add(new ShotController { Loops = true });
        load(gun);
        root.Get<BossActing>().Follow(gun);
        return gun;
    }

    /// <summary>A boss's rig, the size of its collider, and the sounds of its cry and its shots.</summary>
    private sealed record Figure(string Rig, float Width, float Height, string Cry, string Shot);

    private sealed record Grade(float Health, float Speed, float Pause);
}
