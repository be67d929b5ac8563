namespace Vorlakin.Service;

/// <summary>One of a player's two sets of named texts.</summary>
internal sealed class Shelf(string name)
{
    /// <summary>The cloud copy and the redeemed gift codes.</summary>
    public static readonly Shelf UserData = new("user");

    /// <summary>The player's mail.</summary>
    public static readonly Shelf PublisherData = new("publisher");

    public DataResult Read(Account account, PlayerRequest request) => new(account.Sql.Rows(
        row => (row.GetString(0), row.GetString(1)),
        "SELECT key, value FROM entries WHERE player = $1 AND shelf = $2", account.Itself(request.PlayerId).Id, name).ToDictionary());

    public void Update(Account account, DataUpdate update)
    {
        var (sql, player) = account;
        foreach (var key in Checks.Few(update.KeysToRemove ?? [], "keysToRemove"))
            sql.Run("DELETE FROM entries WHERE player = $1 AND shelf = $2 AND key = $3", player, name, key);

        Checks.Range(update.Data?.Count ?? 0, "the number of entries", 0, Limits.KeysPerPlayer);
        foreach (var (key, value) in update.Data ?? [])
        {
            if (value is not { Length: <= Limits.ValueLength })
                throw Refusal.Invalid("data", $"must hold texts of at most {Limits.ValueLength} characters");
            sql.Run(
                "INSERT INTO entries VALUES ($1, $2, $3, $4) ON CONFLICT DO UPDATE SET value = $4",
                player, name, Checks.Key(key, "key"), value);
        }

        var held = sql.Count("SELECT count(*) FROM entries WHERE player = $1 AND shelf = $2", player, name);
        Checks.Range(held, "the number of entries", 0, Limits.KeysPerPlayer);
    }
}
