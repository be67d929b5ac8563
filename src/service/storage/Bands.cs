using Microsoft.Data.Sqlite;

namespace Vorlakin.Service;

/// <summary>
/// How many rows of a statistic lie in each band of its ranked order, so that a rank or a deep page adds up a band at a
/// time and steps over the rows of one band only. A board is ranked by value, highest first, and among equal values by
/// row, oldest first. A band starts at a (value, row) and holds the rows ranked from there to the next band's start;
/// the first band of each statistic starts above any row. Triggers keep the counts in the same transaction as every
/// change to the scores, whoever writes it, and split a band that grows past twice <see cref="Size"/> or fold one
/// into the band before it once both fit in one.
/// </summary>
internal static class Bands
{
    /// <summary>A band holds about this many rows. Rows are stepped over within a band, and bands are added up.</summary>
    public const int Size = 1024;

    /// <summary>The start of each statistic's first band, which ranks before any row: the highest value, the lowest row.</summary>
    private const string TopValue = "9223372036854775807";
    private const string TopRow = "(-9223372036854775807 - 1)";

    public static readonly string Script = $"""
        CREATE TABLE IF NOT EXISTS bands (
            name TEXT NOT NULL, value INTEGER NOT NULL, row INTEGER NOT NULL, size INTEGER NOT NULL,
            PRIMARY KEY (name, value DESC, row)) WITHOUT ROWID;

        CREATE TRIGGER IF NOT EXISTS statistic_added AFTER INSERT ON statistics BEGIN
            {Add("NEW")}
        END;
        CREATE TRIGGER IF NOT EXISTS statistic_removed AFTER DELETE ON statistics BEGIN
            {Remove("OLD")}
        END;
        CREATE TRIGGER IF NOT EXISTS statistic_moved AFTER UPDATE ON statistics
            WHEN OLD.name IS NOT NEW.name OR OLD.value IS NOT NEW.value OR OLD.rowid IS NOT NEW.rowid BEGIN
            {Remove("OLD")}
            {Add("NEW")}
        END;

        CREATE TRIGGER IF NOT EXISTS band_split AFTER UPDATE OF size ON bands WHEN NEW.size > 2 * {Size} BEGIN
            INSERT INTO bands SELECT NEW.name, kept, ranked, NEW.size - {Size} FROM ({From("NEW.name", "NEW.value", "NEW.row")} LIMIT 1 OFFSET {Size});
            UPDATE bands SET size = {Size} WHERE name = NEW.name AND value = NEW.value AND row = NEW.row;
        END;
        CREATE TRIGGER IF NOT EXISTS band_folded AFTER UPDATE OF size ON bands
            WHEN NEW.size < OLD.size AND NEW.size + {Before("size", "NEW")} <= {Size} BEGIN
            UPDATE bands SET size = size + NEW.size WHERE name = NEW.name AND (value, row) = {Before("value, row", "NEW")};
            DELETE FROM bands WHERE name = NEW.name AND value = NEW.value AND row = NEW.row;
        END;
        """;

    /// <summary>The rows of statistic $1 ranked from the row $3 of value $2 on, as (kept, ranked): their value and row.</summary>
    public const string RankedFrom = """
        SELECT value AS kept, rowid AS ranked FROM statistics WHERE name = $1 AND value = $2 AND rowid >= $3
        UNION ALL SELECT value, rowid FROM statistics WHERE name = $1 AND value < $2
        ORDER BY kept DESC, ranked
        """;

    private const string InOrder = "SELECT value, row, size FROM bands WHERE name = $1 ORDER BY value DESC, row";

    /// <summary>The start of the band that holds the row $3 of value $2, and how many rows rank in the bands before it.</summary>
    private const string HoldingWithBefore = """
        SELECT value, row, (SELECT coalesce(sum(size), 0) FROM bands earlier
            WHERE earlier.name = $1 AND (earlier.value > band.value OR earlier.value = band.value AND earlier.row < band.row))
        FROM bands band WHERE name = $1 AND value >= $2 AND NOT (value = $2 AND row > $3) ORDER BY value, row DESC LIMIT 1
        """;

    /// <summary>How many rows of statistic $1 rank from the row $3 of value $2 up to, and not with, the row $5 of value $4.</summary>
    private const string Between = """
        SELECT (SELECT count(*) FROM statistics WHERE name = $1 AND value = $2 AND rowid >= $3 AND ($2 > $4 OR rowid < $5))
            + (SELECT count(*) FROM statistics WHERE name = $1 AND value < $2 AND value > $4)
            + (SELECT count(*) FROM statistics WHERE name = $1 AND value = $4 AND rowid < $5 AND $2 > $4)
        """;

    /// <summary>Every statistic that has rows or bands. The names are sought on the index one after another, not read from every row.</summary>
    private const string Names = """
        WITH RECURSIVE named(name) AS (
            SELECT min(name) FROM statistics
            UNION ALL SELECT (SELECT min(name) FROM statistics WHERE name > named.name) FROM named WHERE named.name IS NOT NULL)
        SELECT name FROM named WHERE name IS NOT NULL UNION SELECT name FROM bands
        """;

    /// <summary>How many rows of statistic <paramref name="name"/> rank before its row <paramref name="row"/> of value <paramref name="value"/>.</summary>
    public static int Position(Sql sql, string name, long value, long row)
    {
        var (start, before) = sql.Rows(row => ((row.GetInt64(0), row.GetInt64(1)), row.GetInt32(2)), HoldingWithBefore, name, value, row)
            .Single();
        return before + sql.Count(Between, name, start.Item1, start.Item2, value, row);
    }

    /// <summary>
    /// The start of the band that holds the row at <paramref name="position"/> and how many of its rows rank before that
    /// row; none when the statistic has no more rows than that.
    /// </summary>
    public static (long Value, long Row, int Skip)? Find(Sql sql, string name, int position)
    {
        var before = 0L;
        foreach (var (value, row, size) in sql.Each(Read, InOrder, name))
        {
            if (position < before + size)
                return (value, row, (int)(position - before));
            before += size;
        }

        return null;
    }

    /// <summary>
    /// Checks every statistic's bands against its rows, and counts anew those that disagree or have grown far more bands
    /// than their rows need. Returns the statistics counted anew.
    /// </summary>
    public static List<string> Mend(Sql sql)
    {
        var wrong = sql.Rows(row => row.GetString(0), Names).Where(name => !Agree(sql, name)).ToList();
        wrong.ForEach(name => Recount(sql, name));
        return wrong;
    }

    private static bool Agree(Sql sql, string name)
    {
        var bands = sql.Rows(Read, InOrder, name);
        if (bands is not [(long.MaxValue, long.MinValue, _), ..])
            return false;
        var (total, counted) = (sql.Count("SELECT count(*) FROM statistics WHERE name = $1", name), 0);
        for (var i = 0; i < bands.Count; i++)
        {
            var (value, row, size) = bands[i];
            var held = i + 1 < bands.Count ? sql.Count(Between, name, value, row, bands[i + 1].Value, bands[i + 1].Row) : total - counted;
            if (held != size)
                return false;
            counted += held;
        }

        return bands.Count <= (4 * total / Size) + 2;
    }

    private static void Recount(Sql sql, string name)
    {
        var total = sql.Count("SELECT count(*) FROM statistics WHERE name = $1", name);
        sql.Run("DELETE FROM bands WHERE name = $1", name);
        sql.Run($"INSERT INTO bands VALUES ($1, {TopValue}, {TopRow}, min($2, {Size}))", name, total);
        sql.Run($"""
            INSERT INTO bands SELECT $1, value, rowid, min({Size}, $2 - position) FROM (
                SELECT value, rowid, row_number() OVER (ORDER BY value DESC, rowid) - 1 AS position FROM statistics WHERE name = $1)
            WHERE position > 0 AND position % {Size} = 0
            """, name, total);
    }

    private static (long Value, long Row, int Size) Read(SqliteDataReader row) => (row.GetInt64(0), row.GetInt64(1), row.GetInt32(2));

    private static string Add(string row) => $"""
        INSERT OR IGNORE INTO bands VALUES ({row}.name, {TopValue}, {TopRow}, 0);
            UPDATE bands SET size = size + 1 WHERE name = {row}.name AND (value, row) = {Holding(row)};
        """;

    private static string Remove(string row) =>
        $"UPDATE bands SET size = size - 1 WHERE name = {row}.name AND (value, row) = {Holding(row)};";

    /// <summary>The start of the band that holds the statistics row: the last start at or before it.</summary>
    private static string Holding(string row) => $"""
        (SELECT value, row FROM bands WHERE name = {row}.name AND value >= {row}.value
            AND NOT (value = {row}.value AND row > {row}.rowid) ORDER BY value, row DESC LIMIT 1)
        """;

    /// <summary>The band just before the band <paramref name="band"/>.</summary>
    private static string Before(string columns, string band) => $"""
        (SELECT {columns} FROM bands WHERE name = {band}.name AND value >= {band}.value
            AND NOT (value = {band}.value AND row >= {band}.row) ORDER BY value, row DESC LIMIT 1)
        """;

    private static string From(string name, string value, string row) =>
        RankedFrom.Replace("$1", name).Replace("$2", value).Replace("$3", row);
}
