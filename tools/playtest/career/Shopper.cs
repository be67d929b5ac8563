namespace Vorlakin.Playtest;

/// <summary>
/// How the career spends: on the hangar's upgrades of every fighter that it owns, the first one first, since it flies them
/// all as their presents come; on a fighter for sale once nothing else can be bought; and on boosters only once a level
/// has beaten it, buying one when the stock has run out and the wallet can spare it.
/// </summary>
public sealed class Shopper(GameRun run, bool upgrades = true)
{
    /// <summary>Gold that is kept back from boosters, for the next upgrade.</summary>
    private const int Reserve = 3000;

    private const int MostStepsAtOnce = 10;
    private const int MostVideosAStep = 8;

    private static readonly int[] Boosters = [Items.Life, Items.Bullet, Items.Power, Items.Shield];

    /// <summary>The hangar's two upgrade buttons, power first: more damage is what a stuck player feels first.</summary>
    private static readonly (string Button, string Video)[] Upgrades = [("PowerUpgrade", "PowerVideo"), ("LimitUpgrade", "LimitVideo")];

    private int playsOfLevel;

    /// <summary>The combat power of the first fighter, as the hangar shows it.</summary>
    public int Power => run.Menu.ShowCP_Fighter(0);

    /// <summary>The combat power of all the fighters owned.</summary>
    public int TotalPower => run.Menu.Total_CP_int();

    /// <summary>The fighters owned, in the order in which they were had.</summary>
    public int FightersOwned => Enumerable.Range(0, FighterTables.LevelToBuy.Length).Count(Owns);

    /// <summary>Everything that the hangar sold on this visit to home: steps and fighters.</summary>
    public int Bought { get; private set; }

    /// <summary>At home, before the campaign is opened: takes every upgrade that the wallet and the campaign allow.</summary>
    public void AtHome()
    {
        if (!upgrades || !run.CanTap("OpenHangar"))
            return;
        run.Tap("OpenHangar");
        UpgradeAll();
        if (BuyFighter())
            UpgradeAll();
        if (run.CanTap("HangarBack"))
            run.Tap("HangarBack");
    }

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

    public void AfterLevel(bool cleared)
    {
        if (cleared)
            playsOfLevel = 0;
        Bought = 0;
    }

    private bool Owns(int fighter) => run.Store.GetInt(Keys.FighterOwned(fighter)) == 1;

    private void UpgradeAll()
    {
        foreach (var fighter in Enumerable.Range(0, FighterTables.LevelToBuy.Length).Where(Owns))
        {
            if (Show(fighter))
                Upgrade(fighter);
        }

        Show(0);
    }

    /// <summary>Turns the hangar to a fighter by its card, or else by the arrows, and says whether it shows.</summary>
    private bool Show(int fighter)
    {
        if (run.Menu.showing_player != fighter && run.CanTap("Fighter" + fighter.Plain()))
        {
            run.Tap("Fighter" + fighter.Plain());
            run.Wait(0.3f);
        }

        for (var turns = 0; turns < FighterTables.LevelToBuy.Length && run.Menu.showing_player != fighter; turns++)
        {
            var arrow = run.Menu.showing_player < fighter ? "NextFighter" : "PreviousFighter";
            if (!run.CanTap(arrow))
                break;
            run.Tap(arrow);
            run.Wait(0.3f);
        }

        return run.Menu.showing_player == fighter;
    }

    private void Upgrade(int fighter)
    {
        foreach (var (button, video) in Upgrades)
        {
            for (var steps = 0; steps < MostStepsAtOnce && run.CanTap(button); steps++)
            {
                var levels = Levels(fighter);
                run.Tap(button);
                run.Wait(0.5f);
                if (Levels(fighter) != levels)
                {
                    Bought++;
                    continue;
                }

                // A step for gems is paid with videos, as gems are scarce. A step for gold waits until the gold is there.
                if (DismissRefusal() != "NotEnoughGemsClose")
                    break;
                for (var videos = 0; videos < MostVideosAStep && Levels(fighter) == levels && run.CanTap(video); videos++)
                {
                    run.Tap(video);
                    if (run.World.Dialog == null)
                        break;
                    run.WatchVideo();
                    run.Wait(0.5f);
                }

                if (Levels(fighter) == levels)
                    break;
                Bought++;
            }

            DismissRefusal();
        }
    }

    /// <summary>
    /// Buys the first fighter for sale that the campaign has opened and the wallet can pay: for gold once a reserve for the
    /// first steps of its upgrades is left over, for gems at once, as gems buy little else. It says whether it bought one.
    /// </summary>
    private bool BuyFighter()
    {
        var tables = run.Menu.strength_player;
        var forSale = Enumerable.Range(0, tables.Length)
            .Where(fighter => !Owns(fighter) && run.Store.GetInt(Keys.LevelsCleared) >= FighterTables.LevelToBuy[fighter]);
        foreach (var fighter in forSale)
        {
            var table = tables[fighter];
            var (wallet, price) = table.isBuyByGem ? (run.Store.GetInt(Keys.Gem), table.priceGold) : (run.Store.GetInt(Keys.Gold), table.priceGold + Reserve);
            if (wallet < price)
                continue;
            if (!Show(fighter) || !run.CanTap("BuyFighter"))
                return false;
            run.Tap("BuyFighter");
            run.Wait(0.5f);
            DismissRefusal();
            if (!Owns(fighter))
                return false;
            Bought++;
            return true;
        }

        return false;
    }

    private (int Power, int Limit) Levels(int fighter) => (run.Store.GetInt(Keys.Power(fighter)), run.Store.GetInt(Keys.LimitLv(fighter)));

    /// <summary>A step that the campaign or the wallet does not allow yet answers with a panel, which is closed again.</summary>
    private string? DismissRefusal()
    {
        string? refusal = null;
        foreach (var name in (string[])["LevelLockedOk", "UpgradeLockedOk", "NotEnoughGoldClose", "NotEnoughGemsClose"])
        {
            if (!run.CanTap(name))
                continue;
            run.Tap(name);
            refusal = name;
        }

        return refusal;
    }
}
