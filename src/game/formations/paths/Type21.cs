namespace Vorlakin.Game.Formations;

/// <summary>Four files dive and hook back into the outer columns; two more cross over into the inner ones.</summary>
public sealed class Type21() : Formation(followUpAfter: 10)
{
    /// <summary>Seconds of every path.</summary>
    private const float time_move = 5;

    /// <summary>The paths on the left, from the outermost file in. Those on the right are their mirror images.</summary>
    private PointList waypoint1_left = [], waypoint2_left = [], waypoint3_left = [];

    protected override void FlyIn()
    {
        Setline();
        Set_IDLE(Enemies(4));
        StartRoutine(Total(Enemies(4)));
    }

    /// <summary>A mirrored pair of files: the left flies <paramref name="way"/> into the column at <paramref name="hoanhdo"/>.</summary>
    private static void Turn(Roster left, Roster right, PointList way, float hoanhdo, float slide)
    {
        var lane = new Lane(way, time_move, stagger: 0.15f).ThenTo(Slots.Column(hoanhdo, 4, -0.8f, 5), slide);
        lane.Launch(left);
        lane.Mirrored.Launch(right);
    }

    /// <summary>Lays the paths out.</summary>
    private void Setline()
    {
        waypoint1_left = SharedPaths.ShortHook * tile;
        waypoint2_left = waypoint1_left + Scaled(0.8f, 0);
        waypoint3_left = SharedPaths.LongHook * tile;
    }

    private IEnumerator<Wait> Total(Roster inner)
    {
        Turn(Enemies(0), Enemies(2), waypoint1_left, -2.4f * tile, slide: 1.5f);
        Turn(Enemies(1), Enemies(3), waypoint2_left, -1.6f * tile, slide: 1.5f);
        yield return Wait.Seconds(2);
        Turn(inner[..5], inner[5..10], waypoint3_left, 0.8f, slide: 1);
    }
}
