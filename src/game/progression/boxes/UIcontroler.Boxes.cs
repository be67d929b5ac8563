namespace Vorlakin.Game.Ui;

// The stock and the prices of the lucky boxes. Every array is by kind.
public sealed partial class UIcontroler
{
    private const int BoxKinds = 5;

    public OpenLuckyBox[] LuckyBox = new OpenLuckyBox[BoxKinds];

    /// <summary>The texts of the stocks.</summary>
    public Label[] SL = new Label[BoxKinds];

    /// <summary>The buttons that open a box from the stock, for gems and for videos.</summary>
    public Node[] Free = new Node[BoxKinds], PaidByGem = new Node[BoxKinds], VideoBox = new Node[BoxKinds];

    /// <summary>The keys of the stocks.</summary>
    public IReadOnlyList<string> NameCountBox => Keys.Boxes;

    /// <summary>Brings the box counts up to date. A player who has never had a box finds one.</summary>
    public void UpdateLuckyBox()
    {
        if (!Store.Has(NameCountBox[0]))
            PlayerPrefsE.SetInt(NameCountBox[0], 1);
        UpdateEachBox();
        Earn_gift.UpBox();
    }

    /// <summary>Offers each kind from the stock while there is one, and for gems or videos otherwise.</summary>
    public void UpdateEachBox()
    {
        foreach (var (kind, key) in NameCountBox.Index())
        {
            var stock = Store.GetInt(key);
            SL[kind].Text = "+" + stock.Plain();
            Free[kind].SetActive(stock > 0);
            PaidByGem[kind].SetActive(stock <= 0);
            VideoBox[kind].SetActive(stock <= 0);
        }
    }

    /// <summary>Shows the videos that each kind still needs, and its gem price after those watched.</summary>
    public void UpdateVideoBox()
    {
        foreach (var box in LuckyBox)
        {
            box.CountDownVideo.Text = (box.PriceBoxByVideo - box.VideosWatched).Plain();
            box.PriceGem.Text = box.GemPrice.Plain();
        }
    }

    /// <summary>For developers: ten boxes of each kind.</summary>
    public void Test()
    {
        foreach (var key in NameCountBox)
            PlayerPrefsE.SetInt(key, 10);
    }
}
