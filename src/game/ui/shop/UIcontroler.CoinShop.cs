namespace Vorlakin.Game.Ui;

// The tabs of the coin shop, and the two rewards for liking the game.
public sealed partial class UIcontroler
{
    private const int LikeGold = 40, FanPageGold = 1000;

    public Node? Coin_Shop;

    /// <summary>The row of tab buttons, one child for each tab.</summary>
    public Node? groupBtnCoinShop;

    /// <summary>The row of the tabs' pressed looks.</summary>
    public Node? groupBTNCoinShop2;

    /// <summary>The page of each tab.</summary>
    public Node[] threeGroupCoinShop = [];

    /// <summary>The badges on the like button and on the fan-page button.</summary>
    public Node? ImageOflike, ImageOflikepage;

    /// <summary>Turns the coin shop to a tab. An open hangar gives way, to come back when the shop closes.</summary>
    public void Press_three_btn(int tab)
    {
        click.Play();
        foreach (var (index, page) in threeGroupCoinShop.Index())
        {
            page.SetActive(index == tab);
            groupBtnCoinShop?[index].SetActive(index != tab);
            groupBTNCoinShop2?[index].SetActive(index == tab);
        }

        if (Big_Shop is not { IsActive: true })
            return;
        Big_Shop.Hide();
        CheckTruongHop.Type = CheckTruongHop.CameFromHangar;
    }

    /// <summary>Shows the like button's badge until its reward is paid.</summary>
    public void Like() => ImageOflike?.SetActive(Store.GetInt(MenuKeys.LikePaid) != 1);

    /// <summary>Shows the fan-page button's badge until its reward is paid.</summary>
    public void DalikeDienDan() => ImageOflikepage?.SetActive(Store.GetInt(MenuKeys.FanPagePaid) != 1);

    /// <summary>The like button: pays once.</summary>
    public void Dalike()
    {
        PayOnce(MenuKeys.LikePaid, LikeGold);
        Like();
    }

    /// <summary>The fan-page button: pays once.</summary>
    public void LikeDienDan()
    {
        PayOnce(MenuKeys.FanPagePaid, FanPageGold);
        DalikeDienDan();
    }

    private void PayOnce(string key, int gold)
    {
        if (Store.Has(key))
            return;

        CallAfter(1, Soundgold);
        Earn_gift.Earn(Keys.Gold, gold);
        PlayerPrefsE.SetInt(key, 1);
        Controller.HieuUngNhanTien([Keys.Gold], [gold]);
        Controller.UpdateGold();
    }
}
