namespace SnackLoop.Platform.RemoteConfig;

/// <summary>Why the last fetch failed.</summary>
public enum FetchFailureReason
{
    /// <summary>What arrived is not a configuration (not a JSON object).</summary>
    Invalid = 0,

    /// <summary>A fetch was asked while another was still running.</summary>
    Throttled = 1,

    /// <summary>The address could not be read: no address, a network error, a timeout, too large.</summary>
    Error = 2,
}
