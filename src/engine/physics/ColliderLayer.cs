using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Vorlakin.Engine;

/// <summary>The live colliders of one layer, with their bounds packed side by side for quick rejection.</summary>
internal sealed class ColliderLayer
{
    private readonly List<Collider> colliders = [];

    // (left, bottom, -right, -top): one four-way comparison tells whether two boxes meet.
    private readonly List<Vector128<float>> bounds = [];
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
    }

    public void NoteMove() => hasMoved = true;

    public void Measure()
    {
        if (!hasMoved)
            return;

        hasMoved = false;
        for (var i = 0; i < colliders.Count; i++)
        {
            var box = (colliders[i].Shape = colliders[i].Measure()).Bounds;
            bounds[i] = Vector128.Create(box.Left, box.Bottom, -box.Right, -box.Top);
        }
    }

    /// <summary>The index of the first collider from <paramref name="from"/> on whose bounds meet <paramref name="box"/>, or -1.</summary>
    public int NextNear(in Rect box, int from)
    {
        var limit = Vector128.Create(box.Right, box.Top, -box.Left, -box.Bottom);
        var all = CollectionsMarshal.AsSpan(bounds);
        for (var i = from; i < all.Length; i++)
        {
            if (Vector128.LessThanOrEqualAll(all[i], limit))
                return i;
        }

        return -1;
    }
}
