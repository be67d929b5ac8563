/*
 * Checks the enemies that leave their place to hunt the fighter, and the obstacle rows that fall
 * past it. The tests run in the play scene of FlockTest and compare positions at set times, so
 * their waits add up to the moments at which a dive, a flight or a fall has to reach a given
 * point.
 */
namespace Vorlakin.Game.Tests;

public sealed class ChaseTests : FlockTest
{
    /// <summary>
    /// Where FlockTest puts the fighter; the two must stay equal.
    /// </summary>
    private static readonly Vector2 Fighter = new(0, -4);

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void AHenHitEarlyDivesOnceItIsReadyAndFliesBack(int kind, float perchSeconds)
    {
        var hen = Diver(kind);
        hen.Get<Done_DestroyByContact>().Vacham(1);

        // The hit comes at once, yet the hen holds still for timebegin plus waitForFly, 1 + 0.5 s.
        // Kind 2 then reaches the fighter by 3.55 s, and kind 3 perches a second longer.
        Run.Wait(1.5f);
        AssertNear(new Vector2(1, 3), hen.Position);
        Run.Wait(perchSeconds + 2.05f);
        AssertNear(Fighter, hen.Position, 0.3f);
        Run.Wait(6);
        AssertNear(new Vector2(1, 3), hen.Position);
    }

    [Fact]
    public void TheEndlessChaseNeedsNoHitAndEndsWithItsHen()
    {
        var hen = Diver(kind: 1);
        Run.Wait(4.2f);
        for (var i = 0; i < 8; i++)
        {
            AssertNear(Fighter, hen.Position, 2.9f);
            Run.Wait(1);
        }

        // Recycling in mid-flight is the hard case: a tween that outlived the hen would drag its
        // next user away from (2, 2).
        Run.WaitUntil(() => Run.World.Tweens.IsTweening(hen));
        hen.Recycle();
        Assert.Same(hen, Hen(2, 2));
        Run.Wait(8);
        AssertNear(new Vector2(2, 2), hen.Position);
    }

    [Theory]
    [InlineData(-4, 0, "fires")]
    [InlineData(7, 1, "rests")]
    public void ABossMissileHuntsWithinTheScreenAndHandsBackToItsBoss(float fighterY, int volleys, string boss)
    {
        // At y 7 the fighter is beyond the limit, so the missile heads for (0, 10) instead.
        Run.Game.player.At(2, fighterY);
        var launcher = new Launcher(new Node("Boss"), volleys);
        var node = new Node("Missile");
        EnemyShots.Arm(node, new CircleCollider(0.1f)).isCanBeDead = false;
        node.Add<Body>();
        node.Add(new BulleBoss13 { velo = 2, Wait1 = 1.5f, MauBullet = 30, boss13 = launcher });
        Array.ForEach(["Rocket", "Bar", "Wreck"], name => node.AddChild(name));
        node.SetParent(null);

        Run.Wait(1.4f);
        var goal = fighterY < 6 ? new Vector2(2, fighterY) : new Vector2(0, 10);
        // A dot product above 0.98 allows about 11 degrees between the nose and the goal.
        Assert.True(Vector2.Dot(node.Up.XY, (goal - node.Position.XY).Normalized) > 0.98f);
        Run.Wait(0.2f);
        // Wait1 ends at 1.5 s, between the two checks. With chanle 0 the missile sets the boss's
        // gun firing, with 1 it calls DefaultState.
        Assert.Equal((false, 1, boss), (node.IsActive, Out(Explosions.Pop).Count, launcher.State));
    }

    [Fact]
    public void AnObstacleRowFallsForItsTimeAndTakesItsPiecesAlong()
    {
        var row = Obstacles.Row.Spawn(new Vector3(0, 6, 0));
        Run.Wait(1);
        row.Get<Each_Indifferent>().SpawBorder(2);

        var swing = new List<float>();
        for (var i = 0; i < 50; i++)
        {
            Run.Wait(0.1f);
            swing.Add(row[2].LocalPosition.X);
        }

        // Six seconds after its start at y 6 the row has come down 10 units.
        AssertNear(new Vector2(0, -4), row.Position);
        Assert.Equal((-2, 2), (MathF.Round(swing.Min()), MathF.Round(swing.Max())));
        Run.Wait(5.1f);
        Assert.Empty(Out(Obstacles.Row).Concat(Out(Obstacles.Girder)));
    }

    private static Node Diver(int kind)
    {
        var hen = Hen(1, 3);
        // 1000 hearts keep the hen alive through the hit that starts its dive.
        hen.Get<Done_DestroyByContact>().Translate_heart(1000, 0);
        var dive = hen.Get<FindAndFly2>();
        dive.Enabled = true;
        dive.SetUp(kind, times: 2, waitForFly: 0.5f, timebegin: 1);
        return hen;
    }

    /// <summary>
    /// Stands in for a boss and records in State which way the missile handed control back.
    /// </summary>
    private sealed class Launcher : IMissileLauncher
    {
        public Launcher(Node node, int volleys)
        {
            (Node, chanle, ctrl) = (node, volleys, node.Add(new ShotController { OnFire = () => State = "fires" }));
            ctrl.AddShot(new LinearPattern { BulletTemplate = EnemyBullets.Orb });
            node.SetParent(null);
        }

        public Node Node { get; }
        public int chanle { get; }
        public ShotController ctrl { get; }
        public string State { get; private set; } = "waits";

        public void DefaultState() => State = "rests";
    }
}
