namespace Vorlakin.Engine;

/// <summary>A shape that follows its node's position, z-rotation and scale, on the node's layer. It ignores z.</summary>
public abstract class Collider : Component
{
    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A trigger only reports contacts. Two colliders that are both solid also push each other's bodies apart.</summary>
    public bool IsTrigger { get; set; } = true;

    /// <summary>The share of speed that a bounce keeps; of two colliders the larger holds.</summary>
    public float Bounciness { get; set; }

    /// <summary>The upright box around the shape, in the world.</summary>
    public Rect Bounds => Measure().Bounds;

    internal ColliderLayer? ListedIn { get; set; }
    internal int Seat { get; set; }

    /// <summary>Tells one stay on a layer from the next, so that a reused node inherits no contacts.</summary>
    internal int Listing { get; set; }

    /// <summary>The shape as its layer last measured it.</summary>
    internal Shape Shape;

    internal abstract Shape Measure();

    internal void Relist()
    {
        ListedIn?.Remove(this);
        if (IsLive)
            Physics.Add(this);
    }

    protected internal override void OnActivate() => Relist();

    protected internal override void OnDeactivate() => Relist();

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        ListedIn?.NoteMove();
    }

    private protected (Vector2 Centre, Vector2 AxisX, Vector2 AxisY) Frame()
    {
        ref readonly var m = ref Node.ToWorld;
        return (Vector2.Transform(Offset, m), new Vector2(m.M11, m.M12), new Vector2(m.M21, m.M22));
    }
}

public sealed class CircleCollider(float radius) : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = radius;

    internal override Shape Measure()
    {
        var (centre, x, y) = Frame();
        return Shape.Circle(centre, Radius * MathF.Sqrt(MathF.Max(x.LengthSquared(), y.LengthSquared())));
    }
}

public sealed class BoxCollider(float width, float height) : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = new(width, height);

    internal override Shape Measure()
    {
        var (centre, x, y) = Frame();
        return Shape.Box(centre, x == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(x), Size * new Vector2(x.Length(), y.Length()) / 2);
    }
}
