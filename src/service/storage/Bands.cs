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

    /// <summary>Every trigger that the service has made, today's and an earlier version's.</summary>
    private static readonly string[] Triggers =
        ["statistic_adding", "statistic_added", "statistic_replaced_by_insert", "statistic_changing", "statistic_replaced_by_update",
         "statistic_moved", "statistic_removed", "displaced_gone", "band_split", "band_folded"];

    /// <summary>
    /// The bands and their triggers. The triggers are made anew at each start, so that a database of an earlier version
    /// takes today's. No statement inside them can meet a conflict, as a statement on the scores that names a conflict
    /// clause imposes it on every statement of the triggers that it fires.
    /// </summary>
    public static readonly string Script = $"""
        CREATE TABLE IF NOT EXISTS bands (
            name TEXT NOT NULL, value INTEGER NOT NULL, row INTEGER NOT NULL, size INTEGER NOT NULL,
            PRIMARY KEY (name, value DESC, row)) WITHOUT ROWID;

        -- The rows that the row being written may displace under OR REPLACE: SQLite deletes them without firing the delete
        -- triggers unless recursive triggers are on, so the triggers note them before the write and count them out after.
        CREATE TABLE IF NOT EXISTS displaced (player, name, value, row, gone);

        BEGIN IMMEDIATE;
        {string.Concat(Triggers.Select(trigger => $"DROP TRIGGER IF EXISTS {trigger};\n"))}
        {Checking("statistic_adding", "INSERT", $"WHEN typeof(NEW.value) <> 'integer' OR EXISTS ({Holders("")})")}
        CREATE TRIGGER statistic_added AFTER INSERT ON statistics BEGIN
            {Add("NEW.name", "NEW.value", "NEW.rowid")}
        END;
        {CountingOut("statistic_replaced_by_insert", "INSERT")}
        {Checking("statistic_changing", "UPDATE", "", " AND rowid <> OLD.rowid")}
        {CountingOut("statistic_replaced_by_update", "UPDATE")}
        CREATE TRIGGER statistic_moved AFTER UPDATE ON statistics
            WHEN OLD.name IS NOT NEW.name OR OLD.value IS NOT NEW.value OR OLD.rowid IS NOT NEW.rowid BEGIN
            {Remove("OLD.name", "OLD.value", "OLD.rowid")}
            {Add("NEW.name", "NEW.value", "NEW.rowid")}
        END;
        CREATE TRIGGER statistic_removed AFTER DELETE ON statistics BEGIN
            DELETE FROM displaced WHERE row = OLD.rowid;
            {Remove("OLD.name", "OLD.value", "OLD.rowid")}
        END;
        CREATE TRIGGER displaced_gone AFTER UPDATE OF gone ON displaced WHEN NEW.gone BEGIN
            {Remove("OLD.name", "OLD.value", "OLD.row")}
        END;

        CREATE TRIGGER band_split AFTER UPDATE OF size ON bands WHEN NEW.size > 2 * {Size}
            AND EXISTS (SELECT 1 FROM ({Split}) split WHERE NOT EXISTS (
                SELECT 1 FROM bands WHERE name = NEW.name AND value = split.kept AND row = split.ranked)) BEGIN
            INSERT INTO bands SELECT NEW.name, kept, ranked, NEW.size - {Size} FROM ({Split});
            UPDATE bands SET size = {Size} WHERE name = NEW.name AND value = NEW.value AND row = NEW.row;
        END;
        CREATE TRIGGER band_folded AFTER UPDATE OF size ON bands
            WHEN NEW.size < OLD.size AND NEW.size + {Before("size", "NEW")} <= {Size} BEGIN
            UPDATE bands SET size = size + NEW.size WHERE name = NEW.name AND (value, row) = {Before("value, row", "NEW")};
            DELETE FROM bands WHERE name = NEW.name AND value = NEW.value AND row = NEW.row;
        END;
        COMMIT;
        """;

    /// <summary>
    /// Before a row is written: refuses a value that is not a whole number, as a text or a fraction would sort where no
    /// band can hold it (SQLite has already given the value the column's affinity, so "7" and 7.0 are whole numbers
    /// here); and notes the rows that hold the new row's key or rowid, <paramref name="others"/> than the row itself.
    /// </summary>
    /// <remarks>
    /// A note left by a write that was then ignored or failed is of a row still there. Any update clears it, since an
    /// update may give that very row the key or rowid that it was noted by; so does a delete of the row, and an insert
    /// that meets any row, while an insert that meets none cannot displace the row of a stale note. Before an insert the
    /// rowid may not be known yet: that note is of no row that the insert can displace, and is never counted out.
    /// </remarks>
    private static string Checking(string trigger, string write, string when, string others = "") => $"""
        CREATE TRIGGER {trigger} BEFORE {write} ON statistics {when} BEGIN
            SELECT RAISE(ABORT, 'A score is a whole number.') WHERE typeof(NEW.value) <> 'integer';
            DELETE FROM displaced;
            INSERT INTO displaced {Holders(others)};
        END;
        """;

    /// <summary>The rows that hold the new row's key or its rowid, <paramref name="others"/> than the row itself, as displaced notes them.</summary>
    private static string Holders(string others) => $"""
        SELECT player, name, value, rowid, 0 FROM statistics WHERE player = NEW.player AND name = NEW.name{others}
            UNION ALL SELECT player, name, value, rowid, 0 FROM statistics
                WHERE rowid = NEW.rowid{others} AND NOT (player = NEW.player AND name = NEW.name)
        """;

    /// <summary>
    /// Once the row is written, a noted row of its key or rowid can only have been displaced. One that recursive triggers
    /// deleted in the meantime has been counted out by the delete trigger, which dropped its note.
    /// </summary>
    private static string CountingOut(string trigger, string write) => $"""
        CREATE TRIGGER {trigger} AFTER {write} ON statistics WHEN EXISTS (SELECT 1 FROM displaced) BEGIN
            UPDATE displaced SET gone = 1 WHERE player = NEW.player AND name = NEW.name OR row = NEW.rowid;
            DELETE FROM displaced;
        END;
        """;

    /// <summary>The row at which a band too large is split, as (kept, ranked): <see cref="Size"/> rows from its start.</summary>
    private static string Split => $"{From("NEW.name", "NEW.value", "NEW.row")} LIMIT 1 OFFSET {Size}";

    /// <summary>The rows of statistic $1 ranked from the row $3 of value $2 on, as (kept, ranked): their value and row.</summary>
    public const string RankedFrom = """
        SELECT value AS kept, rowid AS ranked FROM statistics WHERE name = $1 AND value = $2 AND rowid >= $3
        UNION ALL SELECT value, rowid FROM statistics WHERE name = $1 AND value < $2
        ORDER BY kept DESC, ranked
        """;

    private const string InOrder = "SELECT value, row, size FROM bands WHERE name = $1 ORDER BY value DESC, row";

    /// <summary>
    /// The start and size of the band that holds the row $3 of value $2; how many rows rank in the bands before it, or -1
    /// if one of them counts fewer than none; and whether the statistic's first band is where a first band starts.
    /// </summary>
    private const string HoldingWithBefore = $"""
        SELECT value, row, size,
            (SELECT CASE WHEN min(size) < 0 THEN -1 ELSE coalesce(sum(size), 0) END FROM bands earlier
                WHERE earlier.name = $1 AND (earlier.value > band.value OR earlier.value = band.value AND earlier.row < band.row)),
            (SELECT value = {TopValue} AND row = {TopRow} FROM bands WHERE name = $1 ORDER BY value DESC, row LIMIT 1)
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
    /// <exception cref="Disagreement">The bands that the rank is counted from are wrong.</exception>
    public static int Position(Sql sql, string name, long value, long row)
    {
        var holding = sql.Rows(
            row => (Start: (row.GetInt64(0), row.GetInt64(1)), Size: row.GetInt64(2), Before: row.GetInt64(3), FirstIsFirst: row.GetBoolean(4)),
            HoldingWithBefore, name, value, row);
        if (holding is not [(var start, var size, var before, true)] || size < 0 || before < 0 || before + size > int.MaxValue)
            throw new Disagreement(name);
        var within = sql.Count(Between, name, start.Item1, start.Item2, value, row);
        return within < size ? (int)before + within : throw new Disagreement(name);
    }

    /// <summary>
    /// The start and size of the band that holds the row at <paramref name="position"/>, and how many of its rows rank
    /// before that row; none when the statistic has no more rows than that.
    /// </summary>
    /// <exception cref="Disagreement">The bands passed on the way are wrong, or rows lie beyond those that they count.</exception>
    public static (long Value, long Row, int Skip, int Size)? Find(Sql sql, string name, int position)
    {
        var (before, last) = (0L, ((long Value, long Row, long Size)?)null);
        foreach (var band in sql.Each(Read, InOrder, name))
        {
            var (value, row, size) = band;
            if (last == null && (value, row) != (long.MaxValue, long.MinValue) || size < 0 || before + size > int.MaxValue)
                throw new Disagreement(name);
            if (position < before + size)
                return (value, row, (int)(position - before), (int)size);
            (before, last) = (before + size, band);
        }

        // Rows left uncounted past the last band show on the pages just past the counted ones, the first that a game
        // reaches; a page further off is not worth stepping over the last band for.
        if (position - before >= Size)
            return null;
        var beyond = last is var (lastValue, lastRow, lastSize)
            ? sql.Count($"SELECT count(*) FROM ({RankedFrom} LIMIT 1 OFFSET $4)", name, lastValue, lastRow, lastSize)
            : sql.Count("SELECT count(*) FROM (SELECT 1 FROM statistics WHERE name = $1 LIMIT 1)", name);
        return beyond == 0 ? null : throw new Disagreement(name);
    }

    /// <summary>
    /// Checks the bands of every statistic, or of the one named, against its rows, and counts anew those that disagree or
    /// have grown far more bands than their rows need. Returns the statistics counted anew.
    /// </summary>
    public static List<string> Mend(Sql sql, string? only = null)
    {
        var names = only == null ? sql.Rows(row => row.GetString(0), Names) : [only];
        var wrong = names.Where(name => !Agree(sql, name)).ToList();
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

    private static (long Value, long Row, long Size) Read(SqliteDataReader row) => (row.GetInt64(0), row.GetInt64(1), row.GetInt64(2));

    /// <summary>What a read throws on finding the bands of a statistic at odds with its rows, for the writer to count them anew.</summary>
    public sealed class Disagreement(string name) : Exception($"The ranks of the statistic {name} disagree with its scores.")
    {
        public string Name => name;
    }

    /// <summary>
    /// Counts a row in. A statistic's first row gives it its first band; a statistic that has bands and has lost its
    /// first is left without, for a read to find wrong.
    /// </summary>
    private static string Add(string name, string value, string row) => $"""
        INSERT INTO bands SELECT {name}, {TopValue}, {TopRow}, 0 WHERE NOT EXISTS (SELECT 1 FROM bands WHERE name = {name});
            UPDATE bands SET size = size + 1 WHERE name = {name} AND (value, row) = {Holding(name, value, row)};
        """;

    private static string Remove(string name, string value, string row) =>
        $"UPDATE bands SET size = size - 1 WHERE name = {name} AND (value, row) = {Holding(name, value, row)};";

    /// <summary>The start of the band that holds a statistics row: the last start at or before it.</summary>
    private static string Holding(string name, string value, string row) => $"""
        (SELECT value, row FROM bands WHERE name = {name} AND value >= {value}
            AND NOT (value = {value} AND row > {row}) ORDER BY value, row DESC LIMIT 1)
        """;

    /// <summary>The band just before the band <paramref name="band"/>.</summary>
    private static string Before(string columns, string band) => $"""
        (SELECT {columns} FROM bands WHERE name = {band}.name AND value >= {band}.value
            AND NOT (value = {band}.value AND row >= {band}.row) ORDER BY value, row DESC LIMIT 1)
        """;

    private static string From(string name, string value, string row) =>
        RankedFrom.Replace("$1", name).Replace("$2", value).Replace("$3", row);
}
