namespace Vorlakin.Game.Ui;

/// <summary>On the pre-play shop: shows a new player the start button.</summary>
public sealed class FirstEnableMiniShop : Component
{
    public TutorialUpgradeFighter1 tutorialUpgradeFighter1 = null!;

    protected override void OnActivate()
    {
        if (!Store.Has(TutorialUpgradeFighter1.StartHintDone) && Store.GetInt(Keys.LevelsCleared) <= 1)
            tutorialUpgradeFighter1.TutorialStartShow();
    }

    // The first play of an install passes through the shop without a tap.
    protected override void OnDeactivate() => tutorialUpgradeFighter1.PanelTutorial_Start.Hide();
}
