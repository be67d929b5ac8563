namespace Vorlakin.Game.Workshop;

/// <summary>Switches a blade of light on when <see cref="a"/> is set, and off when <see cref="b"/> is.</summary>
public sealed class TestLight : Component
{
    public LineRenderer test = null!;
    public bool a, b;

    protected override void OnStep()
    {
        if (a || b)
            test.Enabled = !b;
        a = b = false;
    }
}

/// <summary>Scrolls and squeezes a line's texture as time passes.</summary>
public sealed class TestLine : Component
{
    public LineRenderer? line;

    /// <summary>The offset and the repeats gained each second.</summary>
    public float heso, heso2;

    protected override void OnStep()
    {
        line?.TextureOffset = Clock.Time * heso;
        line?.TextureRepeats = Clock.Time * heso2;
    }
}

/// <summary>Scrolls the texture of its node's line.</summary>
public sealed class TestUpdateLine : Component
{
    public bool AnimateUV;
    public float UVTime, initialBeamOffset;

    protected override void OnStep()
    {
        if (AnimateUV)
            Node.Get<LineRenderer>().TextureOffset = Clock.Time * UVTime + initialBeamOffset;
    }
}
