namespace Vorlakin.Engine;

/// <summary>
/// A named function that builds a tree of nodes. A builder that hides its root makes a template "stored inactive":
/// its copies come back inactive, to be set up before they are shown.
/// </summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a detached copy outside the pool: nothing on it runs until it is given a parent.</summary>
    public Node Build()
    {
        var root = new Node(Name + "(Clone)") { Template = this };
        build(root);
        return root;
    }

    /// <summary>Makes a copy outside the pool, at a position and rotation in the world. No parent means the scene.</summary>
    public Node Create(Node? parent, Vector3 position, Quaternion? rotation = null)
    {
        var root = Build();
        (root.Position, root.Rotation) = (position, rotation ?? Quaternion.Identity);
        root.SetParent(parent);
        return root;
    }

    /// <summary>
    /// Takes a copy from the pool. Position and rotation are local to
    /// <paramref name="parent"/>, which defaults to the scene.
    /// </summary>
    public Node Spawn(Node? parent = null, Vector3 position = default, Quaternion? rotation = null) =>
        World.Current.Pool.Take(this, parent, position, rotation);

    public Node Spawn(Vector3 position, Quaternion? rotation = null) => Spawn(null, position, rotation);

    public override string ToString() => Name;
}
