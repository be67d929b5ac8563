namespace Vorlakin.Game.Enemies;

/// <summary>Two bodies that run round the screen with a beam between them. The one that outlives the other jumps about and fires.</summary>
public sealed class MiniBoss9 : MiniBoss<MiniBoss9.Info_Dificulty_Boss>
{
    private const int Idle = 0, Attack = 1;
    private const int Dangerous = 0, Calm = 1;
    private const float LapSeconds = 12, DangerSeconds = 9, WarningSeconds = 1.2f, JumpGap = 3;
    private const float FallenBelow = 100, BodyHealthAtRest = 5000, RootHealth = 10000;

    /// <summary>The corners that the first body and the second run through.</summary>
    private static readonly Vector3[] Path2 = [new(-2, -3.5f, 0), new(2, -3.5f, 0), new(2, 3.5f, 0), new(-2, 3.5f, 0), new(-2, -3.5f, 0)];

    private static readonly Vector3[] Path3 = Array.ConvertAll(Path2, corner => -corner);
    private static readonly Vector3[][] Paths = [Path2, Path3];

    /// <summary>What the dangerous beam and the calm one kill, and how densely their pictures repeat.</summary>
    private static readonly (int Mask, float Scale)[] Beams = [(1 << Layers.Player, 35), (0, 220)];

    /// <summary>The two bodies.</summary>
    public Twin[] TwentBoss = null!;

    /// <summary>The beam's dangerous look, and its calm one.</summary>
    public Sprite[] material = null!;

    /// <summary>The bone of each body that follows the fighter.</summary>
    public string boneName = null!;

    /// <summary>The bodies follow the fighter with their guns while both live, too.</summary>
    public bool TargetOnTwoBoss;

    /// <summary>The factor on the time that a lap takes.</summary>
    public float HesoSpeed = 1;

    /// <summary>The beam is dangerous.</summary>
    public bool isFire2;

    /// <summary>The clock of the laps while both live, and then of the survivor's jumps.</summary>
    private float time;

    /// <summary>How long the beam has been dangerous.</summary>
    private float time2;

    /// <summary>The bodies alive.</summary>
    private int CountBoss;

    /// <summary>The survivor, once a body has fallen.</summary>
    private int BossType2;

    private static float Factor => Done_GameController.heSoTiLeManHinh;

    private Done_DestroyByContact Beam => TwentBoss[0].Receiver;

    public override void DefaultState()
    {
        foreach (var twin in TwentBoss)
        {
            twin.Node.Show().LocalPosition = twin.Home;
            twin.Acting.figure.PlaceBone(boneName, null);
            twin.thanhmau.Hide();
            (twin.Node.Get<Collider>().Enabled, twin.Receiver.m) = (false, BodyHealthAtRest);
        }

        (Receiver.m, Beam.Target) = (RootHealth, TwentBoss[1].Node);
        (time, isFire, CountBoss) = (11.9f, false, TwentBoss.Length);
        SetBeam(Calm);
    }

    public override IEnumerator<Wait> SetfireRate()
    {
        DefaultState();
        yield return Wait.Seconds(ArrivalSeconds);

        var row = TakeRow();
        (Receiver.m, HesoSpeed) = (RootHealth, row.HesoSpeed);
        (TwentBoss[0].Receiver.m, TwentBoss[1].Receiver.m) = (row.Health_first, row.Health_second);
        foreach (var (twin, path) in TwentBoss.Zip(Paths))
        {
            twin.LinearShot.Load(row._BulletNum, row._BulletSpeed, row._AccelerationSpeed);
            twin.NwayShot.Load(row._BulletNum2, row._BulletSpeed2, row._AccelerationSpeed2);
            twin.thanhmau.Show();
            twin.Node.Get<Collider>().Enabled = true;
            twin.Node.MoveTo(OnScreen(path[0]), HesoSpeed);
        }

        PausePatrol();
        Beam.SetElectric(LinkMode.Pair);
        isFire = true;
    }

    /// <summary>Starts a lap: mirrored or not, either way round, and with each corner pulled in or pushed out a little.</summary>
    public void Move()
    {
        var mirror = Random.Range(-1f, 1f) < 0 ? -1 : 1;
        var way = Random.Range(-1f, 1f);
        Log.Info(FormattableString.Invariant($"kttttt{way}"));
        foreach (var (twin, path) in TwentBoss.Zip(Paths))
        {
            var corners = way > 0 ? path : Enumerable.Reverse(path);
            Vector3[] lap = [.. corners.Select(corner => OnScreen(corner) * Random.Range(0.7f, 1.1f) * mirror)];
            twin.Node.FollowPath(lap, HesoSpeed * LapSeconds, closed: true);
        }
    }

    /// <summary>Acts on an event of the first bird's animations.</summary>
    public void HandleEvent_Tu(string e) => Fire(TwentBoss[0], e);

    /// <summary>Acts on an event of the second bird's animations.</summary>
    public void HandleEvent_Tu2(string e) => Fire(TwentBoss[1], e);

    protected override void OnCreate()
    {
        foreach (var twin in TwentBoss)
            twin.LinearShot.OnFire = twin.NwayShot.OnFire = Game.MiniBoss9_dandon.Play;
    }

    protected override void OnStart()
    {
        TwentBoss[0].Acting.figure.Subscribe(HandleEvent_Tu);
        TwentBoss[1].Acting.figure.Subscribe(HandleEvent_Tu2);
    }

    protected override void OnStep()
    {
        if (!isFire)
            return;

        time += DeltaTime;
        if (CountBoss == 2)
            RunBeam();
        else if (time > JumpGap)
            Jump(TwentBoss[BossType2]);

        // The boss is put to rest in the step in which it dies.
        for (var i = 0; i < TwentBoss.Length && isFire; i++)
        {
            if (TargetOnTwoBoss || CountBoss == 1)
                TwentBoss[i].Acting.figure.Track(boneName);
            if (TwentBoss[i] is { Node.IsActive: true, Receiver.m: < FallenBelow })
                Fall(i);
        }
    }

    private static Vector3 OnScreen(Vector3 point) => new(point.X * Factor, point.Y / Factor, 0);

    private void RunBeam()
    {
        var untilDanger = HesoSpeed * LapSeconds - time;
        if (untilDanger < 0)
        {
            time = 0;
            SetBeam(Dangerous);
            Move();
        }
        else if (untilDanger < WarningSeconds)
        {
            Flicker(untilDanger);
        }

        if (!isFire2 || (time2 += DeltaTime) <= DangerSeconds)
            return;

        SetBeam(Calm);
        foreach (var twin in TwentBoss)
            Play(twin.Acting.figure, Attack);
    }

    /// <summary>The beam, still harmless, flashes its dangerous look.</summary>
    private void Flicker(float untilDanger)
    {
        const float Period = 0.2f;
        var look = untilDanger % Period < Period / 2 ? Calm : Dangerous;
        Beam.SetMaterial(material[look], Beams[Calm].Mask, Beams[look].Scale);
        if (HasJustPassed(-untilDanger, -BossActing.WindUpSeconds))
            Array.ForEach(TwentBoss, twin => twin.Acting.WindUp());
    }

    private void SetBeam(int state)
    {
        (isFire2, time2) = (state == Dangerous, 0);
        Beam.SetMaterial(material[state], Beams[state].Mask, Beams[state].Scale);
        if (!isFire2)
        {
            Game.sound_MiniBoss9_laze.Stop();
            return;
        }

        Game.sound_MiniBoss9_laze.Play();
        foreach (var twin in TwentBoss)
            twin.Acting.Attack();
    }

    private void Jump(Twin survivor)
    {
        time = 0;
        Play(survivor.Acting.figure, Attack);
        survivor.Node.MoveTo(OnScreen(new Vector3(Random.Range(-2, 2), Random.Range(-3.5f, 3.5f), 0)), 2);
    }

    private void Fall(int body)
    {
        var fallen = TwentBoss[body].Node.Hide();
        if (--CountBoss == 0)
        {
            Die(fallen);
            return;
        }

        Explosions.Medium.Spawn(Game.luutru4, fallen.Position);
        Game.player_die.Play();
        (BossType2, time) = (1 - body, 0);
        SetBeam(Calm);
        foreach (var twin in TwentBoss)
            twin.Node.KillTweens();
    }

    private void Fire(Twin twin, string e)
    {
        if (EventIndex(e) != 0)
            return;

        (CountBoss == 2 ? twin.OnTwoBoss : twin.oneBossShotCtrl).Start();
        Play(twin.Acting.figure, Idle);
    }

    /// <summary>One of the two bodies.</summary>
    /// <param name="Acting">Its figure.</param>
    /// <param name="Receiver">Its health; the first body's also holds the beam.</param>
    /// <param name="thanhmau">Its health bar.</param>
    /// <param name="OnTwoBoss">Its gun while both live.</param>
    /// <param name="oneBossShotCtrl">Its gun when it is alone.</param>
    /// <param name="LinearShot">Takes the row's first bullet settings.</param>
    /// <param name="NwayShot">Takes the row's second bullet settings.</param>
    public sealed record Twin(
        BossActing Acting, Done_DestroyByContact Receiver, Node thanhmau,
        ShotController OnTwoBoss, ShotController oneBossShotCtrl, LinearPattern LinearShot, NWayPattern NwayShot)
    {
        public Node Node => Receiver.Node;

        /// <summary>Its place while the boss flies in.</summary>
        public Vector3 Home { get; } = Receiver.Node.LocalPosition;
    }

    public sealed record Info_Dificulty_Boss(
        float HesoSpeed, float _BulletSpeed, int _BulletNum, float _AccelerationSpeed,
        float _BulletSpeed2, int _BulletNum2, float _AccelerationSpeed2) : MiniBossRow
    {
        /// <summary>The second body's health: a little more than the first's, so that they seldom fall together.</summary>
        public float Health_second => Health_first * 1.2f;
    }
}
