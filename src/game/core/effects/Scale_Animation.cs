namespace Vorlakin.Game.Core;

/// <summary>Grows its node to full size at each activation.</summary>
public sealed class Scale_Animation : Component
{
    private Tween? growing;

    protected override void OnActivate() => growing = Node.ScaleTo(1, seconds: 1);

    protected override void OnDeactivate()
    {
        growing?.Kill();
        Node.LocalScale = Vector3.Zero;
    }
}
