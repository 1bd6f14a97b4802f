using Microsoft.Data.Sqlite;

namespace SnackLoop.Platform.Sqlite;

/// <summary>Opens the stand-ins' SQLite files: read-write, created when missing, one unpooled connection each.</summary>
internal static class SqliteFile
{
    /// <summary>An open connection to <paramref name="path"/>; throws what SQLite throws for a file it cannot open.</summary>
    public static SqliteConnection Open(string path)
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        };
        var connection = new SqliteConnection(builder.ToString());
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }
}
