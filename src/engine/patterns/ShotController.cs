namespace Vorlakin.Engine;

/// <summary>A shot in a controller's list, and the pause after its last bullet.</summary>
public sealed class ShotEntry(ShotPattern pattern, float afterDelay)
{
    public ShotPattern Pattern { get; } = pattern;
    public float AfterDelay { get; set; } = afterDelay;
}

/// <summary>Fires a list of shots in order, once or in a loop. Deactivation stops it.</summary>
public sealed class ShotController : Component
{
    private Routine? firing;

    public List<ShotEntry> Shots { get; } = [];

    public bool Loops { get; set; }

    /// <summary>Called as each shot begins: the place for a firing sound.</summary>
    public Action? OnFire { get; set; }

    public bool IsFiring => firing is { IsDone: false };

    /// <summary>Appends a shot, on a new child of this node, and returns it.</summary>
    public T AddShot<T>(T pattern, float afterDelay = 0) where T : ShotPattern
    {
        Shots.Add(new ShotEntry(Node.AddChild(typeof(T).Name).Add(pattern), afterDelay));
        return pattern;
    }

    /// <summary>Starts the list, unless it is running. The first line of bullets leaves before this returns.</summary>
    public void Start()
    {
        if (!IsFiring && Shots.Count > 0)
            firing = StartRoutine(Run());
    }

    /// <summary>Stops at once, also in the middle of a shot. Bullets in flight fly on.</summary>
    public void Stop() => StopRoutines();

    private IEnumerator<Wait> Run()
    {
        do
        {
            var began = Clock.Frame;
            foreach (var shot in Shots)
            {
                OnFire?.Invoke();
                yield return Wait.For(shot.Pattern.Lines());
                if (shot.AfterDelay > 0)
                    yield return Wait.Seconds(shot.AfterDelay);
            }

            if (Loops && Clock.Frame == began)
                yield return Wait.Frame;
        }
        while (Loops);
    }
}
