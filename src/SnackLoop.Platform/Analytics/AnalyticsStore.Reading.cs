/*
 * Holds the store's user-property write and its reads of properties and events. The reads run
 * through Guarded, which turns a closed store or a SqliteException into the empty value passed as
 * its last argument, so callers need no error handling for those. They ignore the collection
 * switch: rows stored before a source was switched off can still be read. SetUserProperty checks
 * the connection and the switch itself and catches its own write errors.
 */
using Microsoft.Data.Sqlite;
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Platform.Analytics;

public sealed partial class AnalyticsStore
{
    /// <summary>Sets a user property of <paramref name="source"/>; null clears it. Same drop rules as events.</summary>
    public void SetUserProperty(string source, string key, string? value, DateTime utcTime)
    {
        if (_connection is null || !IsCollecting(source))
        {
            return;
        }

        try
        {
            using var command = _connection.CreateCommand();
            // The table's primary key is (source, key), so setting a property again overwrites its
            // row, time and launch id included, instead of adding one. The conflict target must
            // keep matching that key.
            command.CommandText = "INSERT INTO user_properties (source, key, value, time_utc, launch_id) "
                + "VALUES ($source, $key, $value, $time, $launch) "
                + "ON CONFLICT (source, key) DO UPDATE SET value = excluded.value, time_utc = excluded.time_utc, "
                + "launch_id = excluded.launch_id";
            command.Parameters.AddWithValue("$source", source);
            command.Parameters.AddWithValue("$key", key);
            // Clearing keeps the row and stores NULL as its value.
            command.Parameters.AddWithValue("$value", (object?)value ?? DBNull.Value);
            // Converted to UTC before formatting: 14:30 local time, two hours ahead of UTC, is
            // stored as 12:30 with a Z suffix. The fixed-width format makes the text sort in time
            // order.
            command.Parameters.AddWithValue("$time", utcTime.ToUniversalTime().ToString("O"));
            command.Parameters.AddWithValue("$launch", LaunchId);
            command.ExecuteNonQuery();
        }
        catch (SqliteException ex)
        {
            Debug.LogError("AnalyticsStore: could not store the user property '" + key + "': " + ex.Message);
        }
    }

    /// <summary>The stored value of a user property, or null.</summary>
    public string? GetUserProperty(string source, string key) => Guarded(connection =>
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM user_properties WHERE source = $source AND key = $key";
        command.Parameters.AddWithValue("$source", source);
        command.Parameters.AddWithValue("$key", key);
        // A missing row gives null and a stored NULL gives DBNull; the cast turns both into null,
        // so a cleared property looks the same as one never set.
        return command.ExecuteScalar() as string;
    }, null);

    /// <summary>How many rows each event name has, for one source, in one launch or (null) in all.</summary>
    public Dictionary<string, int> CountEvents(string source, string? launchId) => Guarded(connection =>
    {
        var counts = new Dictionary<string, int>(StringComparer.Ordinal);
        using var command = connection.CreateCommand();
        // A NULL $launch makes the first condition true for every row, which lifts the launch
        // filter. Only rows that pruning has left are counted.
        command.CommandText = "SELECT name, COUNT(*) FROM events WHERE source = $source "
            + "AND ($launch IS NULL OR launch_id = $launch) GROUP BY name ORDER BY name";
        command.Parameters.AddWithValue("$source", source);
        command.Parameters.AddWithValue("$launch", (object?)launchId ?? DBNull.Value);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            counts[reader.GetString(0)] = reader.GetInt32(1);
        }

        // If reading fails partway, this partly filled dictionary is dropped and the caller gets
        // the empty one below.
        return counts;
    }, new Dictionary<string, int>(StringComparer.Ordinal));

    /// <summary>Every stored row in delivery order, optionally of one source only.</summary>
    public List<StoredEvent> ReadEvents(string? source = null) => Guarded(connection =>
    {
        var events = new List<StoredEvent>();
        using var command = connection.CreateCommand();
        // Ids grow with each insert, so ordering by id gives the order of storing even when the
        // device's clock was set back.
        command.CommandText = "SELECT id, time_utc, source, name, parameters, launch_id FROM events "
            + "WHERE ($source IS NULL OR source = $source) ORDER BY id";
        command.Parameters.AddWithValue("$source", (object?)source ?? DBNull.Value);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            // The getters go by position and must follow the SELECT's column order. Only
            // parameters may be NULL in the schema, so it alone is tested before GetString.
            events.Add(new StoredEvent(
                reader.GetInt64(0),
                reader.GetString(1),
                reader.GetString(2),
                reader.GetString(3),
                reader.IsDBNull(4) ? null : reader.GetString(4),
                reader.GetString(5)));
        }

        return events;
    }, []);
}
