namespace Vorlakin.Engine;

/// <summary>
/// The root of widgets. Under it a local unit is a view pixel, with the origin in the centre and y up. It lies over
/// the world as the main camera sees it at rest, and stays still when that camera shakes.
/// </summary>
public sealed class Canvas : Drawable
{
    private static readonly Matrix4x4 AtRest =
        Matrix4x4.CreateScale(View.PixelsPerUnit, View.PixelsPerUnit, 1) * Matrix4x4.CreateTranslation(View.Centre.WithZ());

    /// <summary>Adds a canvas to <paramref name="parent"/>, which should be unscaled, and returns its node.</summary>
    public static Node Create(Node parent, string name = "Canvas") =>
        parent.AddChild(name).Scaled(1 / View.PixelsPerUnit).Add<Canvas>().Node;

    /// <summary>
    /// Scales widgets laid out for <paramref name="reference"/> to fit the view's
    /// width (match 0), its height (1) or a blend.
    /// </summary>
    public void Fit(Vector2 reference, float match)
    {
        var ratio = View.Size / reference;
        Node.Scaled(MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) / View.PixelsPerUnit);
    }

    /// <summary>Where a world position on a canvas lies in the view.</summary>
    public static Vector2 WorldToView(Vector3 point) => point.XY * View.PixelsPerUnit + View.Centre;

    public static Vector3 ViewToWorld(Vector2 point) => ((point - View.Centre) / View.PixelsPerUnit).WithZ();

    /// <summary>The local size of one pixel of art on <paramref name="node"/>.</summary>
    public static float PixelSizeAt(Node node) => node.FindInParents<Canvas>() == null ? 1 / View.PixelsPerUnit : 1;

    protected internal override void Draw(Painter painter) => (painter.State.Projection, painter.State.PixelSize) = (AtRest, 1);
}
