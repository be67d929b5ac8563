/*
 * Lets engine tests drive a world by hand and check what it did. A test class derives from
 * WorldTest, which enters a new world on construction and leaves it on disposal. The test advances
 * that world with Step or Run, while each Probe writes its callbacks to the shared list Seen,
 * which AssertSeen compares and empties.
 */
namespace Vorlakin.Engine.Tests;

/// <summary>Gives a test a world of its own, and fails it on any fault that it did not expect.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly World.Scope scope;

    /// <summary>
    /// Property initialisers run before this body, so World is there to be entered.
    /// </summary>
    protected WorldTest() => scope = World.Enter();

    protected World World { get; } = new();

    protected Node Scene => World.Scenes.Root;

    /// <summary>What happened, in order.</summary>
    protected List<string> Seen { get; } = [];

    protected int ExpectedFaults { get; set; }

    public void Dispose()
    {
        // The scope is left before the assertion, which may throw and would otherwise leave the
        // world entered.
        scope.Dispose();
        GC.SuppressFinalize(this);
        // The count must match exactly: a fault that was expected and did not come fails the test
        // too.
        Assert.True(World.Log.FaultCount == ExpectedFaults, string.Join('\n', World.Log.Faults));
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    protected void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            World.Step();
    }

    /// <summary>
    /// Time is rounded to whole steps, so a span shorter than half a step runs none.
    /// </summary>
    protected void Run(float seconds) => Step((int)MathF.Round(seconds * Clock.StepsPerSecond));

    /// <summary>Asserts what has been seen since the last such call, as one line.</summary>
    protected void AssertSeen(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Seen));
        Seen.Clear();
    }

    /// <summary>Adds a component that notes the named callbacks as "node.callback".</summary>
    protected Probe Watch(Node node, string callbacks = "") => node.Add(new Probe(Seen, callbacks.Split(' ')));
}

public sealed class Probe(List<string> seen, string[] noted) : Component
{
    private readonly Dictionary<string, Action> reactions = [];

    public Probe On(string callback, Action reaction)
    {
        // A second reaction to the same callback replaces the first.
        reactions[callback] = reaction;
        return this;
    }

    protected internal override void OnCreate() => Note("create");
    protected internal override void OnActivate() => Note("activate");
    protected internal override void OnStart() => Note("start");
    protected internal override void OnPhysicsStep() => Note("physics");
    protected internal override void OnStep() => Note("step");
    protected internal override void OnAnimate() => Note("animate");
    protected internal override void OnLateStep() => Note("late");
    protected internal override void OnDeactivate() => Note("deactivate");
    protected internal override void OnDestroy() => Note("destroy");
    protected internal override void OnContact(Node other) => Note("touch");
    protected internal override void OnContactEnd(Node other) => Note("part");
    protected internal override void OnParentChanged() => Note("parent");
    protected internal override void OnAppPause(bool paused) => Note(paused ? "pause" : "resume");
    protected internal override void OnAppQuit() => Note("quit");

    /// <summary>
    /// The note is written before the reaction runs, so whatever the reaction causes comes later in
    /// the list. A reaction runs even for a callback that is not noted, as with the empty default
    /// of Watch, which matches no name.
    /// </summary>
    private void Note(string callback)
    {
        if (noted.Contains(callback))
            seen.Add($"{Node.Name}.{callback}");
        reactions.GetValueOrDefault(callback)?.Invoke();
    }
}
