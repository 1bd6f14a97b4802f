using SnackLoop.Engine.Hosting;

namespace SnackLoop.Platform.Analytics;

/// <summary>
/// Stand-in for the hosted analytics service and its crash reporting: logged events and user properties go to
/// the analytics store under <see cref="AnalyticsSources.Hosted"/> while collection is on.
/// </summary>
public sealed class HostedAnalytics : IHostedAnalytics
{
    private readonly AnalyticsStore _store;
    private readonly IClock _clock;

    /// <summary>Delivers into <paramref name="store"/>, stamping rows with <paramref name="clock"/>.</summary>
    public HostedAnalytics(AnalyticsStore store, IClock clock)
    {
        _store = store;
        _clock = clock;
    }

    /// <summary>Whether events are collected; off drops every event and property until switched on again.</summary>
    public bool CollectionEnabled
    {
        get => _store.IsCollecting(AnalyticsSources.Hosted);
        set => _store.SetCollectionEnabled(AnalyticsSources.Hosted, value);
    }

    /// <summary>Whether crash reports would be collected (the desktop build has no crash uploader).</summary>
    public bool CrashReportingEnabled { get; set; } = true;

    /// <summary>Logs an event without parameters.</summary>
    public void LogEvent(string name) => _store.Record(AnalyticsSources.Hosted, name, null, _clock.UtcNow);

    /// <summary>Logs an event with text parameters, in the given order.</summary>
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters) =>
        _store.Record(AnalyticsSources.Hosted, name,
            parameters.Select(p => new KeyValuePair<string, object?>(p.Key, p.Value)), _clock.UtcNow);

    /// <summary>Sets a user property (null clears it).</summary>
    public void SetUserProperty(string key, string? value) =>
        _store.SetUserProperty(AnalyticsSources.Hosted, key, value, _clock.UtcNow);
}
