namespace Vorlakin.Game.Core;

// The reward pop-up. It only shows what its caller has already granted.
public sealed partial class Done_GameController
{
    public const int MaxRewardCards = 6;

    /// <summary>Where a picture rests on its card.</summary>
    public static readonly Vector3 CardPictureRest = new(0, 18, 0);

    /// <summary>The reward pop-up.</summary>
    public Node HieuungTien = null!;

    /// <summary>The pop-up's panel, which goes when the rewards fly.</summary>
    public Node CumAnhHieuUng = null!;

    /// <summary>The two rows of cards.</summary>
    public Node CumAnhHieuUng2 = null!;

    /// <summary>The cards: child 1 is the picture, and child 0 of child 2 the count.</summary>
    public Node[] anhTrucHieuUng = new Node[MaxRewardCards];

    public Node ButTonOk = null!;

    /// <summary>The line that tells that the rewards are what the last game had not yet paid.</summary>
    public Node OwedNote = null!;

    /// <summary>The icons that fly to their counters.</summary>
    public HieuUngNhanQua hieuung = null!;

    /// <summary>The picture that was looked up last.</summary>
    public Sprite sprite = null!;

    /// <summary>The keys of the rewards that the controller itself granted last.</summary>
    public string[] kk = [""];

    /// <summary>The counts that go with <see cref="kk"/>.</summary>
    public int[] ss = [0];

    /// <summary>Shows up to six rewards, by their stored keys and counts.</summary>
    public void HieuUngNhanTien(string[] loaiquanhan, int[] soluong)
    {
        // The cards of the last call may still be up, as they wait for game time.
        CancelCalls(TruocTatAnh);
        TruocTatAnh();
        SetAnh();
        OwedNote.Hide();

        var pictures = Array.ConvertAll(loaiquanhan, SetAnh);
        CumAnhHieuUng2[0].SetActive(pictures.Length >= 1);
        CumAnhHieuUng2[1].SetActive(pictures.Length >= 3);
        for (var i = 0; i < pictures.Length; i++)
            SetAnhTruocHieuUng(anhTrucHieuUng[i], pictures[i], soluong[i]);
        hieuung.Set(pictures);
        HieuungTien.Show();
        CumAnhHieuUng.Show();
        ButTonOk.Show();
    }

    /// <summary>The picture of a reward key. An unknown key keeps the last picture.</summary>
    public Sprite SetAnh(string loaiquaNhan) => sprite = RewardPictures.Find(loaiquaNhan) ?? sprite;

    /// <summary>Fills a card and shows it. A count of 0 reads as "unlocked".</summary>
    public void SetAnhTruocHieuUng(Node anh, Sprite loai, int soluong)
    {
        anh[1].Get<Image>().Sprite = loai;
        anh[2][0].Get<Label>().Text = soluong == 0 ? language.Unlock : soluong.Plain();
        anh.Show();
    }

    /// <summary>The OK button: sends the rewards flying.</summary>
    public void ChayHieuUngTuDong()
    {
        ButTonOk.Hide();
        hieuung.Run();
        TatAnh();
    }

    /// <summary>Gathers the cards' pictures, and hides the cards once they are gone.</summary>
    public void TatAnh()
    {
        CallAfter(0.22f, TruocTatAnh);
        MoveAnh();
    }

    /// <summary>Moves the cards' pictures to where the flight starts.</summary>
    public void MoveAnh()
    {
        foreach (var card in anhTrucHieuUng)
        {
            if (card.IsActive)
                card[1].MoveTo(hieuung.diemdau.Position, 0.2f).Unscaled().OnComplete(SetAnh);
        }
    }

    /// <summary>Puts every picture back on its card.</summary>
    public void SetAnh()
    {
        foreach (var card in anhTrucHieuUng)
            card[1].LocalPosition = CardPictureRest;
    }

    /// <summary>Hides the cards and their panel.</summary>
    public void TruocTatAnh()
    {
        foreach (var card in anhTrucHieuUng)
            card.Hide();
        CumAnhHieuUng2[0].Hide();
        CumAnhHieuUng2[1].Hide();
        CumAnhHieuUng.Hide();
    }

    /// <summary>Sends rewards flying at once, without cards.</summary>
    public void ChayHieuUngSau(string[] loaiquanhan)
    {
        hieuung.Set(Array.ConvertAll(loaiquanhan, SetAnh));
        TruocTatAnh();
        ButTonOk.Hide();
        HieuungTien.Show();
        hieuung.Run();
    }
}
