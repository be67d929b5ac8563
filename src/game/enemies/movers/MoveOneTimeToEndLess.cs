namespace Vorlakin.Game.Enemies;

/// <summary>Flies an enemy in once, and then round a closed path for ever.</summary>
public sealed class MoveOneTimeToEndLess : Component
{
    private const float EntrySeconds = 2;
    private const float LapSeconds = 5;

    private static readonly Vector3[] go = [new(5, 3, 4), new(1, 2, 0), new(2, 1, 0), new(1, 3, 0), new(2.2f, 3, 0), new(-2, 2, 0)];

    public Node Enemy = null!;

    protected override void OnActivate()
    {
        Enemy.Position = Vector3.Zero;
        Enemy.MoveTo(go[0], EntrySeconds);
        Enemy.FollowPath(go, LapSeconds, closed: true).Linear().Delayed(EntrySeconds).Looped();
    }
}
