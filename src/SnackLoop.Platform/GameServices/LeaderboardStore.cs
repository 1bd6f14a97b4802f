using System.Globalization;
using Microsoft.Data.Sqlite;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Platform.Sqlite;

namespace SnackLoop.Platform.GameServices;

/// <summary>
/// The leaderboards of the local game service: a SQLite file with each player's best score per leaderboard and
/// when it was reached. A file that is not a readable database is moved aside and a new one made; a file the
/// system refuses (or a new one that cannot be made) leaves the store closed and scores dropped, never a failed
/// start. Main thread only.
/// </summary>
public sealed class LeaderboardStore : IDisposable
{
    /// <summary>The store's file name in the data folder.</summary>
    public const string FileName = "game_services.db";

    private const string Schema = """
        CREATE TABLE IF NOT EXISTS leaderboard_scores (
            leaderboard_id TEXT NOT NULL,
            player TEXT NOT NULL,
            best_score INTEGER NOT NULL,
            time_utc TEXT NOT NULL,
            PRIMARY KEY (leaderboard_id, player));
        """;

    // Keeps the better of the stored and the reported score; the time is that of the best score.
    private const string Upsert = """
        INSERT INTO leaderboard_scores (leaderboard_id, player, best_score, time_utc)
        VALUES ($leaderboard, $player, $score, $time)
        ON CONFLICT (leaderboard_id, player) DO UPDATE
            SET best_score = excluded.best_score, time_utc = excluded.time_utc
            WHERE excluded.best_score > leaderboard_scores.best_score
        """;

    private readonly SqliteConnection? _connection;

    private LeaderboardStore(string path, SqliteConnection? connection)
    {
        Path = path;
        _connection = connection;
    }

    /// <summary>The database file.</summary>
    public string Path { get; }

    /// <summary>True when the database opened and scores can be kept.</summary>
    public bool IsOpen => _connection is not null;

    /// <summary>
    /// Opens (or creates) the database at <paramref name="path"/>; a file that is not a readable database is moved
    /// aside and a new one made.
    /// </summary>
    public static LeaderboardStore Open(string path)
    {
        var connection = TryOpen(path, out var problem, out var damaged);
        if (connection is null && damaged)
        {
            var movedTo = SqliteFile.MoveAside(path);
            if (movedTo is not null)
            {
                Debug.LogWarning("LeaderboardStore: " + FileName + " could not be read (" + problem + "); it was moved to '"
                    + System.IO.Path.GetFileName(movedTo) + "' and a new one made.");
                connection = TryOpen(path, out problem, out _);
            }
        }

        if (connection is null)
        {
            Debug.LogError("LeaderboardStore: " + FileName + " could not be opened (" + problem
                + "); leaderboard scores of this run are not kept.");
        }

        return new LeaderboardStore(path, connection);
    }

    /// <summary>Keeps <paramref name="score"/> as <paramref name="player"/>'s best if it beats the stored one.</summary>
    public bool ReportScore(string leaderboardId, string player, long score, DateTime utcTime)
    {
        if (_connection is null)
        {
            return false;
        }

        try
        {
            using var command = _connection.CreateCommand();
            command.CommandText = Upsert;
            command.Parameters.AddWithValue("$leaderboard", leaderboardId);
            command.Parameters.AddWithValue("$player", player);
            command.Parameters.AddWithValue("$score", score);
            command.Parameters.AddWithValue("$time",
                utcTime.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture));
            command.ExecuteNonQuery();
            return true;
        }
        catch (SqliteException ex)
        {
            Debug.LogError("LeaderboardStore: could not keep a score: " + ex.Message);
            return false;
        }
    }

    /// <summary><paramref name="player"/>'s best score on the leaderboard, or null when none is kept.</summary>
    public long? BestScore(string leaderboardId, string player)
    {
        if (_connection is null)
        {
            return null;
        }

        using var command = _connection.CreateCommand();
        command.CommandText = "SELECT best_score FROM leaderboard_scores WHERE leaderboard_id = $leaderboard "
            + "AND player = $player";
        command.Parameters.AddWithValue("$leaderboard", leaderboardId);
        command.Parameters.AddWithValue("$player", player);
        return command.ExecuteScalar() is long best ? best : null;
    }

    /// <inheritdoc />
    public void Dispose() => _connection?.Dispose();

    private static SqliteConnection? TryOpen(string path, out string problem, out bool damaged)
    {
        SqliteConnection? connection = null;
        try
        {
            connection = SqliteFile.Open(path);
            using var command = connection.CreateCommand();
            command.CommandText = Schema;
            command.ExecuteNonQuery();
            (problem, damaged) = (string.Empty, false);
            return connection;
        }
        catch (SqliteException ex)
        {
            connection?.Dispose();
            (problem, damaged) = (ex.Message, SqliteFile.IsDamage(ex));
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            connection?.Dispose();
            (problem, damaged) = (ex.Message, false);
            return null;
        }
    }
}
