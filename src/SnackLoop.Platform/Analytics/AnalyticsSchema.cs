using Microsoft.Data.Sqlite;

namespace SnackLoop.Platform.Analytics;

/// <summary>
/// Creates the store's tables and checks an existing file: a file that is not a database fails while creating,
/// one that is damaged or has tables of another shape fails the check.
/// </summary>
internal static class AnalyticsSchema
{
    private const string Script = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA wal_autocheckpoint = 16;
        PRAGMA journal_size_limit = 65536;
        CREATE TABLE IF NOT EXISTS events (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            time_utc TEXT NOT NULL,
            source TEXT NOT NULL,
            name TEXT NOT NULL,
            parameters TEXT,
            launch_id TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS events_by_launch ON events (launch_id, source);
        CREATE TABLE IF NOT EXISTS user_properties (
            source TEXT NOT NULL,
            key TEXT NOT NULL,
            value TEXT,
            time_utc TEXT NOT NULL,
            launch_id TEXT NOT NULL,
            PRIMARY KEY (source, key));
        """;

    // Every column the store reads and writes, asked for once without reading a row.
    private const string ShapeCheck = """
        SELECT id, time_utc, source, name, parameters, launch_id FROM events LIMIT 0;
        SELECT source, key, value, time_utc, launch_id FROM user_properties LIMIT 0;
        """;

    public static void Create(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = Script;
        command.ExecuteNonQuery();
    }

    /// <summary>Null when the file is sound; otherwise what is wrong with it.</summary>
    public static string? Check(SqliteConnection connection)
    {
        using (var integrity = connection.CreateCommand())
        {
            integrity.CommandText = "PRAGMA quick_check";
            if (integrity.ExecuteScalar() is not "ok" and var verdict)
            {
                return "integrity check: " + verdict;
            }
        }

        try
        {
            using var shape = connection.CreateCommand();
            shape.CommandText = ShapeCheck;
            shape.ExecuteNonQuery();
            return null;
        }
        catch (SqliteException ex)
        {
            return "tables of another shape: " + ex.Message;
        }
    }
}
