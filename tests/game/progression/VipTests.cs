/*
 * Checks VIP levels, their benefits and the flight of rewards to the counters. Points come from
 * the save or from counted first clears, levels are claimed page by page in the VIP screen, and
 * the store shows what was paid. ClaimAndGoOn does the claiming and relies on the screen standing
 * at level 1.
 */
namespace Vorlakin.Game.Tests;

public sealed class VipTests
{
    [Fact]
    public void LevelsAreClaimedInOrderAndOnlyWithEnoughPoints()
    {
        using var run = GameRun.AtHome(save: save => save.SetFloat(EconomyKeys.VipPoints, 12));
        var (gems, spins) = (run.Store.GetInt(Keys.Gem), run.Store.GetInt(EconomyKeys.FreeSpinsLeft));
        Assert.True(run.IsShown("OpenVip/Badge"));
        run.Tap("OpenVip");
        // Level 2 is tried while level 1 is unclaimed, and is refused although 12 points would do.
        // Closing the notice leads back to level 1, where ClaimAndGoOn starts.
        run.Tap("VipNext");
        run.Tap("VipClaim");
        Assert.Equal(0, run.Store.GetInt(Keys.Vip));
        run.Tap("VipOrderOk");

        ClaimAndGoOn(run, levels: 3);
        // Level 4 needs 20 points, so claiming stops here with nothing due and the badge out.
        Assert.Equal("12vp /20vp", run.TextOf("VipPoints"));
        Assert.False(run.CanTap("VipClaim") || run.IsShown("OpenVip/Badge"));
        Assert.Equal(spins + 1, run.Store.GetInt(EconomyKeys.FreeSpinsLeft));

        run.Relaunch();
        run.Tap("OpenVip");
        Assert.True(run.IsShown("VipClaimed") && !run.IsShown("VipClaim"));
        Assert.Equal((3, gems + 19), (run.Store.GetInt(Keys.Vip), run.Store.GetInt(Keys.Gem)));
    }

    [Fact]
    public void ClearingEverythingOnceReachesTheTopLevelAndAllItsBenefits()
    {
        using var run = GameRun.AtHome();
        var vip = Control_VipSystem.Current;
        // The remainder runs through 0, 1 and 2, so each kind of clear is counted 75 times.
        for (var clear = 0; clear < 3 * (60 + 15); clear++)
            vip.CountFirstClear(clear % 3);
        run.Tap("OpenVip");
        ClaimAndGoOn(run, levels: Control_VipSystem.HighestLevel);

        Assert.Equal([2, 4, 2, 1, 3], Keys.Boxes.Select(key => run.Store.GetInt(key)));
        Assert.Equal(3, run.Store.GetInt(EconomyKeys.FreeSpinsADay));
        run.Game.effectSystem.ShowEffectVip(SystemEffectVip.AttackBanner);
        Assert.Contains("+20% attack", run.ShownTexts());
        run.Wait(2);
        Assert.DoesNotContain("+20% attack", run.ShownTexts());
    }

    [Fact]
    public void RewardsFlyToTheirOwnCountersAlsoWhileTheGameIsPaused()
    {
        using var run = GameRun.AtHome();
        var (effect, arrivals) = (run.Game.hieuung, new List<Vector2>());
        run.World.Sounds.Started += sound =>
        {
            // The clip starts at each landing, so the n-th sound belongs to the n-th child of the
            // effect, whose position is taken at that moment.
            if (sound == effect.nhac.Clip)
                arrivals.Add(effect.Node[arrivals.Count].Position.XY);
        };

        // Two pieces fly for each reward, in the order of the rewards: gold, gems, then the box.
        Node[] counters = [effect.coin1, effect.coin1, effect.gem1, effect.gem1, effect.diemcuoi, effect.diemcuoi];
        var sizes = counters.Select(counter => counter.LocalScale).ToList();
        // With the time scale at 0 the flight must still finish within 1.5 seconds, so it cannot
        // depend on scaled time.
        run.World.Clock.TimeScale = 0;
        run.Game.HieuUngNhanTien([Keys.Gold, Keys.Gem, Keys.Boxes[0]], [1, 1, 1]);
        run.Tap("RewardOk");
        run.WaitUntil(() => !run.Game.HieuungTien.IsActive, 1.5f);

        Assert.Equal(counters.Select(counter => counter.Position.XY), arrivals, (a, b) => Vector2.Distance(a, b) < 0.01f);

        // The counters swell at each landing, and the landings come closer than a swelling lasts.
        run.Wait(0.3f);
        Assert.Equal(sizes, counters.Select(counter => counter.LocalScale));
    }

    /// <summary>
    /// Needs the first level's page open and enough points for all the levels asked for. It ends
    /// one page further on, except at the top level, which has no next page.
    /// </summary>
    private static void ClaimAndGoOn(GameRun run, int levels)
    {
        for (var level = 1; level <= levels; level++)
        {
            run.Tap("VipClaim");
            run.Tap("RewardOk");
            if (level < Control_VipSystem.HighestLevel)
                run.Tap("VipNext");
        }
    }
}
