namespace Vorlakin.Game.Formations;

/// <summary>
/// The base of every formation: the follow-up that takes a wave over <see cref="delay1"/> seconds after its entrance began,
/// and the tidying up when the wave ends. A formation only moves the enemies that the spawner has put into the group parents.
/// </summary>
public abstract partial class LV1_W1_ALL : Component
{
    private const float DefaultSwayTime = 0.7f;
    private const float SwayAmplitude = 0.4f;

    /// <summary>The time base of the follow-up: seconds per radian of the sway, or seconds of an attack.</summary>
    public float timerun = DefaultSwayTime;

    /// <summary>Seconds from activation to the follow-up.</summary>
    public float delay1;

    /// <summary>Other than 0: the enemies are linked by lightning two seconds into the follow-up.</summary>
    public int Electric;

    /// <summary>The follow-up, one of <see cref="WaveOptions"/>.</summary>
    public int newOption = WaveOptions.None;

    private bool isMove;
    private float swayPhase;
    private float xMainGroup;

    /// <summary>The common parent of the five group parents.</summary>
    public static Node MainGroup => Done_GameController.Current.Parent_of_group_enemy;

    /// <summary>The screen factor, which takes design units to the world.</summary>
    protected static float tile => Done_GameController.heSoTiLeManHinh;

    /// <summary>The five group parents.</summary>
    protected static Node[] eachGroup => Done_GameController.Current.groupenemy;

    protected static Vector3 FighterPosition => Done_GameController.Current.player.Position;

    /// <summary>Starts the sway, whatever <see cref="newOption"/> says.</summary>
    public void Run() => StartRoutine(waitbt1());

    /// <summary>Schedules the lightning links.</summary>
    public void Run_Electric() => StartRoutine(ElectricBegin());

    /// <summary>Gathers the whole wave in group parent 0, group after group.</summary>
    public static void AddAllToGroup0()
    {
        for (var group = 1; group < eachGroup.Length; group++)
            HandOn(eachGroup[group], keep: 0, eachGroup[0]);
    }

    /// <summary>The enemies that a group parent holds now.</summary>
    protected static Roster Enemies(int group) => Roster.Of(eachGroup[group]);

    /// <summary>A design point in the world.</summary>
    protected static Vector3 Scaled(float x, float y) => new Vector3(x, y, 0) * tile;

    protected override void OnCreate() => Done_GameController.Current.ResetPosition();

    /// <summary>Schedules the follow-up and the lightning links. Called at activation, once <see cref="delay1"/> is set.</summary>
    protected virtual void StartFollowUp()
    {
        switch (newOption)
        {
            case WaveOptions.Sway:
                DefaultTimeTo(DefaultSwayTime);
                Run();
                break;
            case WaveOptions.FiveRings:
                BeginFiveGroup();
                break;
            case WaveOptions.TwoRings:
                Move_Circle();
                break;
            case WaveOptions.Arrowheads:
                DefaultTimeTo(4);
                RunArrow3();
                break;
            case WaveOptions.DivingRows:
                RunX();
                break;
        }

        if (Electric != 0)
            Run_Electric();
    }

    // Each attack clears its flag when it begins and raises it when it ends, so one pass of each runs at a time.
    protected override void OnStep()
    {
        if (isMove && MainGroup.IsActive)
        {
            swayPhase += DeltaTime / timerun;
            MainGroup.Position = MainGroup.Position.WithX(xMainGroup + tile * SwayAmplitude * MathF.Cos(swayPhase));
        }

        RestartRings();
        RestartDives();
    }

    protected override void OnDeactivate()
    {
        StopRoutines();
        newOption = WaveOptions.Sway;
        isMove = isArrow = isOption3 = false;
        Array.Clear(isFind);
        Array.Clear(isOption4);

        // An attack that is still under way would drag the next wave along.
        foreach (var group in eachGroup)
            group.KillTweens();
        if (MainGroup.IsActive)
            MainGroup.Position = Vector3.Zero;
        Done_GameController.Current.ResetPosition();
    }

    /// <summary>Moves all but the first <paramref name="keep"/> children of a group parent to another.</summary>
    private static void HandOn(Node from, int keep, Node to)
    {
        while (from.ChildCount > keep)
            from[keep].SetParent(to);
    }

    /// <summary>Gives each group parent a fifth of the wave, and the last one the remainder too.</summary>
    private static void DealByFifths()
    {
        AddAllToGroup0();
        var share = eachGroup[0].ChildCount / eachGroup.Length;
        for (var group = 1; group < eachGroup.Length; group++)
            HandOn(eachGroup[group - 1], keep: share, eachGroup[group]);
    }

    /// <summary>Moves the group parents from under their enemies, which are parked or on their way in and must not jump.</summary>
    private static void PlaceGroups(Func<int, Vector3> placeOf)
    {
        foreach (var (index, group) in eachGroup.Index())
        {
            PointList places = [.. group.Children.Select(enemy => enemy.Position)];
            group.Position = placeOf(index);
            Roster.Of(group).Place(places);
        }
    }

    private static void CentreGroups() => PlaceGroups(_ => Vector3.UnitY);

    private void DefaultTimeTo(float seconds) => timerun = timerun == 0 ? seconds : timerun;

    /// <summary>Waits for the entrance and starts the sway, from the middle towards the left.</summary>
    private IEnumerator<Wait> waitbt1()
    {
        yield return Wait.Seconds(delay1);
        xMainGroup = MainGroup.Position.X;
        swayPhase = MathF.PI / 2;
        isMove = true;
    }

    private IEnumerator<Wait> ElectricBegin()
    {
        yield return Wait.Seconds(delay1 + 2);
        foreach (var enemy in eachGroup.SelectMany(group => group.Children).ToList())
            enemy.Find<Done_DestroyByContact>()?.BeginRayCast();
    }
}
