using Microsoft.Data.Sqlite;

namespace Kerbside.Engine;

/// <summary>
/// The store on disk: one SQLite file with a row per key, kept in write-ahead mode so that a process killed at any
/// moment leaves the file as of the end of some frame.
/// </summary>
public sealed class PreferenceFile : IDisposable
{
    const int SqliteCorrupt = 11;
    const int SqliteNotADatabase = 26;

    readonly string path;
    SqliteConnection? connection;

    PreferenceFile(string path, SqliteConnection? connection)
    {
        this.path = path;
        this.connection = connection;
    }

    /// <summary>
    /// The open file, or none with <paramref name="damaged"/> or <paramref name="trouble"/> saying why. A file that
    /// does not exist yet is made at the first write, so a game that saves nothing leaves nothing behind.
    /// </summary>
    internal static PreferenceFile? TryOpen(string path, out bool damaged, out string? trouble)
    {
        damaged = false;
        trouble = null;
        if (!File.Exists(path))
            return new PreferenceFile(path, null);
        SqliteConnection? connection = null;
        try
        {
            connection = Connect(path);
            var opened = new PreferenceFile(path, connection);
            _ = opened.ReadAll();
            return opened;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            connection?.Dispose();
            damaged = true;
            return null;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            connection?.Dispose();
            trouble = error.Message;
            return null;
        }
    }

    static SqliteConnection Connect(string path)
    {
        var connection = new SqliteConnection(ConnectionText(path, SqliteOpenMode.ReadWriteCreate));
        try
        {
            connection.Open();
            Run(connection, "PRAGMA journal_mode=WAL");
            Run(connection, "PRAGMA synchronous=NORMAL");
            if (Scalar(connection, "PRAGMA quick_check") is not "ok")
                throw new SqliteException("quick check failed", SqliteCorrupt);
            Run(
                connection,
                "CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID"
            );
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>What can be read from a file that cannot be written; nothing when even that fails.</summary>
    internal static List<KeyValuePair<string, object>> ReadOnly(string path)
    {
        if (!File.Exists(path))
            return [];
        try
        {
            using var connection = new SqliteConnection(ConnectionText(path, SqliteOpenMode.ReadOnly));
            connection.Open();
            return new PreferenceFile(path, connection).ReadAll();
        }
        catch (Exception error) when (IsDiskTrouble(error) || error is SqliteException)
        {
            return [];
        }
    }

    /// <summary>Moves a damaged file and its journal to the first free name "prefs.damaged-N.db"; returns that name.</summary>
    internal static string SetAside(string path)
    {
        SqliteConnection.ClearAllPools();
        var folder = System.IO.Path.GetDirectoryName(path)!;
        var stem = System.IO.Path.GetFileNameWithoutExtension(path);
        var extension = System.IO.Path.GetExtension(path);
        string aside;
        var n = 1;
        do aside = System.IO.Path.Combine(folder, $"{stem}.damaged-{n++}{extension}");
        while (File.Exists(aside) || File.Exists(aside + "-wal"));
        File.Move(path, aside);
        foreach (var suffix in new[] { "-wal", "-shm" })
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix);
        return aside;
    }

    internal List<KeyValuePair<string, object>> ReadAll()
    {
        var found = new List<KeyValuePair<string, object>>();
        if (connection is null)
            return found;
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM preferences";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            object? value = reader.GetValue(1) switch
            {
                long whole => (int)Math.Clamp(whole, int.MinValue, int.MaxValue),
                double real => (float)real,
                string text => text,
                _ => null,
            };
            if (value is not null)
                found.Add(new(reader.GetString(0), value));
        }
        return found;
    }

    /// <summary>Stores one frame's changes in one transaction: all of them or, when the disk fails, none.</summary>
    internal void Write(bool clearAll, Dictionary<string, object?> changes)
    {
        connection ??= Connect(path);
        using var transaction = connection.BeginTransaction();
        if (clearAll)
        {
            using var clear = connection.CreateCommand();
            clear.CommandText = "DELETE FROM preferences";
            clear.ExecuteNonQuery();
        }
        using var upsert = connection.CreateCommand();
        upsert.CommandText = "INSERT OR REPLACE INTO preferences (key, value) VALUES ($key, $value)";
        var key = upsert.Parameters.Add("$key", SqliteType.Text);
        var value = upsert.Parameters.Add("$value", SqliteType.Blob);
        using var delete = connection.CreateCommand();
        delete.CommandText = "DELETE FROM preferences WHERE key = $key";
        var deleteKey = delete.Parameters.Add("$key", SqliteType.Text);
        foreach (var (name, changed) in changes)
        {
            if (changed is null)
            {
                deleteKey.Value = name;
                delete.ExecuteNonQuery();
                continue;
            }
            key.Value = name;
            (value.SqliteType, value.Value) = changed switch
            {
                int whole => (SqliteType.Integer, (object)whole),
                float real => (SqliteType.Real, (double)real),
                _ => (SqliteType.Text, changed),
            };
            upsert.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>Errors of the disk or of SQLite that leave the store in memory rather than stop the game.</summary>
    internal static bool IsDiskTrouble(Exception error) =>
        error is SqliteException or IOException or UnauthorizedAccessException;

    /// <summary>For tests: makes the file refuse to grow, as a full disk does.</summary>
    internal void LimitPages(int pages) => Run(connection!, $"PRAGMA max_page_count={pages}");

    internal long PageCount => (long)Scalar(connection!, "PRAGMA page_count")!;

    public void Dispose()
    {
        connection?.Dispose();
        connection = null;
    }

    static string ConnectionText(string path, SqliteOpenMode mode) =>
        new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
        }.ToString();

    static void Run(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
