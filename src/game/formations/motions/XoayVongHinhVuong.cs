namespace Vorlakin.Game.Formations;

/// <summary>"Going round a square": sends every enemy of some groups around a small diamond about its place, for good.</summary>
public sealed class XoayVongHinhVuong : Component
{
    private static readonly PointList Diamond = PointList.Of((0, 0.7), (-0.7, 0), (0, -0.7), (0.7, 0), (0, 0));

    /// <summary>The groups that it starts with at activation.</summary>
    public Node[] group1 = [];

    /// <summary>Seconds until it begins.</summary>
    public float delay1;

    public void Run(Node[] group) => StartRoutine(waitbt1(group));

    protected override void OnActivate() => Run(group1);

    /// <summary>Waits, and starts the rounds.</summary>
    private IEnumerator<Wait> waitbt1(Node[] group)
    {
        yield return Wait.Seconds(delay1);
        foreach (var enemy in group.SelectMany(parent => parent.Children))
            enemy.FollowPath(Diamond + enemy.Position, 4, PathKind.Straight).Linear().Looped();
    }
}
