using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Vorlakin.Playtest;

/// <summary>A run has met a fault, or has waited in vain.</summary>
public sealed class RunFailedException(string message) : Exception(message);

/// <summary>
/// The real game, headless and stepped by hand. While a run is open its world is the current one on its thread, so
/// every <c>Current</c> can be read. Any fault in the log fails it.
/// </summary>
public sealed partial class GameRun : IDisposable
{
    private const float LoadingSeconds = 30;

    private readonly World.Scope outside;
    private WorldOptions options;

    /// <summary>Opens a run at the first step of the loading scene. <see cref="Launch"/> goes on to the play scene.</summary>
    public GameRun(WorldOptions? options = null)
    {
        this.options = options ?? new WorldOptions();
        World = new World(this.options);
        outside = World.Enter();
        World.Scenes.Load(LoadingScene.Scene);
    }

    public World World { get; private set; }

    /// <summary>The real time that the world took for its latest step.</summary>
    public TimeSpan LastStep { get; private set; }

    public Store Store => World.Store;

    public Done_GameController Game => World.Single<Done_GameController>();

    public UIcontroler Menu => World.Single<UIcontroler>();

    /// <summary>Launches on an empty save, or on one that <paramref name="save"/> fills, and returns when the play scene has taken its first step.</summary>
    public static GameRun Launch(Action<Store>? save = null, int seed = 1, WorldOptions? options = null)
    {
        options = (options ?? new WorldOptions()) with { Seed = seed };
        save?.Invoke(options.Store);
        return new GameRun(options).FinishLoading();
    }

    public GameRun FinishLoading()
    {
        WaitUntil(() => World.Scenes.Current == PlayScene.Scene, LoadingSeconds);
        return this;
    }

    /// <summary>Quits, unless the game is to be <paramref name="killed"/>, and launches again on the same store, <paramref name="later"/>.</summary>
    public GameRun Relaunch(TimeSpan later = default, bool killed = false)
    {
        if (!killed)
            World.Quit();
        ThrowOnFault();
        options = options with { Seed = options.Seed + 1, StartDate = World.Clock.Now + later, Input = new Input(), Log = new Log() };
        World = new World(options);
        Resume();
        World.Scenes.Load(LoadingScene.Scene);
        return FinishLoading();
    }

    /// <summary>Makes this the current world again, where several runs take turns on one thread.</summary>
    public GameRun Resume()
    {
        World.Enter();
        return this;
    }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            var start = Stopwatch.GetTimestamp();
            World.Step();
            LastStep = Stopwatch.GetElapsedTime(start);
            ThrowOnFault();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Clock.StepsPerSecond));

    /// <summary>Steps until the condition holds, and fails the run if it has not after <paramref name="seconds"/>.</summary>
    public void WaitUntil(
        Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new RunFailedException($"Still not true after {seconds} s: {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var steps = seconds * Clock.StepsPerSecond; !condition(); steps--)
        {
            if (steps <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>The node of that name: one that shows, if there is one. "Panel/Close" is a Close somewhere inside a Panel.</summary>
    public Node Find(string name) =>
        Named(name).OrderByDescending(node => node.IsActiveInTree).FirstOrDefault() ?? throw new RunFailedException($"There is no node \"{name}\".");

    public bool IsShown(string name) => Named(name).Any(node => node.IsActiveInTree);

    /// <summary>The components of a type that are live now.</summary>
    public List<T> Live<T>() where T : Component => [.. World.Root.AllInTree<T>().Where(component => component.IsLive)];

    public void Dispose()
    {
        outside.Dispose();
        ThrowOnFault();
    }

    private static bool IsNamed(Node? node, ReadOnlySpan<string> path)
    {
        if (node?.Name != path[^1])
            return false;

        var outer = path[..^1];
        for (var ancestor = node.Parent; ancestor != null && !outer.IsEmpty; ancestor = ancestor.Parent)
        {
            if (ancestor.Name == outer[^1])
                outer = outer[..^1];
        }

        return outer.IsEmpty;
    }

    private IEnumerable<Node> Named(string name)
    {
        var path = name.Split('/');
        return (World.Dialog ?? World).Root.Tree().Where(node => IsNamed(node, path));
    }

    private void ThrowOnFault()
    {
        if (World.Log.FaultCount > 0)
            throw new RunFailedException(string.Join(Environment.NewLine, World.Log.Faults.Distinct().Take(5)));
    }
}
