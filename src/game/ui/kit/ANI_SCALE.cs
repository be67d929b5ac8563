namespace Vorlakin.Game.Ui;

/// <summary>Hides its node at first; each later showing shrinks it from twice its size.</summary>
public sealed class ANI_SCALE : Component
{
    private const float Seconds = 0.2f;

    protected override void OnCreate() => Node.Hide();

    // Unscaled, as the shop also opens over a paused play.
    protected override void OnActivate() => Node.ScaleTo(1, Seconds).Unscaled();

    protected override void OnDeactivate() => Node.LocalScale = new Vector3(2);
}
