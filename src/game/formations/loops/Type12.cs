namespace Vorlakin.Game.Formations;

/// <summary>Two chains cross in sharp zigzags down the screen, over and over.</summary>
public sealed class Type12() : Formation(FollowUp.None)
{
    private static readonly PointList Zigzag = PointList.Of((3.5, 5), (2.8, 5), (-2.8, 3), (2.8, 1), (-2.8, -1), (2.8, -3), (-2.8, -5));

    protected override void FlyIn() => Move1();

    private void Move1()
    {
        var lane = new Lane(Zigzag * tile, duration: 6, stagger: 0.15f) { Kind = PathKind.Straight, IsEndless = true };
        lane.Launch(Enemies(0));
        lane.Mirrored.Launch(Enemies(1));
    }
}
