namespace Vorlakin.Game.Enemies;

/// <summary>The boss that launches a <see cref="BulleBoss13"/>, as the missile sees it.</summary>
public interface IMissileLauncher
{
    Node Node { get; }

    /// <summary>The volleys that it has completed.</summary>
    int chanle { get; }

    /// <summary>Its aimed shots.</summary>
    ShotController ctrl { get; }

    void DefaultState();
}

/// <summary>A boss's missile: it has health of its own, chases the fighter for a time, and lets the boss go on when it is gone.</summary>
public sealed class BulleBoss13 : SteeringMissile
{
    /// <summary>For how long before its end its third child, a glow, shows.</summary>
    private const float FuseSeconds = 0.5f;

    private static readonly Rect HuntingGround = new(-3, -6, 3, 6);
    private static readonly Vector2 WayOut = new(0, 10);

    /// <summary>The life time in seconds.</summary>
    public float Wait1;

    /// <summary>The seconds that it has flown.</summary>
    public float TimeToDisable;

    /// <summary>Its health at each launch.</summary>
    public float MauBullet;

    /// <summary>The boss that launched it, which goes on when it is gone.</summary>
    public IMissileLauncher? boss13;

    /// <summary>Its damage receiver.</summary>
    private Done_DestroyByContact Mau = null!;

    public BulleBoss13() => (velospeed, velo) = (600, 15);

    /// <summary>Steers off the top of the screen for one step.</summary>
    public void Free_Move() => SteerTowards(WayOut);

    protected override void OnCreate()
    {
        base.OnCreate();
        Mau = Node.Get<Done_DestroyByContact>();
    }

    protected override void OnActivate()
    {
        Mau.m = MauBullet;
        Rewind();
    }

    protected override void OnStep()
    {
        TimeToDisable += DeltaTime;
        Node[2].SetActive(TimeToDisable > Wait1 - FuseSeconds);
        if (TimeToDisable > Wait1)
            Expire();
        else if (!Fighter.IsDestroyed && HuntingGround.Contains(Fighter.Position.XY))
            SteerTowards(Fighter.Position.XY);
        else
            Free_Move();
    }

    protected override void OnDeactivate()
    {
        TimeToDisable = 0;
        if (boss13 == null)
            return;

        if (boss13.chanle % 2 != 0 || !boss13.Node.IsActiveInTree)
            boss13.DefaultState();
        else
            boss13.ctrl.Start();
    }

    private void Rewind()
    {
        (TimeToDisable, Node.Angle) = (0, gocbay - 90);
        Node[0].Show();
        Node[2].Hide();
    }

    private void Expire()
    {
        Rewind();

        // One that was shot down has had its death, with its explosion and its score, in the step before.
        if (Mau.m > 0)
        {
            Mau.m = 0;
            Mau.No();
        }

        Node.Hide();
    }
}
