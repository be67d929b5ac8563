namespace Vorlakin.Engine;

/// <summary>
/// Owns everything that changes, and steps it at a fixed rate. The same seed, save and input give the same game.
/// </summary>
public sealed partial class World
{
    [ThreadStatic]
    private static World? running;

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        Assets = options.Assets;
        Platform = options.Platform;
        Store = options.Store;
        Log = options.Log;
        Input = options.Input;
        Clock = new Clock(options.Calendar, options.StartDate);
        Random = new RandomSource(options.Seed);
        Replies = new Replies(Log) { WaitsForReplies = options.WaitsForReplies };
        Schedule = new Schedule(Log);
        Timers = new Timers(Clock, Log);
        Routines = new Routines(Clock, Log);
        Tweens = new Tweens(Clock, Log);
        Physics = new Physics(Log);
        Widgets = new Widgets(Input, Log);
        Root = Node.CreateRoot(this);

        using var scope = Enter();
        Scenes = new SceneLoader(this);
        Pool = new Pool(Root);
        Camera = Camera.CreateMain(Root);
    }

    /// <summary>The world that is running on this thread.</summary>
    public static World Current => running ?? throw new InvalidOperationException("No world is running on this thread.");

    public Assets Assets { get; }
    public Platform Platform { get; }
    public Store Store { get; }
    public Log Log { get; }
    public Input Input { get; }
    public Clock Clock { get; }
    public RandomSource Random { get; }
    public Replies Replies { get; }
    public Tweens Tweens { get; }
    public Physics Physics { get; }
    public Widgets Widgets { get; }
    public SceneLoader Scenes { get; }
    public Pool Pool { get; }

    /// <summary>Holds the scene, the nodes that survive it and the pool's container.</summary>
    public Node Root { get; }

    /// <summary>
    /// The camera that everything is seen through, unless a <see cref="CameraScope"/>
    /// or a <see cref="Canvas"/> says otherwise.
    /// </summary>
    public Camera Camera { get; }

    internal Schedule Schedule { get; }
    internal Timers Timers { get; }
    internal Routines Routines { get; }

    /// <summary>Makes this the world running on this thread until the scope is disposed.</summary>
    public Scope Enter()
    {
        var scope = new Scope(running);
        running = this;
        return scope;
    }

    /// <summary>Advances the game by one sixtieth of a second, or the dialog that holds it.</summary>
    public void Step()
    {
        if (!HasFocus)
            return;
        if (Dialog is { } dialog)
        {
            Clock.Idle();
            dialog.Step();
            return;
        }

        using var scope = Enter();
        Clock.Advance();
        Scenes.Step();
        Replies.Deliver();
        Input.Step();
        Widgets.Step();
        Schedule.StartNewcomers();
        if (Clock.DeltaTime > 0)
        {
            Schedule.Run(Phase.Physics);
            Physics.Step();
        }

        Schedule.Run(Phase.Step);
        Timers.Step();
        Routines.Step();
        Tweens.Step();
        Schedule.Run(Phase.Animate);
        Schedule.Run(Phase.Late);
        Store.Step();
    }

    /// <summary>Fills <paramref name="list"/> with the current frame.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        for (var world = this; world != null; world = world.Dialog)
        {
            using var scope = world.Enter();
            list.Paint(world);
        }
    }

    /// <summary>Fills <paramref name="list"/> with only what <paramref name="node"/> and its descendants draw in the current frame, in the view or beyond it.</summary>
    public void Draw(DrawList list, Node node)
    {
        list.Clear();
        using var scope = Enter();
        list.Paint(this, node);
    }

    public readonly struct Scope(World? previous) : IDisposable
    {
        public void Dispose() => running = previous;
    }
}
