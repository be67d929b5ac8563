using System.Collections.Concurrent;
using System.Reflection;

namespace Vorlakin.Engine;

internal enum Phase
{
    Physics,
    Step,
    Animate,
    Late,
}

/// <summary>Calls the per-step callbacks of live components, in the order in which they were activated.</summary>
internal sealed class Schedule(Log log)
{
    public const int PhaseCount = 4;

    /// <summary>How many components ahead of the one called the next are fetched, and how many lines of a node.</summary>
    private const int Ahead = 16, NodeLines = 4;

    private static readonly string[] Callbacks =
        [nameof(Component.OnPhysicsStep), nameof(Component.OnStep), nameof(Component.OnAnimate), nameof(Component.OnLateStep)];

    private static readonly ConcurrentDictionary<Type, int> PhasesByType = new();

    private readonly List<Component?>[] members = [[], [], [], []];
    private readonly List<Component> newcomers = [];

    /// <summary>A bit for each phase whose callback the type overrides; the others cost it nothing.</summary>
    public static int PhasesOf(Type type) => PhasesByType.GetOrAdd(type, static type =>
    {
        var phases = 0;
        for (var phase = 0; phase < PhaseCount; phase++)
        {
            var callback = type.GetMethod(Callbacks[phase], BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (callback?.DeclaringType != typeof(Component))
                phases |= 1 << phase;
        }

        return phases;
    });

    public void Add(Component component)
    {
        if (!component.HasStarted)
            newcomers.Add(component);
        for (var phase = 0; phase < PhaseCount; phase++)
        {
            if ((component.Phases & (1 << phase)) == 0)
                continue;
            component.Seats[phase] = members[phase].Count;
            members[phase].Add(component);
        }
    }

    public void Remove(Component component)
    {
        for (var phase = 0; phase < PhaseCount; phase++)
        {
            if ((component.Phases & (1 << phase)) != 0)
                members[phase][component.Seats[phase]] = null;
        }
    }

    public void StartNewcomers()
    {
        for (var i = 0; i < newcomers.Count; i++)
        {
            var component = newcomers[i];
            if (!component.IsLive || component.HasStarted)
                continue;
            component.HasStarted = true;
            log.Guard(component, static component => component.OnStart());
        }

        newcomers.Clear();
    }

    /// <summary>Runs one phase. A component activated during it takes part from the next step on.</summary>
    public void Run(Phase phase)
    {
        StartNewcomers();
        var list = members[(int)phase];
        Compact(list, phase);
        switch (phase)
        {
            case Phase.Physics: Run<PhysicsStep>(list); break;
            case Phase.Step: Run<Step>(list); break;
            case Phase.Animate: Run<Animate>(list); break;
            case Phase.Late: Run<LateStep>(list); break;
        }
    }

    /// <summary>A loop of its own for each callback, so that the one kind of component that fills a phase is called directly.</summary>
    private void Run<TCallback>(List<Component?> list) where TCallback : struct, ICallback
    {
        for (int i = 0, count = list.Count; i < count; i++)
        {
            // The component a few ahead, and the node of the one nearer, whose own line is in by now.
            if (i + Ahead < count)
                Prefetch.Lines(list[i + Ahead], 2);
            if (i + Ahead / 2 < count)
                Prefetch.Lines(list[i + Ahead / 2]?.Node, NodeLines);
            if (list[i] is not { } component)
                continue;
            try
            {
                TCallback.Call(component);
            }
            catch (Exception exception)
            {
                log.Fault(component, exception);
            }
        }
    }

    private static void Compact(List<Component?> list, Phase phase)
    {
        var kept = list.IndexOf(null);
        if (kept < 0)
            return;

        for (var i = kept + 1; i < list.Count; i++)
        {
            if (i + Ahead < list.Count)
                Prefetch.Lines(list[i + Ahead], 1);
            if (list[i] is not { } component)
                continue;
            component.Seats[(int)phase] = kept;
            list[kept++] = component;
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private interface ICallback
    {
        static abstract void Call(Component component);
    }

    private readonly struct PhysicsStep : ICallback
    {
        public static void Call(Component component) => component.OnPhysicsStep();
    }

    private readonly struct Step : ICallback
    {
        public static void Call(Component component) => component.OnStep();
    }

    private readonly struct Animate : ICallback
    {
        public static void Call(Component component) => component.OnAnimate();
    }

    private readonly struct LateStep : ICallback
    {
        public static void Call(Component component) => component.OnLateStep();
    }
}
