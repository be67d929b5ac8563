namespace Vorlakin.Game.Formations;

/// <summary>Two blocks fly in from the sides into a triangle that hangs from the top.</summary>
public sealed class Type10() : Formation(followUpAfter: 4)
{
    private static readonly PointList Left = [.. Hanging(-0.7f, 6), .. Hanging(-1.4f, 4)];
    private static readonly PointList Right = [.. Hanging(0, 8), .. Hanging(0.7f, 6), .. Hanging(1.4f, 4)];

    protected override void FlyIn()
    {
        var fromAbove = Random.Range(0, 2) == 0;
        Turn(0, side: -1, Left, fromAbove);
        Turn(1, side: 1, Right, fromAbove);
    }

    /// <summary>A column that is filled from below and ends in the top row.</summary>
    private static PointList Hanging(float x, int count) => Slots.Column(x, 0.7f * (6 - count), 0.7f, count);

    /// <summary>One block. It starts beside the screen, or beside its group parent, which waits above.</summary>
    private void Turn(int group, int side, PointList inner, bool fromAbove)
    {
        var enemies = Enemies(group);
        var start = Scaled(3.5f * side, 0);
        PointList slots = [.. inner, .. Hanging(2.1f * side, enemies[inner.Count..].Count)];
        enemies.Place(fromAbove ? eachGroup[group].ToWorldPoint(start) : start);
        enemies.MoveTo(slots * tile, TIME + 2, Ease.Linear);
    }
}
