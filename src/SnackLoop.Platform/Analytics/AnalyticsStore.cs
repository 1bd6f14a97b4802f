using Microsoft.Data.Sqlite;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Platform.Sqlite;

namespace SnackLoop.Platform.Analytics;

/// <summary>
/// The embedded analytics store that stands in for the hosted analytics, the engine analytics and both
/// attribution services: a SQLite file with one row per delivered event (time, source, name, parameters as
/// JSON, launch id), holding the newest <see cref="MaxEvents"/> of them (older rows are pruned at opening and
/// every <see cref="PruneEvery"/> rows, so the file stays bounded over any length of play). Collection can be
/// switched off per source; rows of a switched-off source are dropped. A damaged file (not a database, a
/// failed integrity check, tables of another shape) is moved aside as <c>analytics.db.corrupt-N</c> and a new
/// one made; one that cannot be made leaves the store closed: every write is dropped and <see cref="IsOpen"/>
/// is false, which the service dependency check reports. Every read is guarded the same way. Main thread only; the
/// write-ahead log is copied into the file on a worker (<see cref="WalCheckpointer"/>), so storing an event never syncs.
/// </summary>
public sealed partial class AnalyticsStore : IDisposable
{
    /// <summary>The store's file name in the data folder.</summary>
    public const string FileName = "analytics.db";

    /// <summary>The most event rows kept; the oldest beyond it are pruned.</summary>
    public const int MaxEvents = 10_000;

    /// <summary>Rows stored between two prunings.</summary>
    public const int PruneEvery = 500;

    private readonly SqliteConnection? _connection;
    private readonly HashSet<string> _switchedOff = new(StringComparer.Ordinal);
    private SqliteCommand? _insertEvent;
    private WalCheckpointer? _checkpointer;
    private readonly HashSet<int> _writeFaults = [];
    private int _sincePrune;
    private bool _readFailed;

    private AnalyticsStore(string path, string launchId, SqliteConnection? connection)
    {
        Path = path;
        LaunchId = launchId;
        _connection = connection;
    }

    /// <summary>The database file.</summary>
    public string Path { get; }

    /// <summary>The id written with every row of this launch.</summary>
    public string LaunchId { get; }

    /// <summary>True when the database opened and rows can be written.</summary>
    public bool IsOpen => _connection is not null;

    /// <summary>
    /// Opens (or creates) the database at <paramref name="path"/>; a damaged file is moved aside and a new one
    /// made. Never throws for a bad file.
    /// </summary>
    public static AnalyticsStore Open(string path, string launchId)
    {
        var connection = AnalyticsFile.TryOpen(path, out var problem);
        if (connection is null && problem is { Damaged: true })
        {
            var movedTo = SqliteFile.MoveAside(path);
            Debug.LogError("AnalyticsStore: '" + path + "' is damaged (" + problem.Message + "); "
                + (movedTo is null ? "it could not be moved aside." : "moved it aside to '" + movedTo + "' and made a new one."));
            connection = movedTo is null ? null : AnalyticsFile.TryOpen(path, out problem);
        }

        if (connection is null)
        {
            Debug.LogError("AnalyticsStore: could not open '" + path + "' (" + problem?.Message
                + "); analytics events of this run are not stored.");
            return new AnalyticsStore(path, launchId, null);
        }

        var store = new AnalyticsStore(path, launchId, connection);
        store.Prune();
        store.CheckpointOnAWorker();
        return store;
    }

    /// <summary>Whether rows of <paramref name="source"/> are collected (true unless switched off).</summary>
    public bool IsCollecting(string source) => !_switchedOff.Contains(source);

    /// <summary>Switches collection of <paramref name="source"/> on or off for the rest of the run.</summary>
    public void SetCollectionEnabled(string source, bool enabled)
    {
        if (enabled)
        {
            _switchedOff.Remove(source);
        }
        else
        {
            _switchedOff.Add(source);
        }
    }

    /// <summary>
    /// Stores one delivered event. Dropped when the source is switched off or the store is closed; a write the
    /// database refuses is logged and dropped, the game goes on.
    /// </summary>
    /// <param name="source">Which service received it (see <see cref="AnalyticsSources"/>).</param>
    /// <param name="name">The event name.</param>
    /// <param name="parameters">Parameter values (text, numbers, bools), or null for none.</param>
    /// <param name="utcTime">When it was delivered.</param>
    public void Record(string source, string name, IEnumerable<KeyValuePair<string, object?>>? parameters,
        DateTime utcTime)
    {
        if (_connection is null || !IsCollecting(source))
        {
            return;
        }

        try
        {
            var insert = _insertEvent ??= PrepareInsert(_connection);
            insert.Parameters["$time"].Value = utcTime.ToUniversalTime().ToString("O");
            insert.Parameters["$source"].Value = source;
            insert.Parameters["$name"].Value = name;
            insert.Parameters["$parameters"].Value = (object?)EventParametersJson.Write(parameters) ?? DBNull.Value;
            insert.Parameters["$launch"].Value = LaunchId;
            insert.ExecuteNonQuery();
            _checkpointer?.RowStored();
            if (++_sincePrune >= PruneEvery)
            {
                Prune();
            }
        }
        catch (SqliteException ex)
        {
            // A full disk refuses every event: one line per kind of refusal, not one per event.
            if (_writeFaults.Add(ex.SqliteErrorCode))
            {
                Debug.LogError("AnalyticsStore: could not store the event '" + name + "': " + ex.Message
                    + " (later events refused the same way are dropped without a word)");
            }
        }
    }

    /// <summary>Checkpoints done by the worker so far; zero while SQLite checkpoints inside the inserts.</summary>
    internal int WorkerCheckpoints => _checkpointer?.Completed ?? 0;

    // The inserts stop checkpointing only once a worker does it for them.
    private void CheckpointOnAWorker()
    {
        if (_connection is null || (_checkpointer = WalCheckpointer.TryStart(Path)) is null)
        {
            return;
        }

        using var command = _connection.CreateCommand();
        command.CommandText = "PRAGMA wal_autocheckpoint = 0";
        command.ExecuteNonQuery();
    }

    /// <summary>Deletes the oldest event rows beyond <see cref="MaxEvents"/>; the freed pages are reused.</summary>
    private void Prune()
    {
        _sincePrune = 0;
        if (_connection is null)
        {
            return;
        }

        try
        {
            using var command = _connection.CreateCommand();
            command.CommandText = "DELETE FROM events WHERE id <= (SELECT MAX(id) FROM events) - $keep";
            command.Parameters.AddWithValue("$keep", MaxEvents);
            command.ExecuteNonQuery();
        }
        catch (SqliteException ex)
        {
            Debug.LogError("AnalyticsStore: could not prune old events: " + ex.Message);
        }
    }

    // A read the database refuses gives an empty answer; it is logged once, not at every read.
    private T Guarded<T>(Func<SqliteConnection, T> read, T empty)
    {
        if (_connection is null)
        {
            return empty;
        }

        try
        {
            return read(_connection);
        }
        catch (SqliteException ex)
        {
            if (!_readFailed)
            {
                _readFailed = true;
                Debug.LogError("AnalyticsStore: could not read '" + Path + "': " + ex.Message);
            }

            return empty;
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        _checkpointer?.Dispose();
        _insertEvent?.Dispose();
        _connection?.Dispose();
    }

    private static SqliteCommand PrepareInsert(SqliteConnection connection)
    {
        var command = connection.CreateCommand();
        command.CommandText = "INSERT INTO events (time_utc, source, name, parameters, launch_id) "
            + "VALUES ($time, $source, $name, $parameters, $launch)";
        foreach (var name in (string[])["$time", "$source", "$name", "$parameters", "$launch"])
        {
            command.Parameters.Add(new SqliteParameter { ParameterName = name });
        }

        command.Prepare();
        return command;
    }
}
