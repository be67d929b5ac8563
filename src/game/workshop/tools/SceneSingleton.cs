namespace Vorlakin.Game.Workshop;

/// <summary>A component of which the scene has one, found or created when it is first asked for.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    public static T Instance
    {
        get
        {
            var world = World.Current;
            return world.FindSingle<T>()
                ?? world.SetSingle(world.Root.FindInTree<T>() ?? world.Scenes.Root.AddChild(typeof(T).Name).Add<T>());
        }
    }

    protected override void OnCreate() => BecomeSingle((T)this);
}
