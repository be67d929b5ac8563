namespace Vorlakin.Game.Core;

/// <summary>Developer mode: on after exactly seven taps on a hidden target. It lives for the whole run.</summary>
public sealed class ZK_DevControl : Component
{
    private const int TapsForDevMode = 7;

    /// <summary>The way into the log viewer.</summary>
    public Node reporter = null!;

    public bool devMode;
    public int devCount;

    public static ZK_DevControl Current => World.Current.Single<ZK_DevControl>();

    public void GotoDevMode() => devCount++;

    /// <summary>Switches the mode and its tools by the taps so far.</summary>
    public void changFlag()
    {
        devMode = devCount == TapsForDevMode;
        Node.Get<ZK_FPS>().Enabled = devMode;
        reporter.SetActive(devMode);
    }

    protected override void OnCreate()
    {
        if (BecomeSingle(this))
            Node.SurviveSceneChange();
    }
}
