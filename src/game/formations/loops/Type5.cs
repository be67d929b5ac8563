namespace Vorlakin.Game.Formations;

/// <summary>A chain flies a figure of eight without end.</summary>
public sealed class Type5() : Formation(FollowUp.None)
{
    private static readonly PointList Figure = PointList.Of(
        (-4.5, 4), (-2, 4), (2, 4), (2, 2), (-2, 1.4), (-2, 0), (0, -1), (2, -2), (2, -4), (-2, -4), (-2, -2), (0, -1), (2, 0),
        (-0.5, 2.3), (-4.5, 3.5));

    protected override void FlyIn()
    {
        // Starting on the last point joins each lap to the next without a jump.
        var enemies = Enemies(0);
        enemies.Place(Figure[^1] * tile);
        new Lane(Figure * tile, duration: 8, stagger: 0.15f) { IsEndless = true }.Fly(enemies);
    }
}
