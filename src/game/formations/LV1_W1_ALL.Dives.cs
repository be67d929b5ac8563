namespace Vorlakin.Game.Formations;

// The two follow-ups in which parts of the wave dive down the screen and come back in from the top.
public abstract partial class LV1_W1_ALL
{
    private const int Divers = 3;
    private const float Spacing = 0.7f;

    /// <summary>The next arrowhead may form.</summary>
    private bool isArrow;

    /// <summary>The next row may dive.</summary>
    private bool isOption3;

    /// <summary>The row that dives next.</summary>
    private int Count;

    /// <summary>Slides the enemies of <paramref name="Group"/> into a row about it.</summary>
    public static void SetIdle(Node Group)
    {
        var row = RowOf(Group);
        foreach (var (i, enemy) in Roster.Of(Group))
            enemy.MoveLocalTo(row[i], 2);
    }

    /// <summary>Lifts row <paramref name="No"/> above the others and folds it into a V.</summary>
    public static void EachArrow(int No)
    {
        var group = eachGroup[No];
        var row = RowOf(group);
        group.MoveTo(Scaled(0, 4 * Spacing), 0.5f);
        foreach (var (i, enemy) in Roster.Of(group))
            enemy.MoveLocalTo(row[i].WithY(MathF.Abs(row[i].X)), 0.5f).Delayed(0.5f);
    }

    /// <summary>Lines the five groups up as five rows, ready to dive.</summary>
    public void IDLE()
    {
        foreach (var (row, group) in eachGroup.Index())
        {
            group.Position = HomeOfRow(row);
            SetIdle(group);
        }

        isOption3 = true;
    }

    /// <summary>Fills the list with the numbers from <paramref name="First"/> up, in random order.</summary>
    public void RandomDS(int[] ListRD, int First)
    {
        for (var i = 0; i < ListRD.Length; i++)
            ListRD[i] = First + i;
        Random.Shuffle(ListRD);
    }

    /// <summary>Starts the follow-up with arrowheads of three.</summary>
    public void RunArrow3() => StartRoutine(SetRunRunArrow3());

    /// <summary>Starts the follow-up with diving rows.</summary>
    public void RunX() => StartRoutine(SetRunX());

    private static PointList RowOf(Node group) => Slots.Row(0, Spacing * tile, group.ChildCount);

    private static Vector3 HomeOfRow(int row) => Scaled(0, (row - 1) * Spacing);

    private static void Screech() => Sfx.Play(Sound.Named("hens/dive"));

    private void RestartDives()
    {
        if (isOption3)
            StartRoutine(Arrow());
        if (isArrow)
            StartRoutine(Arrow2());
    }

    private IEnumerator<Wait> SetRunRunArrow3()
    {
        yield return Wait.Frame;
        CentreGroups();
        yield return Wait.Seconds(delay1);
        AddAllToGroup0();
        isArrow = true;
    }

    /// <summary>Three random enemies form an arrowhead above the fighter, dive, and return home. With fewer left the dives end.</summary>
    private IEnumerator<Wait> Arrow2()
    {
        isArrow = false;
        var wave = Enemies(0);
        if (wave.Count < Divers)
            yield break;

        var order = new int[wave.Count];
        RandomDS(order, 0);
        var divers = wave.Pick(order[..Divers]);
        var homes = PointList.From(Divers, i => divers[i]!.Position);
        var approach = timerun / 4;
        divers.MoveTo(PointList.Of((-Spacing, 3), (0, 2), (Spacing, 3)) + FighterPosition.X * Vector3.UnitX, approach);
        yield return Wait.Seconds(approach);

        Screech();
        foreach (var (_, diver) in divers)
            diver.MoveYTo(-8, timerun);
        yield return Wait.Seconds(timerun);

        divers.Place(new Vector3(0, 5, 0));
        divers.MoveTo(homes, approach);
        yield return Wait.Seconds(approach);
        isArrow = true;
    }

    private IEnumerator<Wait> SetRunX()
    {
        yield return Wait.Frame;
        CentreGroups();
        yield return Wait.Seconds(delay1);
        DealByFifths();
        IDLE();
    }

    /// <summary>The next row folds into a V, dives, and comes back straight. An empty row still takes its turn.</summary>
    private IEnumerator<Wait> Arrow()
    {
        isOption3 = false;
        DefaultTimeTo(2.5f);
        var group = eachGroup[Count];
        EachArrow(Count);
        yield return Wait.Seconds(1);

        if (group.ChildCount > 0)
            Screech();
        group.MoveYTo(-10, timerun);
        yield return Wait.Seconds(timerun);

        group.Position = new Vector3(0, 10, 0);
        Roster.Of(group).Place(RowOf(group).Map(group.ToWorldPoint));
        group.MoveTo(HomeOfRow(Count), 0.5f);
        yield return Wait.Seconds(0.5f);

        Count = (Count + 1) % eachGroup.Length;
        isOption3 = true;
    }
}
