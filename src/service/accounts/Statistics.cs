namespace Vorlakin.Service;

/// <summary>A player's named scores, which the leaderboards rank.</summary>
internal static class Statistics
{
    public static StatisticList Of(Account account, string[] names)
    {
        Checks.Few(names, "names");
        var all = account.Sql.Rows(
            row => new Statistic(row.GetString(0), Carried(row.GetInt64(1))), "SELECT name, value FROM statistics WHERE player = $1", account.Id);
        return new StatisticList([.. all.Where(statistic => names.Contains(statistic.Name))]);
    }

    /// <summary>A score as an answer carries it: one written from outside may lie beyond 32 bits, and shows as the nearest within.</summary>
    public static int Carried(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    /// <summary>
    /// Makes every score of the statistic named, or of all, that an answer cannot carry the nearest that it can: a text or
    /// a fraction is first read as the whole number that it starts with. Returns how many of each statistic changed.
    /// </summary>
    public static IEnumerable<(string Name, int Count)> BringIntoRange(Sql sql, string? name = null) => sql.Rows(row => row.GetString(0), $"""
        UPDATE statistics SET value = max({int.MinValue}, min({int.MaxValue}, CAST(value AS INTEGER)))
        WHERE {(name == null ? "" : "name = $1 AND ")}(typeof(value) <> 'integer' OR value NOT BETWEEN {int.MinValue} AND {int.MaxValue})
        RETURNING name
        """, name).CountBy(statistic => statistic).Select(changed => (changed.Key, changed.Value));

    public static void Update(Account account, Statistic[] updates)
    {
        var (sql, player) = account;
        foreach (var (name, value) in Checks.Few(updates, "statistics"))
        {
            // A changed value takes a new row, because row order settles ties: who reached a score first ranks first.
            sql.Run("DELETE FROM statistics WHERE player = $1 AND name = $2 AND value <> $3", player, Checks.Key(name, "name"), value);
            sql.Run("INSERT OR IGNORE INTO statistics VALUES ($1, $2, $3)", player, name, value);
        }

        var held = sql.Count("SELECT count(*) FROM statistics WHERE player = $1", player);
        Checks.Range(held, "the number of statistics", 0, Limits.KeysPerPlayer);
    }
}
