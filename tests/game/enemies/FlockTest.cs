/*
 * Launches a game for each derived test and offers it pooled hens, a count of what is out from a
 * template, and positions compared within a tolerance.
 */
namespace Vorlakin.Game.Tests;

/// <summary>The real play scene at rest, with a fighter standing in it that cannot be killed.</summary>
public abstract class FlockTest : IDisposable
{
    protected FlockTest()
    {
        Run = GameRun.Launch(save => save.SetInt(Keys.LevelsCleared, 3));
        Run.Wait(4);
        Run.Game.soLuongEnemy = 0;
        Run.Game.player.Position = new Vector3(0, -4, 0);
    }

    protected GameRun Run { get; }

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector2 expected, Vector3 actual, float tolerance = 0.06f) =>
        Assert.True(Vector2.Distance(expected, actual.XY) <= tolerance, $"Expected {expected}, found {actual}.");

    protected static Node Hen(float x, float y) => Hens.Hen.Spawn(new Vector3(x, y, 0)).Scaled(0.576f);

    /// <summary>
    /// Matches by template, so recycled nodes, which leave Spawned, are not counted.
    /// </summary>
    protected List<Node> Out(Template template) => [.. Run.World.Pool.Spawned.Where(node => node.Template == template)];
}
