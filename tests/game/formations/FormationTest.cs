namespace Vorlakin.Game.Tests;

/// <summary>The real play scene with one wave at a time in it, and the fighter standing at (1, -3).</summary>
public abstract class FormationTest : IDisposable
{
    /// <summary>Where the fighter can get below an enemy and hit it.</summary>
    protected static readonly Rect Reach = new(-2.7f, -3.5f, 2.7f, 4.6f);

    protected FormationTest()
    {
        Wave = new WaveRehearsal(Run);
        Run.Game.player.Position = new Vector3(1, -3, 0);
    }

    protected GameRun Run { get; } = GameRun.AtHome();

    protected WaveRehearsal Wave { get; }

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertAt(float x, float y, Node node, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(new Vector2(x, y), node.Position.XY) <= tolerance, $"Expected ({x}, {y}), found {node.Position}.");
}
