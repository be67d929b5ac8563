namespace Vorlakin.Game.Formations;

/// <summary>Four groups cross from two arcs through one point, each into a pair of columns further in.</summary>
public sealed class Type20() : Formation(followUpAfter: 7)
{
    private static readonly PointList Arc = PointList.Of((-4, 4.4), (-4.47, 3.38), (-4.65, 2.1), (-4.47, 0.82), (-4, -0.2));

    /// <summary>The pause between two groups, in seconds.</summary>
    public float time_wait = 1.2f;

    /// <summary>The start points beside the screen.</summary>
    private PointList idle_left = [], idle_right = [];

    private static Vector3 mid => Scaled(0, 2.1f);

    protected override void FlyIn()
    {
        Roster[] groups = [Enemies(0), Enemies(1), Enemies(2), Enemies(3)];
        SetVector();
        Set_IDLE(groups);
        StartRoutine(run(groups));
    }

    /// <summary>Lays the start points out.</summary>
    private void SetVector()
    {
        idle_left = Arc * tile;
        idle_right = idle_left.ReflectedThrough(mid);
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

    private void Turn(Roster enemies, PointList starts, float x)
    {
        var slots = Slots.Column(x, 0.7f, 0.7f, 5) * tile;
        new Lane(i => [starts[i], mid, slots[i]], TIME + 2).Launch(enemies);
    }
}
