namespace SnackLoop.Platform.Connectivity;

/// <summary>One echo request in flight.</summary>
public interface IEchoRequest
{
    /// <summary>True once the request has ended, with or without an answer.</summary>
    bool IsDone { get; }

    /// <summary>True when an answer arrived in time.</summary>
    bool Replied { get; }
}
