namespace Vorlakin.Service;

/// <summary>A player's named scores, which the leaderboards rank.</summary>
internal static class Statistics
{
    public static StatisticList Of(Account account, string[] names)
    {
        Checks.Few(names, "names");
        var all = account.Sql.Rows(
            row => new Statistic(row.GetString(0), row.GetInt32(1)), "SELECT name, value FROM statistics WHERE player = $1", account.Id);
        return new StatisticList([.. all.Where(statistic => names.Contains(statistic.Name))]);
    }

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
