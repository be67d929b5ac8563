namespace Vorlakin.Engine;

/// <summary>Draws a sprite at its natural size, in the world or on a canvas. Its sorting order is its node's.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Drawable, ITinted
{
    public SpriteRenderer(string key) : this(Sprite.Named(key))
    {
    }

    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite == null)
            return;

        var toView = painter.ArtToView(Node);
        if (FlipX)
            toView.X = -toView.X;
        if (FlipY)
            toView.Y = -toView.Y;
        painter.Draw(Sprite, toView, Color, Blend);
    }
}

/// <summary>Tints or fades all that is drawn after it on its node, and the node's descendants.</summary>
public sealed class TintGroup : Drawable, ITinted
{
    public Color Color { get; set; } = Color.White;

    protected internal override void Draw(Painter painter) => painter.State.Tint *= Color;
}
