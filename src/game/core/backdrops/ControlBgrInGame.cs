namespace Vorlakin.Game.Core;

/// <summary>Shows one of its backdrops at random at each activation.</summary>
public sealed class ControlBgrInGame : Component
{
    /// <summary>The backdrops.</summary>
    public Node?[] bgr = [];

    protected override void OnActivate() => Random.Pick(bgr)?.Show();

    protected override void OnDeactivate()
    {
        foreach (var backdrop in bgr)
            backdrop?.Hide();
    }
}
