namespace Vorlakin.Engine;

/// <summary>A shot in a controller's list, and the pause after its last bullet.</summary>
public sealed class ShotEntry(ShotPattern pattern, float afterDelay)
{
    public ShotPattern Pattern { get; } = pattern;
    public float AfterDelay { get; set; } = afterDelay;

    /// <summary>Patterns that begin together with this one. The list does not wait for them.</summary>
    public List<ShotPattern> Layers { get; } = [];
}

/// <summary>Fires a list of shots in order, once or in a loop. Deactivation stops it.</summary>
public sealed class ShotController : Component
{
    private Routine? firing;

    public List<ShotEntry> Shots { get; } = [];

    public bool Loops { get; set; }

    /// <summary>Called as each shot begins: the place for a firing sound.</summary>
    public Action? OnFire { get; set; }

    /// <summary>Called <see cref="WarningSeconds"/> before a pause ends and the next shot begins: the place for a wind-up.</summary>
    public Action? OnWarning { get; set; }

    public float WarningSeconds { get; set; }

    public bool IsFiring => firing is { IsDone: false };

    /// <summary>Appends a shot, on a new child of this node, and returns it.</summary>
    public T AddShot<T>(T pattern, float afterDelay = 0) where T : ShotPattern
    {
        Shots.Add(new ShotEntry(Node.AddChild(typeof(T).Name).Add(pattern), afterDelay));
        return pattern;
    }

    /// <summary>Lays another pattern over the last shot of the list, and returns it.</summary>
    public T AddLayer<T>(T pattern) where T : ShotPattern
    {
        Shots[^1].Layers.Add(Shots[^1].Pattern.Node.AddChild(typeof(T).Name).Add(pattern));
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
                foreach (var layer in shot.Layers)
                    StartRoutine(layer.Lines());
                yield return Wait.For(shot.Pattern.Lines());

                var warning = Loops || shot != Shots[^1] ? MathF.Min(WarningSeconds, shot.AfterDelay) : 0;
                if (shot.AfterDelay > warning)
                    yield return Wait.Seconds(shot.AfterDelay - warning);
                if (warning > 0)
                {
                    OnWarning?.Invoke();
                    yield return Wait.Seconds(warning);
                }
            }

            if (Loops && Clock.Frame == began)
                yield return Wait.Frame;
        }
        while (Loops);
    }
}
