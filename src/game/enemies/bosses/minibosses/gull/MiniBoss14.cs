namespace Vorlakin.Game.Enemies;

/// <summary>Two turns of small lasers, straight down from a swaying rack, and then one of a big laser aimed at the fighter.</summary>
public sealed class MiniBoss14 : MiniBoss<MiniBoss14.Info_Dificulty_Boss>
{
    private const int Idle = 0, Shining = 1, ShoneEvent = 0;
    private const int Turns = 3, MostExtraLasers = 3;
    private const float SlowArrivalSeconds = 7, SwayRate = 0.5f, GrowthSpeed = 5, BeamLength = 10;

    public Rig Boss = null!;
    public Node HealthBar = null!;

    /// <summary>The rack.</summary>
    public Node ParentOfSmallLaze = null!;

    /// <summary>The rack's muzzles, and the glows that mark those in use.</summary>
    public Node[] BeginLaze = null!, Before = null!;

    public Laser[] line = null!;
    public Laser BigLine = null!;

    /// <summary>The big laser's glow, and its sign on the fighter.</summary>
    public Node Center = null!, Target = null!;

    /// <summary>Seconds of warning before a laser burns.</summary>
    public float PhanXa;

    /// <summary>Seconds of a turn's first part, which has the lasers, and of its second.</summary>
    public float timeTurnOff, timeTurnOn;

    /// <summary>Seconds to the next turn.</summary>
    public float timeOnShow_EachLaze;

    /// <summary>The factor on the warnings. The sway and the beams' growth are divided by it.</summary>
    public float heso = 1;

    /// <summary>The muzzles other than the nearest, shuffled.</summary>
    private readonly List<int> listRandom = [];

    /// <summary>The muzzle nearest to the fighter, and how many others fire with it.</summary>
    private int IndexMin, count;

    private int CountToFireBigLaze;

    /// <summary>The phase of the rack's sway, and its middle.</summary>
    private float x, IDLE_position;

    /// <summary>The clocks of the warning and of the beams' growth. Every laser advances them, so more lasers are also faster.</summary>
    private float TimeBefore, Keodai;

    /// <summary>The big laser's end, and where the fighter was when it was aimed.</summary>
    private Vector3 Target2, Position;

    public override void DefaultState()
    {
        (isFire, CountToFireBigLaze, IndexMin, count, x) = (false, 1, 0, 2, MathF.PI / 2);
        HealthBar.Hide();
        Center.Hide();
        BigLine.Clear();
        ParentOfSmallLaze.At(0, -1);
        for (var n = 0; n < BeginLaze.Length; n++)
            FireType1(n, isLive: false);
        Game.Tulaze1.Stop();
        Game.Tulaze2.Stop();
        Game.Banlaze1.Stop();
        Game.Banlaze2.Stop();
    }

    public override IEnumerator<Wait> SetfireRate()
    {
        DefaultState();
        yield return Wait.Seconds(SlowArrivalSeconds);

        heso = TakeRow().HesoSpeed;
        HealthBar.Show();
        (IDLE_position, isFire) = (ParentOfSmallLaze.Position.X, true);
    }

    /// <summary>Chooses the small lasers of a turn.</summary>
    public void Min()
    {
        var fighter = Game.player.Position.X;
        var muzzles = Enumerable.Range(0, BeginLaze.Length);
        IndexMin = muzzles.MinBy(n => MathF.Abs(BeginLaze[n].Position.X - fighter));
        listRandom.Clear();
        listRandom.AddRange(muzzles.Where(n => n != IndexMin));
        RandomDS(listRandom);
        count = Random.Range(0, MostExtraLasers + 1);
    }

    /// <summary>Shuffles a list.</summary>
    public void RandomDS(List<int> list) => Random.Shuffle(list);

    /// <summary>Aims the big laser.</summary>
    public void ShowTarget() => (Target2, Position) = (LaserEnd(Node.Position), Game.player.Position);

    /// <summary>Takes the target sign away.</summary>
    public void Hide() => Target.Hide();

    public void BeforeFire(int n, bool isLive) => Before[n].SetActive(isLive);

    public void BeforeBigLaze(bool isLive)
    {
        if (isLive == Center.IsActive)
            return;

        if (Center.SetActive(isLive).IsActive)
            PausePatrol();
        else
            ResumePatrol();
    }

    /// <summary>Runs small laser <paramref name="n"/> for one step.</summary>
    public void FireType1(int n, bool isLive)
    {
        Hide();
        BeforeFire(n, isLive);
        if (!isLive)
        {
            (TimeBefore, Keodai) = (0, 0);
            line[n].Clear();
            return;
        }

        var isWarning = Charge(Game.Tulaze1, Game.Banlaze1);
        Keodai = isWarning ? 0 : Keodai + DeltaTime;
        var (muzzle, length) = (BeginLaze[n].Position, isWarning ? BeamLength : MathF.Min(Keodai * GrowthSpeed / heso, BeamLength));
        line[n].Shine(muzzle, muzzle - Vector3.UnitY * length, isWarning);
    }

    /// <summary>Runs the big laser for one step.</summary>
    public void FireType2(bool isLive)
    {
        BeforeBigLaze(isLive);
        if (!isLive)
        {
            Hide();
            TimeBefore = 0;
            BigLine.Clear();
            return;
        }

        var isWarning = Charge(Game.Tulaze2, Game.Banlaze2);
        Target.SetActive(isWarning).Position = Position;
        BigLine.Shine(Node.Position, Target2, isWarning);
    }

    /// <summary>Returns the figure to idle once the big laser has shone.</summary>
    public void HandleEvent2(string name)
    {
        if (EventIndex(name) == ShoneEvent)
            Play(Boss, Idle);
    }

    protected override void OnCreate() => Boss.Subscribe(HandleEvent2);

    protected override void OnStep()
    {
        if (!isFire)
            return;

        x += DeltaTime * SwayRate / heso;
        if ((timeOnShow_EachLaze -= DeltaTime) <= 0)
            BeginTurn();
    }

    // After the patrol has moved the boss, and the rack with it.
    protected override void OnLateStep()
    {
        if (!isFire)
            return;

        ParentOfSmallLaze.Position = ParentOfSmallLaze.Position.WithX(IDLE_position + MathF.Cos(x));
        var FireOrDone = timeOnShow_EachLaze > timeTurnOn;
        if (CountToFireBigLaze % Turns == 0)
        {
            FireType2(FireOrDone);
            return;
        }

        FireType1(IndexMin, FireOrDone);
        for (var i = 0; i < Math.Min(count, listRandom.Count); i++)
            FireType1(listRandom[i], FireOrDone);
    }

    private void BeginTurn()
    {
        timeOnShow_EachLaze += timeTurnOff + timeTurnOn;
        Min();
        ShowTarget();
        Play(Boss, CountToFireBigLaze++ % Turns == 0 ? Idle : Shining, loop: true);
    }

    /// <summary>Advances the warning, with its sounds, and returns whether it still lasts.</summary>
    private bool Charge(AudioSource charging, AudioSource burning)
    {
        var isWarning = (TimeBefore += DeltaTime) < PhanXa * heso;
        if (!isWarning)
            charging.Stop();
        KeepPlaying(isWarning ? charging : burning);
        return isWarning;
    }

    public sealed record Info_Dificulty_Boss(float HesoSpeed) : MiniBossRow;
}
