namespace Vorlakin.Game.Ui;

/// <summary>
/// Lays out the shown marks of a row of levels from its left end: in one line, or in two even ones when there are more
/// than a line holds, with a gap after every fifth mark so that a level can be counted at a glance.
/// </summary>
public sealed class LevelMarks : Component
{
    public const float Width = 15, Height = 20;
    private const int PerLine = 20, Group = 5;
    private const float Pitch = 20, GroupGap = 10, LineHeight = 28;

    /// <summary>The length of a full line.</summary>
    public const float Length = PerLine * Pitch + (PerLine / Group - 1) * GroupGap;

    /// <summary>Places the shown marks; called whenever the marks shown change.</summary>
    public void Arrange()
    {
        var count = Node.Children.Count(mark => mark.IsActive);
        var lines = Math.Max(1, (count + PerLine - 1) / PerLine);
        var perLine = Math.Max(1, (count + lines - 1) / lines);
        var top = (lines - 1) * LineHeight / 2;
        var placed = 0;
        foreach (var mark in Node.Children)
        {
            if (!mark.IsActive)
                continue;
            var (line, column) = Math.DivRem(placed++, perLine);
            mark.At(column * Pitch + column / Group * GroupGap + Width / 2, top - line * LineHeight);
        }
    }
}
