namespace Vorlakin.Engine;

/// <summary>
/// Labels that are drawn at one size, such as the prices of a row, so that a short text does not stand out larger
/// beside a long one that had to shrink. The size is the smallest at which each of them that shows fits its own box.
/// </summary>
public sealed class SizeGroup
{
    private readonly List<Label> labels = [];

    public SizeGroup(params IEnumerable<Label> members)
    {
        foreach (var label in members)
            Add(label);
    }

    public IReadOnlyList<Label> Labels => labels;

    public void Add(Label label)
    {
        label.SizeGroup?.labels.Remove(label);
        label.SizeGroup = this;
        labels.Add(label);
    }

    /// <summary>The size for <paramref name="label"/>: a hidden label leaves the others as large as they fit, but is measured itself.</summary>
    internal float FontSizeFor(Label label)
    {
        var size = label.FittedFontSize;
        foreach (var other in labels)
        {
            if (other != label && other.IsLive)
                size = MathF.Min(size, other.FittedFontSize);
        }

        return size;
    }
}
