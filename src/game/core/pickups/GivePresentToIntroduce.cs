namespace Vorlakin.Game.Core;

/// <summary>Hands out presents at fixed points of the campaign: missing firepower, and a taste of the fighters for sale.</summary>
public sealed class GivePresentToIntroduce : Component
{
    private const int FirstFighterForSale = 3;
    private const float GiftDelay = 0.1f;

    /// <summary>The factor on the damage of each fighter for sale while it is on loan.</summary>
    private static readonly float[] LoanBoosts = [1.6f, 1.7f, 1.8f, 1.9f];

    /// <summary>The level number and the wave number at which each fighter for sale is lent.</summary>
    public int[] Lv = [5, 9, 14, 19], wave = [2, 2, 2, 2];

    /// <summary>The least weapon level for each wave number.</summary>
    public int[] CapDoDanToiThieu = [0, 2, 2, 3, 4, 4, 5, 6, 6, 7, 7];

    /// <summary>The factor on each fighter's damage in this play.</summary>
    public readonly float[] DameGivePresentToIntroduce = [1, 1, 1, 1, 1, 1, 1];

    private bool hasLent;

    public static GivePresentToIntroduce Current => World.Current.Single<GivePresentToIntroduce>();

    /// <summary>A fighter has been lent in this play.</summary>
    public static bool isGiven => Current.hasLent;

    private static Done_GameController control => Done_GameController.Current;

    /// <summary>How much higher the least weapon level is at level index <paramref name="a"/>.</summary>
    public static int congthem2(int a) => a is >= 30 and < 60 ? a / 10 - 2 : 0;

    /// <summary>Takes back what the last play was lent.</summary>
    public void Reset()
    {
        hasLent = false;
        StopRoutines();
        Array.Fill(DameGivePresentToIntroduce, 1);
    }

    /// <summary>Gives whatever is due at the start of this wave.</summary>
    public void Spaw()
    {
        if (control.isplaywithBoss || control.isEndLess)
            return;

        SpawB();
        SpawFighterIntroduce();
        SpawP();
    }

    /// <summary>Gives a bullet present if the weapon is too weak for this wave.</summary>
    public void SpawB()
    {
        var number = control.soHieuWave;
        if (number >= 0 && number < CapDoDanToiThieu.Length && control.dan < CapDoDanToiThieu[number] + congthem2(control.mandangchon))
            StartRoutine(GiveB());
    }

    /// <summary>Lends a fighter for sale, if this is its wave and the player does not own it.</summary>
    public void SpawFighterIntroduce()
    {
        for (var gift = 0; gift < LoanBoosts.Length && !hasLent; gift++)
        {
            var isOwned = Store.GetInt(Keys.FighterOwned(FirstFighterForSale + gift)) != 0;
            if (!isOwned && control.soHieuWave == wave[gift] && control.mandangchon + 1 == Lv[gift])
                StartRoutine(Give(gift));
        }
    }

    /// <summary>Gives a new player a power present in the first wave.</summary>
    public void SpawP()
    {
        if (Store.GetInt(Keys.LevelsCleared) == 0 && control.soHieuWave == 1)
            StartRoutine(GiveP());
    }

    /// <summary>Drops the fighter of gift <paramref name="No"/>, and raises its damage for this play.</summary>
    public IEnumerator<Wait> Give(int No)
    {
        hasLent = true;
        yield return Wait.Seconds(GiftDelay);
        Presents.Drop(Presents.All[FirstFighterForSale + No], Node.Position, speed: 1).Scaled(0.2f);
        DameGivePresentToIntroduce[FirstFighterForSale + No] = LoanBoosts[No];
    }

    public IEnumerator<Wait> GiveB() => GiveUpgrade(PresentKind.Bullet, lane: -1);

    public IEnumerator<Wait> GiveP() => GiveUpgrade(PresentKind.Power, lane: 1);

    protected override void OnCreate() => BecomeSingle(this);

    // Gifts of one wave fall side by side, so that none hides another.
    private IEnumerator<Wait> GiveUpgrade(int kind, int lane)
    {
        yield return Wait.Seconds(GiftDelay);
        Presents.Drop(Presents.All[kind], Node.Position + new Vector3(0.8f * lane, 0, 0), speed: 1);
    }
}
