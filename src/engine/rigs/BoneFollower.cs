namespace Vorlakin.Engine;

/// <summary>Keeps its node on a bone of a rig, as for a gun in a moving hand.</summary>
public sealed class BoneFollower(Rig rig, string bone) : Component
{
    public bool FollowsRotation { get; set; }

    protected internal override void OnActivate() => OnLateStep();

    protected internal override void OnLateStep()
    {
        var (position, angle) = rig.BonePose(bone);
        Node.Position = rig.Node.ToWorldPoint(position.WithZ());
        if (FollowsRotation)
            Node.Angle = rig.Node.Angle + angle;
    }

    protected internal override IEnumerable<string> WiringProblems() =>
        rig.Data.Bones.Any(data => data.Name == bone) ? [] : [$"{rig.Data} has no bone \"{bone}\""];
}
