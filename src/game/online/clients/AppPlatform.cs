namespace Vorlakin.Game.Online;

/// <summary>The app platform: a second source of configuration, with defaults of its own, and the outlet for analytics events.</summary>
public sealed class AppPlatform
{
    private readonly RemoteValues fetched = new();
    private Dictionary<string, string> defaults = [];

    /// <summary>Reports, in a later step, whether there is a service behind the platform.</summary>
    public void CheckDependencies(Action<bool> onChecked) =>
        World.Current.Replies.Post(() => onChecked(World.Current.Platform.ServiceUrl != null));

    public void FetchAndActivate(Dictionary<string, string> defaults)
    {
        this.defaults = defaults;
        fetched.Fetch(_ => { });
    }

    public string GetText(string key) => fetched.GetString(key, defaults.GetValueOrDefault(key, ""));

    /// <summary>The service collects no analytics, so an event only reaches the log.</summary>
    public void LogEvent(string name) => World.Current.Log.Info("Event: " + name);
}
