namespace Vorlakin.Game.Formations;

/// <summary>A way in for a file of enemies: a path that they fly one after another, and perhaps a slide into their slots.</summary>
public sealed record Lane
{
    /// <param name="pathOf">The path of the enemy with a given number.</param>
    /// <param name="duration">Seconds of the whole path.</param>
    /// <param name="stagger">Seconds from one enemy to the next.</param>
    public Lane(Func<int, PointList> pathOf, float duration, float stagger = 0) =>
        (PathOf, Duration, Stagger) = (pathOf, duration, stagger);

    public Lane(PointList path, float duration, float stagger = 0) : this(_ => path, duration, stagger)
    {
    }

    public PathKind Kind { get; init; } = PathKind.Curved;
    public Ease Ease { get; init; } = Ease.Linear;

    /// <summary>Seconds until the first enemy sets off.</summary>
    public float Delay { get; init; }

    /// <summary>The path runs on from its last point to where it began.</summary>
    public bool IsClosed { get; init; }

    /// <summary>Each enemy flies the path again and again until it is shot.</summary>
    public bool IsEndless { get; init; }

    public Lane Mirrored => Changed(points => points.Mirrored);

    private Func<int, PointList> PathOf { get; init; }
    private float Duration { get; }
    private float Stagger { get; }
    private Slide? Arrival { get; init; }

    /// <summary>The lane with its paths and slots scaled.</summary>
    public static Lane operator *(Lane lane, float scale) => lane.Changed(points => points * scale);

    /// <summary>Adds the slide, which each enemy begins when its path ends, or <paramref name="after"/> seconds into it.</summary>
    public Lane ThenTo(PointList slots, float duration, float? after = null) =>
        this with { Arrival = new Slide(slots, duration, after ?? Duration) };

    /// <summary>Puts each enemy at the first point of its path, and sends it off.</summary>
    public void Launch(Roster enemies)
    {
        foreach (var (i, enemy) in enemies)
            enemy.Position = PathOf(i)[0];
        Fly(enemies);
    }

    /// <summary>Sends the enemies off from where they are.</summary>
    public void Fly(Roster enemies)
    {
        var laps = IsEndless ? Tween.Forever : 1;
        foreach (var (i, enemy) in enemies)
            enemy.FollowPath(PathOf(i), Duration, Kind, IsClosed).Eased(Ease).Delayed(Delay + Stagger * i).Looped(laps);
        if (Arrival is { } slide)
            enemies.MoveTo(slide.Slots, slide.Duration, stagger: Stagger, delay: Delay + slide.After);
    }

    private Lane Changed(Func<PointList, PointList> change) =>
        this with { PathOf = i => change(PathOf(i)), Arrival = Arrival is { } slide ? slide with { Slots = change(slide.Slots) } : null };

    private sealed record Slide(PointList Slots, float Duration, float After);
}
