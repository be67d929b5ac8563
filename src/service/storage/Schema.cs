/*
 * Holds the SQL that the constructor of Database gives its writing connection, before any reader
 * is opened. The script runs at every start, so each statement must also work on a file that
 * already has its tables, hence IF NOT EXISTS throughout. For the same reason a column changed
 * here does not reach a table that already exists.
 */
namespace Vorlakin.Service;

internal static class Schema
{
    /// <summary>
    /// The script of the bands comes second, so its statements run once these tables are there.
    /// </summary>
    public static readonly string Script = Tables + Bands.Script;

    /// <summary>
    /// WAL mode lets reads run beside the writer, and FULL flushes the journal at each commit,
    /// before Database answers. A friendship needs an invitation each way: A to B and B to A give
    /// the rows (A, B) and (B, A), while A to B alone gives none.
    /// </summary>
    private const string Tables = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;

        CREATE TABLE IF NOT EXISTS players (
            id TEXT PRIMARY KEY,
            display_name TEXT NOT NULL DEFAULT '',
            avatar_url TEXT NOT NULL DEFAULT '',
            country_code TEXT NOT NULL DEFAULT '',
            social_id TEXT UNIQUE);

        CREATE TABLE IF NOT EXISTS devices (hash BLOB PRIMARY KEY, player TEXT NOT NULL);

        CREATE TABLE IF NOT EXISTS tokens (hash BLOB NOT NULL UNIQUE, realm TEXT NOT NULL, owner TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS tokens_by_owner ON tokens (realm, owner);

        CREATE TABLE IF NOT EXISTS entries (
            player TEXT NOT NULL, shelf TEXT NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL,
            PRIMARY KEY (player, shelf, key));

        CREATE TABLE IF NOT EXISTS statistics (
            player TEXT NOT NULL, name TEXT NOT NULL, value INTEGER NOT NULL,
            PRIMARY KEY (player, name));
        CREATE INDEX IF NOT EXISTS statistics_by_rank ON statistics (name, value DESC);

        CREATE TABLE IF NOT EXISTS people (id TEXT PRIMARY KEY, device BLOB NOT NULL UNIQUE, name TEXT NOT NULL);

        CREATE TABLE IF NOT EXISTS invitations (
            sender TEXT NOT NULL, receiver TEXT NOT NULL, message TEXT NOT NULL,
            PRIMARY KEY (sender, receiver));

        CREATE VIEW IF NOT EXISTS friends AS
            SELECT sent.sender AS person, sent.receiver AS friend
            FROM invitations sent JOIN invitations back ON back.sender = sent.receiver AND back.receiver = sent.sender;
        """;
}
