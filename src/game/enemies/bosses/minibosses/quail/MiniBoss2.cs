namespace Vorlakin.Game.Enemies;

/// <summary>Sends four small twins dashing at the fighter on two turns out of three, and fires its pattern on the third.</summary>
public sealed class MiniBoss2 : MiniBoss<MiniBoss2.Info_Dificulty_Boss>
{
    private const int Idle = 0, TwinFlight = 1, TwinDash = 2;
    private const float TurnSeconds = 6, DashSeconds = 2.2f;

    private static readonly float[] TwinOffsets = [-2, -1, 1, 2];

    public Node HealthBar = null!;

    /// <summary>The four chicks that fly out with it.</summary>
    public Node[] twoTwin = null!;

    /// <summary>The figures of the four twins, and then the boss's own.</summary>
    public Rig[] skeletonAnimations = null!;

    public BossActing acting = null!;
    public ShotController shotCtrl = null!;
    public NWayPattern[] nwayShots = null!;

    /// <summary>The factor on the time that a dash takes.</summary>
    public float heso = 1;

    private int CountTime;
    private float CountSeconds;

    public override void DefaultState()
    {
        Play(skeletonAnimations[^1], Idle);
        (CountSeconds, isFire) = (TurnSeconds - 1, false);
        foreach (var twin in twoTwin)
            twin.Hide();
    }

    public override IEnumerator<Wait> SetfireRate()
    {
        HealthBar.Hide();
        yield return Wait.Seconds(ArrivalSeconds);

        var row = TakeRow();
        heso = row.Heso;
        foreach (var shot in nwayShots)
            shot.Load(row._BulletNum, row._BulletSpeed, row._AccelerationSpeed);
        HealthBar.Show();
        isFire = true;
    }

    /// <summary>One twin leaves the boss, takes aim and dashes.</summary>
    public IEnumerator<Wait> TypeFire1(int No)
    {
        var (twin, figure) = (twoTwin[No], skeletonAnimations[No]);
        if (No == 0)
            PausePatrol();
        (twin.Position, twin.Angle) = (Node.Position, 0);
        twin.Show();
        Play(figure, TwinFlight, loop: true);
        twin.MoveLocalXTo(TwinOffsets[No], 1);
        yield return Wait.Seconds(No * 0.25f);

        Game.MiniBoss2_trieuhoi.Play();
        var end = DashEnd(twin.Position);
        twin.TurnTo(Bullet.HeadingTo(Vector3.Zero, end), 1);
        yield return Wait.Seconds(1);

        Game.MiniBoss2_phi.Play();
        Play(figure, TwinDash);
        twin.MoveTo(end, heso * DashSeconds);
        yield return Wait.Seconds(heso * DashSeconds);

        Play(figure, TwinFlight, loop: true);
        twin.Hide();
    }

    protected override void OnCreate() => shotCtrl.OnFire = () =>
    {
        acting.Attack();
        Game.MiniBoss2_dantrum.Play();
    };

    protected override void OnStart() => DefaultState();

    protected override void OnStep()
    {
        if (!isFire)
            return;

        CountSeconds += DeltaTime;
        if (HasJustPassed(CountSeconds, TurnSeconds - BossActing.WindUpSeconds))
            acting.WindUp();
        if (CountSeconds < TurnSeconds)
            return;

        CountSeconds = 0;
        if (++CountTime % 3 == 0)
        {
            shotCtrl.Start();
            ResumePatrol();
            return;
        }

        acting.Attack();
        for (var i = 0; i < twoTwin.Length; i++)
            StartRoutine(TypeFire1(i));
    }

    /// <summary>Its figures at one difficulty.</summary>
    public sealed record Info_Dificulty_Boss(float Heso, float _BulletSpeed, int _BulletNum, float _AccelerationSpeed) : MiniBossRow;
}
