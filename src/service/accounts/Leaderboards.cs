using Microsoft.Data.Sqlite;

namespace Vorlakin.Service;

/// <summary>Pages of a statistic, highest value first, and of equal values the row that reached it first.</summary>
internal static class Leaderboards
{
    private const string Columns = "SELECT display_name, value, coalesce(social_id, ''), avatar_url, country_code";

    private const string Ranking = " ORDER BY value DESC, statistics.rowid";

    /// <summary>
    /// The $4 rows that follow the first $5 rows ranked from the start ($2, $3) of a band, which are all that is stepped
    /// over; only the rows shown are then joined with their players.
    /// </summary>
    private static readonly string GlobalPage = Columns + $"""
         FROM ({Bands.RankedFrom} LIMIT $4 OFFSET $5)
            JOIN statistics ON statistics.rowid = ranked LEFT JOIN players ON players.id = player
        """ + Ranking;

    /// <summary>
    /// The caller and, when $5 asks, the players whose social accounts are friends with the caller's. They are sought
    /// from the caller's friends and each of their rows by its key, so that only their rows are read and ranked.
    /// </summary>
    private const string FriendsPage = """
        WITH circle(id) AS (
            SELECT $4
            UNION SELECT players.id FROM friends JOIN players ON players.social_id = friend
            WHERE $5 AND person = (SELECT social_id FROM players WHERE id = $4))
        """ + Columns + """
         FROM circle CROSS JOIN statistics ON statistics.player = circle.id AND statistics.name = $1
            CROSS JOIN players ON players.id = circle.id
        """ + Ranking + " LIMIT $2 OFFSET $3";

    private const string Own = "SELECT value, rowid FROM statistics WHERE player = $1 AND name = $2";

    /// <summary>
    /// The $4 rows just above the row $3 of value $2, and $5 from it on: each side merges the row's ties with the values
    /// beyond them, both sought on the index from the row itself, so that nothing further off is read.
    /// </summary>
    private static readonly string Near = Columns + $"""
         FROM (
            SELECT ranked FROM (
                SELECT value AS kept, rowid AS ranked FROM statistics WHERE name = $1 AND value = $2 AND rowid < $3
                UNION ALL SELECT value, rowid FROM statistics WHERE name = $1 AND value > $2
                ORDER BY kept, ranked DESC LIMIT $4)
            UNION ALL SELECT ranked FROM ({Bands.RankedFrom} LIMIT $5))
            JOIN statistics ON statistics.rowid = ranked LEFT JOIN players ON players.id = player
        """ + Ranking;

    public static LeaderboardResult Global(Account account, LeaderboardRequest request)
    {
        var (name, position, size) = Checked(request);
        if (Bands.Find(account.Sql, name, position) is not { } start)
            return new LeaderboardResult([]);
        var page = Ranked(account, position, request.Profile, GlobalPage, name, start.Value, start.Row, size, start.Skip);
        // The band holds as many rows from the position on as it counts, whatever lies beyond it.
        return page.Count >= Math.Min(size, start.Size - start.Skip) ? Shown(page) : throw new Bands.Disagreement(name);
    }

    /// <summary>The caller and the caller's friends, ranked among themselves.</summary>
    public static LeaderboardResult Friends(Account account, LeaderboardRequest request)
    {
        var (name, position, size) = Checked(request);
        return Shown(Ranked(account, position, request.Profile, FriendsPage, name, size, position, account.Id, request.IncludeSocialFriends));
    }

    /// <summary>The page with the caller in its middle; empty for a caller who has no such statistic.</summary>
    public static LeaderboardResult Around(Account account, AroundPlayerRequest request)
    {
        var size = Checks.Range(request.MaxResults, "maxResults", 1, Limits.PageSize);
        var name = request.StatisticName;
        var own = account.Sql.Rows(row => (row.GetInt64(0), row.GetInt64(1)), Own, account.Itself(request.PlayerId).Id, name);
        if (own is not [var (value, row)])
            return new LeaderboardResult([]);
        var position = Bands.Position(account.Sql, name, value, row);
        var above = Math.Min(position, (size - 1) / 2);
        return Shown(Ranked(account, position - above, request.Profile, Near, name, value, row, above, size - above));
    }

    /// <summary>
    /// Brings the scores that an answer cannot carry into its range, and counts anew the bands that disagree with the
    /// scores, of every statistic or of the one named: at start, and when a read has found that statistic's bands wrong.
    /// </summary>
    public static void Mend(Sql sql, Action<string> log, string? name = null)
    {
        foreach (var (statistic, count) in Statistics.BringIntoRange(sql, name))
            log($"{count} score{(count == 1 ? "" : "s")} of the statistic {statistic} were not whole numbers from {int.MinValue} to {int.MaxValue}, which is what an answer carries, and each was brought to the nearest of them.");
        foreach (var wrong in Bands.Mend(sql, name))
            log(name == null
                ? $"The ranks of the statistic {wrong} disagreed with its scores, or had drifted far from even bands, and were counted anew."
                : $"The ranks of the statistic {wrong} were found to disagree with its scores while the service ran, and were counted anew.");
    }

    private static (string Name, int Position, int Size) Checked(LeaderboardRequest request) => (
        Checks.Key(request.StatisticName, "statisticName"),
        Checks.Range(request.StartPosition, "startPosition", 0, int.MaxValue),
        Checks.Range(request.MaxResults, "maxResults", 1, Limits.PageSize));

    /// <summary>
    /// The rows of a page from <paramref name="position"/> on, with none in place of a score whose player is gone: it
    /// keeps its place in the ranking, so that the rows after it keep theirs, and is left out of the answer.
    /// </summary>
    private static List<LeaderboardRow?> Ranked(
        Account account, int position, ProfileConstraints? profile, string query, params ReadOnlySpan<object?> values)
    {
        var shown = profile ?? new ProfileConstraints();
        return account.Sql.Rows(row =>
        {
            var at = position++;
            return row.IsDBNull(0) ? null : new LeaderboardRow(row.GetString(0), at, Statistics.Carried(row.GetInt64(1)), Profile(row, shown));
        }, query, values);
    }

    private static LeaderboardResult Shown(List<LeaderboardRow?> page) => new([.. page.OfType<LeaderboardRow>()]);

    private static PlayerProfile Profile(SqliteDataReader row, ProfileConstraints shown) => new(
        SocialId: row.GetString(2),
        AvatarUrl: shown.ShowAvatarUrl ? row.GetString(3) : "",
        DisplayName: shown.ShowDisplayName ? row.GetString(0) : "",
        Locations: shown.ShowLocations && row.GetString(4) is not "" and var country ? [new Location(country)] : []);
}
