namespace Vorlakin.Game.Core;

// Choosing and buying items. A choice leaves the stock at once, and comes back unless the play uses it: until then the
// save keeps it as owed, so that a game that ends in a shop gives it back at its next launch.
// Both shops show the same choice: the first row of cards is in the pre-play shop, the second in the in-play shop.
public sealed partial class Done_GameController
{
    public const int Type_off_present_inthis_version = Items.Count;

    private const float ItemDelaySeconds = 2.1f;
    private const int VipOfExtraWeaponLevel = 7;

    /// <summary>Which items are chosen and not yet used.</summary>
    public readonly bool[] quasudung = new bool[Items.Count];

    /// <summary>How often each item has been chosen in this play.</summary>
    public readonly int[] soluongbam = new int[Items.Count];

    /// <summary>The save's note of each chosen item's units, owed back until the play uses them.</summary>
    private readonly int?[] chosenUnits = new int?[Items.Count];

    /// <summary>The item that was pressed last.</summary>
    public int sothutuqua;

    /// <summary>The price of one unit of the item that was pressed last.</summary>
    public int Price;

    /// <summary>The marks of chosen items; pressing one gives the item back.</summary>
    public Node[] checkItems = new Node[Items.Count], checkItems2 = new Node[Items.Count];

    /// <summary>The cards of the items that are not chosen.</summary>
    public Node[] ItemBTN = new Node[Items.Count], ItemBTN2 = new Node[Items.Count];

    /// <summary>Dims the card of an item that was used in this play.</summary>
    public Node[] nenMoItem = new Node[Items.Count];

    /// <summary>The stock on each card of the second row.</summary>
    public Node[] GroupText = new Node[Items.Count];

    /// <summary>The stock of each item.</summary>
    public Label[] soluongqua = new Label[Items.Count], soluongqua2 = new Label[Items.Count];

    /// <summary>The purchase panel of the pre-play shop.</summary>
    public Node BuyPanelMiniShop = null!;

    /// <summary>The purchase panel of the in-play shop.</summary>
    public Node BuyPanel = null!;

    /// <summary>The item pictures of each purchase panel, one child for each item.</summary>
    public Node loaiItem = null!, loaiItem2 = null!;

    /// <summary>The price on each purchase panel.</summary>
    public Label giaItemText = null!, giaItem2 = null!;

    /// <summary>The number of units about to be bought.</summary>
    public Label soLuongSapMua = null!;

    /// <summary>The panel that a choice in the pre-play shop closes.</summary>
    public Node panel_buy_plane = null!;

    /// <summary>The rocket button of each HUD.</summary>
    public Node newTenlua = null!, newTenlua2 = null!;

    /// <summary>The shield button of each HUD.</summary>
    public Node newKhien = null!, newKhien2 = null!;

    /// <summary>The places of the power mark, the rocket button and the shield button on the HUD.</summary>
    public Node Powbtn = null!, Tenluabtn = null!, Khien = null!;

    private int UnitsOfPressedItem => Items.UnitsFor(soluongbam[sothutuqua]);

    /// <summary>An item was pressed: takes it from the stock, or offers to buy it.</summary>
    public void Kiemtraquadangco2(int a)
    {
        sothutuqua = a;
        Price_of_present();
        if (Store.GetInt(Keys.Present(a)) >= UnitsOfPressedItem)
            TruQua();
        else
            OfferPressedItem();
        Updatequa();
    }

    /// <summary>Buys the units that the pressed item needs, and chooses it.</summary>
    public void YesOrNo2()
    {
        Price_of_present();
        var cost = (long)Price * UnitsOfPressedItem;
        if (cost > Store.GetInt(Keys.Gold))
        {
            (Clock.TimeScale == 0 ? buymore3 : buymore1).Show();
            UIcontrol.click.Play();
            return;
        }

        Sfx.Play(Sound.Named("ui/purchase"));
        Earn_gift.Earn(Keys.Present(sothutuqua), UnitsOfPressedItem);
        Earn_gift.Earn(Keys.Gold, -(int)cost);
        ResetItem2_Text();
        ResetItem_Text();
        BuyPanel.Hide();
        TruQua();
        Updatequa();
        UpdateGold();
    }

    /// <summary>Chooses the pressed item and takes it from the stock.</summary>
    public void TruQua()
    {
        var item = sothutuqua;
        Earn_gift.Earn(Keys.Present(item), -UnitsOfPressedItem);
        OweBack(item, UnitsOfPressedItem);
        Choose(item);
    }

    /// <summary>
    /// Chooses the item of a fighter's trial, which the trial lends: it comes out of no stock, so nothing of it is owed
    /// back, and the player's own units of it stay where they are.
    /// </summary>
    public void Lend(int item)
    {
        sothutuqua = item;
        Choose(item);
        Updatequa();
    }

    /// <summary>Gives a chosen item back to the stock: the units that its choice took, and none for a lent one.</summary>
    public void DonUsesItem2(int a)
    {
        soluongbam[a]--;
        Restock(a);
        MarkItem(a, false);
        Present_On_Stop2(a);
        Updatequa();
    }

    /// <summary>Leaves the shop without playing: every chosen item goes back.</summary>
    public void Khongsudungqua()
    {
        ChosenLvCampaign = false;
        if (!Game_state)
            (isEndLess ? Endless : Campaign).Show();
        GiveBackItems();
    }

    /// <summary>Notes an item as chosen.</summary>
    public void Present_On_Start2(int num) => quasudung[num] = true;

    /// <summary>Notes an item as not chosen.</summary>
    public void Present_On_Stop2(int num) => quasudung[num] = false;

    public void Price_of_present() => Price = Items.PriceOf(sothutuqua);

    /// <summary>Shows the stock of every item in both shops.</summary>
    public void Updatequa()
    {
        for (var item = 0; item < Items.Count; item++)
            soluongqua[item].Text = soluongqua2[item].Text = Store.GetInt(Keys.Present(item)).Grouped();
        Earn_gift.UpBooter();
    }

    /// <summary>Uses the chosen items: during the fly-in after the pre-play shop, at once after the in-play shop.</summary>
    public IEnumerator<Wait> TrungGianMiniShop(bool isMini)
    {
        yield return Wait.Seconds(isMini ? ItemDelaySeconds : 0);
        if (Store.GetInt(Keys.Vip) >= VipOfExtraWeaponLevel)
            effectSystem.ShowEffectVip(SystemEffectVip.StartLevelBanner);
        AddBullet();
        UseChosenItems();
    }

    /// <summary>Clears the marks of the first row of cards.</summary>
    public void datlaiitem()
    {
        for (var item = 0; item < Items.Count; item++)
        {
            checkItems[item].Hide();
            ItemBTN[item].Show();
        }
    }

    /// <summary>Clears the marks of the second row of cards.</summary>
    public void datlaiitem2()
    {
        for (var item = 0; item < Items.Count; item++)
        {
            checkItems2[item].Hide();
            ItemBTN2[item].Show();
            GroupText[item].Show();
            nenMoItem[item].Hide();
        }
    }

    /// <summary>Empties the pre-play shop's purchase panel.</summary>
    public void ResetItem_Text() => ClearOffer(loaiItem, giaItemText);

    /// <summary>Empties the in-play shop's purchase panel.</summary>
    public void ResetItem2_Text() => ClearOffer(loaiItem2, giaItem2);

    /// <summary>Hides the power mark and the rocket and shield buttons.</summary>
    public void anbtn()
    {
        Powbtn.Hide();
        Tenluabtn.Hide();
        Khien.Hide();
    }

    private static void ClearOffer(Node pictures, Label price)
    {
        foreach (var picture in pictures.Children)
            picture.Hide();
        price.Text = "";
    }

    private void OfferPressedItem()
    {
        ResetItem_Text();
        ResetItem2_Text();
        if (miniShop.IsActive)
        {
            loaiItem[sothutuqua].Show();
            giaItemText.Text = Price.Grouped();
            BuyPanelMiniShop.Show();
        }
        else
        {
            loaiItem2[sothutuqua].Show();
            soLuongSapMua.Text = UnitsOfPressedItem.Plain();
            giaItem2.Text = (Price * UnitsOfPressedItem).Grouped();
            BuyPanel.Show();
        }
    }

    private void Choose(int item)
    {
        soluongbam[item]++;
        MarkItem(item, true);
        Present_On_Start2(item);

        if (Items.IsTrial(item))
            GiveBackItems(from: Items.FirstTrial, except: item);
        if (miniShop.IsActive)
            panel_buy_plane.Hide();
    }

    private void MarkItem(int item, bool chosen)
    {
        checkItems[item].SetActive(chosen);
        checkItems2[item].SetActive(chosen);
        ItemBTN[item].SetActive(!chosen);
        ItemBTN2[item].SetActive(!chosen);
    }

    private void GiveBackItems(int from = 0, int except = -1)
    {
        for (var item = from; item < Items.Count; item++)
        {
            if (item != except && checkItems2[item].IsActive)
                DonUsesItem2(item);
        }
    }

    private void UseChosenItems()
    {
        for (var item = 0; item < Items.Count; item++)
        {
            if (!quasudung[item])
                continue;
            UseItem(item);
            Forget(item);
            quasudung[item] = false;
            PlayQuests.Count(PlayQuests.ItemsUsedToday);
        }
    }

    private void OweBack(int item, int units)
    {
        if (chosenUnits[item] is { } promise)
            Owed.Raise(promise, Prize.Item(item, units));
        else
            chosenUnits[item] = Owed.Promise(Prize.Item(item, units));
    }

    /// <summary>
    /// Takes an item's units out of what is owed back, and returns them: the play has used them, or the caller gives them
    /// back in the same step.
    /// </summary>
    private IReadOnlyList<Prize> Forget(int item)
    {
        var units = chosenUnits[item] is { } promise ? Owed.Settle(promise) : [];
        chosenUnits[item] = null;
        return units;
    }

    /// <summary>Puts back in the stock what is owed back of an item that the play has not used.</summary>
    private void Restock(int item)
    {
        foreach (var (key, amount) in Forget(item))
            Earn_gift.Earn(key, amount);
    }

    private void UseItem(int item)
    {
        switch (item)
        {
            case Items.Bullet:
                ZK_Interface.Current.LogEventString("BuyB");
                AddBullet2();
                break;
            case Items.Power:
                // The receiver drops a power present for the kill that follows this count.
                ZK_Interface.Current.LogEventString("BuyP");
                CountEnemytoSpawPow = Store.GetInt(PlayQuests.Kills);
                break;
            case Items.Life:
                congmang(1);
                break;
            case Items.Rocket:
                newTenlua.Show();
                newTenlua2.Show();
                break;
            case Items.Shield:
                newKhien.Show().Get<Button>().Interactable = true;
                newKhien2.Show();
                break;
            default:
                Translate_Type_Player(Items.FighterOf(item));
                break;
        }
    }
}
