namespace Vorlakin.Game.Formations;

/// <summary>One row of a <see cref="StepFormation"/>'s timetable, in design units and seconds.</summary>
/// <param name="At">When the step is launched, counted from activation.</param>
/// <param name="Flight">How long the path takes.</param>
/// <param name="Slots">The places of the leading sub-group, and so its size.</param>
/// <param name="Slide">How long the move from the end of the path into the slot takes. Without one the path runs on into the slot.</param>
public sealed record Step(float At, PointList Path, float Flight, PointList Slots, float? Slide = null)
{
    /// <summary>The z of most entry paths. It neither shows nor keeps shots off.</summary>
    public const float Depth = 90;

    public float Stagger { get; init; } = 0.1f;
    public Ease Ease { get; init; } = Ease.Linear;
    public PathKind Kind { get; init; } = PathKind.Curved;

    /// <summary>Whether a second sub-group flies the mirror image.</summary>
    public bool IsPaired { get; init; } = true;

    public float? PartnerSlide { get; init; }

    /// <summary>A start of its own for each enemy, ahead of the path.</summary>
    public PointList? Starts { get; init; }

    /// <summary>The order in which the step's enemies set off, where it is not their order in the group.</summary>
    public int[]? Order { get; init; }

    public int Size => IsPaired ? 2 * Slots.Count : Slots.Count;

    public Lane ToLane(float extraFlight, float? slide)
    {
        var lane = new Lane(PathOf, Flight + extraFlight, Stagger) { Ease = Ease, Kind = Kind };
        return slide is { } duration ? lane.ThenTo(Slots, duration, after: Flight) : lane;
    }

    private PointList PathOf(int enemy)
    {
        var depth = Path[0].Z;
        var path = Starts is { } starts ? [starts[enemy].WithZ(depth), .. Path] : Path;
        return Slide == null ? [.. path, Slots[enemy].WithZ(depth)] : path;
    }
}
