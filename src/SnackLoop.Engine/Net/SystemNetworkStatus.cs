using System.Net.NetworkInformation;

namespace SnackLoop.Engine.Net;

/// <summary>
/// The operating system's flag: true whenever any interface other than loopback is up, even one that leads
/// nowhere.
/// </summary>
public sealed class SystemNetworkStatus : INetworkStatus
{
    /// <inheritdoc />
    public bool IsNetworkAvailable
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                // An unreadable interface list proves nothing; the probe decides.
                return true;
            }
        }
    }
}
