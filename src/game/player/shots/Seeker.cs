namespace Vorlakin.Game.Player;

/// <summary>A body that turns towards the nearest of the enemies that were in play when it was launched.</summary>
public abstract class Seeker : Component
{
    private static readonly Rect HuntingGround = new(-3, -6, 3, 6);

    /// <summary>The candidates.</summary>
    private readonly List<Node> enemy = [];

    /// <summary>The heading, in degrees counter-clockwise from the body's right.</summary>
    public int gocbay;

    /// <summary>The nearest candidate.</summary>
    public Node? closest;

    protected Body rb = null!;

    protected Vector2 Heading => Node.Right.XY.Rotated(gocbay);

    protected override void OnActivate()
    {
        rb = Node.Get<Body>();
        enemy.Clear();
        foreach (var group in Done_GameController.Current.groupenemy)
        {
            for (var i = 0; i < group.ChildCount; i++)
                AddCandidates(group[i]);
        }
    }

    /// <summary>A boss whose root cannot be hit is hunted through its parts.</summary>
    private void AddCandidates(Node node)
    {
        if (node.Find<Collider>() != null)
        {
            enemy.Add(node);
            return;
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node[i].Layer != Layers.EnemyShot)
                AddCandidates(node[i]);
        }
    }

    /// <summary>Where the nearest candidate is; nothing if there is none, or if it is too far off the screen to chase.</summary>
    protected Vector2? FindQuarry()
    {
        closest = null;
        var (here, best) = (Node.Position, float.PositiveInfinity);
        foreach (var candidate in enemy)
        {
            if (candidate.IsActiveInTree && Vector3.DistanceSquared(candidate.Position, here) is var distance && distance < best)
                (closest, best) = (candidate, distance);
        }

        return closest != null && HuntingGround.Contains(closest.Position.XY) ? closest.Position.XY : null;
    }

    /// <summary>Turns at up to <paramref name="gain"/> degrees a second, by the sine of the angle that is left.</summary>
    protected void TurnTowards(Vector2 point, float gain) =>
        rb.AngularVelocity = Vector2.Dot(Heading.Perpendicular, (point - Node.Position.XY).Normalized) * gain;
}
