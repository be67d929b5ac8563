namespace Vorlakin.Game.Core;

// The ways out of a play, and the interstitial gate in front of them.
public sealed partial class Done_GameController
{
    private const int EndlessCode = 201;
    private const int LastLevelIndex = 59;
    private const int BossWeaponLevel = 13;

    /// <summary>The buttons under every result.</summary>
    public Node All_home_btn_Ingame = null!;

    /// <summary>The home button among them.</summary>
    public Node home_btn_ingame = null!;

    /// <summary>The button of the hint that leads from a defeat to the hangar.</summary>
    public Node BTN_UpgradeTutorial = null!;
}
