using SnackLoop.Platform.Connectivity;

namespace Tumble.Tests.Composition;

/// <summary>An echo probe whose answer the test decides: every request ends at once, answered or not.</summary>
public sealed class ScriptedEchoProbe : IEchoProbe
{
    public bool Answers { get; set; } = true;

    public int Sent { get; private set; }

    public IEchoRequest Send(string address, int timeoutMilliseconds)
    {
        Sent++;
        return new Request(Answers);
    }

    private sealed record Request(bool Replied) : IEchoRequest
    {
        public bool IsDone => true;
    }
}
