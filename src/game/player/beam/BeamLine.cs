namespace Vorlakin.Game.Player;

/// <summary>Stretches a beam's line from the fighter up to its own node, with arcs of lightning crackling along it.</summary>
public sealed class BeamLine(Node foot, LineRenderer neck, LineRenderer line, LineRenderer[] arcs, Node sparks) : Component
{
    /// <summary>The neck leaves the muzzle this narrow, and has its full width this far up.</summary>
    private const float NeckWidth = 0.16f, NeckLength = 0.55f;

    private const int StepsPerCrackle = 3;

    protected override void OnLateStep()
    {
        var start = foot.Position;
        var end = start.WithY(MathF.Max(Node.Position.Y, start.Y));
        var shoulder = Maths.MoveTowards(start, end, NeckLength);
        neck.SetPoints(start, shoulder);
        (neck.StartWidth, neck.EndWidth) = (NeckWidth, line.StartWidth);
        line.SetPoints(shoulder, end);
        sparks.Position = end;

        // An irrational stride makes each crackle land on a new piece of the picture.
        var crackle = (int)(Clock.Time * Clock.StepsPerSecond) / StepsPerCrackle;
        for (var i = 0; i < arcs.Length; i++)
        {
            arcs[i].SetPoints(start, end);
            (arcs[i].StartWidth, arcs[i].EndWidth) = (0.15f + line.StartWidth * 0.4f, 0.25f + line.StartWidth);
            arcs[i].TextureOffset = crackle * (i + 1) * 0.618f % 1;
        }
    }
}
