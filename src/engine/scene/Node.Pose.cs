namespace Vorlakin.Engine;

// Position, rotation and scale. Angles are degrees; a positive z-rotation is counter-clockwise.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 toWorld;
    private bool isStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Parent == null ? localPosition : Vector3.Transform(localPosition, Parent.ToWorld);
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales down to this node.</summary>
    public Vector3 Scale => Parent == null ? localScale : Parent.Scale * localScale;

    /// <summary>The world rotation as angles about x, y and z, each read from 0 up to 360.</summary>
    public Vector3 Euler
    {
        get => Maths.ToEuler(Rotation);
        set => Rotation = Maths.FromEuler(value);
    }

    public Vector3 LocalEuler
    {
        get => Maths.ToEuler(localRotation);
        set => LocalRotation = Maths.FromEuler(value);
    }

    /// <summary>The world rotation about z. Setting it drops any rotation about x and y.</summary>
    public float Angle
    {
        get => Euler.Z;
        set => Rotation = Maths.FromAngle(value);
    }

    public float LocalAngle
    {
        get => LocalEuler.Z;
        set => LocalRotation = Maths.FromAngle(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Takes this node's local points to the world.</summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (isStale)
                Recompute();
            return ref toWorld;
        }
    }

    /// <summary>Set by colliders, so that moving the node tells physics to look at its layer again.</summary>
    internal bool HasCollider { get; set; }

    /// <summary>Sets the local x and y, and returns the node: for builders.</summary>
    public Node At(float x, float y)
    {
        LocalPosition = new Vector3(x, y, localPosition.Z);
        return this;
    }

    /// <summary>Sets an even local scale, and returns the node.</summary>
    public Node Scaled(float scale)
    {
        LocalScale = new Vector3(scale);
        return this;
    }

    /// <summary>Sets the local z-rotation, and returns the node.</summary>
    public Node Turned(float angle)
    {
        LocalAngle = angle;
        return this;
    }

    /// <summary>Moves along the node's own axes, by a distance in world units.</summary>
    public void Translate(Vector3 offset) => Move(Vector3.Transform(offset, Rotation));

    /// <summary>Moves by an offset in the world, as adding it to <see cref="Position"/> would, without going there and back.</summary>
    public void Move(Vector3 offset) => LocalPosition += Parent == null || IsPlain(Parent.ToWorld) ? offset : Parent.ToLocalOffset(offset);

    /// <summary>Turns about the node's own axes.</summary>
    public void Turn(Vector3 euler) => LocalRotation = Quaternion.Normalize(localRotation * Maths.FromEuler(euler));

    public void Turn(float angle) => Turn(new Vector3(0, 0, angle));

    /// <summary>Carries the node around an axis through <paramref name="point"/>, turning it as it goes.</summary>
    public void TurnAround(Vector3 point, Vector3 axis, float angle)
    {
        var turn = Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(angle));
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = turn * Rotation;
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>A world point in this node's space. An axis scaled to 0 reads as 0.</summary>
    public Vector3 ToLocalPoint(Vector3 world)
    {
        var point = (Parent?.ToLocalPoint(world) ?? world) - localPosition;
        if (!localRotation.IsIdentity)
            point = Vector3.Transform(point, Quaternion.Conjugate(localRotation));
        return localScale == Vector3.One ? point : Divide(point, localScale, Vector3.Zero);
    }

    /// <summary>True for a matrix that only shifts, as a scene's own groups mostly do.</summary>
    private static bool IsPlain(in Matrix4x4 m) =>
        m.M11 == 1 && m.M22 == 1 && m.M33 == 1 && m.M12 == 0 && m.M13 == 0 && m.M21 == 0 && m.M23 == 0 && m.M31 == 0 && m.M32 == 0;

    private Vector3 ToLocalOffset(Vector3 world)
    {
        var offset = Parent?.ToLocalOffset(world) ?? world;
        if (!localRotation.IsIdentity)
            offset = Vector3.Transform(offset, Quaternion.Conjugate(localRotation));
        return localScale == Vector3.One ? offset : Divide(offset, localScale, Vector3.Zero);
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 fallback) => new(
        by.X == 0 ? fallback.X : value.X / by.X,
        by.Y == 0 ? fallback.Y : value.Y / by.Y,
        by.Z == 0 ? fallback.Z : value.Z / by.Z);

    private void ExpressPoseIn(Node parent)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        localPosition = parent.ToLocalPoint(position);
        localRotation = Quaternion.Normalize(Quaternion.Conjugate(parent.Rotation) * rotation);
        localScale = Divide(scale, parent.Scale, localScale);
    }

    private void Recompute()
    {
        var local = localRotation.IsIdentity ? Matrix4x4.Identity : Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        if (Parent == null)
            toWorld = local;
        else if (IsPlain(Parent.ToWorld))
            (toWorld, toWorld.Translation) = (local, localPosition + Parent.ToWorld.Translation);
        else
            toWorld = local * Parent.ToWorld;
        isStale = false;
    }

    // A stale node's descendants are all stale, so the walk stops at the first one.
    private void Invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        if (HasCollider)
            World.Physics.NoteMove(layer);
        foreach (var child in children)
            child.Invalidate();
    }
}
