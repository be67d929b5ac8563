namespace Vorlakin.Engine;

public sealed partial class Node
{
    /// <summary>The node's own flag. It runs and shows only when <see cref="IsActiveInTree"/>.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The template that this node is the root of a copy of.</summary>
    public Template? Template { get; internal set; }

    /// <summary>Counts up each time the pool hands this node out, which tells one use of it from the next.</summary>
    public int Life { get; internal set; }

    /// <summary>True while the node lies in the pool.</summary>
    public bool IsRecycled { get; internal set; }

    /// <summary>The shelf of the pool that this node goes back to.</summary>
    internal Pool.Shelf? Shelf { get; set; }

    public Node Show() => SetActive(true);

    public Node Hide() => SetActive(false);

    /// <summary>Sets the node's own flag. The callbacks of the whole subtree run before this returns.</summary>
    public Node SetActive(bool active)
    {
        if (active == IsActive || IsDestroyed)
            return this;

        IsActive = active;
        RefreshActivity();
        return this;
    }

    /// <inheritdoc cref="Pool.Recycle"/>
    public void Recycle() => World.Pool.Recycle(this);

    /// <summary>Ends the node and its descendants at once, and takes it out of its parent's children.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        IsActive = false;
        RefreshActivity();
        foreach (var node in Tree().ToList())
        {
            node.IsDestroyed = true;
            foreach (var component in node.components)
                component.End();
        }

        LeaveParent();
    }

    private void RefreshActivity()
    {
        var active = IsActive && Parent is { IsActiveInTree: true };
        if (active == IsActiveInTree)
            return;

        // All flags change before any callback runs. The list is shared with nested changes, each using its own tail.
        var changed = World.Local<ChangedNodes>();
        var first = changed.Count;
        Flag(active, changed);
        for (int i = first, end = changed.Count; i < end; i++)
        {
            var affected = changed[i].components;
            foreach (var component in affected)
                component.Create();
            foreach (var component in affected)
                component.Sync();
        }

        changed.RemoveRange(first, changed.Count - first);
    }

    private void Flag(bool active, List<Node> changed)
    {
        IsActiveInTree = active;
        changed.Add(this);
        if (!active)
        {
            foreach (var component in components)
                component.StopRoutines();
        }

        foreach (var child in children)
        {
            if (child.IsActive)
                child.Flag(active, changed);
        }
    }

    private sealed class ChangedNodes : List<Node>;
}
