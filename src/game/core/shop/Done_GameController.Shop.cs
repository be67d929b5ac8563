namespace Vorlakin.Game.Core;

// Choosing and buying items. A choice leaves the stock at once, and comes back unless the play uses it.
// Both shops show the same choice: the first row of cards is in the pre-play shop, the second in the in-play shop.
public sealed partial class Done_GameController
{
    public const int Type_off_present_inthis_version = Items.Count;

    private const float ItemDelaySeconds = 2.1f;
    private const int ItemsUsedQuest = 107;
    private const int VipOfExtraWeaponLevel = 7;

    /// <summary>Which items are chosen and not yet used.</summary>
    public readonly bool[] quasudung = new bool[Items.Count];

    /// <summary>How often each item has been chosen in this play.</summary>
    public readonly int[] soluongbam = new int[Items.Count];

    /// <summary>The item that was pressed last.</summary>
    public int sothutuqua;

    /// <summary>The price of one unit of the item that was pressed last.</summary>
    public int Price;

    /// <summary>The marks of chosen items; pressing one gives the item back.</summary>
    public Node[] checkItems = new Node[Items.Count], checkItems2 = new Node[Items.Count];

    public Node[] ItemBTN = new Node[Items.Count], ItemBTN2 = new Node[Items.Count];

    /// <summary>Dims the card of an item that was used in this play.</summary>
    public Node[] nenMoItem = new Node[Items.Count];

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
}
