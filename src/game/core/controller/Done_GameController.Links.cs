/*
 * Holds the controller's references into other subsystems; null! only quiets the compiler, so each
 * field must be assigned before a method such as Pause or ResetScreens uses it.
 */
namespace Vorlakin.Game.Core;

// The components of other subsystems that the controller calls.
public sealed partial class Done_GameController
{
    public UIcontroler UIcontrol = null!;
    public PopupPaper language = null!;
    public ChosenLvByRayCast chosenLvByRayCast = null!;
    public Control_VipSystem VipSystem = null!;
    public SystemEffectVip effectSystem = null!;
    public watchtoEarnCoins watchToEarnCoin = null!;
    public TutorialUpgradeFighter1 tutorialUpgradeFighter1 = null!;
    public TutorialUpgrade tutorialUpgradeScript = null!;
}
