using Marlin;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Platform.Services;
using SnackLoop.Platform.Threading;

namespace DefaultNamespace;

/// <summary>
/// The gate of the working build: runs the service SDK's dependency check once and opens (or fails) with its
/// outcome, on the main thread.
/// </summary>
public sealed class FirebaseInitializer : BaseFirebaseInitializer
{
    /// <summary>The dependency check; set when the scene is built.</summary>
    internal IServiceDependencies? Dependencies { get; set; }

    /// <inheritdoc />
    public override void Init() =>
        Dependencies!.CheckAndFixDependenciesAsync().ContinueWithOnMainThread(Finish);

    private void Finish(DependencyStatus status)
    {
        if (status == DependencyStatus.Available)
        {
            Status = FirebaseInitializationStatus.Initialized;
            InvokeFirebaseInitializationFinished(true);
            return;
        }

        Status = FirebaseInitializationStatus.Error;
        try
        {
            throw new FirebaseInitializationException("Could not resolve all Firebase dependencies: " + status);
        }
        catch (FirebaseInitializationException ex)
        {
            Debug.LogException(ex, this);
        }

        InvokeFirebaseInitializationFinished(false);
    }
}
