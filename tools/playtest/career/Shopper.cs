namespace Vorlakin.Playtest;

/// <summary>
/// How the career spends: on the hangar's upgrades of the fighter that it flies first, since they last, and on boosters
/// only once a level has beaten it, buying one when the stock has run out and the wallet can spare it.
/// </summary>
public sealed class Shopper(GameRun run)
{
    /// <summary>Gold that is kept back from boosters, for the next upgrade.</summary>
    private const int Reserve = 3000;

    private static readonly int[] Boosters = [Items.Life, Items.Bullet, Items.Power, Items.Shield];

    private int playsOfLevel;

    private const int MostStepsAtOnce = 10;
    private const int MostVideosAStep = 8;

    /// <summary>The combat power of the fighter flown, as the hangar shows it.</summary>
    public int Power => run.Menu.ShowCP_Fighter(0);

    private (int Power, int Limit) Levels => (run.Store.GetInt(Keys.Power(0)), run.Store.GetInt(Keys.LimitLv(0)));

    /// <summary>The hangar's two upgrade buttons, power first: more damage is what a stuck player feels first.</summary>
    private static readonly (string Button, string Video)[] Upgrades = [("PowerUpgrade", "PowerVideo"), ("LimitUpgrade", "LimitVideo")];

    /// <summary>At home, before the campaign is opened: takes every upgrade that the wallet and the campaign allow.</summary>
    public void AtHome()
    {
        if (!run.CanTap("OpenHangar"))
            return;
        run.Tap("OpenHangar");
        foreach (var (button, video) in Upgrades)
        {
            for (var steps = 0; steps < MostStepsAtOnce && run.CanTap(button); steps++)
            {
                var levels = Levels;
                run.Tap(button);
                run.Wait(0.5f);
                if (Levels != levels)
                    continue;

                // A step that the wallet cannot pay, such as one for gems, is paid with videos instead.
                var refused = DismissRefusal();
                if (refused != "NotEnoughGemsClose" && refused != "NotEnoughGoldClose")
                    break;
                for (var videos = 0; videos < MostVideosAStep && Levels == levels && run.CanTap(video); videos++)
                {
                    run.Tap(video);
                    if (run.World.Dialog == null)
                        break;
                    run.WatchVideo();
                    run.Wait(0.5f);
                }

                if (Levels == levels)
                    break;
            }

            DismissRefusal();
        }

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

    public void AfterLevel(int level, bool cleared)
    {
        if (cleared)
            playsOfLevel = 0;
    }
}
