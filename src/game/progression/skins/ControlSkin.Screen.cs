namespace Vorlakin.Game.Progression;

// The skins screen. It works on the fighter that the hangar shows.
public sealed partial class ControlSkin
{
    private const int LastFighter = Fighters.Count - 1;

    /// <summary>The screen.</summary>
    public Node skin = null!;

    /// <summary>The parent of a page for each fighter.</summary>
    public Node pages = null!;

    public Skin[] myskin = [.. Fighters.All.Select(fighter => new Skin(fighter))];

    /// <summary>The notice that pieces are missing.</summary>
    public Node thongBaoChuaDuManh = null!;

    /// <summary>The firing preview of the look that is worn, and that of a skin which is not owned yet.</summary>
    public Node wornPreview = null!, lockedPreview = null!;

    /// <summary>The look on the centre card, which the preview of an owned look shows whichever look is worn.</summary>
    private int previewedSkin;

    /// <summary>Raised when a skin has been assembled.</summary>
    public event Action? Assembled;

    private Skin Shown => myskin[ShownFighter];

    /// <summary>Opens the skin screen on the fighter shown.</summary>
    public void OPEN() => OpenSkins(ShownFighter);

    public void OpenSkins(int fighter)
    {
        HidePreviews();
        skin.Show();
        UIcontroler.Current.showing_player = fighter;
        foreach (var (index, page) in pages.Children.Index())
            page.SetActive(index == fighter);
        UpdateSkin(sohieu[fighter]);
        UpdateManhGhep();
    }

    public void CloseSkins()
    {
        skin.Hide();
        foreach (var page in pages.Children)
            page.Hide();
    }

    /// <summary>Shows one of the fighter's two looks.</summary>
    public void UpdateSkin(int skin)
    {
        var look = Shown.tungSkin[skin];
        Shown.NameKill.Text = look.nameSkin;
        Shown.Mota.Text = Texts.Format(look.mota, MathF.Round(100 * (Fighters.All[ShownFighter].SkinDamage - 1)));
        OpenSkin(skin);
    }

    /// <summary>Offers to wear a look that is owned, and to assemble one that is not.</summary>
    public void OpenSkin(int skin)
    {
        HidePreviews();
        var isOwned = Shown.tungSkin[skin].IsOwned;
        Shown.MacSkinObject.SetActive(isOwned);
        Shown.muaVaGhep.SetActive(!isOwned);
        CheckUseSkin(skin);
        previewedSkin = skin;
        (isOwned ? wornPreview : lockedPreview).Show();
    }

    /// <summary>
    /// Whether the preview shows <paramref name="fighter"/> in its special skin, or null when no preview of an owned
    /// look is shown for it. A look just assembled, or the plain one beside a worn skin, shows at once, before it is worn.
    /// </summary>
    public bool? PreviewsSkin(int fighter) =>
        wornPreview.IsActiveInTree && fighter == ShownFighter ? previewedSkin == Skin.Special : null;

    /// <summary>Shows whether a look is the one that is worn.</summary>
    public void CheckUseSkin(int skin)
    {
        var isWorn = Store.Has(SkinLook.WornKey(ShownFighter)) == (skin == Skin.Special);
        Shown.hienThiUseSkin.SetActive(!isWorn);
        Shown.UnUsedSkin.SetActive(isWorn);
    }

    /// <summary>Writes every fighter's count of pieces.</summary>
    public void UpdateManhGhep()
    {
        foreach (var fighter in myskin)
            fighter.SoManhGhep.Text = fighter.tungSkin[Skin.Special].PiecesText;
    }

    /// <summary>Assembles a skin if its pieces are enough. They are not used up.</summary>
    public void Ghep(int skin)
    {
        var look = Shown.tungSkin[skin];
        if (look.PiecesHeld < look.somanhcanthiet)
        {
            thongBaoChuaDuManh.Show();
            return;
        }

        HidePreviews();
        PlayerPrefsE.SetInt(look.skinPlayerPreft, 1);
        OpenSkin(skin);
        Assembled?.Invoke();
        if (skin == Skin.Special && ShownFighter == LastFighter)
            ZK_Interface.Current.LogEventString("UnlockSkinType6");
    }

    /// <summary>Puts on the look that the carousel shows.</summary>
    public void MacSkin() => Wear(sohieu[ShownFighter]);

    /// <summary>Takes the special skin off.</summary>
    public void UnUsedSkin() => Wear(Skin.Standard);

    private void Wear(int look)
    {
        if (look == Skin.Special)
            PlayerPrefsE.SetInt(SkinLook.WornKey(ShownFighter), 1);
        else
            Store.Delete(SkinLook.WornKey(ShownFighter));
        OpenSkin(sohieu[ShownFighter]);
    }

    /// <summary>The preview of a skin that is not owned marks it as worn, so it must go before that mark is read or kept.</summary>
    private void HidePreviews()
    {
        wornPreview.Hide();
        lockedPreview.Hide();
    }
}
