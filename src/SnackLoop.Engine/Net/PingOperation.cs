namespace SnackLoop.Engine.Net;

/// <summary>
/// One echo request started by <see cref="IcmpProbe"/>. When done, <see cref="Replied"/> says whether the
/// address answered in time; every other outcome (a timeout, an unreachable host, a probe that cannot run
/// here) is "no answer" with the reason in <see cref="Error"/>.
/// </summary>
public sealed class PingOperation : NetOperation<PingOperation>
{
    internal PingOperation(string? address) => Address = address ?? string.Empty;

    /// <summary>The address as it was asked for.</summary>
    public string Address { get; }

    /// <summary>True when the operation is done and an echo reply arrived in time.</summary>
    public bool Replied { get; private set; }

    /// <summary>The round trip of the reply in milliseconds, or null without a reply.</summary>
    public long? RoundTripMilliseconds { get; private set; }

    /// <summary>Why there was no answer, or null when there was one.</summary>
    public string? Error { get; private set; }

    internal void Fail(string error) => FinishNow(() => Error = error);

    internal void CompleteOnMainThread(long? roundTripMilliseconds, string? error) => FinishOnMainThread(() =>
    {
        Replied = error is null;
        RoundTripMilliseconds = roundTripMilliseconds;
        Error = error;
    });
}
