using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Platform.Analytics;

namespace SnackLoop.Platform.Tests.Analytics;

public sealed class AnalyticsStoreTests : IDisposable
{
    private static readonly DateTime When = new(2024, 5, 6, 10, 0, 0, DateTimeKind.Utc);
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "snackloop-store-"
        + Guid.NewGuid().ToString("N"));

    public AnalyticsStoreTests() => Directory.CreateDirectory(_folder);

    private string DbPath => Path.Combine(_folder, AnalyticsStore.FileName);

    [Fact]
    public void Each_delivered_event_is_one_row_with_time_source_name_parameters_and_launch()
    {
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
        Assert.All(rows, r => Assert.Equal("launch-1", r.LaunchId));
        Assert.Equal(When, DateTime.Parse(rows[0].TimeUtc, null, System.Globalization.DateTimeStyles.RoundtripKind));
    }

    [Fact]
    public void Names_and_values_that_look_like_sql_are_stored_as_they_are()
    {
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

    [Fact]
    public void A_file_that_is_not_a_database_leaves_the_store_closed_with_an_error_and_drops_writes()
    {
        File.WriteAllText(DbPath, new string('x', 4096));
        using var log = new CaptureLogSink();

        using var store = AnalyticsStore.Open(DbPath, "l");
        store.Record(AnalyticsSources.Hosted, "lost", null, When);

        Assert.False(store.IsOpen);
        Assert.Empty(store.ReadEvents());
        Assert.Contains(log.Messages(LogLevel.Error), m => m.StartsWith("AnalyticsStore: could not open",
            StringComparison.Ordinal));
        Assert.Equal(new string('x', 4096), File.ReadAllText(DbPath));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
