namespace SnackLoop.Platform.Analytics;

/// <summary>The engine's built-in analytics and performance reporting, as the analytics facade drives them.</summary>
public interface IEngineAnalytics
{
    /// <summary>Whether custom events are collected.</summary>
    bool Enabled { get; set; }

    bool DeviceStatsEnabled { get; set; }

    bool InitializeOnStartup { get; set; }

    bool LimitUserTracking { get; set; }

    bool PerformanceReportingEnabled { get; set; }

    /// <summary>Lets a start held back by <see cref="InitializeOnStartup"/> go on.</summary>
    void ResumeInitialization();

    void CustomEvent(string name, IReadOnlyDictionary<string, object>? parameters);
}
