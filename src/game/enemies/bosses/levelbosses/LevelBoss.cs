namespace Vorlakin.Game.Enemies;

/// <summary>A level boss with three difficulty rows: it takes its health from one, waits, and fights until it falls.</summary>
public abstract class LevelBoss<TRow> : Component where TRow : LevelBossRow
{
    /// <summary>The rows for boss difficulties 0 to 2. Any other keeps the row in use.</summary>
    public TRow[] thongtin = null!;

    public Node HealthBar = null!;

    /// <summary>The index of the row in use.</summary>
    public int dokho { get; protected set; }

    protected TRow Row => thongtin[dokho];

    protected BossActing Acting => field ??= Node.Get<BossActing>();

    /// <summary>Arms the boss, and fights.</summary>
    public IEnumerator<Wait> setfireRate()
    {
        // The spawner writes the cadence, and a health of its own, after it has taken the boss from the pool.
        yield return Wait.Frame;
        var cadence = Node.Find<Infomation_of_boss>()?.delay_each_turn_fire;
        dokho = CheckDificultyBoss.RowOf(cadence, CheckDificultyBoss.LevelBossRows) ?? dokho;
        Node.Get<Done_DestroyByContact>().m = Row.mau * watchtoEarnCoins.Current.bossHP_Ratio;
        HealthBar.Show();
        yield return Wait.For(Fight());
    }

    protected abstract IEnumerator<Wait> Fight();

    protected override void OnActivate()
    {
        HealthBar.Hide();
        StartRoutine(setfireRate());
    }
}
