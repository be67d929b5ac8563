namespace Vorlakin.Game.Progression;

// The draw works like a bag of tickets: each prize has as many as its weight, and the bag is refilled when it is empty.
// So over one cycle a box pays exactly the rates that it shows.
public sealed partial class OpenLuckyBox
{
    /// <summary>Goes before a prize's place to make the key of its remaining weight.</summary>
    public string nameOfProbability = null!;

    /// <summary>The key of the draws made since the last refill.</summary>
    public string nameOfTime = null!;

    /// <summary>The amount of each prize.</summary>
    public int[] soLuongPhanThuong = null!;

    /// <summary>The counter that each prize adds to.</summary>
    public string[] tenPhanThuong = null!;

    /// <summary>The factor on every weight in a full bag.</summary>
    public int Boiso = 1;

    /// <summary>The weight of each prize; 0 for skin pieces that are no longer needed.</summary>
    public int[] newSX = null!;

    /// <summary>The draws of one cycle.</summary>
    private int tong;

    private int TotalLeft => Enumerable.Range(0, newSX.Length).Sum(WeightLeft);

    /// <summary>Takes the pieces that the player no longer needs out of the draw.</summary>
    public void ApplyCaps()
    {
        foreach (var (prize, fighter, limit) in BoxTable.PieceCaps)
        {
            if (prize >= newSX.Length || (Store.GetInt(tenPhanThuong[prize]) <= limit && !Store.Has(Keys.SkinOwned(fighter))))
                continue;
            newSX[prize] = 0;
            SetWeightLeft(prize, 0);
        }
    }

    private void SetUpDraws()
    {
        ApplyCaps();
        tong = Boiso * newSX.Sum();
        for (var prize = 0; prize < newSX.Length; prize++)
            SetWeightLeft(prize, WeightLeft(prize));
    }

    /// <summary>Draws a prize, grants it and returns its place.</summary>
    private int Draw()
    {
        // Pieces may have come from elsewhere since the last draw, and caps may have shortened the cycle.
        ApplyCaps();
        RefillIfSpent();

        var prize = 0;
        for (var ticket = Random.Range(0, TotalLeft); ticket >= WeightLeft(prize); prize++)
            ticket -= WeightLeft(prize);

        Earn_gift.Earn(tenPhanThuong[prize], soLuongPhanThuong[prize]);
        SetWeightLeft(prize, WeightLeft(prize) - 1);
        Earn_gift.Earn(nameOfTime, 1);
        Log.Info($"SoluongMohop   {nameOfTime}   {Store.GetInt(nameOfTime).Plain()}");
        ApplyCaps();
        RefillIfSpent();
        return prize;
    }

    private void RefillIfSpent()
    {
        if (Store.GetInt(nameOfTime) < tong && TotalLeft > 0)
            return;

        PlayerPrefsE.SetInt(nameOfTime, 0);
        for (var prize = 0; prize < newSX.Length; prize++)
            SetWeightLeft(prize, Boiso * newSX[prize]);
    }

    private int WeightLeft(int prize) => Store.GetInt(nameOfProbability + prize.Plain(), Boiso * newSX[prize]);

    private void SetWeightLeft(int prize, int weight) => PlayerPrefsE.SetInt(nameOfProbability + prize.Plain(), weight);
}
