namespace Vorlakin.Game.Enemies;

/// <summary>Keeps a ring of eight blades that turns, spirals out and comes back in, while it fires and drops bombs.</summary>
public sealed class MiniBoss6 : MiniBoss<MiniBoss6.Info_Dificulty_Boss>
{
    private const int Blades = 8;
    private const float SpiralGrowth = 0.5f;
    private const float BombGap = 1, BombLife = 2;

    /// <summary>The blades' places on the ring.</summary>
    private static readonly Vector3[] Circle4 = HazardRing.Points(Blades);

    /// <summary>Where each blade's outward spiral ends.</summary>
    private static readonly Vector3[] Circle6 = [.. Enumerable.Range(0, Blades).Select(i => Way2_bigger(i, Circle4, SpiralGrowth)[^1])];

    public BossActing acting = null!;
    public Node HealthBar = null!;

    /// <summary>The bone that follows the fighter.</summary>
    public string boneName = null!;

    /// <summary>The ring, and the saw blades that spin on it.</summary>
    public Node[] bullet = null!, luoicua = null!;

    public ShotController shotCtrl = null!;
    public NWayPattern[] lockOnShots = null!;

    /// <summary>The bombs.</summary>
    public Body[] Boom = null!;

    /// <summary>Where the bombs are kept, and drop from.</summary>
    public Node ParentOfBulet = null!;

    /// <summary>Bombs may drop.</summary>
    private bool ChophepThaBom;

    private int countboom;
    private float TimeBoom;

    /// <summary>One turn, from a blade's own point.</summary>
    public static Vector3[] Way2(int Sort, Vector3[] points) => HazardRing.TurnFrom(Sort, points);

    /// <summary>One turn, each later point pushed further out by <paramref name="Biger"/> times its index.</summary>
    public static Vector3[] Way2_bigger(int Sort, Vector3[] points, float Biger) =>
        [.. Way2(Sort, points).Select((point, j) => point * (j * Biger + 1))];

    /// <summary>One turn, each later point drawn further in by <paramref name="Biger"/> times its index.</summary>
    public static Vector3[] Way2_smaller(int Sort, Vector3[] points, float Biger) =>
        [.. Way2(Sort, points).Select((point, j) => point / (j * Biger + 1))];

    public override void DefaultState()
    {
        shotCtrl.Stop();
        acting.figure.PlaceBone(boneName, null);
        (isFire, countboom, TimeBoom, ChophepThaBom) = (false, 0, 0, true);
        foreach (var bomb in Boom)
            bomb.Node.Hide().SetParent(ParentOfBulet);
    }

    public override IEnumerator<Wait> SetfireRate()
    {
        HazardRing.Spin(luoicua);
        Idle_Default();
        yield return Wait.For(acting.WindUpWithin(ArrivalSeconds));

        var row = TakeRow();
        foreach (var shot in lockOnShots)
            shot.Load(row._BulletNum, row._BulletSpeed, row._AccelerationSpeed);
        foreach (var bomb in Boom)
            bomb.GravityScale = row.GravitiScale;
        HealthBar.Show();
        StartRoutine(Bantia());
        isFire = true;
    }

    /// <summary>Lays the ring.</summary>
    public void Idle_Default()
    {
        countboom = 0;
        for (var i = 0; i < Blades; i++)
            bullet[i].LocalPosition = Circle4[i];
        HealthBar.Hide();
    }

    /// <summary>The ring's cycle of 21 seconds, over and over.</summary>
    public IEnumerator<Wait> Bantia()
    {
        while (true)
        {
            for (var i = 0; i < Blades; i++)
                bullet[i].FollowLocalPath(Way2(i, Circle4), 3, closed: true).Linear().Looped(4);
            shotCtrl.Start();
            ChophepThaBom = false;
            yield return Wait.Seconds(6);

            ChophepThaBom = true;
            yield return Wait.For(acting.WindUpWithin(6));

            acting.Attack();
            Game.MiniBoss6_morong.Play();
            for (var i = 0; i < Blades; i++)
                bullet[i].FollowLocalPath(Way2_bigger(i, Circle4, SpiralGrowth), 5).Linear();
            yield return Wait.Seconds(5);

            Game.MiniBoss6_thuhep.Play();
            for (var i = 0; i < Blades; i++)
                bullet[i].FollowLocalPath(Way2_smaller(i, Circle6, SpiralGrowth), 4).Linear();
            yield return Wait.For(acting.WindUpWithin(4));
        }
    }

    /// <summary>Takes a bomb away at the end of its fall.</summary>
    public IEnumerator<Wait> TurnOff(int No)
    {
        yield return Wait.Seconds(BombLife);
        Boom[No].Sleep();
        Boom[No].Node.Hide();
    }

    protected override void OnCreate()
    {
        acting.Follow(shotCtrl);
        foreach (var shot in lockOnShots)
            shot.OnFire = Game.MiniBoss6_bandantrum.Play;
    }

    protected override void OnStart() => DefaultState();

    protected override void OnStep()
    {
        if (!isFire)
            return;

        acting.figure.Track(boneName);
        if (ChophepThaBom && (TimeBoom += DeltaTime) > BombGap)
            DropBomb();
    }

    private void DropBomb()
    {
        var bomb = Boom[countboom];
        bomb.Node.SetParent(Game.KhoBuletRidgibody);
        bomb.Node.Show().Position = ParentOfBulet.Position;
        bomb.Stop();
        Game.MiniBoss6_thabom.Play();
        StartRoutine(TurnOff(countboom));
        (TimeBoom, countboom) = (0, (countboom + 1) % Boom.Length);
    }

    public sealed record Info_Dificulty_Boss(float _BulletSpeed, int _BulletNum, float _AccelerationSpeed, float GravitiScale)
        : MiniBossRow;
}
