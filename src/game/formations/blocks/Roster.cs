namespace Vorlakin.Game.Formations;

/// <summary>
/// The enemies of a group as they were at one moment. Each keeps its number, and so its slot; one that has been shot since,
/// or was never there, is skipped. That holds even when the pool has already handed its node out again.
/// </summary>
public sealed class Roster
{
    public static readonly Roster Empty = new([]);

    private readonly (Node? Node, int Life)[] members;

    private Roster((Node? Node, int Life)[] members) => this.members = members;

    /// <summary>The number of places, with those of the enemies that are gone.</summary>
    public int Count => members.Length;

    public Node? this[int index] =>
        members.ElementAtOrDefault(index) is ({ IsRecycled: false, IsDestroyed: false } node, var life) && node.Life == life ? node : null;

    public static Roster operator +(Roster first, Roster second) => new([.. first.members, .. second.members]);

    public static Roster Of(Node group) => new([.. group.Children.Select(enemy => ((Node?)enemy, enemy.Life))]);

    /// <summary>As much of a range as there is, numbered from 0.</summary>
    public Roster Slice(int start, int count) => new([.. members.Skip(start).Take(count)]);

    public Roster Pick(params int[] numbers) => new([.. numbers.Select(members.ElementAtOrDefault)]);

    /// <summary>Splits into consecutive sub-groups of the given sizes.</summary>
    public Roster[] Tach(params IEnumerable<int> sizes)
    {
        List<Roster> subGroups = [];
        var start = 0;
        foreach (var size in sizes)
        {
            subGroups.Add(Slice(start, size));
            start += size;
        }

        return [.. subGroups];
    }

    /// <summary>Logs a line ("went wrong") for each of the first <paramref name="count"/> places that is empty.</summary>
    public Roster Expecting(int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (this[i] == null)
                World.Current.Log.Info("  biloi");
        }

        return this;
    }

    public void Place(Vector3 point) => Place(Same(point));

    public void Place(PointList points)
    {
        foreach (var (i, enemy) in this[..points.Count])
            enemy.Position = points[i];
    }

    public void MoveTo(Vector3 point, float duration, float stagger = 0) => MoveTo(Same(point), duration, stagger: stagger);

    /// <summary>Moves each enemy straight to its slot, <paramref name="stagger"/> seconds after the one before it.</summary>
    public void MoveTo(PointList slots, float duration, Ease ease = Ease.OutQuad, float stagger = 0, float delay = 0)
    {
        foreach (var (i, enemy) in this[..slots.Count])
            enemy.MoveTo(slots[i], duration).Eased(ease).Delayed(delay + stagger * i);
    }

    /// <summary>The enemies that are still there, with their numbers.</summary>
    public IEnumerator<(int Number, Node Enemy)> GetEnumerator()
    {
        for (var i = 0; i < Count; i++)
        {
            if (this[i] is { } enemy)
                yield return (i, enemy);
        }
    }

    private PointList Same(Vector3 point) => PointList.From(Count, _ => point);
}
