namespace Vorlakin.Engine;

/// <summary>A component that draws, or that changes how its node and the node's descendants are drawn.</summary>
public abstract class Drawable : Component
{
    /// <summary>True for one that changes how the rest of its node is drawn, and so must come before it whenever it is added.</summary>
    protected internal virtual bool GoesFirst => false;

    /// <summary>Called for each frame while live. It must change nothing in the game, which also runs undrawn.</summary>
    protected internal abstract void Draw(Painter painter);
}

/// <summary>What a node inherits from its ancestors while a frame is painted.</summary>
public struct PaintState
{
    public int Order;

    /// <summary>Takes world points to view pixels.</summary>
    public Matrix4x4 Projection;

    /// <summary>The local size of one pixel of art: a world unit's share in the world, 1 on a canvas.</summary>
    public float PixelSize;

    /// <summary>Multiplies every colour.</summary>
    public Color Tint;

    public Rect Clip;
}

/// <summary>Walks the active tree, parents first, and turns what the drawables ask for into a draw list.</summary>
public sealed class Painter
{
    /// <summary>A change made by a drawable holds for the rest of its node and for the node's descendants.</summary>
    public PaintState State;

    private readonly DrawList list;

    /// <summary>The node whose pictures alone are drawn, if any, in the state that its ancestors set.</summary>
    private Node? only;

    private bool isInside = true;

    internal Painter(DrawList list) => this.list = list;

    /// <summary>Takes the node's local x and y to view pixels.</summary>
    public Matrix3x2 ToView(Node node)
    {
        var m = node.ToWorld * State.Projection;
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }

    /// <summary>Takes pixels of art on the node to view pixels.</summary>
    public Matrix3x2 ArtToView(Node node)
    {
        var m = ToView(node);
        m.X *= State.PixelSize;
        m.Y *= State.PixelSize;
        return m;
    }

    public Vector2 ToView(Vector3 worldPoint) => Vector3.Transform(worldPoint, State.Projection).XY;

    /// <summary>
    /// Shifts, turns or scales in the view what is drawn from here on, about the
    /// node's place. The nodes stay where they are.
    /// </summary>
    public void Displace(Node node, in Matrix3x2 change)
    {
        var place = ToView(node.Position);
        State.Projection *= new Matrix4x4(Matrix3x2.CreateTranslation(-place) * change * Matrix3x2.CreateTranslation(place));
    }

    /// <summary>Draws a whole sprite around its pivot.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 toView, Color color, Blend blend = Blend.Normal) =>
        Draw(sprite, Rect.Unit, sprite.Bounds, toView, color, blend);

    /// <summary>Stretches a <paramref name="piece"/> of a sprite (0 to 1) over a <paramref name="box"/>.</summary>
    public void Draw(Sprite sprite, Rect piece, Rect box, in Matrix3x2 toView, Color color, Blend blend = Blend.Normal)
    {
        var corner = Vector2.Transform(box.Min, toView);
        var (across, up) = (toView.X * box.Width, toView.Y * box.Height);
        Draw(sprite, piece, corner, corner + across, corner + across + up, corner + up, color, blend);
    }

    /// <summary>Draws a piece of a sprite between any four points of the view.</summary>
    public void Draw(
        Sprite sprite, Rect piece, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, Vector2 topLeft,
        Color color, Blend blend = Blend.Normal)
    {
        if (!isInside)
            return;

        color *= State.Tint;
        var min = Vector2.MinNative(Vector2.MinNative(bottomLeft, bottomRight), Vector2.MinNative(topRight, topLeft));
        var max = Vector2.MaxNative(Vector2.MaxNative(bottomLeft, bottomRight), Vector2.MaxNative(topRight, topLeft));
        ref var clip = ref State.Clip;
        if (color.A <= 0 || max.X < clip.Left || min.X > clip.Right || max.Y < clip.Bottom || min.Y > clip.Top)
            return;

        list.Add(new Quad
        {
            Sprite = sprite,
            BottomLeft = bottomLeft,
            BottomRight = bottomRight,
            TopRight = topRight,
            TopLeft = topLeft,
            Piece = piece,
            Color = color.Pack(blend),
        }, State);
    }

    public void Draw(in TextRun text)
    {
        if (isInside && text.Color.A * State.Tint.A > 0 && !State.Clip.IsEmpty)
            list.Add(text with { Color = text.Color * State.Tint, OutlineColor = text.OutlineColor * State.Tint }, State);
    }

    /// <param name="only">A node whose pictures alone are drawn, also those beyond the view.</param>
    internal void Paint(World world, Node? only = null)
    {
        (this.only, isInside) = (only, only == null);
        State = new PaintState
        {
            Projection = world.Camera.Projection,
            PixelSize = 1 / View.PixelsPerUnit,
            Tint = Color.White,
            Clip = only == null ? View.Bounds : Rect.Around(View.Centre, new Vector2(1e9f)),
        };
        Paint(world.Root);
    }

    private void Paint(Node node)
    {
        var (inherited, wasInside) = (State, isInside);
        isInside |= node == only;
        State.Order = node.Order ?? State.Order;
        foreach (var drawable in node.Drawables)
        {
            try
            {
                if (drawable.IsLive)
                    drawable.Draw(this);
            }
            catch (Exception exception)
            {
                node.World.Log.Fault(drawable, exception);
            }
        }

        // Outside the node drawn alone, only its line of ancestors matters.
        for (var i = 0; i < node.ChildCount; i++)
        {
            // A node, then its list of drawables once the node is in, then the first of them once the list is.
            if (i + 8 < node.ChildCount)
                Prefetch.Lines(node[i + 8], 4);
            if (i + 4 < node.ChildCount)
                Prefetch.Lines(node[i + 4].Drawables, 1);
            if (i + 2 < node.ChildCount && node[i + 2].Drawables is [var next, ..])
                Prefetch.Lines(next, 2);
            if (node[i] is { IsActive: true, IsVeiled: false } && (isInside || only!.IsInside(node[i])))
                Paint(node[i]);
        }

        (State, isInside) = (inherited, wasInside);
    }
}
