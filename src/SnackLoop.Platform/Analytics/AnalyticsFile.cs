using Microsoft.Data.Sqlite;
using SnackLoop.Platform.Sqlite;

namespace SnackLoop.Platform.Analytics;

/// <summary>
/// Opening the analytics database file and telling a damaged file (which is moved aside) from a folder the
/// system refuses (which no new file would fix).
/// </summary>
internal static class AnalyticsFile
{
    /// <summary>Why a file did not open, and whether it is the file's own fault.</summary>
    public sealed record Problem(string Message, bool Damaged);

    /// <summary>The open, checked connection, or null with the problem.</summary>
    public static SqliteConnection? TryOpen(string path, out Problem? problem)
    {
        SqliteConnection? connection = null;
        try
        {
            connection = SqliteFile.Open(path);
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
            problem = new Problem(ex.Message, SqliteFile.IsDamage(ex));
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            connection?.Dispose();
            problem = new Problem(ex.Message, Damaged: false);
            return null;
        }
    }
}
