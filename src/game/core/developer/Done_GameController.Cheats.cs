using System.Globalization;

namespace Vorlakin.Game.Core;

// The testers' cheat panel and the buttons that it switches on.
public sealed partial class Done_GameController
{
    private const int TapsToArm = 4, TapsToOpen = 3;

    /// <summary>Presses of the wave-kill button, which acts on every second one.</summary>
    public int cheat;

    /// <summary>Presses of the two hidden targets.</summary>
    public int hackLv_1, hackLv_2;

    /// <summary>The second hidden target.</summary>
    public Button hack2 = null!;

    public Node panelHack = null!;
    public InputField goldhack = null!, levelhack = null!, gemHack = null!;

    /// <summary>The drop factor of bullet presents.</summary>
    public InputField XacSuatBP = null!;

    /// <summary>Whether the wave-kill, log, power and win buttons are wanted.</summary>
    public Toggle hack = null!, Report = null!, HackPower = null!, HackWin = null!;

    public Toggle Unlock_all = null!;

    /// <summary>Whether the new drop chances are used.</summary>
    public Toggle isNewXacSuat = null!;

    /// <summary>Whether the invincibility button is wanted.</summary>
    public Toggle HackBatTu = null!;

    /// <summary>The wave-kill, log, power, win and invincibility buttons.</summary>
    public Node btnhack = null!, Reportter = null!, HackPower_Btn = null!, HackWin_Btn = null!, HackBt = null!;

    /// <summary>The testers' text of the rating level and the VIP benefits.</summary>
    public Label Lv_ShowRate = null!;

    /// <summary>The testers' text of the wave number.</summary>
    public Label Wave = null!;

    /// <summary>The testers' text of the enemies left in the wave.</summary>
    public Label HackDeBug = null!;

    /// <summary>The first hidden target: its fourth press arms the second.</summary>
    public void HackLV1()
    {
        if (++hackLv_1 == TapsToArm)
            hack2.Interactable = true;
    }

    /// <summary>The second hidden target: its third press opens the cheat panel.</summary>
    public void HackLv2()
    {
        if (++hackLv_2 == TapsToOpen)
            panelHack.Show();
    }

    /// <summary>Applies the cheat panel. It stays open, and nothing changes, unless every field holds a whole number.</summary>
    public void Hack_Ok()
    {
        if (WholeNumberIn(goldhack) is not { } newGold || WholeNumberIn(levelhack) is not { } newLevel
            || WholeNumberIn(gemHack) is not { } newGems || WholeNumberIn(XacSuatBP) is not { } dropFactor)
            return;

        PlayerPrefsE.SetInt(Keys.Tester, 1);
        hackLv_1 = hackLv_2 = 0;
        PlayerPrefsE.SetInt(Keys.Gold, newGold);
        PlayerPrefsE.SetInt(Keys.Gem, newGems);
        SetLevelsCleared(Math.Clamp(newLevel - 1, 0, LevelHolder.MaxLevels));
        PlayerPrefsE.SetInt(Keys.BulletDropFactor, dropFactor);
        xSBP = dropFactor;
        isNewProbability = StoreSwitch(Keys.NewDropChances, isNewXacSuat);

        Wave.Node.Show();
        btnhack.SetActive(StoreSwitch(Keys.WaveKillButton, hack));
        HackBt.SetActive(StoreSwitch(Keys.InvincibilityButton, HackBatTu));
        Reportter.SetActive(Report.IsOn);
        HackPower_Btn.SetActive(HackPower.IsOn);
        HackWin_Btn.SetActive(HackWin.IsOn);
        if (Unlock_all.IsOn)
            UnlockCampaign();

        UpdateTextHack();
        UpdateGold();
        Update_Star_Campaign();
        UIcontrol.Unlock_Boss();
        panelHack.Hide();
    }

    /// <summary>Shows the testers' texts and buttons that the save asks for.</summary>
    public void ShowTextHack()
    {
        var isTester = Store.Has(Keys.Tester);
        Lv_ShowRate.Node.SetActive(isTester);
        if (isTester)
            Wave.Node.Show();
        HackWin_Btn.SetActive(Store.GetInt(Keys.Tester) == 1);
        HackBt.SetActive(Store.Has(Keys.InvincibilityButton));
    }

    public void UpdateTextHack() => Lv_ShowRate.Text =
        $"Level Show Rate: {RandomRate.Plain()}"
        + $"__Coins x {VipSystem.BenefitFloat(VipBenefit.CoinFactor).Plain()}"
        + $"__Gems + x {VipSystem.BenefitFloat(VipBenefit.GemFactor).Plain()}"
        + $"__ buy Lucky wheel x {VipSystem.BenefitFloat(VipBenefit.WheelPriceFactor).Plain()}"
        + $"__SuperPower Time All = {(VipSystem.BenefitInt(VipBenefit.PowerSeconds) + 9).Plain()}"
        + $"__ Atk x {VipSystem.BenefitFloat(VipBenefit.AttackFactor).Plain()}"
        + $"__Time Shield = {(VipSystem.BenefitInt(VipBenefit.ShieldSeconds) + 20).Plain()}__";

    /// <summary>Ends the running wave, on every second press.</summary>
    public void HackDestroy()
    {
        if (++cheat < 2)
            return;

        cheat = 0;
        if (!Game_state || Lv == null || soHieuWave < 1 || soHieuWave > Lv.ChildCount)
            return;

        Game_state = false;
        var spawner = Lv[soHieuWave - 1][1];
        if (spawner.Find<taothienthach>() is { } shower)
        {
            shower.delay = 1;
        }
        else
        {
            // The level itself is out of the pool too, and must stay.
            foreach (var node in Pool.Spawned.Where(node => !node.IsInside(Lv)).ToList())
                node.Recycle();
            spawner.Get<EnemyLevel1_2>().ChangedParent();
        }

        // Ending the last wave wins the level, and a won play must not count kills or pickups again.
        Game_state = state_Idle_Win_Lost == Undecided;
    }

    public void HackWinNextLv() => hienthiVictory();

    private int? WholeNumberIn(InputField field)
    {
        if (int.TryParse(field.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            return number;
        Log.Warning($"{field.Node.Name} holds no whole number.");
        return null;
    }

    /// <summary>Keeps a toggle as the presence of a key, and returns whether it is on.</summary>
    private bool StoreSwitch(string key, Toggle toggle)
    {
        if (toggle.IsOn)
            PlayerPrefsE.SetInt(key, 1);
        else
            Store.Delete(key);
        return toggle.IsOn;
    }

    private void SetLevelsCleared(int levels)
    {
        Earn_gift.Earn(Keys.CampaignStars, levels - Store.GetInt(Keys.LevelsCleared));
        PlayerPrefsE.SetInt(Keys.LevelsCleared, levels);
    }

    private static void UnlockCampaign()
    {
        PlayerPrefsE.SetInt(Keys.LevelsCleared, LevelHolder.MaxLevels - 1);
        for (var index = 0; index < LevelHolder.MaxLevels; index++)
        {
            PlayerPrefsE.SetInt(Keys.ClearedHard(index), 1);
            PlayerPrefsE.SetInt(Keys.ClearedHell(index), 1);
        }

        PlayerPrefsE.SetInt(Keys.CampaignStars, 3 * LevelHolder.MaxLevels);
    }
}
