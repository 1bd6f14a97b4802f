using Microsoft.Data.Sqlite;

namespace SnackLoop.Platform.Analytics;

/// <summary>
/// Opening the analytics database file and telling a damaged file (which is moved aside) from a folder the
/// system refuses (which no new file would fix).
/// </summary>
internal static class AnalyticsFile
{
    // The system's refusals (permission, busy, locked, out of memory, read-only, disk I/O, full, cannot open):
    // every other error of an existing file is the file's own.
    private static readonly int[] NotTheFilesFault = [3, 5, 6, 7, 8, 10, 13, 14];

    /// <summary>Why a file did not open, and whether it is the file's own fault.</summary>
    public sealed record Problem(string Message, bool Damaged);

    /// <summary>The open, checked connection, or null with the problem.</summary>
    public static SqliteConnection? TryOpen(string path, out Problem? problem)
    {
        SqliteConnection? connection = null;
        try
        {
            var builder = new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Mode = SqliteOpenMode.ReadWriteCreate,
                Pooling = false,
            };
            connection = new SqliteConnection(builder.ToString());
            connection.Open();
            AnalyticsSchema.Create(connection);
            if (AnalyticsSchema.Check(connection) is { } damage)
            {
                connection.Dispose();
                problem = new Problem(damage, Damaged: true);
                return null;
            }

            problem = null;
            return connection;
        }
        catch (SqliteException ex)
        {
            connection?.Dispose();
            problem = new Problem(ex.Message, !NotTheFilesFault.Contains(ex.SqliteErrorCode));
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            connection?.Dispose();
            problem = new Problem(ex.Message, Damaged: false);
            return null;
        }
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
