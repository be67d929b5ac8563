namespace Vorlakin.Playtest;

/// <summary>Where the bot would like to be if nothing could hit it: on a present, under an enemy, or on a drumstick.</summary>
public sealed class Aiming
{
    private const float CruiseHeight = -3.4f;
    private const float ShotSpeed = 14;

    /// <summary>How far below a target the bot flies, when the target leaves it the choice.</summary>
    private const float Standoff = 1.6f;

    /// <summary>Presents above this are left to fall.</summary>
    private const float FetchHeight = 0.5f;

    private Node? target;

    /// <summary>Whether presents that switch the fighter are worth fetching.</summary>
    public bool TakesOtherFighters { get; set; } = true;

    public Vector2 Goal(Vector2 from, Rect area, Radar radar, int fighter)
    {
        var goal = Nearest(from, area, radar.Pickups, fighter, drumsticks: false)
            ?? FiringPoint(from, area, radar.Targets)
            ?? Nearest(from, area, radar.Pickups, fighter, drumsticks: true)
            ?? new Vector2(0, CruiseHeight);
        return Vector2.Clamp(goal, area.Min, area.Max);
    }

    private Vector2? Nearest(Vector2 from, Rect area, List<Blip> pickups, int fighter, bool drumsticks)
    {
        Vector2? nearest = null;
        foreach (var pickup in pickups)
        {
            var place = pickup.Position + pickup.Velocity * 0.1f;
            var isWanted = drumsticks ? pickup.Node.Tag == Tags.Drumstick : IsWantedPresent(pickup.Node.Tag, fighter);
            if (!isWanted || place.Y > FetchHeight || !area.Contains(place))
                continue;
            if (nearest is not { } other || Vector2.DistanceSquared(from, place) < Vector2.DistanceSquared(from, other))
                nearest = place;
        }

        return nearest;
    }

    private bool IsWantedPresent(string tag, int fighter) =>
        tag != Tags.Drumstick && (TakesOtherFighters || tag == Tags.FighterPickups[fighter] || !Tags.FighterPickups.Contains(tag));

    private Vector2? FiringPoint(Vector2 from, Rect area, List<Blip> targets)
    {
        var (best, lowest, chosen) = ((Vector2?)null, float.MaxValue, (Node?)null);
        foreach (var enemy in targets)
        {
            var height = Math.Clamp(enemy.Position.Y - enemy.Radius - Standoff, area.Bottom, CruiseHeight);
            var flight = (enemy.Position.Y - from.Y) / ShotSpeed;
            var x = enemy.Position.X + enemy.Velocity.X * MathF.Max(flight, 0);
            var isInHeight = enemy.Position.Y <= area.Top + enemy.Radius && enemy.Position.Y >= height + enemy.Radius;
            if (!isInHeight || MathF.Abs(x) > area.Right + enemy.Radius)
                continue;

            // Low and slow enemies are the easiest, and the one under fire is nearly dead.
            var cost = MathF.Abs(x - from.X) + 0.15f * enemy.Position.Y + 0.2f * enemy.Velocity.Length();
            if (enemy.Node == target)
                cost -= 0.6f;
            if (cost < lowest)
                (best, lowest, chosen) = (new Vector2(x, height), cost, enemy.Node);
        }

        target = chosen;
        return best;
    }
}
