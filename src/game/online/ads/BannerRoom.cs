namespace Vorlakin.Game.Online;

/// <summary>A banner across an edge of the view, which takes that strip for itself. There is one at a time.</summary>
public sealed class AdBanner : Component
{
    /// <summary>The height of the strip, in view pixels.</summary>
    public float height;

    public bool isAtTop;

    protected override void OnCreate() => World.SetSingle(this);
}

/// <summary>
/// Keeps the widgets of its canvas clear of a banner: while one shows, the canvas shrinks into the room that the banner
/// leaves, whole, so that every control stays whole and can be pressed, as a phone's screen gives way to its banner.
/// </summary>
public sealed class BannerRoom : Component
{
    private Vector3 scale, place;
    private (float Height, bool IsAtTop) given;

    protected override void OnCreate() => (scale, place) = (Node.LocalScale, Node.LocalPosition);

    /// <summary>After the steps, so that a banner shown in a step finds its room in the frame that shows it.</summary>
    protected override void OnLateStep()
    {
        var wanted = World.FindSingle<AdBanner>() is { IsLive: true } banner ? (banner.height, banner.isAtTop) : default;
        if (wanted == given)
            return;

        given = wanted;
        var share = (View.Height - wanted.height) / View.Height;
        Node.LocalScale = scale * share;
        Node.LocalPosition = place + new Vector3(0, (wanted.isAtTop ? -1 : 1) * wanted.height / 2 / View.PixelsPerUnit, 0);
    }
}
