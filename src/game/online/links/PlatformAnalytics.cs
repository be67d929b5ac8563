namespace Vorlakin.Game.Online;

/// <summary>The place of the platform's analytics in the scene. It reports nothing.</summary>
public sealed class PlatformAnalytics : Component
{
    public string topic = "testtopic";

    public static PlatformAnalytics? current => World.Current.FindSingle<PlatformAnalytics>();

    protected override void OnCreate() => World.SetSingle(this);
}
