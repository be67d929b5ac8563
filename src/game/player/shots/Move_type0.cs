namespace Vorlakin.Game.Player;

/// <summary>The life and the hit of a player shot: each step it casts a short line, and strikes the first receiver on it.</summary>
public sealed class Move_type0 : Component
{
    private const float ControlledLife = 1.5f;

    /// <summary>A shot ends just above the screen, or a fighter that flies high would wipe out a wave that still waits to enter.</summary>
    private const float Ceiling = 5.6f;

    public int colliderMask = Layers.Targets;

    /// <summary>The start and the end of the line.</summary>
    public Node dau = null!, cuoi = null!;

    /// <summary>The fighter type whose upgrades give the damage.</summary>
    public int Sothutudan;

    /// <summary>The template's damage multiplier.</summary>
    public float dame = 1;

    /// <summary>The damage of the next hit.</summary>
    public float damemage;

    /// <summary>The hit effect, and the one of the special skin.</summary>
    public Template? hieuungvacham, hieungmoi;

    /// <summary>The hit effect's scale, and its height above the shot.</summary>
    public float ScalePatical = 0.2f, TranSformUp = 0.6f;

    /// <summary>Gives the shot a fixed life at each activation, for shots that no <see cref="Move"/> starts.</summary>
    public bool isControltime;

    /// <summary>The seconds left to live.</summary>
    public float OldTimeToLive;

    /// <summary>Whether the last cast touched anything.</summary>
    public bool vacham;

    /// <summary>The trail.</summary>
    public TrailRenderer? thistrai;

    /// <summary>Sets the seconds left to live.</summary>
    public void Settime(float t) => OldTimeToLive = t;

    /// <summary>Casts this step's line and, if it meets a receiver, strikes it and ends the shot.</summary>
    public void Raycasting()
    {
        var target = Physics.LineCast(dau.Position.XY, cuoi.Position.XY, colliderMask);
        vacham = target != null;
        if (target?.Node.Find<Done_DestroyByContact>() is not { } receiver)
            return;

        receiver.Vacham(damemage);
        if (Node.Find<Overlap>() is { Enabled: true } explosion)
            explosion.Overlapthis();

        var effect = hieungmoi != null && Node.Find<SetSkin>() is { IsSkinOn: true } ? hieungmoi : hieuungvacham;
        effect?.SpawnEffect(Node.Position + new Vector3(0, TranSformUp, 0), ScalePatical);
        _Destroy();
    }

    /// <summary>Ends the shot and returns it to the pool.</summary>
    public void _Destroy()
    {
        thistrai?.Enabled = false;
        Node.Recycle();
        Node.Scaled(1).Find<Move>()?.SetGocSpeed(0, 0);
    }

    protected override void OnCreate()
    {
        thistrai = Node.Find<TrailRenderer>();
        dau.LocalPosition *= Node.LocalScale.X;
        cuoi.LocalPosition *= Node.LocalScale.X;
        RestoreDamage();
    }

    protected override void OnActivate()
    {
        if (isControltime)
            OldTimeToLive = ControlledLife;
        thistrai?.Enabled = true;
    }

    protected override void OnStep()
    {
        OldTimeToLive -= DeltaTime;
        if (OldTimeToLive <= 0 || Node.Position.Y > Ceiling)
            _Destroy();
        else
            Raycasting();
    }

    // However the shot ends, its factors must not carry over into its next use.
    protected override void OnDeactivate() => RestoreDamage();

    private void RestoreDamage() => damemage = ShotDamage.Base(Sothutudan, dame);
}
