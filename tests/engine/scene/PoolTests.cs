/*
 * Checks that Spawn and Recycle hand out pooled copies as if they were new. Templates are built in
 * place with probes that note activation or recycle their own node, and the tests spawn, change,
 * recycle and spawn again.
 */
namespace Vorlakin.Engine.Tests;

public class PoolTests : WorldTest
{
    [Fact]
    public void A_copy_is_placed_before_its_callbacks_and_reuse_resets_pose_and_velocity()
    {
        var egg = new Template("Egg", root =>
        {
            root.Scaled(2).Add<Body>();
            Watch(root).On("activate", () => Seen.Add($"{root.Parent!.Name}:{root.LocalPosition.X}:{root.LocalScale.X}:{root.LocalAngle}"));
        });
        var first = egg.Spawn(Scene.AddChild("a", 9, 9), Vector3.UnitX);
        first.Scaled(5).Turned(40).Get<Body>().Velocity = Vector2.One;

        first.Recycle();
        Assert.Equal("ObjectPool", first.Parent!.Name);
        var second = egg.Spawn(Scene.AddChild("b"));

        Assert.Same(first, second);
        Assert.Equal(("Egg(Clone)", Vector2.Zero), (second.Name, second.Get<Body>().Velocity));
        // Both notes are written during activation, so parent and position were set before it. The
        // second shows the template's scale of 2 and angle of 0 and not the 5 and 40 left by the
        // first use.
        AssertSeen("a:1:2:0 b:0:2:0");
    }

    [Fact]
    public void A_template_stored_inactive_comes_back_inactive_also_on_reuse()
    {
        var wave = new Template("Wave", root => Watch(root.Hide(), "activate"));

        wave.Spawn().Show().Recycle();

        Assert.False(wave.Spawn().IsActive);
        AssertSeen("Wave(Clone).activate");
    }

    [Fact]
    public void Recycling_is_safe_twice_inside_callbacks_and_on_a_node_that_is_not_pooled()
    {
        // Recycling deactivates the node, and that callback recycles it again while the first call
        // is still under way.
        var shot = new Template("Shot", root => Watch(root).On("step", root.Recycle).On("deactivate", root.Recycle));
        var plain = Scene.AddChild("plain");
        var used = shot.Spawn();

        Step();
        used.Recycle();
        plain.Recycle();

        // A node put into the pool twice would come out of both of these calls.
        Assert.NotSame(shot.Spawn(), shot.Spawn());
        Assert.False(plain.IsActive);
        World.Pool.RecycleAll();
        Assert.Empty(World.Pool.Spawned);
    }
}
