/*
 * Checks effects and moving decorations in a bare world, with no game around them. A test adds a
 * component to a new node or spawns a template, steps the world and compares positions, scales,
 * line points or lifetimes with worked-out values. Run advances by a given time, while StepWhile
 * steps as long as a condition holds and returns the number of steps, which LifeOf turns into
 * seconds. Several tests show or spawn the same thing twice, because state left from the first use
 * would only be noticed in the second.
 */
namespace Vorlakin.Game.Tests;

public sealed class EffectTests : BareWorldTest
{
    [Fact]
    public void LifeTimesStartOverWithEachUse()
    {
        var counted = new Template("Counted", root => root.Add<DestroyAfterTime>());
        // The lives are measured one after the other, so the first node is recycled before the
        // second is spawned. The second use lasts 4 seconds, not 2.
        Assert.Equal([2, 4], [LifeOf(counted.Spawn()), LifeOf(counted.Spawn())]);

        var timed = new Template("Timed", root => root.Add(new RecycleAfterTime { time = 1 }));
        var cutShort = timed.Spawn();
        // The two lives above took 6 seconds, so this ends half-way through the new node's single
        // second. The next use must again last a full second, not the half that was left.
        StepWhile(() => world.Clock.Time < 6.5f);
        cutShort.Recycle();
        Assert.Equal(1, LifeOf(timed.Spawn()));
    }

    [Fact]
    public void NoExplosionIsRecycledBeforeItsLastParticleHasFaded()
    {
        foreach (var template in Wiring.TemplatesIn(typeof(Explosions).Assembly).Where(IsExplosion))
        {
            var effect = template.Spawn();
            var (most, last) = (0, 0);
            StepWhile(() =>
            {
                // The count is taken before each step and only while the effect is in use, so last
                // keeps the number seen just before it was recycled. The peak must be above 0, or
                // an effect that emits nothing would pass.
                if (!effect.IsRecycled)
                    most = Math.Max(most, last = effect.AllInTree<ParticleEmitter>().Sum(emitter => emitter.ParticleCount));
                return !effect.IsRecycled;
            });
            Assert.True(most > 0 && last == 0, $"{template} had {most} particles, and {last} at its end.");
        }

        static bool IsExplosion(Template template) =>
            Explosions.Feathers.Contains(template) || typeof(Explosions).GetFields().Any(field => field.GetValue(null) == template);
    }

    [Fact]
    public void ShakesMoveEveryDepthAlikeAddUpAndEndAtRest()
    {
        var camera = world.Camera.Node;
        var shake = camera.Add(new CameraShake { smooth = true });

        shake.ShakeCamera(3, 0.5f);
        // The shake acts within the call itself, before any step. It turns the camera instead of
        // moving it, which is why points at depth 0 and 90 shift alike on the screen.
        Assert.NotEqual(Quaternion.Identity, camera.LocalRotation);
        Assert.Equal(world.Camera.WorldToView(Vector3.Zero), world.Camera.WorldToView(new Vector3(0, 0, 90)));
        Assert.Equal(233, StepWhile(() => shake.isRunning));

        shake.ShakeCamera(3, 0.5f);
        shake.ShakeCamera(3, 0.5f);
        // Two shakes at once last about 275 steps against 233 for one: longer, so the second adds
        // to the first, but far from twice as long.
        Assert.InRange(StepWhile(() => shake.isRunning), 274, 276);
        Assert.Equal((Quaternion.Identity, 0f), (camera.LocalRotation, shake.shakeAmount));
    }

    [Fact]
    public void ACloudWrapsNineTimesAndAPlainPieceForEver()
    {
        var cloud = world.Scenes.Root.AddChild("Cloud").Add(new NewMoveBackGround { speedy = 25.6f, isCloud = true }).Node;
        var plain = world.Scenes.Root.AddChild("Plain").Add(new NewMoveBackGround { speedy = 25.6f }).Node;

        StepWhile(() => world.Clock.Frame < 12 * Clock.StepsPerSecond);

        // Both pieces fall 25.6 a second and wrap once a second. After nine wraps the cloud falls
        // on for the remaining 3 seconds, while the plain piece has wrapped twelve times and is
        // back at 0.
        Assert.Equal(-3 * 25.6f, cloud.Position.Y, 0.05f);
        Assert.Equal(0, plain.Position.Y, 0.05f);
    }

    /// <summary>
    /// Ten steps move a piece by 1 in all. From -1499.95 the first step passes the edge at -1500
    /// and adds 3,840; the rest of the way must not be lost in the jump. The left-moving piece does
    /// the same at -1000 with 2,400. The other two cases stay clear of the edge and only move.
    /// </summary>
    [Theory]
    [InlineData("down", -1499.95f, -1500.95f + 3840)]
    [InlineData("down", -1400, -1401)]
    [InlineData("left", -999.95f, -1000.95f + 2400)]
    [InlineData("left", 500, 499)]
    public void ACanvasPieceThatPassesItsEdgeJumpsBackInTheSameFrame(string way, float from, float to)
    {
        var piece = world.Scenes.Root.AddChild("Piece");
        piece.LocalPosition = way == "down" ? new Vector3(0, from, 0) : new Vector3(from, 0, 0);
        // A tenth of a pixel a step, so that one step crosses the edge.
        var speedy = 0.01f * Clock.StepsPerSecond;
        piece.Add(way == "down" ? new Done_BGScroller { speedy = speedy } : (Component)new Done_BackGround_Moveleft { speedy = speedy });

        Run(10 * Clock.StepSeconds);

        Assert.Equal(to, way == "down" ? piece.LocalPosition.Y : piece.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void AMenuFigureGoesThroughItsAnimationsAgainAtEachShowing()
    {
        var node = new Node("Figure").Hide();
        var rig = node.Add(new Rig("hens/chick"));
        node.Add(new RandomSkeleton { AllSpin = HenLooks.MenuFigures() });
        node.SetParent(null);

        for (var showing = 0; showing < 2; showing++)
        {
            var (seen, end) = (new List<string?>(), world.Clock.Frame + 600);
            node.Hide().Show();
            // This step lets the new showing set its first animation; otherwise the second round
            // could begin its list with the Idle left from the first.
            world.Step();
            StepWhile(() =>
            {
                // Only changes are noted, so an animation that lasts many frames appears once.
                // Look is expected twice because Taunt lies between.
                if (seen.LastOrDefault() != rig.Animation)
                    seen.Add(rig.Animation);
                return world.Clock.Frame < end;
            });
            Assert.Equal(["Arrive", "Look", "Taunt", "Look", "Idle"], seen);
            Assert.True(rig.Loop);
        }
    }

    [Fact]
    public void AFireworkWaitsOutItsDelayAndThenMovesOnceEachTimeItsSparksHaveDied()
    {
        var (firework, next) = (world.Scenes.Root.AddChild("Firework"), world.Scenes.Root.AddChild("Next").Hide());
        var sparks = firework.Add(new ParticleEmitter("effects/glow") { Burst = 5, Life = 0.2f });
        firework.Add(new SetPositonLoopPartical { fireRate = 0.5f, nextPrtical = next });

        Run(0.45f);
        Assert.Equal((Vector3.Zero, false), (firework.Position, next.IsActive));

        // At 0.65 seconds the delay of 0.5 is over: the next firework is shown, but this one has
        // not moved yet.
        Run(0.2f);
        Assert.Equal((Vector3.Zero, true), (firework.Position, next.IsActive));

        List<Vector3> places = [];
        for (var burst = 0; burst < 3; burst++)
        {
            // Sparks live for 0.2 seconds, so 0.4 is enough for the burst to die and the firework
            // to move once.
            sparks.Emit(5);
            Run(0.4f);
            places.Add(firework.Position);
        }

        Assert.Equal(3, places.Distinct().Count());
        Assert.All(places, place => Assert.True(place is { X: >= -2.5f and <= 2.5f, Y: >= 1 and <= 3.5f, Z: 0 }, $"{place}"));
        // Without a new burst there are no sparks to die, so the place must not change.
        Run(1);
        Assert.Equal(places[^1], firework.Position);
    }

    [Fact]
    public void ASpiralEmitsAtOnceAndThenAtItsRateUpToItsMost()
    {
        var copy = new Template("Copy", _ => { });
        var spiral = world.Scenes.Root.AddChild("Spiral").Add(new ParticleSpiralEffect { particleEffect = copy, spawnRate = 1, numberOfSpawns = 3 });
        var idle = world.Scenes.Root.AddChild("Idle").Add(new ParticleSpiralEffect { particleEffect = copy, numberOfSpawns = 0 });

        world.Step();
        Assert.Equal((1, 0), (spiral.Node.ChildCount, idle.Node.ChildCount));
        // At one a second, 5 more seconds would allow six copies, but numberOfSpawns stops it at
        // 3.
        Run(5);
        Assert.Equal(3, spiral.Node.ChildCount);

        var settings = idle.getSettings() with { numArms = 7 };
        Assert.Equal(settings, idle.resetEffect(false, settings));
        Assert.Equal(1, idle.resetEffectToDefaults(false).numArms);
        Assert.InRange(idle.randomizeEffect(false).numArms, ParticleSpiralEffect.Min_numArms, ParticleSpiralEffect.Max_numArms);
        // With numberOfSpawns at 0 the effect emits nothing by itself; these three copies come
        // from the reset, the reset to defaults and the randomizing, one from each.
        Assert.Equal(3, idle.Node.ChildCount);
    }

    [Fact]
    public void LinesFollowTheirNodesAndARingClosesOnItsFirstPoint()
    {
        var root = world.Scenes.Root;
        Node[] stops = [.. Enumerable.Range(0, 3).Select(i => root.AddChild("Stop", i, 2 * i))];
        var (head, tail) = (root.AddChild("Head", 1, 1), root.AddChild("Tail", -1, -1));
        var (reward, link, ring) = (Lined("Reward"), Lined("Link"), Lined("Ring").At(3, 0));
        reward.Add(new Line_Reward { Vitri = stops });
        link.Add(new ControlLineRender { dau = head, cuoi = tail });
        ring.Add(new Circle_Player_Collider { segments = 8, xradius = 1, yradius = 0.5f, layerID = 4 });

        world.Step();
        // The nodes are moved after a first step, so lines that read their ends only once would
        // fail.
        stops[2].Position = new Vector3(5, 5, 0);
        head.Position = new Vector3(2, 3, 0);
        world.Step();

        var (rewardLine, linkLine, ringLine) = (reward.Get<LineRenderer>(), link.Get<LineRenderer>(), ring.Get<LineRenderer>());
        Assert.Equal((6, 5), (reward.Order, rewardLine.PointCount));
        Assert.Equal([new(0, 0, 0), new(1, 2, 0), new(5, 5, 0)], rewardLine.Points[..3].ToArray());
        // The line starts at cuoi and ends at dau.
        Assert.Equal([new(-1, -1, 0), new(2, 3, 0)], linkLine.Points.ToArray());
        Assert.Equal((4, 9, true), (ring.Order, ringLine.PointCount, ringLine.IsLocal));
        // Points are local, so the ring's place at X 3 does not show in them. The first lies at
        // angle 20, with the sine times xradius and the cosine times yradius; eight segments need
        // nine points, the last on top of the first.
        Assert.Equal(new Vector3(Maths.Sin(20), Maths.Cos(20) * 0.5f, 0), ringLine.Points[0]);
        Assert.Equal(ringLine.Points[0].X, ringLine.Points[8].X, 0.0001f);
        Assert.Equal(ringLine.Points[0].Y, ringLine.Points[8].Y, 0.0001f);

        Node Lined(string name) => root.AddChild(name).Add<LineRenderer>().Node;
    }

    [Fact]
    public void ANodeGrowsFromNothingOverASecondAtEachShowing()
    {
        var node = world.Scenes.Root.AddChild("Popping").Add<Scale_Animation>().Node;
        for (var showing = 0; showing < 2; showing++)
        {
            node.Hide();
            // Hiding sets the scale to zero at once, so the node cannot flash at full size when it
            // is shown again.
            Assert.Equal(Vector3.Zero, node.LocalScale);
            node.Show();
            Run(0.5f);
            Assert.InRange(node.LocalScale.X, 0.5f, 0.95f);
            Run(0.6f);
            Assert.Equal(Vector3.One, node.LocalScale);
        }
    }

    [Fact]
    public void ABeamReachesItsTopAndTurnsRoundWhenTheTopIsBelowIt()
    {
        var beam = world.Scenes.Root.AddChild("Beam", 0, 1);
        beam.AddChild("Line").Add<LineRenderer>();
        beam.AddChild("Body").LocalScale = new Vector3(2, 1, 1);
        var top = world.Scenes.Root.AddChild("Top", 0, 3);
        beam.Add(new SetKichthuoc { top = top, isTest = true });

        world.Step();
        // The top is 3 - 1 = 2 above the beam, and this turns that distance into the line's own
        // measure.
        var length = 2 * 130 / Done_GameController.heSoTiLeManHinh;
        Assert.Equal((1, new Vector3(0, 0, -length)), (beam[0].Order, beam[0].Get<LineRenderer>().Points[1]));
        // Children are found by index, so Line must be added before Body. The body keeps its X of
        // 2, and only its Z follows the length.
        Assert.Equal(new Vector3(2, 0, length / 69.47f), beam[1].LocalScale);

        // The top is now as far below the beam as it was above, so the length stays and only the
        // sign changes.
        top.Position = new Vector3(0, -1, 0);
        world.Step();
        Assert.Equal(new Vector3(0, 0, length), beam[0].Get<LineRenderer>().Points[1]);
    }

    private void Run(float seconds)
    {
        // Rounding keeps a product a hair above a whole number from adding one more step.
        for (var step = 0; step < MathF.Round(seconds * Clock.StepsPerSecond); step++)
            world.Step();
    }

    private float LifeOf(Node node) => MathF.Round(StepWhile(() => !node.IsRecycled) * Clock.StepSeconds, 1);

    /// <summary>
    /// The condition is asked before each step, so callers also use it to record what they see. The
    /// limit of 2,000 ends a wait whose condition stays true, and the caller then gets 2,000 back.
    /// </summary>
    private int StepWhile(Func<bool> condition)
    {
        var steps = 0;
        for (; condition() && steps < 2000; steps++)
            world.Step();
        return steps;
    }
}
