namespace Quorvel.MiniGames;

/// <summary>One sector of a <see cref="PrizeWheel"/>. It always shows.</summary>
public class PrizeWheel_Reward : MiniGame_Reward
{
    /// <summary>The prize's picture.</summary>
    public Node _Content = null!;

    /// <summary>The picture turns with the wheel; otherwise it stays upright.</summary>
    public bool _RotateContent = true;

    public Node? _Separator;

    /// <summary>Hears the share of the circle that the sector covers.</summary>
    public Action<float>? _OnBackgroundSetFillAmount;

    public override void Show(Node? parent) { }

    public override void Hide() { }

    /// <summary>Covers <paramref name="angle"/> degrees, clockwise from <paramref name="start"/> degrees past the pointer.</summary>
    public virtual void ApplyLayout(float start, float angle, PrizeWheel wheel)
    {
        var edge = start + wheel.SelectorAngle;
        Node.Turned(-edge).LocalPosition = PrizeWheel.OnDial(edge + angle / 2, wheel._Elements_Offset);
        _OnBackgroundSetFillAmount?.Invoke(angle / 360);
        _Separator?.Turned(-edge).LocalPosition = Node.LocalPosition;
        _Content.LocalPosition = PrizeWheel.OnDial(angle / 2, _Content.LocalPosition.Length());
        _Content.Turned(_RotateContent ? wheel.SelectorAngle - angle / 2 : edge);
    }

    public virtual void SpinningUpdate()
    {
        if (!_RotateContent)
            _Content.Angle = 0;
    }
}
