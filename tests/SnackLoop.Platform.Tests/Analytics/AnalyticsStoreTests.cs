/*
 * Checks AnalyticsStore against real SQLite files in a temporary folder: what a row holds, how
 * sources are switched off, how damaged files are replaced, and how the event count and the
 * write-ahead log stay bounded. Tests open a store on DbPath, record through it or through the
 * HostedAnalytics and EngineAnalytics wrappers, and read the rows back, sometimes after closing
 * and reopening to prove they reached the disk. FlipBytes and MakeForeignSchema spoil a file and
 * must run only while no store has it open. xUnit makes a new instance for each test, so no two
 * tests share a folder.
 */
using System.Diagnostics;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Platform.Analytics;

namespace SnackLoop.Platform.Tests.Analytics;

public sealed class AnalyticsStoreTests : IDisposable
{
    /// <summary>
    /// A fixed UTC time, so that the stored text can be parsed back and compared exactly.
    /// </summary>
    private static readonly DateTime When = new(2024, 5, 6, 10, 0, 0, DateTimeKind.Utc);
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "snackloop-store-"
        + Guid.NewGuid().ToString("N"));

    public AnalyticsStoreTests() => Directory.CreateDirectory(_folder);

    private string DbPath => Path.Combine(_folder, AnalyticsStore.FileName);

    [Fact]
    public void Each_delivered_event_is_one_row_with_time_source_name_parameters_and_launch()
    {
        // The inner scope closes the first store before the file is opened again under another
        // launch id.
        using (var store = AnalyticsStore.Open(DbPath, "launch-1"))
        {
            store.Record(AnalyticsSources.Hosted, "loading_finished",
                [new("seconds", 1.5f), new("done", true), new("label", "a\"b")], When);
            store.Record(AnalyticsSources.Engine, "loading_started", null, When);
        }

        using var reopened = AnalyticsStore.Open(DbPath, "launch-2");
        var rows = reopened.ReadEvents();
        Assert.Equal(["loading_finished", "loading_started"], rows.Select(r => r.Name));
        Assert.Equal("{\"seconds\":1.5,\"done\":true,\"label\":\"a\\\"b\"}", rows[0].ParametersJson);
        Assert.Null(rows[1].ParametersJson);
        // The launch id belongs to the row as written: reopening as launch-2 must not relabel the
        // rows of launch-1.
        Assert.All(rows, r => Assert.Equal("launch-1", r.LaunchId));
        // RoundtripKind keeps the UTC kind and the exact ticks; a plain parse could shift the time
        // to the local zone.
        Assert.Equal(When, DateTime.Parse(rows[0].TimeUtc, null, System.Globalization.DateTimeStyles.RoundtripKind));
    }

    [Fact]
    public void Names_and_values_that_look_like_sql_are_stored_as_they_are()
    {
        // The launch id, event name, parameter key and value each carry a quote that would end an
        // SQL literal if they were pasted into the statement. The second event then proves the
        // table still takes rows.
        using var store = AnalyticsStore.Open(DbPath, "x'); DROP TABLE events; --");
        const string Name = "evil'); DELETE FROM events; --";

        store.Record(AnalyticsSources.Hosted, Name, [new("k'", "v'; --")], When);
        store.Record(AnalyticsSources.Hosted, "after", null, When);

        Assert.Equal([Name, "after"], store.ReadEvents().Select(r => r.Name));
        Assert.Equal(1, store.CountEvents(AnalyticsSources.Hosted, "x'); DROP TABLE events; --")[Name]);
    }

    [Fact]
    public void Switching_a_source_off_stops_its_rows_only()
    {
        using var store = AnalyticsStore.Open(DbPath, "l");
        var clock = new FakeClock(When);
        var hosted = new HostedAnalytics(store, clock);
        var engine = new EngineAnalytics(store, clock);

        // Only the hosted wrapper is switched off, and both wrappers write to the same store. The
        // event and the user property sent meanwhile are lost for good, not held back until
        // collection is on again.
        hosted.CollectionEnabled = false;
        hosted.LogEvent("dropped");
        hosted.SetUserProperty("p", "dropped");
        engine.CustomEvent("kept", null);
        hosted.CollectionEnabled = true;
        hosted.LogEvent("kept again");

        Assert.Equal([("engine_analytics", "kept"), ("hosted_analytics", "kept again")],
            store.ReadEvents().Select(r => (r.Source, r.Name)));
        Assert.Null(store.GetUserProperty(AnalyticsSources.Hosted, "p"));
    }

    /// <summary>
    /// Each case pairs a label, used in the assertion messages, with the action that spoils the
    /// file. The first flip covers bytes 16 to 55, which leaves SQLite's 16-byte magic text intact
    /// and damages the header fields after it; the second covers bytes 4096 to 4695, well past the
    /// 100-byte header.
    /// </summary>
    public static TheoryData<string, Action<string>> DamagedFiles() => new()
    {
        { "not a database", path => File.WriteAllText(path, new string('x', 4096)) },
        { "flipped bits in the header", path => FlipBytes(path, 16, 40) },
        { "flipped bits in the tables", path => FlipBytes(path, 4096, 600) },
        { "tables of another shape", path => MakeForeignSchema(path) },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_moved_aside_and_a_new_store_takes_the_events(string damage, Action<string> spoil)
    {
        // The other cases need a real database to spoil, and the 200 rows give it content beyond
        // the header. The using ends with this block, so the file is closed before spoil runs.
        if (damage != "not a database")
        {
            using var good = AnalyticsStore.Open(DbPath, "before");
            for (var i = 0; i < 200; i++)
            {
                good.Record(AnalyticsSources.Hosted, "old", [new("i", i)], When);
            }
        }

        spoil(DbPath);
        // The sink must exist before Open, because the damage is logged while the store opens or
        // takes its first event.
        using var log = new CaptureLogSink();

        using var store = AnalyticsStore.Open(DbPath, "l");
        store.Record(AnalyticsSources.Hosted, "kept", null, When);

        Assert.True(store.IsOpen, damage);
        // None of the 200 old rows may show up: the damaged file is set aside whole and the new
        // store starts empty.
        Assert.Equal(["kept"], store.ReadEvents().Select(e => e.Name));
        Assert.Equal(1, store.CountEvents(AnalyticsSources.Hosted, null)["kept"]);
        Assert.True(File.Exists(DbPath + ".corrupt-1"), damage);
        Assert.Contains(log.Messages(LogLevel.Error), m => m.Contains("is damaged", StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_that_cannot_be_made_leaves_the_store_closed_and_every_read_empty()
    {
        using var log = new CaptureLogSink();
        // The parent of this path is a regular file, so neither the folder nor the database can be
        // created there, whatever rights the user has.
        var inAFile = Path.Combine(DbPath + "-is-a-file", AnalyticsStore.FileName);
        File.WriteAllText(DbPath + "-is-a-file", "");

        using var store = AnalyticsStore.Open(inAFile, "l");
        // Recording on a closed store must not throw; the event is simply lost.
        store.Record(AnalyticsSources.Hosted, "lost", null, When);

        Assert.False(store.IsOpen);
        Assert.Empty(store.ReadEvents());
        Assert.Empty(store.CountEvents(AnalyticsSources.Hosted, null));
        Assert.Null(store.GetUserProperty(AnalyticsSources.Hosted, "p"));
        Assert.Contains(log.Messages(LogLevel.Error), m => m.StartsWith("AnalyticsStore: could not open",
            StringComparison.Ordinal));
    }

    [Fact]
    public void Only_the_newest_events_are_kept_so_the_file_stays_bounded()
    {
        using var store = AnalyticsStore.Open(DbPath, "l");
        // Three prune intervals beyond the limit, so pruning has to happen repeatedly and not just
        // once.
        var total = AnalyticsStore.MaxEvents + (3 * AnalyticsStore.PruneEvery);
        for (var i = 0; i < total; i++)
        {
            store.Record(AnalyticsSources.Engine, "e" + i, null, When);
        }

        var names = store.ReadEvents().Select(e => e.Name).ToList();
        // Old rows go in batches, so the count may run over MaxEvents by up to PruneEvery between
        // two prunings.
        Assert.InRange(names.Count, AnalyticsStore.MaxEvents, AnalyticsStore.MaxEvents + AnalyticsStore.PruneEvery);
        Assert.Equal("e" + (total - 1), names[^1]);
    }

    [Fact]
    public void A_worker_copies_the_write_ahead_log_so_inserts_never_checkpoint_and_the_log_stays_small()
    {
        const int Burst = 2_000;
        // Counts across both loops, so the names run on without a gap and the total can be
        // compared after reopening. That total must stay below the pruning limit, or the final
        // count would not match.
        var stored = 0;
        using (var store = AnalyticsStore.Open(DbPath, "l"))
        {
            // A burst outruns the worker and the log grows; events at play's pace let it catch up, and the insert
            // after a checkpoint that copied everything starts the log over at its size limit.
            for (; stored < Burst; stored++)
            {
                store.Record(AnalyticsSources.Engine, "e" + stored, null, When);
            }

            var limit = Stopwatch.StartNew();
            // The number of rounds depends on how fast the worker runs, so the loop waits for the
            // log to shrink to 64 KiB and gives up after 30 seconds; the assertion below then
            // reports the failure.
            while (new FileInfo(DbPath + "-wal").Length > 64 * 1024 && limit.Elapsed < TimeSpan.FromSeconds(30))
            {
                for (var i = 0; i < WalCheckpointer.RowsPerCheckpoint; i++, stored++)
                {
                    store.Record(AnalyticsSources.Engine, "e" + stored, null, When);
                }

                Thread.Sleep(20);
            }

            // The lower bound of 1 shows the log is still in use while the store is open, and was
            // not just emptied or removed.
            Assert.InRange(new FileInfo(DbPath + "-wal").Length, 1, 64 * 1024);
            Assert.True(store.WorkerCheckpoints > 0);
        }

        using var reopened = AnalyticsStore.Open(DbPath, "again");
        var names = reopened.ReadEvents().Select(e => e.Name).ToList();
        Assert.Equal(stored, names.Count);
        Assert.Equal("e" + (stored - 1), names[^1]);
    }

    /// <summary>
    /// XOR with a nonzero mask changes every byte in the range, which is cut off at the end of the
    /// file. The -wal and -shm files are deleted too, since SQLite could otherwise read intact
    /// pages from the log in place of the damaged ones.
    /// </summary>
    private static void FlipBytes(string path, int offset, int count)
    {
        var bytes = File.ReadAllBytes(path);
        for (var i = offset; i < Math.Min(bytes.Length, offset + count); i++)
        {
            bytes[i] ^= 0x5A;
        }

        File.WriteAllBytes(path, bytes);
        File.Delete(path + "-wal");
        File.Delete(path + "-shm");
    }

    /// <summary>
    /// Builds a valid database whose events table has other columns, so the file opens as SQLite
    /// but does not fit the store. Leftover log files go first, because they belong to the deleted
    /// database.
    /// </summary>
    private static void MakeForeignSchema(string path)
    {
        foreach (var file in (string[])[path, path + "-wal", path + "-shm"])
        {
            File.Delete(file);
        }

        // Without pooling, disposing the connection really closes the file, so the store can move
        // it aside.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection("Data Source=" + path + ";Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "CREATE TABLE events (id INTEGER PRIMARY KEY, what TEXT); INSERT INTO events (what) VALUES ('x');";
        command.ExecuteNonQuery();
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
