namespace Vorlakin.Game.Formations;

/// <summary>Groups fly a shared path in single file, and each enemy snaps from the end of it into its slot.</summary>
public abstract class LineFormation() : Formation(followUpAfter: 10)
{
    /// <summary>Seconds of the path.</summary>
    private const float TimeRun = 5;

    private const float Stagger = 0.15f;
    private const float SnapSeconds = 0.3f;

    /// <summary>Sends in as many of a group as there are slots.</summary>
    protected static void SendFile(Roster group, Vector3 start, PointList line, PointList slots, PathKind kind = PathKind.Curved)
    {
        var file = group[..slots.Count];
        IdleGroup1(file, start);
        MoveGroup1_Step1(file, line, kind);
        MoveGroup1_Step2(file, slots);
    }

    /// <summary>Parks a file.</summary>
    private static void IdleGroup1(Roster file, Vector3 start) => file.Place(start);

    /// <summary>The flight.</summary>
    private static void MoveGroup1_Step1(Roster file, PointList line, PathKind kind) =>
        new Lane(line, TimeRun, Stagger) { Kind = kind }.Fly(file);

    /// <summary>The snap into the slots.</summary>
    private static void MoveGroup1_Step2(Roster file, PointList slots) => file.MoveTo(slots, SnapSeconds, stagger: Stagger, delay: TimeRun);
}
