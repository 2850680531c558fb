using Microsoft.Data.Sqlite;

namespace Tessaroth.Server;

/// <summary>One SQLite file. The first write opens a transaction, which lasts until it is committed or rolled back.</summary>
/// <remarks>Statements name their arguments ?1, ?2 and so on, and are prepared once.</remarks>
sealed class Database : IDisposable
{
    readonly SqliteConnection connection;
    readonly Dictionary<string, SqliteCommand> statements = [];
    bool isWriting;

    public Database(string path, string schema)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();

            // With the write-ahead log a commit survives the death of this process without waiting for the disk.
            Statement($"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; BEGIN; {schema} COMMIT;", []).ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            Dispose();
            throw new InvalidDataException($"{path} cannot be opened. {error.Message}", error);
        }
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params ReadOnlySpan<object?> arguments)
    {
        BeginWriting();
        return Statement(sql, arguments).ExecuteNonQuery();
    }

    /// <returns>The id of the new row.</returns>
    public long Insert(string sql, params ReadOnlySpan<object?> arguments)
    {
        Execute(sql, arguments);
        return Numbers("SELECT last_insert_rowid()")[0];
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> arguments)
    {
        using var reader = Statement(sql, arguments).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public List<long> Numbers(string sql, params ReadOnlySpan<object?> arguments) => Query(sql, row => row.GetInt64(0), arguments);

    public long? Number(string sql, params ReadOnlySpan<object?> arguments) =>
        Numbers(sql, arguments) is [var first, ..] ? first : null;

    public void Commit()
    {
        if (isWriting)
            Statement("COMMIT", []).ExecuteNonQuery();
        isWriting = false;
    }

    public void Rollback()
    {
        // SQLite has already rolled back by itself after some errors, such as a full disk.
        if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
            Statement("ROLLBACK", []).ExecuteNonQuery();
        isWriting = false;
    }

    public void Dispose()
    {
        foreach (var statement in statements.Values)
            statement.Dispose();
        connection.Dispose();
    }

    void BeginWriting()
    {
        if (!isWriting)
            Statement("BEGIN IMMEDIATE", []).ExecuteNonQuery();
        isWriting = true;
    }

    SqliteCommand Statement(string sql, ReadOnlySpan<object?> arguments)
    {
        if (!statements.TryGetValue(sql, out var statement))
            statements[sql] = statement = new SqliteCommand(sql, connection);

        statement.Parameters.Clear();
        for (var i = 0; i < arguments.Length; i++)
            statement.Parameters.AddWithValue($"?{i + 1}", arguments[i] ?? DBNull.Value);
        return statement;
    }
}
