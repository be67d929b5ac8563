namespace Vorlakin.Game.Enemies;

/// <summary>Fires aimed bursts from two guns, and stops now and then to launch six homing missiles that can be shot down.</summary>
public sealed class MiniBoss13 : MiniBoss<MiniBoss13.Info_Dificulty_Boss>, IMissileLauncher
{
    private const int Idle = 0, Launching = 1, LaunchedEvent = 0;
    private const float MissileSeconds = 6;

    /// <summary>The missiles' rates of turn and speeds. No two fly alike, so they spread out.</summary>
    private static readonly int[] TemplateVeloSpeed = [165, 170, 155, 175, 170, 156];

    private static readonly float[] TemplateVelo = [2, 2.05f, 1.95f, 2.1f, 1.9f, 2];

    public BossActing acting = null!;
    public Node HealthBar = null!;

    /// <summary>The missiles, all under one node.</summary>
    public BulleBoss13[] BulletFindAndKillPlayer = null!;

    /// <summary>The bones that the guns aim at.</summary>
    public string boneName = null!, boneName2 = null!;

    /// <summary>Seconds between volleys, and between the missiles of one.</summary>
    public float Firerate, Firerate2;

    /// <summary>The factor on its times. The missiles' speeds and lives are divided by it.</summary>
    public float heso = 1;

    /// <summary>The clocks of the volleys and of the launches.</summary>
    private float Runtime, Runtime2;

    /// <summary>A volley is being launched.</summary>
    private bool Fire2;

    /// <summary>The missiles launched in this volley.</summary>
    private int CountBigBullet;

    public ShotController ctrl { get; init; } = null!;

    /// <summary>The volleys of missiles that it has completed; their parity picks what follows the next one.</summary>
    public int chanle { get; private set; }

    private Rig Boss => acting.figure;

    /// <summary>Stops the guns and makes the next volley due. Missiles call this in mid-fight too.</summary>
    public override void DefaultState()
    {
        Runtime = Firerate * heso;
        ctrl.Stop();
    }

    public override IEnumerator<Wait> SetfireRate()
    {
        DefaultState();
        HealthBar.Hide();
        yield return Wait.For(acting.WindUpWithin(ArrivalSeconds));

        var row = TakeRow();
        heso = row.HesoSpeed;
        SetMau(row.HealthOfBullet);
        Setspeed();
        foreach (var shot in ctrl.Shots)
            shot.Pattern.Load(row._BulletNum, row._BulletSpeed, row._AccelerationSpeed);
        ctrl.Start();
        HealthBar.Show();
        isFire = true;
    }

    /// <summary>Sets the missiles' health.</summary>
    public void SetMau(float health)
    {
        foreach (var missile in BulletFindAndKillPlayer)
            missile.MauBullet = health;
    }

    /// <summary>Sets the missiles' speeds and chase time for the current pace.</summary>
    public void Setspeed()
    {
        foreach (var (i, missile) in BulletFindAndKillPlayer.Index())
            (missile.velospeed, missile.velo, missile.Wait1) = (TemplateVeloSpeed[i] / heso, TemplateVelo[i] / heso, MissileSeconds / heso);
    }

    public void AllEvent(string name)
    {
        if (EventIndex(name) == LaunchedEvent)
            Play(Boss, Idle);
    }

    protected override void OnCreate()
    {
        Boss.Subscribe(AllEvent);
        foreach (var missile in BulletFindAndKillPlayer)
            missile.boss13 = this;
        foreach (var shot in ctrl.Shots)
            shot.Pattern.OnFire = Game.MiniBoss11_dan.Play;
        ctrl.OnFire = () =>
        {
            if (Boss.Animation != animation_[Launching])
                acting.Attack();
        };
    }

    protected override void OnLeave()
    {
        Fire2 = false;
        foreach (var missile in BulletFindAndKillPlayer)
            missile.Node.Hide();
    }

    protected override void OnStep()
    {
        if (isFire && (Runtime += DeltaTime) > Firerate * heso)
            (Runtime, Fire2, CountBigBullet) = (0, true, 0);
        if (Fire2 && (Runtime2 += DeltaTime) > Firerate2 * heso)
            Launch();
        Boss.Track(boneName);
        Boss.Track(boneName2);
    }

    // Missiles in flight are not to be carried along by the patrol.
    protected override void OnLateStep() => BulletFindAndKillPlayer[0].Node.Parent!.Position = Vector3.Zero;

    private void Launch()
    {
        Runtime2 = 0;
        if (CountBigBullet == 0)
        {
            Play(Boss, Launching, loop: true);
            KeepPlaying(Game.MiniBoss13_vocanh);
            PausePatrol();
        }

        // A volley can begin again while its first missiles are on their way, and those fly on.
        if (BulletFindAndKillPlayer[CountBigBullet].Node is { IsActive: false } missile)
        {
            missile.Position = Node.Position + Vector3.UnitY;
            missile.Show();
            Sfx.Play(Sound.Named("bosses/missile"));
        }

        if (++CountBigBullet < BulletFindAndKillPlayer.Length)
            return;

        Fire2 = false;
        chanle++;
        ResumePatrol();
    }

    public sealed record Info_Dificulty_Boss(
        float HesoSpeed, float HealthOfBullet, float _BulletSpeed, int _BulletNum, float _AccelerationSpeed) : MiniBossRow;
}
