namespace Vorlakin.Game.Core;

/// <summary>
/// A result sequence's open promises. Each is settled once: at its moment, or when the player leaves. One that pays
/// prizes is kept in the save as owed from the step that adds it to the step that settles it, so that a game that ends
/// in between pays it at its next launch.
/// </summary>
public sealed class Dues
{
    private readonly List<(Action Due, int? Promise)> pending = [];

    public void Add(Action due) => pending.Add((due, null));

    /// <summary>Adds a due that pays <paramref name="prizes"/>, whether or not it also pays more that is promised elsewhere.</summary>
    public void Add(Action due, params IEnumerable<Prize> prizes) => pending.Add((due, Owed.Promise(prizes)));

    /// <summary>Adds to what an open due will pay. A due that is not open is left alone.</summary>
    public void Raise(Action due, Prize more)
    {
        if (pending.Find(entry => entry.Due == due).Promise is { } promise)
            Owed.Raise(promise, more);
    }

    public void Settle(Action due)
    {
        var index = pending.FindIndex(entry => entry.Due == due);
        if (index < 0)
            return;

        var promise = pending[index].Promise;
        pending.RemoveAt(index);
        if (promise is { } number)
            Owed.Settle(number);
        due();
    }

    /// <summary>Settles everything, and whatever that promises in turn.</summary>
    public void SettleAll()
    {
        while (pending.Count > 0)
            Settle(pending[0].Due);
    }
}
