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

    /// <summary>The part of the view that a label's letters cover, rather than its whole box.</summary>
    public static Rect Letters(Label label) => label.InView(label.LetterBox);
}
