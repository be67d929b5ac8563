namespace Vorlakin.Game.Ui;

/// <summary>Keeps a button's own hand resting on it where it reaches over no other control, as a hint's hand does.</summary>
public sealed class RestingHand : Component
{
    public Button button = null!;

    private HandRest resting = null!;

    protected override void OnCreate() => resting = new HandRest(Node, MathF.Abs(Node.LocalScale.Y));

    protected override void OnActivate() => resting.Forget();

    protected override void OnLateStep() => resting.Rest(node => node.IsInside(button.Node));
}
