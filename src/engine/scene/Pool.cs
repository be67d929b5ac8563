namespace Vorlakin.Engine;

/// <summary>Keeps used copies of templates for their next use. Fields survive reuse; pose and body velocity do not.</summary>
public sealed class Pool
{
    public const string ContainerName = "ObjectPool";

    private readonly Dictionary<Template, Shelf> shelves = [];
    private readonly List<Node> copies = [];

    // The container is inactive, so a stale reference that shows a recycled node brings nothing to life.
    internal Pool(Node root) => Container = root.AddChild(ContainerName).Hide();

    /// <summary>The parent of all recycled nodes.</summary>
    public Node Container { get; }

    /// <summary>The copies that are out of the pool now.</summary>
    public IEnumerable<Node> Spawned => copies.Where(node => !node.IsRecycled && !node.IsDestroyed);

    /// <inheritdoc cref="Template.Spawn(Node?, Vector3, Quaternion?)"/>
    public Node Take(Template template, Node? parent = null, Vector3 position = default, Quaternion? rotation = null)
    {
        var node = shelves.GetValueOrDefault(template)?.Pop() ?? Build(template);
        var shelf = node.Shelf!;
        node.IsRecycled = false;
        node.Life++;
        node.Hide();
        node.LocalPosition = position;
        node.LocalRotation = rotation ?? Quaternion.Identity;
        node.LocalScale = shelf.Scale;
        node.Find<Body>()?.Stop();
        node.SetParent(parent, keepWorldPose: false);
        return node.SetActive(shelf.StartsActive);
    }

    /// <summary>Deactivates a pooled node and moves it under the container at once. Any other node is only hidden.</summary>
    public void Recycle(Node node)
    {
        if (node.IsRecycled || node.IsDestroyed)
            return;
        if (node.Shelf is not { } shelf)
        {
            node.Hide();
            return;
        }

        node.IsRecycled = true;
        node.Hide();
        node.SetParent(Container, keepWorldPose: true);
        shelf.Push(node);
    }

    /// <summary>Recycles every spawned copy of <paramref name="template"/>, or of all templates.</summary>
    public void RecycleAll(Template? template = null)
    {
        copies.RemoveAll(node => node.IsDestroyed);
        for (var i = 0; i < copies.Count; i++)
        {
            if (template == null || copies[i].Template == template)
                Recycle(copies[i]);
        }
    }

    /// <summary>Builds copies ahead of need, until <paramref name="count"/> lie ready.</summary>
    public void Stock(Template template, int count)
    {
        while ((shelves.GetValueOrDefault(template)?.Count ?? 0) < count)
            Recycle(Build(template));
    }

    private Node Build(Template template)
    {
        var node = template.Build();
        if (!shelves.TryGetValue(template, out var shelf))
            shelves[template] = shelf = new Shelf(node.LocalScale, node.IsActive);
        node.Shelf = shelf;
        copies.Add(node);
        return node;
    }

    /// <summary>The free copies of one template, and how the template leaves its root.</summary>
    internal sealed class Shelf(Vector3 scale, bool startsActive)
    {
        private readonly Stack<Node> free = new();

        public Vector3 Scale => scale;
        public bool StartsActive => startsActive;
        public int Count => free.Count;

        public void Push(Node node) => free.Push(node);

        public Node? Pop()
        {
            while (free.TryPop(out var node))
            {
                if (!node.IsDestroyed)
                    return node;
            }

            return null;
        }
    }
}
