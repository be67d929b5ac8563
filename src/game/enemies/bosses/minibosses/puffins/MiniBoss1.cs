namespace Vorlakin.Game.Enemies;

/// <summary>Four gunners on a wheel. Beaten, the wheel splits in two; a beaten half sets its two gunners free.</summary>
public sealed partial class MiniBoss1 : MiniBoss<MiniBoss1.Info_Dificulty_Boss>
{
    /// <summary>The health below which the body splits or a part falls, and below which a half breaks.</summary>
    public const float LeastHealth = 100, LeastHalfHealth = 500;

    private const int Idle = 0, Firing = 1, FireEvent = 1;
    private const int SplitEffect = 4, FirstHalfEffect = 5;
    private const float HealthAtRest = 1000, HalfHealthAtRest = 1500;
    private const float SettleSeconds = 0.1f, RunSeconds = 3, TurnRate = 3, ChaseSpeed = 3, ChaseSpread = 2;

    /// <summary>Free parts stay within this of the centre, so that none winds up unseen.</summary>
    private static readonly Vector2 InView = new(2.6f, 4.6f);

    /// <summary>The wheel, which carries the parts while the boss is whole.</summary>
    public Node Group4Boss = null!;

    /// <summary>The wheel's middle, which does not turn with it.</summary>
    public Rig axle = null!;

    /// <summary>The four puffins on the wheel.</summary>
    public Part[] FourBoss = null!;

    /// <summary>The halves. Part i belongs to half i mod 2.</summary>
    public Half[] GroupTachDoi = null!;

    /// <summary>The health bar of the wheel, shown while it fights.</summary>
    public Node HealthBigBoss = null!;

    /// <summary>From the middle of the wheel to a part.</summary>
    public float radius;

    /// <summary>Seconds of rest at the start of each turn.</summary>
    public int TimeForFire;

    /// <summary>Which halves are broken.</summary>
    private readonly bool[] Turn_Type3 = new bool[2];

    /// <summary>Where each free part is heading.</summary>
    private readonly Vector3[] RandomVector3 = new Vector3[4];

    private float MainTime;

    /// <summary>The turns that have ended, over all of its appearances.</summary>
    private int SOTHUTU;

    /// <summary>The parts still in play.</summary>
    private int CountBossRun;

    /// <summary>The turning sound has had its cue in this run.</summary>
    private bool isRotate;

    /// <summary>Turns ended in this fight, less one.</summary>
    private int isRunSound;

    public enum Stage
    {
        Waiting,
        Whole,
        Split,
    }

    public Stage Status { get; private set; }

    /// <summary>The part of a turn in which things move.</summary>
    private bool isRun => MainTime > TimeForFire;

    public override void DefaultState() => Default();

    public void Default()
    {
        (Status, isRunSound, isRotate, CountBossRun) = (Stage.Waiting, -1, false, FourBoss.Length);
        Array.Clear(Turn_Type3);
        Array.Clear(RandomVector3);
        HealthBigBoss.Hide();
        axle.Node.Show();
        Group4Boss.Turned(0).Show();
        foreach (var part in FourBoss)
        {
            part.Node.SetParent(Group4Boss, keepWorldPose: false);
            (part.Node.Get<Collider>().Enabled, part.Receiver.m, part.Figure.Node.LocalAngle) = (false, HealthAtRest, 0);
            part.HealthEachBoss.Hide();
            part.Node.Turned(0).Show();
        }

        foreach (var half in GroupTachDoi)
        {
            half.Node.Hide();
            half.Pivot.Turned(0);
            half.Receiver.m = HalfHealthAtRest;
            half.SetWhole(true);
        }

        SetPositionIdle();
    }

    /// <summary>Seats the parts on the wheel: right, top, left, bottom.</summary>
    public void SetPositionIdle()
    {
        for (var i = 0; i < FourBoss.Length; i++)
            FourBoss[i].Node.LocalPosition = Maths.Direction(i * 90).WithZ() * radius;
    }

    public override IEnumerator<Wait> SetfireRate()
    {
        yield return Wait.Seconds(SettleSeconds);
        Default();
        yield return Wait.Seconds(ArrivalSeconds);

        var row = TakeRow();
        foreach (var half in GroupTachDoi)
            half.Receiver.m = row.Health_second;
        foreach (var part in FourBoss)
        {
            part.Receiver.m = row.Health_eachMiniBoss;
            part.Gun.Shots[0].Pattern.Load(row._BulletNum, row._BulletSpeed, row._AccelerationSpeed);
        }

        HealthBigBoss.Show();
        (Status, MainTime, isFire) = (Stage.Whole, TimeForFire, true);
    }

    /// <summary>Turns a part a little further towards the fighter.</summary>
    public void Rotate(Part part) => EaseAngle(part.Figure.Node, AngleToFighter(part.Node.Position), TurnRate);

    /// <summary>Shows an explosion: 0 to 3 at a part, 4 at the wheel, 5 and 6 at a half.</summary>
    public void NoMiniBoss(int k)
    {
        var place = k < SplitEffect ? FourBoss[k].Node : k == SplitEffect ? Node : GroupTachDoi[k - FirstHalfEffect].Node;
        Explosions.Medium.Spawn(Game.luutru4, place.Position).Scaled(k == SplitEffect ? 1.6f : 1);
        Game.player_die.Play();
    }

    /// <summary>Counts a fallen part out. The boss dies with the last.</summary>
    public void CheckDestroy(int k)
    {
        if (--CountBossRun == 0)
            Die(FourBoss[k].Node);
        else
            NoMiniBoss(k);
    }

    protected override void OnCreate()
    {
        Receiver.Struck += OnBodyStruck;
        foreach (var part in FourBoss)
        {
            part.Gun.Shots[0].Pattern.OnFire = Game.MiniBoss1_Fire.Play;
            part.Figure.Subscribe(name =>
            {
                if (EventIndex(name) != FireEvent)
                    return;
                Play(part.Figure, Idle);
                part.Gun.Start();
            });
        }
    }

    protected override void OnStep()
    {
        if (!isFire)
            return;

        if ((MainTime += DeltaTime) >= TimeForFire + RunSeconds)
            EndTurn();
        if (Status == Stage.Whole)
            StepWhole();
        else
            StepSplit();
    }

    private void EndTurn()
    {
        (MainTime, isRotate) = (0, false);
        isRunSound++;
        for (var i = 0; i < RandomVector3.Length; i++)
        {
            var offset = new Vector2(Random.Range(-ChaseSpread, ChaseSpread), Random.Range(-ChaseSpread, ChaseSpread));
            RandomVector3[i] = Vector2.Clamp(Game.player.Position.XY + offset, -InView, InView).WithZ();
        }

        var turn = SOTHUTU++;
        if (Status == Stage.Whole)
        {
            // The one that the wheel has brought to the bottom.
            Play(FourBoss[(turn + 3) % 4].Figure, Firing);
            return;
        }

        var first = SOTHUTU % 2 * 2;
        Play(FourBoss[first].Figure, Firing);
        Play(FourBoss[first + 1].Figure, Firing);
    }

    private void StepWhole()
    {
        if (isRun)
            Spin(Group4Boss, SOTHUTU * -90, isSilent: isRunSound < 0);
        if (Receiver.m < LeastHealth)
            Split();
    }

    private void OnBodyStruck()
    {
        foreach (var part in FourBoss)
            part.Figure.Flash(0.6f);

        // Not left to the next step: the rest of the same volley would kill the boss whole.
        if (Status == Stage.Whole && Receiver.m is > 0 and < LeastHealth)
            Split();
    }

    private void Split()
    {
        (Status, Node.Get<Collider>().Enabled, Receiver.m) = (Stage.Split, false, HealthAtRest);
        PausePatrol();
        NoMiniBoss(SplitEffect);
        foreach (var half in GroupTachDoi)
            half.Node.Show();
        for (var i = 0; i < FourBoss.Length; i++)
        {
            var part = FourBoss[i].Node;
            part.SetParent(GroupTachDoi[i % 2].Pivot);
            var spread = part.At(0, 0).Turned(0).MoveLocalYTo(i < 2 ? 1 : -1, seconds: i % 2 == 0 ? 2 : 1);
            if (i == FourBoss.Length - 1)
                spread.OnComplete(() => Node.MoveXTo(0, 1));
        }

        Group4Boss.Hide();
        axle.Node.Hide();
        HealthBigBoss.Hide();
    }

    private void StepSplit()
    {
        for (var h = 0; h < GroupTachDoi.Length; h++)
        {
            if (Turn_Type3[h])
                continue;

            var half = GroupTachDoi[h];
            if (isRun)
                Spin(half.Pivot, SOTHUTU * 180, isSilent: false);
            half.Span(FourBoss[h].Node.LocalPosition, FourBoss[h + 2].Node.LocalPosition);
            if (half.Receiver.m < LeastHalfHealth)
                Break(h);
        }

        // The last part to fall resets the boss, and with it the halves.
        for (var k = 0; k < FourBoss.Length; k++)
        {
            if (Turn_Type3[k % 2] && FourBoss[k].Node.IsActive)
                StepFreePart(k);
        }
    }

    private void Spin(Node carrier, float angle, bool isSilent)
    {
        if (!isRotate && !isSilent)
            Game.MiniBoss1_rotate.Play();
        isRotate = true;
        EaseAngle(carrier, angle, TurnRate);
        foreach (var part in FourBoss)
            part.Node.Angle = 0;
    }

    private void Break(int h)
    {
        (Turn_Type3[h], GroupTachDoi[h].Receiver.m) = (true, LeastHalfHealth);
        GroupTachDoi[h].SetWhole(false);
        NoMiniBoss(FirstHalfEffect + h);
        for (var k = h; k < FourBoss.Length; k += 2)
        {
            FourBoss[k].Node.Get<Collider>().Enabled = true;
            FourBoss[k].HealthEachBoss.Show();
        }
    }

    private void StepFreePart(int k)
    {
        var part = FourBoss[k];
        if (isRun)
        {
            Rotate(part);
            part.Node.Position = Maths.MoveTowards(part.Node.Position, RandomVector3[k], ChaseSpeed * DeltaTime);
        }

        if (part.Receiver.m >= LeastHealth)
            return;

        part.Receiver.m = LeastHealth;
        part.Node.Hide();
        CheckDestroy(k);
    }
}
