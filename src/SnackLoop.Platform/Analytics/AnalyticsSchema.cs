using Microsoft.Data.Sqlite;

namespace SnackLoop.Platform.Analytics;

/// <summary>Creates the store's tables; a file that is not a database fails here, while opening.</summary>
internal static class AnalyticsSchema
{
    private const string Script = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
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

    public static void Create(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = Script;
        command.ExecuteNonQuery();
    }
}
