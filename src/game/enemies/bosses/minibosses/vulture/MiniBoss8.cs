/*
 * Runs the fight on a turn clock, which OnStep advances once SetfireRate has loaded a row and set
 * isFire. Two turns out of three start Fire1, in which the mark settles and one gun shoots at it.
 * The third plays Summon, and from there animation events place the minions, send out each group
 * and end the turn. The clock stands still until that last event. Meanwhile isRotate decides
 * whether the guns track the fighter or the line of fire is drawn.
 */
namespace Vorlakin.Game.Enemies;

/// <summary>Marks the fighter and fires a gun at the mark; on every third turn it summons six minions that dash at it.</summary>
public sealed class MiniBoss8 : MiniBoss<MiniBoss8.Info_Dificulty_Boss>
{
    private const int Idle = 0, SendLeft = 1, SendRight = 2, Summon = 3;
    /// <summary>
    /// Positions in the events array that Vulture fills, so reordering that array needs the same
    /// change here.
    /// </summary>
    private const int OverEvent = 1, PlaceEvent = 2, NextEvent = 3, RightDashEvent = 4, LeftDashEvent = 5;
    private const int GroupSize = 3, LeftGroup = 0, RightGroup = 3;
    private const float TurnSeconds = 3, DashSeconds = 2.5f, SightLength = 12;

    private static readonly Vector3[] Slots =
        [new(-2, 1.5f, 0), new(-3, 1.5f, 0), new(-3, 0.5f, 0), new(2, 1.5f, 0), new(3, 1.5f, 0), new(3, 0.5f, 0)];

    public BossActing acting = null!;
    public Node HealthBar = null!;

    /// <summary>The minions.</summary>
    public Node[] twoTwin = null!;

    /// <summary>The two guns, each on its muzzle.</summary>
    public ShotController[] shotCtrls = null!;

    /// <summary>
    /// Runs parallel to shotCtrls: Gun indexes both, so each entry must be the pattern of the gun
    /// at the same index.
    /// </summary>
    public LinearPattern[] linearShots = null!;

    /// <summary>The line of fire of the gun that is aiming.</summary>
    public Laser line = null!;

    /// <summary>The mark.</summary>
    public Node Target = null!;

    /// <summary>The bones that the two guns point at.</summary>
    public string boneName = null!, boneName2 = null!;

    /// <summary>The factor on the time that a dash takes.</summary>
    public float heso = 1;

    /// <summary>The guns follow the fighter.</summary>
    private bool isRotate;

    /// <summary>The turn clock runs.</summary>
    private bool isBanDan;

    private int CountTime;
    private float CountSeconds;

    private Rig Boss => acting.figure;

    /// <summary>
    /// Changes only when TakeTurn counts up, so a turn keeps one gun. Counts 1, 2, 4 and 5 give
    /// guns 1, 0, 0 and 1, as 3 is a summon.
    /// </summary>
    private int Gun => CountTime % 2;

    /// <summary>A minion's place beside the boss.</summary>
    public static Vector3 NOofEnemy(int No) => Slots[No];

    /// <summary>
    /// The clock is set to 5, beyond TurnSeconds, so the first step after isFire becomes true takes
    /// a turn at once.
    /// </summary>
    public override void DefaultState()
    {
        HealthBar.Hide();
        Play(Boss, Idle);
        Boss.PlaceBone(boneName, null);
        Boss.PlaceBone(boneName2, null);
        (isBanDan, CountSeconds, isFire) = (true, 5, false);
        foreach (var minion in twoTwin)
            minion.Hide();
        StopAiming();
    }

    public override IEnumerator<Wait> SetfireRate()
    {
        HealthBar.Hide();
        yield return Wait.Seconds(ArrivalSeconds);

        var row = TakeRow();
        foreach (var shot in linearShots)
            shot.Load(row._BulletNum, row._BulletSpeed, row._AccelerationSpeed);
        heso = row.HesoTocdoTrieuHoi;
        HealthBar.Show();
        // Set last, so that no turn starts before the guns and heso hold the row's figures.
        isFire = true;
    }

    /// <summary>The mark closes in on where the fighter is now, and a gun fires at it.</summary>
    public IEnumerator<Wait> Fire1()
    {
        Target.Position = new Vector3(Random.Range(-2.5f, 2.5f), Random.Range(-4f, 4f), 0);
        Target.Scaled(5).Turned(0).Show();
        Target.MoveTo(Game.player.Position, 1);
        Target.ScaleTo(1, 1);
        Target.TurnTo(180, 1, TurnKind.Beyond360);
        Game.MiniBoss8_timmuctieu.Loop = true;
        Game.MiniBoss8_timmuctieu.Play();
        PausePatrol();
        // The gun aims at the mark instead of the fighter, so moving off the marked spot evades
        // the shots.
        linearShots[Gun].Target = Target;
        // Matches the mark's approach of one second, so the gun starts once the mark has settled.
        yield return Wait.For(acting.WindUpWithin(1));

        acting.Attack();
        shotCtrls[Gun].Start();
        // Keeps mark and line up during the volley: 10 bullets 0.09 seconds apart take under a
        // second. The whole routine must end within TurnSeconds, since the next turn reuses the
        // mark and can switch Gun.
        yield return Wait.Seconds(1);

        ResumePatrol();
        StopAiming();
    }

    /// <summary>Acts on an event of its figure's animations.</summary>
    public void HandleEvent_Tu(string e)
    {
        switch (EventIndex(e))
        {
            case PlaceEvent:
                Play(Boss, SendRight);
                for (var i = 0; i < twoTwin.Length; i++)
                {
                    twoTwin[i].LocalPosition = NOofEnemy(i);
                    // Scaled to zero before it is shown, so a minion grows from nothing instead of
                    // flashing up at full size.
                    twoTwin[i].Scaled(0).Show().ScaleTo(1, 0.3f).Eased(Ease.OutBack);
                }

                break;
            case RightDashEvent: Dash(RightGroup); break;
            case NextEvent: Play(Boss, SendLeft); break;
            case LeftDashEvent: Dash(LeftGroup); break;
            case OverEvent:
                Play(Boss, Idle);
                isBanDan = true;
                break;
        }
    }

    protected override void OnCreate()
    {
        foreach (var shot in linearShots)
            shot.OnFire = Game.MiniBoss8_dan.Play;
    }

    protected override void OnStart()
    {
        Boss.Subscribe(HandleEvent_Tu);
        DefaultState();
    }

    protected override void OnStep()
    {
        if (!isFire)
            return;

        if (isRotate)
        {
            Boss.Track(boneName);
            Boss.Track(boneName2);
        }
        else
        {
            // The line runs on through the mark to 12 units: from a muzzle at (0, 0) with the mark
            // at (3, 4), it ends at (7.2, 9.6).
            var muzzle = shotCtrls[Gun].Node.Position;
            line.Warn(muzzle, muzzle + (Target.Position - muzzle).Normalized * SightLength);
        }

        // While isBanDan is false the sum is not evaluated, so the clock holds still during a
        // summon.
        if (isBanDan && (CountSeconds += DeltaTime) >= TurnSeconds)
            TakeTurn();
    }

    private void TakeTurn()
    {
        CountSeconds = 0;
        if (++CountTime % 3 != 0)
        {
            isRotate = false;
            Play(Boss, Idle);
            StartRoutine(Fire1());
            return;
        }

        isBanDan = false;
        Game.MiniBoss8__trieuhoi.Play();
        Play(Boss, Summon);
    }

    private void Dash(int group)
    {
        Game.MiniBoss8_laugh.Play();
        for (var k = 0; k < GroupSize; k++)
        {
            var minion = twoTwin[group + k];
            // The minions of a group leave 0, 0.1 and 0.2 seconds after the event. A heso of 1.6
            // makes a dash last 4 seconds, and 0.9 makes it 2.25.
            var dash = minion.MoveTo(DashEnd(minion.Position), heso * DashSeconds).Delayed(k * 0.1f);
            if (group == LeftGroup)
                dash.OnComplete(() => minion.Hide());
        }
    }

    private void StopAiming()
    {
        isRotate = true;
        Target.Hide();
        Game.MiniBoss8_timmuctieu.Stop();
        line.Clear();
    }

    public sealed record Info_Dificulty_Boss(float HesoTocdoTrieuHoi, float _BulletSpeed, int _BulletNum, float _AccelerationSpeed)
        : MiniBossRow;
}
