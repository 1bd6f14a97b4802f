namespace SnackLoop.Platform.Connectivity;

/// <summary>Sends echo requests; the seam between the internet checker and the network.</summary>
public interface IEchoProbe
{
    /// <summary>Sends one echo request to <paramref name="address"/>, giving up after the timeout (real ms).</summary>
    IEchoRequest Send(string address, int timeoutMilliseconds);
}
