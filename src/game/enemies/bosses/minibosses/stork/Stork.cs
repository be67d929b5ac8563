/*
 * Assembles the stork boss from a figure, a gun with a ring pattern and a single bomb, and hands
 * them to a MiniBoss7. Animation events drive that class, which finds events and animations by
 * position, so both name arrays must keep the order of its constants.
 */
namespace Vorlakin.Game.Enemies;

/// <summary>A stork of the air mail under a rotor, who delivers bombs in bundles and flings letters.</summary>
public static class Stork
{
    public static readonly Template Letter = EnemyBullets.Of("Letter", "bossshots/letter", radius: 0.075f, spin: 140);

    public static readonly Template Boss = new("Stork", root =>
    {
        var figure = root.AddActor("stork", "bosses/wings").figure;
        root.MakeBoss(new BoxCollider(1.5f, 0.8f) { Offset = new Vector2(0, 0.15f) }, tune: 2);
        var gun = root.AddChild("Gun").Add<ShotController>();
        var ring = gun.AddShot(new HoleCirclePattern { BulletTemplate = Letter, LocksOn = true }, afterDelay: 1.1f);
        // Lists the same ring a second time, without the delay, so one Load and one HoleSize serve
        // both entries.
        gun.Shots.Add(new ShotEntry(ring, afterDelay: 0));
        // The one bomb is reused for each drop. Heso scales its fall of 0.66 seconds: 3.6 gives
        // about 2.38 seconds, 2.2 about 1.45.
        root.Add(new MiniBoss7
        {
            skeletonAnimation = figure,
            HealthBar = root.AddBarAbove(figure),
            animation_ = ["Idle", "Drop", "Ring", "SpinUp"],
            events = ["release", "dropped", "ring", "ringOver", "spunUp"],
            BuletType1 = root.AddHazard("Bomb", radius: 0.16f, new SpriteRenderer("bossshots/bundle")).Hide(),
            ctrl = gun,
            shot = ring,
            InfoBoss = MiniBossParts.WithHealth<MiniBoss7.Info_Dificulty_Boss>(
                early: 6000,
                late: 24000,
                new(Heso: 3.6f, _BulletNum: 36, _BulletSpeed: 2, _AccelerationSpeed: 0, _HoleSize: 36),
                new(3.2f, 48, 2.4f, 0.1f, 28),
                new(2.8f, 60, 2.8f, 0.2f, 22),
                new(2.8f, 60, 2.8f, 0.3f, 22),
                new(2.5f, 72, 3.1f, 0.4f, 18),
                new(2.2f, 84, 3.4f, 0.5f, 16)),
        });
    });
}
