namespace Vorlakin.Game.Core;

/// <summary>A result sequence's open promises. Each is settled once: at its moment, or when the player leaves.</summary>
public sealed class Dues
{
    private readonly List<Action> pending = [];

    public void Add(Action due) => pending.Add(due);

    public void Settle(Action due)
    {
        if (pending.Remove(due))
            due();
    }

    /// <summary>Settles everything, and whatever that promises in turn.</summary>
    public void SettleAll()
    {
        while (pending.Count > 0)
            Settle(pending[0]);
    }
}
