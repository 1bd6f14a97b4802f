using Microsoft.Data.Sqlite;

namespace SnackLoop.Platform.Sqlite;

/// <summary>
/// Runs SQLite once on a worker, on a database in memory, while the window opens: loading the native library and
/// the first open, statement and query cost tens of milliseconds once per process, which the stand-ins' stores
/// would otherwise pay on the main thread when the game starts. Touches no file and shares nothing with them.
/// </summary>
public static class SqliteWarmup
{
    /// <summary>Starts the warm-up; the task ends once the query has run.</summary>
    public static Task Start() => Task.Run(() =>
    {
        using var connection = new SqliteConnection("Data Source=:memory:;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "CREATE TABLE warm (id INTEGER PRIMARY KEY, name TEXT NOT NULL);"
            + " INSERT INTO warm (name) VALUES ($name); SELECT count(*) FROM warm WHERE name = $name;";
        command.Parameters.AddWithValue("$name", "warm");
        _ = command.ExecuteScalar();
    });
}
