/*
 * Builds the hummingbird boss as a template: a figure, two gun muzzles on its bones, two sets of
 * shots, and the settings that MiniBoss11 runs on. MiniBoss11 opens with the paired fireballs,
 * goes on to the lasers and then the darts in a row, and repeats. It loads bullet count, speed and
 * curve from a row into both sets before the fight, so the bursts built here leave those unset.
 */
namespace Vorlakin.Game.Enemies;

/// <summary>A hummingbird gunship on two ducted fans.</summary>
public static class Hummingbird
{
    public static readonly Template Boss = new("Hummingbird", root =>
    {
        var acting = root.AddActor("hummingbird", "bosses/dash");
        var receiver = root.MakeBoss(new CircleCollider(0.62f), tune: 2);
        // MiniBoss11 matches muzzles, glows, lasers and its two laser ends by index, so the arrays
        // made from this one must keep its order and its length of two.
        Node[] muzzles = [root.AddOnBone(acting.figure, "muzzleL"), root.AddOnBone(acting.figure, "muzzleR")];

        var inARow = root.AddChild("InARow").Add<ShotController>();
        foreach (var muzzle in (Node[])[muzzles[0], root.AddOnBone(acting.figure, "beak"), muzzles[1]])
            inARow.Shots.Add(new ShotEntry(AddBurst(muzzle, EnemyBullets.Dart), afterDelay: 0.25f));
        var together = root.AddChild("Together").Add<ShotController>();
        together.Shots.Add(new ShotEntry(AddBurst(muzzles[0], EnemyBullets.Fireball), afterDelay: 0)
        {
            Layers = { AddBurst(muzzles[1], EnemyBullets.Fireball) },
        });

        // With the first row's factor of 1.15, a turn lasts (2.6 + 0.9) * 1.15 = 4.025 seconds.
        // The lasers take the first 2.99 of a laser turn, 1.38 of that as warning.
        root.Add(new MiniBoss11
        {
            acting = acting,
            HealthBar = root.AddHealthBar(receiver, y: 1.2f),
            ctrl = inARow,
            ctrl2 = together,
            BeginBigLaze = muzzles,
            Center = Array.ConvertAll(muzzles, muzzle => muzzle.AddMuzzleGlow(size: 0.7f)),
            BigLine = Array.ConvertAll(muzzles, muzzle => Laser.AddTo(muzzle, width: 0.5f)),
            boneName = "aimL",
            boneName2 = "aimR",
            PhanXa = 1.2f,
            timeTurnOff = 2.6f,
            timeTurnOn = 0.9f,
            timeOnShow_EachLaze = 1,
            EachTurnMove = 2.6f,
            TimeMove = 1.6f,
            RandomXmin = -1.5f,
            RandomXmax = 1.5f,
            RandomYMin = 1.6f,
            RandomYMax = 3.1f,
            InfoBoss = MiniBossParts.WithHealth<MiniBoss11.Info_Dificulty_Boss>(
                early: 15000,
                late: 18000,
                new(HesoSpeed: 1.15f, _BulletSpeed: 3.6f, _BulletNum: 4, _AccelerationSpeed: 1.5f,
                    _BulletSpeed2: 3, _BulletNum2: 6, _AccelerationSpeed2: -1.5f),
                new(1.05f, 4, 5, 2, 3.4f, 7, -2),
                new(0.95f, 4.4f, 6, 2.5f, 3.8f, 8, -2.5f),
                new(0.95f, 4.4f, 6, 2.5f, 3.8f, 8, -2.5f),
                new(0.88f, 4.9f, 6, 3, 4.2f, 9, -3),
                new(0.8f, 5.4f, 7, 3.5f, 4.6f, 10, -3.5f)),
        });
    });

    /// <summary>
    /// Adds a new child at each call, so one muzzle can hold a dart burst and a fireball burst with
    /// separate settings.
    /// </summary>
    private static LinearPattern AddBurst(Node muzzle, Template bullet) =>
        muzzle.AddChild("Burst").Add(new LinearPattern { BulletTemplate = bullet, LocksOn = true, BetweenDelay = 0.11f });
}
