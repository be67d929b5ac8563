namespace Vorlakin.Game.Online;

// The machine's own game service. A desktop has none, so its player is always signed out.
public sealed partial class ZK_Interface
{
    private const string DefaultPanel = "default";

    /// <summary>The panel last named at a sign-in or at the end of a level.</summary>
    public string panel = DefaultPanel;

    /// <summary>The game service's sign-in button and rank text, for a platform that has such a service.</summary>
    public Node? SignInBtn;

    /// <inheritdoc cref="SignInBtn"/>
    public Label? WorldRankText;

    /// <summary>Shows the state of the game service's sign-in.</summary>
    public void SignInGPS(string panel)
    {
        this.panel = panel;
        if (!World.Platform.IsGameServiceSignedIn)
        {
            Log.Info("sign in 2");
        }
        else if (panel == DefaultPanel)
        {
            SignInBtn?.Hide();
            WorldRankText?.Text = language.Calculating;
            Log.Info("Sign In 1");
        }
    }

    public void OnPlayerConnected()
    {
        if (World.Platform.IsGameServiceSignedIn)
            PlayerPrefsE.SetInt(OnlineKeys.GameServiceSignedIn, 1);
    }
}
