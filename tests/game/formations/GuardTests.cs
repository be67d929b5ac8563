namespace Vorlakin.Game.Tests;

/// <summary>What a formation does when its wave object is not the usual title, spawner and formation.</summary>
public sealed class GuardTests : FormationTest
{
    /// <summary>The lanes of this one fly whether or not a spawner stands beside them.</summary>
    private static readonly int[] FlyAlone = [1];

    /// <summary>These schedule their follow-up even then.</summary>
    private static readonly int[] SwayAlone = [2, 9, 13, 16, 26, 32];

    [Theory]
    [MemberData(nameof(EntranceTests.AllTypes), MemberType = typeof(EntranceTests))]
    public void Without_a_spawner_beside_it_a_formation_moves_nobody_unless_it_needs_none(int type)
    {
        Wave.Spawn(type);
        var wave = Wave.Formation.Parent!;
        Wave.Spawner.Node.SetParent(wave.Parent);
        wave.AddChild("Empty");
        var places = Wave.Enemies.Select(enemy => enemy.Position).ToList();

        Wave.Fly(WaveOptions.Sway);
        Run.Wait(1);
        Assert.Equal(!FlyAlone.Contains(type), places.SequenceEqual(Wave.Enemies.Select(enemy => enemy.Position)));
        Run.Wait(Wave.Formation.Get<LV1_W1_ALL>().delay1 + 0.1f);

        AssertAt(SwayAlone.Contains(type) ? -0.4f : 0, 0, LV1_W1_ALL.MainGroup);
    }

    [Theory]
    [InlineData(11, false)]
    [InlineData(13, false)]
    [InlineData(39, false)]
    [InlineData(3, true)]
    public void A_wave_object_with_a_fourth_child_keeps_the_sweeps_and_the_braids_still(int type, bool flies)
    {
        Wave.Spawn(type);
        Wave.Formation.Parent!.AddChild("Extra");
        var places = Wave.Enemies.Select(enemy => enemy.Position).ToList();

        Wave.Fly(WaveOptions.Sway);
        Run.Wait(1);
        Assert.Equal(!flies, places.SequenceEqual(Wave.Enemies.Select(enemy => enemy.Position)));
        Run.Wait(Wave.Formation.Get<LV1_W1_ALL>().delay1 + 0.1f);

        AssertAt(flies ? -0.4f : 0, 0, LV1_W1_ALL.MainGroup);
    }
}
