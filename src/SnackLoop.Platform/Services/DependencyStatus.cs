namespace SnackLoop.Platform.Services;

/// <summary>The outcome of the service SDK's dependency check; 0 means every dependency is there.</summary>
public enum DependencyStatus
{
    /// <summary>The data folder is writable and the analytics store is open.</summary>
    Available = 0,

    /// <summary>The data folder cannot be written.</summary>
    UnavailableDataFolder = 1,

    /// <summary>The analytics store did not open.</summary>
    UnavailableAnalyticsStore = 2,
}
