namespace Vorlakin.Game.Core;

/// <summary>Moves its node to the parent's origin on a screen at least twice as high as wide.</summary>
public sealed class TallScreenFit : Component
{
    public Node?[] objectsUp = [];
    public Node?[] bot = [];

    /// <summary>How far <see cref="SetPosition"/> lifts <see cref="objectsUp"/> and <see cref="bot"/>.</summary>
    public float tungdo, tungdo2;

    public static bool IsTall(Vector2 screen) => screen.Y / screen.X >= 2;

    public void SetPosition()
    {
        foreach (var node in objectsUp)
            node?.LocalPosition += Vector3.UnitY * tungdo;
        foreach (var node in bot)
            node?.LocalPosition += Vector3.UnitY * tungdo2;
    }

    protected override void OnCreate()
    {
        if (IsTall(View.Size))
            Node.LocalPosition = Vector3.Zero;
    }
}

/// <summary>Notes the screen's size at its start.</summary>
public sealed class TallScreenFit2 : Component
{
    public Vector2 Screen { get; private set; }

    protected override void OnStart() => Screen = View.Size;
}
