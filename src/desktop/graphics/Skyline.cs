namespace Vorlakin.Desktop;

/// <summary>Packs boxes into a square from the top down, remembering only how far each column is filled.</summary>
/// <param name="grain">The width of a column. Every box starts on one.</param>
public sealed class Skyline(int size, int grain)
{
    private readonly int[] filled = new int[size / grain];

    /// <summary>Takes the highest free place for a box, if there is one.</summary>
    public Xna.Point? Place(int width, int height)
    {
        var columns = (width + grain - 1) / grain;
        var (bestColumn, bestTop) = (-1, size - height + 1);
        for (var column = 0; column + columns <= filled.Length; column++)
        {
            var top = 0;
            for (var i = 0; i < columns && top < bestTop; i++)
                top = Math.Max(top, filled[column + i]);
            if (top < bestTop)
                (bestColumn, bestTop) = (column, top);
        }

        if (bestColumn < 0)
            return null;

        filled.AsSpan(bestColumn, columns).Fill(bestTop + height);
        return new Xna.Point(bestColumn * grain, bestTop);
    }

    public void Clear() => Array.Clear(filled);
}
