namespace SnackLoop.Platform.Services;

/// <summary>The app-services SDK's dependency check, which start-up waits for.</summary>
public interface IServiceDependencies
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();
}
