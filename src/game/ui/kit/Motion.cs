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

    /// <summary>Whether the drift turns and mirrors with the parent, as a tap does with the hand that makes it.</summary>
    public bool driftTurns;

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

    /// <summary>
    /// The part of the view that a picture, which stands still over <paramref name="drawn"/>, takes through the whole
    /// swing of its pulse and drift. A rock or a spin is left out: what is measured so does neither.
    /// </summary>
    public Rect Reach(Rect drawn)
    {
        var place = Canvas.WorldToView(Node.Position);
        var (grown, shrunk) = (Scaled(1 + pulse), Scaled(1 - pulse));
        var box = grown.Union(shrunk);
        var push = Vector2.Abs(Push);
        return new Rect(box.Left - push.X, box.Bottom - push.Y, box.Right + push.X, box.Top + push.Y);

        Rect Scaled(float scale) => Rect.Between(place + (drawn.Min - place) * scale, place + (drawn.Max - place) * scale);
    }

    /// <summary>The drift in the view, at the end of a swing.</summary>
    private Vector2 Push
    {
        get
        {
            if (!driftTurns || Node.Parent is not { } parent || drift == Vector2.Zero)
                return drift;

            var along = Canvas.WorldToView(parent.ToWorldPoint(drift.WithZ())) - Canvas.WorldToView(parent.Position);
            return Vector2.Normalize(along) * drift.Length();
        }
    }

    protected override void Draw(Painter painter)
    {
        var time = Clock.UnscaledTime;
        var swing = Maths.Sin(360 * Maths.Repeat(time / period + phase, 1));
        var angle = float.DegreesToRadians(rock * swing + Maths.Repeat(spin * time, 360));
        painter.Displace(
            Node, Matrix3x2.CreateScale(1 + pulse * swing) * Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(Push * swing));
        painter.State.Tint *= Color.White.WithAlpha(1 - fade * (1 + swing) / 2);
    }
}
