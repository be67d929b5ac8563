using Microsoft.Data.Sqlite;

namespace Vorlakin.Service;

/// <summary>Pages of a statistic, highest value first.</summary>
internal static class Leaderboards
{
    private const string Columns = "SELECT display_name, value, coalesce(social_id, ''), avatar_url, country_code";

    private const string Ranked = Columns + " FROM statistics JOIN players ON players.id = player WHERE name = $1";

    private const string Ranking = " ORDER BY value DESC, statistics.rowid";

    private const string Page = Ranking + " LIMIT $2 OFFSET $3";

    private const string AmongFriends = """
         AND (player = $4 OR $5 AND social_id IN
            (SELECT friend FROM friends WHERE person = (SELECT social_id FROM players WHERE id = $4)))
        """;

    /// <summary>
    /// The page's rows are picked on the index alone, which holds value and row in ranked order; only they are then joined
    /// with their players. Skipping the rows above them costs a step along the index each, and no lookup.
    /// </summary>
    private const string GlobalPage = Columns + """
         FROM (SELECT rowid AS ranked FROM statistics WHERE name = $1 ORDER BY value DESC, rowid LIMIT $2 OFFSET $3)
            JOIN statistics ON statistics.rowid = ranked JOIN players ON players.id = player
        """ + Ranking;

    /// <summary>The caller's value, row and position. The rows above it are counted on the index, without a lookup.</summary>
    private const string Own = """
        SELECT value, rowid,
            (SELECT count(*) FROM statistics WHERE name = me.name AND value > me.value)
            + (SELECT count(*) FROM statistics WHERE name = me.name AND value = me.value AND rowid < me.rowid)
        FROM statistics me WHERE player = $1 AND name = $2
        """;

    /// <summary>
    /// The $4 rows just above the row $3 of value $2, and $5 from it on: each side merges the row's ties with the values
    /// beyond them, both sought on the index from the row itself, so that nothing further off is read.
    /// </summary>
    private const string Near = Columns + """
         FROM (
            SELECT ranked FROM (
                SELECT value AS kept, rowid AS ranked FROM statistics WHERE name = $1 AND value = $2 AND rowid < $3
                UNION ALL SELECT value, rowid FROM statistics WHERE name = $1 AND value > $2
                ORDER BY kept, ranked DESC LIMIT $4)
            UNION ALL SELECT ranked FROM (
                SELECT value AS kept, rowid AS ranked FROM statistics WHERE name = $1 AND value = $2 AND rowid >= $3
                UNION ALL SELECT value, rowid FROM statistics WHERE name = $1 AND value < $2
                ORDER BY kept DESC, ranked LIMIT $5))
            JOIN statistics ON statistics.rowid = ranked JOIN players ON players.id = player
        """ + Ranking;

    public static LeaderboardResult Global(Account account, LeaderboardRequest request) => Read(account, request, GlobalPage);

    /// <summary>The caller and the caller's friends, ranked among themselves.</summary>
    public static LeaderboardResult Friends(Account account, LeaderboardRequest request) =>
        Read(account, request, Ranked + AmongFriends + Page);

    /// <summary>The page with the caller in its middle; empty for a caller who has no such statistic.</summary>
    public static LeaderboardResult Around(Account account, AroundPlayerRequest request)
    {
        var size = Checks.Range(request.MaxResults, "maxResults", 1, Limits.PageSize);
        var name = request.StatisticName;
        var own = account.Sql.Rows(row => (row.GetInt32(0), row.GetInt64(1), row.GetInt32(2)), Own, account.Itself(request.PlayerId).Id, name);
        if (own is not [var (value, row, position)])
            return new LeaderboardResult([]);
        var above = Math.Min(position, (size - 1) / 2);
        return Rows(account, position - above, request.Profile, Near, name, value, row, above, size - above);
    }

    private static LeaderboardResult Read(Account account, LeaderboardRequest request, string query)
    {
        var position = Checks.Range(request.StartPosition, "startPosition", 0, int.MaxValue);
        var size = Checks.Range(request.MaxResults, "maxResults", 1, Limits.PageSize);
        return Rows(
            account, position, request.Profile,
            query, Checks.Key(request.StatisticName, "statisticName"), size, position, account.Id, request.IncludeSocialFriends);
    }

    private static LeaderboardResult Rows(
        Account account, int position, ProfileConstraints? profile, string query, params ReadOnlySpan<object?> values)
    {
        var shown = profile ?? new ProfileConstraints();
        return new LeaderboardResult([.. account.Sql.Rows(
            row => new LeaderboardRow(row.GetString(0), position++, row.GetInt32(1), Profile(row, shown)), query, values)]);
    }

    private static PlayerProfile Profile(SqliteDataReader row, ProfileConstraints shown) => new(
        SocialId: row.GetString(2),
        AvatarUrl: shown.ShowAvatarUrl ? row.GetString(3) : "",
        DisplayName: shown.ShowDisplayName ? row.GetString(0) : "",
        Locations: shown.ShowLocations && row.GetString(4) is not "" and var country ? [new Location(country)] : []);
}
