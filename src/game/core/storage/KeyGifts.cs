/*
 * Holds the storage keys of eleven item counters and turns additions into guarded writes. Each
 * numbered method passes its key to AddPresent, which adds to the stored amount and hands the sum
 * to SetKey, where a counter that was never stored is skipped. Creation registers the component as
 * the single one if there is none yet, then zeroes the counters through the same guard.
 */
namespace Vorlakin.Game.Core;

/// <summary>Adds to the item counters that exist. Its creation empties them all, so no scene carries it.</summary>
public class KeyGifts : Component
{
    /// <summary>
    /// These are keys, not stocks: changing a field redirects both its additions and its emptying
    /// to another counter.
    /// </summary>
    public string gift0 = Keys.Present(0), gift1 = Keys.Present(1), gift2 = Keys.Present(2), gift3 = Keys.Present(3);
    public string gift4 = Keys.Present(4), gift5 = Keys.Present(5), gift6 = Keys.Present(6), gift7 = Keys.Present(7);
    public string gift8 = Keys.Present(8), gift9 = Keys.Present(9), gift10 = Keys.Present(10);

    /// <summary>The first one created.</summary>
    public static KeyGifts? instance => World.Current.FindSingle<KeyGifts>();

    public virtual void ValueGift(int gift) { }

    public virtual void BuyGift(int gift) { }

    public virtual void AddPresent0(int value) => AddPresent(gift0, value);

    public virtual void AddPresent1(int value) => AddPresent(gift1, value);

    public virtual void AddPresent2(int value) => AddPresent(gift2, value);

    public virtual void AddPresent3(int value) => AddPresent(gift3, value);

    public virtual void AddPresent4(int value) => AddPresent(gift4, value);

    public virtual void AddPresent5(int value) => AddPresent(gift5, value);

    public virtual void AddPresent6(int value) => AddPresent(gift6, value);

    public virtual void AddPresent7(int value) => AddPresent(gift7, value);

    public virtual void AddPresent8(int value) => AddPresent(gift8, value);

    public virtual void AddPresent9(int value) => AddPresent(gift9, value);

    public virtual void AddPresent10(int value) => AddPresent(gift10, value);

    /// <summary>
    /// The sum stops at the bounds of an int, so 2147483647 plus 1 stays 2147483647. A negative
    /// value lowers the count.
    /// </summary>
    public virtual void AddPresent(string name, int value) => SetKey(name, Maths.SaturatingAdd(Store.GetInt(name), value));

    public virtual void Initialization()
    {
        foreach (var key in (string[])[gift0, gift1, gift2, gift3, gift4, gift5, gift6, gift7, gift8, gift9, gift10])
            SetKey(key, 0);
    }

    /// <summary>Writes a counter, unless it was never written before.</summary>
    public void SetKey(string keyName, int value)
    {
        if (Store.Has(keyName))
            PlayerPrefsE.SetInt(keyName, value);
    }

    protected override void OnCreate()
    {
        if (instance == null)
            World.SetSingle(this);
        // Runs for a later instance too, which does not become the single one but still empties
        // the stocks.
        Initialization();
    }
}
