using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Vorlakin.Engine;

/// <summary>The live colliders of one layer, with their bounds packed side by side for quick rejection.</summary>
internal sealed class ColliderLayer
{
    /// <summary>
    /// Sorting a layer into cells costs about as much as scanning it end to end thirty times, so a layer is sorted only
    /// when it is large and about to be searched as often as this.
    /// </summary>
    private const int LeastInCells = 64, LeastSearches = 32;

    private readonly List<Collider> colliders = [];

    // (left, bottom, -right, -top): one four-way comparison tells whether two boxes meet.
    private readonly List<Vector128<float>> bounds = [];
    private readonly Cells cells = new();
    private bool hasMoved;

    public int Count => colliders.Count;

    public Collider this[int index] => colliders[index];

    public void Add(Collider collider)
    {
        (collider.ListedIn, collider.Seat) = (this, colliders.Count);
        colliders.Add(collider);
        bounds.Add(default);
        hasMoved = true;
    }

    public void Remove(Collider collider)
    {
        var (seat, last) = (collider.Seat, colliders.Count - 1);
        (colliders[seat], bounds[seat]) = (colliders[last], bounds[last]);
        colliders[seat].Seat = seat;
        colliders.RemoveAt(last);
        bounds.RemoveAt(last);
        (collider.ListedIn, collider.Listing) = (null, 0);
        cells.IsStale = true;
    }

    public void NoteMove() => hasMoved = true;

    public void Measure()
    {
        if (!hasMoved)
            return;

        hasMoved = false;
        cells.IsStale = true;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (i + 16 < colliders.Count)
                Prefetch.Lines(colliders[i + 16], 2);
            if (i + 8 < colliders.Count)
                Prefetch.Lines(colliders[i + 8].Node, 4);
            var box = (colliders[i].Shape = colliders[i].Measure()).Bounds;
            bounds[i] = Vector128.Create(box.Left, box.Bottom, -box.Right, -box.Top);
        }
    }

    /// <summary>The index of the first collider from <paramref name="from"/> on whose bounds meet <paramref name="box"/>, or -1.</summary>
    public int NextNear(in Rect box, int from)
    {
        var limit = Limit(box);
        var all = CollectionsMarshal.AsSpan(bounds);
        for (var i = from; i < all.Length; i++)
        {
            if (Vector128.LessThanOrEqualAll(all[i], limit))
                return i;
        }

        return -1;
    }

    /// <summary>
    /// Refills <paramref name="near"/> with the indexes, from <paramref name="from"/> on and in rising order, of the
    /// colliders whose bounds meet <paramref name="box"/>, as <see cref="NextNear"/> would find them one by one.
    /// </summary>
    /// <param name="searches">How many boxes are being looked for in this layer before it next moves.</param>
    public void FindNear(in Rect box, int from, List<int> near, int searches)
    {
        near.Clear();
        if (Count < LeastInCells || (cells.IsStale && searches < LeastSearches))
        {
            for (var i = NextNear(box, from); i >= 0; i = NextNear(box, i + 1))
                near.Add(i);
            return;
        }

        if (cells.IsStale)
            cells.Fill(CollectionsMarshal.AsSpan(bounds));
        cells.Find(CollectionsMarshal.AsSpan(bounds), Limit(box), from, near);
    }

    private static Vector128<float> Limit(in Rect box) => Vector128.Create(box.Right, box.Top, -box.Left, -box.Bottom);

    /// <summary>
    /// The bounds sorted into a grid about as fine as the colliders are large, each in the cell of its lower left corner, so
    /// that a box is tested only against its neighbours. One far larger than most, or not in the plane at all, is kept
    /// aside and always tested.
    /// </summary>
    private sealed class Cells
    {
        /// <summary>How many cells across a collider may be before it is kept aside.</summary>
        private const float MostCellsAcross = 4;

        private readonly List<int> aside = [];
        private int[] starts = [];
        private int[] next = [];
        private int[] members = [];
        private int[] cellOf = [];
        private Vector2 origin, cellSize;
        private int columns, rows;

        /// <summary>The largest size of a collider in the cells: a box meets one only if it reaches this far below its corner.</summary>
        private Vector2 reach;

        public bool IsStale { get; set; } = true;

        public void Fill(ReadOnlySpan<Vector128<float>> all)
        {
            IsStale = false;
            Lay(all);
            var cellCount = columns * rows;
            if (starts.Length < cellCount + 1)
                (starts, next) = (new int[cellCount + 1], new int[cellCount]);
            if (cellOf.Length < all.Length)
                (cellOf, members) = (new int[all.Length], new int[all.Length]);
            Array.Clear(starts, 0, cellCount + 1);
            reach = Vector2.Zero;
            aside.Clear();

            // Counted first, then placed: each cell's members end up side by side, in rising order.
            var widest = cellSize * MostCellsAcross;
            for (var i = 0; i < all.Length; i++)
            {
                var (min, max) = (new Vector2(all[i][0], all[i][1]), new Vector2(-all[i][2], -all[i][3]));
                var size = max - min;
                if (!float.IsFinite(size.X + size.Y) || size.X > widest.X || size.Y > widest.Y)
                {
                    cellOf[i] = -1;
                    aside.Add(i);
                    continue;
                }

                reach = Vector2.Max(reach, size);
                starts[(cellOf[i] = CellAt(min)) + 1]++;
            }

            for (var cell = 0; cell < cellCount; cell++)
                starts[cell + 1] += starts[cell];
            Array.Copy(starts, next, cellCount);
            for (var i = 0; i < all.Length; i++)
            {
                if (cellOf[i] >= 0)
                    members[next[cellOf[i]]++] = i;
            }
        }

        public void Find(ReadOnlySpan<Vector128<float>> all, Vector128<float> limit, int from, List<int> near)
        {
            // The limit holds (right, top, -left, -bottom).
            var (first, last) = (Place(new Vector2(-limit[2], -limit[3]) - reach), Place(new Vector2(limit[0], limit[1])));
            for (var row = first.Row; row <= last.Row; row++)
            {
                for (var k = starts[row * columns + first.Column]; k < starts[row * columns + last.Column + 1]; k++)
                {
                    var i = members[k];
                    if (i >= from && Vector128.LessThanOrEqualAll(all[i], limit))
                        near.Add(i);
                }
            }

            foreach (var i in aside)
            {
                if (i >= from && Vector128.LessThanOrEqualAll(all[i], limit))
                    near.Add(i);
            }

            near.Sort();
        }

        /// <summary>Spreads the grid over the colliders in the plane, a cell about as large as a collider on average.</summary>
        private void Lay(ReadOnlySpan<Vector128<float>> all)
        {
            var (least, most, sizes, count) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), Vector2.Zero, 0);
            foreach (var bound in all)
            {
                var (min, max) = (new Vector2(bound[0], bound[1]), new Vector2(-bound[2], -bound[3]));
                if (!float.IsFinite(min.X + min.Y + max.X + max.Y))
                    continue;
                (least, most, sizes, count) = (Vector2.Min(least, min), Vector2.Max(most, max), sizes + (max - min), count + 1);
            }

            if (count == 0)
                (least, most, count) = (Vector2.Zero, Vector2.One, 1);
            var (extent, side) = (Vector2.Max(most - least, new Vector2(1e-3f)), MathF.Ceiling(MathF.Sqrt(count)));
            cellSize = Vector2.Max(extent / side, sizes / count);
            columns = (int)Math.Clamp(MathF.Ceiling(extent.X / cellSize.X), 1, side);
            rows = (int)Math.Clamp(MathF.Ceiling(extent.Y / cellSize.Y), 1, side);
            origin = least;
        }

        private int CellAt(Vector2 point)
        {
            var (column, row) = Place(point);
            return row * columns + column;
        }

        /// <summary>The cell that a point lies in, or the nearest one.</summary>
        private (int Column, int Row) Place(Vector2 point)
        {
            var place = Vector2.Clamp((point - origin) / cellSize, Vector2.Zero, new Vector2(columns - 1, rows - 1));
            return float.IsNaN(place.X + place.Y) ? (0, 0) : ((int)place.X, (int)place.Y);
        }
    }
}
