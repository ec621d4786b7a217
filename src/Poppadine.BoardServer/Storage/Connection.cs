/*
 * Wraps one SQLite connection and the statements prepared on it. Execute, Number, Text and Rows
 * all go through Bind, which finds or makes the command for a statement and gives it fresh values.
 * InTransaction runs several of them as one change.
 */
using Microsoft.Data.Sqlite;

namespace Poppadine.BoardServer.Storage;

/// <summary>One thread's way into the database. A statement is prepared once, and takes its values as ?1, ?2 and so on.</summary>
internal sealed class Connection(string path) : IDisposable
{
    private const int SecondsToWaitForLocks = 5;

    /// <summary>
    /// Keyed by the exact SQL text and kept as long as the connection, so values belong in
    /// parameters and not in the text.
    /// </summary>
    private readonly Dictionary<string, SqliteCommand> prepared = [];
    private readonly SqliteConnection sqlite = new(
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = SecondsToWaitForLocks }.ToString());

    public void Execute(string sql, params ReadOnlySpan<object> values) => Bind(sql, values).ExecuteNonQuery();

    /// <summary>
    /// Null when there is no row, when the value is NULL and when it is not an integer.
    /// </summary>
    public long? Number(string sql, params ReadOnlySpan<object> values) => Bind(sql, values).ExecuteScalar() as long?;

    public string? Text(string sql, params ReadOnlySpan<object> values) => Bind(sql, values).ExecuteScalar() as string;

    public List<T> Rows<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object> values)
    {
        using var reader = Bind(sql, values).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    /// <summary>
    /// An exception from the change or the commit reaches the caller after the rollback. Calls
    /// cannot be nested, as SQLite refuses a BEGIN inside a transaction.
    /// </summary>
    public T InTransaction<T>(Func<Connection, T> change)
    {
        // Takes the write lock at once, so that any wait for another writer comes before the
        // change has read anything.
        Execute("BEGIN IMMEDIATE");
        try
        {
            var result = change(this);
            Execute("COMMIT");
            return result;
        }
        finally
        {
            // After some failures, such as a full disk, SQLite has rolled back by itself.
            if (SQLitePCL.raw.sqlite3_get_autocommit(sqlite.Handle) == 0)
            {
                Execute("ROLLBACK");
            }
        }
    }

    public void Dispose() => sqlite.Dispose();

    private SqliteCommand Bind(string sql, ReadOnlySpan<object> values)
    {
        if (!prepared.TryGetValue(sql, out var command))
        {
            // The first statement opens the connection; on an open one this does nothing.
            sqlite.Open();
            command = prepared[sql] = new SqliteCommand(sql, sqlite);
        }

        // The command still holds the values of its last run.
        command.Parameters.Clear();
        for (var i = 0; i < values.Length; i++)
        {
            // SQLite counts parameters from 1, so values[0] becomes ?1.
            command.Parameters.AddWithValue($"?{i + 1}", values[i]);
        }

        return command;
    }
}
