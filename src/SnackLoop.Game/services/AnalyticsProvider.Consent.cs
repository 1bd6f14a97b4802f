namespace Marlin;

public sealed partial class AnalyticsProvider
{
    /// <summary>
    /// Switches collection on: hosted analytics, crash reporting, engine analytics and performance reports.
    /// </summary>
    public void OptInAnalytics() => SetCollection(true);

    /// <summary>Switches all of that collection off.</summary>
    public void OptOutAnalytics() => SetCollection(false);

    private void SetCollection(bool enabled)
    {
        if (_hosted is not null)
        {
            _hosted.CollectionEnabled = enabled;
            _hosted.CrashReportingEnabled = enabled;
        }

        if (_engine is null)
        {
            return;
        }

        _engine.Enabled = enabled;
        _engine.DeviceStatsEnabled = enabled;
        _engine.InitializeOnStartup = enabled;
        _engine.LimitUserTracking = !enabled;
        _engine.PerformanceReportingEnabled = enabled;
        if (enabled)
        {
            _engine.ResumeInitialization();
        }
    }
}
