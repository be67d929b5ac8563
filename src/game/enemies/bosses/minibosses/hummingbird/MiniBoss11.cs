namespace Vorlakin.Game.Enemies;

/// <summary>Roams, facing the fighter. Its turns: a burst from both guns, two lasers, three bursts in a row.</summary>
public sealed class MiniBoss11 : MoveRandomBoss<MiniBoss11.Info_Dificulty_Boss>
{
    private const int LaserTurn = 0, FirstSetTurn = 1, SecondSetTurn = 2, Turns = 3;
    private const float TurnRate = 5, HoldSeconds = 1.4f;

    public BossActing acting = null!;
    public Node HealthBar = null!;

    /// <summary>The first and the second set of shots.</summary>
    public ShotController ctrl = null!, ctrl2 = null!;

    /// <summary>The muzzles, the glows on them, and their lasers.</summary>
    public Node[] BeginBigLaze = null!, Center = null!;

    public Laser[] BigLine = null!;

    /// <summary>The bones that the guns aim at.</summary>
    public string boneName = null!, boneName2 = null!;

    /// <summary>Seconds of warning before the lasers burn.</summary>
    public float PhanXa;

    /// <summary>Seconds of a turn's first part, which has the lasers, and of its second.</summary>
    public float timeTurnOff, timeTurnOn;

    /// <summary>Seconds to the next turn.</summary>
    public float timeOnShow_EachLaze;

    /// <summary>The factor on the turns' times.</summary>
    public float heso = 1;

    /// <summary>Where the lasers end.</summary>
    private readonly Vector3[] Target2 = new Vector3[2];

    private int CountToFireBigLaze;

    /// <summary>It holds its aim.</summary>
    private bool FireOrDone;

    /// <summary>Seconds since the warning began.</summary>
    private float TimeBefore;

    /// <summary>The second of the two engine sounds is the one running.</summary>
    private bool isSound1;

    private Rig Boss => acting.figure;

    public override void DefaultState()
    {
        (CountToFireBigLaze, isFire, FireOrDone, Boss.Node.LocalAngle) = (1, false, false, 0);
        Boss.PlaceBone(boneName, null);
        Boss.PlaceBone(boneName2, null);
        ctrl.Stop();
        FireType2(isLive: false);
        Game.Tulaze2.Stop();
        Game.Banlaze2.Stop();
    }

    public override IEnumerator<Wait> SetfireRate()
    {
        HealthBar.Hide();
        yield return Wait.Seconds(ArrivalSeconds);

        var row = TakeRow();
        heso = row.HesoSpeed;
        Load(ctrl, row._BulletNum, row._BulletSpeed, row._AccelerationSpeed);
        Load(ctrl2, row._BulletNum2, row._BulletSpeed2, row._AccelerationSpeed2);
        HealthBar.Show();
        PausePatrol();
        isFire = true;
    }

    /// <summary>Fixes where the lasers of this turn would end.</summary>
    public void ShowTarget()
    {
        for (var i = 0; i < Target2.Length; i++)
            Target2[i] = LaserEnd(BeginBigLaze[i].Position);
    }

    /// <summary>Runs the lasers for one step.</summary>
    public void FireType2(bool isLive)
    {
        BeforeBigLaze(isLive);
        if (!isLive)
        {
            TimeBefore = 0;
            Game.Mini11_Laze.Stop();
            foreach (var laser in BigLine)
                laser.Clear();
            return;
        }

        var isWarning = (TimeBefore += DeltaTime) < PhanXa * heso;
        (isWarning ? Game.Mini11_Laze : Game.Tulaze2).Stop();
        KeepPlaying(isWarning ? Game.Tulaze2 : Game.Mini11_Laze);
        if (!isWarning && BigLine[0].IsWarning)
            acting.Attack();
        for (var i = 0; i < BigLine.Length; i++)
            BigLine[i].Shine(BeginBigLaze[i].Position, Target2[i], isWarning);
    }

    public void BeforeBigLaze(bool isLive)
    {
        foreach (var glow in Center)
            glow.SetActive(isLive);
    }

    /// <summary>Holds its aim while the second set of shots leaves.</summary>
    public IEnumerator<Wait> Stop_Rotate()
    {
        FireOrDone = true;
        yield return Wait.Seconds(HoldSeconds);
        FireOrDone = false;
    }

    protected override void OnCreate()
    {
        foreach (var shot in Node.AllInTree<ShotPattern>())
            shot.OnFire = Game.MiniBoss11_dan.Play;
    }

    protected override void OnStart() => DefaultState();

    protected override void OnActivate()
    {
        Game.sound_Mini11_maybay.Play();
        base.OnActivate();
    }

    protected override void OnLeave()
    {
        Game.sound_Mini11_maybay.Stop();
        Game.sound_Mini11_maybay1.Stop();
    }

    protected override void OnStep()
    {
        if (!isFire)
            return;

        Hum();
        Roam();
        timeOnShow_EachLaze -= DeltaTime;
        if (HasJustPassed(-timeOnShow_EachLaze, -BossActing.WindUpSeconds))
            acting.WindUp();
        if (timeOnShow_EachLaze <= 0)
            BeginTurn();
        if (CountToFireBigLaze % Turns == LaserTurn)
            FireType2(FireOrDone = timeOnShow_EachLaze > timeTurnOn * heso);
        if (FireOrDone)
            return;

        EaseAngle(Boss.Node, AngleToFighter(Node.Position), TurnRate);
        Boss.Track(boneName);
        Boss.Track(boneName2);
    }

    private static void Load(ShotController set, int bullets, float speed, float curve)
    {
        foreach (var shot in set.Shots)
        {
            foreach (var pattern in shot.Layers.Prepend(shot.Pattern))
                (pattern.BulletNum, pattern.BulletSpeed, pattern.AccelerationTurn) = (bullets, speed, curve);
        }
    }

    private void BeginTurn()
    {
        timeOnShow_EachLaze += (timeTurnOff + timeTurnOn) * heso;
        ShowTarget();
        switch (++CountToFireBigLaze % Turns)
        {
            case FirstSetTurn:
                acting.Attack();
                ctrl.Start();
                break;
            case SecondSetTurn:
                acting.Attack();
                ctrl2.Start();
                StartRoutine(Stop_Rotate());
                break;
        }
    }

    /// <summary>The two engine sounds take over from each other.</summary>
    private void Hum()
    {
        if ((isSound1 ? Game.sound_Mini11_maybay1 : Game.sound_Mini11_maybay).IsPlaying)
            return;

        isSound1 = !isSound1;
        Log.Info(isSound1 ? "Sound1" : "Sound2");
        (isSound1 ? Game.sound_Mini11_maybay1 : Game.sound_Mini11_maybay).Play();
    }

    /// <summary>Its accelerations are degrees a second: they bend the bullets' paths.</summary>
    public sealed record Info_Dificulty_Boss(
        float HesoSpeed, float _BulletSpeed, int _BulletNum, float _AccelerationSpeed,
        float _BulletSpeed2, int _BulletNum2, float _AccelerationSpeed2) : MiniBossRow;
}
