using SnackLoop.Platform.Connectivity;

namespace SnackLoop.Benchmarks.Game;

/// <summary>An echo probe that answers at once, so the internet checker never waits on the network.</summary>
internal sealed class SilentProbe : IEchoProbe
{
    public IEchoRequest Send(string address, int timeoutMilliseconds) => new Answer();

    private sealed class Answer : IEchoRequest
    {
        public bool IsDone => true;

        public bool Replied => true;
    }
}
