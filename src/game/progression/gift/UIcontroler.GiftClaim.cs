namespace Vorlakin.Game.Ui;

// The claim of the daily gift, plain or doubled by a video.
public sealed partial class UIcontroler
{
    /// <summary>The offer to double the gift.</summary>
    public Node PopUpX2DailyGift = null!;

    /// <summary>The offer's two prizes, each in a frame of its own, with the icon as child 0 and the amount as child 1.</summary>
    public Node[] Child = new Node[2];

    public SetImageToDailyGIFT ImageDailyGift = null!;

    /// <summary>The claim button. Every day but the first offers to double the gift.</summary>
    public void BeforeDisableDaily()
    {
        if (GiftDay == 0)
        {
            DisableX1();
            return;
        }

        foreach (var (slot, prize) in Child.Zip(ImageDailyGift.moingay[GiftDay].Prizes()))
        {
            slot.Parent!.SetActive(!Keys.Boxes.Contains(prize.Key));
            slot[0].Get<Image>().Sprite = prize.Picture;
            slot[1].Get<Label>().Text = SetImageToDailyGIFT.AmountText(prize);
        }

        PopUpX2DailyGift.Show();
    }

    /// <summary>Claims the plain gift.</summary>
    public void DisableX1() => Disable_Daily(isX2: false);

    /// <summary>Claims the doubled gift.</summary>
    public void DisableX2() => Disable_Daily(isX2: true);

    /// <summary>Claims today's gift, once: a video that ends after a plain claim, or a second tap, finds it claimed.</summary>
    public void Disable_Daily(bool isX2)
    {
        if (Store.GetInt(MenuKeys.GiftClaimed) != 0)
        {
            PopUpX2DailyGift.Hide();
            return;
        }

        PlayerPrefsE.SetInt(MenuKeys.GiftClaimed, 1);
        Congtien_congitem(GiftDay, isX2);
        ZK_Interface.Current.LogDailyGift(GiftDay + 1);
        StartRoutine(turn());
        CheckReceivedDailyGift();
        PopUpX2DailyGift.Hide();
    }

    /// <summary>Grants the prizes of the day of index <paramref name="a"/>.</summary>
    public void Congtien_congitem(int a, bool isX2)
    {
        Prize.Grant(ImageDailyGift.moingay[a].Prizes(isX2 ? 2 : 1));
        UpdateLuckyBox();
    }
}
