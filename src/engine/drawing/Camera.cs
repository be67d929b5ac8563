namespace Vorlakin.Engine;

/// <summary>An orthographic camera that looks along its node's z axis. Turn or move the node to turn or move the picture.</summary>
public sealed class Camera : Component
{
    /// <summary>Half of the height that the view shows, in world units.</summary>
    public float HalfHeight { get; set; } = View.Height / View.PixelsPerUnit / 2;

    /// <summary>The width of what is seen over its height.</summary>
    public float Aspect => (float)View.Width / View.Height;

    /// <summary>Sees everything at z 0, where it collides. Otherwise a tilt would swing a node the further the deeper it stands.</summary>
    public bool IgnoresDepth { get; init; }

    /// <summary>Takes world points to view pixels, with the distance from the camera in z.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreateScale(1, 1, IgnoresDepth ? 0 : 1)
        * Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation))
        * Matrix4x4.CreateScale(PixelsPerUnit, PixelsPerUnit, 1)
        * Matrix4x4.CreateTranslation(View.Centre.WithZ());

    private float PixelsPerUnit => View.Height / (2 * HalfHeight);

    public Vector2 WorldToView(Vector3 point) => Vector3.Transform(point, Projection).XY;

    public bool Sees(Vector3 point) => View.Bounds.Contains(WorldToView(point));

    /// <summary>The world point under a point of the view, at <paramref name="distance"/> in front of the camera.</summary>
    public Vector3 ViewToWorld(Vector2 point, float distance = 0) =>
        Node.Position + Vector3.Transform(((point - View.Centre) / PixelsPerUnit).WithZ(distance), Node.Rotation);

    /// <summary>
    /// The nearest active <see cref="Pickable"/> node under <paramref name="root"/> that
    /// the ray through a point of the view meets.
    /// </summary>
    public Node? Pick(Vector2 point, Node root)
    {
        var projection = Projection;
        return root.AllInTree<Pickable>()
            .Where(target => target.IsLive)
            .Select(target => (target.Node, Seen: Vector3.Transform(target.Node.Position, projection), target.WorldRadius))
            .Where(target => Vector2.Distance(target.Seen.XY, point) <= target.WorldRadius * PixelsPerUnit)
            .OrderBy(target => target.Seen.Z)
            .Select(target => target.Node)
            .FirstOrDefault();
    }

    internal static Camera CreateMain(Node root)
    {
        var node = root.AddChild("Main Camera");
        node.LocalPosition = new Vector3(0, 0, -10);
        return node.Add(new Camera { IgnoresDepth = true });
    }
}

/// <summary>A sphere around its node that <see cref="Camera.Pick"/> can hit.</summary>
public sealed class Pickable(float radius) : Component
{
    internal float WorldRadius => radius * MathF.Abs(Node.Scale.X);
}

/// <summary>Has its node and the node's descendants seen through another camera than the main one.</summary>
public sealed class CameraScope(Camera camera) : Drawable
{
    protected internal override void Draw(Painter painter) => painter.State.Projection = camera.Projection;
}
