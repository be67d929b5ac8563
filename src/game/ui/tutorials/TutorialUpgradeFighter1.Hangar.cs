namespace Vorlakin.Game.Ui;

// The hint that leads a beaten player through fighter 0's first power step and first limit step, and back out.
public sealed partial class TutorialUpgradeFighter1
{
    public const string PowerDone = "TutorialUpgradeFighter1_Power", BackDone = "BackTutorial";

    /// <summary>The power hint, the limit hint, and the hint on the way out with its hand.</summary>
    public Node Power = null!, LimitLv = null!, BackPanel = null!, BackTutorial = null!;

    /// <summary>The hands of the power and limit hints.</summary>
    public Node BtnPower = null!, BtnLimitlv = null!;

    public Node PanelTutorialUpgradeFighter1 = null!;

    /// <summary>The hangar's own upgrade buttons, and its way out.</summary>
    public Node BTN_Power = null!, BTN_Limit = null!, BTN_Back = null!;

    private static int PowerOfFirst => World.Current.Store.GetInt(Keys.Power(0));
    private static int LimitOfFirst => World.Current.Store.GetInt(Keys.LimitLv(0));

    public void OpenUpgrade()
    {
        if (!Store.Has(BackDone) && (PowerOfFirst == UIcontroler.FirstUpgradeLevel || LimitOfFirst == UIcontroler.FirstUpgradeLevel))
        {
            PanelTutorialUpgradeFighter1.Show();
            OnConpleteUpgradeTutorial(false);
        }
        else
        {
            PressBackTutorial();
        }
    }

    public void OnConpleteUpgradeTutorial(bool isNew)
    {
        if (PowerOfFirst == UIcontroler.FirstUpgradeLevel)
            Show(Power, BTN_Power);
        else if (LimitOfFirst == UIcontroler.FirstUpgradeLevel)
            Show(LimitLv, BTN_Limit);
        else if (!isNew)
            return;
        else if (Store.Has(BackDone))
            PressBackTutorial();
        else
            BackAfterUpgradeShow();
    }

    /// <summary>The power hand has pressed the real button. A refused step ends the hint, which would only come back.</summary>
    public void PowerFirst()
    {
        Power.Hide();
        if (PowerOfFirst == UIcontroler.FirstUpgradeLevel)
        {
            PressBackTutorial();
            return;
        }

        PlayerPrefsE.SetInt(PowerDone, 1);
        PlayerPrefsE.SetInt(Keys.UpgradeHintDone, 1);
        OnConpleteUpgradeTutorial(true);
    }

    public void LimitFirst()
    {
        LimitLv.Hide();
        if (LimitOfFirst == UIcontroler.FirstUpgradeLevel)
        {
            PressBackTutorial();
            return;
        }

        PlayerPrefsE.SetInt(Keys.LimitHintDone, 1);
        OnConpleteUpgradeTutorial(true);
    }

    public void BackAfterUpgradeShow()
    {
        if (!Store.Has(BackDone))
            Show(BackPanel, BTN_Back);
    }

    /// <summary>Ends the whole hint, also when a step was refused, so that the results' hand does not return.</summary>
    public void PressBackTutorial()
    {
        PlayerPrefsE.SetInt(BackDone, 1);
        PlayerPrefsE.SetInt(Keys.UpgradeHintDone, 1);
        foreach (var hint in (Node[])[Power, LimitLv, BackPanel, PanelTutorialUpgradeFighter1])
            hint.Hide();
    }
}
