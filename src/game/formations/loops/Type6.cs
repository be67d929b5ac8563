namespace Vorlakin.Game.Formations;

/// <summary>Two mirrored chains swing down the screen a second apart, over and over.</summary>
public sealed class Type6() : Formation(FollowUp.None)
{
    private static readonly PointList waypoints = PointList.Of(
        (6, 4), (0, 3.5), (-3, 2.5), (-3, 1), (0, 0.5), (3, 0), (3, -1), (-1.3, -1.5), (-3, -2), (-3, -3.5), (0, -4), (4, -4));

    private Lane Swing => new(waypoints * tile, TIME + 7, stagger: 0.3f) { IsEndless = true };

    protected override void FlyIn()
    {
        StartRoutine(Bay1(Enemies(0)));
        Bay2(Enemies(1));
    }

    /// <summary>The flight from the right.</summary>
    private IEnumerator<Wait> Bay1(Roster enemies)
    {
        yield return Wait.Seconds(1);
        Swing.Launch(enemies);
    }

    /// <summary>The flight from the left.</summary>
    private void Bay2(Roster enemies) => Swing.Mirrored.Launch(enemies);
}
