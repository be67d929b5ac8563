namespace Vorlakin.Game.Formations;

/// <summary>Four files dive and hook back into the outer columns; two more cross over into the inner ones.</summary>
public sealed class Type21() : Formation(followUpAfter: 10)
{
    protected override void FlyIn()
    {
        Set_IDLE(Enemies(4));
        StartRoutine(Total(Enemies(4)));
    }

    /// <summary>A file along <paramref name="way"/> into the column at <paramref name="hoanhdo"/>. Only the path is scaled here.</summary>
    private static Lane File(PointList way, float hoanhdo, float slide) =>
        new Lane(way * tile, duration: 5, stagger: 0.15f).ThenTo(Slots.Column(hoanhdo, 4, -0.8f, 5), slide);

    private static void Turn(Roster left, Roster right, Lane lane)
    {
        lane.Launch(left);
        lane.Mirrored.Launch(right);
    }

    private IEnumerator<Wait> Total(Roster inner)
    {
        Turn(Enemies(0), Enemies(2), File(SharedPaths.ShortHook, -2.4f * tile, slide: 1.5f));
        Turn(Enemies(1), Enemies(3), File(SharedPaths.ShortHook + 0.8f * Vector3.UnitX, -1.6f * tile, slide: 1.5f));
        yield return Wait.Seconds(2);
        Turn(inner[..5], inner[5..10], File(SharedPaths.LongHook, 0.8f, slide: 1));
    }
}
