namespace Vorlakin.Playtest;

/// <summary>
/// How the career spends: it keeps its gold for what lasts, and takes boosters into a level only once the level has beaten
/// it, buying one when the stock has run out and the wallet can spare it.
/// </summary>
public sealed class Shopper(GameRun run)
{
    /// <summary>Gold that is kept back from boosters, for the next upgrade.</summary>
    private const int Reserve = 3000;

    private static readonly int[] Boosters = [Items.Bullet, Items.Power, Items.Shield];

    private int playsOfLevel;

    public int Power => run.Store.GetInt(Keys.Power(0));

    /// <summary>At home, before the campaign is opened.</summary>
    public void AtHome() { }

    /// <summary>In a level's shop, with the difficulty chosen.</summary>
    public void BeforePlay(int level)
    {
        playsOfLevel++;
        if (playsOfLevel < 2)
            return;

        foreach (var item in Boosters)
        {
            var name = "Item" + item.Plain();
            if (run.CanTap(name + "Chosen") || !run.CanTap(name))
                continue;
            var inStock = run.Store.GetInt(Keys.Present(item)) > 0;
            if (!inStock && run.Store.GetInt(Keys.Gold) < Items.PriceOf(item) + Reserve)
                continue;
            run.Tap(name);
            if (!inStock)
                run.Tap("BuyItem");
            run.Wait(0.3f);
        }
    }

    public void AfterLevel(int level, bool cleared)
    {
        if (cleared)
            playsOfLevel = 0;
    }
}
