using SnackLoop.Engine.Net;

namespace SnackLoop.Platform.Connectivity;

/// <summary>Real ICMP echo requests through the engine's probe; a probe that cannot run is "no answer".</summary>
public sealed class IcmpEchoProbe : IEchoProbe
{
    /// <inheritdoc />
    public IEchoRequest Send(string address, int timeoutMilliseconds) =>
        new Request(IcmpProbe.Send(address, timeoutMilliseconds));

    private sealed class Request(PingOperation operation) : IEchoRequest
    {
        public bool IsDone => operation.IsDone;

        public bool Replied => operation.Replied;
    }
}
