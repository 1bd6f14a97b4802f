using Microsoft.Data.Sqlite;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Platform.Sqlite;

namespace SnackLoop.Platform.Analytics;

/// <summary>
/// The embedded analytics store that stands in for the hosted analytics, the engine analytics and both
/// attribution services: a SQLite file with one row per delivered event (time, source, name, parameters as
/// JSON, launch id). Collection can be switched off per source; rows of a switched-off source are dropped.
/// A file that cannot be opened leaves the store closed: every write is dropped and <see cref="IsOpen"/> is
/// false, which the service dependency check reports. Main thread only.
/// </summary>
public sealed partial class AnalyticsStore : IDisposable
{
    /// <summary>The store's file name in the data folder.</summary>
    public const string FileName = "analytics.db";

    private readonly SqliteConnection? _connection;
    private readonly HashSet<string> _switchedOff = new(StringComparer.Ordinal);
    private SqliteCommand? _insertEvent;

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

    /// <summary>Opens (or creates) the database at <paramref name="path"/>; never throws for a bad file.</summary>
    public static AnalyticsStore Open(string path, string launchId)
    {
        SqliteConnection? connection = null;
        try
        {
            connection = SqliteFile.Open(path);
            AnalyticsSchema.Create(connection);
            return new AnalyticsStore(path, launchId, connection);
        }
        catch (Exception ex) when (ex is SqliteException or IOException or UnauthorizedAccessException)
        {
            connection?.Dispose();
            Debug.LogError("AnalyticsStore: could not open '" + path + "' (" + ex.Message
                + "); analytics events of this run are not stored.");
            return new AnalyticsStore(path, launchId, null);
        }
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
        }
        catch (SqliteException ex)
        {
            Debug.LogError("AnalyticsStore: could not store the event '" + name + "': " + ex.Message);
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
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
