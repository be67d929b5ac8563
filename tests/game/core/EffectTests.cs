namespace Vorlakin.Game.Tests;

public sealed class EffectTests : BareWorldTest
{
    [Fact]
    public void LifeTimesStartOverWithEachUse()
    {
        var counted = new Template("Counted", root => root.Add<DestroyAfterTime>());
        Assert.Equal([2, 4], [LifeOf(counted.Spawn()), LifeOf(counted.Spawn())]);

        var timed = new Template("Timed", root => root.Add(new RecycleAfterTime { time = 1 }));
        var cutShort = timed.Spawn();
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
        Assert.NotEqual(Quaternion.Identity, camera.LocalRotation);
        Assert.Equal(world.Camera.WorldToView(Vector3.Zero), world.Camera.WorldToView(new Vector3(0, 0, 90)));
        Assert.Equal(233, StepWhile(() => shake.isRunning));

        shake.ShakeCamera(3, 0.5f);
        shake.ShakeCamera(3, 0.5f);
        Assert.InRange(StepWhile(() => shake.isRunning), 274, 276);
        Assert.Equal((Quaternion.Identity, 0f), (camera.LocalRotation, shake.shakeAmount));
    }

    [Fact]
    public void ACloudWrapsNineTimesAndAPlainPieceForEver()
    {
        var cloud = world.Scenes.Root.AddChild("Cloud").Add(new NewMoveBackGround { speedy = 25.6f, isCloud = true }).Node;
        var plain = world.Scenes.Root.AddChild("Plain").Add(new NewMoveBackGround { speedy = 25.6f }).Node;

        StepWhile(() => world.Clock.Frame < 12 * Clock.StepsPerSecond);

        Assert.Equal(-3 * 25.6f, cloud.Position.Y, 0.05f);
        Assert.Equal(0, plain.Position.Y, 0.05f);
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
            world.Step();
            StepWhile(() =>
            {
                if (seen.LastOrDefault() != rig.Animation)
                    seen.Add(rig.Animation);
                return world.Clock.Frame < end;
            });
            Assert.Equal(["Arrive", "Look", "Taunt", "Look", "Idle"], seen);
            Assert.True(rig.Loop);
        }
    }

    private float LifeOf(Node node) => MathF.Round(StepWhile(() => !node.IsRecycled) * Clock.StepSeconds, 1);

    private int StepWhile(Func<bool> condition)
    {
        var steps = 0;
        for (; condition() && steps < 2000; steps++)
            world.Step();
        return steps;
    }
}
