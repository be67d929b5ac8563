namespace Vorlakin.Game.Formations;

/// <summary>A line files in from the lower corner, one enemy a second, into a row at the top.</summary>
public sealed class LV1_W1_G1 : Component
{
    private const float Height = 3.2f;

    private static readonly PointList Climb = PointList.Of((3.5, -1.2), (2.5, -1.2), (2.4, Height));

    public Node group1 = null!;

    /// <summary>Seconds of each enemy's flight.</summary>
    public float timerun = 10;

    /// <summary>1: the first enemy takes the left end of the row; -1: the right.</summary>
    public int traiphai = 1;

    protected override void OnActivate() => bayluon(Roster.Of(group1));

    /// <summary>Flies the line in.</summary>
    private void bayluon(Roster enemies)
    {
        var slots = Slots.Row(Height, 0.7f * traiphai, enemies.Count);
        new Lane(i => [.. Climb, slots[i]], timerun, stagger: 1) { Kind = PathKind.Straight }.Launch(enemies);
    }
}
