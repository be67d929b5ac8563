namespace Vorlakin.Game.Formations;

/// <summary>Four groups cross from two arcs through one point, each into a pair of columns further in.</summary>
public sealed class Type20() : Formation(followUpAfter: 7)
{
    /// <summary>The pause between two groups, in seconds.</summary>
    public float time_wait = 1.2f;

    private static readonly Vector3 mid = new(0, 2.1f, 0);
    private static readonly PointList idle_left = PointList.Of((-4, 4.4), (-4.47, 3.38), (-4.65, 2.1), (-4.47, 0.82), (-4, -0.2));
    private static readonly PointList idle_right = idle_left.ReflectedThrough(mid);

    protected override void FlyIn()
    {
        Roster[] groups = [Enemies(0), Enemies(1), Enemies(2), Enemies(3)];
        Set_IDLE(groups);
        StartRoutine(run(groups));
    }

    private IEnumerator<Wait> run(Roster[] groups)
    {
        for (var group = 0; group < groups.Length; group++)
        {
            var x = 2.45f - 0.7f * group;
            Turn(groups[group][..5], idle_left, x);
            Turn(groups[group][5..10], idle_right, -x);
            yield return Wait.Seconds(time_wait);
        }
    }

    private void Turn(Roster enemies, PointList arc, float x)
    {
        var slots = Slots.Column(x, 0.7f, 0.7f, 5);
        (new Lane(i => [arc[i], mid, slots[i]], TIME + 2) * tile).Launch(enemies);
    }
}
