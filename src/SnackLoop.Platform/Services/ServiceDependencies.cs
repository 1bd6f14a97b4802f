using SnackLoop.Platform.Analytics;

namespace SnackLoop.Platform.Services;

/// <summary>
/// Stand-in for the service SDK's dependency check: the services need a writable data folder and an open
/// analytics store. The check is a few small file operations, done at once, so a headless host that runs faster
/// than real time sees the same outcome on the same frame every run; continue on the main thread with
/// <see cref="Threading.MainThreadTasks"/>.
/// </summary>
public sealed class ServiceDependencies : IServiceDependencies
{
    private readonly string _dataFolder;
    private readonly AnalyticsStore _store;

    /// <summary>Checks <paramref name="dataFolder"/> and <paramref name="store"/>.</summary>
    public ServiceDependencies(string dataFolder, AnalyticsStore store)
    {
        _dataFolder = dataFolder;
        _store = store;
    }

    /// <summary>Checks the dependencies; the task never faults.</summary>
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(
        !CanWrite(_dataFolder) ? DependencyStatus.UnavailableDataFolder
        : _store.IsOpen ? DependencyStatus.Available
        : DependencyStatus.UnavailableAnalyticsStore);

    private static bool CanWrite(string folder)
    {
        var probe = Path.Combine(folder, ".write-check-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(probe, [1]);
            File.Delete(probe);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
