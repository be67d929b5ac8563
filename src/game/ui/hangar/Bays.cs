namespace Vorlakin.Game.Ui;

/// <summary>Keeps the lit bay, with the firing preview, on the page of the fighter on show, and the others' fighters parked.</summary>
public sealed class LitBay : Component
{
    public UIcontroler menu = null!;

    /// <summary>The pages of the list of bays, and the parked fighter in each.</summary>
    public Node[] bays = [], parked = [];

    protected override void OnActivate() => Follow();

    protected override void OnLateStep() => Follow();

    private void Follow()
    {
        var shown = menu.showing_player;
        if (Node.Parent != bays[shown])
            Node.SetParent(bays[shown], keepWorldPose: false);
        for (var fighter = 0; fighter < parked.Length; fighter++)
            parked[fighter].SetActive(fighter != shown);
    }
}

/// <summary>A fighter's price stand: its price while it is for sale, and once it is bought, that it is owned.</summary>
public sealed class PriceStand : Component
{
    public int fighter;
    public Node price = null!, owned = null!;

    protected override void OnActivate()
    {
        var isOwned = Store.GetInt(Keys.FighterOwned(fighter)) == 1;
        price.SetActive(!isOwned);
        owned.SetActive(isOwned);
    }
}

/// <summary>Keeps its node on the bar where its filled part ends: the stop of the fighter on show.</summary>
public sealed class BarMark : Component
{
    public Image bar = null!;

    /// <summary>The distance from the first stop to the last.</summary>
    public float length;

    protected override void OnLateStep() => Node.LocalPosition = Node.LocalPosition with { X = (bar.Fill - 0.5f) * length };
}

/// <summary>Turns its node as the wheel turns, so that what it holds, such as spokes, goes round with the places.</summary>
public sealed class TurnsWith : Component
{
    public Node wheel = null!;

    protected override void OnLateStep() => Node.LocalEuler = wheel.LocalEuler;
}
