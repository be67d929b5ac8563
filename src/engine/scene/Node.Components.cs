namespace Vorlakin.Engine;

public sealed partial class Node
{
    // Replaced rather than changed, so that a loop over it survives callbacks that add or remove components.
    private Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    /// <summary>The components that draw, kept apart because every frame visits them.</summary>
    internal Drawable[] Drawables { get; private set; } = [];

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Puts <paramref name="component"/> on this node. On a live node its first callbacks run before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node != null)
            throw new InvalidOperationException($"{component} cannot be added to {Path} as well.");

        component.Node = this;
        components = [.. components, component];
        if (component is Drawable drawable)
            Drawables = drawable.GoesFirst ? [drawable, .. Drawables] : [.. Drawables, drawable];
        component.Sync();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which must exist.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first <typeparamref name="T"/> on this node or a descendant, active or not.</summary>
    public T? FindInTree<T>() where T : class
    {
        var match = Find<T>();
        for (var i = 0; match == null && i < children.Count; i++)
            match = children[i].FindInTree<T>();
        return match;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or an ancestor.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Every <typeparamref name="T"/> on this node and its descendants, active or not.</summary>
    public IEnumerable<T> AllInTree<T>() where T : class => Tree().SelectMany(node => node.components.OfType<T>());

    internal void Detach(Component component)
    {
        components = Array.FindAll(components, other => other != component);
        Drawables = Array.FindAll(Drawables, other => other != component);
    }
}
