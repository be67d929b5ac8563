namespace Vorlakin.Game.Core;

// The offer of another life: the first costs gold, the later ones gems, or a video.
public sealed partial class Done_GameController
{
    /// <summary>One more than the number that the countdown shows first.</summary>
    public const int ReviveCountdownStart = 13;

    private const int ExtraRevivesBenefit = 7;
    private const int GoldTab = 0, GemTab = 3;

    public int countDown;

    /// <summary>The number that the countdown showed last.</summary>
    public int countDown2;

    /// <summary>The last gold price of a revive.</summary>
    public float fl;

    /// <summary>The last gem price of a revive.</summary>
    public int gemReborn;

    /// <summary>The share of the level's reward that the last gold price was.</summary>
    public float hesotheoLV;

    /// <summary>The floor of the last gold price.</summary>
    public int maxtheoLv;

    /// <summary>The revive offer.</summary>
    public Node PopUpSauKhiChet = null!;

    /// <summary>The button that revives for a video.</summary>
    public Node QuangCaoHoiSinh = null!;

    /// <summary>The currency beside the price of a revive.</summary>
    public Image anhgemHoiSinh = null!;

    public Sprite goldImage = null!, gemImage = null!;

    /// <summary>The price of a revive.</summary>
    public Label GoldHoiSinh = null!;

    public Label CountTimeToLost = null!;

    /// <summary>The "not enough" panels: of gold, of gems, and of gold while the game is paused.</summary>
    public Node buymore1 = null!, buymore2 = null!, buymore3 = null!;

    /// <summary>The two ways to more gold on <see cref="buymore1"/>.</summary>
    public Node FreeBtnFAQ = null!, ShopBtnFAQ = null!;

    public Node coinShop = null!;
}
