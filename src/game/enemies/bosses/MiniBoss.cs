namespace Vorlakin.Game.Enemies;

/// <summary>The least that a mini-boss's difficulty row holds.</summary>
public abstract record MiniBossRow
{
    /// <summary>The health of the boss, or of its main body.</summary>
    public float Health_first { get; init; }
}

/// <summary>
/// The life that all mini-bosses share: each activation runs <see cref="SetfireRate"/>, which waits out the fly-in and
/// takes the difficulty row; each deactivation puts the boss to rest.
/// </summary>
public abstract class MiniBoss<TRow> : Component where TRow : MiniBossRow
{
    /// <summary>Seconds that most mini-bosses wait before they fight.</summary>
    protected const float ArrivalSeconds = 5;

    /// <summary>How far from the centre of the screen a dash or a laser ends.</summary>
    private const float DashReach = 10;

    /// <summary>The names of its animations. The first is its idle, which always loops.</summary>
    public string[] animation_ = [];

    /// <summary>The names of the animation events that drive it. An unused place is empty.</summary>
    public string[] events = [];

    /// <summary>The six difficulty rows.</summary>
    public TRow[] InfoBoss = null!;

    /// <summary>The boss is attacking.</summary>
    public bool isFire;

    /// <summary>The index of the row in use.</summary>
    public int dokho { get; private set; }

    protected static Done_GameController Game => Done_GameController.Current;

    protected TRow Row => InfoBoss[dokho];

    /// <summary>The damage receiver of the boss's root.</summary>
    protected Done_DestroyByContact Receiver => field ??= Node.Get<Done_DestroyByContact>();

    /// <summary>Arms the boss: runs from each activation until the fight begins.</summary>
    public abstract IEnumerator<Wait> SetfireRate();

    /// <summary>Puts the boss to rest, as good as new.</summary>
    public abstract void DefaultState();

    /// <summary>Picks the row by the boss's cadence, and gives the root its health.</summary>
    protected TRow TakeRow()
    {
        dokho = CheckDificultyBoss.Check(Node.Get<Infomation_of_boss>().delay_each_turn_fire);
        Receiver.m = Row.Health_first;
        return Row;
    }

    /// <summary>The way from a point to the fighter, of length 1; straight down if there is none.</summary>
    protected static Vector3 AimFrom(Vector3 point) => Maths.Direction(Bullet.HeadingTo(point, Game.player.Position) + 90).WithZ();

    /// <summary>Where a dash from a point towards the fighter ends, well off the screen.</summary>
    protected static Vector3 DashEnd(Vector3 point) => AimFrom(point) * DashReach;

    /// <summary>Restarts one of <see cref="animation_"/>.</summary>
    protected void Play(Rig figure, int animation, bool loop = false) => figure.Play(animation_[animation], loop || animation == 0);

    /// <summary>Whether a clock that runs with the steps has gone past <paramref name="mark"/> in this one.</summary>
    protected bool HasJustPassed(float clock, float mark) => clock >= mark && clock - DeltaTime < mark;

    /// <summary>The place of an event in <see cref="events"/>, or -1.</summary>
    protected int EventIndex(string name) => Array.IndexOf(events, name);

    /// <summary>The angle at which a figure at <paramref name="point"/>, drawn facing down, faces the fighter.</summary>
    protected static float AngleToFighter(Vector3 point) => Maths.AngleOf(AimFrom(point).XY) + 90;

    /// <summary>Where a laser from a muzzle ends: well off the screen, on the side of the point as far again beyond the fighter.</summary>
    protected static Vector3 LaserEnd(Vector3 muzzle) =>
        Maths.Direction(Bullet.HeadingTo(Vector3.Zero, muzzle + 2 * (Game.player.Position - muzzle)) + 90).WithZ() * DashReach;

    /// <summary>Plays a sound again whenever it has run out.</summary>
    protected static void KeepPlaying(AudioSource sound)
    {
        if (!sound.IsPlaying)
            sound.Play();
    }

    /// <summary>Turns a node for one step, by <paramref name="rate"/> times what is left to go each second.</summary>
    protected void EaseAngle(Node node, float angle, float rate) =>
        node.Rotation = Quaternion.Lerp(node.Rotation, Maths.FromAngle(angle), Maths.Clamp01(DeltaTime * rate));

    protected void PausePatrol() => Tweens.Pause(BOSS.PatrolId);

    protected void ResumePatrol() => Tweens.Play(BOSS.PatrolId);

    /// <summary>Ends a boss of several parts, with the explosion at the part that fell last.</summary>
    protected void Die(Node? lastPart = null)
    {
        (Receiver.m, Receiver.positionOfEffect_if_miniBosss) = (-1, lastPart);
        Receiver.No();
    }

    protected override void OnActivate() => StartRoutine(SetfireRate());

    protected override void OnDeactivate()
    {
        // A boss also leaves when its scene does, and then nothing is left to put to rest.
        if (World.FindSingle<Done_GameController>() == null)
            return;

        isFire = false;
        foreach (var node in Node.Tree())
            node.KillTweens();
        OnLeave();
        DefaultState();
    }

    /// <summary>Ends what only a deactivation ends, just before <see cref="DefaultState"/>.</summary>
    protected virtual void OnLeave()
    {
    }

    protected override IEnumerable<string> WiringProblems()
    {
        var known = Node.AllInTree<Rig>().SelectMany(rig => rig.Data.Animations.Values).ToList();
        var raised = known.SelectMany(animation => animation.Events).Select(raised => raised.Name);
        if (InfoBoss.Length != CheckDificultyBoss.MiniBossRows)
            yield return $"it has {InfoBoss.Length} difficulty rows";
        foreach (var name in animation_.Except(known.Select(animation => animation.Name)))
            yield return $"none of its figures has the animation \"{name}\"";
        foreach (var name in events.Where(name => name != "").Except(raised))
            yield return $"none of its animations raises \"{name}\"";
    }
}
