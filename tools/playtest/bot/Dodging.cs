using System.Runtime.InteropServices;

namespace Vorlakin.Playtest;

/// <summary>Picks, from a fan of short straight moves, the one that best trades safety against nearness to a goal.</summary>
public sealed class Dodging(float speed)
{
    private const float Horizon = 0.7f;
    private const float FighterRadius = 0.12f;

    /// <summary>The gap below which a near miss begins to cost.</summary>
    private const float Comfort = 0.22f;

    private const float DangerWeight = 12;

    /// <summary>What it costs to stop behind something that will not move out of the way: more than the step aside does.</summary>
    private const float BlockedCost = 1.5f;

    private const float StillSpeed = 1;

    private static readonly Vector2[] Moves =
    [
        Vector2.Zero,
        .. from distance in (float[])[0.3f, 0.7f, 1.5f] from turn in Enumerable.Range(0, 8) select Maths.Direction(turn * 45) * distance,
    ];

    private readonly List<Blip> near = [];

    public Vector2 Choose(Vector2 from, Vector2 goal, Rect area, List<Blip> threats)
    {
        var reach = MathF.Max(Moves[^1].Length(), Vector2.Distance(from, goal)) + FighterRadius + Comfort;
        near.Clear();
        foreach (var threat in threats)
        {
            if (ClosestApproach(threat.Position - from, threat.Velocity, Horizon).Distance < reach + threat.Radius)
                near.Add(threat);
        }

        var (best, lowest) = (goal, Danger(from, goal));
        for (var i = 0; i < Moves.Length && lowest > 0; i++)
        {
            var to = Vector2.Clamp(from + Moves[i], area.Min, area.Max);

            // Being off to the side stops the hits; being too high or too low hardly matters.
            var cost = MathF.Abs(to.X - goal.X) + 0.4f * MathF.Abs(to.Y - goal.Y);
            if (cost < lowest && (cost += Danger(from, to) + (IsBlocked(to, goal) ? BlockedCost : 0)) < lowest)
                (best, lowest) = (to, cost);
        }

        return best;
    }

    private static (float Distance, float Time) ClosestApproach(Vector2 offset, Vector2 velocity, float seconds)
    {
        var time = velocity == Vector2.Zero ? 0 : Math.Clamp(-Vector2.Dot(offset, velocity) / velocity.LengthSquared(), 0, seconds);
        return ((offset + velocity * time).Length(), time);
    }

    /// <summary>Nothing for a wide berth, a little for a graze and a lot for a hit; the sooner, the more.</summary>
    private static float Cost(float distance, float radius, float time)
    {
        var gap = distance - radius - FighterRadius;
        if (gap >= Comfort)
            return 0;
        var closeness = 1 - gap / Comfort;
        return DangerWeight * (gap < 0 ? 3 + closeness : closeness * closeness) / (1 + 8 * time);
    }

    private bool IsBlocked(Vector2 from, Vector2 to)
    {
        foreach (ref readonly var threat in CollectionsMarshal.AsSpan(near))
        {
            if (threat.Velocity.LengthSquared() < StillSpeed * StillSpeed
                && ClosestApproach(threat.Position - from, from - to, 1).Distance < threat.Radius + FighterRadius + Comfort)
                return true;
        }

        return false;
    }

    /// <summary>The cost of flying straight to a point and staying there.</summary>
    private float Danger(Vector2 from, Vector2 to)
    {
        var travel = MathF.Min(Vector2.Distance(from, to) / speed, Horizon);
        var velocity = (to - from).Normalized * speed;
        var danger = 0f;
        foreach (ref readonly var threat in CollectionsMarshal.AsSpan(near))
        {
            var onTheWay = ClosestApproach(threat.Position - from, threat.Velocity - velocity, travel);
            var onceThere = ClosestApproach(threat.Position + threat.Velocity * travel - to, threat.Velocity, Horizon - travel);

            // A gap that only widens from here is no reason against the move.
            if (onTheWay.Time > 0)
                danger += Cost(onTheWay.Distance, threat.Radius, onTheWay.Time);
            danger += Cost(onceThere.Distance, threat.Radius, travel + onceThere.Time);
        }

        return danger;
    }
}
