namespace SnackLoop.Engine.Net;

/// <summary>
/// Whether the device has any network at all. This only tells "no network" (aeroplane mode, every interface
/// down) from "some network"; whether the internet answers is the echo probe's business.
/// </summary>
public interface INetworkStatus
{
    /// <summary>False only when there is surely no network.</summary>
    bool IsNetworkAvailable { get; }
}
