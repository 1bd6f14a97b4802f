namespace SnackLoop.Platform.Analytics;

/// <summary>The hosted analytics service and its crash reporting, as the analytics facade drives them.</summary>
public interface IHostedAnalytics
{
    /// <summary>Whether events are collected; off drops every event and property until switched on again.</summary>
    bool CollectionEnabled { get; set; }

    /// <summary>Whether crash reports are collected.</summary>
    bool CrashReportingEnabled { get; set; }

    void LogEvent(string name);

    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters);

    void SetUserProperty(string key, string? value);
}
