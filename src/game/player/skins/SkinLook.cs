namespace Vorlakin.Game.Player;

/// <summary>Tells whether a fighter shows its special skin: because it is worn, or on trial.</summary>
public static class SkinLook
{
    /// <summary>Goes before a skin's owned key to make its worn key.</summary>
    public const string WornPrefix = "mac";

    private static readonly string[] WornKeys =
        [.. Enumerable.Range(0, Fighters.Count).Select(fighter => WornPrefix + Keys.SkinOwned(fighter))];

    /// <summary>The stored key that exists while the fighter wears its special skin.</summary>
    public static string WornKey(int fighter) => WornKeys[fighter];

    public static bool IsOn(int fighter) => IsOn(fighter, WornKey(fighter));

    public static bool IsOn(int fighter, string wornKey)
    {
        var skins = ControlSkin.Current;
        return skins.PreviewsSkin(fighter) ?? (World.Current.Store.Has(wornKey) || skins.sohieuskinTamthoi[fighter] == 1);
    }

    /// <summary>Takes off a skin that the player does not own: only a preview can have put it on.</summary>
    public static void TakeOffUnlessOwned(int fighter)
    {
        var store = World.Current.Store;
        if (!store.Has(Keys.SkinOwned(fighter)))
            store.Delete(WornKey(fighter));
    }
}
