/*
 * Checks the coin, gem and spin economy through a running game: cooldowns, wheel payments, minutes
 * of play, downloaded settings and version comparison. Most tests start a GameRun from a prepared
 * save, call the economy or let the clock run, then read the store and controls. Economy looks up
 * Current at each use, so after a relaunch it gives the instance that is current then, and a
 * cooldown must go through Guard again before its controls are read.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging;
using Vorlakin.Protocol;

namespace Vorlakin.Game.Tests;

public sealed class EconomyTests
{
    private static watchtoEarnCoins Economy => watchtoEarnCoins.Current;

    /// <summary>
    /// The rows sit on both sides of a class boundary: 19 earlier starts give 20 minutes, 20 give
    /// 30. Half a second after the click the label has dropped to 19:59 or 29:59.
    /// </summary>
    [Theory]
    [InlineData(19, "00:19:59", 20)]
    [InlineData(20, "00:29:59", 30)]
    public void ACooldownHoldsItsButtonAcrossARelaunchForTheMinutesOfTheUsersClass(int earlierStarts, string shown, int minutes)
    {
        using var run = GameRun.AtHome(save: save => save.SetInt(EconomyKeys.Starts, earlierStarts));
        var (button, countdown) = Guard(Economy.FreeGems);
        Economy.Click3();
        run.Wait(0.5f);
        Assert.Equal((false, shown), (button.Interactable, countdown.Text));
        // The end time is stored as DateTime.ToBinary in decimal text. The one-second tolerance
        // absorbs the half second already waited.
        var stored = DateTime.FromBinary(long.Parse(run.Store.GetString("earnGemFree")));
        Assert.Equal(run.World.Clock.Now.AddMinutes(minutes), stored, TimeSpan.FromSeconds(1));

        // The game comes back 20 seconds before the end, so the button must still be locked at
        // first and open after 20 more seconds.
        run.Relaunch(later: TimeSpan.FromMinutes(minutes) - TimeSpan.FromSeconds(20), killed: true);
        (button, countdown) = Guard(Economy.FreeGems);
        run.Step();
        Assert.False(button.Interactable);
        run.Wait(20);
        Assert.Equal((true, ""), (button.Interactable, countdown.Text));
    }

    [Theory]
    [InlineData("soon")]
    [InlineData("-1")]
    [InlineData("0")]
    public void AnEndTimeThatCannotBeReadIsOver(string stored)
    {
        using var run = GameRun.AtHome(save: save => save.SetString(EconomyKeys.ShopCoinsCooldown, stored));
        Assert.True(Economy.ShopCoins.End <= run.World.Clock.Now);
    }

    [Fact]
    public void SpinsArePaidWithTheDaysFreeOnesAndThenWithDiscountedGold()
    {
        // At VIP 2 a gold spin takes all 2000 gold, so the second one can only raise the buymore3
        // popup.
        using var run = GameRun.AtHome(save: save => save.SetInt(Keys.Vip, 2));
        run.Store.SetInt(EconomyKeys.FreeSpinsLeft, 2);
        run.Store.SetInt(Keys.Gold, 2000);
        run.Tap("OpenWheel");
        var (free, countdown) = Guard(Economy.FreeSpin);
        var spins = 0;
        Economy.SpinPaid += () => spins++;

        Economy.FreeLucKyWheel();
        run.Step();
        Assert.True(free.Interactable);
        Economy.FreeLucKyWheel();
        run.Step();
        Assert.Equal((2, false, "23:59:59"), (spins, free.Interactable, countdown.Text));

        Economy.UseLuckyWheel();
        Assert.Equal((3, 0, false), (spins, run.Store.GetInt(Keys.Gold), run.Game.buymore3.IsActive));
        Economy.UseLuckyWheel();
        Assert.Equal((3, 0, true), (spins, run.Store.GetInt(Keys.Gold), run.Game.buymore3.IsActive));
    }

    /// <summary>
    /// On the same day 70 + 59.5 = 129.5 seconds make 2 minutes, so the 10 seconds left over from
    /// the first run must survive the relaunch. A day later only 59.5 seconds count, which is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 0)]
    public void OnlyTodaysMinutesOfPlayCount(int daysLater, int minutes)
    {
        using var run = GameRun.AtHome();
        run.Wait(70);
        run.Relaunch(later: TimeSpan.FromDays(daysLater));
        run.Wait(59.5f);
        Assert.Equal(minutes, run.Store.GetInt(Keys.Quest(122)));
    }

    [Fact]
    public async Task AnUpdateReplacesEverySettingButNeverZeroesDamageOrBossHealth()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        await using var service = builder.Build();
        // Port 0 lets the system pick a free port; Urls holds the real address only after
        // StartAsync.
        service.Urls.Add("http://127.0.0.1:0");
        service.MapGet(
            Routes.Settings,
            () => """{ "CoinToUseLuckyWheel": 900, "New_Coefficient_Of_Damage_Fighter4": 150, "versionAndroid": "1.10" }""");
        await service.StartAsync();

        var platform = new Platform { ServiceUrl = new Uri(service.Urls.First()), Version = "1.9.3" };
        using var run = GameRun.Launch(options: new WorldOptions { Platform = platform });
        run.WaitUntil(() => Economy.CoinToUseLuckyWheel == 900);
        Economy.SetText();
        Economy.ShowVerSionUpdate();

        // The reply omits both settings: limit_saveme falls to 0, while the boss ratio keeps 1.2.
        // Likewise damage 0 stays 0.56, and the 150 sent for fighter 4 is a percentage, stored as
        // 1.5.
        Assert.Equal((0, 1.2f), (Economy.limit_saveme, Economy.bossHP_Ratio));
        Assert.Equal((0.56f, 1.5f), (run.Store.GetFloat(Keys.Damage(0)), run.Store.GetFloat(Keys.Damage(4))));
        Assert.True(Economy.PopUpdate.IsActive);
    }

    /// <summary>
    /// Parts compare as numbers, so 1.10 is newer than 1.9. A missing part counts as zero, and an
    /// empty newest version makes nothing older.
    /// </summary>
    [Theory]
    [InlineData("1.10", "1.9", false)]
    [InlineData("1.0", "1.0.0", false)]
    [InlineData("1.0", "1.0.1", true)]
    [InlineData("1.0.0", "", false)]
    public void VersionsCompareAsNumbers(string installed, string newest, bool isOlder) =>
        Assert.Equal(isOlder, Versions.IsOlder(installed, newest));

    private static (Button Button, Label Countdown) Guard(Cooldown cooldown) =>
        (cooldown.Button = new Button(), cooldown.Countdown = new Label());
}
