namespace SnackLoop.Engine.Net;

/// <summary>
/// A network flag set by hand instead of asked from the system: the <c>--offline</c> switch holds it at false,
/// and tests flip it to make the connection come and go.
/// </summary>
public sealed class ManualNetworkStatus : INetworkStatus
{
    /// <summary>Starts with the network <paramref name="available"/> or not.</summary>
    public ManualNetworkStatus(bool available) => IsNetworkAvailable = available;

    /// <inheritdoc />
    public bool IsNetworkAvailable { get; set; }
}
