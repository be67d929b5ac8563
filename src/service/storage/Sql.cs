using Microsoft.Data.Sqlite;

namespace Vorlakin.Service;

/// <summary>A connection of one thread. Statements take their values as the parameters $1, $2 and so on, and are prepared once.</summary>
internal sealed class Sql : IDisposable
{
    /// <summary>SQLite's option that counts every allocation, of all the process's connections, under one lock.</summary>
    private const int MemoryStatistics = 9;

    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];

    /// <summary>
    /// The writer and every reader would otherwise take turns at that one lock for each allocation, and the writer, which
    /// every upload waits for, went to sleep on it hundreds of times a second. The counts feed only SQLite's own
    /// statistics, which nothing here reads.
    /// It can be turned off only before SQLite starts, which the first connection of the process does.
    /// </summary>
    static Sql()
    {
        SQLitePCL.Batteries_V2.Init();
        SQLitePCL.raw.sqlite3_config(MemoryStatistics, 0);
    }

    public Sql(string path, string setUp = "", bool readOnly = false)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            Mode = readOnly ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
        }.ToString());
        try
        {
            connection.Open();
            if (setUp.Length > 0)
                Run(setUp);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public SQLitePCL.sqlite3 Handle => connection.Handle!;

    public bool IsInTransaction => SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0;

    public void Run(string statement, params ReadOnlySpan<object?> values) => Bind(statement, values).ExecuteNonQuery();

    /// <summary>The first value of the first row, as text; none without a row.</summary>
    public string? Text(string query, params ReadOnlySpan<object?> values) => Bind(query, values).ExecuteScalar() as string;

    public int Count(string query, params ReadOnlySpan<object?> values) => (int)(long)Bind(query, values).ExecuteScalar()!;

    public List<T> Rows<T>(Func<SqliteDataReader, T> read, string query, params ReadOnlySpan<object?> values)
    {
        using var reader = Bind(query, values).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The rows of a query one at a time, for a caller that may stop before the last.</summary>
    public IEnumerable<T> Each<T>(Func<SqliteDataReader, T> read, string query, params object?[] values)
    {
        using var reader = Bind(query, values).ExecuteReader();
        while (reader.Read())
            yield return read(reader);
    }

    /// <summary>
    /// Stops every statement, at its next thousand steps, while <paramref name="stop"/> holds, which then fails: also one
    /// that starts after it came to hold, as an interrupt from another thread would not.
    /// </summary>
    public void StopWhile(Func<bool> stop) => SQLitePCL.raw.sqlite3_progress_handler(Handle, 1000, _ => stop() ? 1 : 0, null);

    public void Dispose()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        connection.Dispose();
    }

    private SqliteCommand Bind(string statement, ReadOnlySpan<object?> values)
    {
        if (!prepared.TryGetValue(statement, out var command))
            prepared[statement] = command = new SqliteCommand(statement, connection);
        command.Parameters.Clear();
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }
}
