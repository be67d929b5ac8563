/*
 * A routine puts one enemy at a time on a single shared lane, whose closed, endless path then
 * keeps each of them circling without further control.
 */
namespace Vorlakin.Game.Formations;

/// <summary>A chain winds twice about the centre and cuts back through it, without end.</summary>
public sealed class Type28() : Formation(FollowUp.None)
{
    private const int ChainLength = 35;

    /// <summary>
    /// The last point lies near the first, (-0.09, 0.29) against (0.37, 0.69), so the stretch that
    /// closes the loop is short.
    /// </summary>
    private static readonly PointList Spiral = PointList.Of(
        (0.3737297, 0.6926939), (1.35629, 0.6620795), (1.419442, 1.566172), (0.2936755, 1.904358), (-0.7975225, 1.485585),
        (-1.366315, 0.6860384), (-1.379934, -0.4115444), (-0.744188, -1.193961), (0.3804617, -1.343085), (1.500758, -1.000562),
        (2.154263, -0.05410109), (2.256363, 1.162383), (1.66938, 2.372496), (0.3852545, 2.890708), (-0.8151324, 2.744503),
        (-1.762514, 2.071305), (-2.361475, 1.02419), (-2.439283, -0.1262369), (-2.028958, -1.278124), (-1.248604, -2.109265),
        (-0.2367086, -2.540359), (0.9347869, -2.475163), (2.04884, -1.823677), (2.230255, -0.6490628), (0.6844866, -0.2830861),
        (-0.08888602, 0.2946105));

    protected override void FlyIn() => Thuchien();

    /// <summary>Starts the release.</summary>
    private void Thuchien() => StartRoutine(Xep(Enemies(0)[..ChainLength], Spiral * tile));

    /// <summary>Releases the enemies onto <paramref name="mid"/> one by one.</summary>
    private IEnumerator<Wait> Xep(Roster enemies, PointList mid)
    {
        var lane = new Lane(mid, TIME + 8) { IsClosed = true, IsEndless = true };
        for (var i = 0; i < enemies.Count; i++)
        {
            // Slices of one leave the spacing to the pause below instead of a lane stagger. In a
            // full chain of 35 the last enemy sets off about 34 * 0.2 = 6.8 seconds after the
            // first.
            lane.Launch(enemies.Slice(i, 1));
            yield return Wait.Seconds(0.2f);
        }
    }
}
