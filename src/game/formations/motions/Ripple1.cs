namespace Vorlakin.Game.Formations;

/// <summary>Lines a group up as a row, and swings it into a column and back, enemy after enemy.</summary>
public sealed class Ripple1 : Component
{
    public Node parent = null!;

    /// <summary>The height of the row.</summary>
    public int y = 1;

    /// <summary>Seconds of one swing.</summary>
    public float timerun = 2;

    /// <summary>Seconds until it begins.</summary>
    public float wait;

    protected override void OnActivate() => StartRoutine(aa());

    /// <summary>Waits, lays the row out and starts the swing.</summary>
    private IEnumerator<Wait> aa()
    {
        yield return Wait.Seconds(wait);

        var enemies = Roster.Of(parent);
        foreach (var (i, enemy) in enemies)
            enemy.Position = new Vector3(0.8f * (i - enemies.Count / 2), y, enemy.Position.Z);
        Ripple.Swing(enemies, place => new Vector2(place.Y + 0.5f, place.X + 0.5f), timerun);
    }
}
