namespace Vorlakin.Game.Formations;

// The two follow-ups in which the wave curls up into turning rings that keep flying at the fighter.
public abstract partial class LV1_W1_ALL
{
    private const float RadiusDivisor = 2.5f;
    private const float FirstAngle = 2;

    /// <summary>Which of the five rings are ready for their next attack.</summary>
    private readonly bool[] isFind = new bool[5];

    /// <summary>Which of the two rings are ready for their next attack.</summary>
    private readonly bool[] isOption4 = new bool[2];

    /// <summary>The places of the five rings about the centre.</summary>
    private PointList Circle3 = [];

    /// <summary>The places of a group's enemies in their ring. In one of five rings an odd one out takes the centre.</summary>
    public static PointList SetPart3(Node Group, float Radius, bool fiveGroup)
    {
        var onRing = fiveGroup ? Group.ChildCount / 2 * 2 : Group.ChildCount;
        var ring = Slots.Ring(onRing, Radius / RadiusDivisor, FirstAngle);
        return onRing < Group.ChildCount ? [.. ring, Vector3.Zero] : ring;
    }

    /// <summary>The way around a ring for the enemy on its point number <paramref name="Sort"/>.</summary>
    public static PointList Way2(int Sort, PointList input) => input.StartingAt(Sort);

    /// <summary>Spreads the places of the rings, one for each child of <paramref name="Group"/>, on a circle.</summary>
    public void SetPart2(Node Group, float Radius) => Circle3 = SetPart3(Group, Radius, fiveGroup: false);

    /// <summary>The places of the rings, starting from number <paramref name="Sort"/>.</summary>
    public PointList Way(int Sort) => Way2(Sort, Circle3);

    /// <summary>Starts the follow-up with five rings.</summary>
    public void BeginFiveGroup() => StartRoutine(BeginMoveFiveGroup());

    /// <summary>Starts the follow-up with two rings.</summary>
    public void Move_Circle() => StartRoutine(MoveCricle());

    private void RestartRings()
    {
        for (var ring = 0; ring < isOption4.Length; ring++)
        {
            if (isOption4[ring])
                StartRoutine(RunOption4(ring));
        }

        for (var ring = 0; ring < isFind.Length; ring++)
        {
            if (isFind[ring])
                StartRoutine(RunOption2(ring));
        }
    }

    private IEnumerator<Wait> BeginMoveFiveGroup()
    {
        SetPart2(MainGroup, 5);
        PlaceGroups(group => Circle3[group]);
        yield return Wait.Seconds(delay1);

        DealByFifths();
        for (var ring = 0; ring < isFind.Length; ring++)
            StartRoutine(EachGroup(eachGroup[ring], ring));
    }

    /// <summary>Forms ring <paramref name="h"/> of five. In every other ring the enemies cross the centre before they circle.</summary>
    private IEnumerator<Wait> EachGroup(Node group, int h)
    {
        var enemies = Roster.Of(group);
        var slots = SetPart3(group, 2, fiveGroup: true);
        PointList ring = [.. (h % 2 == 1 ? slots * -1 : slots).Take(slots.Count / 2 * 2)];
        RingLoop.GatherLocally(enemies, slots, 1.5f);
        RingLoop.CircleLocally(enemies[..ring.Count], i => Way2(i, ring), lapSeconds: 3);
        yield return Wait.Seconds(h + 1.5f);
        isFind[h] = true;
    }

    /// <summary>One attack of ring <paramref name="k"/> of five, at its own side of the fighter.</summary>
    private IEnumerator<Wait> RunOption2(int k)
    {
        isFind[k] = false;
        DefaultTimeTo(3);
        eachGroup[k].MoveTo(FighterPosition + Circle3[k] * 0.5f, timerun);
        yield return Wait.Seconds(Random.Range(timerun, 1.2f * timerun));
        isFind[k] = true;
    }

    /// <summary>Splits the wave into a ring of a third and a ring of the rest.</summary>
    private IEnumerator<Wait> MoveCricle()
    {
        SetPart2(MainGroup, 5);
        CentreGroups();
        yield return Wait.Seconds(delay1);

        AddAllToGroup0();
        var count = eachGroup[0].ChildCount;
        if (count <= 3)
            yield break;

        HandOn(eachGroup[0], keep: count / 3, eachGroup[1]);
        StartRoutine(MOVE(eachGroup[0], 0));
        StartRoutine(MOVE(eachGroup[1], 1));
    }

    /// <summary>Forms ring <paramref name="k"/> of two, which grows with every four enemies. An empty ring never attacks.</summary>
    private IEnumerator<Wait> MOVE(Node group, int k)
    {
        var enemies = Roster.Of(group);
        if (enemies.Count == 0)
            yield break;

        var ring = SetPart3(group, enemies.Count / 4, fiveGroup: false);
        RingLoop.GatherLocally(enemies, ring, 2);
        RingLoop.CircleLocally(enemies, i => Way2(i, ring), lapSeconds: 5);
        yield return Wait.Seconds(2.1f);
        isOption4[k] = true;
    }

    /// <summary>One attack of ring <paramref name="k"/> of two, straight at the fighter.</summary>
    private IEnumerator<Wait> RunOption4(int k)
    {
        isOption4[k] = false;
        DefaultTimeTo(2.5f);
        eachGroup[k].MoveTo(FighterPosition, timerun);
        yield return Wait.Seconds(1.2f * timerun);
        isOption4[k] = true;
    }
}
