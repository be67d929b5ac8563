namespace Vorlakin.Game.Formations;

/// <summary>Sways the enemies of each group right and down and back, one after another, so that a wave runs along the group.</summary>
public sealed class Ripple : Component
{
    public Node[] group = [];

    /// <summary>Seconds of one sway.</summary>
    public float timerun = 1.5f;

    /// <summary>Seconds until it begins.</summary>
    public float wait;

    /// <summary>Swings each enemy between its place and its target, their starts spread evenly over one swing.</summary>
    public static void Swing(Roster enemies, Func<Vector2, Vector2> targetOf, float seconds)
    {
        foreach (var (i, enemy) in enemies)
        {
            var target = targetOf(enemy.Position.XY);
            var delay = seconds / enemies.Count * i;
            enemy.MoveYTo(target.Y, seconds).Delayed(delay).BackAndForth();
            enemy.MoveXTo(target.X, seconds).Delayed(delay).BackAndForth();
        }
    }

    protected override void OnActivate() => StartRoutine(aa());

    /// <summary>Waits, and starts the sway.</summary>
    private IEnumerator<Wait> aa()
    {
        yield return Wait.Seconds(wait);
        foreach (var parent in group)
            Swing(Roster.Of(parent), place => place + new Vector2(0.8f, -0.2f), timerun);
    }
}
