namespace Vorlakin.Engine;

/// <summary>Marks the one node that all bullets of patterns fly under, so that they outlive their emitters.</summary>
public sealed class BulletField : Component
{
    /// <summary>What patterns lock on to and home in on, unless they name a target of their own.</summary>
    public Node? Target { get; set; }

    /// <summary>Recycles every bullet in flight.</summary>
    public void Clear()
    {
        while (Node.ChildCount > 0 && Node[Node.ChildCount - 1] is { Shelf: not null } bullet)
            bullet.Recycle();
    }

    protected internal override void OnCreate() => BecomeSingle(this);
}
