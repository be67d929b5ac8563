/*
 * Splits group 0 in two at FirstFile and sends both parts along one list of waypoints in endless
 * lanes.
 */
namespace Vorlakin.Game.Formations;

/// <summary>Two files zigzag down the screen side by side, over and over.</summary>
public sealed class Type4() : Formation(FollowUp.None)
{
    private const int FirstFile = 7;

    private static readonly PointList waypoints = PointList.Of(
        (-4.5, 3), (3.5, 3), (3.5, 1), (-3.5, 1), (-3.5, -1), (3.5, -1), (3.5, -3), (-4.5, -3));

    protected override void FlyIn()
    {
        var enemies = Enemies(0);
        Fly(enemies[..FirstFile], waypoints, delay: 0);
        // The shift is added before Fly scales by tile, so it is in design units: (-4.5, 3)
        // becomes (-5.5, 2.5).
        Fly(enemies[FirstFile..], waypoints + new Vector3(-1, -0.5f, 0), delay: 0.6f);
    }

    private static void Fly(Roster enemies, PointList path, float delay) =>
        new Lane(path * tile, duration: 10, stagger: 0.3f) { Delay = delay, IsEndless = true }.Launch(enemies);
}
