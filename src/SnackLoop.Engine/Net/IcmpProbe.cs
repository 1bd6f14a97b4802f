using System.Net;
using System.Net.NetworkInformation;

namespace SnackLoop.Engine.Net;

/// <summary>
/// Sends ICMP echo requests to tell whether an address can be reached. Where the process may not send them
/// (no permission and no ping utility), or anything else goes wrong, the probe reports "no answer" and never
/// throws.
/// </summary>
public static class IcmpProbe
{
    /// <summary>
    /// Pings <paramref name="address"/> once. Only IP addresses are taken: a host name would make the probe
    /// depend on name resolution, and it fails at once as "no answer".
    /// </summary>
    /// <param name="address">An IPv4 or IPv6 address, such as "127.0.0.1".</param>
    /// <param name="timeoutMilliseconds">How long to wait for the reply, in real milliseconds; more than 0.</param>
    public static PingOperation Send(string address, int timeoutMilliseconds)
    {
        var operation = new PingOperation(address);
        if (!IPAddress.TryParse(address, out var ip))
        {
            operation.Fail("'" + address + "' is not an IP address.");
        }
        else if (timeoutMilliseconds <= 0)
        {
            operation.Fail("The timeout must be more than 0 milliseconds.");
        }
        else
        {
            _ = Task.Run(() => RunAsync(operation, ip, timeoutMilliseconds));
        }

        return operation;
    }

    private static async Task RunAsync(PingOperation operation, IPAddress ip, int timeoutMilliseconds)
    {
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(ip, timeoutMilliseconds).ConfigureAwait(false);
            if (reply.Status == IPStatus.Success)
            {
                operation.CompleteOnMainThread(reply.RoundtripTime, null);
            }
            else
            {
                operation.CompleteOnMainThread(null, "No reply: " + reply.Status + ".");
            }
        }
        catch (Exception ex)
        {
            // As a plain user the runtime needs the ping utility; without it, or without permission, this lands here.
            operation.CompleteOnMainThread(null, "The probe could not run: " + ex.GetBaseException().Message);
        }
    }
}
