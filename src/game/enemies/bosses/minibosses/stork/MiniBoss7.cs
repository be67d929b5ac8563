namespace Vorlakin.Game.Enemies;

/// <summary>Drops ten bombs one by one, rests, fires a ring with a gap, and rests again. Animation events chain the phases.</summary>
public sealed class MiniBoss7 : MiniBoss<MiniBoss7.Info_Dificulty_Boss>
{
    private const int Idle = 0, Drop = 1, Ring = 2, SpinUp = 3;
    private const int ReleaseEvent = 0, DroppedEvent = 1, RingEvent = 2, RingOverEvent = 3, BeginDropEvent = 4;
    private const int Drops = 10;
    private const float RestSeconds = 3, FallSeconds = 0.66f, FallsTo = -8;

    public Rig skeletonAnimation = null!;
    public Node HealthBar = null!;

    /// <summary>The one bomb.</summary>
    public Node BuletType1 = null!;

    /// <summary>Fires the ring of letters, with a gap around its aim at the fighter.</summary>
    public ShotController ctrl = null!;
    public HoleCirclePattern shot = null!;

    /// <summary>The factor on the time that the bomb falls.</summary>
    public float speed = 1;

    /// <summary>It rests after the ring. <see cref="MiniBoss{TRow}.isFire"/> is its rest after the bombs.</summary>
    public bool isFire2;

    /// <summary>The drops of this phase, after its first.</summary>
    private int countFire1;

    private float CountSeconds;

    /// <summary>The bomb's fall.</summary>
    private Tween? MoveBuleet;

    public override void DefaultState()
    {
        (CountSeconds, countFire1, isFire, isFire2) = (0, 0, false, false);
        BuletType1.Hide();
        HealthBar.Hide();
    }

    public override IEnumerator<Wait> SetfireRate()
    {
        DefaultState();
        yield return Wait.Seconds(0.1f);
        Play(skeletonAnimation, Idle);
        yield return Wait.Seconds(ArrivalSeconds);

        var row = TakeRow();
        (speed, shot.HoleSize) = (row.Heso, row._HoleSize);
        shot.Load(row._BulletNum, row._BulletSpeed, row._AccelerationSpeed);
        HealthBar.Show();
        PausePatrol();
        SpinUpForBombs();
    }

    public void HandleEvent(string e)
    {
        switch (EventIndex(e))
        {
            case BeginDropEvent:
                Play(skeletonAnimation, Drop);
                break;
            case ReleaseEvent:
                MoveBuleet?.Kill();
                Game.MiniBoss7_thaBom.Play();
                MoveBuleet = BuletType1.At(0, 0).Show().MoveYTo(FallsTo, speed * FallSeconds).OnComplete(() => BuletType1.Hide());
                break;
            case DroppedEvent when countFire1 < Drops - 1:
                countFire1++;
                Play(skeletonAnimation, Drop);
                break;
            case DroppedEvent:
                Rest(ref isFire);
                break;
            case RingEvent:
                Game.MiniBoss7_bandanchum.Play();
                countFire1 = 0;
                ctrl.Start();
                break;
            case RingOverEvent:
                Rest(ref isFire2);
                break;
        }
    }

    protected override void OnStart() => skeletonAnimation.Subscribe(HandleEvent);

    protected override void OnStep()
    {
        if (!(isFire || isFire2) || (CountSeconds += DeltaTime) < RestSeconds)
            return;

        if (isFire)
            Play(skeletonAnimation, Ring);
        else
            SpinUpForBombs();
        (isFire, isFire2, CountSeconds) = (false, false, 0);
    }

    private void SpinUpForBombs()
    {
        Game.MiniBoss7_xoaychuanbi.Play();
        Play(skeletonAnimation, SpinUp);
    }

    private void Rest(ref bool isResting)
    {
        Play(skeletonAnimation, Idle);
        ResumePatrol();
        (CountSeconds, isResting) = (0, true);
    }

    /// <summary>Its figures at one difficulty.</summary>
    public sealed record Info_Dificulty_Boss(float Heso, int _BulletNum, float _BulletSpeed, float _AccelerationSpeed, int _HoleSize)
        : MiniBossRow;
}
