using System.Runtime.CompilerServices;

namespace Vorlakin.Engine;

/// <summary>A piece of behaviour on a node. Override the callbacks that you need; the rest cost nothing.</summary>
public abstract class Component
{
    internal PhaseSeats Seats;

    private bool enabled = true;

    protected Component() => Phases = Schedule.PhasesOf(GetType());

    public Node Node { get; internal set; } = null!;

    public World World => Node.World;

    /// <summary>A disabled component gets no callbacks, though its routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node != null)
                Sync();
        }
    }

    /// <summary>True between <see cref="OnActivate"/> and <see cref="OnDeactivate"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal int Phases { get; }
    internal bool IsCreated { get; private set; }
    internal bool HasStarted { get; set; }

    /// <summary>A routine lives as long as this has the value that it had at the routine's start.</summary>
    internal int RoutineEpoch { get; private set; }

    protected Clock Clock => World.Clock;
    protected float DeltaTime => World.Clock.DeltaTime;
    protected RandomSource Random => World.Random;
    protected Input Input => World.Input;
    protected Log Log => World.Log;
    protected Store Store => World.Store;
    protected Pool Pool => World.Pool;
    protected Physics Physics => World.Physics;
    protected Tweens Tweens => World.Tweens;

    /// <summary>Runs <paramref name="steps"/> to its first wait now. On an inactive node it does not run at all.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls <paramref name="method"/> after a delay in scaled seconds, even if the node is inactive by then.</summary>
    public void CallAfter(float delay, Action method) => World.Timers.Add(this, method, delay, period: null);

    public void CallEvery(float delay, float period, Action method) => World.Timers.Add(this, method, delay, period);

    /// <summary>Cancels this component's pending calls of <paramref name="method"/>, or all of its calls.</summary>
    public void CancelCalls(Action? method = null) => World.Timers.Cancel(this, method);

    public bool IsCallPending(Action method) => World.Timers.IsPending(this, method);

    /// <summary>Takes this component off its node.</summary>
    public void Remove()
    {
        End();
        Node.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    /// <summary>Registers this as the world's one <typeparamref name="T"/>. A second one destroys its node and returns false.</summary>
    protected bool BecomeSingle<T>(T self) where T : Component
    {
        if (World.FindSingle<T>() is { } first && first != self)
        {
            Node.Destroy();
            return false;
        }

        World.SetSingle(self);
        return true;
    }

    /// <summary>Once, at the node's first activation.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnActivate() { }

    /// <summary>Once, before the first step.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnStep() { }

    /// <summary>After the tweens: where rigs, particles and other animations advance.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateStep() { }

    protected internal virtual void OnDeactivate() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>A collider of this node began to touch one of <paramref name="other"/>.</summary>
    protected internal virtual void OnContact(Node other) { }

    protected internal virtual void OnContactEnd(Node other) { }

    protected internal virtual void OnParentChanged() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppFocus(bool focused) { }

    protected internal virtual void OnAppQuit() { }

    /// <summary>Names what this component refers to and cannot find, beyond unset fields. See <see cref="Wiring"/>.</summary>
    protected internal virtual IEnumerable<string> WiringProblems() => [];

    internal void Create()
    {
        if (IsCreated || IsDestroyed || !Node.IsActiveInTree)
            return;
        IsCreated = true;
        Log.Guard(this, static component => component.OnCreate());
    }

    /// <summary>Brings the component in line with its flags. Idempotent, so that callbacks may change the flags again.</summary>
    internal void Sync()
    {
        Create();
        var shouldLive = enabled && !IsDestroyed && Node.IsActiveInTree;
        if (shouldLive == IsLive)
            return;

        IsLive = shouldLive;
        if (shouldLive)
        {
            World.Schedule.Add(this);
            Log.Guard(this, static component => component.OnActivate());
        }
        else
        {
            World.Schedule.Remove(this);
            Log.Guard(this, static component => component.OnDeactivate());
        }
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopRoutines();
        Sync();
        if (IsCreated)
            Log.Guard(this, static component => component.OnDestroy());
    }

    /// <summary>The component's place in the list of each phase.</summary>
    [InlineArray(Schedule.PhaseCount)]
    internal struct PhaseSeats
    {
        private int first;
    }
}
