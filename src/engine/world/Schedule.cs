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
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is not { } component)
                continue;
            try
            {
                Call(component, phase);
            }
            catch (Exception exception)
            {
                log.Fault(component, exception);
            }
        }
    }

    private static void Call(Component component, Phase phase)
    {
        switch (phase)
        {
            case Phase.Physics: component.OnPhysicsStep(); break;
            case Phase.Step: component.OnStep(); break;
            case Phase.Animate: component.OnAnimate(); break;
            case Phase.Late: component.OnLateStep(); break;
        }
    }

    private static void Compact(List<Component?> list, Phase phase)
    {
        var kept = list.IndexOf(null);
        if (kept < 0)
            return;

        for (var i = kept + 1; i < list.Count; i++)
        {
            if (list[i] is not { } component)
                continue;
            component.Seats[(int)phase] = kept;
            list[kept++] = component;
        }

        list.RemoveRange(kept, list.Count - kept);
    }
}
