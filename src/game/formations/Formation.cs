namespace Vorlakin.Game.Formations;

/// <summary>When a formation hands its wave on to the follow-up and the lightning links.</summary>
public enum FollowUp
{
    /// <summary>Never: the entrance itself keeps the enemies moving.</summary>
    None,
    WithSpawner,

    /// <summary>Even when there is no spawner, and so no entrance.</summary>
    Always,

    /// <summary>Unless the wave fires homing or n-way volleys.</summary>
    WithSingleShots,
    WithSingleShotsAndNoDives,
}

/// <summary>The activation that the fifty numbered formations share. Each adds only its entrance, <see cref="FlyIn"/>.</summary>
/// <param name="followUpAfter">Seconds from activation to the follow-up.</param>
public abstract class Formation(float followUpAfter, FollowUp followUp = FollowUp.WithSpawner) : LV1_W1_ALL, Type_Of_Wave
{
    private const int WaveChildren = 3;

    protected Formation(FollowUp followUp) : this(0, followUp)
    {
    }

    /// <summary>The spawner's extra entrance time, in seconds.</summary>
    protected float TIME { get; private set; }

    protected virtual bool EntranceNeedsSpawner => true;

    /// <summary>Whether to wait out a wave whose spawner has placed nobody: one that is switched off, or shares its wave object.</summary>
    protected virtual bool NeedsActiveSpawner => false;

    /// <summary>The spawner of the wave that <paramref name="formation"/> belongs to.</summary>
    public static EnemyLevel1_2? SpawnerBeside(Node formation) =>
        formation.Parent is { ChildCount: > 1 } wave ? wave[1].Find<EnemyLevel1_2>() : null;

    public void SetTime(float timeRun, int typeElectric, int typeOption) =>
        (timerun, Electric, newOption) = (timeRun, typeElectric, typeOption);

    /// <summary>Parks the enemies of later steps beyond the upper right corner.</summary>
    protected static void Set_IDLE(params Roster[] groups) => SetIDLE(new Vector3(7), groups);

    /// <summary>Parks the enemies of later steps at a point of the formation's own.</summary>
    protected static void SetIDLE(Vector3 parking, params Roster[] groups)
    {
        foreach (var enemies in groups)
            enemies.Place(parking);
    }

    /// <summary>Parks the enemies and starts the tweens and routines that bring them in.</summary>
    protected abstract void FlyIn();

    protected sealed override void OnActivate()
    {
        var spawner = SpawnerBeside(Node);
        if (NeedsActiveSpawner && Node.Parent?.ChildCount > WaveChildren)
            return;
        if (NeedsActiveSpawner && spawner?.Node.IsActive != true)
            spawner = null;

        TIME = spawner?.TIME ?? 0;
        if (spawner != null || !EntranceNeedsSpawner)
            FlyIn();
        if (spawner is { istrung: true })
            StartRoutine(Strays.Herd(eachGroup));

        delay1 = followUpAfter;
        if (FollowsUp(spawner))
            StartFollowUp();
    }

    private bool FollowsUp(EnemyLevel1_2? spawner) => followUp switch
    {
        FollowUp.Always => true,
        FollowUp.WithSpawner => spawner != null,
        FollowUp.WithSingleShots => spawner is { isdanduoi: 0 },
        FollowUp.WithSingleShotsAndNoDives => spawner is { isdanduoi: 0, isfindPlayer: false },
        _ => false,
    };
}
