/*
 * Checks movers and shots one at a time, each on a bare node that Add builds and puts into the
 * play scene of FlockTest. Expected places come from speed times waiting time, except where a
 * mover goes by the world clock, which has already run for several seconds when a test begins.
 */
namespace Vorlakin.Game.Tests;

/// <summary>The movers and shots that stand ready for new enemies.</summary>
public sealed class MoverTests : FlockTest
{
    [Fact]
    public void TurnedShotsFlyAlongTheirOwnAxes()
    {
        // A quarter turn to the left makes the node's down point right and its up point left,
        // hence +2 and -2 after one second.
        var falling = Add(new danduoi { tocdo = 2 }, angle: 90);
        var launched = Add(new EnemyBullet { speed = 2 }, angle: 90);

        Run.Wait(1);

        AssertNear(new Vector2(2, 0), falling.Position);
        AssertNear(new Vector2(-2, 0), launched.Position);
    }

    [Fact]
    public void TheQuickeningFallGoesByGameTimeAndEndsAtTheRemover()
    {
        var shot = Add(new Enemy3 { speed = -0.01f });
        (shot.Layer, shot.Get<Body>().Velocity) = (Layers.EnemyShot, new Vector2(0.1f, 0));
        shot.Add(new CircleCollider(0.1f));

        Run.Wait(0.5f);
        // The fall depends on the clock and not on the shot's age: at 5 s it is -0.01 * 125 =
        // -1.25. The sideways speed stays as it was set.
        AssertNear(new Vector2(0.1f, -0.01f * MathF.Pow(Run.World.Clock.Time, 3)), shot.Get<Body>().Velocity.WithZ());
        Run.WaitUntil(() => shot.IsDestroyed);
    }

    [Fact]
    public void ASliderStartsOverAtItsEndMarker()
    {
        var scene = Run.World.Scenes.Root;
        var slider = Add(new MoveBgr { startMarker = scene.AddChild("From", 0, 4), endMarker = scene.AddChild("To", 0, 0), speed = 2 });

        Run.Wait(1.5f);
        // The slider starts at its From marker, not where it was built: 4 - 2 * 1.5 = 1. It
        // reaches 0 after 2 s and has come down to 3 half a second into the next pass.
        AssertNear(new Vector2(0, 1), slider.Position);
        Run.Wait(1);
        AssertNear(new Vector2(0, 3), slider.Position, 0.1f);
    }

    [Fact]
    public void TheLooperComesBackToItsEntryAfterEachLap()
    {
        var (enemy, entry) = (Run.World.Scenes.Root.AddChild("Enemy", 9, 9), new Vector2(5, 3));
        Add(new MoveOneTimeToEndLess { Enemy = enemy });

        Run.Wait(2);
        // The entry is reached 2 s after the start, and a lap takes 5 s, split here into two
        // halves.
        for (var lap = 0; lap < 2; lap++)
        {
            AssertNear(entry, enemy.Position);
            Run.Wait(2.5f);
            Assert.True(enemy.Position.X < 3);
            Run.Wait(2.5f);
        }
    }

    [Fact]
    public void ARocketTurnsAfterTheFighterOnlyWhileTheFighterIsInPlay()
    {
        Run.Game.player.Hide();
        var rocket = EnemyShots.Missile.Spawn(new Vector3(2, 3, 0), Maths.FromAngle(90));
        Run.Wait(0.5f);
        // Without a fighter in play the rocket does not even drift.
        AssertNear(new Vector2(2, 3), rocket.Position);

        Run.Game.player.Show();
        Run.Wait(1.5f);

        Assert.True(Vector2.Dot(rocket.Up.XY, (Run.Game.player.Position - rocket.Position).XY.Normalized) > 0.98f);
    }

    [Fact]
    public void AStandingRowMovesItsOwnChildrenAndNeverExpires()
    {
        var row = new Node("Row");
        for (var i = 0; i < 3; i++)
            row.AddChild(Obstacles.Girder.Build());
        row.Add(new Each_Indifferent { isRecicle = false, MyType = [Piece(Childr.Spin, 10)], TypeMove = [Piece(Childr.Bob, MathF.PI)] });
        row.SetParent(null);

        Run.Wait(12);

        // 12 s at 10 degrees per second make 120. The spin falls to the first girder and the bob
        // to the third, and the middle one keeps its angle.
        Assert.Equal((120, 0), (MathF.Round(row[0].LocalAngle), row[1].LocalAngle));
        // The bob swings 2 units and takes its phase from the world clock, not from the row's
        // start.
        AssertNear(new Vector2(0, 2 * MathF.Sin(MathF.PI * Run.World.Clock.Time)), row[2].Position);

        static Type_Move_Indifferent Piece(int motion, float speed) =>
            new() { Type = motion, Speed = speed, sprite = Sprite.White, Scale = Vector3.One };
    }

    /// <summary>
    /// The node joins the scene last, when body and mover are both in place.
    /// </summary>
    private static Node Add(Component mover, float angle = 0)
    {
        var node = new Node("Mover").Turned(angle);
        node.Add<Body>();
        node.Add(mover);
        node.SetParent(null);
        return node;
    }
}
