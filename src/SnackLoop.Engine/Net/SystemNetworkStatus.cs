using System.Net.NetworkInformation;

namespace SnackLoop.Engine.Net;

/// <summary>
/// The operating system's flag: true whenever any interface other than loopback is up, even one that leads
/// nowhere. Reading the interface list costs about half a millisecond, so it is read again only after the
/// system has said an address changed (or every time where the system cannot say).
/// </summary>
public sealed class SystemNetworkStatus : INetworkStatus
{
    private static readonly bool Watched = WatchAddresses();
    private static int _stale = 1;
    private static bool _available;

    /// <inheritdoc />
    public bool IsNetworkAvailable
    {
        get
        {
            if (!Watched || Interlocked.Exchange(ref _stale, 0) == 1)
            {
                _available = Read();
            }

            return _available;
        }
    }

    private static bool Read()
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

    private static bool WatchAddresses()
    {
        try
        {
            NetworkChange.NetworkAddressChanged += (_, _) => Volatile.Write(ref _stale, 1);
            return true;
        }
        catch (Exception ex) when (ex is NetworkInformationException or PlatformNotSupportedException)
        {
            return false;
        }
    }
}
