namespace Vorlakin.Game.Progression;

/// <summary>One kind of lucky box on the box screen, and the three ways to pay for opening it.</summary>
public sealed partial class OpenLuckyBox : Component
{
    private const int BoxesOpenedQuest = 109;

    /// <summary>The analytics events of the kinds that have one.</summary>
    private static readonly string[] OpenEvents = ["OpenNomalBox", "OpenCountEpicBox"];

    public int typeBox;

    /// <summary>The frame of a revealed prize, by its tier.</summary>
    public Sprite[] anhKhungGoc = null!;

    /// <summary>The not-enough-gems panel.</summary>
    public Node buymore2 = null!;

    public BoxLucKy box = null!;

    /// <summary>The panel on which the box opens.</summary>
    public Node Show = null!;

    /// <summary>The frames of the three revealed prizes.</summary>
    public Image[] anhKhung = null!;

    public UIcontroler UI = null!;

    /// <summary>The videos that open a box.</summary>
    public int PriceBoxByVideo;

    /// <summary>The gems that each video watched takes off the price.</summary>
    public int PriceEachVideo = 1;

    /// <summary>The texts of the videos still needed and of the gem price.</summary>
    public Label CountDownVideo = null!, PriceGem = null!;

    /// <summary>The full gem price.</summary>
    public int GemCanDung;

    /// <summary>The key of the stock.</summary>
    public string nameOfCountBox => Keys.Boxes[typeBox];

    public int VideosWatched
    {
        get => Store.GetInt(BoxKeys.Videos(typeBox));
        private set => PlayerPrefsE.SetInt(BoxKeys.Videos(typeBox), value);
    }

    public int GemPrice => GemCanDung - VideosWatched * PriceEachVideo;

    /// <summary>Opens a box from the stock, if there is one.</summary>
    public void KiemTraSLBox()
    {
        if (Store.GetInt(nameOfCountBox) > 0)
        {
            Earn_gift.Earn(nameOfCountBox, -1);
            Open();
        }

        UI.UpdateLuckyBox();
    }

    /// <summary>Opens a box of this kind, whichever it is, for gems.</summary>
    public void OpenLuckyCountNormalBox()
    {
        if (Store.GetInt(Keys.Gem) < GemPrice)
        {
            buymore2.Show();
            return;
        }

        Earn_gift.Earn(Keys.Gem, -GemPrice);
        VideosWatched = 0;
        UI.UpdateVideoBox();
        Open();
    }

    /// <summary>Counts a video, and opens a box when they are enough.</summary>
    public void ByVideo()
    {
        if (++VideosWatched >= PriceBoxByVideo)
        {
            VideosWatched = 0;
            Open();
        }

        UI.UpdateVideoBox();
    }

    protected override void OnActivate() => UI.UpdateLuckyBox();

    protected override void OnStart() => SetUpDraws();

    /// <summary>Grants the prizes before they are shown, so that closing the game midway loses nothing.</summary>
    private void Open()
    {
        Earn_gift.Earn(Keys.Quest(BoxesOpenedQuest), 1);
        for (var slot = 0; slot < anhKhung.Length; slot++)
        {
            var prize = Draw();
            anhKhung[slot].Sprite = anhKhungGoc[BoxTable.TierOf(prize)];
            box.image[slot].Sprite = box.anh[prize];
            box.text[slot].Text = "+ " + soLuongPhanThuong[prize].Grouped();
            box.names[slot].Text = Prize.NameOf(tenPhanThuong[prize]);
        }

        UI.Controller.UpdateGold();
        UI.Controller.Updatequa();

        var ads = ZK_Interface.Current;
        if (typeBox < OpenEvents.Length)
            ads.LogEventString(OpenEvents[typeBox]);
        Earn_gift.Earn(BoxKeys.GemValueOpened, GemCanDung);
        ads.LogEventInt(BoxKeys.GemValueOpened, Store.GetInt(BoxKeys.GemValueOpened));
        box.SetSTT(typeBox);
        Show.Show();
    }
}
