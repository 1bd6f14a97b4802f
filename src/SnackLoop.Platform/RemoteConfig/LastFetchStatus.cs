namespace SnackLoop.Platform.RemoteConfig;

/// <summary>How the last fetch of the remote configuration ended.</summary>
public enum LastFetchStatus
{
    /// <summary>The values were fetched; they await activation.</summary>
    Success = 0,

    /// <summary>The fetch failed; see <see cref="FetchFailureReason"/>.</summary>
    Failure = 1,

    /// <summary>A fetch is still running (also before the first one).</summary>
    Pending = 2,
}
