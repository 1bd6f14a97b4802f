using SnackLoop.Platform.Connectivity;

namespace Tumble.Composition.Platform;

/// <summary>An echo probe whose every request is answered at once, for runs that must not send packets.</summary>
internal sealed class AnsweringProbe : IEchoProbe
{
    /// <inheritdoc />
    public IEchoRequest Send(string address, int timeoutMilliseconds) => Answered.Instance;

    private sealed class Answered : IEchoRequest
    {
        public static readonly Answered Instance = new();

        public bool IsDone => true;

        public bool Replied => true;
    }
}
