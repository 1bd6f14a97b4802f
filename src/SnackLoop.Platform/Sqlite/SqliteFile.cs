using Microsoft.Data.Sqlite;

namespace SnackLoop.Platform.Sqlite;

/// <summary>
/// The stand-ins' SQLite files: opened read-write (created when missing) on one unpooled connection each, a
/// damaged file told from a folder the system refuses, and a damaged file moved aside.
/// </summary>
internal static class SqliteFile
{
    // The system's refusals (permission, busy, locked, out of memory, read-only, disk I/O, full, cannot open):
    // every other error of an existing file is the file's own.
    private static readonly int[] NotTheFilesFault = [3, 5, 6, 7, 8, 10, 13, 14];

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

    /// <summary>Whether <paramref name="error"/> is the file's own fault (damage), not a refusal of the system.</summary>
    public static bool IsDamage(SqliteException error)
    {
        ArgumentNullException.ThrowIfNull(error);
        return !NotTheFilesFault.Contains(error.SqliteErrorCode);
    }

    /// <summary>Moves the file (and its journal files) aside as <c>.corrupt-N</c>; its new name, or null.</summary>
    public static string? MoveAside(string path)
    {
        try
        {
            SqliteConnection.ClearAllPools();
            for (var n = 1; ; n++)
            {
                var target = path + ".corrupt-" + n;
                if (File.Exists(target))
                {
                    continue;
                }

                File.Move(path, target);
                foreach (var journal in (string[])["-wal", "-shm", "-journal"])
                {
                    if (File.Exists(path + journal))
                    {
                        File.Move(path + journal, target + journal, overwrite: true);
                    }
                }

                return target;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
