using SnackLoop.Engine.Hosting;

namespace SnackLoop.Platform.Analytics;

/// <summary>
/// Stand-in for the engine's built-in analytics and performance reporting. Custom events reach the store
/// under <see cref="AnalyticsSources.Engine"/> only while <see cref="Enabled"/> is on and the service has been
/// initialised (at start-up when <see cref="InitializeOnStartup"/>, else by <see cref="ResumeInitialization"/>).
/// </summary>
public sealed class EngineAnalytics : IEngineAnalytics
{
    private readonly AnalyticsStore _store;
    private readonly IClock _clock;
    private bool _initializationResumed;

    /// <summary>Delivers into <paramref name="store"/>, stamping rows with <paramref name="clock"/>.</summary>
    public EngineAnalytics(AnalyticsStore store, IClock clock)
    {
        _store = store;
        _clock = clock;
    }

    /// <summary>Whether the service collects at all.</summary>
    public bool Enabled
    {
        get => _store.IsCollecting(AnalyticsSources.Engine);
        set => _store.SetCollectionEnabled(AnalyticsSources.Engine, value);
    }

    /// <summary>Whether device statistics would be attached to events.</summary>
    public bool DeviceStatsEnabled { get; set; } = true;

    /// <summary>Whether the service initialises by itself at start-up.</summary>
    public bool InitializeOnStartup { get; set; } = true;

    /// <summary>Whether the user asked to be tracked as little as possible.</summary>
    public bool LimitUserTracking { get; set; }

    /// <summary>Whether performance reports would be sent.</summary>
    public bool PerformanceReportingEnabled { get; set; } = true;

    /// <summary>Finishes a start-up that was held back by <see cref="InitializeOnStartup"/> being off.</summary>
    public void ResumeInitialization() => _initializationResumed = true;

    /// <summary>Reports a custom event with optional parameters.</summary>
    public void CustomEvent(string name, IReadOnlyDictionary<string, object>? parameters)
    {
        if (!InitializeOnStartup && !_initializationResumed)
        {
            return;
        }

        _store.Record(AnalyticsSources.Engine, name,
            parameters?.Select(p => new KeyValuePair<string, object?>(p.Key, p.Value)), _clock.UtcNow);
    }
}
