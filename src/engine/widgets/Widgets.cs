namespace Vorlakin.Engine;

/// <summary>Hands the pointer and the keys to a world's controls: hover, press, click, drag, wheel and typing.</summary>
public sealed partial class Widgets
{
    /// <summary>How far a press may wander, in view pixels, before it becomes a drag.</summary>
    public const float DragThreshold = 24;

    private readonly Input input;
    private readonly Log log;
    private Node? pressedNode;
    private Vector2 pressPoint;

    internal Widgets(Input input, Log log)
    {
        this.input = input;
        this.log = log;
    }

    /// <summary>The widget that lay under the pointer at the start of this step, before any click changed the screen.</summary>
    public Widget? UnderPointer { get; private set; }

    public bool IsPointerOverWidget => UnderPointer != null;

    public Control? Hovered { get; private set; }

    /// <summary>The control that will be clicked if the touch ends on it.</summary>
    public Control? Pressed { get; private set; }

    public Control? Dragged { get; private set; }

    /// <summary>The control that was pressed last, which gets what is typed.</summary>
    public Control? Focused { get; set; }

    /// <summary>True from the moment that a touch drags a control until the next touch begins.</summary>
    public bool HasDragged { get; private set; }

    internal void Step()
    {
        try
        {
            Dispatch();
        }
        catch (Exception exception)
        {
            log.Fault(Dragged ?? Pressed ?? Hovered, exception);
            (Pressed, Dragged, pressedNode) = (null, null, null);
        }
    }

    /// <summary>A control that is hidden or disabled lets go of the pointer, even if it is back before the touch ends.</summary>
    internal void Forget(Control control)
    {
        Pressed = Pressed == control ? null : Pressed;
        Dragged = Dragged == control ? null : Dragged;
        Focused = Focused == control ? null : Focused;
    }

    private void Dispatch()
    {
        UnderPointer = HitTest(input.Pointer);
        Hovered = ControlOf(UnderPointer);

        // The end of a touch that a dialog took away goes to the dialog's world, and never arrives here.
        if (input.Touch is null or { Phase: TouchPhase.Began })
            End(clicks: false);
        if (input.Touch is { } touch)
        {
            if (touch.Phase == TouchPhase.Began)
                Begin(touch.Position);
            else
                Move(touch.Position);
            if (touch.IsOver)
                End(clicks: touch.Phase == TouchPhase.Ended);
        }

        if (input.Wheel != 0 && UnderPointer?.Node.FindInParents<ScrollView>() is { IsUsable: true } view)
            view.OnWheel(input.Wheel);
        if (input.Typed.Length > 0 && Focused is { IsUsable: true })
            Focused.OnType(input.Typed);
    }

    private void Begin(Vector2 point)
    {
        (pressedNode, pressPoint, HasDragged) = (UnderPointer?.Node, point, false);
        Focused = Pressed = Hovered;

        // A touch that stops a moving list is meant for the list, not for the row that happened to pass.
        if (pressedNode?.FindInParents<ScrollView>() is { IsUsable: true, IsFlying: true } view)
            BeginDrag(view, point);
        else if (Pressed is { DragsAtOnce: true })
            BeginDrag(Pressed, point);
    }

    private void Move(Vector2 point)
    {
        if (!HasDragged && Vector2.Distance(point, pressPoint) > DragThreshold)
        {
            for (var node = pressedNode; node != null && !HasDragged; node = node.Parent)
            {
                if (node.Find<Control>() is { IsUsable: true } control && control.TakesDrag(point - pressPoint))
                    BeginDrag(control, pressPoint);
            }
        }

        Dragged?.OnDrag(Dragged.ToLocal(point));
    }

    private void BeginDrag(Control control, Vector2 point)
    {
        (Dragged, Pressed, HasDragged) = (control, null, true);
        control.OnDragBegin(control.ToLocal(point));
    }

    private void End(bool clicks)
    {
        Dragged?.OnDragEnd();
        if (clicks && Pressed != null && Pressed == Hovered)
            Pressed.Click();
        (Pressed, Dragged, pressedNode) = (null, null, null);
    }
}
