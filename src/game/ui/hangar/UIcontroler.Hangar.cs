namespace Vorlakin.Game.Ui;

// The hangar.
public sealed partial class UIcontroler
{
    /// <summary>Where a fighter's power and level limit start.</summary>
    public const int FirstUpgradeLevel = 10;

    private const int FreeFighters = 3;

    public int total_num_player = 7;

    /// <summary>The fighter type that the hangar shows.</summary>
    public int showing_player;

    /// <summary>The hangar screen.</summary>
    public Node? Big_Shop;

    /// <summary>Seeds whichever of the fighters' keys are absent, and reports each fighter after its levels and after its owner.</summary>
    public void SetSpace_buy()
    {
        for (var fighter = 0; fighter < total_num_player; fighter++)
        {
            Seed(Keys.LimitLv(fighter), FirstUpgradeLevel);
            Seed(Keys.Power(fighter), FirstUpgradeLevel);
            Earn_gift.UpFighter(fighter);
        }

        for (var fighter = 0; fighter < total_num_player; fighter++)
        {
            Seed(Keys.FighterOwned(fighter), fighter < FreeFighters ? 1 : 0);
            Earn_gift.UpFighter(fighter);
        }

        void Seed(string key, int value)
        {
            if (!Store.Has(key))
                PlayerPrefsE.SetInt(key, value);
        }
    }

    /// <summary>For developers: takes away all upgrades and bought fighters.</summary>
    public void HackResetLevel_Player()
    {
        for (var fighter = 0; fighter < total_num_player; fighter++)
        {
            PlayerPrefsE.SetInt(Keys.LimitLv(fighter), FirstUpgradeLevel);
            PlayerPrefsE.SetInt(Keys.Power(fighter), FirstUpgradeLevel);
            PlayerPrefsE.SetInt(Keys.FighterOwned(fighter), fighter < FreeFighters ? 1 : 0);
        }
    }
}
