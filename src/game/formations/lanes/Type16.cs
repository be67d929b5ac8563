namespace Vorlakin.Game.Formations;

/// <summary>Two mirrored streams zigzag down and up into the outer columns; two more columns drop in between them.</summary>
public sealed class Type16() : Formation(followUpAfter: 14, FollowUp.Always)
{
    private static readonly PointList Places = [.. Slots.Column(-2.5f, 3, -1, 5), .. Slots.Column(-1.5f, 3, -1, 5)];

    private static readonly PointList Zigzag = PointList.Of(
        (-2.5, 7), (-2.5, 3), (2.5, 3), (-2.5, -1), (2.5, -1), (2.5, -4), (-2.5, -4), (2.5, -1), (-2.5, -1), (2.5, 4));

    /// <summary>Sends the first ten of each roster down the zigzag, <paramref name="right"/> in mirror image.</summary>
    public static void Move2(Roster left, Roster right, float duration, float scale)
    {
        var lane = new Lane(i => [.. Zigzag, Places[i]], duration, stagger: 0.15f) { Kind = PathKind.Straight } * scale;
        lane.Launch(left.Expecting(Places.Count)[..Places.Count]);
        lane.Mirrored.Launch(right[..Places.Count]);
    }

    /// <summary>Drops a middle column from above the screen, its first enemy lowest.</summary>
    public static void Drop(Roster column, float x, float scale)
    {
        column.Place(new Vector3(x, 7, 0) * scale);
        foreach (var (i, enemy) in column)
            enemy.MoveYTo((i - 1) * scale, 4);
    }

    protected override void FlyIn()
    {
        var duration = TIME + 10;
        Move2(Enemies(0), Enemies(1), duration, tile);
        StartRoutine(Thuchien(Enemies(2)[..5], Enemies(3)[..5], duration - 3));
    }

    /// <summary>The middle columns.</summary>
    private static IEnumerator<Wait> Thuchien(Roster left, Roster right, float delay)
    {
        left.Place(Scaled(-0.5f, 7));
        right.Place(Scaled(0.5f, 7));
        yield return Wait.Seconds(delay);

        Drop(left, -0.5f, tile);
        Drop(right, 0.5f, tile);
    }
}
