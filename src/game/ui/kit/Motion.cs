namespace Vorlakin.Game.Ui;

// These move only the picture, in real time: the nodes stay where tweens, hints and the hit test expect them.

/// <summary>Makes its node and the node's descendants spring into view each time they are shown.</summary>
public sealed class PopIn : Drawable
{
    public float fromScale = 0.7f;

    /// <summary>Where the picture comes from, in view pixels.</summary>
    public Vector2 fromOffset;

    public float seconds = 0.28f;
    public float delay;

    private float shownAt;

    protected override bool GoesFirst => true;

    protected override void OnActivate() => shownAt = Clock.UnscaledTime;

    protected override void Draw(Painter painter)
    {
        var share = (Clock.UnscaledTime - shownAt - delay) / seconds;
        if (share >= 1)
            return;

        var left = 1 - Ease.OutBack.At(share);
        painter.Displace(Node, Matrix3x2.CreateScale(float.Lerp(1, fromScale, left)) * Matrix3x2.CreateTranslation(fromOffset * left));
        painter.State.Tint *= Color.White.WithAlpha(Ease.OutCubic.At(share));
    }
}

/// <summary>Keeps its node's picture gently alive. Each amount is how far the swing goes to either side.</summary>
public sealed class Sway : Drawable
{
    /// <summary>In view pixels.</summary>
    public Vector2 drift;

    /// <summary>A share of the size.</summary>
    public float pulse;

    /// <summary>In degrees.</summary>
    public float rock;

    /// <summary>The share of the opacity that is lost at the end of the swing.</summary>
    public float fade;

    /// <summary>A steady turn, in degrees a second.</summary>
    public float spin;

    public float period = 2;

    /// <summary>A share of the period, to keep neighbours out of step.</summary>
    public float phase;

    protected override bool GoesFirst => true;

    protected override void Draw(Painter painter)
    {
        var time = Clock.UnscaledTime;
        var swing = Maths.Sin(360 * Maths.Repeat(time / period + phase, 1));
        var angle = float.DegreesToRadians(rock * swing + Maths.Repeat(spin * time, 360));
        painter.Displace(
            Node, Matrix3x2.CreateScale(1 + pulse * swing) * Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(drift * swing));
        painter.State.Tint *= Color.White.WithAlpha(1 - fade * (1 + swing) / 2);
    }
}
