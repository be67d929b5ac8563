namespace Vorlakin.Game.Ui;

/// <summary>Keeps a button's own hand resting on it where it reaches over no other control, as a hint's hand does.</summary>
public sealed class RestingHand : Component
{
    public Button button = null!;

    protected override void OnLateStep() => Hint.Rest(Node, button.Node.Get<Widget>().Size, control => control == button);
}
