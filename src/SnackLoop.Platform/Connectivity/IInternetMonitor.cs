namespace SnackLoop.Platform.Connectivity;

/// <summary>
/// The desktop's own view of the internet, kept up to date as it changes. Read from the main thread at any time;
/// the answer is <see cref="InternetState.Unknown"/> where the desktop has no view to give.
/// </summary>
public interface IInternetMonitor
{
    /// <summary>The latest state the desktop reported.</summary>
    InternetState State { get; }
}
