namespace Vorlakin.Game.Online;

/// <summary>The settings by which the service tunes the economy and the promotions.</summary>
public sealed class RemoteSettings : RemoteValues
{
    public static RemoteSettings Current => World.Current.Local<RemoteSettings>();

    /// <summary>Raised when the settings have arrived, and never on failure: the built-in values then stay in force.</summary>
    public event Action? Updated;

    /// <summary>Fetches the settings at the play scene's first step, by when everything in that scene has subscribed.</summary>
    public sealed class Fetcher : Component
    {
        protected override void OnStart() => Current.Fetch(hasArrived =>
        {
            if (hasArrived && !IsDestroyed)
                Current.Updated?.Invoke();
        });

        protected override void OnDestroy() => Current.Updated = null;
    }
}
