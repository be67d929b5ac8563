/*
 * Pins the formulas for health, coins, dives and presents to worked numbers, so a changed constant
 * shows up as a failed row. Each test calls WaveFormulas, LevelRewards or DropTable directly,
 * without starting a game. Levels and waves count from zero.
 */
using Records = Vorlakin.Game.Data.ImportXML.InfoLevel;

namespace Vorlakin.Game.Tests;

public class WaveFormulasTests
{
    [Theory]
    [InlineData(0, 0, false, 25)]
    [InlineData(9, 4, true, 137)]
    [InlineData(10, 0, false, 47)]
    [InlineData(20, 1, false, 118)]
    [InlineData(20, 1, true, 78)]
    [InlineData(35, 3, false, 357)]
    [InlineData(41, 0, false, 89)]
    [InlineData(59, 9, true, 1064)]
    public void Health_grows_by_level_band_and_wave(int level, int wave, bool isEgg, int health) =>
        Assert.Equal(health, WaveFormulas.HenHealth(level, wave, isEgg));

    /// <summary>
    /// Difficulty runs from 0 to 2; 3 has no health and gives null.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 2500)]
    [InlineData(0, 0, true, 4000)]
    [InlineData(7, 0, false, 8000)]
    [InlineData(0, 1, false, 5000)]
    [InlineData(3, 2, true, 24000)]
    [InlineData(3, 3, true, null)]
    public void Boss_health_follows_mode_and_difficulty(int level, int difficulty, bool isBossMode, int? health) =>
        Assert.Equal(health, WaveFormulas.BossHealth(level, difficulty, isBossMode));

    /// <summary>
    /// First clears fit 1260 plus 180 for each further level, times the factor: (1260 + 29 * 180) *
    /// 1.2 = 7776.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1, 1260)]
    [InlineData(9, true, 1, 2880)]
    [InlineData(9, false, 1.1f, 343)]
    [InlineData(0, false, 1.2f, 28)]
    [InlineData(29, true, 1.2f, 7776)]
    public void A_level_pays_most_the_first_time(int level, bool firstClear, float factor, int coins) =>
        Assert.Equal(coins, LevelRewards.Coins(level, firstClear, factor));

    [Fact]
    public void The_chasing_formation_always_dives_and_fires_sooner_and_faster()
    {
        var record = new Records.Basic { TypeOfWave = 9 };
        // Only the formation is set beforehand. The entrance of 3 comes back as timeBegin and the
        // share of 20 as xacSuatRaBP.
        WaveFormulas.RewriteHens(record, level: 30, wave: 0, entrance: 3, usualUpgradeShare: 20);

        var dive = record.findAndKill;
        Assert.Equal((true, DiveKind.Chase, 3f), (dive.isfindPlayer, dive.typeOfFindPlayer, dive.timeBegin));
        Assert.Equal((9, 24, true), (record.veloboom.min, record.veloboom.max, record.veloboom.isall));
        Assert.Equal(-6.42f, record.veloboom.speed, 0.001f);
        Assert.Equal((40f, 20f), (record.xacSuatRaQua, record.xacSuatRaBP));
    }

    [Theory]
    [InlineData(0, 0, 1.14f, 1.74f)]
    [InlineData(5, 2, 1.83f, 2.71f)]
    [InlineData(59, 10, 1.14f, 1.74f)]
    public void Dives_quicken_but_stay_dodgeable(int level, int wave, float wait, float seconds)
    {
        var dive = new FindAndKill();
        WaveFormulas.RewriteDive(dive, level, wave, pace: 1);
        // The tolerance is needed because the expected values are rounded to two decimals.
        Assert.Equal(wait, dive.waitForFly, 0.001f);
        Assert.Equal(seconds, dive.timespace, 0.001f);
    }

    [Fact]
    public void Presents_are_drawn_by_weight_or_by_the_upgrade_share()
    {
        var (table, random) = (DropTable.Accumulate(WaveFormulas.DropWeights()), new RandomSource(1));
        // An upper bound belongs to the next kind: 29.9 still gives 2, but 30 gives 3. From 90 on
        // nothing is dropped.
        Assert.Equal([2, 3, 8, null], new[] { 29.9f, 30, 89.9f, 90 }.Select(value => DropTable.KindAt(table, value)));

        // The seed is fixed, so the counts repeat from run to run. The ranges centre on 1000 and
        // 3000, together 4000, which is the 20 percent share of 20000 draws split one to three.
        var kinds = Enumerable.Range(0, 20000).Select(_ => DropTable.Draw(random, table, upgradeShare: 20)).ToList();
        Assert.InRange(kinds.Count(kind => kind == PresentKind.Power), 850, 1150);
        Assert.InRange(kinds.Count(kind => kind == PresentKind.Bullet), 2750, 3250);
    }
}
