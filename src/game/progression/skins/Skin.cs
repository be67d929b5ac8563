namespace Vorlakin.Game.Progression;

/// <summary>One look of a fighter.</summary>
/// <param name="nameSkin">Its name.</param>
/// <param name="mota">The text key of its description.</param>
/// <param name="somanhcanthiet">The pieces that it takes.</param>
/// <param name="tenManhSkin">The key of the pieces held.</param>
/// <param name="skinPlayerPreft">The key that exists once it is owned.</param>
public sealed record TungSkin(string nameSkin, string mota, int somanhcanthiet = 0, string tenManhSkin = "", string skinPlayerPreft = "")
{
    public int PiecesHeld => World.Current.Store.GetInt(tenManhSkin);

    /// <summary>The pieces held, and those needed.</summary>
    public string PiecesText => $"{PiecesHeld.Plain()}/{somanhcanthiet.Plain()}";

    /// <summary>The standard look always is.</summary>
    public bool IsOwned => skinPlayerPreft.Length == 0 || World.Current.Store.Has(skinPlayerPreft);

    public bool CanBeAssembled => !IsOwned && PiecesHeld >= somanhcanthiet;
}

/// <summary>One fighter's two looks, and their widgets on the skins screen.</summary>
public sealed class Skin
{
    public const int Standard = 0, Special = 1;

    /// <summary>The pieces of each fighter's special skin. More than one above a box's cap could never be collected.</summary>
    private static readonly int[] PiecesNeeded = [6, 6, 5, 8, 7, 9, 10];

    /// <summary>Each skin of the fighter.</summary>
    public readonly TungSkin[] tungSkin;

    /// <summary>The parent of the carousel's cards. A card's child 0 is its picture, whose child 0 is its highlight.</summary>
    public Node group = null!;

    /// <summary>The shown look's name and description.</summary>
    public Label NameKill = null!, Mota = null!;

    /// <summary>The pieces held and needed.</summary>
    public Label SoManhGhep = null!;

    /// <summary>What shows until the skin is owned, and what shows from then on.</summary>
    public Node muaVaGhep = null!, MacSkinObject = null!;

    /// <summary>The button that puts the shown look on, and the mark that it is on.</summary>
    public Node hienThiUseSkin = null!, UnUsedSkin = null!;

    public Skin(Fighter fighter) => tungSkin =
    [
        new(fighter.Name, "Skins.Standard"),
        new(fighter.SkinName, "Skins.About" + fighter.Type.Plain(), PiecesNeeded[fighter.Type],
            Keys.SkinPieces(fighter.Type), Keys.SkinOwned(fighter.Type)),
    ];
}
