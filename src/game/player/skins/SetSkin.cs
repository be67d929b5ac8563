namespace Vorlakin.Game.Player;

/// <summary>Dresses a fighter, an effect or a shot in the plain or the special skin each time that it is shown.</summary>
public sealed class SetSkin : Component
{
    /// <summary>The fighter type.</summary>
    public int loaimaybay;

    /// <summary>The key that exists while the skin is worn.</summary>
    public string namePlayerPreftMoi = null!;

    /// <summary>What to switch: the fighter's picture, the particles, the damage, the trail, the shot's picture.</summary>
    public bool isAnh, isPatical, isSetDame, isTrai, isdan;

    /// <summary>The plain picture and the skin's.</summary>
    public Sprite? anhmacdinh, anhskin;

    /// <summary>Empty, or the node of the plain look and that of the skin.</summary>
    public Node[] skin = [];

    /// <summary>The fighter's picture.</summary>
    public SpriteRenderer? myimage;

    /// <summary>The skin's particles, and the plain ones.</summary>
    public Node? patical1, patical2;

    /// <summary>The skin's damage factor.</summary>
    public float heSoDameSkin = 1;

    /// <summary>The plain trail's colour, and the skin's.</summary>
    public Color vang, xanh;

    private Move_type0? move;
    private SpriteRenderer? myrender;

    public bool IsSkinOn => SkinLook.IsOn(loaimaybay, namePlayerPreftMoi);

    public static SetSkin For(Fighter fighter) => new()
    {
        loaimaybay = fighter.Type,
        namePlayerPreftMoi = SkinLook.WornKey(fighter.Type),
        heSoDameSkin = fighter.SkinDamage,
        vang = fighter.Plain.Color,
        xanh = fighter.Skinned.Color,
    };

    /// <summary>Switches the fighter's picture.</summary>
    public void SetVoMayBay() => Dress(myimage);

    /// <summary>Switches the shot's picture.</summary>
    public void SetDan() => Dress(myrender);

    /// <summary>Switches the particles.</summary>
    public void SetPatical()
    {
        patical1?.SetActive(IsSkinOn);
        patical2?.SetActive(!IsSkinOn);
    }

    /// <summary>Puts the skin's factor on the shot's damage.</summary>
    public void SetDame()
    {
        if (move != null && IsSkinOn)
            move.damemage *= heSoDameSkin;
    }

    /// <summary>Switches the trail.</summary>
    public void SetTrai() => move?.thistrai?.Color = IsSkinOn ? xanh : vang;

    protected override void OnCreate() => (move, myrender) = (Node.Find<Move_type0>(), Node.Find<SpriteRenderer>());

    protected override void OnActivate()
    {
        if (isAnh)
            SetVoMayBay();
        else if (isPatical)
            SetPatical();
        if (isSetDame)
            SetDame();
        if (isTrai)
            SetTrai();
        if (isdan)
            SetDan();
    }

    private void Dress(SpriteRenderer? picture)
    {
        var isOn = IsSkinOn;
        picture?.Sprite = isOn ? anhskin : anhmacdinh;
        if (skin is [var plain, var special, ..])
        {
            plain.SetActive(!isOn);
            special.SetActive(isOn);
        }
    }
}
