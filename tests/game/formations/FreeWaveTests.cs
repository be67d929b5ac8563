/*
 * Flies the waves of FreeWaves, and two numbered formations in unusual ways, and compares enemy
 * positions at set moments. Each test spawns a tree, shows it, lets the run of the base class go
 * on for some seconds and then calls AssertAt. Because positions depend on the time passed, the
 * waits are part of the expected values.
 */
namespace Vorlakin.Game.Tests;

public sealed class FreeWaveTests : FormationTest
{
    /// <summary>
    /// In the first row, hen 6 of group 0 is noted after 6.52 seconds and must be within 0.06 of
    /// (-1.6, 0) after 7.02.
    /// </summary>
    [Theory]
    [InlineData(nameof(FreeWaves.Honeycomb), 0, 6, 7.02, -1.6, 0)]
    [InlineData(nameof(FreeWaves.Whirl), 0, 0, 2, -0.416, 0.909)]
    [InlineData(nameof(FreeWaves.Shuffle), 0, 1, 2, -1.5, -2.5)]
    [InlineData(nameof(FreeWaves.Swell), 1, 2, 2, 0.45, 1.8)]
    [InlineData(nameof(FreeWaves.Hinge), 0, 3, 3, 1.5, 0.5)]
    [InlineData(nameof(FreeWaves.Dance), 1, 0, 8, -1.4, 1)]
    [InlineData(nameof(FreeWaves.Parade), 0, 6, 16, 2.1, 3.2)]
    [InlineData(nameof(FreeWaves.Burst), 1, 5, 2.5, -1.6, -0.8)]
    [InlineData(nameof(FreeWaves.Zigzag), 1, 9, 11.35, 1.5, -1)]
    [InlineData(nameof(FreeWaves.Zigzag), 3, 4, 11, 0.5, 3)]
    [InlineData(nameof(FreeWaves.Spiral), 0, 0, 12, -2, -1.2)]
    [InlineData(nameof(FreeWaves.Corners), 0, 10, 22, 2.531, 4.5)]
    public void Each_choreography_takes_its_hens_where_they_belong(string name, int group, int number, float seconds, float x, float y)
    {
        // Attributes take constants, so the rows carry the field's name and the template is
        // fetched by reflection.
        var root = ((Template)typeof(FreeWaves).GetField(name)!.GetValue(null)!).Spawn().Show();
        Run.Wait(seconds - 0.5f);
        var hen = root[group][number];
        var underWay = hen.Position;

        Run.Wait(0.5f);

        AssertAt(x, y, hen, tolerance: 0.06f);
        // The hen must have moved in the last half second, so one that was parked at the goal from
        // the start fails.
        Assert.NotEqual(underWay, hen.Position);
        Assert.True(hen.IsActiveInTree);
    }

    [Theory]
    [InlineData(Inverter.Round, 5, 0, -2.5, -2.5)]
    [InlineData(Inverter.Drift, 5, 0, -0.5, -0.5)]
    [InlineData(Inverter.Drift, 5, 7, -3.5, -1.5)]
    [InlineData(Inverter.Drift, 5, 6, -3.5, -0.5)]
    [InlineData(3, 1, 35, 2.5, 2.5)]
    public void The_inverters_other_ways(int type, float seconds, int number, float x, float y)
    {
        var root = FreeWaves.Shuffle.Spawn();
        // The type is set between Spawn and Show, so the wave is shown with its way already
        // chosen.
        root.Get<Inverter>().type = type;
        root.Show();

        Run.Wait(seconds);

        AssertAt(x, y, root[0][number]);
    }

    [Fact]
    public void The_rhombus_stands_idle()
    {
        var root = FreeWaves.Diamond.Spawn().Show();

        Run.Wait(1);

        Assert.Empty(root.Get<rhombus>().group_enemy.Children);
    }

    [Fact]
    public void The_scatter_waits_to_be_begun()
    {
        // The scatter is hung beside a formation of type 9, and it is that formation's enemies it
        // moves.
        var scatter = FreeWaves.Scatter.Spawn(Wave.Spawn(9).Formation.Parent).Show().Get<TypeBoss1>();
        Run.Wait(6);
        Assert.DoesNotContain(Wave.Enemies, enemy => Reach.Contains(enemy.Position.XY));

        scatter.Begin = true;
        Run.Wait(5.1f);

        Assert.All(Wave.Enemies, enemy => Assert.True(Reach.Contains(enemy.Position.XY)));
    }

    [Fact]
    public void The_brisk_block_sways_whatever_its_option()
    {
        var corner = Wave.Spawn(2).Groups[0][19];
        Type2_1.Template.Spawn().Show();

        Run.Wait(4.1f);
        AssertAt(2.1f, 0, corner);
        Run.Wait(7);
        // Eleven seconds in, the corner stands 0.4 further left at the same height, though no
        // options were passed.
        AssertAt(1.7f, 0, corner);
    }

    [Fact]
    public void The_corner_of_the_cross_can_be_sent_on_its_round()
    {
        var corner = Wave.Spawn(46).Fly(WaveOptions.None).Groups[0][1];
        Run.Wait(8);

        Wave.Formation.Get<Type46>().Nhom5();
        Run.Wait(19.9f);

        // The round is started by hand after 8 seconds, and 19.9 seconds later the corner is due
        // at x = -1.97.
        AssertAt(-2.45f + 0.48f, 0.7f, corner, tolerance: 0.05f);
    }
}
