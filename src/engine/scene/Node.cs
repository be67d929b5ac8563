namespace Vorlakin.Engine;

/// <summary>
/// A named place in the scene tree that carries components. A new node is detached: nothing on it runs until it is
/// put under a live parent, so a tree can be wired completely first.
/// </summary>
public sealed partial class Node
{
    /// <summary>Shared by every node that has never had a child, and never changed, so that a leaf costs no list of its own.</summary>
    private static readonly List<Node> NoChildren = [];

    private List<Node> children = NoChildren;
    private int layer;

    public Node(string name) : this(name, World.Current)
    {
    }

    private Node(string name, World world)
    {
        Name = name;
        World = world;
    }

    public World World { get; }

    public string Name { get; set; }

    /// <summary>What the node is to those that touch it.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The physics layer of this node's colliders, 0 to 31. Children do not inherit it.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            layer = value;
            foreach (var component in components)
                (component as Collider)?.Relist();
        }
    }

    /// <summary>The sorting order of this node and of the descendants that have none. Equal orders draw in tree order.</summary>
    public int? Order { get; set; }

    /// <summary>The order that this node is drawn at: its own or its nearest ancestor's.</summary>
    public int EffectiveOrder => Order ?? Parent?.EffectiveOrder ?? 0;

    /// <summary>
    /// Keeps the node and its descendants out of the picture and out of the pointer's way, while they stay active: their
    /// routines, tweens and state go on as they were, and show again as soon as the veil is lifted.
    /// </summary>
    public bool IsVeiled { get; set; }

    public bool IsVeiledInTree => IsVeiled || Parent?.IsVeiledInTree == true;

    public Node? Parent { get; private set; }

    /// <summary>The children as they are now: copy the list before a loop that moves, recycles or destroys them.</summary>
    public IReadOnlyList<Node> Children => children;

    public int ChildCount => children.Count;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public string Path => Parent?.Parent == null ? Name : $"{Parent.Path}/{Name}";

    public Node this[int childIndex] => children[childIndex];

    public Node AddChild(string name, float x = 0, float y = 0) =>
        AddChild(new Node(name, World) { LocalPosition = new Vector3(x, y, 0) });

    /// <summary>Appends <paramref name="child"/> with its local pose unchanged, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>, or of the scene for none. The same parent changes nothing.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        parent ??= World.Scenes.Root;
        if (parent == Parent || IsDestroyed)
            return;
        if (parent.IsInside(this))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        if (keepWorldPose)
            ExpressPoseIn(parent);
        LeaveParent();
        Parent = parent;
        if (parent.children == NoChildren)
            parent.children = [];
        parent.children.Add(this);
        Invalidate();
        RefreshActivity();
        foreach (var component in components)
        {
            if (component.IsLive)
                World.Log.Guard(component, static component => component.OnParentChanged());
        }
    }

    /// <summary>Keeps this node, with its routines and timers, when the scene changes.</summary>
    public void SurviveSceneChange() => SetParent(World.Root);

    /// <summary>Whether this node is drawn after <paramref name="other"/>, and so over it: by sorting order, then in tree order.</summary>
    public bool IsDrawnAfter(Node other)
    {
        if (EffectiveOrder != other.EffectiveOrder)
            return EffectiveOrder > other.EffectiveOrder;
        if (IsInside(other) || other.IsInside(this))
            return IsInside(other);

        var a = this;
        while (!other.IsInside(a.Parent!))
            a = a.Parent!;
        while (other.Parent != a.Parent)
            other = other.Parent!;
        return a.SiblingIndex > other.SiblingIndex;
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for all of its descendants.</summary>
    public bool IsInside(Node ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>The first descendant of that name, active or not.</summary>
    public Node? FindChild(string name) => Tree().Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and its descendants, parents first.</summary>
    public IEnumerable<Node> Tree()
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                open.Push(node.children[i]);
        }
    }

    public override string ToString() => Path;

    internal static Node CreateRoot(World world) => new("World", world) { IsActiveInTree = true };

    private void LeaveParent()
    {
        // Short-lived nodes sit near the end of long lists.
        if (Parent?.children is { } siblings)
        {
            var index = siblings.Count - 1;
            while (!ReferenceEquals(siblings[index], this))
                index--;
            siblings.RemoveAt(index);
        }

        Parent = null;
    }
}
