namespace Vorlakin.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>Taken away by a loss of focus or a dialog: it ends the touch and clicks nothing.</summary>
    Cancelled,
}

/// <summary>The one touch in one step, in view pixels.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Enter, Escape, Backspace, Left, Right, Up, Down,
}

/// <summary>The pointer and the keys. The host, or a test, reports what happens; the game reads it one step at a time.</summary>
public sealed class Input
{
    // One edge is taken in each step, so that a press and release within one frame still count.
    private readonly Queue<(TouchPhase Phase, Vector2 Position)> edges = new();
    private Vector2 reportedPointer = new(-1, -1);
    private bool reportedDown;
    private float reportedWheel;
    private string reportedText = "";
    private ulong reportedKeys;
    private ulong reportedPresses;
    private ulong keys;
    private ulong presses;

    /// <summary>The touch of this step. Hovering is none.</summary>
    public Touch? Touch { get; private set; }

    /// <summary>Where the pointer is, pressed or not.</summary>
    public Vector2 Pointer { get; private set; } = new(-1, -1);

    public bool WasPressed => Touch?.Phase == TouchPhase.Began;

    public bool WasReleased => Touch?.Phase == TouchPhase.Ended;

    public bool IsDown => Touch is { IsOver: false };

    /// <summary>Notches of the wheel in this step; positive is away from the user.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters typed in this step, with '\b' for backspace and '\n' for enter.</summary>
    public string Typed { get; private set; } = "";

    public bool IsHeld(Key key) => (keys & Bit(key)) != 0;

    public bool WasKeyPressed(Key key) => (presses & Bit(key)) != 0;

    public void MovePointer(Vector2 position) => reportedPointer = position;

    public void Press() => ReportEdge(TouchPhase.Began);

    public void Release() => ReportEdge(TouchPhase.Ended);

    public void Cancel() => ReportEdge(TouchPhase.Cancelled);

    public void Scroll(float notches) => reportedWheel += notches;

    public void Type(string text) => reportedText += text;

    public void SetKey(Key key, bool down)
    {
        if (down)
            reportedPresses |= Bit(key) & ~reportedKeys;
        reportedKeys = down ? reportedKeys | Bit(key) : reportedKeys & ~Bit(key);
    }

    internal void Step()
    {
        var previous = Pointer;
        if (edges.TryDequeue(out var edge))
        {
            Pointer = edge.Position;
            Touch = new Touch(edge.Phase, Pointer, edge.Phase == TouchPhase.Began ? Vector2.Zero : Pointer - previous);
        }
        else
        {
            Pointer = reportedPointer;
            Touch = IsDown ? new Touch(Pointer == previous ? TouchPhase.Stationary : TouchPhase.Moved, Pointer, Pointer - previous) : null;
        }

        (Wheel, reportedWheel) = (reportedWheel, 0);
        (Typed, reportedText) = (reportedText, "");
        (keys, presses, reportedPresses) = (reportedKeys, reportedPresses, 0);
    }

    private static ulong Bit(Key key) => 1UL << (int)key;

    private void ReportEdge(TouchPhase phase)
    {
        var down = phase == TouchPhase.Began;
        if (down == reportedDown)
            return;
        reportedDown = down;
        edges.Enqueue((phase, reportedPointer));
    }
}
