namespace Vorlakin.Game.Tests;

/// <summary>A world of its own with no scene, for a test of a few components; any fault fails the test.</summary>
public abstract class BareWorldTest : IDisposable
{
    private readonly World.Scope scope;

    protected BareWorldTest() => scope = world.Enter();

    protected readonly World world = new();

    public void Dispose()
    {
        scope.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(world.Log.Faults);
    }
}
