namespace Vorlakin.Game.Progression;

/// <summary>Streaks over the turning disc, as strong as it is fast, so that a spin reads as a spin in any frame.</summary>
public sealed class SpinBlur(Image streaks) : Component
{
    /// <summary>The speed in degrees a second at which the streaks are at their strongest.</summary>
    private const float FullSpeed = 720;

    private float lastAngle;

    protected override void OnActivate() => (lastAngle, streaks.Color) = (Node.Angle, Color.White.WithAlpha(0));

    protected override void OnLateStep()
    {
        var turned = Math.Abs(Maths.DeltaAngle(lastAngle, Node.Angle));
        lastAngle = Node.Angle;
        var speed = DeltaTime > 0 ? turned / DeltaTime : 0;
        streaks.Color = Color.White.WithAlpha(Maths.Clamp01(speed / FullSpeed));
    }
}
