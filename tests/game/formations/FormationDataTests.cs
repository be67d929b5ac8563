/*
 * Checks the wave data that a run holds once it stands at home, without flying any wave. Both
 * tests wait half a second and then read the waves of two level holders through FileWaves. One
 * compares what type 39 means in two count tables; the other keeps TIME short for step formations,
 * which IsStepFormation finds by reflection.
 */
namespace Vorlakin.Game.Tests;

public sealed class FormationDataTests
{
    private const int Sweep = 39;

    [Fact]
    public void Row_39_holds_the_sweep_in_the_campaign_and_a_boss_in_the_files()
    {
        using var run = GameRun.AtHome();
        run.Wait(0.5f);
        var game = run.Game;

        Assert.Equal([35], game.thongtinwave.countenemy[Sweep].moinhom);
        Assert.Equal([1], game.thongtinwave2.countenemy[Sweep].moinhom);
        // Both holders share one table object, so the line above speaks for Xml_TestFighter too.
        Assert.Same(game.thongtinwave2.countenemy, game.Xml_TestFighter.countenemy);
        var sweeps = FileWaves(game).Where(wave => wave.TypeOfWave == Sweep).ToList();
        Assert.NotEmpty(sweeps);
        Assert.All(sweeps, wave => Assert.Equal(35, wave.soluongType30));
    }

    /// <summary>A step formation's slides do not wait for a longer flight, so more than a second leaves its grid in pieces.</summary>
    [Fact]
    public void No_wave_of_the_files_slows_a_step_formation_by_more_than_a_second()
    {
        using var run = GameRun.AtHome();
        run.Wait(0.5f);

        var steps = Enumerable.Range(1, FormationTable.LastType).Where(IsStepFormation).ToHashSet();
        // Type 36 proves that the lookup by name finds something; an empty set would check
        // nothing.
        Assert.Contains(36, steps);
        var stepWaves = FileWaves(run.Game).Where(wave => steps.Contains(wave.TypeOfWave)).ToList();
        Assert.NotEmpty(stepWaves);
        Assert.All(stepWaves, wave => Assert.InRange(wave.TIME, 0, 1));
    }

    private static IEnumerable<Basic> FileWaves(Done_GameController game) =>
        new XmlLevelHolder[] { game.thongtinwave2, game.Xml_TestFighter }.SelectMany(holder => holder.infomationlevel)
            .SelectMany(level => level.basic);

    /// <summary>
    /// A template whose name matches no class in the namespace of StepFormation gives null and
    /// counts as no step formation.
    /// </summary>
    private static bool IsStepFormation(int type) =>
        typeof(StepFormation).Assembly.GetType($"{typeof(StepFormation).Namespace}.{FormationTable.Templates[type].Name}") is { } component
        && component.IsSubclassOf(typeof(StepFormation));
}
