namespace Vorlakin.Game.Core;

// What limits the presents that enemies drop.
public sealed partial class Done_GameController
{
    private const int UsualUpgradeShare = 20;

    /// <summary>The share, in percent, of bullet and power presents among drops, from level 6 on.</summary>
    public float xSBP = UsualUpgradeShare;

    /// <summary>Upgrades are drawn by their own share rather than by their weights.</summary>
    public bool isNewProbability = true;

    /// <summary>The kill count at which the power present bought in the shop arrives.</summary>
    public int CountEnemytoSpawPow = -1;

    /// <summary>A power present has dropped, and no other will until wave 1 or 6 begins.</summary>
    public bool isHanCheRaP;

    /// <summary>The seconds after a drop in which nothing else drops.</summary>
    public float SoGiayDemDeRaQua = 4;

    /// <summary>The drop cooldown is running.</summary>
    public bool isDangRaQua;

    /// <summary>The running drop cooldown.</summary>
    private Routine? DemGiay;

    /// <summary>Starts the drop cooldown afresh.</summary>
    public void ThucHienDemGiay()
    {
        isDangRaQua = true;
        DemGiay?.Stop();
        DemGiay = StartRoutine(DemGiayRaQua());
    }

    /// <summary>Waits the drop cooldown out.</summary>
    public IEnumerator<Wait> DemGiayRaQua()
    {
        yield return Wait.Seconds(SoGiayDemDeRaQua);
        isDangRaQua = false;
    }

    private void SeedDropSettings()
    {
        if (!Store.Has(Keys.BulletDropFactor))
        {
            PlayerPrefsE.SetInt(Keys.BulletDropFactor, UsualUpgradeShare);
            xSBP = UsualUpgradeShare;
        }

        if (!Store.Has(Keys.NewDropChances))
            PlayerPrefsE.SetInt(Keys.NewDropChances, 1);
    }
}
