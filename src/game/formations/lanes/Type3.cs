namespace Vorlakin.Game.Formations;

/// <summary>Two blocks fly up from the lower corners into a shield.</summary>
public sealed class Type3() : Formation(followUpAfter: 5)
{
    private static readonly PointList Left = [.. Column(-0.7f, 5), .. Column(-1.4f, 4)];
    private static readonly PointList Right = [.. Column(0, 6), .. Column(0.7f, 5), .. Column(1.4f, 4)];

    protected override void FlyIn()
    {
        Turn(Enemies(1), side: -1, Left);
        Turn(Enemies(0), side: 1, Right);
    }

    private static PointList Column(float x, int count) => Slots.Column(x, 2.8f, -0.7f, count);

    /// <summary>One block. Those left over from the inner columns make the outer one, which grows upwards.</summary>
    private void Turn(Roster enemies, int side, PointList inner)
    {
        var rest = enemies[inner.Count..].Count;
        PointList slots = [.. inner, .. Slots.Column(2.1f * side, 0.7f * (rest + 1), -0.7f, rest)];
        enemies.Place(Scaled(3.5f * side, -3));
        enemies.MoveTo(slots * tile, TIME + 2, Ease.Linear);
    }
}
