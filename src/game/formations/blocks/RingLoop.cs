namespace Vorlakin.Game.Formations;

/// <summary>Sends enemies around a ring and back for as long as they live, each on a way that starts from its own point on it.</summary>
public static class RingLoop
{
    /// <summary>Just longer than the slowest gathering, so that each loop starts from its slot.</summary>
    private const float StartDelay = 2.01f;

    public static void Circle(Roster enemies, Func<int, PointList> wayOf, float lapSeconds)
    {
        foreach (var (i, enemy) in enemies)
            Keep(enemy.FollowPath(wayOf(i), lapSeconds, closed: true));
    }

    /// <summary>Moves the enemies into slots about their group parent, which may fly on meanwhile.</summary>
    public static void GatherLocally(Roster enemies, PointList slots, float seconds)
    {
        foreach (var (i, enemy) in enemies[..slots.Count])
            enemy.MoveLocalTo(slots[i], seconds).Linear();
    }

    public static void CircleLocally(Roster enemies, Func<int, PointList> wayOf, float lapSeconds)
    {
        foreach (var (i, enemy) in enemies)
            Keep(enemy.FollowLocalPath(wayOf(i), lapSeconds, closed: true));
    }

    private static void Keep(Tween lap) => lap.Linear().Delayed(StartDelay).BackAndForth();
}
