namespace Vorlakin.Game.Ui;

// The hangar's combat power, and the notes and marks that say what can be afforded now.
public sealed partial class UIcontroler
{
    /// <summary>The combat power of one fighter, owned or not.</summary>
    public int ShowCP_Fighter(int fighter)
    {
        var table = strength_player[fighter];
        var limitStep = Math.Clamp(Level(fighter, false) - FirstUpgradeLevel, 0, table.Basic_CP.Length - 1);
        var skin = Store.GetInt("mactype" + fighter.Plain()) == 1 ? table.DameSkin + 1 : 1;
        var basic = (float)(Level(fighter, true) * table.Basic_CP[limitStep]);
        return (int)Math.Clamp(MathF.Round(skin * basic * SystemVip.BenefitFloat(VipBenefit.AttackFactor), MidpointRounding.ToEven), 0, int.MaxValue / Fighters.Count);
    }

    /// <summary>The combat power of all owned fighters.</summary>
    public int Total_CP_int() =>
        Enumerable.Range(0, total_num_player).Where(fighter => Store.GetInt(Keys.FighterOwned(fighter)) == 1).Sum(ShowCP_Fighter);

    /// <summary>Works out which upgrades and purchases can be afforded now, and shows the notes.</summary>
    public void CheckShowNoteUpgrade()
    {
        CheckToUpgradePower();
        CheckToUpgradeLimitLv();
        CheckToBuyFighter();
        notification();
    }

    public void CheckToUpgradePower() => CheckAffordable(true, isEnoughtPower);

    public void CheckToUpgradeLimitLv() => CheckAffordable(false, isEnoughtLimitLV);

    public void CheckToBuyFighter()
    {
        for (var fighter = 0; fighter < total_num_player; fighter++)
        {
            var table = strength_player[fighter];
            if (Store.GetInt(Keys.FighterOwned(fighter)) == 0 && LevelsCleared >= 4 * fighter - 8)
                isEnoughtToBuyFighter[fighter] = Store.GetInt(table.isBuyByGem ? Keys.Gem : Keys.Gold) >= table.priceGold;
        }
    }

    /// <summary>
    /// Shows the notes while some owned fighter can take a step now. Spent gold or gems put them out again, and so does a
    /// refresh of the shown fighter's marks.
    /// </summary>
    public void notification()
    {
        Step1 = isEnoughtLimitLV.Any(flag => flag);
        Step2 = isEnoughtPower.Any(flag => flag);
        foreach (var note in NoteUpgrade)
            note.SetActive(Step1 || Step2);
        CheckToShowNote();
    }

    public void CheckToShowNote()
    {
        if (ILIMIT == null)
            return;
        ILIMIT.SetActive((Step1 || Step2) && isEnoughtLimitLV[Shown]);
        IPOWER.SetActive((Step1 || Step2) && isEnoughtPower[Shown]);
        CheckTocanBuyFighter();
    }

    public void CheckTocanBuyFighter() => NOTEBUYFIGHTER.SetActive(isEnoughtToBuyFighter[Shown]);

    /// <summary>
    /// Shows one of the hangar's hands at a time, on what a new player is to press next: the power button until it has
    /// been pressed once, then the limit button, then the explainer of combat power. While the hint of the first
    /// upgrades leads, its own hand is the only one.
    /// </summary>
    public void CheckTutorialUograde()
    {
        var isLed = upgradeHint is { IsActive: true };
        var power = !isLed && !Store.Has("TutorialStep1");
        TutorialStep[0].SetActive(power);
        TutorialStep[1].SetActive(!isLed && !power && !Store.Has("TutorialStep2"));
        explainerHand?.Check();
    }

    /// <summary>Whether a hand of the hangar, or its hint, points at an upgrade now: the explainer's hand waits for them.</summary>
    public bool IsUpgradeTaught => upgradeHint is { IsActive: true } || TutorialStep.Any(hand => hand.IsActive);

    /// <summary>
    /// Each owned fighter's flag: whether its next step is open and its full price, without the videos' discount, can be
    /// paid. A fighter at its maximum, or past it in a restored save, has no next step, so its flag goes out.
    /// </summary>
    private void CheckAffordable(bool isPower, bool[] flags)
    {
        for (var fighter = 0; fighter < total_num_player; fighter++)
        {
            var table = strength_player[fighter];
            var step = Level(fighter, isPower) - FirstUpgradeLevel;
            var steps = isPower ? table.price_power : table.price_limitlv;
            if (Store.GetInt(Keys.FighterOwned(fighter)) != 1 || step < 0 || step >= steps.Length)
            {
                flags[fighter] = false;
                continue;
            }

            var isGem = (isPower ? table.isGemPrice_power : table.isGemprice_limitlv)[step];
            var isOpen = LevelsCleared >= (isPower ? PowerNeed(fighter) : LimitNeed(fighter));
            flags[fighter] = isOpen && Store.GetInt(isGem ? Keys.Gem : Keys.Gold) >= steps[step];
            notification();
        }
    }
}
