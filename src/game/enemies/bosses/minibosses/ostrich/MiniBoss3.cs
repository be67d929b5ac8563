namespace Vorlakin.Game.Enemies;

/// <summary>Summons bouncing minions into a walled arena, launches them at the fighter in turn, and replaces those that are shot.</summary>
public sealed class MiniBoss3 : MiniBoss<MiniBoss3.Info_Dificulty_Boss>
{
    private const int Idle = 0, Summon = 1;
    private const int SpawnEvent = 0, SummonedEvent = 1, IdleEvent = 2;
    private const float AimFromSeconds = 3, LaunchSeconds = 4;
    private const float FallenBelow = 100;

    public Rig skeleton = null!;
    public Collider collider2DBoss = null!;

    /// <summary>The health bar of the ostrich itself.</summary>
    public Node HealthBar_BigBoss = null!;

    /// <summary>Where minions appear.</summary>
    public Node Ga = null!;

    public MiniBoss3_small_Boss[] SmallBoss = null!;

    /// <summary>The launch impulse, in the minion's own frame.</summary>
    public Vector2 Force;

    /// <summary>The minion slots in play.</summary>
    private int SoMiniBoss = 2;

    /// <summary>The minions that are out.</summary>
    private int CounBossRuning;

    /// <summary>Idle loops since a minion last appeared.</summary>
    private int CountTimeIdle1;

    /// <summary>Launches so far.</summary>
    private int leftOrRight;

    private float TimeCount;

    public override void DefaultState()
    {
        HealthBar_BigBoss.Hide();
        (isFire, CounBossRuning, collider2DBoss.Enabled) = (false, 0, false);
        Game.Physical_interaction_miniBoss_3?.Hide();
        foreach (var minion in SmallBoss)
            minion.Node.Hide().SetParent(Node);
    }

    public override IEnumerator<Wait> SetfireRate()
    {
        DefaultState();

        // Its idle must not summon before the row has said how many there are.
        SoMiniBoss = 0;
        yield return Wait.Seconds(2);

        SoMiniBoss = TakeRow().CountSmallBoss;
        HealthBar_BigBoss.Show();
        Play(skeleton, Summon);
        Game.Physical_interaction_miniBoss_3?.Show();
    }

    public void HandleEvent(string e)
    {
        switch (EventIndex(e))
        {
            case SpawnEvent:
                CountTimeIdle1 = 0;
                if (CounBossRuning < SoMiniBoss)
                    SpawnMinion();
                break;
            case SummonedEvent:
                Play(skeleton, Idle);
                if (++CounBossRuning < SoMiniBoss)
                    break;
                PausePatrol();
                Node.MoveXTo(0, 0.5f);
                isFire = true;
                break;
            case IdleEvent when ++CountTimeIdle1 > 1 && CounBossRuning < SoMiniBoss:
                Play(skeleton, Summon);
                break;
        }
    }

    protected override void OnStart() => skeleton.Subscribe(HandleEvent);

    protected override void OnStep()
    {
        if (!isFire)
            return;

        TakeTurn(SmallBoss[leftOrRight % SoMiniBoss]);
        foreach (var minion in SmallBoss.AsSpan(0, SoMiniBoss))
        {
            if (!minion.Node.IsActive || minion.receiver.m >= FallenBelow)
                continue;
            minion.Burst();
            CounBossRuning--;
            Play(skeleton, Summon);
        }

        if (Receiver.m < FallenBelow)
            Die();
    }

    private void TakeTurn(MiniBoss3_small_Boss minion)
    {
        TimeCount += DeltaTime;
        if (TimeCount >= AimFromSeconds && minion.Node.IsActive)
            minion.TakeAim(AimFrom(minion.Node.Position).XY, Force);
        if (TimeCount < LaunchSeconds)
            return;

        TimeCount = 0;
        leftOrRight++;
        if (minion.Node.IsActive)
            minion.Launch(Force);
        Game.sound_MiniBoss3_cuctac.Play();
    }

    private void SpawnMinion()
    {
        var slot = Array.FindIndex(SmallBoss, 0, SoMiniBoss, minion => !minion.Node.IsActive);
        if (slot < 0)
            return;

        // Out from under the boss, whose patrol would drag it through the walls.
        SmallBoss[slot].Node.SetParent(Game.KhoBuletRidgibody);
        SmallBoss[slot].Drop(Ga.Position, Row.Health_SmallBoss, Row.BounCiness, push: slot % 2 == 0 ? -Row.Force : Row.Force);
    }

    /// <param name="Health_SmallBoss">A minion's health.</param>
    /// <param name="CountSmallBoss">The number of minions, 1 to 4.</param>
    /// <param name="Force">The sideways push on a new minion.</param>
    /// <param name="BounCiness">The share of speed that a bounce keeps.</param>
    public sealed record Info_Dificulty_Boss(float Health_SmallBoss, int CountSmallBoss, float Force, float BounCiness) : MiniBossRow
    {
        /// <summary>The health of the ostrich itself.</summary>
        public float Health_BigBoss => Health_first;
    }
}
