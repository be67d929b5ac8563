namespace Vorlakin.Engine;

/// <summary>A named function that builds everything that is there at the start, in the order in which it is created.</summary>
public sealed record Scene(string Name, Action<Node> Build);

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(Scene scene)
{
    /// <summary>Where <see cref="Progress"/> holds until the switch is allowed.</summary>
    public const float Ready = 0.9f;

    public Scene Scene { get; } = scene;
    public float Progress { get; internal set; }
    public bool AllowSwitch { get; set; } = true;
    public bool IsDone => Progress >= 1;
}

public sealed class SceneLoader
{
    private readonly World world;
    private SceneLoad? loading;

    internal SceneLoader(World world)
    {
        this.world = world;
        Root = world.Root.AddChild("Scene");
    }

    public Scene? Current { get; private set; }

    /// <summary>The node that the current scene hangs from.</summary>
    public Node Root { get; private set; }

    /// <summary>Destroys the current scene and brings <paramref name="scene"/> to life, fully wired, before it returns.</summary>
    public void Load(Scene scene)
    {
        using var scope = world.Enter();
        Root.Destroy();
        Current = scene;
        Root = new Node(scene.Name);
        scene.Build(Root);
        world.Root.AddChild(Root);
    }

    /// <summary>Switches at the start of a later step, once the platform has its content ready.</summary>
    public SceneLoad LoadInBackground(Scene scene) => loading = new SceneLoad(scene);

    internal void Step()
    {
        if (loading is not { } load)
            return;

        if (load.Progress < SceneLoad.Ready || !load.AllowSwitch)
        {
            load.Progress = SceneLoad.Ready * Math.Clamp(world.Platform.ContentProgress(), 0, 1);
            return;
        }

        loading = null;
        load.Progress = 1;
        Load(load.Scene);
    }
}
