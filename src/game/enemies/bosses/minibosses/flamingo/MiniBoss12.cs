namespace Vorlakin.Game.Enemies;

/// <summary>Roams, throws six rockets that burst where the fighter was, and then sweeps a laser from each hand.</summary>
public sealed class MiniBoss12 : MoveRandomBoss<MiniBoss12.Info_Dificulty_Boss>
{
    public const int Throws = 6;

    private const int Idle = 0, ThrowRight = 1, ThrowLeft = 2, SweepLeft = 3, SweepRight = 4;
    private const int Left = 0, Right = 1;
    private const float AimSeconds = 0.5f, FlightSeconds = 2;
    private const int WidestCurve = 10;

    /// <summary>How far into a sweep its laser has surely been lit: from then on there is nothing to warn of.</summary>
    private const float WarningSeconds = 2;

    public Rig Boss = null!;
    public Node HealthBar = null!;

    /// <summary>The rockets. Each has a controller with the ring that it bursts into.</summary>
    public Node[] BigBullet = null!;

    /// <summary>For each rocket, a child that marks where it will burst.</summary>
    public Node[] marks = null!;

    /// <summary>The left and the right hand, which the lasers start from too.</summary>
    public Node[] PositionFire = null!;

    /// <summary>The lasers' far ends, which move with the hands.</summary>
    public Node[] EndFire = null!;

    public Laser[] line = null!;

    /// <summary>Seconds between throws.</summary>
    public float Firerate;

    /// <summary>The factor on the throws' times.</summary>
    public float heso = 1;

    private float Runtime;

    /// <summary>The throws begun in this round.</summary>
    private int CountBigBullet;

    /// <summary>The sweeps finished in this round.</summary>
    private int countLaze;

    /// <summary>The left laser is on; the right one is.</summary>
    private bool lazetrai, lazephai;

    /// <summary>The places in <see cref="MiniBoss{TRow}.events"/>.</summary>
    private enum Cue
    {
        Rested,
        ThrowRight,
        ThrowLeft,
        ThrownRight,
        ThrownLeft,
        RightOff,
        LeftOff,
        SweptRight,
        SweptLeft,
        RightOn,
        LeftOn,
    }

    public override void DefaultState()
    {
        (countLaze, CountBigBullet, lazetrai, lazephai, isFire) = (0, 0, false, false, false);
        HealthBar.Hide();
        Play(Boss, Idle);
        foreach (var rocket in BigBullet)
            rocket.Hide();
        foreach (var laser in line)
            laser.Clear();
    }

    public override IEnumerator<Wait> SetfireRate()
    {
        DefaultState();
        yield return Wait.Seconds(ArrivalSeconds);

        var row = TakeRow();
        heso = row.HesoSpeed;
        foreach (var ring in Node.AllInTree<NWayPattern>())
        {
            ring.Load(row._BulletNum, row._BulletSpeed, row._AccelerationSpeed);
            (ring.WayNum, ring.BetweenAngle) = (row._BulletNum, row._BulletNum == 0 ? 0 : 360 / row._BulletNum);
        }

        HealthBar.Show();
        PausePatrol();
        isFire = true;
    }

    /// <summary>Begins throw <paramref name="n"/> of the round.</summary>
    public void SetAniMationBoss(int n)
    {
        Play(Boss, n % 2 == 0 ? ThrowRight : ThrowLeft);
        Game.MiniBoss12_Dantrum_begin.Play();
    }

    /// <summary>A rocket takes aim, flies to where the fighter is now, and bursts there.</summary>
    public IEnumerator<Wait> Fire(int n)
    {
        var (rocket, hand, aim) = (BigBullet[n], PositionFire[n % 2].Position, Game.player.Position);
        marks[n].Hide();
        (rocket.Position, rocket.Angle) = (hand, 0);
        rocket.Show().TurnTo(AngleToFighter(hand), heso * AimSeconds);
        var flight = rocket.MoveTo(aim, heso * FlightSeconds).Delayed(heso * AimSeconds);
        flight.OnStart(Game.MiniBoss12_Dantrum_Move.Play).OnStep(() => marks[n].Show().Position = aim);
        yield return Wait.For(flight);

        Game.MiniBoss12_Dantrum_Move.Stop();
        Game.MiniBoss12_Dantrum_toa.Play();
        Explosions.Pop.Spawn(Game.luutru4, rocket.Position).Scaled(2.5f);
        rocket.FindInTree<NWayPattern>()!.AccelerationTurn = Random.Range(-WidestCurve, WidestCurve);
        rocket.Get<ShotController>().Start();
        rocket.Hide();
    }

    public void AllEvent(string name)
    {
        var cue = (Cue)EventIndex(name);
        if (cue > Cue.Rested)
            Log.Info("Even" + ((int)cue).Plain());
        switch (cue)
        {
            case Cue.Rested when CountBigBullet == Throws:
                BeginSweep(SweepRight);
                break;
            case Cue.ThrowRight or Cue.ThrowLeft:
                StartRoutine(Fire(CountBigBullet % Throws));
                break;
            case Cue.ThrownRight or Cue.ThrownLeft when CountBigBullet == Throws:
                // A long breath, while the last rockets land.
                Boss.Play(animation_[Idle], speed: 0.5f);
                break;
            case Cue.ThrownRight or Cue.ThrownLeft:
                Play(Boss, Idle);
                break;
            case Cue.RightOn or Cue.RightOff:
                lazephai = cue == Cue.RightOn;
                break;
            case Cue.LeftOn or Cue.LeftOff:
                lazetrai = cue == Cue.LeftOn;
                break;
            case Cue.SweptRight or Cue.SweptLeft:
                EndSweep(wasRight: cue == Cue.SweptRight);
                break;
        }
    }

    protected override void OnCreate() => Boss.Subscribe(AllEvent);

    protected override void OnLeave()
    {
        Game.MiniBoss12Laze.Stop();
        Game.MiniBoss12_Dantrum_Move.Stop();
        Game.Tulaze1.Stop();
    }

    protected override void OnStep()
    {
        if (!isFire)
            return;

        Roam();
        if ((Runtime += DeltaTime) > Firerate * heso && CountBigBullet != Throws)
        {
            (Runtime, countLaze) = (0, 0);
            SetAniMationBoss(CountBigBullet++);
        }

        RunLaser(Left, lazetrai, SweepLeft);
        RunLaser(Right, lazephai, SweepRight);
    }

    private void BeginSweep(int sweep)
    {
        Play(Boss, sweep);
        Game.Tulaze1.Play();
    }

    private void EndSweep(bool wasRight)
    {
        if (countLaze++ == 1)
        {
            Play(Boss, Idle);
            CountBigBullet = 0;
            return;
        }

        Log.Info(wasRight ? "Laze phai kt" : "Laze trai kt");
        BeginSweep(wasRight ? SweepLeft : SweepRight);
    }

    /// <summary>The hand swings out over all that it will burn on its way back, and the warning line shows that.</summary>
    private void RunLaser(int side, bool isOn, int sweep)
    {
        if (isOn)
            KeepPlaying(Game.MiniBoss12Laze);
        if (isOn || (Boss.Animation == animation_[sweep] && Boss.Time < WarningSeconds))
            line[side].Shine(PositionFire[side].Position, EndFire[side].Position, isWarning: !isOn);
        else
            line[side].Clear();
    }

    /// <summary>Its figures at one difficulty.</summary>
    public sealed record Info_Dificulty_Boss(float HesoSpeed, float _BulletSpeed, int _BulletNum, float _AccelerationSpeed) : MiniBossRow;
}
