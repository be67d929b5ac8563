namespace Vorlakin.Game.Core;

/// <summary>Brings a companion to a marker a second after its node is shown, and parks it out of sight when the node is hidden.</summary>
public sealed class SetPosition : Component
{
    private static readonly Vector3 Parked = new(1000);

    /// <summary>The marker.</summary>
    public Node vitri = null!;

    /// <summary>The companion.</summary>
    public Node ObjectNguon = null!;

    /// <summary>The companion in endless mode, if that has one of its own.</summary>
    public Node? objectnguon2;

    /// <summary>Places the companion.</summary>
    public void TamThoi() => ObjectNguon.Position = vitri.Position;

    /// <summary>Places the companion of endless mode.</summary>
    public void TamThoi2() => objectnguon2?.Position = vitri.Position;

    protected override void OnActivate() =>
        CallAfter(1, objectnguon2 != null && Done_GameController.Current.isEndLess ? TamThoi2 : TamThoi);

    protected override void OnDeactivate()
    {
        CancelCalls();
        ObjectNguon.Position = Parked;
        objectnguon2?.Position = Parked;
    }
}
