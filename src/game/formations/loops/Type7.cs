namespace Vorlakin.Game.Formations;

/// <summary>A snake sweeps left and right down the screen, over and over.</summary>
public sealed class Type7() : Formation(FollowUp.None)
{
    private static readonly PointList waypoints = PointList.Of(
        (3.5, 4), (0, 4.5), (-3.5, 4), (-3.5, 2), (0, 2.5), (3.5, 2), (3.5, 0), (0, 0.5), (-3.5, 0), (-3.5, -2), (0, -1.5),
        (3.5, -2), (3.5, -4), (0, -3.5), (-3.5, -4));

    protected override void FlyIn() => new Lane(waypoints * tile, TIME + 10, stagger: 0.15f) { IsEndless = true }.Launch(Enemies(0));
}
