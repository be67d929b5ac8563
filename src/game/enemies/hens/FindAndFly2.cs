namespace Vorlakin.Game.Enemies;

/// <summary>A hen's dive at the fighter. It is off until a wave switches it on, and switches itself off with the hen.</summary>
public sealed class FindAndFly2 : Component
{
    private const float Scatter = 2;
    private const float PerchHeight = 2.1f;

    /// <summary>Dives again and again, unprovoked, and never flies back.</summary>
    public bool isfindEndless;

    /// <summary>Flies to a perch above the fighter before the dive.</summary>
    public bool isup;

    /// <summary>The trigger: set by a hit, it starts a dive as soon as the hen is ready and back in its place.</summary>
    public bool t;

    /// <summary>The seconds of the dive, and of the way back.</summary>
    public float timespace = 3;

    /// <summary>The seconds from the trigger to the dive.</summary>
    public float wait_for_fly;

    /// <summary>The seconds from activation until it is ready.</summary>
    public float timeBegin = 5;

    private readonly Sound cry = Sound.Named("hens/dive");
    private Tween? flight;

    /// <summary>No dive is running.</summary>
    private bool isControl;

    /// <summary>It is ready.</summary>
    private bool isbegin;

    /// <param name="typeMove">1 for the endless chase, 2 for a plain dive, 3 for a dive from a perch; any other keeps the kind.</param>
    public void SetUp(int typeMove, float times, float waitForFly, float timebegin)
    {
        (timespace, wait_for_fly, timeBegin) = (times, waitForFly, timebegin);
        if (typeMove is >= 1 and <= 3)
            (isfindEndless, isup) = (typeMove == 1, typeMove == 3);
    }

    /// <summary>Gets ready. The first step's wait lets whoever switched it on set it up.</summary>
    public IEnumerator<Wait> waitbegin()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(timeBegin);
        isbegin = true;
    }

    /// <summary>One dive.</summary>
    public IEnumerator<Wait> waittotal()
    {
        (isControl, t) = (false, isfindEndless);
        var miss = Vector3.Zero;
        if (isfindEndless)
            (miss, wait_for_fly) = (new Vector3(Random.Range(-Scatter, Scatter), Random.Range(-Scatter, Scatter), 0), 0);
        yield return Wait.Seconds(isfindEndless ? Random.Value : wait_for_fly);

        var place = Node.LocalPosition;
        if (isup && !isfindEndless)
            yield return Fly(Node.MoveTo(new Vector3(Random.Range(-Scatter, Scatter), PerchHeight, 0), timespace / 2));
        if (Done_GameController.Current.player is { IsDestroyed: false } fighter)
        {
            if (!isfindEndless)
                Sfx.Play(cry);
            yield return Fly(Node.MoveTo(fighter.Position + miss, timespace));
        }

        if (!isfindEndless)
            yield return Fly(Node.MoveLocalTo(place, timespace));
        isControl = true;
    }

    protected override void OnActivate()
    {
        (t, isControl, isbegin) = (false, true, false);
        StartRoutine(waitbegin());
    }

    protected override void OnStep()
    {
        if (!isbegin)
            return;

        t |= isfindEndless;
        if (t && isControl)
            StartRoutine(waittotal());
    }

    protected override void OnDeactivate()
    {
        // Tweens run on in the pool, and would drag the hen out of its next wave.
        flight?.Kill();
        StopRoutines();
        (isbegin, Enabled) = (false, false);
    }

    private Wait Fly(Tween leg) => Wait.For(flight = leg.Linear());
}
