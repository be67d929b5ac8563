namespace Vorlakin.Engine;

/// <summary>Keeps its node's active children in rows of equal cells, so that hiding one closes the gap.</summary>
public sealed class Grid : Component
{
    public Vector2 Cell { get; set; }

    /// <summary>Cells in a row; 0 puts all of them in one row. Each row is centred on the node.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>The point of the whole block that sits on the node: by default the middle of its top edge.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 1);

    public int Count
    {
        get
        {
            var count = 0;
            for (var i = 0; i < Node.ChildCount; i++)
                count += Node[i].IsActive ? 1 : 0;
            return count;
        }
    }

    /// <summary>The size of the whole block.</summary>
    public Vector2 Size => SizeOf(Count);

    public void Arrange()
    {
        var count = Count;
        var columns = ColumnsFor(count);
        var size = SizeOf(count);
        var topCentre = (new Vector2(0.5f, 1) - Pivot) * size;
        for (int i = 0, placed = 0; i < Node.ChildCount; i++)
        {
            if (!Node[i].IsActive)
                continue;
            var (row, column) = Math.DivRem(placed++, columns);
            var inRow = Math.Min(columns, count - row * columns);
            Node[i].LocalPosition = (topCentre + new Vector2(column - (inRow - 1) / 2f, -row - 0.5f) * Cell).WithZ();
        }
    }

    protected internal override void OnActivate() => Arrange();

    protected internal override void OnLateStep() => Arrange();

    private int ColumnsFor(int count) => Columns > 0 ? Columns : Math.Max(count, 1);

    private Vector2 SizeOf(int count) => new Vector2(ColumnsFor(count), (count + ColumnsFor(count) - 1) / ColumnsFor(count)) * Cell;
}

/// <summary>Keeps centred widgets side by side by the width that they use, as a coin beside a price of any length.</summary>
public sealed class Flow(params Widget[] items) : Component
{
    public List<Widget> Items { get; } = [.. items];

    public float Gap { get; set; } = 12;

    /// <summary>The point of the line that sits on the node: 0 is its left end and 1 its right end.</summary>
    public float Pivot { get; set; } = 0.5f;

    public void Arrange()
    {
        var width = -Gap;
        foreach (var item in Items)
            width += Advance(item);

        var x = -Pivot * width;
        foreach (var item in Items)
        {
            item.Node.LocalPosition = item.Node.LocalPosition.WithX(x + (Advance(item) - Gap) / 2);
            x += Advance(item);
        }
    }

    protected internal override void OnActivate() => Arrange();

    protected internal override void OnLateStep() => Arrange();

    private float Advance(Widget item) => item.Node.IsActive && item.UsedWidth > 0 ? item.UsedWidth * item.Node.LocalScale.X + Gap : 0;
}
