namespace Vorlakin.Game.Enemies;

/// <summary>Twins who take turns: one throws a boomerang at the fighter, and the other hops away to catch it.</summary>
public sealed class MiniBoss10 : MiniBoss<MiniBoss10.Info_Dificulty_Boss>
{
    /// <summary>The health below which a twin falls.</summary>
    public const float LeastHealth = 100;

    private const int Idle = 0, Throwing = 1, ThrowEvent = 0;
    private const float PairedSeconds = 3, AloneSeconds = 1.5f, HopSeconds = 0.5f, AwaySeconds = 1, ReturnSeconds = 0.25f;
    private const float HopHeight = 3.5f;

    /// <summary>The two birds.</summary>
    public Twin[] TwentBoss = null!;

    /// <summary>The boomerangs, which are used in turn.</summary>
    public Node[] bullet = null!;

    /// <summary>The egg, and its picture.</summary>
    public Template Trung = null!;

    /// <summary>The picture of a thrown egg.</summary>
    public Sprite Dan = null!;

    /// <summary>Marks where the survivor is about to land, which may be on the fighter.</summary>
    public Node landing = null!;

    /// <summary>Shows the way by which a boomerang will come back, as it is too fast to react to.</summary>
    public Laser wayBack = null!;

    /// <summary>The factor on all of its times.</summary>
    public float heso = 1;

    private float time;

    /// <summary>The twins alive.</summary>
    private int CountBoss;

    /// <summary>The survivor, once a twin has fallen.</summary>
    private int BossType2;

    /// <summary>The boomerang in use. Its parity tells whose turn it is.</summary>
    private int ChanLe_Boss;

    private bool IsPaired => CountBoss == TwentBoss.Length;

    public override void DefaultState()
    {
        (isFire, time, CountBoss) = (false, 11.9f, TwentBoss.Length);
        foreach (var twin in TwentBoss)
        {
            twin.SetFighting(false);
            twin.Node.Show().LocalPosition = twin.Home;
        }

        foreach (var boomerang in bullet)
            boomerang.Hide().At(0, 0);
        landing.Hide();
        wayBack.Clear();
    }

    public override IEnumerator<Wait> SetfireRate()
    {
        DefaultState();
        yield return Wait.Seconds(ArrivalSeconds);

        // The root cannot be hit, so the row's first health is the first twin's.
        var row = TakeRow();
        (TwentBoss[0].Receiver.m, TwentBoss[1].Receiver.m, heso) = (row.Health_first, row.Health_second, row.HesoSpeed);
        foreach (var twin in TwentBoss)
            twin.SetFighting(true);
        PausePatrol();
        isFire = true;
    }

    /// <summary>Has the twin whose turn it is wind up.</summary>
    public void Fire(int n)
    {
        Game.sound_MiniBoss10_xoay.Play();
        Play(TwinOf(n).Figure, Throwing);
    }

    /// <summary>Brings a thrown boomerang to the twin who catches it.</summary>
    public IEnumerator<Wait> comeBack(int n)
    {
        var turningPoint = Game.player.Position;
        for (var end = Clock.Time + AwaySeconds; Clock.Time < end;)
        {
            wayBack.Warn(turningPoint, TwinOf(n).Node.Position);
            yield return Wait.Frame;
        }

        Game.sound_MiniBoss10_return.Play();
        bullet[n].KillTweens();
        yield return Wait.For(bullet[n].MoveTo(TwinOf(n).Node.Position, heso * ReturnSeconds));

        bullet[n].Hide().At(0, 0);
        wayBack.Clear();
        if (IsPaired)
            SinhTrung(TwinOf(n + 1));
    }

    /// <summary>Lays an egg.</summary>
    public void SinhTrung(Twin twin)
    {
        var egg = Trung.Spawn(twin.Node.Position);
        egg.SetParent(Game.luutru2);
        egg[0].Turned(0).Get<SpriteRenderer>().Sprite = Dan;
        egg.Get<MoveInLine>().ControlSpeed(0, -Row._EggSpeed);
        Sfx.Play(Sound.Named("hens/lay"));
    }

    protected override void OnCreate()
    {
        foreach (var twin in TwentBoss)
            twin.Figure.Subscribe(name => HandleEvent_Tu(twin, name));
    }

    protected override void OnStep()
    {
        if (!isFire)
            return;

        if ((time += DeltaTime) > heso * (IsPaired ? PairedSeconds : AloneSeconds))
        {
            time = 0;
            Fire(ChanLe_Boss);
            ChanLe_Boss = (ChanLe_Boss + 1) % bullet.Length;
            Hop(TwinOf(ChanLe_Boss).Node);
        }

        for (var i = 0; i < TwentBoss.Length && isFire; i++)
        {
            if (TwentBoss[i].Receiver.m < LeastHealth)
                Fall(i);
        }
    }

    private Twin TwinOf(int turn) => TwentBoss[IsPaired ? turn % 2 : BossType2];

    private void HandleEvent_Tu(Twin thrower, string name)
    {
        if (EventIndex(name) != ThrowEvent)
            return;

        Game.sound_MiniBoss10_nem.Play();
        var boomerang = bullet[ChanLe_Boss];
        boomerang.Position = thrower.Node.Position;
        boomerang.Show().MoveTo(Game.player.Position, heso);
        StartRoutine(comeBack(ChanLe_Boss));
        Play(thrower.Figure, Idle);
    }

    private void Hop(Node twin)
    {
        var tile = Done_GameController.heSoTiLeManHinh;
        var to = new Vector3(Random.Range(-2, 2) * tile, Random.Range(IsPaired ? 0 : -HopHeight, HopHeight) / tile, 0);
        landing.SetActive(!IsPaired).Position = to;

        // It starts gently, which leaves the time to get out of its way.
        twin.MoveTo(to, heso * HopSeconds).Eased(Ease.InOutQuad).OnComplete(() => landing.Hide());
    }

    private void Fall(int index)
    {
        var twin = TwentBoss[index];
        twin.Receiver.m = LeastHealth;
        twin.Node.Hide();
        if (--CountBoss == 0)
        {
            Die(twin.Node);
            return;
        }

        Explosions.Medium.Spawn(Game.luutru4, twin.Node.Position);
        Game.player_die.Play();
        (BossType2, time) = (1 - index, 0);
    }

    public sealed record Twin(Done_DestroyByContact Receiver, Rig Figure, Node ThanhMau)
    {
        public Node Node => Receiver.Node;

        /// <summary>Its place during the fly-in.</summary>
        public Vector3 Home { get; } = Receiver.Node.LocalPosition;

        public void SetFighting(bool isFighting)
        {
            Node.Get<Collider>().Enabled = isFighting;
            ThanhMau.SetActive(isFighting);
        }
    }

    public sealed record Info_Dificulty_Boss(float HesoSpeed, float _EggSpeed) : MiniBossRow
    {
        /// <summary>The health of the second twin.</summary>
        public float Health_second { get; init; }
    }
}
