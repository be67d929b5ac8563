namespace Vorlakin.Engine;

public enum LoopKind
{
    Restart,
    BackAndForth,
}

/// <summary>
/// A change over time. It starts by itself, outlives its maker, and runs on inactive targets. Make one with the
/// methods of <see cref="NodeTweens"/> or with <see cref="Value"/>, and chain its settings.
/// </summary>
public sealed class Tween : IFinishes
{
    public const int Forever = -1;

    private readonly Tweens owner;
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? write;
    private Action? onStart;
    private Action? onStep;
    private Action? onComplete;
    private Ease ease = Ease.OutQuad;
    private LoopKind loopKind;
    private int legs = 1;
    private float delay;
    private double elapsed;

    /// <param name="target">What the tween is killed by, and dies with.</param>
    /// <param name="seconds">The length of one leg.</param>
    /// <param name="begin">Called when the delay ends: reads the start value, and returns what writes a share from 0 to 1.</param>
    public Tween(object? target, float seconds, Func<Action<float>> begin)
    {
        Target = target;
        duration = seconds;
        this.begin = begin;
        owner = ((target as Node)?.World ?? World.Current).Tweens;
        owner.Add(this);
    }

    public object? Target { get; }

    public string? Id { get; private set; }

    /// <summary>True once it has completed or been killed.</summary>
    public bool IsDone { get; private set; }

    public bool IsPaused { get; private set; }

    internal bool IsUnscaled { get; private set; }

    internal bool IsListed { get; set; }

    /// <summary>Tweens any number.</summary>
    public static Tween Value(object? target, float from, float to, float seconds, Action<float> write) =>
        new(target, seconds, () => t => write(float.Lerp(from, to, t)));

    public Tween Delayed(float seconds) => Set(ref delay, MathF.Max(seconds, 0));

    public Tween Eased(Ease easing) => Set(ref ease, easing);

    public Tween Linear() => Eased(Ease.Linear);

    /// <summary>Runs <paramref name="count"/> legs; a negative count is forever. The delay is not repeated.</summary>
    public Tween Looped(int count = Forever, LoopKind kind = LoopKind.Restart)
    {
        loopKind = kind;
        return Set(ref legs, count == 0 ? 1 : count);
    }

    public Tween BackAndForth(int count = Forever) => Looped(count, LoopKind.BackAndForth);

    public Tween WithId(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Runs whatever the time scale, as for menus over a paused game.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Called when the delay has ended.</summary>
    public Tween OnStart(Action callback) => Set(ref onStart, onStart + callback);

    /// <summary>Called after each write.</summary>
    public Tween OnStep(Action callback) => Set(ref onStep, onStep + callback);

    public Tween OnComplete(Action callback) => Set(ref onComplete, onComplete + callback);

    /// <summary>Ends the tween where it is; or, if asked, at its end and with its completion. Harmless on a finished one.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsDone && complete && legs > 0)
            Complete();
        IsDone = true;
    }

    /// <summary>Holds the tween, and its delay too.</summary>
    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    public void Play() => IsPaused = false;

    /// <summary>Puts the target back at the start value and holds the tween there, even one that had finished.</summary>
    public void Rewind()
    {
        write?.Invoke(0);
        (elapsed, IsDone, IsPaused) = (0, false, true);
        owner.Add(this);
    }

    public void Replay()
    {
        Rewind();
        Play();
    }

    internal void Advance(float seconds)
    {
        if (Target is Node { IsDestroyed: true } or Component { IsDestroyed: true })
            IsDone = true;
        if (IsDone || IsPaused || seconds <= 0)
            return;

        elapsed += seconds;
        var time = elapsed - delay;
        if (time < -Clock.Tolerance)
            return;

        if (write == null)
        {
            write = begin();
            onStart?.Invoke();
            if (IsDone)
                return;
        }

        if (duration <= 0 || (legs > 0 && time >= duration * legs - Clock.Tolerance))
        {
            Complete();
            return;
        }

        var leg = (int)(time / duration);
        Write(leg, (float)(time / duration - leg));
    }

    private void Complete()
    {
        IsDone = true;
        write ??= begin();
        Write(legs - 1, 1);
        onComplete?.Invoke();
    }

    private void Write(int leg, float share)
    {
        write!(ease.At(loopKind == LoopKind.BackAndForth && leg % 2 == 1 ? 1 - share : share));
        onStep?.Invoke();
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
