namespace Vorlakin.Engine;

public enum FillKind
{
    /// <summary>From left to right.</summary>
    Horizontal,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>A sprite stretched over a box, nine-sliced if it has a border. Disabling it hides it and not its children.</summary>
public sealed class Image : Widget, ITinted
{
    /// <summary>The height of the strips that the slanting edge of a radial fill is cut from.</summary>
    private const float StripHeight = 1.5f;

    private Vector2? size;

    public Image(Sprite? sprite = null) => (Sprite, BlocksPointer) = (sprite, true);

    public Image(string key) : this(Sprite.Named(key))
    {
    }

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; }

    /// <summary>How much of the picture's own light is added on top of it, from 0 to 1.</summary>
    public float Glow { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public FillKind FillKind { get; set; }

    /// <summary>Fits the sprite into the box instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Until it is set, the image follows its sprite's size and pivot.</summary>
    public override Vector2 Size
    {
        get => size ?? Sprite?.Size ?? Vector2.Zero;
        set => size = value;
    }

    public override Rect Box => size == null && Sprite != null ? Sprite.Bounds : base.Box;

    public void SetNativeSize() => size = Sprite?.Size;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite || Fill <= 0)
            return;

        var box = KeepsAspect ? Rect.Around(Box.Centre, sprite.Size * MathF.Min(Size.X / sprite.Size.X, Size.Y / sprite.Size.Y)) : Box;
        var brush = new Brush(painter, sprite, painter.ArtToView(Node), Color, Blend);
        Paint(brush, box);
        if (Glow > 0)
            Paint(brush with { Color = Color.WithAlpha(Color.A * Glow), Blend = Blend.Additive }, box);
    }

    private void Paint(in Brush brush, Rect box)
    {
        if (FillKind == FillKind.Radial && Fill < 1)
            brush.Sector(box, Fill * 360);
        else if (brush.Sprite.Border != default)
            brush.Sliced(box with { Right = box.Left + box.Width * Fill });
        else
            brush.Piece(box, new Rect(0, 0, Fill, 1));
    }

    /// <summary>Draws a sprite nine-sliced over a box, for drawables that are not images.</summary>
    public static void DrawSliced(Painter painter, Sprite sprite, Rect box, in Matrix3x2 toView, Color color) =>
        new Brush(painter, sprite, toView, color, Blend.Normal).Sliced(box);

    private readonly record struct Brush(Painter Painter, Sprite Sprite, Matrix3x2 ToView, Color Color, Blend Blend)
    {
        /// <summary>Draws a piece of the sprite (0 to 1) where it lies when the whole sprite covers the box.</summary>
        public void Piece(Rect box, Rect piece) =>
            Painter.Draw(Sprite, piece, Rect.Between(box.Min + piece.Min * box.Size, box.Min + piece.Max * box.Size), ToView, Color, Blend);

        public void Sliced(Rect box)
        {
            var (low, high) = (Sprite.Border.Min, Sprite.Border.Max);

            // A box too small for the corners shrinks them evenly, so that round ends stay round.
            var room = box.Size / Vector2.Max(low + high, Vector2.One);
            var shrink = MathF.Min(1, MathF.Min(room.X, room.Y));
            ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / Sprite.Size, Vector2.One - high / Sprite.Size, Vector2.One];
            ReadOnlySpan<Vector2> edges = [box.Min, box.Min + low * shrink, box.Max - high * shrink, box.Max];
            for (var y = 0; y < 3; y++)
            {
                for (var x = 0; x < 3; x++)
                {
                    var cell = new Rect(edges[x].X, edges[y].Y, edges[x + 1].X, edges[y + 1].Y);
                    if (!cell.IsEmpty)
                        Painter.Draw(Sprite, new Rect(cuts[x].X, cuts[y].Y, cuts[x + 1].X, cuts[y + 1].Y), cell, ToView, Color, Blend);
                }
            }
        }

        // The draw list holds only upright pieces of a sprite, so the quarter with the slanting edge is cut into strips.
        public void Sector(Rect box, float degrees)
        {
            var centre = new Vector2(0.5f);
            var (from, to) = (new Vector2(0, 0.5f), new Vector2(0.5f, 0));
            for (; degrees >= 90; degrees -= 90, (from, to) = (to, -from))
                Piece(box, Rect.Between(centre, centre + from + to));

            var strips = (int)MathF.Ceiling(box.Height / 2 / StripHeight);
            var slope = Maths.Sin(degrees) / Maths.Cos(degrees);
            for (var i = 0; i < strips && degrees > 0; i++)
            {
                var reach = MathF.Min(1, (i + 0.5f) / strips * slope);
                Piece(box, Rect.Between(centre + from * i / strips, centre + from * (i + 1) / strips + to * reach));
            }
        }
    }
}
