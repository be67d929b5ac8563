namespace Vorlakin.Game.Ui;

/// <summary>Puts back what the coin shop replaced.</summary>
public sealed class CheckTruongHop : Component
{
    public const int CameFromHangar = 1;

    /// <summary>The wallet that the screens share.</summary>
    public Node dungchungTieuDeCoinGem = null!;

    /// <summary>The screens that keep the wallet showing.</summary>
    public Node[] Giulaitieude = [];

    /// <summary>The hangar.</summary>
    public Node Fighter = null!;

    /// <summary>The offer of more gems for a revive.</summary>
    public Node BuyGemSpaw = null!;

    /// <summary>Where the player came to the coin shop from.</summary>
    public static int Type
    {
        get => World.Current.Local<Origin>().Type;
        set => World.Current.Local<Origin>().Type = value;
    }

    /// <summary>The coin shop has closed.</summary>
    public void Dong()
    {
        if (Giulaitieude.Any(screen => screen.IsActive))
            dungchungTieuDeCoinGem.Show();
        if (Type == CameFromHangar)
        {
            Fighter.Show();
            Type = 0;
        }

        BuyGemSpaw.Hide();
    }

    private sealed class Origin
    {
        public int Type { get; set; }
    }
}
