using SnackLoop.Engine.Core;

namespace Marlin;

/// <summary>
/// The service-SDK start-up gate: says once per run whether the hosted services are usable. This base is a
/// build without the service SDK, which is ready at once.
/// </summary>
public class BaseFirebaseInitializer : Behaviour
{
    /// <summary>Where the gate stands.</summary>
    public enum FirebaseInitializationStatus
    {
        /// <summary>The check has not finished.</summary>
        NotInitialized = 0,

        /// <summary>The services are usable.</summary>
        Initialized = 1,

        /// <summary>The check failed; the services stay unusable for the run.</summary>
        Error = 2,
    }

    /// <summary>Raised once with true when the services are usable, false when the check failed.</summary>
    public event Action<bool>? FirebaseInitializationFinished;

    /// <summary>True exactly when the status is <see cref="FirebaseInitializationStatus.Initialized"/>.</summary>
    public bool FirebaseIsReady => Status == FirebaseInitializationStatus.Initialized;

    /// <summary>Where the gate stands.</summary>
    public FirebaseInitializationStatus Status { get; protected set; }

    /// <summary>Opens the gate at once and raises the event with true.</summary>
    public virtual void Init()
    {
        Status = FirebaseInitializationStatus.Initialized;
        InvokeFirebaseInitializationFinished(true);
    }

    /// <summary>Marks the gate open without raising the event (start-up outside the loading scene).</summary>
    public void ForceSetInitialized() => Status = FirebaseInitializationStatus.Initialized;

    /// <summary>Raises <see cref="FirebaseInitializationFinished"/> with <paramref name="success"/>.</summary>
    public void InvokeFirebaseInitializationFinished(bool success) => FirebaseInitializationFinished?.Invoke(success);
}
