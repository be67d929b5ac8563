namespace Vorlakin.Engine;

/// <summary>Answers the pointer on the blocking widgets of its node and of the node's descendants.</summary>
public abstract class Control : Component
{
    /// <summary>A control that is not interactable, or is disabled, stays visible and swallows the pointer.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsUsable => IsLive && Interactable;

    public bool IsHovered => World.Widgets.Hovered == this;

    public bool IsPressed => (World.Widgets.Pressed == this && IsHovered) || IsDragged;

    public bool IsDragged => World.Widgets.Dragged == this;

    /// <summary>True for a control whose drag begins with the press, not after the pointer has wandered.</summary>
    internal virtual bool DragsAtOnce => false;

    internal virtual bool TakesDrag(Vector2 travel) => false;

    /// <summary>Does what a tap does, whatever the control's state.</summary>
    public virtual void Click() { }

    internal virtual void OnDragBegin(Vector2 local) => OnDrag(local);

    internal virtual void OnDrag(Vector2 local) { }

    internal virtual void OnDragEnd() { }

    internal virtual void OnType(string typed) { }

    internal Vector2 ToLocal(Vector2 viewPoint) => Node.ToLocalPoint(Canvas.ViewToWorld(viewPoint)).XY;

    protected internal override void OnDeactivate() => World.Widgets.Forget(this);
}

public sealed class Button : Control
{
    // Replaced rather than changed, so that an action may add or remove actions.
    private Action[] actions = [];

    /// <summary>Heard at every click, before the actions, and kept when they are cleared: for the button's sound.</summary>
    public event Action? Clicked;

    public bool HasActions => actions.Length > 0;

    /// <summary>Adds an action. All of them run, in order, even after one has hidden the button or failed.</summary>
    public Button OnClick(Action action)
    {
        actions = [.. actions, action];
        return this;
    }

    public void RemoveAction(Action action) => actions = Array.FindAll(actions, other => other != action);

    public void ClearActions() => actions = [];

    public override void Click()
    {
        Log.Guard(this, Clicked);
        foreach (var action in actions)
            Log.Guard(this, action);
    }
}

/// <summary>A control that holds a value. Its handlers hear of the player's changes, and not of those made from code.</summary>
public abstract class ValueControl<TSelf, TValue> : Control where TSelf : ValueControl<TSelf, TValue>
{
    private Action<TValue>? changed;

    public TSelf OnChange(Action<TValue> handler)
    {
        changed += handler;
        return (TSelf)this;
    }

    public TSelf OnChange(Action handler) => OnChange(_ => handler());

    private protected void Raise(TValue value) => changed?.Invoke(value);
}

public sealed class Toggle : ValueControl<Toggle, bool>
{
    public bool IsOn { get; set; }

    public override void Click() => Raise(IsOn = !IsOn);
}
