using Microsoft.Data.Sqlite;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Platform.Sqlite;

namespace SnackLoop.Platform.Analytics;

/// <summary>
/// Copies the analytics store's write-ahead log into the database on a worker thread. Events are stored from the
/// main thread in the middle of play, and SQLite's own checkpoint runs inside the insert that fills the log: it
/// writes the pages back and syncs the file, several milliseconds of a frame every few events. Here the insert
/// only appends to the log, and the worker's own connection does the copy and the sync whenever enough rows have
/// gone in since the last one, so the log stays as small as before. A passive checkpoint never waits for or
/// blocks the main thread's writes.
/// </summary>
internal sealed class WalCheckpointer : IDisposable
{
    /// <summary>
    /// Rows stored between two checkpoints. Each insert logs about four pages (the row, its index entry, the id
    /// counter), so three keep the log within the 64 KB it is cut back to, as SQLite's own 16 pages did.
    /// </summary>
    public const int RowsPerCheckpoint = 3;

    private readonly SqliteConnection _connection;
    private readonly SemaphoreSlim _wake = new(0);
    private readonly Thread _worker;
    private readonly HashSet<int> _faults = [];
    private int _sinceCheckpoint;
    private int _requested;
    private volatile bool _stopping;
    private int _completed;

    private WalCheckpointer(SqliteConnection connection)
    {
        _connection = connection;
        // Thread.Start carries the execution context, so the worker's lines reach the engine that opened the store.
        _worker = new Thread(Run) { IsBackground = true, Name = "analytics checkpoint" };
        _worker.Start();
    }

    /// <summary>Checkpoints completed so far (for tests and diagnostics).</summary>
    public int Completed => Volatile.Read(ref _completed);

    /// <summary>A checkpointer of its own connection to <paramref name="path"/>, or null when it cannot open.</summary>
    public static WalCheckpointer? TryStart(string path)
    {
        try
        {
            return new WalCheckpointer(SqliteFile.Open(path));
        }
        catch (SqliteException ex)
        {
            Debug.LogWarning("AnalyticsStore: no second connection for checkpoints (" + ex.Message
                + "); SQLite checkpoints inside the inserts instead.");
            return null;
        }
    }

    /// <summary>Counts one stored row; every <see cref="RowsPerCheckpoint"/> rows wake the worker. Main thread.</summary>
    public void RowStored()
    {
        if (++_sinceCheckpoint < RowsPerCheckpoint)
        {
            return;
        }

        _sinceCheckpoint = 0;
        if (Interlocked.Exchange(ref _requested, 1) == 0)
        {
            _wake.Release();
        }
    }

    private void Run()
    {
        while (true)
        {
            _wake.Wait();
            if (_stopping)
            {
                return;
            }

            Volatile.Write(ref _requested, 0);
            Checkpoint();
        }
    }

    private void Checkpoint()
    {
        try
        {
            using var command = _connection.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
            command.ExecuteNonQuery();
            Interlocked.Increment(ref _completed);
        }
        catch (SqliteException ex)
        {
            // A full disk refuses every checkpoint: one line per kind, the log is copied at the next one that works.
            if (_faults.Add(ex.SqliteErrorCode))
            {
                Debug.LogError("AnalyticsStore: could not checkpoint the write-ahead log: " + ex.Message);
            }
        }
    }

    /// <summary>Stops the worker after the checkpoint it is running; closing the store copies the rest.</summary>
    public void Dispose()
    {
        _stopping = true;
        _wake.Release();
        _worker.Join();
        _connection.Dispose();
        _wake.Dispose();
    }
}
