namespace Vorlakin.Game.Progression;

// The fighter trial: one level in a fighter that the player need not own.
public sealed partial class ControlSkin
{
    private const int TrialLives = 10000;
    private const int TrialWeaponLevel = 10;

    /// <summary>A trial is running.</summary>
    public bool ISTEST;

    /// <summary>The health of the trial's boss.</summary>
    public int healthBossTest = 9000;

    /// <summary>The skin that each fighter's carousel shows.</summary>
    public readonly int[] sohieu = new int[7];

    /// <summary>The trial is of a special skin.</summary>
    public bool isHieuUng;

    /// <summary>The shop button, hidden during a trial.</summary>
    public Node ShopBTN = null!;

    private static int ShownFighter => UIcontroler.Current.showing_player;

    /// <summary>Starts a trial of the hangar's fighter in the skin that its carousel shows.</summary>
    public void TestFighter() => TestFighter(sohieu[ShownFighter]);

    public void TestFighter(int skin) => StartRoutine(BatDau(ShownFighter, skin));

    /// <summary>Lends the hangar's fighter a skin.</summary>
    public void ThaySkin(int skin) => sohieuskinTamthoi[ShownFighter] = skin;

    /// <summary>Marks the trial as not of a special skin.</summary>
    public void HU() => isHieuUng = false;

    /// <summary>Starts the trial, over two steps.</summary>
    private IEnumerator<Wait> BatDau(int fighter, int skin)
    {
        var game = Done_GameController.Current;
        ShopBTN.Hide();
        ISTEST = true;

        // The menus stay as they are behind the trial, which returns to them.
        game.menu_home.Parent!.Hide();
        game.luachontenman(LevelCodes.Trial);
        yield return Wait.Frame;

        // The first fighter is the one that every play starts in, and has no item. The others' item is lent, so that a
        // trial left at any moment, even killed, leaves the player's stock of it as it was.
        if (fighter > 0)
            game.Lend(Items.TrialOf(fighter));

        ThaySkin(skin);
        isHieuUng = skin != 0;
        (game.mang, game.dan) = (TrialLives, TrialWeaponLevel);
        game.TatChucnangKhisudung(true);
        game.QuayLaiManChoi(true);
        game.Khoidong();
    }
}
