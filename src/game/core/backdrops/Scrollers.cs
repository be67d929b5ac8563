namespace Vorlakin.Game.Core;

/// <summary>Scrolls a piece of a canvas down, round a loop two views high.</summary>
public sealed class Done_BGScroller : Component
{
    /// <summary>Tens of pixels a second.</summary>
    public float speedy;

    protected override void OnStep()
    {
        var y = Node.LocalPosition.Y - 10 * speedy * DeltaTime;
        Node.LocalPosition = Node.LocalPosition.WithY(y < -1500 ? y + 3840 : y);
    }
}

/// <summary>Scrolls a piece of a canvas to the left, round a loop.</summary>
public sealed class Done_BackGround_Moveleft : Component
{
    /// <summary>Tens of pixels a second.</summary>
    public float speedy;

    protected override void OnLateStep()
    {
        var x = Node.LocalPosition.X - 10 * speedy * DeltaTime;
        Node.LocalPosition = Node.LocalPosition.WithX(x < -1000 ? x + 2400 : x);
    }
}

/// <summary>Scrolls a piece of the world to the left, round a loop.</summary>
public sealed class NewMoveBackGroundLeft : Component
{
    /// <summary>Units a second.</summary>
    public float speedy;

    protected override void OnStep()
    {
        var x = Node.Position.X - speedy * DeltaTime;
        Node.Position = Node.Position.WithX(x < -8 ? x + 16 : x);
    }
}
