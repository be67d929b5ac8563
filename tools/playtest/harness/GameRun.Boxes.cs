namespace Vorlakin.Playtest;

// What a control covers of the view.
public sealed partial class GameRun
{
    /// <summary>
    /// The part of the view that a control shows: its boxes, and of its texts only the letters, since a caption's box
    /// is often wider than what it says.
    /// </summary>
    public static Rect Footprint(Control control) => control.Node.AllInTree<Widget>()
        .Where(widget => widget.IsLive && widget is not Mask)
        .Select(widget => widget is Label label ? Letters(label) : widget.ViewBox)
        .Where(box => !box.IsEmpty)
        .Aggregate((a, b) => a.Union(b));

    private static Rect Letters(Label label)
    {
        var (box, size) = (label.Box, label.TextSize);
        var left = label.Align switch
        {
            Align.Left => box.Left,
            Align.Right => box.Right - size.X,
            _ => box.Centre.X - size.X / 2,
        };
        var local = Rect.Around(new Vector2(left + size.X / 2, box.Centre.Y), size);
        return Rect.Between(
            Canvas.WorldToView(label.Node.ToWorldPoint(local.Min.WithZ())), Canvas.WorldToView(label.Node.ToWorldPoint(local.Max.WithZ())));
    }
}
