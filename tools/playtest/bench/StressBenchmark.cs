/*
 * Fills one world with figures swaying in a grid and shots fired up through them, and measures
 * what stepping and drawing it costs. Build sets the scene, then Measure steps it unmeasured,
 * steps it again under a clock with allocations and hits counted, and last hands it to FrameRace
 * for the frame figures. FiringRange and Striker keep the load level between them: Striker
 * recycles a shot that hits or leaves and reports hits to the world's single FiringRange, which
 * spawns replacements on its next step.
 */
using System.Diagnostics;

namespace Vorlakin.Playtest;

/// <summary>The engine under far more than a level asks: 2,000 pooled, moving, colliding shots and 100 tweened, animated figures.</summary>
internal sealed class StressBenchmark : IBenchmark
{
    private const int ShotCount = 2000;
    private const int FigureCount = 100;
    /// <summary>
    /// The first step spawns all the shots at one height, so the timed steps must wait until their
    /// differing speeds have spread them out.
    /// </summary>
    private const int WarmUpSteps = 3000;
    private const int Steps = 1200;

    public string Name => "stress";

    public IEnumerable<Measurement> Measure(Studio studio)
    {
        var world = new World();
        var range = Build(world);
        for (var i = 0; i < WarmUpSteps; i++)
            world.Step();

        // Allocated before the byte counter is read, so that the array is not charged to the
        // steps.
        var times = new double[Steps];
        var (bytes, hits) = (GC.GetAllocatedBytesForCurrentThread(), range.Hits);
        for (var i = 0; i < Steps; i++)
        {
            var start = Stopwatch.GetTimestamp();
            world.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        (bytes, hits) = (GC.GetAllocatedBytesForCurrentThread() - bytes, range.Hits - hits);
        // The differences are already taken, so steps made during the race do not count towards
        // bytes or hits.
        var (engine, bare) = FrameRace.Run(studio, world, world.Step);
        if (world.Log.FaultCount > 0)
            throw new RunFailedException(world.Log.Faults[0]);

        return
        [
            new("stress.step_ms", times.Average(), "ms"),
            new("stress.bytes_per_step", (double)bytes / Steps, "bytes"),
            new("stress.hits_per_step", (double)hits / Steps, "hits"),
            new("stress.frame_ms", engine, "ms"),
            new("stress.frame_ratio", engine / bare, "ratio"),
            new("stress.draw_calls", studio.Renderer.DrawCalls, "calls"),
        ];
    }

    private static FiringRange Build(World world)
    {
        using var scope = world.Enter();
        Layers.Apply(world.Physics);
        for (var i = 0; i < FigureCount; i++)
        {
            var look = HenLooks.All[i % HenLooks.All.Count];
            // Ten to a row, by whole-number division: figure 37 stands in column 7 of row 3, at x
            // 1.3 and y 1.85.
            var figure = world.Scenes.Root.AddChild("Figure", (i % 10 - 4.5f) * 0.52f, 0.5f + i / 10 * 0.45f).Scaled(0.6f);
            figure.Layer = Layers.Enemy;
            figure.Add(new CircleCollider(0.25f));
            figure.Add(new Rig(look.Rig, look.Animation, look.Skin));
            figure.MoveTo(figure.Position + world.Random.OnUnitCircle().WithZ() / 2, world.Random.Range(1f, 2f)).BackAndForth();
        }

        return world.Scenes.Root.AddChild("Range").Add<FiringRange>();
    }

    /// <summary>Replaces every shot that has hit or left, so that the same number is always in flight.</summary>
    private sealed class FiringRange : Component
    {
        private static readonly Template Shot = new("StressShot", root =>
        {
            root.Layer = Layers.PlayerShot;
            root.Add(new CircleCollider(0.05f));
            root.Add(new SpriteRenderer("enemyshots/pellet"));
            root.Add<Body>();
            root.Add<Striker>();
        });

        /// <summary>
        /// Counts from the first step, warm-up included, so Measure subtracts the value it read
        /// before timing.
        /// </summary>
        public int Hits { get; set; }

        protected override void OnCreate() => BecomeSingle(this);

        protected override void OnStep()
        {
            // Shots are spawned as children of this node, so its child count is the number in
            // flight.
            while (Node.ChildCount < ShotCount)
            {
                var shot = Shot.Spawn(Node, new Vector3(Random.Range(-2.7f, 2.7f), -5, 0));
                shot.Get<Body>().Velocity = Maths.Direction(Random.Range(85f, 95f)) * Random.Range(3f, 9f);
            }
        }
    }

    private sealed class Striker : Component
    {
        protected override void OnStep()
        {
            if (Node.LocalPosition.Y > 5)
                Node.Recycle();
        }

        protected override void OnContact(Node other)
        {
            World.Single<FiringRange>().Hits++;
            Node.Recycle();
        }
    }
}
