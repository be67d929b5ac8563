namespace Vorlakin.Game.Formations;

/// <summary>The entrance of <see cref="Type16"/> on four groups of its own. The middle columns are hidden until they drop.</summary>
public sealed class LV9_W9 : Component
{
    /// <summary>The left and the right stream.</summary>
    public Node group1 = null!;
    public Node group2 = null!;

    /// <summary>The left and the right middle column.</summary>
    public Node group3 = null!;
    public Node group4 = null!;

    /// <summary>Seconds of the zigzag.</summary>
    public float timeRun1 = 10;

    protected override void OnActivate()
    {
        Type16.Move2(Roster.Of(group1), Roster.Of(group2), timeRun1, scale: 1);
        StartRoutine(Thuchien(Roster.Of(group3)[..5], x: -0.5f));
        StartRoutine(Thuchien(Roster.Of(group4)[..5], x: 0.5f));
    }

    /// <summary>One middle column.</summary>
    private IEnumerator<Wait> Thuchien(Roster column, float x)
    {
        column.Place(new Vector3(3.5f, 0, 0));
        foreach (var (_, enemy) in column)
            enemy.Hide();
        yield return Wait.Seconds(timeRun1 - 3);

        foreach (var (_, enemy) in column)
            enemy.Show();
        Type16.Drop(column, x, scale: 1);
    }
}
