namespace SnackLoop.Platform.Connectivity;

/// <summary>No desktop view of the internet (headless runs, tests, --offline): the game relies on its probe.</summary>
public sealed class NoInternetMonitor : IInternetMonitor
{
    /// <inheritdoc />
    public InternetState State => InternetState.Unknown;
}
