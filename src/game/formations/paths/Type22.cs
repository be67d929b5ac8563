namespace Vorlakin.Game.Formations;

/// <summary>Five files, two seconds apart and each on a path of its own, fill five columns from the left.</summary>
public sealed class Type22() : Formation(followUpAfter: 13)
{
    private static readonly PointList[] Ways =
    [
        SharedPaths.LongHook,
        SharedPaths.TightLoop.With(0, -3.2f, -5),
        SharedPaths.WideLoop.With(0, -3.2f, -5),
        SharedPaths.ShortHook,
        PointList.Of(
            (3, 6), (-0.2745107, 3.742833), (-2.661472, 1.005306), (-2.389056, -2.074585), (-0.332759, -3.750444),
            (2.130732, -2.576256), (1.716313, 0.04839826)),
    ];

    protected override void FlyIn()
    {
        Roster[] groups = [.. eachGroup.Select(Roster.Of)];
        Set_IDLE(groups);
        StartRoutine(Total(groups));
    }

    private static IEnumerator<Wait> Total(Roster[] groups)
    {
        for (var group = 0; group < Ways.Length; group++)
        {
            Turn1(groups[group], Ways[group] * tile, (group - 2) * tile);
            yield return Wait.Seconds(2);
        }
    }

    /// <summary>A file along <paramref name="way"/> into the column at <paramref name="hoanhdo"/>.</summary>
    private static void Turn1(Roster enemies, PointList way, float hoanhdo) =>
        new Lane(way, duration: 2.5f, stagger: 0.15f).ThenTo(Slots.Column(hoanhdo, 4, -0.8f, 5), duration: 1.5f).Launch(enemies);
}
