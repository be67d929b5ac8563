namespace Vorlakin.Engine;

/// <summary>Where a line met a node.</summary>
public readonly record struct Hit(Node Node, Vector2 Point, float Distance);

// Queries see this step's moves, triggers, and a collider around the start point. They ignore the layer matrix.
public sealed partial class Physics
{
    public const int AllLayers = -1;

    /// <summary>The mask of some layers, for queries.</summary>
    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>The nearest hit on the line.</summary>
    public Hit? LineCast(Vector2 from, Vector2 to, int mask = AllLayers)
    {
        Hit? nearest = null;
        foreach (var collider in Near(Rect.Between(from, to), mask))
        {
            if (Cross(collider, from, to) is { } hit && !(nearest?.Distance <= hit.Distance))
                nearest = hit;
        }

        return nearest;
    }

    /// <summary>Each node on the line once, nearest first. Pass a list to have it refilled instead of a new one made.</summary>
    public List<Hit> LineCastAll(Vector2 from, Vector2 to, int mask = AllLayers, List<Hit>? into = null)
    {
        (into ??= []).Clear();
        foreach (var collider in Near(Rect.Between(from, to), mask))
        {
            if (Cross(collider, from, to) is { } hit)
                into.Add(hit);
        }

        into.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        for (var i = 0; i < into.Count; i++)
        {
            for (var later = into.Count - 1; later > i; later--)
            {
                if (into[later].Node == into[i].Node)
                    into.RemoveAt(later);
            }
        }

        return into;
    }

    /// <summary>Each node in the circle once. Pass a list to have it refilled instead of a new one made.</summary>
    public List<Node> OverlapCircle(Vector2 centre, float radius, int mask = AllLayers, List<Node>? into = null) =>
        Overlap(Shape.Circle(centre, radius), mask, into);

    public List<Node> OverlapBox(Rect box, int mask = AllLayers, List<Node>? into = null) =>
        Overlap(Shape.Box(box.Centre, Vector2.UnitX, box.Size / 2), mask, into);

    /// <summary>
    /// The live colliders whose bounds meet <paramref name="box"/>. Change nothing in the scene while going through them.
    /// </summary>
    public NearColliders Near(Rect box, int mask = AllLayers) => new(this, box, mask);

    private static Hit? Cross(Collider collider, Vector2 from, Vector2 to) => collider.Shape.Entry(from, to - from) is { } share
        ? new Hit(collider.Node, Vector2.Lerp(from, to, share), share * Vector2.Distance(from, to))
        : null;

    private List<Node> Overlap(Shape shape, int mask, List<Node>? into)
    {
        (into ??= []).Clear();
        foreach (var collider in Near(shape.Bounds, mask))
        {
            if (shape.Overlaps(collider.Shape, out _, out _) && !into.Contains(collider.Node))
                into.Add(collider.Node);
        }

        return into;
    }

    /// <summary>An enumerator that allocates nothing, as every shot uses one in every step.</summary>
    public struct NearColliders(Physics physics, Rect box, int mask)
    {
        private uint layersLeft = (uint)mask;
        private int index = -1;

        public readonly Collider Current => Layer[index];

        private readonly ColliderLayer Layer => physics.layers[BitOperations.TrailingZeroCount(layersLeft)];

        public readonly NearColliders GetEnumerator() => this;

        public bool MoveNext()
        {
            for (; layersLeft != 0; layersLeft &= layersLeft - 1)
            {
                Layer.Measure();
                if ((index = Layer.NextNear(box, index + 1)) >= 0)
                    return true;
            }

            return false;
        }
    }
}
